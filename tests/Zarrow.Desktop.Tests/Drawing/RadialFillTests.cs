/*
 * Checks the geometry of a radial fill: a triangle fan in the unit square, with its first point at
 * the centre and the rest along the border. Each test gives the builder a buffer of the maximum
 * size and reads only as many points as the returned count. Angles are in degrees, with 0 to the
 * right and 90 at the top.
 */
using System.Numerics;
using Zarrow.Desktop.Drawing;

namespace Zarrow.Desktop.Tests.Drawing;

public class RadialFillTests
{
    /// <summary>
    /// Area equals the filled share only when start and sweep are multiples of 45 degrees, because
    /// the square's eight octants are equal. A row of 0.1 from 0 degrees would cover about 0.091
    /// and fail.
    /// </summary>
    public static TheoryData<float, bool, float> Sweeps => new()
    {
        { 90f, true, 0.25f },
        { 90f, false, 0.5f },
        { 270f, true, 0.75f },
        { 0f, true, 1f },
        { 45f, false, 0.125f },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void TheFan_CoversTheFilledShareOfTheRectangle(float start, bool clockwise, float amount)
    {
        var points = new Vector2[RadialFill.MaxPoints];

        var count = RadialFill.Build(start, clockwise, amount, points);

        Assert.Equal(amount, FanArea(points.AsSpan(0, count)), 3);
    }

    [Theory]
    [InlineData(270f, true, 0.8f)]
    [InlineData(0f, false, 0.3f)]
    [InlineData(180f, true, 0.05f)]
    public void TheFan_EndsInTheDirectionOfTheFilledAngle(float start, bool clockwise, float amount)
    {
        var points = new Vector2[RadialFill.MaxPoints];

        var count = RadialFill.Build(start, clockwise, amount, points);

        var end = points[count - 1] - points[0];
        // Clockwise lowers the angle: 270 with 0.8 ends at 270 - 288 = -18 degrees. Comparing
        // cosine and sine makes full turns irrelevant.
        var expected = (start + (clockwise ? -360f : 360f) * amount) * MathF.PI / 180f;
        Assert.Equal(MathF.Cos(expected), Vector2.Normalize(end).X, 3);
        Assert.Equal(MathF.Sin(expected), Vector2.Normalize(end).Y, 3);
    }

    [Fact]
    public void AQuarterFromTheTopClockwise_EndsOnTheRightEdge()
    {
        var points = new Vector2[RadialFill.MaxPoints];

        var count = RadialFill.Build(90f, clockwise: true, 0.25f, points);

        Assert.Equal(new Vector2(0.5f, 0.5f), points[0]);
        AssertNear(new Vector2(0.5f, 1f), points[1]);
        // Without this corner point the fan would cut straight across and cover 0.125 instead of
        // 0.25.
        AssertNear(new Vector2(1f, 1f), points[2]);
        AssertNear(new Vector2(1f, 0.5f), points[count - 1]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void Nothing_ShowsAtZero(float amount)
    {
        Assert.Equal(0, RadialFill.Build(90f, clockwise: true, amount, new Vector2[RadialFill.MaxPoints]));
    }

    private static float FanArea(ReadOnlySpan<Vector2> fan)
    {
        var area = 0f;
        for (var i = 1; i + 1 < fan.Length; i++)
        {
            var a = fan[i] - fan[0];
            var b = fan[i + 1] - fan[0];
            // Half the cross product is a triangle's area; the absolute value lets fans of either
            // winding add up.
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) * 0.5f;
        }

        return area;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
