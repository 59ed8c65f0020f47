namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// Two-pole state-variable filter (trapezoidal form): stable for any cutoff below half the sample rate, and
/// the cutoff may move every sample for sweeps.
/// </summary>
public struct Filter
{
    private readonly FilterMode mode;
    private readonly int sampleRate;
    private readonly double damping;
    private double g;
    private double low;
    private double band;

    /// <param name="resonance">Quality factor: 0.707 is flat, higher values ring at the cutoff.</param>
    public Filter(FilterMode mode, double cutoffHz, int sampleRate, double resonance = 0.707)
    {
        this.mode = mode;
        this.sampleRate = sampleRate;
        damping = 1.0 / Math.Max(resonance, 0.1);
        g = 0;
        low = 0;
        band = 0;
        SetCutoff(cutoffHz);
    }

    public void SetCutoff(double cutoffHz)
    {
        var limited = Math.Clamp(cutoffHz, 10.0, sampleRate * 0.45);
        g = Math.Tan(Math.PI * limited / sampleRate);
    }

    public float Process(float input)
    {
        var a1 = 1.0 / (1.0 + g * (g + damping));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - low;
        var v1 = a1 * band + a2 * v3;
        var v2 = low + a2 * band + a3 * v3;
        band = 2 * v1 - band;
        low = 2 * v2 - low;
        return mode switch
        {
            FilterMode.HighPass => (float)(input - damping * v1 - v2),
            FilterMode.BandPass => (float)v1,
            _ => (float)v2,
        };
    }
}
