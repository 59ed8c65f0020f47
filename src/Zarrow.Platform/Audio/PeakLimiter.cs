namespace Zarrow.Platform.Audio;

/// <summary>
/// The last stage of the mix: keeps both sides under <see cref="Ceiling"/> (-1.5 dBFS, so the 16-bit file
/// peaks under -1 dBFS) without squaring anything off. The sound is held back <see cref="LookaheadFrames"/>
/// (2 ms) so the gain can glide down over that time before a peak arrives: the gain each frame needs is held
/// at its lowest over twice the look-ahead and averaged over the look-ahead, which reaches the needed gain
/// exactly as the peak comes out. Afterwards the gain recovers over about a fifth of a second, so a burst is
/// turned down, not distorted. A sample that is not a number (a broken clip) becomes silence.
/// </summary>
public sealed class PeakLimiter
{
    public const float Ceiling = 0.8414f;
    public const int LookaheadFrames = AudioMixer.SampleRate / 500;

    private const float ReleaseSeconds = 0.2f;
    private const int HoldFrames = LookaheadFrames * 2;

    private readonly float recovery;
    private readonly float[] delayed = new float[LookaheadFrames * 2];
    private readonly long[] minimaFrames = new long[HoldFrames + 1];
    private readonly float[] minimaValues = new float[HoldFrames + 1];
    private readonly float[] held = new float[LookaheadFrames];
    private int minimaHead;
    private int minimaCount;
    private long frame;
    private double heldSum = LookaheadFrames;
    private float gain = 1f;

    public PeakLimiter(int sampleRate)
    {
        recovery = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        held.AsSpan().Fill(1f);
    }

    /// <summary>The gain applied to the last frame: 1 when nothing was turned down.</summary>
    public float Gain => gain;

    /// <summary>Limits interleaved stereo in place; what comes out is what went in <see cref="LookaheadFrames"/> earlier.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = float.IsFinite(stereo[i]) ? stereo[i] : 0f;
            var right = float.IsFinite(stereo[i + 1]) ? stereo[i + 1] : 0f;
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var target = Smooth(peak > Ceiling ? Ceiling / peak : 1f);
            gain = target < gain ? target : gain + (target - gain) * recovery;

            var slot = (int)(frame % LookaheadFrames) * 2;
            stereo[i] = delayed[slot] * gain;
            stereo[i + 1] = delayed[slot + 1] * gain;
            delayed[slot] = left;
            delayed[slot + 1] = right;
            frame++;
        }
    }

    // The lowest needed gain over the last HoldFrames frames (kept as a queue of rising minima), averaged over
    // the last LookaheadFrames frames.
    private float Smooth(float need)
    {
        var capacity = minimaFrames.Length;
        while (minimaCount > 0 && minimaValues[(minimaHead + minimaCount - 1) % capacity] >= need)
        {
            minimaCount--;
        }

        var back = (minimaHead + minimaCount) % capacity;
        minimaFrames[back] = frame;
        minimaValues[back] = need;
        minimaCount++;
        while (minimaFrames[minimaHead] <= frame - HoldFrames)
        {
            minimaHead = (minimaHead + 1) % capacity;
            minimaCount--;
        }

        var lowest = minimaValues[minimaHead];
        var slot = (int)(frame % LookaheadFrames);
        heldSum += lowest - held[slot];
        held[slot] = lowest;
        return (float)Math.Min(1.0, heldSum / LookaheadFrames);
    }
}
