using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>A fluent way to write path commands, with smooth curves through points and circles for holes.</summary>
public sealed class PathSketch
{
    private const float CircleHandle = 0.5523f;

    private readonly List<PathCommand> commands = [];

    public IReadOnlyList<PathCommand> Commands => commands;

    public static PathSketch At(float x, float y) => new PathSketch().MoveTo(x, y);

    /// <summary>A closed smooth outline through every point in order (a Catmull-Rom loop).</summary>
    public static PathSketch SmoothLoop(params Vector2[] points) => new PathSketch().AddSmooth(points, closed: true);

    /// <summary>An open smooth line through every point in order.</summary>
    public static PathSketch SmoothLine(params Vector2[] points) => new PathSketch().AddSmooth(points, closed: false);

    /// <summary>Straight segments through the points, open.</summary>
    public static PathSketch Polyline(params Vector2[] points)
    {
        var sketch = new PathSketch();
        for (var i = 0; i < points.Length; i++)
        {
            sketch.commands.Add(i == 0 ? new PathMoveTo(points[i]) : new PathLineTo(points[i]));
        }

        return sketch;
    }

    public PathSketch MoveTo(float x, float y)
    {
        commands.Add(new PathMoveTo(new Vector2(x, y)));
        return this;
    }

    public PathSketch LineTo(float x, float y)
    {
        commands.Add(new PathLineTo(new Vector2(x, y)));
        return this;
    }

    public PathSketch QuadTo(float controlX, float controlY, float x, float y)
    {
        commands.Add(new PathQuadTo(new Vector2(controlX, controlY), new Vector2(x, y)));
        return this;
    }

    public PathSketch CubicTo(float c1X, float c1Y, float c2X, float c2Y, float x, float y)
    {
        commands.Add(new PathCubicTo(new Vector2(c1X, c1Y), new Vector2(c2X, c2Y), new Vector2(x, y)));
        return this;
    }

    public PathSketch Close()
    {
        commands.Add(new PathClose());
        return this;
    }

    /// <summary>
    /// Adds a full circle as its own figure, counter-clockwise or, for a hole inside a counter-clockwise
    /// figure under the non-zero rule, clockwise.
    /// </summary>
    public PathSketch Circle(float x, float y, float radius, bool clockwise = false)
    {
        var k = radius * CircleHandle;
        var s = clockwise ? -1f : 1f;
        commands.Add(new PathMoveTo(new Vector2(x + radius, y)));
        commands.Add(new PathCubicTo(new Vector2(x + radius, y + k * s), new Vector2(x + k, y + radius * s), new Vector2(x, y + radius * s)));
        commands.Add(new PathCubicTo(new Vector2(x - k, y + radius * s), new Vector2(x - radius, y + k * s), new Vector2(x - radius, y)));
        commands.Add(new PathCubicTo(new Vector2(x - radius, y - k * s), new Vector2(x - k, y - radius * s), new Vector2(x, y - radius * s)));
        commands.Add(new PathCubicTo(new Vector2(x + k, y - radius * s), new Vector2(x + radius, y - k * s), new Vector2(x + radius, y)));
        commands.Add(new PathClose());
        return this;
    }

    /// <summary>Adds a polygon as its own figure; reversed winding cuts a hole in a figure drawn the other way.</summary>
    public PathSketch Figure(IReadOnlyList<Vector2> points, bool reversed = false)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[reversed ? points.Count - 1 - i : i];
            commands.Add(i == 0 ? new PathMoveTo(point) : new PathLineTo(point));
        }

        commands.Add(new PathClose());
        return this;
    }

    private PathSketch AddSmooth(IReadOnlyList<Vector2> points, bool closed)
    {
        if (points.Count < 2)
        {
            return this;
        }

        Vector2 Point(int i) => closed
            ? points[((i % points.Count) + points.Count) % points.Count]
            : points[Math.Clamp(i, 0, points.Count - 1)];

        commands.Add(new PathMoveTo(points[0]));
        var segments = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            var p0 = Point(i - 1);
            var p1 = Point(i);
            var p2 = Point(i + 1);
            var p3 = Point(i + 2);
            commands.Add(new PathCubicTo(p1 + (p2 - p0) / 6f, p2 - (p3 - p1) / 6f, p2));
        }

        if (closed)
        {
            commands.Add(new PathClose());
        }

        return this;
    }
}
