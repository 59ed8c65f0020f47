namespace Zarrow.Platform.Audio;

/// <summary>
/// Mixes voices into interleaved stereo at <see cref="SampleRate"/>, the way a player hears them. A voice reads
/// its clip at the clip's rate times its pitch (linear interpolation; mono goes to both sides at full level) and
/// is scaled by its volume. Nothing clicks: a voice fades in over <see cref="FadeInFrames"/>, a one-shot fades
/// out over the last <see cref="EndFadeFrames"/> of its clip, a stopped or stolen voice over
/// <see cref="ReleaseFrames"/>, and a volume change glides over <see cref="FadeInFrames"/>. At most
/// <see cref="MaxVoicesPerClip"/> voices of one clip and <see cref="MaxVoices"/> in all sound at once: a new voice
/// beyond either takes the place of the oldest one-shot, which fades out, so forty kills in a second sound like
/// a battle, not a buzz. The sum is raised by <see cref="MasterGain"/> and passes through a
/// <see cref="PeakLimiter"/>, so nothing clips.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int MaxVoicesPerClip = VoiceCap.PerClip;
    public const int MaxVoices = VoiceCap.InAll;
    public const int FadeInFrames = SampleRate / 1000;
    public const int EndFadeFrames = SampleRate / 500;
    public const int ReleaseFrames = SampleRate / 200;

    /// <summary>How late the mix comes out: the limiter's look-ahead.</summary>
    public const int LatencyFrames = PeakLimiter.LookaheadFrames;

    private readonly List<MixVoice> voices = new();
    private readonly Stack<MixVoice> spareVoices = new();
    private readonly float masterGain;
    private readonly PeakLimiter limiter = new(SampleRate);
    private long nextOrder;

    /// <param name="masterGain">What the whole mix is multiplied by before the limiter: the level the clips are made for.</param>
    public AudioMixer(float masterGain = 1f)
    {
        this.masterGain = float.IsFinite(masterGain) && masterGain > 0f ? masterGain : 1f;
    }

    public float MasterGain => masterGain;

    /// <summary>Voices asked for since the mixer was made.</summary>
    public int VoicesStarted { get; private set; }

    /// <summary>Voices cut short to make room under a cap.</summary>
    public int VoicesDropped { get; private set; }

    /// <summary>The most voices that sounded at once.</summary>
    public int MostVoices { get; private set; }

    /// <summary>Voices sounding now, fading ones included.</summary>
    public int SoundingCount => voices.Count;

    public void Start(int id, AudioClip clip, VoiceSettings settings, bool oneShot)
    {
        VoicesStarted++;
        if (clip.FrameCount == 0)
        {
            return;
        }

        MakeRoom(clip);
        var voice = spareVoices.Count > 0 ? spareVoices.Pop() : new MixVoice();
        voice.Begin(id, clip, settings, oneShot, ++nextOrder);
        voices.Add(voice);
        MostVoices = Math.Max(MostVoices, voices.Count);
    }

    public void Update(int id, VoiceSettings settings)
    {
        if (Find(id) is { } voice)
        {
            voice.Settings = settings;
        }
    }

    /// <summary>Stops a voice at once for the game; what is heard fades out over <see cref="ReleaseFrames"/>.</summary>
    public void Stop(int id) => Find(id)?.Release();

    /// <summary>False once the voice was stopped, stolen or has run to its end.</summary>
    public bool IsPlaying(int id) => Find(id) is not null;

    /// <summary>Stops every voice of the clip at once, without a fade: the clip is going away.</summary>
    public void Remove(AudioClip clip)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(voices[i].Clip, clip))
            {
                spareVoices.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }

    /// <summary>Mixes the next <c>output.Length / 2</c> frames into <paramref name="output"/>, overwriting it.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output))
            {
                spareVoices.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }

        if (masterGain != 1f)
        {
            foreach (ref var sample in output)
            {
                sample *= masterGain;
            }
        }

        limiter.Process(output);
    }

    private MixVoice? Find(int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && !voice.IsReleasing)
            {
                return voice;
            }
        }

        return null;
    }

    private void MakeRoom(AudioClip clip)
    {
        var stolen = VoiceCap.IndexToStealFor(voices, clip);
        if (stolen >= 0)
        {
            voices[stolen].Release();
            VoicesDropped++;
        }
    }
}
