namespace Zarrow.Game.Content.Sounds;

/// <summary>A burst of noise shaped by a loudness curve and an optional low-pass and high-pass, each of which may sweep.</summary>
public sealed record NoiseBand
{
    public float Gain { get; init; } = 0.5f;

    public Envelope Envelope { get; init; } = Envelope.Strike(0.2);

    public double? LowPassHz { get; init; }

    /// <summary>Low-pass cutoff at the end, sweeping exponentially; null holds <see cref="LowPassHz"/>.</summary>
    public double? EndLowPassHz { get; init; }

    public double? HighPassHz { get; init; }

    /// <summary>High-pass cutoff at the end, sweeping exponentially; null holds <see cref="HighPassHz"/>.</summary>
    public double? EndHighPassHz { get; init; }

    public double Resonance { get; init; } = 0.707;
}
