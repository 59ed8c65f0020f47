/*
 * Draws the reward panels' pictures, each on its own PictureBuilder canvas. Create calls Tile once
 * per card state, separate methods for the tick, wheel, pointer and hub, and Icon for the small
 * square pictures, handing it the method that draws the content. Shapes stack in call order with y
 * upward, and several drawings start with a darker copy set a few units lower, which stays visible
 * as a thick lower edge. SegmentColor supplies the segment colours to both the large wheel and the
 * icon wheels, so a segment has the same colour in each.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The reward panels' art: the calendar's day card in its three states (a cool slate card for a locked day, a
/// glowing golden one for the day to claim, a green one for a claimed day), the claimed tick, the wheel of
/// <see cref="WheelSegments"/> coloured segments with its rim of pegs, the pointer and the hub, and the reward
/// pictures (a pile of coins, a coin chest, a free spin) with the side buttons' wheel icon and notification badge, and the timer's clock.
/// </summary>
public static class RewardPictures
{
    /// <summary>
    /// Tile works out its rectangles from these two sizes but keeps fixed margins and corner radii,
    /// so a changed size stretches the card and leaves its borders as wide as before.
    /// </summary>
    public const int TileWidth = 200;
    public const int TileHeight = 260;
    /// <summary>
    /// The radii in Wheel are fixed numbers, so a new size needs new radii there too; now 320 - 306
    /// leaves 14 around the rim.
    /// </summary>
    public const int WheelSize = 640;

    /// <summary>Segments drawn on the wheel: one per reward of the wheel's table.</summary>
    public const int WheelSegments = 8;

    /// <summary>
    /// Several icon drawings use plain coordinates meant for a canvas of 128, such as the tick's
    /// points from 30 to 106. A new size would move only what is written in terms of IconMid.
    /// </summary>
    private const int IconSize = 128;
    private const float IconMid = IconSize / 2f;

    // Alternating segment colours, warm and cool, so neighbours always differ.
    private static readonly string[] SegmentColors = ["#E2483A", "#F5B82E", "#3A8FE0", "#5DBB3F", "#9B59D0", "#F08A24", "#2FB5B0", "#E0569A"];

    /// <summary>
    /// Runs each drawing again on every call. MiniWheel also takes a radius, so it is wrapped in a
    /// lambda, while the other drawings fit Icon's delegate as they are.
    /// </summary>
    public static IReadOnlyList<Picture> Create() =>
    [
        Tile(PictureNames.RewardTileLocked, "#7D8DA6", "#4E5D78", glow: false),
        Tile(PictureNames.RewardTileAvailable, "#FFD766", "#E8951E", glow: true),
        Tile(PictureNames.RewardTileClaimed, "#7BD45A", "#3E9A35", glow: false),
        Tick(),
        Wheel(),
        Pointer(),
        Hub(),
        Icon(PictureNames.RewardCoins, CoinPile),
        Icon(PictureNames.RewardChest, Chest),
        Icon(PictureNames.RewardFreeSpin, b => MiniWheel(b, 52f)),
        Icon(PictureNames.IconWheel, b => MiniWheel(b, 56f)),
        Icon(PictureNames.RewardClock, Clock),
        Icon(PictureNames.RewardBadge, Badge),
    ];

    /// <summary>The colour of wheel segment <paramref name="index"/>.</summary>
    public static Color SegmentColor(int index) => Tone.Hex(SegmentColors[index % SegmentColors.Length]);

    private static Color C(string hex) => Tone.Hex(hex);

    private static Picture Tile(string name, string light, string dark, bool glow)
    {
        var b = new PictureBuilder(TileWidth, TileHeight) { OutlineWidth = 5f };
        var top = C(light);
        var bottom = C(dark);
        // The glow must lie under the card: it spans x 2 to 198 and the card 10 to 190, so only a
        // soft border remains visible.
        if (glow)
        {
            b.Rect(2f, 2f, TileWidth - 4f, TileHeight - 4f, Paint.Solid(C("#FFF3B0").WithAlpha(0.55f)).NoOutline(), 36f);
        }

        // The dark base spans y 8 to 250 and the face drawn next 16 to 250, which leaves 8 units
        // of base showing as a lower lip.
        b.Rect(10f, 8f, TileWidth - 20f, TileHeight - 18f, Paint.Solid(Tone.Darker(bottom, 0.35f)), 28f);
        b.Rect(10f, 16f, TileWidth - 20f, TileHeight - 26f, Paint.Vertical(Tone.Lighter(top, 0.15f), bottom), 28f);
        // Inner panel from y 30 to 198. The darker strip after it takes 208 to 238, near the top
        // of the card, and the white line lies on that strip's upper edge, from 230 to 238.
        b.Rect(24f, 30f, TileWidth - 48f, TileHeight - 92f, Paint.Solid(Tone.Darker(bottom, 0.2f).WithAlpha(0.35f)).Outline(Tone.Darker(bottom, 0.45f), 3f), 20f);
        b.Rect(22f, TileHeight - 52f, TileWidth - 44f, 30f, Paint.Solid(Tone.Darker(bottom, 0.3f).WithAlpha(0.55f)).NoOutline(), 14f);
        b.Rect(30f, TileHeight - 30f, TileWidth - 60f, 8f, Paint.Solid(Color.White.WithAlpha(0.45f)).NoOutline(), 4f);
        return b.Build(name);
    }

    private static Picture Tick()
    {
        var b = new PictureBuilder(IconSize, IconSize) { OutlineWidth = 5f };
        b.Circle(IconMid, IconMid - 3f, 54f, Paint.Solid(C("#2E7A28")));
        b.Circle(IconMid, IconMid + 2f, 54f, Paint.Ball(C("#5DBB3F")));
        // The points run from the short arm's end at the left, through the inner corner at (56,
        // 64), up the long arm to (92, 100), and back by the lower corner at (56, 36).
        b.Polygon(Paint.Vertical(Color.White, C("#E4F4DC")).Outline(Tone.Ink, 5f), 30f, 66f, 44f, 80f, 56f, 64f, 92f, 100f, 106f, 86f, 56f, 36f);
        b.Highlight(IconMid - 26f, IconMid + 30f, 12f, 6f, 0.6f, 40f);
        return b.Build(PictureNames.RewardTick);
    }

    // Segment i spans the angles from the top counter-clockwise, (i .. i + 1) x 360 / n, as the wheel's logic expects.
    private static Picture Wheel()
    {
        var b = new PictureBuilder(WheelSize, WheelSize) { OutlineWidth = 5f };
        var mid = WheelSize / 2f;
        const float rim = 306f;
        const float face = 270f;
        b.Circle(mid, mid - 8f, rim, Paint.Solid(C("#5A3418")));
        b.Circle(mid, mid, rim, Paint.Radial(new Vector2(0.4f, 0.65f), 0.75f, new GradientStop(0f, C("#C98E50")), new GradientStop(1f, C("#7A4E26"))).Outline(6f));
        // 45 degrees for 8 segments. SegmentColor wraps after its 8 colours, so a ninth segment
        // would get the colour of segment 0, which it would also touch.
        var segment = 360f / WheelSegments;
        for (var i = 0; i < WheelSegments; i++)
        {
            var color = SegmentColor(i);
            var wedge = new List<Vector2> { new(mid, mid) };
            // Thirteen points, both ends included, so a wedge ends on the angle where its
            // neighbour begins and no gap opens. The chords are 3.75 degrees long and stray from
            // the true circle by less than 0.2 units at radius 270.
            for (var step = 0; step <= 12; step++)
            {
                // 90 degrees is the top, and with y upward a growing angle turns
                // counter-clockwise: segment 0 covers 90 to 135, segment 1 covers 135 to 180. The
                // 12f matters, as integer division would give 0 for every step but the last.
                var angle = (90f + (i + step / 12f) * segment) * MathF.PI / 180f;
                wedge.Add(new Vector2(mid + MathF.Cos(angle) * face, mid + MathF.Sin(angle) * face));
            }

            b.Polygon(wedge, Paint.Radial(new Vector2(0.5f, 0.5f), 0.6f, new GradientStop(0f, Tone.Lighter(color, 0.35f)), new GradientStop(1f, color)).Outline(Tone.Ink, 4f));
        }

        // Spans radius 266 to 276, so it covers the outer ends of the wedges at 270 and must be
        // drawn after them.
        b.Ring(mid, mid, face + 6f, face - 4f, Paint.Shaded(C("#F2C14E")).Outline(3f));
        // Two pegs per segment, 22.5 degrees apart: the even, larger ones stand on the borders
        // between segments, the odd ones at mid-segment. At radius 288 a large peg reaches from
        // 277 to 299, between the gold ring and the rim's edge.
        for (var i = 0; i < WheelSegments * 2; i++)
        {
            var angle = (90f + i * segment / 2f) * MathF.PI / 180f;
            var x = mid + MathF.Cos(angle) * (rim - 18f);
            var y = mid + MathF.Sin(angle) * (rim - 18f);
            b.Circle(x, y, i % 2 == 0 ? 11f : 8f, Paint.Ball(i % 2 == 0 ? C("#FFE27A") : C("#FFF6E0")).Outline(3f));
        }

        b.Highlight(mid - 150f, mid + 170f, 90f, 36f, 0.25f, 40f);
        return b.Build(PictureNames.RewardWheel);
    }

    private static Picture Pointer()
    {
        var b = new PictureBuilder(130, 170) { OutlineWidth = 6f };
        // The tip is at y = 8, the lowest point, so the pointer aims down. The red shape after it
        // has its tip at 16 and leaves this one visible as a dark edge.
        b.Path(PathSketch.At(65f, 8f).LineTo(18f, 96f).QuadTo(10f, 150f, 65f, 162f).QuadTo(120f, 150f, 112f, 96f).Close(), Paint.Solid(C("#7A1A0E")));
        b.Path(PathSketch.At(65f, 16f).LineTo(22f, 100f).QuadTo(16f, 148f, 65f, 158f).QuadTo(114f, 148f, 108f, 100f).Close(), Paint.Vertical(C("#FF7A5A"), C("#C8281A")));
        b.Circle(65f, 118f, 24f, Paint.Ball(C("#FFD23F")).Outline(4f));
        b.Highlight(46f, 132f, 10f, 5f, 0.6f, 30f);
        return b.BuildPivot(PictureNames.RewardWheelPointer, 0.5f, 0.5f);
    }

    private static Picture Hub()
    {
        var b = new PictureBuilder(160, 160) { OutlineWidth = 5f };
        b.Circle(80f, 76f, 70f, Paint.Solid(C("#8A5A12")));
        b.Circle(80f, 80f, 70f, Paint.Ball(C("#F7C534")));
        b.Circle(80f, 80f, 50f, Paint.Shaded(C("#E8A91E")).Outline(C("#A8701A"), 4f));
        b.Star(80f, 80f, 34f, 15f, 5, Paint.Shaded(C("#FFE27A")).Outline(C("#A8701A"), 3f));
        b.Highlight(54f, 112f, 16f, 8f, 0.7f, 40f);
        return b.Build(PictureNames.RewardWheelHub);
    }

    /// <summary>
    /// Supplies the canvas and the outline width and builds the result, so a draw method only adds
    /// shapes and must not build the picture itself.
    /// </summary>
    private static Picture Icon(string name, Action<PictureBuilder> draw)
    {
        var b = new PictureBuilder(IconSize, IconSize) { OutlineWidth = 5f };
        draw(b);
        return b.Build(name);
    }

    // Three coins stacked, a fourth leaning on them.
    private static void CoinPile(PictureBuilder b)
    {
        // Coins are added from the bottom up, at y 26, 42 and 58, so each one covers the back of
        // the coin below it.
        for (var i = 0; i < 3; i++)
        {
            var y = 26f + i * 16f;
            b.Ellipse(52f, y - 4f, 40f, 16f, Paint.Solid(C("#B8801E")));
            b.Ellipse(52f, y, 40f, 16f, Paint.Shaded(C("#F7C534")));
        }

        // Reuses the coin's drawing method from IconPictures, so a change to that coin shows here
        // as well.
        b.Group(IconPictures.Coin, -18f, new Vector2(IconMid, IconMid), 0.62f, new Vector2(88f, 64f));
    }

    // A wooden chest with golden bands, brimming with coins.
    private static void Chest(PictureBuilder b)
    {
        b.Ellipse(IconMid, 80f, 46f, 18f, Paint.Shaded(C("#F7C534")));
        b.Circle(44f, 86f, 12f, Paint.Ball(C("#F7C534")).Outline(3f));
        b.Circle(82f, 88f, 12f, Paint.Ball(C("#FFD23F")).Outline(3f));
        b.Circle(64f, 94f, 12f, Paint.Ball(C("#F7C534")).Outline(3f));
        // The coins above must come first: the body ends at y = 80 and hides their lower parts, so
        // they seem to lie inside.
        b.Rect(14f, 14f, 100f, 66f, Paint.Shaded(C("#A8642E")), 10f);
        b.Rect(14f, 60f, 100f, 12f, Paint.Shaded(C("#F2C14E")), 3f);
        b.Rect(28f, 14f, 12f, 58f, Paint.Shaded(C("#F2C14E")), 3f);
        b.Rect(88f, 14f, 12f, 58f, Paint.Shaded(C("#F2C14E")), 3f);
        b.Rect(54f, 40f, 20f, 24f, Paint.Shaded(C("#FFE27A")), 5f);
        // An arched band over the coins: at the middle its curves pass y = 104 and y = 93, as a
        // quadratic curve gets only halfway to its control point.
        b.Path(PathSketch.At(10f, 80f).QuadTo(IconMid, 128f, 118f, 80f).LineTo(108f, 74f).QuadTo(IconMid, 112f, 20f, 74f).Close(), Paint.Shaded(C("#8B4E22")));
        b.Highlight(30f, 50f, 10f, 4f, 0.5f);
    }

    // A small prize wheel, its pointer at the top.
    private static void MiniWheel(PictureBuilder b, float radius)
    {
        var mid = new Vector2(IconMid, IconMid - 6f);
        b.Circle(mid.X, mid.Y, radius, Paint.Solid(C("#7A4E26")));
        // Separate from WheelSegments, so a change to the number of segments has to be made in
        // both places. The angles follow the same rule as in Wheel, which puts each colour in the
        // same position.
        const int segments = 8;
        for (var i = 0; i < segments; i++)
        {
            var wedge = new List<Vector2> { mid };
            for (var step = 0; step <= 6; step++)
            {
                var angle = (90f + (i + step / 6f) * 360f / segments) * MathF.PI / 180f;
                wedge.Add(mid + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (radius - 8f));
            }

            b.Polygon(wedge, Paint.Solid(SegmentColor(i)).Outline(Tone.Ink, 3f));
        }

        b.Circle(mid.X, mid.Y, 12f, Paint.Ball(C("#F7C534")).Outline(3f));
        // Drawn over the wheel with its tip down at y = 96. With radius 56 the wedges reach 58 +
        // 48 = 106, so the tip lies 10 units inside the coloured area.
        b.Polygon(Paint.Vertical(C("#FF7A5A"), C("#C8281A")).Outline(4f), IconMid - 14f, 124f, IconMid + 14f, 124f, IconMid, 96f);
        b.Highlight(IconMid - 24f, IconMid + 20f, 12f, 6f, 0.5f, 40f);
    }

    // A red notification dot with a white ring.
    private static void Badge(PictureBuilder b)
    {
        b.Circle(IconMid, IconMid - 4f, 56f, Paint.Solid(C("#8A1A12")));
        b.Circle(IconMid, IconMid, 56f, Paint.Solid(Color.White).Outline(4f));
        // Radius 46 on a white disc of 56 leaves a white ring 10 wide.
        b.Circle(IconMid, IconMid, 46f, Paint.Ball(C("#E2483A")).NoOutline());
        b.Highlight(IconMid - 20f, IconMid + 24f, 12f, 6f, 0.5f, 40f);
    }

    private static void Clock(PictureBuilder b)
    {
        b.Circle(IconMid, IconMid - 4f, 54f, Paint.Solid(C("#2A5C96")));
        b.Circle(IconMid, IconMid, 54f, Paint.Ball(C("#5AA8F0")));
        b.Circle(IconMid, IconMid, 42f, Paint.Vertical(Color.White, C("#E4E8F0")).Outline(4f));
        // Box is placed by its centre, not its corner: this hand spans y 62 to 94 and the next x
        // 62 to 86, so both start just behind the middle. The red dot goes last to cover the
        // joint.
        b.Box(IconMid, IconMid + 14f, 8f, 32f, Paint.Solid(Tone.Ink).NoOutline(), 4f);
        b.Box(IconMid + 10f, IconMid, 24f, 8f, Paint.Solid(Tone.Ink).NoOutline(), 4f);
        b.Circle(IconMid, IconMid, 6f, Paint.Solid(C("#E2483A")).NoOutline());
    }
}
