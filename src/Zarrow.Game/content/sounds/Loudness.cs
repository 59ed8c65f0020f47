namespace Zarrow.Game.Content.Sounds;

/// <summary>Level measurements and the soft limiter that keeps every clip inside -1..1.</summary>
public static class Loudness
{
    /// <summary>Level above which the limiter starts to bend the signal.</summary>
    public const float LimiterThreshold = 0.5f;

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return 0;
        }

        double sum = 0;
        foreach (var sample in samples)
        {
            sum += (double)sample * sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The highest RMS over windows of <paramref name="windowLength"/> samples, half overlapping: how loud the loudest moment is.</summary>
    public static double PeakWindowRms(ReadOnlySpan<float> samples, int windowLength)
    {
        if (samples.Length <= windowLength)
        {
            return Rms(samples);
        }

        var hop = Math.Max(1, windowLength / 2);
        double loudest = 0;
        for (var start = 0; start + windowLength <= samples.Length; start += hop)
        {
            loudest = Math.Max(loudest, Rms(samples.Slice(start, windowLength)));
        }

        return loudest;
    }

    /// <summary>
    /// Leaves samples below <see cref="LimiterThreshold"/> alone and bends louder ones smoothly toward, never
    /// past, full scale. It has no memory, so a seamless loop stays seamless.
    /// </summary>
    public static void SoftLimit(Span<float> samples)
    {
        const float headroom = 1f - LimiterThreshold;
        for (var i = 0; i < samples.Length; i++)
        {
            var value = samples[i];
            var magnitude = MathF.Abs(value);
            if (magnitude > LimiterThreshold)
            {
                var bent = LimiterThreshold + headroom * MathF.Tanh((magnitude - LimiterThreshold) / headroom);
                samples[i] = MathF.CopySign(MathF.Min(bent, 0.999f), value);
            }
        }
    }
}
