namespace Zarrow.Platform.Audio;

/// <summary>
/// Measures a stereo mix at 48 kHz as broadcast meters do (ITU-R BS.1770): its sample peak, and its integrated
/// loudness in LUFS over K-weighted blocks of 400 ms taken every 100 ms, gated at -70 LUFS and then 10 LU below
/// the mean of the blocks left.
/// </summary>
public sealed class LoudnessMeter
{
    private const int StepFrames = AudioMixer.SampleRate / 10;
    private const int StepsPerBlock = 4;

    private readonly Biquad[] shelf = [Biquad.Shelf(), Biquad.Shelf()];
    private readonly Biquad[] highPass = [Biquad.HighPass(), Biquad.HighPass()];
    private readonly List<double> blockPowers = new();
    private readonly double[] recentSteps = new double[StepsPerBlock];
    private double stepSum;
    private int stepFrames;
    private long steps;

    /// <summary>Frames measured so far.</summary>
    public long Frames { get; private set; }

    /// <summary>The largest sample magnitude so far, 0..1 and beyond.</summary>
    public float Peak { get; private set; }

    /// <summary>The peak in dB below full scale; minus infinity for silence.</summary>
    public double PeakDbfs => Peak > 0f ? 20.0 * Math.Log10(Peak) : double.NegativeInfinity;

    public void Add(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = stereo[i];
            var right = stereo[i + 1];
            Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
            var weightedLeft = highPass[0].Next(shelf[0].Next(left));
            var weightedRight = highPass[1].Next(shelf[1].Next(right));
            stepSum += weightedLeft * weightedLeft + weightedRight * weightedRight;
            Frames++;
            if (++stepFrames == StepFrames)
            {
                EndStep();
            }
        }
    }

    /// <summary>The integrated loudness of everything measured; minus infinity when all of it was below the gate.</summary>
    public double IntegratedLufs()
    {
        var kept = blockPowers.Where(power => Lufs(power) > -70.0).ToList();
        if (kept.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var relativeGate = Lufs(kept.Average()) - 10.0;
        var loud = kept.Where(power => Lufs(power) > relativeGate).ToList();
        return loud.Count == 0 ? double.NegativeInfinity : Lufs(loud.Average());
    }

    /// <summary>The loudest 400 ms block (momentary loudness); minus infinity before the first block.</summary>
    public double LoudestMomentLufs() => blockPowers.Count == 0 ? double.NegativeInfinity : Lufs(blockPowers.Max());

    private static double Lufs(double power) => power > 0 ? -0.691 + 10.0 * Math.Log10(power) : double.NegativeInfinity;

    private void EndStep()
    {
        recentSteps[steps % StepsPerBlock] = stepSum / StepFrames;
        steps++;
        stepSum = 0;
        stepFrames = 0;
        if (steps >= StepsPerBlock)
        {
            blockPowers.Add(recentSteps.Average());
        }
    }

    /// <summary>A second-order filter section with the K-weighting coefficients for 48 kHz.</summary>
    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1;
        private double x2;
        private double y1;
        private double y2;

        public static Biquad Shelf() => new(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);

        public static Biquad HighPass() => new(1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621);

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
