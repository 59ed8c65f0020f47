namespace Zarrow.Platform.Audio;

/// <summary>
/// Sound output without a device. It keeps time for every voice, so a sound ends when a device would end it
/// (the clip's length divided by its pitch, in real time, never while looping, or when the mixer's
/// <see cref="VoiceCap"/> would give it up for a newer one), and records every start for tests. It never reads
/// a clip's samples, so generated clips are not synthesised.
/// </summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    private readonly List<Voice> voices = new();
    private readonly List<PlayedSound> played = new();
    private readonly HashSet<AudioClip> loadedClips = new();
    private readonly bool recordsPlays;
    private long starts;

    /// <param name="deviceAvailable">False stands in for a machine without a sound device.</param>
    /// <param name="recordsPlays">False keeps <see cref="Played"/> empty, for long runs that nobody inspects.</param>
    public HeadlessAudioBackend(bool deviceAvailable = true, bool recordsPlays = true)
    {
        IsDeviceAvailable = deviceAvailable;
        this.recordsPlays = recordsPlays;
    }

    public bool IsDeviceAvailable { get; }

    /// <summary>Real seconds advanced since the backend was made.</summary>
    public double Now { get; private set; }

    /// <summary>Every voice started, in order.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    public int PlayingVoiceCount => voices.Count;

    public bool IsLoaded(AudioClip clip) => loadedClips.Contains(clip);

    /// <summary>The current settings of the earliest started voice of the named clip that still plays.</summary>
    public bool TryGetPlaying(string clipName, out VoiceSettings settings)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip.Name == clipName)
            {
                settings = voice.Settings;
                return true;
            }
        }

        settings = default;
        return false;
    }

    public void LoadClip(AudioClip clip) => loadedClips.Add(clip);

    public void UnloadClip(AudioClip clip)
    {
        loadedClips.Remove(clip);
        voices.RemoveAll(voice => voice.Clip == clip);
    }

    public void StartVoice(int voice, AudioClip clip, VoiceSettings settings, bool oneShot)
    {
        if (recordsPlays)
        {
            played.Add(new PlayedSound(clip.Name, settings.Volume, settings.Pitch, settings.Loop, oneShot, Now));
        }

        if (loadedClips.Contains(clip) && (clip.FrameCount > 0 || settings.Loop))
        {
            var stolen = VoiceCap.IndexToStealFor(voices, clip);
            if (stolen >= 0)
            {
                voices.RemoveAt(stolen);
            }

            voices.Add(new Voice(voice, clip, settings, 0, oneShot, ++starts));
        }
    }

    public void UpdateVoice(int voice, VoiceSettings settings)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            voices[index] = voices[index] with { Settings = settings };
        }
    }

    public void StopVoice(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            voices.RemoveAt(index);
        }
    }

    public bool IsVoicePlaying(int voice) => IndexOf(voice) >= 0;

    public void Update(float realDelta)
    {
        Now += realDelta;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            var length = (double)voice.Clip.FrameCount / voice.Clip.SampleRate;
            voice.Position += (double)realDelta * voice.Settings.Pitch;
            if (voice.Position < length)
            {
                voices[i] = voice;
                continue;
            }

            if (voice.Settings.Loop)
            {
                voice.Position = length > 0 ? voice.Position % length : 0;
                voices[i] = voice;
            }
            else
            {
                voices.RemoveAt(i);
            }
        }
    }

    private int IndexOf(int voice)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == voice)
            {
                return i;
            }
        }

        return -1;
    }

    /// <param name="Position">Seconds into the clip at pitch 1.</param>
    /// <param name="Order">When it started, among all voices: lower is older.</param>
    private record struct Voice(int Id, AudioClip Clip, VoiceSettings Settings, double Position, bool IsOneShot, long Order) : IVoice
    {
        public readonly bool IsLive => true;
    }
}
