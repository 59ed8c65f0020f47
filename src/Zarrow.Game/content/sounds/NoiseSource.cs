namespace Zarrow.Game.Content.Sounds;

/// <summary>Seeded white noise (xorshift), so every run synthesises the same sounds.</summary>
public sealed class NoiseSource
{
    private uint state;

    public NoiseSource(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A uniform sample in -1..1.</summary>
    public float Next() => (float)(NextUnit() * 2.0 - 1.0);

    /// <summary>A uniform number in [0, 1).</summary>
    public double NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 4294967296.0;
    }

    /// <summary>A uniform number in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextUnit();
}
