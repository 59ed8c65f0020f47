namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// One sample of a periodic waveform. Square and saw are band-limited with polynomial steps at their edges,
/// so high notes do not fold back into harsh aliasing at the game's low sample rate.
/// </summary>
public static class Oscillator
{
    /// <param name="phase">Position in the cycle, 0..1.</param>
    /// <param name="phaseStep">Cycles advanced per sample (frequency / sample rate).</param>
    public static float Sample(Waveform waveform, double phase, double phaseStep)
    {
        phase -= Math.Floor(phase);
        var step = Math.Clamp(phaseStep, 1e-9, 0.5);
        return waveform switch
        {
            Waveform.Square => (float)((phase < 0.5 ? 1.0 : -1.0) + EdgeCorrection(phase, step) - EdgeCorrection((phase + 0.5) % 1.0, step)),
            Waveform.Saw => (float)(2.0 * phase - 1.0 - EdgeCorrection(phase, step)),
            Waveform.Triangle => (float)(1.0 - 4.0 * Math.Abs(phase - 0.5)),
            _ => (float)Math.Sin(2.0 * Math.PI * phase),
        };
    }

    /// <summary>Smooths a unit jump at phase 0 over one sample on each side.</summary>
    private static double EdgeCorrection(double phase, double step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1.0;
        }

        if (phase > 1.0 - step)
        {
            var t = (phase - 1.0) / step;
            return t * t + t + t + 1.0;
        }

        return 0.0;
    }
}
