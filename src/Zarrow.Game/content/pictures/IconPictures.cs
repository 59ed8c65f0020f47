/*
 * Draws the game's square icon pictures from vector shapes and returns them as a fresh list, which
 * GamePictures.CreateAll merges with the other groups for registration in the library. Create
 * pairs a name or ability with a drawing callback, written inline when short and as a private
 * method when longer. Icon and Boost each make a new builder, run the callback on it and build the
 * result under its full name; Boost first lays a coloured disc beneath art borrowed from
 * CatapultPictures. Coordinates are canvas pixels with y pointing up, and shapes added later cover
 * earlier ones, so the order of calls is part of each drawing. No state is kept between calls.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Icons, 128 x 128 with the pivot at the centre. White glyphs for buttons: "icon.pause", "icon.play", "icon.retry",
/// "icon.home", "icon.next", "icon.skip", "icon.settings", "icon.close", "icon.music", "icon.sound". Coloured:
/// "icon.coin", "icon.star", "icon.star.empty", "icon.lock", "icon.gift", "icon.shop", "icon.heart", the mode pictures
/// "icon.mode.season", "icon.mode.era", "icon.mode.space", and the six boost icons "icon.boost.{ability}".
/// </summary>
public static class IconPictures
{
    /// <summary>
    /// Many shapes below use literal coordinates made for a 128-pixel canvas. Changing this value
    /// would move only the shapes placed through Mid and leave the others where they are.
    /// </summary>
    private const int Size = 128;
    private const float Mid = Size / 2f;

    /// <summary>The boost abilities in button order, as in "icon.boost.{ability}".</summary>
    public static IReadOnlyList<string> Boosts => CatapultAbilities.Keys;

    /// <summary>The name of the ability's boost icon: "icon.boost.{ability}".</summary>
    public static string BoostIcon(CatapultAbility ability) => $"icon.boost.{CatapultAbilities.Key(ability)}";

    /// <summary>
    /// The boost entries are written out by hand, whereas Boosts comes from CatapultAbilities.Keys,
    /// so a new ability also needs an entry here or its icon name will have no picture. Their Group
    /// calls pass an angle, the pivot in the borrowed art's own coordinates, a scale, and the place
    /// where that pivot lands. For ThrowBlade, the point (48, 48) lands on (64, 64), and a point 20
    /// pixels to its right lands 21 pixels right of the centre.
    /// </summary>
    public static IReadOnlyList<Picture> Create() =>
    [
        Icon("pause", b =>
        {
            b.Rect(34f, 26f, 22f, 76f, Glyph, 6f);
            b.Rect(72f, 26f, 22f, 76f, Glyph, 6f);
        }),
        Icon("play", b => b.Path(PathSketch.At(40f, 24f).LineTo(40f, 104f).QuadTo(42f, 110f, 50f, 106f).LineTo(102f, 70f).QuadTo(106f, 64f, 102f, 58f).LineTo(50f, 22f).QuadTo(42f, 18f, 40f, 24f).Close(), Glyph)),
        Icon("retry", Retry),
        Icon("home", b =>
        {
            b.Rect(34f, 22f, 60f, 50f, Glyph, 5f);
            b.Polygon(Glyph, 18f, 66f, 64f, 108f, 110f, 66f, 98f, 58f, 64f, 88f, 30f, 58f);
            b.Rect(56f, 22f, 16f, 28f, Paint.Solid(C("#5A6A80")).Outline(4f), 3f);
        }),
        Icon("next", b =>
        {
            b.Polygon(Glyph, 22f, 28f, 22f, 100f, 64f, 64f);
            b.Polygon(Glyph, 62f, 28f, 62f, 100f, 106f, 64f);
        }),
        Icon("skip", b =>
        {
            b.Polygon(Glyph, 26f, 26f, 26f, 102f, 84f, 64f);
            b.Rect(86f, 26f, 16f, 76f, Glyph, 5f);
        }),
        Icon("settings", b =>
        {
            b.Gear(Mid, Mid, 52f, 40f, 8, Glyph, 16f);
        }),
        Icon("close", b =>
        {
            b.Box(Mid, Mid, 24f, 96f, Glyph, 8f, 45f);
            b.Box(Mid, Mid, 24f, 96f, Glyph, 8f, -45f);
            // Lies over the crossing of the two bars. It has no outline and is turned by 45
            // degrees so that its sides run parallel to theirs, and at 20 pixels it is narrower
            // than the 24-pixel bars.
            b.Box(Mid, Mid, 20f, 20f, Paint.Solid(Color.White).NoOutline(), 0f, 45f);
        }),
        Icon("music", b =>
        {
            b.Polygon(Glyph, 48f, 36f, 48f, 104f, 104f, 116f, 104f, 48f, 92f, 48f, 92f, 96f, 60f, 88f, 60f, 36f);
            b.Ellipse(40f, 34f, 18f, 14f, Glyph, 20f);
            b.Ellipse(86f, 46f, 18f, 14f, Glyph, 20f);
        }),
        Icon("sound", b =>
        {
            b.Polygon(Glyph, 16f, 48f, 16f, 80f, 38f, 80f, 66f, 106f, 66f, 22f, 38f, 48f);
            // Each sound wave is the same curve stroked twice, ink first at 14 and then white at
            // 7, which leaves an ink rim of 3.5 pixels on either side. Swapping the two strokes
            // would hide the white one.
            b.Path(PathSketch.At(80f, 44f).QuadTo(92f, 64f, 80f, 84f), Paint.Stroke(Tone.Ink, 14f));
            b.Path(PathSketch.At(80f, 44f).QuadTo(92f, 64f, 80f, 84f), Paint.Stroke(Color.White, 7f));
            b.Path(PathSketch.At(94f, 30f).QuadTo(116f, 64f, 94f, 98f), Paint.Stroke(Tone.Ink, 14f));
            b.Path(PathSketch.At(94f, 30f).QuadTo(116f, 64f, 94f, 98f), Paint.Stroke(Color.White, 7f));
        }),
        Icon("coin", Coin),
        Icon("star", b => Star(b, filled: true)),
        Icon("star.empty", b => Star(b, filled: false)),
        Icon("lock", Lock),
        Icon("gift", Gift),
        Icon("shop", Shop),
        Icon("heart", b => Heart(b, Mid, 56f, 50f, C("#FF4F6A"))),
        Icon("mode.season", Season),
        Icon("mode.era", Era),
        Icon("mode.space", SpaceMode),
        Boost(CatapultAbility.ThrowBlade, "#3A8FE0", b => b.Group(CatapultPictures.DrawThrowBlade, 0f, new Vector2(48f, 48f), 1.05f, new Vector2(Mid, Mid))),
        Boost(CatapultAbility.Fireball, "#E2483A", b => b.Group(CatapultPictures.DrawFireball, 0f, new Vector2(44f, 44f), 1.15f, new Vector2(Mid, Mid))),
        Boost(CatapultAbility.IronBlade, "#5A6A80", b => b.Group(CatapultPictures.DrawIronBlade, 0f, new Vector2(64f, 64f), 0.78f, new Vector2(Mid, Mid))),
        Boost(CatapultAbility.Flamethrower, "#F5B82E", b =>
        {
            // Tilted by 30 degrees, shrunk to 0.6 and set off-centre towards the lower left,
            // leaving the upper right for the flame blob drawn after it.
            b.Group(CatapultPictures.DrawFlamethrower, 30f, new Vector2(75f, 35f), 0.6f, new Vector2(58f, 52f));
            b.Blob(Paint.Vertical(C("#FFE066"), C("#FF3F1A")).Outline(C("#7A1A0E"), 3f), 104f, 108f, 108f, 88f, 96f, 72f, 82f, 80f, 86f, 96f);
        }),
        Boost(CatapultAbility.Barrel, "#8B5A2B", b => b.Group(CatapultPictures.DrawBarrelFront, 0f, new Vector2(60f, 60f), 0.82f, new Vector2(Mid, 60f))),
        Boost(CatapultAbility.HealthBoost, "#5DBB3F", b => b.Group(CatapultPictures.DrawHealthBoost, 0f, new Vector2(70f, 70f), 0.8f, new Vector2(Mid, Mid))),
    ];

    /// <summary>
    /// Shared by the white button glyphs so that they match. It carries its own outline of 5, and
    /// the property makes a new paint on each read.
    /// </summary>
    private static Paint Glyph => Paint.Vertical(Color.White, C("#E4E8F0")).Outline(Tone.Ink, 5f);

    private static Color C(string hex) => Tone.Hex(hex);

    /// <summary>A rounded cartoon heart centred on (x, y) with the given half width.</summary>
    internal static void Heart(PictureBuilder b, float x, float y, float size, Color color)
    {
        // Starts at the bottom tip, climbs the left side to the notch at y + 0.55 * size, then
        // comes down the right side with the same offsets mirrored in x. Change both halves
        // together or the heart turns lopsided. With y = 56 and size = 50 the tip is at 8.5 and
        // the notch at 83.5.
        b.Path(
            PathSketch.At(x, y - size * 0.95f)
                .CubicTo(x - size * 0.5f, y - size * 0.5f, x - size * 1.05f, y - size * 0.1f, x - size * 0.95f, y + size * 0.4f)
                .CubicTo(x - size * 0.85f, y + size * 0.95f, x - size * 0.15f, y + size, x, y + size * 0.55f)
                .CubicTo(x + size * 0.15f, y + size, x + size * 0.85f, y + size * 0.95f, x + size * 0.95f, y + size * 0.4f)
                .CubicTo(x + size * 1.05f, y - size * 0.1f, x + size * 0.5f, y - size * 0.5f, x, y - size * 0.95f)
                .Close(),
            Paint.Ball(color));
        b.Highlight(x - size * 0.5f, y + size * 0.5f, size * 0.2f, size * 0.12f, 0.7f, 30f);
    }

    /// <summary>
    /// The name is given without its "icon." prefix, which is added here, so "star.empty" becomes
    /// "icon.star.empty".
    /// </summary>
    private static Picture Icon(string name, Action<PictureBuilder> draw)
    {
        var b = new PictureBuilder(Size, Size) { OutlineWidth = 5f };
        draw(b);
        return b.Build($"icon.{name}");
    }

    /// <summary>
    /// Takes its name from BoostIcon, the same method that callers use to form the name, so the two
    /// cannot drift apart. The disc and its ring, between radii 50 and 58, go down before the
    /// callback runs, so the ability art may overlap the ring.
    /// </summary>
    private static Picture Boost(CatapultAbility ability, string disc, Action<PictureBuilder> draw)
    {
        var b = new PictureBuilder(Size, Size) { OutlineWidth = 4f };
        var color = C(disc);
        b.Circle(Mid, Mid, 58f, Paint.Radial(new Vector2(0.4f, 0.65f), 0.75f, new GradientStop(0f, Tone.Lighter(color, 0.4f)), new GradientStop(1f, Tone.Darker(color, 0.25f))).Outline(5f));
        b.Ring(Mid, Mid, 58f, 50f, Paint.Shaded(C("#F2C14E")).Outline(3f));
        draw(b);
        return b.Build(BoostIcon(ability));
    }

    private static void Retry(PictureBuilder b)
    {
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (var i = 0; i <= 20; i++)
        {
            // Steps of 14 degrees run anticlockwise from 110 to 390 degrees, a sweep of 280 that
            // leaves an 80-degree gap at the upper right.
            var a = (110f + i * 14f) * MathF.PI / 180f;
            outer.Add(new Vector2(Mid + MathF.Cos(a) * 46f, Mid + MathF.Sin(a) * 46f));
            inner.Add(new Vector2(Mid + MathF.Cos(a) * 26f, Mid + MathF.Sin(a) * 26f));
        }

        // The outline goes out along the outer arc and must come back along the inner one. Without
        // the reversal its edges would cut across the band.
        inner.Reverse();
        b.Polygon([.. outer, .. inner], Glyph);
        // The arrowhead sits at the sweep's first angle, on radius 36, midway between 26 and 46.
        // This start must stay equal to the 110 in the loop, or the head leaves the end of the
        // band.
        var start = 110f * MathF.PI / 180f;
        var head = new Vector2(Mid + MathF.Cos(start) * 36f, Mid + MathF.Sin(start) * 36f);
        b.Polygon(Glyph, head.X - 24f, head.Y + 6f, head.X + 20f, head.Y + 22f, head.X + 6f, head.Y - 26f);
    }

    /// <summary>The coin of the coin icon, drawn on a 128 x 128 canvas.</summary>
    internal static void Coin(PictureBuilder b)
    {
        // The darker circle sits 6 pixels below the face drawn next, so a crescent of it shows at
        // the bottom as the coin's edge.
        b.Circle(Mid, Mid - 4f, 54f, Paint.Solid(C("#B8801E")));
        b.Circle(Mid, Mid + 2f, 54f, Paint.Ball(C("#F7C534")));
        b.Circle(Mid, Mid + 2f, 40f, Paint.Shaded(C("#E8A91E")).Outline(C("#A8701A"), 3.5f));
        b.Star(Mid, Mid + 2f, 26f, 11f, 5, Paint.Shaded(C("#FFE27A")).Outline(C("#A8701A"), 3f));
        b.Highlight(Mid - 26f, Mid + 30f, 12f, 6f, 0.7f, 40f);
    }

    private static void Star(PictureBuilder b, bool filled)
    {
        if (filled)
        {
            // The darker star lies 4 pixels below the bright one and shows beneath it as a thick
            // lower edge.
            b.Star(Mid, Mid - 2f, 60f, 28f, 5, Paint.Solid(C("#C98A1A")));
            b.Star(Mid, Mid + 2f, 60f, 28f, 5, Paint.Ball(C("#FFD23F")));
            b.Star(Mid, Mid + 2f, 32f, 15f, 5, Paint.Solid(C("#FFE98A")).NoOutline());
            b.Highlight(Mid - 18f, Mid + 22f, 9f, 5f, 0.75f, 30f);
        }
        else
        {
            // Uses the radii of the filled star, 60 and 28, so both states appear the same size.
            b.Star(Mid, Mid, 60f, 28f, 5, Paint.Vertical(C("#6A5A6E"), C("#4A3A4E")).Outline(Tone.Ink, 5f));
            b.Star(Mid, Mid, 40f, 19f, 5, Paint.Solid(C("#3A2C3E")).NoOutline());
        }
    }

    private static void Lock(PictureBuilder b)
    {
        // The shackle comes first so that the lock's body, whose top is at 78, covers the leg ends
        // at 70.
        b.Path(new PathSketch().Figure(Arch(Mid, 70f, 34f, 20f)), Paint.Shaded(C("#B8C4CF")));
        b.Rect(24f, 12f, 80f, 66f, Paint.Shaded(C("#F2B01E")), 14f);
        b.Circle(Mid, 50f, 10f, Paint.Solid(C("#4A2E1E")).NoOutline());
        b.Polygon(Paint.Solid(C("#4A2E1E")).NoOutline(), Mid - 5f, 52f, Mid + 5f, 52f, Mid + 7f, 28f, Mid - 7f, 28f);
        b.Highlight(40f, 66f, 10f, 4f, 0.6f);
    }

    /// <summary>A thick arch (a lock's shackle): an outer half circle with legs and the inner one cut out.</summary>
    private static List<Vector2> Arch(float x, float baseY, float outer, float inner)
    {
        // Traces the band as one closed outline: up the left leg, over the outer arc from left to
        // right, across the right foot, and back over the inner arc from right to left. Both arcs
        // are centred 10 pixels above baseY, which gives the legs their length. For the lock, the
        // outer arc peaks at 70 + 10 + 34 = 114.
        var points = new List<Vector2> { new(x - outer, baseY) };
        for (var i = 0; i <= 16; i++)
        {
            var a = MathF.PI - i * MathF.PI / 16f;
            points.Add(new Vector2(x + MathF.Cos(a) * outer, baseY + 10f + MathF.Sin(a) * outer));
        }

        points.Add(new Vector2(x + outer, baseY));
        points.Add(new Vector2(x + inner, baseY));
        for (var i = 0; i <= 16; i++)
        {
            var a = i * MathF.PI / 16f;
            points.Add(new Vector2(x + MathF.Cos(a) * inner, baseY + 10f + MathF.Sin(a) * inner));
        }

        points.Add(new Vector2(x - inner, baseY));
        return points;
    }

    private static void Gift(PictureBuilder b)
    {
        // The two bow loops mirror each other about x = 64 and meet at (64, 88). They are drawn
        // first so that the lid, reaching up to 90, and the ribbon hide the joint.
        b.Path(PathSketch.At(Mid, 88f).QuadTo(30f, 126f, 26f, 100f).QuadTo(30f, 84f, Mid, 88f).Close(), Paint.Shaded(C("#F2C14E")));
        b.Path(PathSketch.At(Mid, 88f).QuadTo(98f, 126f, 102f, 100f).QuadTo(98f, 84f, Mid, 88f).Close(), Paint.Shaded(C("#F2C14E")));
        b.Rect(18f, 10f, 92f, 64f, Paint.Shaded(C("#E2483A")), 6f);
        b.Rect(12f, 66f, 104f, 24f, Paint.Shaded(C("#F0604A")), 6f);
        b.Rect(Mid - 10f, 10f, 20f, 80f, Paint.Shaded(C("#F2C14E")), 3f);
        b.Highlight(30f, 82f, 12f, 4f, 0.5f);
    }

    // A shopping bag with a coin on its front.
    private static void Shop(PictureBuilder b)
    {
        // The handle is a single outline, out along the outer curve and back along the inner one,
        // 12 pixels thick. Its ends at y = 80 disappear behind the bag, whose top edge is at 88.
        b.Path(
            PathSketch.At(42f, 80f).LineTo(42f, 92f).QuadTo(42f, 118f, Mid, 118f).QuadTo(86f, 118f, 86f, 92f).LineTo(86f, 80f)
                .LineTo(74f, 80f).LineTo(74f, 92f).QuadTo(74f, 106f, Mid, 106f).QuadTo(54f, 106f, 54f, 92f).LineTo(54f, 80f).Close(),
            Paint.Shaded(C("#B9762E")));
        b.Polygon(Paint.Shaded(C("#E2483A")), 18f, 12f, 110f, 12f, 102f, 88f, 26f, 88f);
        b.Circle(Mid, 46f, 22f, Paint.Shaded(C("#F2C14E")).Outline(4f));
        b.Highlight(34f, 76f, 10f, 4f, 0.5f);
    }

    private static void Season(PictureBuilder b)
    {
        b.Circle(84f, 84f, 34f, Paint.Glow(C("#FFE27A"), C("#FFB23F")).Outline(4f));
        // Drawn after the sun so that the leaf covers its lower left part.
        b.Path(PathSketch.At(22f, 22f).QuadTo(20f, 90f, 92f, 84f).QuadTo(92f, 20f, 22f, 22f).Close(), Paint.Shaded(C("#5DBB3F")));
        b.Line(Paint.Stroke(C("#2E6B28"), 4f), 24f, 24f, 76f, 70f);
    }

    private static void Era(PictureBuilder b)
    {
        // The light and dark faces share the edge from (64, 110) to (62, 16). Move those points in
        // both polygons together, or a gap or overlap opens between them.
        b.Polygon(Paint.Vertical(C("#F5D28E"), C("#E2B66A")), 10f, 16f, 64f, 110f, 62f, 16f);
        b.Polygon(Paint.Vertical(C("#C99A58"), C("#A97A40")), 62f, 16f, 64f, 110f, 118f, 16f);
        b.Circle(100f, 104f, 14f, Paint.Glow(C("#FFFBE0"), C("#FFD870")).Outline(3f));
    }

    private static void SpaceMode(PictureBuilder b)
    {
        var ring = Paint.Shaded(C("#F2D8A8")).Outline(3.5f);
        // The ring passes around the planet through drawing order: the whole ellipse first, the
        // planet over its middle, then a curved band in the same paint across the planet's front.
        b.Ellipse(Mid, Mid, 58f, 16f, ring, -18f);
        b.Circle(Mid, Mid, 36f, Paint.Ball(C("#B86AFF")));
        b.Path(PathSketch.At(Mid - 54f, Mid + 4f).QuadTo(Mid, Mid - 30f, Mid + 56f, Mid - 16f).LineTo(Mid + 50f, Mid - 26f).QuadTo(Mid, Mid - 40f, Mid - 50f, Mid - 8f).Close(), ring);
        b.Star(26f, 104f, 10f, 3f, 4, Paint.Solid(C("#FFF6C8")).Outline(2f));
        b.Star(104f, 22f, 8f, 2.5f, 4, Paint.Solid(C("#FFF6C8")).Outline(2f));
    }
}
