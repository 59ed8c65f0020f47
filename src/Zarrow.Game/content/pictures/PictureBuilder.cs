using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Collects outlined, shaded shapes for one picture, in picture pixels (origin bottom left, y up), and turns
/// them into a <see cref="Picture"/>. Fills are fitted to each shape's bounds as it finally lies in the picture,
/// so the light keeps coming from the top left after a group is turned, scaled, moved or mirrored.
/// </summary>
public sealed class PictureBuilder
{
    private readonly List<Sketch> sketches = [];

    public PictureBuilder(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    private enum SketchKind
    {
        Circle,
        Ellipse,
        Rect,
        Polygon,
        Path,
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Outline width for paints that do not set their own.</summary>
    public float OutlineWidth { get; set; } = 5f;

    /// <summary>Outline colour for paints that do not set their own.</summary>
    public Color OutlineColor { get; set; } = Tone.Ink;

    public PictureBuilder Circle(float x, float y, float radius, Paint paint) =>
        Add(new Sketch(SketchKind.Circle, new Vector2(x, y), new Vector2(radius), 0f, 0f, [], [], paint));

    /// <summary>An ellipse by centre and half sizes, turned <paramref name="angle"/> degrees about its centre.</summary>
    public PictureBuilder Ellipse(float x, float y, float radiusX, float radiusY, Paint paint, float angle = 0f) =>
        Add(new Sketch(SketchKind.Ellipse, new Vector2(x, y), new Vector2(radiusX, radiusY), 0f, angle, [], [], paint));

    /// <summary>A rectangle from its bottom-left corner, turned <paramref name="angle"/> degrees about its centre.</summary>
    public PictureBuilder Rect(float x, float y, float width, float height, Paint paint, float corner = 0f, float angle = 0f) =>
        Box(x + width * 0.5f, y + height * 0.5f, width, height, paint, corner, angle);

    /// <summary>A rectangle by its centre, turned <paramref name="angle"/> degrees about it.</summary>
    public PictureBuilder Box(float centerX, float centerY, float width, float height, Paint paint, float corner = 0f, float angle = 0f) =>
        Add(new Sketch(SketchKind.Rect, new Vector2(centerX, centerY), new Vector2(width, height), corner, angle, [], [], paint));

    /// <summary>A polygon from x, y pairs.</summary>
    public PictureBuilder Polygon(Paint paint, params float[] xy) => Polygon(Pairs(xy), paint);

    public PictureBuilder Polygon(IReadOnlyList<Vector2> points, Paint paint) =>
        points.Count < 3 ? this : Add(new Sketch(SketchKind.Polygon, default, default, 0f, 0f, [.. points], [], paint));

    public PictureBuilder Path(PathSketch path, Paint paint) =>
        path.Commands.Count == 0 ? this : Add(new Sketch(SketchKind.Path, default, default, 0f, 0f, [], [.. path.Commands], paint));

    /// <summary>A closed smooth shape through x, y pairs: for bodies, clouds, hills and flames.</summary>
    public PictureBuilder Blob(Paint paint, params float[] xy) => Path(PathSketch.SmoothLoop(Pairs(xy)), paint);

    /// <summary>An open stroke of straight segments through x, y pairs.</summary>
    public PictureBuilder Line(Paint paint, params float[] xy) => Path(PathSketch.Polyline(Pairs(xy)), paint);

    /// <summary>An open smooth stroke through x, y pairs.</summary>
    public PictureBuilder Curve(Paint paint, params float[] xy) => Path(PathSketch.SmoothLine(Pairs(xy)), paint);

    /// <summary>A star with <paramref name="points"/> tips; the first tip points at <paramref name="rotation"/> degrees.</summary>
    public PictureBuilder Star(float x, float y, float outerRadius, float innerRadius, int points, Paint paint, float rotation = 90f)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = (rotation + i * 180f / points) * (MathF.PI / 180f);
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new Vector2(x + MathF.Cos(angle) * radius, y + MathF.Sin(angle) * radius);
        }

        return Polygon(corners, paint);
    }

