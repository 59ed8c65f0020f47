namespace Zarrow.Platform.Audio;

/// <summary>
/// Sound made by the engine's own mixer and handed to sinks (the sound device, a file). The mix advances by
/// each frame's real seconds, so a file of a run at a fixed step holds exactly the run's length of sound; the
/// meter follows what the sinks get.
/// </summary>
public sealed class MixingAudioBackend : IAudioBackend
{
    private const int ChunkFrames = 1024;

    private readonly AudioMixer mixer;
    private readonly IReadOnlyList<IAudioSink> sinks;
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private double owedFrames;

    /// <param name="masterGain">The mixer's gain before its limiter; see <see cref="AudioMixer.MasterGain"/>.</param>
    public MixingAudioBackend(IReadOnlyList<IAudioSink> sinks, float masterGain = 1f)
    {
        this.sinks = sinks;
        mixer = new AudioMixer(masterGain);
    }

    /// <summary>A mixer always has somewhere to play: its sinks.</summary>
    public bool IsDeviceAvailable => true;

    public LoudnessMeter Meter { get; } = new();

    public MixStatistics Statistics => new(
        (double)Meter.Frames / AudioMixer.SampleRate,
        Meter.PeakDbfs,
        Meter.IntegratedLufs(),
        mixer.VoicesStarted,
        mixer.VoicesDropped,
        mixer.MostVoices);

    /// <summary>Clips are read when they first sound; nothing to do ahead.</summary>
    public void LoadClip(AudioClip clip)
    {
    }

    public void UnloadClip(AudioClip clip) => mixer.Remove(clip);

    public void StartVoice(int voice, AudioClip clip, VoiceSettings settings, bool oneShot) => mixer.Start(voice, clip, settings, oneShot);

    public void UpdateVoice(int voice, VoiceSettings settings) => mixer.Update(voice, settings);

    public void StopVoice(int voice) => mixer.Stop(voice);

    public bool IsVoicePlaying(int voice) => mixer.IsPlaying(voice);

    public void Update(float realDelta)
    {
        owedFrames += (double)realDelta * AudioMixer.SampleRate;
        var frames = (long)owedFrames;
        owedFrames -= frames;
        while (frames > 0)
        {
            var count = (int)Math.Min(frames, ChunkFrames);
            var span = chunk.AsSpan(0, count * 2);
            mixer.Render(span);
            Meter.Add(span);
            foreach (var sink in sinks)
            {
                sink.Write(span);
            }

            frames -= count;
        }
    }
}
