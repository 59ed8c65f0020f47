/*
 * Draws the game's flying objects, one PictureBuilder canvas per picture. Create runs a drawing
 * method for each: the enemy shots have their own, while the shop's arrows and stones share Arrow
 * and Stone, which take a name and colours and add details chosen by that name. Shapes stack in
 * call order, so a later one covers an earlier one; the outer glow goes down first and marks come
 * after the body. Y grows upward, and the front of a shot lies toward larger x. No state passes
 * between the methods, so their order in Create only sets the order of the list.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Everything that flies, drawn pointing along +x with the pivot at the centre so a picture turned to the angle of
/// its velocity points where it goes. Enemy shots: "projectile.arrow", "projectile.spear", "projectile.acid",
/// "projectile.stormBolt", "projectile.fireball", "projectile.fireArrow". The archer's arrows (shop items):
/// "arrow.plain", "arrow.fire", "arrow.ice", "arrow.poison", "arrow.golden" and "arrow.ricochet". The catapult's
/// stones (shop items): "stone.rock", "stone.sand", "stone.mossy", "stone.ice", "stone.lava".
/// </summary>
public static class ProjectilePictures
{
    /// <summary>The archer's arrows in the order the shop lists them.</summary>
    public static IReadOnlyList<string> Arrows { get; } = [PictureNames.ArrowPlain, PictureNames.ArrowFire, PictureNames.ArrowIce, PictureNames.ArrowPoison, PictureNames.ArrowGolden];

    /// <summary>The catapult's stones in the order the shop lists them.</summary>
    public static IReadOnlyList<string> Stones { get; } = [PictureNames.StoneRock, PictureNames.StoneSand, PictureNames.StoneMossy, PictureNames.StoneIce, PictureNames.StoneLava];

    /// <summary>
    /// Runs the drawing methods again on every call and returns a new list, so a caller that needs
    /// the pictures twice should keep the result. A new shop arrow or stone needs a name and
    /// colours here, and a branch in Marking or Stone only if it carries a detail of its own.
    /// </summary>
    public static IReadOnlyList<Picture> Create() =>
    [
        EnemyArrow(),
        Spear(),
        Acid(),
        StormBolt(),
        EnemyFireball(),
        FireArrow(),
        Arrow(PictureNames.ArrowPlain, "#9A6A3E", "#B8C4CF", "#F4F4F4", null),
        Arrow(PictureNames.ArrowFire, "#5A3A2A", "#FF8A2A", "#FFD23F", "#FF6A1A"),
        Arrow(PictureNames.ArrowIce, "#7AA8C8", "#BFF3FF", "#E8FBFF", "#7FE8FF"),
        Arrow(PictureNames.ArrowPoison, "#4A6A3A", "#8CE04A", "#C8F07A", "#7CFF4A"),
        Arrow(PictureNames.ArrowGolden, "#C9A23A", "#FFE27A", "#FFF6C8", "#FFD23F"),
        Arrow(PictureNames.ArrowRicochet, "#3A4A8A", "#7FE8FF", "#FF7FE0", "#7FE8FF"),
        Stone(PictureNames.StoneRock, "#9A9490"),
        Stone(PictureNames.StoneSand, "#D9B27A"),
        Stone(PictureNames.StoneMossy, "#8A9A5A"),
        Stone(PictureNames.StoneIce, "#9FD8F0"),
        Stone(PictureNames.StoneLava, "#4A3B38"),
    ];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Paint S(string hex) => Paint.Shaded(Tone.Hex(hex));

    /// <summary>A round catapult stone with cracks and a glint; lava and ice stones get their own glow.</summary>
    internal static void DrawStone(PictureBuilder b, float x, float y, float radius, string hex)
    {
        // Body points and details are multiples of the radius added to the centre, so the stone
        // keeps its shape at any size, though the crack's stroke stays 2.5 wide. For Stone's call,
        // with centre 28 and radius 22, the body's points span 6 to 50 on both axes.
        var color = C(hex);
        b.Blob(Paint.Ball(color), x - radius, y + radius * 0.1f, x - radius * 0.6f, y + radius * 0.85f, x + radius * 0.2f, y + radius, x + radius * 0.9f, y + radius * 0.5f, x + radius, y - radius * 0.3f, x + radius * 0.4f, y - radius, x - radius * 0.5f, y - radius * 0.85f);
        // The crack and the pit below take darker shades of the stone's own colour, so a new stone
        // needs just one hex value.
        b.Line(Paint.Stroke(Tone.Darker(color, 0.45f), 2.5f), x + radius * 0.1f, y - radius * 0.2f, x + radius * 0.45f, y - radius * 0.05f, x + radius * 0.55f, y - radius * 0.45f);
        b.Circle(x - radius * 0.35f, y - radius * 0.45f, radius * 0.12f, Paint.Solid(Tone.Darker(color, 0.3f)).NoOutline());
        b.Highlight(x - radius * 0.35f, y + radius * 0.45f, radius * 0.3f, radius * 0.16f, 0.6f, 30f);
    }

    private static Picture Stone(string name, string hex)
    {
        var b = new PictureBuilder(56, 56) { OutlineWidth = 4f };
        // The lava glow goes down before the body, which it would otherwise tint. Its radius of 28
        // reaches from the centre to the canvas edge and the colour fades to alpha 0, so the
        // canvas border does not show.
        if (name == PictureNames.StoneLava)
        {
            b.Circle(28f, 28f, 28f, Paint.Glow(C("#FF7A1A").WithAlpha(0.5f), C("#FF7A1A").WithAlpha(0f)));
        }

        DrawStone(b, 28f, 28f, 22f, hex);
        // These details must follow DrawStone, whose body would hide them. Moss sits near the top,
        // at y 38 to 48 on a stone that ends at 50; rock and sand match no branch and stay as
        // DrawStone left them.
        if (name == PictureNames.StoneLava)
        {
            b.Line(Paint.Stroke(C("#FFC23A"), 3f), 16f, 30f, 24f, 24f, 22f, 14f);
            b.Line(Paint.Stroke(C("#FFC23A"), 3f), 30f, 44f, 34f, 34f, 42f, 30f);
        }
        else if (name == PictureNames.StoneMossy)
        {
            b.Blob(S("#6CC04A").Outline(3f), 12f, 38f, 22f, 48f, 36f, 48f, 40f, 40f, 26f, 38f);
        }
        else if (name == PictureNames.StoneIce)
        {
            b.Line(Paint.Stroke(Color.White.WithAlpha(0.9f), 2.5f), 18f, 22f, 26f, 30f, 36f, 22f);
        }

        return b.Build(name);
    }

    /// <summary>
    /// The parts mirror about y = 14, half the canvas height: the feathers reach 26 and 2, the head
    /// 22 and 6. Keep that balance when changing a number, because the picture turns about its
    /// centre and an arrow drawn off that line would fly beside its path. A null glow leaves out
    /// the halo, as for the plain arrow.
    /// </summary>
    private static Picture Arrow(string name, string shaft, string head, string feather, string? glow)
    {
        var b = new PictureBuilder(100, 28) { OutlineWidth = 3f };
        if (glow is not null)
        {
            b.Ellipse(70f, 14f, 30f, 13f, Paint.Glow(C(glow).WithAlpha(0.55f), C(glow).WithAlpha(0f)));
        }

        b.Polygon(S(feather), 6f, 26f, 24f, 15f, 30f, 15f, 16f, 26f);
        b.Polygon(S(feather), 6f, 2f, 24f, 13f, 30f, 13f, 16f, 2f);
        // The shaft ends at x = 84, past the notch in the head at x = 81, so the head drawn next
        // hides the blunt end and leaves no gap.
        b.Rect(8f, 11.5f, 76f, 5f, S(shaft), 2f);
        b.Polygon(S(head), 76f, 22f, 97f, 14f, 76f, 6f, 81f, 14f);
        b.Highlight(84f, 16f, 5f, 1.6f, 0.7f, -20f);
        // Must come last, since a marking may replace what lies under it: the ice head runs from x
        // 74 to 99 and covers the common head, highlight included.
        Marking(b, name);
        return b.Build(name);
    }

    // What tells the shop's arrows apart at a glance: flames, frost, a drip of venom, a golden band and gem.
    private static void Marking(PictureBuilder b, string name)
    {
        // Case labels must be constants, so the picture names have to stay const. A name without a
        // case, such as ArrowPlain, keeps the common look.
        switch (name)
        {
            case PictureNames.ArrowRicochet:
                // The ring's inner radius of 4 is larger than the shaft's half height of 2.5, so
                // the shaft shows through the hole.
                b.Ring(40f, 14f, 7f, 4f, Paint.Solid(C("#FF7FE0")).Outline(2f));
                break;
            case PictureNames.ArrowFire:
                b.Blob(Paint.Vertical(C("#FFE066"), C("#FF3F1A")).Outline(C("#7A1A0E"), 2f), 62f, 14f, 70f, 27f, 74f, 20f, 80f, 26f, 82f, 16f, 76f, 9f);
                // A smaller, paler flame without an outline lies inside the first, so the two read
                // as one fire with a hot middle.
                b.Blob(Paint.Vertical(C("#FFF2A8"), C("#FFB23F")).NoOutline(), 68f, 14f, 72f, 21f, 77f, 17f, 76f, 12f);
                break;
            case PictureNames.ArrowIce:
                b.Polygon(Paint.Vertical(C("#F4FDFF"), C("#7FD8F5")).Outline(C("#2E7FA8"), 2f), 74f, 14f, 80f, 25f, 99f, 14f, 80f, 3f);
                b.Star(60f, 20f, 5f, 1.8f, 4, Paint.Solid(C("#E8FBFF")).Outline(C("#2E7FA8"), 1.2f));
                b.Star(48f, 8f, 4f, 1.4f, 4, Paint.Solid(C("#E8FBFF")).Outline(C("#2E7FA8"), 1.2f));
                break;
            case PictureNames.ArrowPoison:
                // The drip starts at y = 9, about where the head's lower edge runs at this x, and
                // hangs down to y = 1, just inside the canvas.
                b.Blob(Paint.Ball(C("#7CFF4A")).Outline(C("#2E5A1A"), 1.6f), 82f, 9f, 84f, 2f, 86f, 1f, 88f, 2f, 86f, 9f);
                b.Ring(54f, 14f, 5f, 3f, Paint.Solid(C("#5AC82E")).Outline(1.5f));
                break;
            case PictureNames.ArrowGolden:
                b.Rect(26f, 9f, 8f, 10f, Paint.Shaded(C("#FFD23F")).Outline(C("#7A5A12"), 1.5f), 2f);
                b.Circle(84f, 14f, 3.6f, Paint.Ball(C("#FF4F6A")).Outline(C("#7A1A2A"), 1.2f));
                break;
        }
    }

    private static Picture EnemyArrow()
    {
        // Same build as Arrow on a smaller canvas, mirrored about y = 11, with fixed colours and
        // neither glow nor marking.
        var b = new PictureBuilder(84, 22) { OutlineWidth = 3f };
        b.Polygon(S("#D9412B"), 4f, 20f, 18f, 12f, 24f, 12f, 12f, 20f);
        b.Polygon(S("#D9412B"), 4f, 2f, 18f, 10f, 24f, 10f, 12f, 2f);
        b.Rect(6f, 9f, 64f, 4f, S("#6B4A2F"), 2f);
        b.Polygon(S("#5D6E80"), 62f, 18f, 82f, 11f, 62f, 4f, 66f, 11f);
        return b.Build(PictureNames.ProjectileArrow);
    }

    private static Picture Spear()
    {
        var b = new PictureBuilder(136, 24) { OutlineWidth = 3.5f };
        b.Rect(4f, 9.5f, 104f, 5f, S("#8B5A2B"), 2.5f);
        foreach (var x in new[] { 30f, 40f })
        {
            b.Rect(x, 8f, 5f, 8f, S("#D9412B"), 1.5f);
        }

        // The head starts at x = 100 while the shaft runs on to 108, so the overlap hides the
        // shaft's end.
        b.Polygon(S("#B8C4CF"), 100f, 12f, 112f, 21f, 132f, 12f, 112f, 3f);
        b.Line(Paint.Stroke(Color.White.WithAlpha(0.8f), 2f), 110f, 14f, 126f, 12.5f);
        b.Path(PathSketch.At(14f, 12f).QuadTo(6f, 20f, 2f, 18f).QuadTo(6f, 12f, 2f, 6f).QuadTo(6f, 4f, 14f, 12f).Close(), S("#F4EBDC").Outline(2.5f));
        return b.Build(PictureNames.ProjectileSpear);
    }

    private static Picture Acid()
    {
        var b = new PictureBuilder(52, 40) { OutlineWidth = 3.5f };
        var green = C("#7CFF4A");
        b.Ellipse(30f, 20f, 22f, 18f, Paint.Glow(green.WithAlpha(0.5f), green.WithAlpha(0f)));
        // The drop's nose is at x = 44 and its tail at 4; the two loose droplets sit near the
        // tail, which makes it seem to fly toward +x.
        b.Blob(Paint.Ball(C("#8CE04A")).Outline(C("#2E5A1A"), 3.5f), 44f, 20f, 36f, 32f, 22f, 30f, 10f, 24f, 4f, 20f, 10f, 16f, 22f, 9f, 36f, 8f);
        b.Circle(14f, 30f, 3.5f, Paint.Ball(C("#8CE04A")).Outline(C("#2E5A1A"), 2f));
        b.Circle(8f, 10f, 2.5f, Paint.Ball(C("#8CE04A")).Outline(C("#2E5A1A"), 2f));
        b.Highlight(32f, 25f, 5f, 3f, 0.7f, 20f);
        b.Circle(24f, 18f, 2.5f, Paint.Solid(C("#E8FFC0")).NoOutline());
        return b.Build(PictureNames.ProjectileAcid);
    }

    private static Picture StormBolt()
    {
        var b = new PictureBuilder(72, 40) { OutlineWidth = 3f };
        var cyan = C("#7FE8FF");
        b.Ellipse(40f, 20f, 30f, 18f, Paint.Glow(cyan.WithAlpha(0.6f), cyan.WithAlpha(0f)));
        // The body narrows to a point at x = 6 and is nearly transparent in its first colour, so
        // it reads as a trail behind the bright core at x = 56.
        b.Path(PathSketch.At(6f, 20f).QuadTo(30f, 32f, 52f, 28f).QuadTo(66f, 24f, 66f, 20f).QuadTo(66f, 14f, 52f, 12f).QuadTo(30f, 8f, 6f, 20f).Close(), Paint.Horizontal(cyan.WithAlpha(0.3f), C("#E8FFFF")).Outline(C("#1B2C6B"), 3f));
        b.Line(Paint.Stroke(C("#FFF6A0"), 3f), 18f, 20f, 30f, 26f, 36f, 16f, 48f, 24f, 58f, 18f);
        b.Circle(56f, 20f, 7f, Paint.Glow(Color.White, cyan));
        return b.Build(PictureNames.ProjectileStormBolt);
    }

    private static Picture EnemyFireball()
    {
        var b = new PictureBuilder(80, 48) { OutlineWidth = 3f };
        var orange = C("#FF7A1A");
        b.Ellipse(48f, 24f, 30f, 22f, Paint.Glow(orange.WithAlpha(0.55f), orange.WithAlpha(0f)));
        // Three layers share the line y = 24 and shrink toward the front: this one spans x 4 to
        // 66, the yellow one 16 to 58, and the core is centred at 50.
        b.Path(PathSketch.At(4f, 24f).QuadTo(22f, 44f, 48f, 40f).QuadTo(66f, 38f, 66f, 24f).QuadTo(66f, 10f, 48f, 8f).QuadTo(22f, 4f, 4f, 24f).Close(), Paint.Horizontal(C("#FF3F1A"), C("#FFD23F")).Outline(C("#7A1A0E"), 3f));
        b.Path(PathSketch.At(16f, 24f).QuadTo(30f, 34f, 48f, 32f).QuadTo(58f, 30f, 58f, 24f).QuadTo(58f, 18f, 48f, 16f).QuadTo(30f, 14f, 16f, 24f).Close(), Paint.Solid(C("#FFE066")).NoOutline());
        b.Circle(50f, 24f, 9f, Paint.Glow(C("#FFFBE0"), C("#FFE066")));
        return b.Build(PictureNames.ProjectileFireball);
    }

    private static Picture FireArrow()
    {
        var b = new PictureBuilder(92, 30) { OutlineWidth = 3f };
        var orange = C("#FF7A1A");
        b.Ellipse(74f, 15f, 18f, 14f, Paint.Glow(orange.WithAlpha(0.6f), orange.WithAlpha(0f)));
        b.Polygon(S("#2A1C22"), 4f, 24f, 18f, 16f, 24f, 16f, 12f, 24f);
        b.Polygon(S("#2A1C22"), 4f, 6f, 18f, 14f, 24f, 14f, 12f, 6f);
        b.Rect(6f, 13f, 64f, 4f, S("#3A2A2A"), 2f);
        // The flame goes over the shaft and under the head, so the tip stays readable in the fire.
        b.Path(PathSketch.At(56f, 15f).QuadTo(64f, 28f, 74f, 24f).QuadTo(70f, 19f, 78f, 17f).QuadTo(70f, 14f, 76f, 8f).QuadTo(64f, 4f, 56f, 15f).Close(), Paint.Horizontal(C("#FF3F1A"), C("#FFD23F")).Outline(C("#7A1A0E"), 2.5f));
        b.Polygon(S("#FFB23F"), 72f, 21f, 90f, 15f, 72f, 9f, 76f, 15f);
        return b.Build(PictureNames.ProjectileFireArrow);
    }
}
