/*
 * Draws the interface art in code and returns it as one list of named pictures. Create calls a
 * drawing method for each picture; the method makes its own PictureBuilder, lays shapes from back
 * to front, since a later shape covers an earlier one, and ends with Build or BuildPivot under the
 * picture's name. Coordinates are pixels with y rising upward, so a gloss strip near the full
 * height sits at the top. The drawing methods share no state and can run in any order, but some
 * sizes must agree between pictures, such as the health bar's fill and the channel in its frame.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Interface art at interface scale (a picture pixel is a reference-screen pixel): panels ("ui.panel",
/// "ui.panel.small", "ui.panel.bar", "ui.panel.inset"), the title "ui.ribbon", buttons ("ui.button.wide" and
/// "ui.button.round", green, with ".blue", ".red", ".yellow" and ".gray" variants), bars ("ui.healthBar.frame" with a
/// white "ui.healthBar.fill" that the health colour tints, "ui.slider.track", "ui.slider.knob"), "ui.card", "ui.shopCard" (greys for a tint), "ui.slot",
/// "ui.tab", "ui.tab.selected", "ui.toast", "ui.overlay", and the spin wheel "ui.wheel" (eight segments, segment i
/// centred (i + 0.5) x 45 degrees counter-clockwise from the top) with its "ui.wheel.pointer".
/// </summary>
public static class UiPictures
{
    /// <summary>Button colours: the plain name is green; the others add ".blue", ".red", ".yellow" or ".gray".</summary>
    public static IReadOnlyList<string> ButtonColors { get; } = ["green", "blue", "red", "yellow", "gray"];

    /// <summary>
    /// Wheel also relies on this count through its 45-degree step and its list of eight colours,
    /// and WheelRewardTable lists eight rewards, so a new count has to be carried into those places
    /// too.
    /// </summary>
    public const int WheelSegments = 8;

    /// <summary>
    /// Draws everything anew on each call and keeps nothing: 18 single pictures, then a wide and a
    /// round button for each of the five colours, 28 in all.
    /// </summary>
    public static IReadOnlyList<Picture> Create()
    {
        var pictures = new List<Picture>
        {
            Panel(PictureNames.UiPanel, 800, 560),
            Panel("ui.panel.small", 560, 400),
            Panel(PictureNames.UiPanelBar, 900, 130),
            Inset(),
            Ribbon(),
            HealthBarFrame(),
            HealthBarFill(),
            SliderTrack(),
            SliderKnob(),
            Card(),
            ShopCard(),
            Slot(),
            Tab(PictureNames.UiTab, "#A8743E"),
            Tab(PictureNames.UiTabSelected, "#F2A93A"),
            Toast(),
            Overlay(),
            Wheel(),
            WheelPointer(),
        };
        foreach (var color in ButtonColors)
        {
            // Green is the plain button and gets no suffix: "green" gives "ui.button.wide", "blue"
            // gives "ui.button.wide.blue".
            var suffix = color == "green" ? "" : $".{color}";
            pictures.Add(WideButton($"ui.button.wide{suffix}", ButtonHex(color)));
            pictures.Add(RoundButton($"ui.button.round{suffix}", ButtonHex(color)));
        }

        return pictures;
    }

    private static Color C(string hex) => Tone.Hex(hex);

    /// <summary>
    /// Green has no case of its own and comes from the default, as does any unknown name; a colour
    /// added to ButtonColors therefore needs a case here, or its buttons come out green under the
    /// new name.
    /// </summary>
    private static string ButtonHex(string color) => color switch
    {
        "blue" => "#3A8FE0",
        "red" => "#E2483A",
        "yellow" => "#F5B82E",
        "gray" => "#8E96A0",
        _ => "#5DBB3F",
    };

    /// <summary>
    /// The size may vary because every part is placed from the edges. The wooden frame is 18 pixels
    /// wide (from 4 to 22), so an 800 x 560 panel has a 756 x 516 parchment face.
    /// </summary>
    private static Picture Panel(string name, int width, int height)
    {
        var b = new PictureBuilder(width, height) { OutlineWidth = 6f };
        b.Rect(4f, 4f, width - 8f, height - 8f, Paint.Linear(new Vector2(0f, 1f), new Vector2(1f, 0f), new GradientStop(0f, C("#C98E50")), new GradientStop(0.5f, C("#A8743E")), new GradientStop(1f, C("#7A4E26"))), 36f);
        b.Rect(22f, 22f, width - 44f, height - 44f, Paint.Vertical(C("#FFF4DC"), C("#F2DDB0")).Outline(C("#6B4222"), 4f), 24f);
        b.Rect(30f, height - 40f, width - 60f, 10f, Paint.Solid(Color.White.WithAlpha(0.5f)).NoOutline(), 5f);
        // One stud for each corner, drawn last so that it covers the seam between frame and face.
        foreach (var (x, y) in new[] { (20f, 20f), (width - 20f, 20f), (20f, height - 20f), (width - 20f, height - 20f) })
        {
            b.Circle(x, y, 11f, Paint.Ball(C("#F2C14E")).Outline(3f));
        }

        return b.Build(name);
    }

    /// <summary>
    /// The gradient runs from darker to lighter, the reverse of a panel's face, and a dark strip
    /// lies under the top edge; together they make the area look sunk.
    /// </summary>
    private static Picture Inset()
    {
        var b = new PictureBuilder(600, 300) { OutlineWidth = 4f };
        b.Rect(4f, 4f, 592f, 292f, Paint.Vertical(C("#E2C690"), C("#EED8A8")).Outline(C("#B08A58"), 4f), 20f);
        b.Rect(10f, 270f, 580f, 16f, Paint.Solid(C("#C9A46E").WithAlpha(0.6f)).NoOutline(), 8f);
        return b.Build(PictureNames.UiPanelInset);
    }

    private static Picture Ribbon()
    {
        var b = new PictureBuilder(660, 140) { OutlineWidth = 5f };
        var dark = Paint.Shaded(C("#9E2A22"));
        // The tails mirror each other about x = 330, so a point at x on one side is at 660 - x on
        // the other (36 and 624 for the notches). They come first because the band must cover
        // their inner ends.
        b.Polygon(dark, 6f, 30f, 90f, 30f, 90f, 96f, 6f, 96f, 36f, 63f);
        b.Polygon(dark, 654f, 30f, 570f, 30f, 570f, 96f, 654f, 96f, 624f, 63f);
        b.Polygon(Paint.Solid(C("#5A1410")), 70f, 30f, 90f, 14f, 90f, 30f);
        b.Polygon(Paint.Solid(C("#5A1410")), 590f, 30f, 570f, 14f, 570f, 30f);
        // A quadratic curve passes only halfway to its control point: the top edge rises from 124
        // at the ends to 137 in the middle, not to 150, and so stays inside the 140-pixel canvas.
        b.Path(PathSketch.At(70f, 40f).QuadTo(330f, 70f, 590f, 40f).LineTo(590f, 124f).QuadTo(330f, 150f, 70f, 124f).Close(), Paint.Vertical(C("#F0604A"), C("#C0392B")));
        // The gleam's control points lie 26 above its ends, as on the band's top edge, which keeps
        // the two parallel.
        b.Path(PathSketch.At(84f, 110f).QuadTo(330f, 136f, 576f, 110f).LineTo(576f, 116f).QuadTo(330f, 142f, 84f, 116f).Close(), Paint.Solid(Color.White.WithAlpha(0.35f)).NoOutline());
        return b.Build(PictureNames.UiRibbon);
    }

    private static Picture WideButton(string name, string hex)
    {
        var b = new PictureBuilder(360, 124) { OutlineWidth = 5f };
        var color = C(hex);
        // The dark slab lies 12 pixels lower than the face drawn over it, so only a lip shows
        // below and the button looks raised.
        b.Rect(4f, 4f, 352f, 108f, Paint.Solid(Tone.Darker(color, 0.45f)), 40f);
        b.Rect(4f, 16f, 352f, 104f, Paint.Vertical(Tone.Lighter(color, 0.25f), Tone.Darker(color, 0.12f)), 40f);
        b.Rect(26f, 78f, 308f, 28f, Paint.Vertical(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.1f)).NoOutline(), 14f);
        b.Circle(40f, 92f, 6f, Paint.Solid(Color.White.WithAlpha(0.7f)).NoOutline());
        return b.Build(name);
    }

    private static Picture RoundButton(string name, string hex)
    {
        var b = new PictureBuilder(132, 136) { OutlineWidth = 5f };
        var color = C(hex);
        // The same 12-pixel lip as on the wide button, made by two equal circles with centres at y
        // 60 and 72.
        b.Circle(66f, 60f, 58f, Paint.Solid(Tone.Darker(color, 0.45f)));
        b.Circle(66f, 72f, 58f, Paint.Vertical(Tone.Lighter(color, 0.25f), Tone.Darker(color, 0.12f)));
        b.Ellipse(66f, 102f, 38f, 18f, Paint.Vertical(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.08f)).NoOutline());
        return b.Build(name);
    }

    private static Picture HealthBarFrame()
    {
        var b = new PictureBuilder(440, 64) { OutlineWidth = 5f };
        b.Rect(4f, 4f, 432f, 56f, Paint.Vertical(C("#5A3A22"), C("#3A2414")), 28f);
        // This channel is what the fill has to cover: 412 x 40 with corner radius 20, the same as
        // HealthBarFill's canvas and shape. Its left end is 14 pixels in from the frame's edge,
        // and its middle is the frame's middle (y 32).
        b.Rect(14f, 12f, 412f, 40f, Paint.Solid(C("#1E120C")).Outline(C("#2A1A10"), 2f), 20f);
        b.Rect(20f, 44f, 400f, 5f, Paint.Solid(Color.White.WithAlpha(0.12f)).NoOutline(), 2.5f);
        return b.Build(PictureNames.UiHealthBarFrame);
    }

    private static Picture HealthBarFill()
    {
        // No margin and no outline, so the picture's edges are the bar's edges and it fits the
        // frame's channel exactly.
        var b = new PictureBuilder(412, 40);
        b.Rect(0f, 0f, 412f, 40f, Paint.Vertical(new GradientStop(0f, Color.White), new GradientStop(0.55f, C("#E6E6E6")), new GradientStop(1f, C("#A8A8A8"))).NoOutline(), 20f);
        b.Rect(14f, 24f, 384f, 9f, Paint.Solid(Color.White.WithAlpha(0.75f)).NoOutline(), 4.5f);
        // The pivot is the middle of the left edge, so scaling the fill in width leaves its left
        // end in place.
        return b.BuildPivot(PictureNames.UiHealthBarFill, 0f, 0.5f);
    }

    private static Picture SliderTrack()
    {
        var b = new PictureBuilder(440, 40) { OutlineWidth = 4f };
        // The radius is half the height, which makes the ends full half circles.
        b.Rect(4f, 6f, 432f, 28f, Paint.Vertical(C("#3A2414"), C("#5A3A22")), 14f);
        return b.Build(PictureNames.UiSliderTrack);
    }

    private static Picture SliderKnob()
    {
        var b = new PictureBuilder(72, 72) { OutlineWidth = 5f };
        b.Circle(36f, 36f, 30f, Paint.Ball(C("#F5B82E")));
        b.Circle(36f, 36f, 12f, Paint.Ball(C("#FFE27A")).Outline(3f));
        return b.Build(PictureNames.UiSliderKnob);
    }

    private static Picture Card()
    {
        var b = new PictureBuilder(320, 430) { OutlineWidth = 5f };
        b.Rect(4f, 4f, 312f, 422f, Paint.Vertical(C("#FFF4DC"), C("#EBD3A0")), 28f);
        // The header band repeats the card's rounded top by hand: its curves start 28 pixels from
        // each corner, matching the card's radius. Change both together, or the band's corners
        // will stick out or leave gaps.
        b.Path(PathSketch.At(4f, 330f).LineTo(316f, 330f).LineTo(316f, 398f).QuadTo(316f, 426f, 288f, 426f).LineTo(32f, 426f).QuadTo(4f, 426f, 4f, 398f).Close(), Paint.Vertical(C("#5FA8F0"), C("#2F6FC0")));
        // The glow reaches from y 132 to 288, clear of the strip below (up to 80) and the band
        // above (from 330).
        b.Circle(160f, 210f, 78f, Paint.Glow(C("#FFE27A").WithAlpha(0.6f), C("#FFE27A").WithAlpha(0f)));
        b.Rect(24f, 20f, 272f, 60f, Paint.Solid(C("#E2C690")).Outline(C("#B08A58"), 3f), 14f);
        return b.Build(PictureNames.UiCard);
    }

    // Drawn in greys so that the shop's status tint colours the whole card.
    private static Picture ShopCard()
    {
        var b = new PictureBuilder(280, 400) { OutlineWidth = 5f };
        b.Rect(4f, 4f, 272f, 392f, Paint.Vertical(C("#FFFFFF"), C("#D8D8D8")), 26f);
        b.Rect(16f, 16f, 248f, 78f, Paint.Solid(C("#B4B4B4")).Outline(C("#7C7C7C"), 3f), 16f);
        b.Rect(18f, 368f, 244f, 14f, Paint.Solid(Color.White.WithAlpha(0.5f)).NoOutline(), 7f);
        return b.Build(PictureNames.UiShopCard);
    }

    private static Picture Slot()
    {
        var b = new PictureBuilder(176, 176) { OutlineWidth = 5f };
        b.Rect(4f, 4f, 168f, 168f, Paint.Vertical(C("#A8743E"), C("#7A4E26")), 26f);
        // The recess is 144 pixels square and centred, with a 12-pixel frame on each side; its
        // gradient is reversed against the frame's to look hollow.
        b.Rect(16f, 16f, 144f, 144f, Paint.Vertical(C("#E2C690"), C("#F4E2BC")).Outline(C("#6B4222"), 3f), 18f);
        return b.Build(PictureNames.UiSlot);
    }

    private static Picture Tab(string name, string hex)
    {
        var b = new PictureBuilder(240, 100) { OutlineWidth = 5f };
        var color = C(hex);
        // Only the top corners are rounded; the bottom ones stay square so that the tab can stand
        // flush on an edge.
        b.Path(PathSketch.At(4f, 4f).LineTo(4f, 70f).QuadTo(4f, 96f, 30f, 96f).LineTo(210f, 96f).QuadTo(236f, 96f, 236f, 70f).LineTo(236f, 4f).Close(), Paint.Vertical(Tone.Lighter(color, 0.2f), Tone.Darker(color, 0.15f)));
        b.Rect(20f, 72f, 200f, 12f, Paint.Solid(Color.White.WithAlpha(0.4f)).NoOutline(), 6f);
        return b.Build(name);
    }

    private static Picture Toast()
    {
        var b = new PictureBuilder(560, 100) { OutlineWidth = 4f };
        // Radius 46 is half of the height 92, giving a pill shape; both gradient colours carry the
        // same alpha, so the see-through look is even.
        b.Rect(4f, 4f, 552f, 92f, Paint.Vertical(C("#2A1C2E").WithAlpha(0.92f), C("#140C16").WithAlpha(0.92f)).Outline(C("#F2C14E"), 4f), 46f);
        return b.Build(PictureNames.UiToast);
    }

    private static Picture Overlay()
    {
        var b = new PictureBuilder(32, 32);
        // One flat colour right up to the edges, without an outline, so the picture can be
        // stretched to any size and show no border.
        b.Rect(0f, 0f, 32f, 32f, Paint.Solid(new Color(0.05f, 0.02f, 0.08f, 0.65f)).NoOutline());
        return b.Build(PictureNames.UiOverlay);
    }

    private static Picture Wheel()
    {
        var b = new PictureBuilder(660, 660) { OutlineWidth = 5f };
        const float c = 330f;
        string[] colors = ["#E2483A", "#F5B82E", "#3A8FE0", "#5DBB3F", "#B86AFF", "#FF8A2A", "#2EC4C4", "#F06AAE"];
        // The radii leave a brown rim from 296 to 322 and a gold ring from 278 to 296 round the
        // segments.
        b.Circle(c, c, 322f, Paint.Shaded(C("#8B5A2B")).Outline(6f));
        b.Circle(c, c, 296f, Paint.Shaded(C("#F2C14E")).Outline(4f));
        for (var i = 0; i < WheelSegments; i++)
        {
            // Angles run counter-clockwise from the right, so 90 is the top: segment 0 spans 90 to
            // 135 degrees and its centre is at 112.5.
            var from = 90f + i * 45f;
            var points = new List<Vector2> { new(c, c) };
            // Thirteen points, both ends included, so neighbours share an edge exactly. At 3.75
            // degrees a step the straight pieces stray from the circle by about 0.15 pixel.
            for (var k = 0; k <= 12; k++)
            {
                var a = (from + k * 45f / 12f) * MathF.PI / 180f;
                points.Add(new Vector2(c + MathF.Cos(a) * 278f, c + MathF.Sin(a) * 278f));
            }

            var color = C(colors[i]);
            b.Polygon(points, Paint.Radial(new Vector2(0.5f, 0.5f), 0.6f, new GradientStop(0f, Tone.Lighter(color, 0.35f)), new GradientStop(1f, color)).Outline(4f));
        }

        // Two bulbs a segment: even ones sit on the borders, odd ones on the segment centres.
        // Radius 309 is the middle of the brown rim.
        for (var i = 0; i < 16; i++)
        {
            var a = (90f + i * 22.5f) * MathF.PI / 180f;
            b.Circle(c + MathF.Cos(a) * 309f, c + MathF.Sin(a) * 309f, 8f, Paint.Glow(Color.White, C("#FFE27A")).Outline(2.5f));
        }

        // The hub comes after the segments to hide the point where their tips meet.
        b.Circle(c, c, 50f, Paint.Ball(C("#F2C14E")));
        b.Circle(c, c, 22f, Paint.Ball(C("#E2483A")).Outline(3f));
        return b.Build("ui.wheel");
    }

    private static Picture WheelPointer()
    {
        var b = new PictureBuilder(96, 128) { OutlineWidth = 5f };
        b.Path(PathSketch.At(48f, 6f).LineTo(14f, 78f).QuadTo(8f, 122f, 48f, 122f).QuadTo(88f, 122f, 82f, 78f).Close(), Paint.Shaded(C("#F2C14E")));
        b.Circle(48f, 88f, 14f, Paint.Ball(C("#E2483A")).Outline(3f));
        // The pivot is at (48, 6.4) in pixels, practically the sharp lower tip at (48, 6), so the
        // pointer is placed and turned by its tip.
        return b.BuildPivot("ui.wheel.pointer", 0.5f, 0.05f);
    }
}
