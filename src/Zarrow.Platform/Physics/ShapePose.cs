using System.Numerics;

namespace Zarrow.Platform.Physics;

/// <summary>
/// A collider's shape placed in the world: a circle, or a box turned by an angle. Touching edges count as
/// overlapping in every test.
/// </summary>
internal readonly struct ShapePose
{
    private const float DegreesToRadians = MathF.PI / 180f;

    private ShapePose(bool isBox, Vector2 center, float radius, Vector2 axisX, Vector2 halfSize, Bounds2D bounds)
    {
        IsBox = isBox;
        Center = center;
        Radius = radius;
        AxisX = axisX;
        HalfSize = halfSize;
        Bounds = bounds;
    }

    public bool IsBox { get; }

    public Vector2 Center { get; }

    /// <summary>The circle's radius; unused for a box.</summary>
    public float Radius { get; }

    /// <summary>The box's local x axis in the world (unit length); its y axis is this turned a quarter left.</summary>
    public Vector2 AxisX { get; }

    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    /// <summary>Half the box's width and height along its own axes; unused for a circle.</summary>
    public Vector2 HalfSize { get; }

    public Bounds2D Bounds { get; }

    public static ShapePose Circle(Vector2 center, float radius)
    {
        var extent = new Vector2(radius);
        return new ShapePose(false, center, radius, Vector2.UnitX, Vector2.Zero, new Bounds2D(center - extent, center + extent));
    }

    public static ShapePose Box(Vector2 center, float angleDegrees, Vector2 halfSize)
    {
        var (sin, cos) = angleDegrees == 0f ? (0f, 1f) : MathF.SinCos(angleDegrees * DegreesToRadians);
        var extent = new Vector2(
            MathF.Abs(cos) * halfSize.X + MathF.Abs(sin) * halfSize.Y,
            MathF.Abs(sin) * halfSize.X + MathF.Abs(cos) * halfSize.Y);
        return new ShapePose(true, center, 0f, new Vector2(cos, sin), halfSize, new Bounds2D(center - extent, center + extent));
    }

    public static bool Overlap(in ShapePose a, in ShapePose b)
    {
        if (!a.Bounds.Overlaps(b.Bounds))
        {
            return false;
        }

        if (!a.IsBox)
        {
            return b.OverlapsCircle(a.Center, a.Radius);
        }

        return b.IsBox ? BoxesOverlap(a, b) : a.OverlapsCircle(b.Center, b.Radius);
    }

    public bool Contains(Vector2 point)
    {
        var offset = point - Center;
        if (!IsBox)
        {
            return offset.LengthSquared() <= Radius * Radius;
        }

        return MathF.Abs(Vector2.Dot(offset, AxisX)) <= HalfSize.X && MathF.Abs(Vector2.Dot(offset, AxisY)) <= HalfSize.Y;
    }

    public bool OverlapsCircle(Vector2 center, float radius)
    {
        var offset = center - Center;
        if (!IsBox)
        {
            var reach = Radius + radius;
            return offset.LengthSquared() <= reach * reach;
        }

        // Distance from the circle's centre to the nearest point of the box, in the box's own frame.
        var local = new Vector2(Vector2.Dot(offset, AxisX), Vector2.Dot(offset, AxisY));
        var nearest = Vector2.Clamp(local, -HalfSize, HalfSize);
        return (local - nearest).LengthSquared() <= radius * radius;
    }

    // Separating axis test: two boxes are apart exactly when one of their four edge directions separates them.
    private static bool BoxesOverlap(in ShapePose a, in ShapePose b)
    {
        var between = b.Center - a.Center;
        return !Separates(a.AxisX, a, b, between) && !Separates(a.AxisY, a, b, between) &&
            !Separates(b.AxisX, a, b, between) && !Separates(b.AxisY, a, b, between);
    }

    private static bool Separates(Vector2 axis, in ShapePose a, in ShapePose b, Vector2 between) =>
        MathF.Abs(Vector2.Dot(between, axis)) > a.ProjectedHalfLength(axis) + b.ProjectedHalfLength(axis);

    private float ProjectedHalfLength(Vector2 axis) =>
        HalfSize.X * MathF.Abs(Vector2.Dot(AxisX, axis)) + HalfSize.Y * MathF.Abs(Vector2.Dot(AxisY, axis));
}
