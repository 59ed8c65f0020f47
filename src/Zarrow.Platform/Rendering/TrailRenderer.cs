using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// A ribbon behind a moving object. After every frame's updates it drops points older than <see cref="Time"/>
/// seconds of game time and, while emitting, records the object's world position once it has moved
/// <see cref="MinVertexDistance"/> from the last point. Width and colour run from the newest point (0) to
/// points <see cref="Time"/> old (1). The backend draws the points oldest first.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private readonly TrailPoint[] points;
    private int oldest;
    private int count;

    public TrailRenderer()
        : this(128)
    {
    }

    /// <summary>A trail that keeps at most <paramref name="capacity"/> points, dropping the oldest beyond that.</summary>
    public TrailRenderer(int capacity)
    {
        points = new TrailPoint[Math.Max(2, capacity)];
    }

    /// <summary>How long a point stays, in seconds of game time.</summary>
    public float Time { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Gradient ColorGradient { get; set; } = new();

    /// <summary>While false no points are added; the existing ones still age away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>World distance the object must move before a new point is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    public int PointCount => count;

    /// <summary>A recorded point, 0 being the oldest.</summary>
    public TrailPoint GetPoint(int index) =>
        (uint)index < (uint)count ? points[(oldest + index) % points.Length] : default;

    /// <summary>A point's age as a fraction of <see cref="Time"/>: 0 just recorded, 1 about to go.</summary>
    public float GetAgeFraction(int index)
    {
        if (Time <= 0f)
        {
            return 1f;
        }

        var age = Runtime.Time.GameTime - GetPoint(index).Time;
        return Math.Clamp((float)(age / Time), 0f, 1f);
    }

    /// <summary>Width at an age fraction 0..1.</summary>
    public float GetWidth(float ageFraction) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(ageFraction, 0f, 1f);

    /// <summary>Colour at an age fraction 0..1.</summary>
    public Color GetColor(float ageFraction) => ColorGradient.Evaluate(ageFraction);

    /// <summary>Forgets every point at once; the trail starts again from the object's next position.</summary>
    public void Clear()
    {
        oldest = 0;
        count = 0;
    }

    protected internal override void OnLateUpdate() => Sample(Runtime.Time.GameTime);

    private void Sample(double now)
    {
        while (count > 0 && now - points[oldest].Time > Time)
        {
            oldest = (oldest + 1) % points.Length;
            count--;
        }

        if (!Emitting)
        {
            return;
        }

        var position = Transform.Position;
        if (count > 0)
        {
            var newest = points[(oldest + count - 1) % points.Length];
            if (Vector3.DistanceSquared(newest.Position, position) < MinVertexDistance * MinVertexDistance)
            {
                return;
            }
        }

        if (count == points.Length)
        {
            oldest = (oldest + 1) % points.Length;
            count--;
        }

        points[(oldest + count) % points.Length] = new TrailPoint(position, now);
        count++;
    }
}
