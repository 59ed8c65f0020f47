namespace Zarrow.Platform.Audio;

/// <summary>One sounding voice of the mixer: where it is in its clip, and its fades.</summary>
internal sealed class MixVoice : IVoice
{
    private const float GlidePerFrame = 1f / AudioMixer.FadeInFrames;
    private const float ReleasePerFrame = 1f / AudioMixer.ReleaseFrames;

    private double position;
    private float gain;
    private float attack;
    private float release = 1f;

    public int Id { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    public VoiceSettings Settings { get; set; }

    public bool IsOneShot { get; private set; }

    /// <summary>When it started, among all voices: lower is older.</summary>
    public long Order { get; private set; }

    /// <summary>Sets the voice going from the start of its clip; the mixer reuses voices that have ended.</summary>
    public void Begin(int id, AudioClip clip, VoiceSettings settings, bool oneShot, long order)
    {
        Id = id;
        Clip = clip;
        Settings = settings;
        IsOneShot = oneShot;
        Order = order;
        IsReleasing = false;
        position = 0;
        gain = float.NaN;
        attack = 0f;
        release = 1f;
    }

    /// <summary>Stopped or stolen: fading out, no longer the game's.</summary>
    public bool IsReleasing { get; private set; }

    public bool IsLive => !IsReleasing;

    public void Release() => IsReleasing = true;

    /// <summary>Adds the voice's next frames to the stereo output; false once it has nothing more to play.</summary>
    public bool MixInto(Span<float> output)
    {
        var samples = Clip.Samples;
        var channels = Clip.Channels;
        var frames = Clip.FrameCount;
        var step = (double)Clip.SampleRate / AudioMixer.SampleRate * Settings.Pitch;
        var target = Settings.Volume;
        var loop = Settings.Loop && !IsReleasing;

        // The volume set by the time the voice is first heard is where it starts: a source told its volume in
        // the frame it started does not blare for a moment first.
        if (float.IsNaN(gain))
        {
            gain = target;
        }
        for (var i = 0; i < output.Length; i += 2)
        {
            if (position >= frames)
            {
                if (!loop)
                {
                    return false;
                }

                position %= frames;
            }

            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1 < frames ? index + 1 : loop ? 0 : -1;
            var envelope = Envelope(frames, loop);
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            var level = gain * envelope;
            if (channels == 1)
            {
                var value = Interpolate(samples, index, next, fraction) * level;
                output[i] += value;
                output[i + 1] += value;
            }
            else
            {
                output[i] += Interpolate(samples, index * channels, next < 0 ? -1 : next * channels, fraction) * level;
                output[i + 1] += Interpolate(samples, index * channels + 1, next < 0 ? -1 : next * channels + 1, fraction) * level;
            }

            position += step;
            if (IsReleasing)
            {
                release -= ReleasePerFrame;
                if (release <= 0f)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static float Interpolate(ReadOnlySpan<float> samples, int index, int next, float fraction)
    {
        var here = samples[index];
        var there = next < 0 ? 0f : samples[next];
        return here + (there - here) * fraction;
    }

    // Fade in at the start, out over a one-shot's last frames and after a release.
    private float Envelope(int frames, bool loop)
    {
        if (attack < 1f)
        {
            attack = MathF.Min(1f, attack + GlidePerFrame);
        }

        var envelope = attack * release;
        if (!loop)
        {
            var left = (float)((frames - position) / (Clip.SampleRate / (double)AudioMixer.SampleRate * AudioMixer.EndFadeFrames));
            envelope *= Math.Clamp(left, 0f, 1f);
        }

        return envelope;
    }
}
