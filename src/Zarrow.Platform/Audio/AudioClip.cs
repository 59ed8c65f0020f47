using Zarrow.Platform.Core;

namespace Zarrow.Platform.Audio;

/// <summary>
/// A sound the game can play: float samples in -1..1 (interleaved when there is more than one channel) at a
/// sample rate. Content synthesises its clips, either handing over samples at once or a generator that fills
/// them the first time they are read. The length is fixed when the clip is made, so a run without a sound
/// device knows how long every clip lasts without synthesising any of them.
/// </summary>
public sealed class AudioClip
{
    private Action<float[]>? generate;
    private float[]? samples;

    /// <summary>A clip of the given samples; the clip keeps the array, so it must not be changed afterwards.</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = samples.Length / channels;
        this.samples = samples;
    }

    private AudioClip(string name, int frameCount, int sampleRate, int channels, Action<float[]> generate)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
        this.generate = generate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>False for a generated clip until its samples are first read.</summary>
    public bool HasSamples => samples is not null;

    /// <summary>The samples, running the generator on first read.</summary>
    public ReadOnlySpan<float> Samples => samples ?? Generate();

    /// <summary>
    /// A clip of <paramref name="lengthSeconds"/> (rounded to whole frames) whose samples are written by
    /// <paramref name="generate"/> into a zeroed buffer of frames × channels floats when first read.
    /// </summary>
    public static AudioClip FromGenerator(string name, float lengthSeconds, int sampleRate, Action<float[]> generate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(generate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (!float.IsFinite(lengthSeconds) || lengthSeconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, "A clip's length must be a finite number of seconds, at least 0.");
        }

        var frameCount = (int)Math.Round((double)lengthSeconds * sampleRate);
        return new AudioClip(name, frameCount, sampleRate, channels, generate);
    }

    public override string ToString() => Name;

    private float[] Generate()
    {
        var buffer = new float[FrameCount * Channels];
        try
        {
            generate!(buffer);
        }
        catch (Exception exception)
        {
            Array.Clear(buffer);
            Runtime.CurrentOrNone?.Log.Error($"Sound '{Name}' could not be synthesised ({exception.GetType().Name}: {exception.Message}); it plays as silence.");
        }

        samples = buffer;
        generate = null;
        return buffer;
    }
}
