using System.Numerics;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// The wedge a radial fill shows, as a fan of points in the unit rectangle (0..1, y up): the centre first, then
/// the rectangle's edge from the start angle round to where the fill ends. The edge is reached through the
/// square's own angles, so a quarter fill is exactly a quarter of the rectangle whatever its shape.
/// </summary>
public static class RadialFill
{
    /// <summary>Enough room for the centre, both ends and the four corners a full sweep passes.</summary>
    public const int MaxPoints = 8;

    private const float CornerStep = 90f;

    /// <returns>How many points were written; fewer than three means nothing shows.</returns>
    public static int Build(float startAngle, bool clockwise, float amount, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return 0;
        }

        var sweep = 360f * amount;
        var direction = clockwise ? -1f : 1f;
        var count = 0;
        points[count++] = new Vector2(0.5f, 0.5f);
        points[count++] = EdgePoint(startAngle);

        // Corners sit at 45 + k * 90 degrees; walk to each one the sweep passes.
        var offset = clockwise
            ? Modulo(startAngle - 45f, CornerStep)
            : Modulo(45f - startAngle, CornerStep);
        if (offset < 1e-4f)
        {
            offset = CornerStep;
        }

        for (var travelled = offset; travelled < sweep - 1e-4f; travelled += CornerStep)
        {
            points[count++] = EdgePoint(startAngle + direction * travelled);
        }

        points[count++] = EdgePoint(startAngle + direction * sweep);
        return count;
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> degrees leaves the unit rectangle.</summary>
    public static Vector2 EdgePoint(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * (MathF.PI / 180f));
        var reach = 1f / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(0.5f + cos * reach * 0.5f, 0.5f + sin * reach * 0.5f);
    }

    private static float Modulo(float value, float divisor) => ((value % divisor) + divisor) % divisor;
}
