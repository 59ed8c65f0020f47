using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// A polyline through its points, in world space or in its object's space. Width and colour run from the first
/// point (0) to the last (1).
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = new Vector3[4];
    private int pointCount;

    /// <summary>True: points are world positions. False: they are in this object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Gradient ColorGradient { get; set; } = new();

    /// <summary>Width in world units of a darker edge drawn under the line on each side; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The edge's colour; its alpha is multiplied by the line's alpha along the way.</summary>
    public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>How many points are drawn. Growing keeps the existing points and adds points at the origin.</summary>
    public int PositionCount
    {
        get => pointCount;
        set
        {
            var count = Math.Max(0, value);
            if (count > points.Length)
            {
                Array.Resize(ref points, Math.Max(count, points.Length * 2));
            }

            if (count > pointCount)
            {
                Array.Clear(points, pointCount, count - pointCount);
            }

            pointCount = count;
        }
    }

    /// <summary>Sets a point; an index outside 0..PositionCount-1 is ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)pointCount)
        {
            points[index] = position;
        }
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)pointCount ? points[index] : Vector3.Zero;

    /// <summary>Replaces all points, setting the count to match.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>The point in world space, whichever space the points are kept in.</summary>
    public Vector3 GetWorldPosition(int index)
    {
        var point = GetPosition(index);
        return UseWorldSpace ? point : Transform.TransformPoint(point);
    }

    /// <summary>Width at a fraction 0..1 along the line.</summary>
    public float GetWidth(float fraction) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(fraction, 0f, 1f);

    /// <summary>Colour at a fraction 0..1 along the line.</summary>
    public Color GetColor(float fraction) => ColorGradient.Evaluate(fraction);

    /// <summary>The outline's colour at a fraction 0..1 along the line, fading with the line.</summary>
    public Color GetOutlineColor(float fraction) => OutlineColor.WithAlpha(OutlineColor.A * GetColor(fraction).A);

    /// <summary>The fraction along the line of a point: 0 for the first, 1 for the last.</summary>
    public float FractionOf(int index) => pointCount > 1 ? index / (float)(pointCount - 1) : 0f;
}
