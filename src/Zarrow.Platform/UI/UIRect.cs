using System.Numerics;

namespace Zarrow.Platform.UI;

/// <summary>An axis-aligned rectangle from its bottom-left corner, y up; in canvas units unless said otherwise.</summary>
public readonly record struct UIRect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public static UIRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static UIRect FromPositionSize(Vector2 min, Vector2 size) => new(min.X, min.Y, size.X, size.Y);

    /// <summary>True for a point inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not overlap.</summary>
    public UIRect Intersect(UIRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return FromMinMax(min, max);
    }

    /// <summary>The point at a normalised position, (0, 0) the bottom-left corner and (1, 1) the top-right.</summary>
    public Vector2 PointAt(Vector2 normalized) => Min + Size * normalized;

    /// <summary>The smallest rectangle holding the four corners after a transform.</summary>
    public UIRect Bounds(Matrix3x2 transform)
    {
        if (transform.IsIdentity)
        {
            return this;
        }

        var a = Vector2.Transform(Min, transform);
        var b = Vector2.Transform(new Vector2(X + Width, Y), transform);
        var c = Vector2.Transform(Max, transform);
        var d = Vector2.Transform(new Vector2(X, Y + Height), transform);
        return FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
