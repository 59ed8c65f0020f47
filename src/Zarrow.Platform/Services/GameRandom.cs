using Zarrow.Platform.Core;

namespace Zarrow.Platform.Services;

/// <summary>Static view of the current runtime's random source.</summary>
public static class GameRandom
{
    /// <summary>A float in the closed range [min, max].</summary>
    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);

    /// <summary>An integer in the half-open range [min, max).</summary>
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);

    public static float Value => Runtime.Current.Random.Value();
}
