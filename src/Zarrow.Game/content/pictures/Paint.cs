using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// How a builder shape is painted: a fill laid out relative to the shape's bounds (0..1 from the bottom-left
/// corner, so one paint suits any size) and an outline. Every paint is outlined with the builder's ink unless
/// told otherwise.
/// </summary>
public sealed record Paint
{
    private Paint(FillStyle style, Color color, Vector2 from, Vector2 to, IReadOnlyList<GradientStop> stops)
    {
        Style = style;
        Color = color;
        From = from;
        To = to;
        Stops = stops;
    }

    private enum FillStyle
    {
        None,
        Solid,
        Linear,
        Radial,
    }

    /// <summary>Outline width in picture pixels; none uses the builder's width, 0 draws no outline.</summary>
    public float? OutlineWidth { get; init; }

    /// <summary>Outline colour; none uses the builder's ink.</summary>
    public Color? OutlineColor { get; init; }

    private FillStyle Style { get; }

    private Color Color { get; }

    private Vector2 From { get; }

    private Vector2 To { get; }

    private IReadOnlyList<GradientStop> Stops { get; }

    public static Paint Solid(Color color) => new(FillStyle.Solid, color, default, default, []);

    /// <summary>Two-tone cartoon shading: sunlit at the top left, the base colour in the middle, shadowed at the bottom right.</summary>
    public static Paint Shaded(Color color, float contrast = 1f) => Linear(
        new Vector2(0.1f, 1f),
        new Vector2(0.9f, 0f),
        new GradientStop(0f, Tone.Lighter(color, 0.32f * contrast)),
        new GradientStop(0.45f, color),
        new GradientStop(1f, Tone.Darker(color, 0.3f * contrast)));

    /// <summary>Round-object shading: a bright spot toward the top left fading to a shadowed rim.</summary>
    public static Paint Ball(Color color, float contrast = 1f) => Radial(
        new Vector2(0.36f, 0.68f),
        0.8f,
        new GradientStop(0f, Tone.Lighter(color, 0.4f * contrast)),
        new GradientStop(0.45f, color),
        new GradientStop(1f, Tone.Darker(color, 0.35f * contrast)));

    /// <summary>Top colour to bottom colour.</summary>
    public static Paint Vertical(Color top, Color bottom) =>
        Linear(new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new GradientStop(0f, top), new GradientStop(1f, bottom));

    /// <summary>Top to bottom through any number of stops (offset 0 at the top).</summary>
    public static Paint Vertical(params GradientStop[] stops) => Linear(new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), stops);

    public static Paint Horizontal(Color left, Color right) =>
        Linear(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new GradientStop(0f, left), new GradientStop(1f, right));

    /// <summary>A centred radial blend, drawn without an outline: for glows, auras and soft shadows.</summary>
    public static Paint Glow(Color center, Color edge) =>
        Radial(new Vector2(0.5f, 0.5f), 0.5f, new GradientStop(0f, center), new GradientStop(1f, edge)) with { OutlineWidth = 0f };

    /// <summary>A centred radial blend through any number of stops, without an outline.</summary>
    public static Paint Glow(params GradientStop[] stops) => Radial(new Vector2(0.5f, 0.5f), 0.5f, stops) with { OutlineWidth = 0f };

    /// <summary>A linear gradient between two points given relative to the shape's bounds.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, params GradientStop[] stops) => new(FillStyle.Linear, default, from, to, stops);

    /// <summary>A radial gradient: centre relative to the bounds, radius relative to the larger side.</summary>
    public static Paint Radial(Vector2 center, float radius, params GradientStop[] stops) =>
        new(FillStyle.Radial, default, center, new Vector2(radius, 0f), stops);

    /// <summary>No fill, only a stroke: for strings, cracks, seams and runes.</summary>
    public static Paint Stroke(Color color, float width) =>
        new(FillStyle.None, default, default, default, []) { OutlineColor = color, OutlineWidth = width };

    public Paint NoOutline() => this with { OutlineWidth = 0f };

    public Paint Outline(float width) => this with { OutlineWidth = width };

    public Paint Outline(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };

    /// <summary>
    /// The fill for a shape whose bounds (as seen in the picture) are <paramref name="min"/>..<paramref name="max"/>;
    /// <paramref name="toShapeSpace"/> maps picture points into the shape's own space, where fills are laid out.
    /// </summary>
    internal PictureFill? CreateFill(Vector2 min, Vector2 max, Func<Vector2, Vector2> toShapeSpace)
    {
        var size = max - min;
        Vector2 At(Vector2 relative) => toShapeSpace(min + relative * size);
        return Style switch
        {
            FillStyle.Solid => new SolidFill(Color),
            FillStyle.Linear => new LinearGradientFill(At(From), At(To), Stops),
            FillStyle.Radial => new RadialGradientFill(At(From), Math.Max(1f, To.X * Math.Max(size.X, size.Y)), Stops),
            _ => null,
        };
    }
}