    /// <summary>A toothed wheel, optionally with a round hole in the middle.</summary>
    public PictureBuilder Gear(float x, float y, float outerRadius, float rootRadius, int teeth, Paint paint, float holeRadius = 0f)
    {
        var corners = new List<Vector2>(teeth * 4);
        var step = MathF.Tau / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * step;
            corners.Add(Polar(x, y, rootRadius, a));
            corners.Add(Polar(x, y, outerRadius, a + step * 0.18f));
            corners.Add(Polar(x, y, outerRadius, a + step * 0.45f));
            corners.Add(Polar(x, y, rootRadius, a + step * 0.63f));
        }

        var path = new PathSketch().Figure(corners);
        if (holeRadius > 0f)
        {
            path.Circle(x, y, holeRadius, clockwise: true);
        }

        return Path(path, paint);
    }

    /// <summary>A ring between two radii.</summary>
    public PictureBuilder Ring(float x, float y, float outerRadius, float innerRadius, Paint paint) =>
        Path(new PathSketch().Circle(x, y, outerRadius).Circle(x, y, innerRadius, clockwise: true), paint);

    /// <summary>A soft white shine without outline, the glint of the top-left light.</summary>
    public PictureBuilder Highlight(float x, float y, float radiusX, float radiusY, float alpha = 0.55f, float angle = 0f) =>
        Ellipse(x, y, radiusX, radiusY, Paint.Solid(new Color(1f, 1f, 0.96f, alpha)).NoOutline(), angle);

    /// <summary>Draws the shapes of <paramref name="draw"/> and a copy mirrored about the line x = <paramref name="axisX"/>.</summary>
    public PictureBuilder Mirrored(float axisX, Action<PictureBuilder> draw)
    {
        var start = sketches.Count;
        draw(this);
        var end = sketches.Count;
        for (var i = start; i < end; i++)
        {
            sketches.Add(sketches[i].Map(p => new Vector2(2f * axisX - p.X, p.Y), 0f, 1f, mirror: true));
        }

        return this;
    }

    /// <summary>
    /// Draws the shapes of <paramref name="draw"/> scaled by <paramref name="scale"/> and turned <paramref name="angle"/>
    /// degrees about <paramref name="pivot"/>, then moved so the pivot lands on <paramref name="moveTo"/> (the pivot itself when none).
    /// Outline widths are kept, so scaled parts keep the same ink weight.
    /// </summary>
    public PictureBuilder Group(Action<PictureBuilder> draw, float angle = 0f, Vector2 pivot = default, float scale = 1f, Vector2? moveTo = null)
    {
        var radians = angle * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var target = moveTo ?? pivot;
        return Transform(
            draw,
            p =>
            {
                var d = (p - pivot) * scale;
                return target + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            },
            angle,
            scale,
            mirror: false);
    }

    /// <summary>The picture with its pivot at the centre.</summary>
    public Picture Build(string name, float pixelsPerUnit = 100f) => BuildPivot(name, 0.5f, 0.5f, pixelsPerUnit);

    /// <summary>The picture with its pivot given as 0..1 of its size from the bottom left.</summary>
    public Picture BuildPivot(string name, float pivotX, float pivotY, float pixelsPerUnit = 100f) =>
        new(name, Width, Height, new PictureRecipe(sketches.Select(ToShape).ToArray()))
        {
            Pivot = new Vector2(Math.Clamp(pivotX, 0f, 1f), Math.Clamp(pivotY, 0f, 1f)),
            PixelsPerUnit = pixelsPerUnit,
        };

    /// <summary>The picture with its pivot at a pixel of the picture (a shoulder, an axle, the feet).</summary>
    public Picture BuildAt(string name, float pivotPixelX, float pivotPixelY, float pixelsPerUnit = 100f) =>
        BuildPivot(name, pivotPixelX / Width, pivotPixelY / Height, pixelsPerUnit);

    private static Vector2 Polar(float x, float y, float radius, float angle) =>
        new(x + MathF.Cos(angle) * radius, y + MathF.Sin(angle) * radius);

    private static Vector2[] Pairs(float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        }

        return points;
    }

    private PictureBuilder Add(Sketch sketch)
    {
        sketches.Add(sketch);
        return this;
    }

    private PictureBuilder Transform(Action<PictureBuilder> draw, Func<Vector2, Vector2> map, float angle, float scale, bool mirror)
    {
        var start = sketches.Count;
        draw(this);
        for (var i = start; i < sketches.Count; i++)
        {
            sketches[i] = sketches[i].Map(map, angle, scale, mirror);
        }

        return this;
    }

    private PictureShape ToShape(Sketch sketch)
    {
        var width = sketch.Paint.OutlineWidth ?? OutlineWidth;
        var outline = width > 0f ? new ShapeOutline(sketch.Paint.OutlineColor ?? OutlineColor, width) : null;
        switch (sketch.Kind)
        {
            case SketchKind.Circle:
            {
                var r = new Vector2(sketch.Size.X);
                return new CircleShape(sketch.Center, sketch.Size.X)
                {
                    Fill = sketch.Paint.CreateFill(sketch.Center - r, sketch.Center + r, p => p),
                    Outline = outline,
                };
            }

            case SketchKind.Ellipse:
            case SketchKind.Rect:
            {
                var (sin, cos) = MathF.SinCos(sketch.Angle * (MathF.PI / 180f));
                var half = sketch.Kind == SketchKind.Rect ? sketch.Size * 0.5f : sketch.Size;
                var extent = sketch.Kind == SketchKind.Rect
                    ? new Vector2(MathF.Abs(half.X * cos) + MathF.Abs(half.Y * sin), MathF.Abs(half.X * sin) + MathF.Abs(half.Y * cos))
                    : new Vector2(
                        MathF.Sqrt(half.X * half.X * cos * cos + half.Y * half.Y * sin * sin),
                        MathF.Sqrt(half.X * half.X * sin * sin + half.Y * half.Y * cos * cos));
                var center = sketch.Center;
                Vector2 ToShapeSpace(Vector2 p)
                {
                    var d = p - center;
                    return center + new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos);
                }

                var fill = sketch.Paint.CreateFill(center - extent, center + extent, ToShapeSpace);
                var transform = sketch.Angle == 0f ? ShapeTransform.Identity : ShapeTransform.Rotate(sketch.Angle, center);
                return sketch.Kind == SketchKind.Rect
                    ? new RoundedRectShape(center - half, sketch.Size, Math.Min(sketch.Corner, Math.Min(half.X, half.Y)))
                    {
                        Fill = fill,
                        Outline = outline,
                        Transform = transform,
                    }
                    : new EllipseShape(center, sketch.Size) { Fill = fill, Outline = outline, Transform = transform };
            }

            case SketchKind.Polygon:
            {
                var (min, max) = Bounds(sketch.Points);
                return new PolygonShape(sketch.Points) { Fill = sketch.Paint.CreateFill(min, max, p => p), Outline = outline };
            }

            default:
            {
                var (min, max) = Bounds(sketch.Commands.SelectMany(PointsOf));
                return new PathShape(sketch.Commands) { Fill = sketch.Paint.CreateFill(min, max, p => p), Outline = outline };
            }
        }
    }

    private static (Vector2 Min, Vector2 Max) Bounds(IEnumerable<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return min.X > max.X ? (Vector2.Zero, Vector2.One) : (min, max);
    }

    private static IEnumerable<Vector2> PointsOf(PathCommand command) => command switch
    {
        PathMoveTo move => [move.Point],
        PathLineTo line => [line.Point],
        PathQuadTo quad => [quad.Control, quad.End],
        PathCubicTo cubic => [cubic.Control1, cubic.Control2, cubic.End],
        _ => [],
    };

    private static PathCommand MapCommand(PathCommand command, Func<Vector2, Vector2> map) => command switch
    {
        PathMoveTo move => new PathMoveTo(map(move.Point)),
        PathLineTo line => new PathLineTo(map(line.Point)),
        PathQuadTo quad => new PathQuadTo(map(quad.Control), map(quad.End)),
        PathCubicTo cubic => new PathCubicTo(map(cubic.Control1), map(cubic.Control2), map(cubic.End)),
        _ => command,
    };

    private sealed record Sketch(
        SketchKind Kind,
        Vector2 Center,
        Vector2 Size,
        float Corner,
        float Angle,
        Vector2[] Points,
        PathCommand[] Commands,
        Paint Paint)
    {
        public Sketch Map(Func<Vector2, Vector2> map, float angle, float scale, bool mirror) => this with
        {
            Center = map(Center),
            Size = Size * scale,
            Corner = Corner * scale,
            Angle = (mirror ? -Angle : Angle) + angle,
            Points = [.. Points.Select(map)],
            Commands = [.. Commands.Select(c => MapCommand(c, map))],
        };
    }
}
