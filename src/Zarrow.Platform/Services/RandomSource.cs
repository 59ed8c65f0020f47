namespace Zarrow.Platform.Services;

/// <summary>Uniform random numbers; seedable so tests and replays repeat.</summary>
public sealed class RandomSource
{
    private const int FloatSteps = 1 << 24;
    private Random random;

    public RandomSource(int? seed = null)
    {
        random = seed is { } value ? new Random(value) : new Random();
    }

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A float in the closed range [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An integer in the half-open range [min, max); returns min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in the closed range [0, 1].</summary>
    public float Value() => random.Next(FloatSteps + 1) / (float)FloatSteps;
}
