/*
 * Paints the archer as three separate pictures, so that the bow arm can turn about the shoulder
 * while the body stands still. Create returns them in a fixed order, and each drawing method fills
 * its own PictureBuilder in pixels, with y pointing up, before naming the result and setting its
 * pivot. Later shapes cover earlier ones, so the order of calls inside a method is its depth
 * order. The pixel pivots and the two world-unit offsets describe the same joints and have to
 * change together.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The player's archer, facing the enemies (+x): "archer.body" (pivot between the feet), "archer.bow" (the bow arm,
/// pivot at the shoulder, pointing +x so its angle is the aim) and "archer.landingMarker" (white, tinted by the aim
/// colour; pivot at the centre).
/// </summary>
public static class ArcherPictures
{
    /// <summary>Where the bow arm's shoulder sits relative to the body's pivot, in world units.</summary>
    public static Vector2 ShoulderOffset { get; } = new(0.02f, 0.84f);

    /// <summary>Where the arrow rests on the bow relative to the arm's pivot, in world units.</summary>
    public static Vector2 ArrowRestOffset { get; } = new(0.38f, 0f);

    public static IReadOnlyList<Picture> Create() => [Body(), Bow(), LandingMarker()];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Paint S(string hex) => Paint.Shaded(Tone.Hex(hex));

    private static Picture Body()
    {
        var b = new PictureBuilder(110, 150) { OutlineWidth = 4.5f };
        // The whole figure hangs on this line and BuildAt takes it as the pivot too, so moving x
        // shifts the drawing inside the canvas without moving it in the world.
        const float x = 58f;
        b.Rect(x - 38f, 56f, 16f, 56f, S("#8B5A2B"), 6f, 20f);
        // The three arrow fletchings and the quiver come before the clothes and head, which then
        // cover whatever lies behind the back.
        foreach (var (fx, fy) in new[] { (x - 38f, 118f), (x - 30f, 122f), (x - 46f, 114f) })
        {
            b.Polygon(S("#F4F4F4"), fx, fy, fx - 8f, fy + 14f, fx + 2f, fy + 10f);
        }

        b.Rect(x - 16f, 8f, 14f, 30f, S("#4A3A5A"), 5f);
        b.Rect(x + 2f, 8f, 14f, 30f, S("#4A3A5A"), 5f);
        b.Ellipse(x - 8f, 8f, 13f, 7f, S("#6B4A2F"));
        b.Ellipse(x + 12f, 8f, 14f, 7f, S("#6B4A2F"));
        b.Path(PathSketch.At(x - 24f, 96f).LineTo(x + 22f, 96f).QuadTo(x + 30f, 60f, x + 26f, 32f).LineTo(x - 26f, 32f).QuadTo(x - 30f, 60f, x - 24f, 96f).Close(), S("#3A7BC8"));
        b.Polygon(S("#F2C14E"), x - 4f, 96f, x + 4f, 96f, x + 2f, 34f, x - 2f, 34f);
        b.Rect(x - 28f, 48f, 56f, 9f, S("#6B4A2F"), 3f);
        b.Rect(x + 2f, 47f, 10f, 11f, S("#F2C14E"), 2f);
        b.Circle(x + 2f, 116f, 22f, Paint.Ball(C("#F5CBA7")));
        b.Ellipse(x + 22f, 110f, 6f, 5f, Paint.Ball(C("#EDB08C")));
        b.Ellipse(x + 12f, 117f, 4f, 5f, Paint.Solid(Tone.Ink).NoOutline());
        b.Circle(x + 11f, 119f, 1.5f, Paint.Solid(Color.White).NoOutline());
        b.Line(Paint.Stroke(Tone.Ink, 3f), x + 7f, 125f, x + 17f, 126f);
        b.Curve(Paint.Stroke(Tone.Ink, 3f), x + 6f, 104f, x + 12f, 101f, x + 18f, 104f);
        b.Blob(S("#8B4A1E"), x - 20f, 118f, x - 22f, 100f, x - 8f, 108f, x - 2f, 128f);
        b.Path(PathSketch.At(x - 22f, 124f).QuadTo(x - 10f, 146f, x + 24f, 132f).LineTo(x + 32f, 126f).QuadTo(x + 4f, 124f, x - 22f, 124f).Close(), S("#3E9440"));
        // The feather's control point touches the canvas top at 150, but the curve itself only
        // climbs to about 143.8, so it is not cut off.
        b.Path(PathSketch.At(x - 16f, 134f).QuadTo(x - 36f, 150f, x - 50f, 140f).QuadTo(x - 34f, 138f, x - 18f, 128f).Close(), S("#D9412B").Outline(3f));
        b.Highlight(x - 6f, 138f, 8f, 3f, 0.5f, 10f);
        return b.BuildAt(PictureNames.ArcherBody, x, 4f);
    }

    private static Picture Bow()
    {
        var b = new PictureBuilder(90, 140) { OutlineWidth = 4f };
        var shoulder = new Vector2(10f, 70f);
        // The hand is 38 pixels from the shoulder along +x; at 100 pixels per unit that is the
        // 0.38 of ArrowRestOffset, so moving either one means moving the other.
        var hand = new Vector2(48f, 70f);
        b.Line(Paint.Stroke(C("#F4EBDC"), 2f), hand.X - 10f, hand.Y + 60f, hand.X - 10f, hand.Y - 60f);
        // One closed outline runs down the outer side of the bow and back up the inner side. At
        // the grip the sides are at hand.X + 14 and hand.X + 6, which leaves 8 pixels of wood.
        b.Path(
            PathSketch.At(hand.X - 10f, hand.Y + 62f).QuadTo(hand.X + 30f, hand.Y + 34f, hand.X + 14f, hand.Y)
                .QuadTo(hand.X + 30f, hand.Y - 34f, hand.X - 10f, hand.Y - 62f)
                .QuadTo(hand.X + 20f, hand.Y - 34f, hand.X + 6f, hand.Y)
                .QuadTo(hand.X + 20f, hand.Y + 34f, hand.X - 10f, hand.Y + 62f)
                .Close(),
            Paint.Shaded(C("#A8743E")).Outline(3.5f));
        // Sleeve, grip and hand follow the string and the bow, so the fist closes over the wood.
        b.Box((shoulder.X + hand.X) * 0.5f, shoulder.Y, 40f, 13f, S("#3A7BC8"), 6f);
        b.Rect(hand.X + 2f, hand.Y - 9f, 8f, 18f, S("#5C3A22"), 2f);
        b.Circle(hand.X + 2f, hand.Y, 7.5f, Paint.Ball(C("#F5CBA7")));
        b.Circle(shoulder.X, shoulder.Y, 9f, S("#3A7BC8"));
        return b.BuildAt(PictureNames.ArcherBow, shoulder.X, shoulder.Y);
    }

    private static Picture LandingMarker()
    {
        var b = new PictureBuilder(72, 72) { OutlineWidth = 3f };
        b.Circle(36f, 36f, 34f, Paint.Glow(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0f)));
        b.Ring(36f, 36f, 28f, 21f, Paint.Solid(Color.White).Outline(Tone.Ink.WithAlpha(0.6f), 3f));
        b.Circle(36f, 36f, 7f, Paint.Solid(Color.White).Outline(Tone.Ink.WithAlpha(0.6f), 3f));
        foreach (var angle in new[] { 0f, 90f, 180f, 270f })
        {
            // One notch is drawn above the centre, from 21 to 35 pixels out, and the group turns
            // it about (36, 36) to make the other three.
            b.Group(g => g.Box(36f, 64f, 6f, 14f, Paint.Solid(Color.White).Outline(Tone.Ink.WithAlpha(0.6f), 2.5f), 3f), angle, new Vector2(36f, 36f));
        }

        return b.Build(PictureNames.ArcherLandingMarker);
    }
}
