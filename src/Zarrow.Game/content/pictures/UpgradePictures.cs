/*
 * Draws the upgrade icons: Create pairs each id with a disc colour and a glyph method, and Icon
 * does the common work. Icon paints the disc and the rim, passes its PictureBuilder to the glyph
 * method to draw on top, then builds the picture under the name that Name gives. Glyph methods
 * only add shapes, in an order that matters because later ones cover earlier ones, and never
 * build. Stroke and Arrow are their shared tools; y rises upward.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The upgrade cards' icons, 128 x 128 discs in the category's colour with a gold rim and a glyph:
/// "icon.upgrade.{id}" for each id of <see cref="Ids"/>.
/// </summary>
public static class UpgradePictures
{
    private const int Size = 128;
    /// <summary>
    /// The glyphs' coordinates are mostly plain numbers for a 128-pixel canvas with its centre at
    /// 64, so a new Size would move the disc but not the drawings.
    /// </summary>
    private const float Mid = Size / 2f;

    /// <summary>
    /// Create repeats these ids by hand; a new upgrade has to be entered in both, or an id here
    /// would have no picture.
    /// </summary>
    public static IReadOnlyList<string> Ids { get; } =
        ["quickDraw", "stoneWalls", "warChest", "broadheads", "fieldRepairs", "greasedWinch", "ricochet", "ironBands", "eagleEye"];

    public static string Name(string id) => $"icon.upgrade.{id}";

    public static IReadOnlyList<Picture> Create() =>
    [
        Icon("quickDraw", "#3A8FE0", QuickDraw),
        Icon("stoneWalls", "#8E96A0", StoneWalls),
        Icon("warChest", "#E0A030", WarChest),
        Icon("broadheads", "#E2483A", Broadheads),
        Icon("fieldRepairs", "#5DBB3F", FieldRepairs),
        Icon("greasedWinch", "#E07A2E", GreasedWinch),
        Icon("ricochet", "#8A5CD6", Ricochet),
        Icon("ironBands", "#5A6A80", IronBands),
        Icon("eagleEye", "#2EAFB8", EagleEye),
    ];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Paint Metal => Paint.Shaded(C("#E4E8F0"));

    private static Paint Wood => Paint.Shaded(C("#A8743E"));

    private static Picture Icon(string id, string disc, Action<PictureBuilder> draw)
    {
        var b = new PictureBuilder(Size, Size) { OutlineWidth = 4f };
        var color = C(disc);
        // The light spot is set up and to the left of the centre, which makes the disc look domed.
        b.Circle(Mid, Mid, 58f, Paint.Radial(new Vector2(0.4f, 0.65f), 0.75f, new GradientStop(0f, Tone.Lighter(color, 0.4f)), new GradientStop(1f, Tone.Darker(color, 0.25f))).Outline(5f));
        // The rim leaves a clear circle of radius 50. Glyphs are drawn after it, so larger ones,
        // such as the chest, may lie over the gold.
        b.Ring(Mid, Mid, 58f, 50f, Paint.Shaded(C("#F2C14E")).Outline(3f));
        draw(b);
        return b.Build(Name(id));
    }

    // A thick outlined stroke: ink underneath, the colour on top.
    private static void Stroke(PictureBuilder b, Color color, float width, params float[] xy)
    {
        // Ink shows 4 pixels on each side, equal to the builder's outline width. The whole inked
        // line goes down before the colour, so a bent stroke has no ink across its joints.
        b.Line(Paint.Stroke(Tone.Ink, width + 8f), xy);
        b.Line(Paint.Stroke(color, width), xy);
    }

    // An arrow from (x0, y0) to its head at (x1, y1), fletched at the tail.
    private static void Arrow(PictureBuilder b, float x0, float y0, float x1, float y1, float headSize, Color head)
    {
        // The two ends must differ, since normalizing a zero vector gives NaN and every later
        // point would follow.
        var along = Vector2.Normalize(new Vector2(x1 - x0, y1 - y0));
        var side = new Vector2(-along.Y, along.X);
        var tip = new Vector2(x1, y1);
        // The shaft stops at the base of the head, and the head is drawn last to cover its end.
        // With headSize 26 the head is 31.2 wide at its base.
        var neck = tip - along * headSize;
        Stroke(b, C("#C8884A"), 7f, x0, y0, neck.X, neck.Y);
        var tail = new Vector2(x0, y0);
        var fletch = tail + along * 16f;
        // Each vane runs from the tail to 12 pixels out, then back to 2 pixels past the shaft's
        // middle, so the two mirrored vanes overlap and leave no gap.
        b.Polygon(Paint.Shaded(C("#F2F2F2")), tail.X, tail.Y, (fletch + side * 12f).X, (fletch + side * 12f).Y, (fletch - side * 2f + along * 6f).X, (fletch - side * 2f + along * 6f).Y);
        b.Polygon(Paint.Shaded(C("#F2F2F2")), tail.X, tail.Y, (fletch - side * 12f).X, (fletch - side * 12f).Y, (fletch + side * 2f + along * 6f).X, (fletch + side * 2f + along * 6f).Y);
        var left = neck + side * headSize * 0.6f;
        var right = neck - side * headSize * 0.6f;
        b.Polygon(Paint.Shaded(head), tip.X, tip.Y, left.X, left.Y, right.X, right.Y);
    }

    private static void QuickDraw(PictureBuilder b)
    {
        Stroke(b, Color.White, 6f, 24f, 78f, 50f, 78f);
        Stroke(b, Color.White, 6f, 18f, 60f, 44f, 60f);
        Stroke(b, Color.White, 6f, 26f, 42f, 48f, 42f);
        Arrow(b, 40f, 38f, 104f, 84f, 26f, C("#E4E8F0"));
    }

    private static void Broadheads(PictureBuilder b)
    {
        Stroke(b, C("#C8884A"), 9f, 30f, 30f, 70f, 70f);
        // The points mirror each other across the diagonal by swapping x and y. The base is a
        // straight line through (70, 70), just where the shaft ends.
        b.Polygon(Metal, 100f, 100f, 52f, 88f, 66f, 74f, 74f, 66f, 88f, 52f);
        b.Highlight(84f, 84f, 10f, 4f, 0.6f, 45f);
    }

    private static void Ricochet(PictureBuilder b)
    {
        Stroke(b, Color.White, 6f, 20f, 40f, 46f, 86f, 70f, 44f);
        // The stars come after the line to cover its two turning points.
        b.Star(46f, 90f, 12f, 5f, 5, Paint.Shaded(C("#FFE27A")));
        b.Star(70f, 40f, 12f, 5f, 5, Paint.Shaded(C("#FFE27A")));
        Arrow(b, 72f, 48f, 108f, 92f, 22f, C("#E4E8F0"));
    }

    private static void EagleEye(PictureBuilder b)
    {
        // The curves reach halfway to their control points, so the eye is open from y 40 to 88;
        // the iris, from 42 to 86, just fits.
        b.Path(PathSketch.At(18f, 64f).QuadTo(64f, 112f, 110f, 64f).QuadTo(64f, 16f, 18f, 64f).Close(), Paint.Shaded(Color.White));
        b.Circle(Mid, Mid, 22f, Paint.Ball(C("#E0A030")));
        b.Circle(Mid, Mid, 10f, Paint.Solid(Tone.Ink));
        b.Circle(Mid + 6f, Mid + 8f, 4f, Paint.Solid(Color.White).NoOutline());
    }

    private static void StoneWalls(PictureBuilder b)
    {
        var stone = Paint.Shaded(C("#C9CDD3"));
        // Battlements at x 26, 56 and 86; the last ends at 102, flush with the wall's right side,
        // and all stand on its top at y 84.
        for (var x = 26f; x <= 86f; x += 30f)
        {
            b.Rect(x, 84f, 16f, 14f, stone, 2f);
        }

        b.Rect(26f, 26f, 76f, 58f, stone, 3f);
        for (var row = 0; row < 3; row++)
        {
            var y = 26f + row * 19f;
            b.Line(Paint.Stroke(Tone.Ink, 3f), 26f, y, 102f, y);
            // Odd rows shift by half a stone: joints fall at 45 and 83 in even rows and at 64 in
            // the odd one, since 102 is the wall's edge and is left out.
            var shift = row % 2 == 0 ? 0f : 19f;
            for (var x = 45f + shift; x < 102f; x += 38f)
            {
                b.Line(Paint.Stroke(Tone.Ink, 3f), x, y, x, y + 19f);
            }
        }
    }

    private static void IronBands(PictureBuilder b)
    {
        b.Path(PathSketch.At(64f, 108f).QuadTo(84f, 96f, 102f, 96f).LineTo(100f, 56f).QuadTo(94f, 28f, 64f, 16f).QuadTo(34f, 28f, 28f, 56f).LineTo(26f, 96f).QuadTo(44f, 96f, 64f, 108f).Close(), Paint.Shaded(C("#8E5A2E")));
        b.Rect(58f, 20f, 12f, 86f, Metal, 2f);
        b.Rect(28f, 62f, 72f, 12f, Metal, 2f);
        // The boss sits on the centre of the crossing; its radius 9 just covers the 12 x 12
        // square, whose corners are about 8.5 away.
        b.Circle(Mid, 68f, 9f, Paint.Ball(C("#F2C14E")));
    }

    private static void FieldRepairs(PictureBuilder b)
    {
        IconPictures.Heart(b, 58f, 60f, 38f, C("#FF4F6A"));
        // Both bars are centred on (89, 50) and have to move together to remain a cross.
        b.Rect(82f, 30f, 14f, 40f, Paint.Solid(Color.White), 3f);
        b.Rect(69f, 43f, 40f, 14f, Paint.Solid(Color.White), 3f);
    }

    private static void WarChest(PictureBuilder b)
    {
        b.Rect(22f, 28f, 84f, 46f, Wood, 5f);
        // The lid starts at y 74, the top of the box, and its curve peaks at 96, the height of the
        // coins' centres.
        b.Path(PathSketch.At(22f, 74f).LineTo(22f, 82f).QuadTo(64f, 110f, 106f, 82f).LineTo(106f, 74f).Close(), Wood);
        b.Rect(22f, 62f, 84f, 10f, Paint.Shaded(C("#F2C14E")), 2f);
        b.Rect(56f, 46f, 16f, 22f, Paint.Shaded(C("#F2C14E")), 3f);
        b.Circle(44f, 96f, 11f, Paint.Ball(C("#F7C534")));
        b.Circle(84f, 96f, 11f, Paint.Ball(C("#F7C534")));
    }

    // A winch wheel with a stone swung up beside it and a drop of grease.
    private static void GreasedWinch(PictureBuilder b)
    {
        b.Gear(54f, 58f, 34f, 26f, 8, Paint.Shaded(C("#A8743E")), 10f);
        // The arm starts at the gear's centre and ends inside the stone, which is drawn afterwards
        // and hides the join.
        Stroke(b, C("#C8884A"), 8f, 54f, 58f, 96f, 92f);
        b.Circle(98f, 94f, 15f, Paint.Ball(C("#9AA0A8")));
        b.Path(PathSketch.At(92f, 48f).QuadTo(80f, 30f, 92f, 22f).QuadTo(104f, 30f, 92f, 48f).Close(), Paint.Shaded(C("#3A2A1E")));
        b.Highlight(88f, 36f, 3f, 5f, 0.7f);
    }
}
