/*
 * Describes the gallery's pictures as lists of vector shapes with fills and outlines, each method
 * returning a new Picture on every call. Shapes later in a list lie over earlier ones, so shadows
 * and bodies come first and details last. Coordinates start at the bottom left with y growing
 * upward, which is why gradients name the bottom colour first. The sized pictures carry their
 * width and height in their names and keep their margins and outlines in pixels, so a control
 * should ask for the size it shows rather than stretch another.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The gallery's own pictures: panels, buttons and slider parts drawn at the size they are shown (so corners
/// stay round), a backdrop, a badge for the fill samples and a few sprites for the world samples.
/// </summary>
public static class GalleryArt
{
    public static readonly Color Ink = new(0.93f, 0.95f, 1f);
    public static readonly Color Muted = new(0.64f, 0.7f, 0.82f);
    public static readonly Color Gold = new(1f, 0.8f, 0.29f);

    /// <summary>
    /// Slightly see-through at 0.94, so a trace of what lies behind a panel still shows.
    /// </summary>
    private static readonly Color PanelTop = new(0.13f, 0.18f, 0.3f, 0.94f);
    private static readonly Color PanelBottom = new(0.09f, 0.12f, 0.21f, 0.94f);
    private static readonly Color PanelEdge = new(0.3f, 0.4f, 0.62f);

    public static Picture Backdrop() => new("gallery backdrop", 16, 256, new PictureRecipe(
    [
        new RoundedRectShape(Vector2.Zero, new Vector2(16f, 256f))
        {
            // The colour changes only from bottom to top, dark to lighter blue, so 16 pixels of
            // width are enough and stretching the picture sideways does not alter it.
            Fill = Vertical(256f, new Color(0.05f, 0.07f, 0.12f), new Color(0.16f, 0.24f, 0.4f)),
        },
    ]));

    /// <summary>A rounded panel of exactly this size, dark with a lighter edge.</summary>
    public static Picture Panel(int width, int height) => new($"gallery panel {width}x{height}", width, height, new PictureRecipe(
    [
        new RoundedRectShape(new Vector2(1.5f), new Vector2(width - 3f, height - 3f), 18f)
        {
            Fill = Vertical(height, PanelBottom, PanelTop),
            Outline = new ShapeOutline(PanelEdge, 2f),
        },
    ]));

    /// <summary>A panel that is only a frame, for the world samples that show through it.</summary>
    public static Picture Frame(int width, int height) => new($"gallery frame {width}x{height}", width, height, new PictureRecipe(
    [
        new RoundedRectShape(new Vector2(1.5f), new Vector2(width - 3f, height - 3f), 18f)
        {
            // A quarter opaque, against 0.94 for Panel, with the same edge, inset and corner
            // radius, so the two look alike in outline.
            Fill = new SolidFill(new Color(0.05f, 0.08f, 0.15f, 0.25f)),
            Outline = new ShapeOutline(PanelEdge, 2f),
        },
    ]));

    /// <summary>A lighter tile behind each picture of the grid.</summary>
    public static Picture Tile(int width, int height) => new($"gallery tile {width}x{height}", width, height, new PictureRecipe(
    [
        new RoundedRectShape(new Vector2(1f), new Vector2(width - 2f, height - 2f), 12f)
        {
            Fill = Vertical(height, new Color(0.16f, 0.21f, 0.33f), new Color(0.22f, 0.28f, 0.42f)),
            Outline = new ShapeOutline(new Color(0.34f, 0.42f, 0.6f, 0.8f), 1.5f),
        },
    ]));

    /// <summary>A glossy button face; white, so the control's tint shows its state.</summary>
    public static Picture Button(int width, int height, Color top, Color bottom) => new($"gallery button {width}x{height}", width, height,
        new PictureRecipe(
        [
            new RoundedRectShape(new Vector2(2f), new Vector2(width - 4f, height - 4f), height * 0.3f)
            {
                // The edge is the bottom colour at 60 percent, so it darkens along with whatever
                // colours are passed in. The gloss above it starts at 55 percent of the height and
                // ends at 90: for a button 100 high, from 55 to 90, fading from clear to 28
                // percent white.
                Fill = Vertical(height, bottom, top),
                Outline = new ShapeOutline(new Color(bottom.R * 0.6f, bottom.G * 0.6f, bottom.B * 0.6f), 2.5f),
            },
            new RoundedRectShape(new Vector2(8f, height * 0.55f), new Vector2(width - 16f, height * 0.35f), height * 0.17f)
            {
                Fill = Vertical(height * 0.35f, Color.White.WithAlpha(0f), Color.White.WithAlpha(0.28f)),
            },
        ]));

    /// <summary>
    /// The corner radius is half of the inset height, which makes both ends half circles: a track
    /// 24 high holds a shape 22 high with a radius of 11.
    /// </summary>
    public static Picture Track(int width, int height) => new($"gallery track {width}x{height}", width, height, new PictureRecipe(
    [
        new RoundedRectShape(new Vector2(1f), new Vector2(width - 2f, height - 2f), (height - 2f) * 0.5f)
        {
            Fill = Vertical(height, new Color(0.05f, 0.07f, 0.12f), new Color(0.1f, 0.13f, 0.2f)),
            Outline = new ShapeOutline(new Color(0.3f, 0.38f, 0.55f), 1.5f),
        },
    ]));

    /// <summary>
    /// Inset by 2 where Track is inset by 1, so at the same size a thin rim of the track stays
    /// visible around the fill.
    /// </summary>
    public static Picture TrackFill(int width, int height) => new($"gallery track fill {width}x{height}", width, height, new PictureRecipe(
    [
        new RoundedRectShape(new Vector2(2f), new Vector2(width - 4f, height - 4f), (height - 4f) * 0.5f)
        {
            // Runs left to right over the full width, unlike the vertical fills, so the right end
            // is the brightest.
            Fill = new LinearGradientFill(Vector2.Zero, new Vector2(width, 0f),
                [new GradientStop(0f, new Color(0.2f, 0.75f, 0.55f)), new GradientStop(1f, new Color(0.55f, 0.95f, 0.45f))]),
        },
    ]));

    public static Picture Handle(int size) => new($"gallery handle {size}", size, size, new PictureRecipe(
    [
        new CircleShape(new Vector2(size * 0.5f), size * 0.5f - 2f)
        {
            // The light sits left of and above the middle, which makes the disc look raised. For a
            // size of 40 the disc has its centre at (20, 20) and radius 18, while the light starts
            // from (16, 24.8) and fades over 24.
            Fill = new RadialGradientFill(new Vector2(size * 0.4f, size * 0.62f), size * 0.6f,
                [new GradientStop(0f, Color.White), new GradientStop(1f, new Color(0.72f, 0.77f, 0.86f))]),
            Outline = new ShapeOutline(new Color(0.22f, 0.28f, 0.42f), 2.5f),
        },
    ]));

    /// <summary>A gold medal with a star: round, so radial fills read clearly.</summary>
    public static Picture Badge() => new("gallery badge", 128, 128, new PictureRecipe(
    [
        new CircleShape(new Vector2(64f), 60f)
        {
            // The light starts up and left of the centre and turns to Gold at 0.6 * 80 = 48 pixels
            // from there, then darkens to bronze. The ring after it has an outline but no fill,
            // and the star's tips, at 34, stay inside its radius of 44.
            Fill = new RadialGradientFill(new Vector2(50f, 82f), 80f,
                [new GradientStop(0f, new Color(1f, 0.93f, 0.6f)), new GradientStop(0.6f, Gold), new GradientStop(1f, new Color(0.78f, 0.48f, 0.12f))]),
            Outline = new ShapeOutline(new Color(0.55f, 0.32f, 0.08f), 4f),
        },
        new CircleShape(new Vector2(64f), 44f) { Outline = new ShapeOutline(new Color(0.75f, 0.5f, 0.15f, 0.8f), 3f) },
        new PolygonShape(Star(new Vector2(64f), 34f, 15f)) { Fill = new SolidFill(new Color(1f, 0.98f, 0.85f)) },
    ]));

    /// <summary>A green blob looking to its right, the shape of a small enemy; its gaze shows when it is mirrored.</summary>
    public static Picture Blob() => new("gallery blob", 120, 96, new PictureRecipe(
    [
        new EllipseShape(new Vector2(60f, 10f), new Vector2(46f, 7f)) { Fill = new SolidFill(new Color(0f, 0f, 0f, 0.3f)) },
        new PathShape(
        [
            new PathMoveTo(new Vector2(8f, 12f)),
            new PathCubicTo(new Vector2(4f, 70f), new Vector2(36f, 90f), new Vector2(60f, 90f)),
            new PathCubicTo(new Vector2(84f, 90f), new Vector2(116f, 70f), new Vector2(112f, 12f)),
            new PathClose(),
        ])
        {
            // Written from the top down, light at y 90 and dark at y 10, the reverse of the order
            // Vertical uses. The pupils further on lie 7 pixels right of the eye centres, which is
            // what gives the blob its direction.
            Fill = new LinearGradientFill(new Vector2(0f, 90f), new Vector2(0f, 10f),
                [new GradientStop(0f, new Color(0.55f, 0.92f, 0.4f)), new GradientStop(1f, new Color(0.16f, 0.6f, 0.2f))]),
            Outline = new ShapeOutline(new Color(0.08f, 0.35f, 0.1f), 3f),
        },
        new EllipseShape(new Vector2(30f, 66f), new Vector2(9f, 6f)) { Fill = new SolidFill(Color.White.WithAlpha(0.35f)) },
        new CircleShape(new Vector2(44f, 52f), 11f) { Fill = new SolidFill(Color.White), Outline = new ShapeOutline(new Color(0.08f, 0.3f, 0.1f), 2f) },
        new CircleShape(new Vector2(76f, 52f), 11f) { Fill = new SolidFill(Color.White), Outline = new ShapeOutline(new Color(0.08f, 0.3f, 0.1f), 2f) },
        new CircleShape(new Vector2(51f, 53f), 5.5f) { Fill = new SolidFill(new Color(0.1f, 0.1f, 0.15f)) },
        new CircleShape(new Vector2(83f, 53f), 5.5f) { Fill = new SolidFill(new Color(0.1f, 0.1f, 0.15f)) },
    ]))
    { Pivot = new Vector2(0.5f, 0.1f) };

    /// <summary>An arrow pointing right, pivot at its middle.</summary>
    public static Picture Arrow() => new("gallery arrow", 160, 32, new PictureRecipe(
    [
        new RoundedRectShape(new Vector2(20f, 13f), new Vector2(112f, 6f), 3f) { Fill = new SolidFill(new Color(0.6f, 0.4f, 0.22f)) },
        new PolygonShape([new Vector2(128f, 4f), new Vector2(158f, 16f), new Vector2(128f, 28f), new Vector2(134f, 16f)])
        {
            Fill = new LinearGradientFill(new Vector2(0f, 28f), new Vector2(0f, 4f),
                [new GradientStop(0f, new Color(0.92f, 0.94f, 0.98f)), new GradientStop(1f, new Color(0.55f, 0.6f, 0.68f))]),
            Outline = new ShapeOutline(new Color(0.3f, 0.33f, 0.4f), 1.5f),
        },
        new PolygonShape([new Vector2(2f, 4f), new Vector2(26f, 12f), new Vector2(26f, 20f), new Vector2(2f, 28f), new Vector2(10f, 16f)])
        {
            Fill = new SolidFill(new Color(0.86f, 0.25f, 0.22f)),
        },
    ]));

    /// <summary>
    /// Stop 0 is at y 0, the bottom edge, and stop 1 at the given height. Both colours have the
    /// same type, so passing top before bottom compiles and turns the shading upside down.
    /// </summary>
    private static LinearGradientFill Vertical(float height, Color bottom, Color top) =>
        new(Vector2.Zero, new Vector2(0f, height), [new GradientStop(0f, bottom), new GradientStop(1f, top)]);

    /// <summary>
    /// Returns the outline of a five-pointed star, its points in order around the centre so that
    /// joining neighbours draws the edge.
    /// </summary>
    private static Vector2[] Star(Vector2 center, float outer, float inner)
    {
        // Five tips and five notches between them.
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Begins straight up at 90 degrees and goes anticlockwise in steps of 36, so ten
            // points close the circle and one tip points upward.
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            var radius = i % 2 == 0 ? outer : inner;
            // For the badge, with centre (64, 64) and radii 34 and 15, point 0 is the tip at (64,
            // 98) and point 5 the notch at (64, 49).
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return points;
    }
}
