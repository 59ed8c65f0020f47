/*
 * Draws the four end-of-level castles from vector shapes and returns them as finished pictures.
 * Create hands one drawing method per band to Build, which sets up the canvas, runs the method and
 * names the result. The drawing methods share Stones for masonry and Flag for banners, and no
 * state survives between calls. Coordinates are pixels with y growing upward, and walls stand on y
 * = 6. Shapes are painted in call order, so a later one covers an earlier one and reordering calls
 * changes what is visible.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The castles that appear at the end of a level, one per band of five levels: "castle.band0" (a log fort),
/// "castle.band1" (a stone keep), "castle.band2" (a towered castle) and "castle.band3" (a dark fortress).
/// 460 x 480 pixels at 100 per unit, pivot at the bottom centre, gate facing the player (-x).
/// </summary>
public static class CastlePictures
{
    /// <summary>
    /// Must equal the number of entries in Create; neither is derived from the other.
    /// </summary>
    public const int Bands = 4;

    /// <summary>
    /// There is no range check: band 7 gives "castle.band7", which Create does not build, so
    /// callers keep band within 0 to Bands - 1.
    /// </summary>
    public static string Name(int band) => $"castle.band{band}";

    public static IReadOnlyList<Picture> Create() =>
    [
        Build(0, LogFort),
        Build(1, StoneKeep),
        Build(2, TowerCastle),
        Build(3, DarkFortress),
    ];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Paint S(string hex) => Paint.Shaded(Tone.Hex(hex));

    /// <summary>
    /// The pivot is passed as fractions of the canvas, so (0.5, 0) means pixel (230, 0).
    /// </summary>
    private static Picture Build(int band, Action<PictureBuilder> draw)
    {
        var b = new PictureBuilder(460, 480) { OutlineWidth = 5f };
        draw(b);
        return b.BuildPivot(Name(band), 0.5f, 0f);
    }

    /// <summary>
    /// Takes the foot of the pole. The cloth reaches 48 to the left and 74 up, so the caller must
    /// leave that much canvas: from (58, 386) it extends to x = 10 and y = 460.
    /// </summary>
    private static void Flag(PictureBuilder b, float x, float y, string cloth)
    {
        // The wide ink stroke goes first; the 2.5 stroke over it leaves 1.25 of ink showing on
        // either side as an outline.
        b.Line(Paint.Stroke(Tone.Ink, 5f), x, y, x, y + 70f);
        b.Line(Paint.Stroke(C("#8A7A6A"), 2.5f), x, y, x, y + 70f);
        b.Path(PathSketch.At(x, y + 68f).QuadTo(x - 24f, y + 74f, x - 48f, y + 62f).QuadTo(x - 36f, y + 54f, x - 46f, y + 42f).QuadTo(x - 22f, y + 50f, x, y + 44f).Close(), S(cloth).Outline(3.5f));
    }

    /// <summary>
    /// Lays rows 26 apart, stones 20 tall. The last row may rise above the given height by less
    /// than 18: height 250 gives ten rows ending at 260. Callers with such heights draw the roof or
    /// cornice afterwards to cover it.
    /// </summary>
    private static void Stones(PictureBuilder b, float x, float y, float width, float height, string light, string dark, int seed)
    {
        // A fixed seed gives the same light and dark pattern on each build; different seeds keep
        // neighbouring towers from matching.
        var random = new Random(seed);
        for (var row = 0; row * 26f < height - 8f; row++)
        {
            // Odd rows shift left by 22, half the 44 pitch, so joints do not line up vertically.
            var offset = row % 2 == 0 ? 0f : 22f;
            for (var sx = x + 6f - offset; sx < x + width - 8f; sx += 44f)
            {
                var left = Math.Max(x + 6f, sx);
                var right = Math.Min(x + width - 6f, sx + 38f);
                // Skips slivers left by clipping to the wall's 6 pixel margin. With x = 110 and
                // width 240, the stone at 336 is cut at 344, only 8 wide, and is dropped.
                if (right - left < 10f)
                {
                    continue;
                }

                b.Rect(left, y + 6f + row * 26f, right - left, 20f, Paint.Shaded(C(random.Next(2) == 0 ? light : dark)).Outline(Tone.Darker(C(dark), 0.4f), 2f), 4f);
            }
        }
    }

    /// <summary>
    /// Towers come first so the palisade hides the lower part of their legs; the gate comes after
    /// the cross beams so it interrupts them.
    /// </summary>
    private static void LogFort(PictureBuilder b)
    {
        foreach (var tx in new[] { 70f, 390f })
        {
            foreach (var dx in new[] { -30f, 30f })
            {
                b.Rect(tx + dx - 7f, 6f, 14f, 300f, S("#7A5230"), 4f);
            }

            b.Rect(tx - 52f, 290f, 104f, 44f, S("#9A6A3E"), 4f);
            b.Polygon(S("#D9A84E"), tx - 66f, 330f, tx + 66f, 330f, tx, 410f);
            Flag(b, tx, 398f, "#3E9440");
        }

        for (var i = 0; i < 13; i++)
        {
            var x = 40f + i * 30f;
            // Heights cycle through 220, 230 and 240 while colours alternate in twos, so the
            // pattern repeats only after six logs.
            var h = 220f + (i % 3) * 10f;
            b.Path(PathSketch.At(x - 14f, 6f).LineTo(x - 14f, h).LineTo(x, h + 26f).LineTo(x + 14f, h).LineTo(x + 14f, 6f).Close(), S(i % 2 == 0 ? "#A8743E" : "#96663A"));
            b.Line(Paint.Stroke(C("#6B4222"), 2.5f), x - 4f, 30f, x - 4f, h - 20f);
        }

        b.Rect(30f, 150f, 400f, 16f, S("#6B4222"), 4f);
        b.Rect(30f, 60f, 400f, 16f, S("#6B4222"), 4f);
        b.Path(PathSketch.At(170f, 6f).LineTo(170f, 130f).QuadTo(230f, 190f, 290f, 130f).LineTo(290f, 6f).Close(), Paint.Vertical(C("#5A3A22"), C("#3A2414")));
        foreach (var x in new[] { 196f, 230f, 264f })
        {
            b.Line(Paint.Stroke(C("#2A1A10"), 3f), x, 8f, x, 150f);
        }

        b.Circle(230f, 220f, 26f, Paint.Ball(C("#F2C14E")));
        b.Polygon(Paint.Solid(C("#C0392B")).Outline(3f), 218f, 214f, 230f, 236f, 242f, 214f);
    }

    private static void StoneKeep(PictureBuilder b)
    {
        b.Rect(110f, 6f, 240f, 320f, S("#A8A39A"));
        Stones(b, 110f, 6f, 240f, 320f, "#B8B2A8", "#9A958C", 3);
        for (var i = 0; i < 6; i++)
        {
            // Six merlons at a pitch of 42 end at 110 + 210 + 30 = 350, flush with the keep's
            // right edge.
            b.Rect(110f + i * 42f, 320f, 30f, 34f, S("#A8A39A"), 3f);
        }

        foreach (var tx in new[] { 60f, 400f })
        {
            b.Rect(tx - 46f, 6f, 92f, 250f, S("#9A958C"));
            Stones(b, tx - 46f, 6f, 92f, 250f, "#ACA69C", "#8E897F", (int)tx);
            b.Polygon(S("#C0392B"), tx - 58f, 256f, tx + 58f, 256f, tx, 340f);
            b.Rect(tx - 10f, 150f, 20f, 40f, Paint.Solid(C("#2A2236")), 10f);
        }

        Flag(b, 230f, 354f, "#C0392B");
        foreach (var x in new[] { 180f, 280f })
        {
            b.Rect(x - 12f, 200f, 24f, 50f, Paint.Solid(C("#2A2236")), 12f);
            b.Path(PathSketch.At(x - 18f, 130f).LineTo(x + 18f, 130f).LineTo(x + 14f, 70f).LineTo(x - 14f, 70f).Close(), S("#C0392B").Outline(3f));
            b.Circle(x, 104f, 8f, Paint.Ball(C("#F2C14E")).Outline(2.5f));
        }

        // The curve peaks halfway between its ends and its control point, (90 + 130) / 2 = 110,
        // which is where the door's centre line stops.
        b.Path(PathSketch.At(195f, 6f).LineTo(195f, 90f).QuadTo(230f, 130f, 265f, 90f).LineTo(265f, 6f).Close(), Paint.Vertical(C("#6B4A2F"), C("#4A2E1E")));
        b.Line(Paint.Stroke(C("#2A1A10"), 3f), 230f, 8f, 230f, 110f);
    }

    private static void TowerCastle(PictureBuilder b)
    {
        b.Rect(60f, 6f, 340f, 210f, S("#C8C2D6"));
        Stones(b, 60f, 6f, 340f, 210f, "#D4CFE0", "#B8B2C8", 5);
        for (var i = 0; i < 9; i++)
        {
            b.Rect(60f + i * 38f, 210f, 26f, 28f, S("#C8C2D6"), 3f);
        }

        // Here h is the wall's height and also the y that the cornice, roof and window are
        // measured from. The wall top at h + 6 lies behind the cornice, which spans h - 4 to h +
        // 14.
        foreach (var (tx, h, w) in new[] { (58f, 300f, 84f), (402f, 300f, 84f), (230f, 330f, 110f) })
        {
            b.Rect(tx - w * 0.5f, 6f, w, h, S("#BAB4CA"));
            Stones(b, tx - w * 0.5f, 6f, w, h, "#C8C2D6", "#A8A2BA", (int)(tx + h));
            b.Rect(tx - w * 0.5f - 8f, h - 4f, w + 16f, 18f, S("#A8A2BA"), 4f);
            b.Polygon(S("#3A6EA5"), tx - w * 0.5f - 12f, h + 12f, tx + w * 0.5f + 12f, h + 12f, tx, h + 12f + w * 0.9f);
            b.Highlight(tx - w * 0.2f, h + 40f, w * 0.08f, w * 0.25f, 0.35f, -30f);
            b.Rect(tx - 10f, h - 90f, 20f, 40f, Paint.Solid(C("#2A2236")), 10f);
        }

        Flag(b, 58f, 386f, "#F2C14E");
        Flag(b, 402f, 386f, "#F2C14E");
        b.Path(PathSketch.At(185f, 6f).LineTo(185f, 120f).QuadTo(230f, 170f, 275f, 120f).LineTo(275f, 6f).Close(), Paint.Solid(C("#2A2236")));
        for (var x = 196f; x < 275f; x += 16f)
        {
            b.Line(Paint.Stroke(C("#5D6E80"), 4f), x, 10f, x, 140f);
        }

        foreach (var y in new[] { 40f, 80f, 120f })
        {
            b.Line(Paint.Stroke(C("#5D6E80"), 4f), 188f, y, 272f, y);
        }
    }

    private static void DarkFortress(PictureBuilder b)
    {
        var glow = C("#FF5A2A");
        b.Rect(70f, 6f, 320f, 240f, S("#4A4452"));
        Stones(b, 70f, 6f, 320f, 240f, "#56505E", "#403A48", 7);
        for (var i = 0; i < 8; i++)
        {
            var x = 70f + i * 42f;
            b.Polygon(S("#4A4452"), x, 240f, x + 30f, 240f, x + 15f, 270f);
        }

        // The middle tower's roof tip is at 410 + 70 = 480, the very top of the canvas, so it has
        // no room to grow.
        foreach (var (tx, h) in new[] { (60f, 330f), (400f, 330f), (230f, 410f) })
        {
            b.Rect(tx - 46f, 6f, 92f, h, S("#3A3442"));
            Stones(b, tx - 46f, 6f, 92f, h, "#46404E", "#322C3A", (int)(tx + h));
            b.Polygon(S("#6E1630"), tx - 58f, h, tx + 58f, h, tx + 30f, h + 30f, tx, h + 70f, tx - 30f, h + 30f);
            // The halo precedes the window so that it shines from behind it.
            b.Circle(tx, h - 70f, 24f, Paint.Glow(glow.WithAlpha(0.6f), glow.WithAlpha(0f)));
            b.Rect(tx - 10f, h - 90f, 20f, 40f, Paint.Glow(C("#FFD23F"), glow), 10f);
        }

        b.Path(PathSketch.At(180f, 6f).LineTo(180f, 110f).LineTo(230f, 160f).LineTo(280f, 110f).LineTo(280f, 6f).Close(), Paint.Vertical(C("#2A0A10"), C("#120408")));
        b.Ellipse(230f, 60f, 40f, 50f, Paint.Glow(glow.WithAlpha(0.5f), glow.WithAlpha(0f)));
        // These windows sit in the wall's gaps between towers, which span 14 to 106, 184 to 276
        // and 354 to 446.
        foreach (var x in new[] { 150f, 310f })
        {
            b.Rect(x - 10f, 150f, 20f, 36f, Paint.Glow(C("#FFD23F"), glow), 10f);
        }
    }
}
