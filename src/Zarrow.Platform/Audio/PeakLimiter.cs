namespace Zarrow.Platform.Audio;

/// <summary>
/// The last stage of the mix: keeps both sides under <see cref="Ceiling"/> (-1.5 dBFS, so the 16-bit file
/// peaks under -1 dBFS). A sample that would pass the ceiling pulls the gain down at once for both sides; the
/// gain then recovers over about a fifth of a second, so a burst is turned down, not squared off. A sample
/// that is not a number (a broken clip) becomes silence.
/// </summary>
public sealed class PeakLimiter
{
    public const float Ceiling = 0.8414f;

    private const float ReleaseSeconds = 0.2f;

    private readonly float recovery;
    private float gain = 1f;

    public PeakLimiter(int sampleRate)
    {
        recovery = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    /// <summary>The gain applied to the last frame: 1 when nothing was turned down.</summary>
    public float Gain => gain;

    /// <summary>Limits interleaved stereo in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain += (1f - gain) * recovery;
            if (!float.IsFinite(stereo[i]) || !float.IsFinite(stereo[i + 1]))
            {
                stereo[i] = 0f;
                stereo[i + 1] = 0f;
            }

            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])) * gain;
            if (peak > Ceiling)
            {
                gain *= Ceiling / peak;
            }

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
