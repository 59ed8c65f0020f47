using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Blends written as a × (1 − t) + b × t, so progress 0 gives exactly a and progress 1 exactly b; eases that
/// overshoot (back, elastic) are not clamped.
/// </summary>
internal static class TweenMath
{
    public static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    /// <summary>Rounds the blend to the nearest whole number, ties to even.</summary>
    public static int Lerp(int a, int b, float t) =>
        (int)Math.Clamp(Math.Round(a * (1.0 - t) + b * (double)t), int.MinValue, int.MaxValue);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    public static Color Lerp(Color a, Color b, float t) =>
        new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));

    /// <summary>The turn in degrees, within [−180, 180], that brings <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f)
        {
            turn -= 360f;
        }
        else if (turn < -180f)
        {
            turn += 360f;
        }

        return turn;
    }

    /// <summary>A duration or delay from game code: negative, NaN or infinite counts as 0.</summary>
    public static float Seconds(float value) => float.IsFinite(value) && value > 0f ? value : 0f;
}
