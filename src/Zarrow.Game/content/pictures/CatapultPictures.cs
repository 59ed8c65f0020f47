/*
 * Draws the catapult variants and their ability pictures from vector shapes. Create builds a body,
 * an arm and a shop icon per variant, then the abilities and the forest and space extras. Body and
 * arm are drawn around their own origins, so the icon can reuse the same drawing code and place
 * both parts with group transforms. Ability artwork mostly sits in internal Draw methods, separate
 * from the builders that choose canvas size, pivot and name, so other pictures can reuse it.
 * Coordinates are pixels with y growing upward, and later shapes cover earlier ones.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The three catapults and the pictures of their abilities. Each variant has "catapult.{variant}.body" (pivot at the
/// bottom centre), "catapult.{variant}.arm" (drawn upright, the release pose at angle 0; pivot on the axle, the cup
/// opening toward +x so a stone sits in it when the arm is swung back) and "catapult.{variant}.icon" for the shop.
/// Abilities: "ability.throwBlade", "ability.fireball", "ability.ironBlade", "ability.flamethrower" (nozzle, pivot at
/// its mount, pointing +x), "ability.barrel" (the back that stays upright) with "ability.barrel.front" (the face that
/// turns as it rolls), "ability.healthBoost"; forest "catapult.forest.snack0..2" (the frames that stand in for the
/// iron blade), space "catapult.space.plasma" and "catapult.space.circuit".
/// </summary>
public static class CatapultPictures
{
    /// <summary>The variants, as in "catapult.{variant}.body".</summary>
    public static IReadOnlyList<string> Variants { get; } = ["classic", "forest", "space"];

    /// <summary>Where the arm's axle sits relative to the body's pivot, in world units.</summary>
    public static Vector2 ArmAxleOffset { get; } = new(0f, 1.0f);

    /// <summary>Where a resting stone sits relative to the arm's pivot at angle 0, in world units.</summary>
    public static Vector2 CupOffset { get; } = new(0.1f, 1.42f);

    /// <summary>The forest snack's frames that stand in for the iron blade.</summary>
    public const int SnackFrames = 3;

    /// <summary>The body of a variant, as in "catapult.{variant}.body".</summary>
    public static string BodyName(string variant) => $"catapult.{variant}.body";

    /// <summary>The throwing arm of a variant, as in "catapult.{variant}.arm".</summary>
    public static string ArmName(string variant) => $"catapult.{variant}.arm";

    /// <summary>The shop's picture of a variant, as in "catapult.{variant}.icon".</summary>
    public static string IconName(string variant) => $"catapult.{variant}.icon";

    /// <summary>A frame of the forest snack, as in "catapult.forest.snack{frame}".</summary>
    public static string SnackName(int frame) => $"catapult.forest.snack{frame}";

    /// <summary>
    /// The loop over Variants drives the names as well as the drawing, so a new variant gets its
    /// three pictures by being listed there. Without its own case in BodyAtOrigin and Arm, it would
    /// be drawn with the default wooden look.
    /// </summary>
    public static IReadOnlyList<Picture> Create()
    {
        var pictures = new List<Picture>();
        foreach (var variant in Variants)
        {
            pictures.Add(BuildBody(variant));
            pictures.Add(BuildArm(variant));
            pictures.Add(BuildIcon(variant));
        }

        pictures.Add(ThrowBlade());
        pictures.Add(Fireball());
        pictures.Add(IronBlade());
        pictures.Add(Flamethrower());
        pictures.Add(BarrelBack());
        pictures.Add(BarrelFront());
        pictures.Add(HealthBoost());
        for (var frame = 0; frame < SnackFrames; frame++)
        {
            pictures.Add(Snack(frame));
        }

        pictures.Add(Plasma());
        pictures.Add(Circuit());
        return pictures;
    }

    private static Color C(string hex) => Tone.Hex(hex);

    /// <summary>
    /// Gives a shaded fill from a single colour; callers chain Outline or NoOutline where the
    /// builder's default outline does not suit.
    /// </summary>
    private static Paint S(string hex) => Paint.Shaded(Tone.Hex(hex));

    /// <summary>
    /// The body canvas. Body shapes are placed relative to its bottom centre, so they have to stay
    /// within x -100 to 100 and y 0 to 150 to be inside it.
    /// </summary>
    private const int BodyWidth = 200;
    private const int BodyHeight = 150;
    /// <summary>
    /// Axle height in body pixels. It is the same point as ArmAxleOffset, 1.0 unit at 100 pixels
    /// per unit, so the two must change together or the arm will turn beside the drawn axle.
    /// </summary>
    private const float Axle = 100f;

    private static Picture BuildBody(string variant)
    {
        var b = new PictureBuilder(BodyWidth, BodyHeight) { OutlineWidth = 4.5f };
        Body(b, variant);
        return b.BuildPivot(BodyName(variant), 0.5f, 0f);
    }

    /// <summary>
    /// The group moves the arm's origin, its axle, to pixel (22, 14), and BuildAt takes that same
    /// pixel as the pivot. Both pairs must stay equal, or the arm would swing about a point off its
    /// axle. The margin leaves room for the cup on the left and the axle disc below.
    /// </summary>
    private static Picture BuildArm(string variant)
    {
        var b = new PictureBuilder(56, 176) { OutlineWidth = 4.5f };
        b.Group(g => Arm(g, variant), pivot: Vector2.Zero, moveTo: new Vector2(22f, 14f));
        return b.BuildAt(ArmName(variant), 22f, 14f);
    }

    /// <summary>
    /// Assembles a loaded catapult: the arm swung back by 55 degrees, the body over it so the frame
    /// covers the arm's lower end, and the stone last.
    /// </summary>
    private static Picture BuildIcon(string variant)
    {
        var b = new PictureBuilder(240, 240) { OutlineWidth = 4.5f };
        // The lower left corner of the body's canvas within the icon, (32, 20). Body adds its own
        // shift of 100, which puts the frame's centre at x = 132, right of the middle, leaving
        // room for the arm on the left.
        var origin = new Vector2(132f - BodyWidth * 0.5f, 20f);
        // Evaluates to (132, 120), the point where the body draws its axle disc.
        var axle = origin + new Vector2(BodyWidth * 0.5f, Axle);
        b.Group(g => Arm(g, variant), angle: 55f, pivot: Vector2.Zero, moveTo: axle);
        b.Group(g => Body(g, variant), pivot: Vector2.Zero, moveTo: origin);
        // CupOffset is in world units; 100 pixels per unit turns it into (10, 142) in arm space.
        var cup = CupOffset * 100f;
        // The angle must match the 55 given to the arm's group above, or the stone leaves the cup.
        var (sin, cos) = MathF.SinCos(55f * MathF.PI / 180f);
        // Rotates the cup counter-clockwise about the axle. With sin 0.819 and cos 0.574, (10,
        // 142) becomes about (-110.6, 89.6), so the stone lands near (21.4, 209.6). Its radius of
        // 20 then just fits inside the left edge, which limits how far the arm can be lengthened
        // or lowered.
        var stone = axle + new Vector2(cup.X * cos - cup.Y * sin, cup.X * sin + cup.Y * cos);
        ProjectilePictures.DrawStone(b, stone.X, stone.Y, 20f, variant == "forest" ? "#8A9A5A" : variant == "space" ? "#7F8FB8" : "#9A9490");
        return b.Build(IconName(variant));
    }

    /// <summary>The frame in body space: origin at the bottom centre, the axle at (0, 100).</summary>
    private static void Body(PictureBuilder b, string variant)
    {
        // Shifts the origin to the bottom centre of a 200 wide canvas. Groups nest, so this also
        // holds when the icon has already moved the whole body.
        b.Group(g => BodyAtOrigin(g, variant), pivot: Vector2.Zero, moveTo: new Vector2(BodyWidth * 0.5f, 0f));
    }

    /// <summary>
    /// Draws the frame with x = 0 on its centre line. In each variant the supports lean inward and
    /// the axle disc is painted after them, covering the place where they meet. The default case
    /// serves "classic" and also an unknown name, which therefore gets the wooden frame instead of
    /// an error.
    /// </summary>
    private static void BodyAtOrigin(PictureBuilder b, string variant)
    {
        switch (variant)
        {
            case "forest":
                // The box is given by its centre, so the lean moves both ends: half the length,
                // 56, at 22 degrees brings the top from x = -38 to about -17, at y = 110, just
                // beside the axle.
                b.Box(-38f, 58f, 18f, 112f, S("#7A5230"), 8f, -22f);
                b.Box(38f, 58f, 18f, 112f, S("#7A5230"), 8f, 22f);
                b.Rect(-92f, 6f, 184f, 24f, S("#8A5E36"), 12f);
                foreach (var x in new[] { -84f, 84f })
                {
                    b.Ellipse(x, 18f, 9f, 12f, Paint.Ball(C("#C99A62")));
                    b.Ring(x, 18f, 6f, 3f, Paint.Solid(C("#7A5230")).NoOutline());
                }

                b.Curve(Paint.Stroke(C("#3E8A3A"), 5f), -60f, 30f, -46f, 64f, -30f, 96f);
                b.Curve(Paint.Stroke(C("#3E8A3A"), 5f), 60f, 30f, 44f, 70f, 26f, 98f);
                foreach (var (x, y, a) in new[] { (-50f, 60f, 30f), (-38f, 84f, -20f), (48f, 56f, -30f), (36f, 84f, 20f), (-70f, 34f, 10f) })
                {
                    b.Ellipse(x, y, 11f, 6f, S("#5FB84A").Outline(3f), a);
                }

                b.Box(56f, 112f, 14f, 60f, S("#7A5230"), 7f, -8f);
                b.Blob(S("#5FB84A"), 46f, 136f, 60f, 145f, 76f, 138f, 72f, 126f, 56f, 124f);
                b.Circle(0f, Axle, 12f, Paint.Ball(C("#C99A62")));
                b.Rect(-70f, 30f, 16f, 12f, S("#E2553A"), 6f);
                b.Rect(-64f, 22f, 4f, 10f, S("#F4EBDC"), 2f);
                break;
            case "space":
                // The struts taper from 20 wide at the base to 10 at the top and stop 4 short of
                // the centre line on either side; the disc of radius 14 closes that gap.
                b.Polygon(S("#5A6A80"), -50f, 30f, -14f, 108f, -4f, 108f, -30f, 30f);
                b.Polygon(S("#5A6A80"), 50f, 30f, 14f, 108f, 4f, 108f, 30f, 30f);
                b.Rect(-94f, 4f, 188f, 30f, S("#7A8AA0"), 10f);
                b.Rect(-80f, 12f, 160f, 8f, Paint.Solid(C("#2A3448")).Outline(2.5f), 4f);
                foreach (var x in new[] { -60f, -30f, 0f, 30f, 60f })
                {
                    b.Circle(x, 16f, 3f, Paint.Glow(Color.White, C("#4FF0FF")));
                }

                b.Rect(48f, 30f, 14f, 100f, S("#5A6A80"), 4f);
                b.Rect(40f, 124f, 30f, 12f, S("#4FF0FF").Outline(3f), 6f);
                b.Circle(0f, Axle, 14f, Paint.Ball(C("#B8C4D8")));
                b.Circle(0f, Axle, 6f, Paint.Glow(Color.White, C("#4FF0FF")));
                b.Highlight(-60f, 28f, 20f, 3f, 0.5f);
                break;
            default:
                // Same construction as a leaning post: 55 along at 20 degrees takes the top from x
                // = -34 to about -15, near y = 110.
                b.Box(-34f, 58f, 16f, 110f, S("#9A6A3E"), 4f, -20f);
                b.Box(34f, 58f, 16f, 110f, S("#9A6A3E"), 4f, 20f);
                b.Rect(-90f, 6f, 180f, 22f, S("#8B5A2B"), 5f);
                b.Rect(-64f, 42f, 128f, 12f, S("#8B5A2B"), 4f);
                foreach (var x in new[] { -70f, 70f })
                {
                    b.Rect(x - 7f, 4f, 14f, 26f, S("#7C8896"), 3f);
                }

                b.Rect(50f, 24f, 14f, 108f, S("#9A6A3E"), 4f);
                b.Rect(42f, 122f, 30f, 14f, S("#C0392B"), 7f);
                b.Circle(0f, Axle, 12f, Paint.Ball(C("#9AA7B4")));
                b.Circle(0f, Axle, 4f, Paint.Solid(Tone.Ink).NoOutline());
                b.Highlight(-50f, 22f, 24f, 3f, 0.4f);
                break;
        }
    }

    /// <summary>The arm in arm space: pivot at the origin, pointing up, the cup near (10, 142) opening to +x.</summary>
    private static void Arm(PictureBuilder b, string variant)
    {
        // Whatever the variant, the axle disc is centred on the origin and the holder is near (10,
        // 142), because BuildArm, BuildIcon and CupOffset rely on those two points. As in the
        // body, an unlisted variant falls to the wooden default.
        switch (variant)
        {
            case "forest":
                b.Path(PathSketch.At(-7f, -6f).QuadTo(-10f, 70f, -4f, 130f).LineTo(8f, 130f).QuadTo(6f, 70f, 7f, -6f).Close(), S("#7A5230"));
                b.Ellipse(6f, 60f, 8f, 4f, S("#5FB84A").Outline(3f), 30f);
                b.Path(PathSketch.At(-8f, 124f).QuadTo(-16f, 160f, 10f, 160f).QuadTo(30f, 156f, 32f, 134f).QuadTo(14f, 146f, -8f, 124f).Close(), S("#5FB84A"));
                b.Line(Paint.Stroke(C("#3E8A3A"), 2.5f), -4f, 130f, 10f, 152f);
                b.Circle(0f, 0f, 10f, Paint.Ball(C("#C99A62")));
                break;
            case "space":
                b.Rect(-7f, -4f, 14f, 132f, S("#8A9AB0"), 4f);
                b.Line(Paint.Stroke(C("#4FF0FF"), 3f), 0f, 12f, 0f, 118f);
                // The bowl's centre is 2 above the stone's resting point given by CupOffset; move
                // one and the other has to follow.
                b.Polygon(Cup(new Vector2(10f, 144f), 24f, 16f), S("#5A6A80"));
                b.Circle(12f, 142f, 14f, Paint.Glow(C("#4FF0FF").WithAlpha(0.6f), C("#4FF0FF").WithAlpha(0f)));
                b.Circle(0f, 0f, 11f, Paint.Ball(C("#B8C4D8")));
                b.Circle(0f, 0f, 4f, Paint.Glow(Color.White, C("#4FF0FF")));
                break;
            default:
                b.Rect(-7f, -6f, 14f, 136f, S("#A8743E"), 4f);
                b.Line(Paint.Stroke(C("#7A4E26"), 2.5f), 0f, 8f, 0f, 120f);
                foreach (var y in new[] { 40f, 90f })
                {
                    b.Rect(-9f, y, 18f, 8f, S("#7C8896"), 2f);
                }

                b.Polygon(Cup(new Vector2(10f, 144f), 24f, 16f), S("#8B5A2B"));
                b.Circle(0f, 0f, 10f, Paint.Ball(C("#9AA7B4")));
                break;
        }
    }

    /// <summary>A bowl around <paramref name="center"/> open toward +x, between two radii.</summary>
    private static Vector2[] Cup(Vector2 center, float outer, float inner)
    {
        // Fourteen steps give 15 points per arc, so the outline has 30 points.
        const int steps = 14;
        var points = new Vector2[(steps + 1) * 2];
        for (var i = 0; i <= steps; i++)
        {
            // Sweeps from 50 to 310 degrees, leaving a 100 degree mouth centred on +x. The float
            // literal makes the division fractional, about 18.6 degrees a step.
            var a = (50f + i * 260f / steps) * (MathF.PI / 180f);
            var direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
            points[i] = center + direction * outer;
            // Fills the inner arc from the end of the array so the polygon runs out along one arc
            // and back along the other. Points 14 and 15 are both at 310 degrees and form one lip,
            // and points 29 and 0 at 50 degrees form the other. Filling it forwards would make the
            // outline cross itself.
            points[points.Length - 1 - i] = center + direction * inner;
        }

        return points;
    }

    private static Picture ThrowBlade()
    {
        var b = new PictureBuilder(96, 96) { OutlineWidth = 4f };
        DrawThrowBlade(b);
        return b.Build(PictureNames.AbilityThrowBlade);
    }

    /// <summary>
    /// Coordinates are fixed to a 96 x 96 canvas centred on 48, so a caller with another size has
    /// to wrap this in a group. The same holds for the other Draw methods and their own canvas
    /// sizes.
    /// </summary>
    internal static void DrawThrowBlade(PictureBuilder b)
    {
        const float c = 48f;
        for (var i = 0; i < 3; i++)
        {
            // One blade path is repeated at 0, 120 and 240 degrees about the centre.
            var angle = i * 120f;
            b.Group(
                g => g.Path(PathSketch.At(c - 8f, c).QuadTo(c - 6f, c + 30f, c + 12f, c + 44f).QuadTo(c + 4f, c + 22f, c + 10f, c).Close(), Paint.Linear(new Vector2(0f, 1f), new Vector2(1f, 0f), new GradientStop(0f, Color.White), new GradientStop(0.5f, C("#C9D4DE")), new GradientStop(1f, C("#6E7F92")))),
                angle,
                new Vector2(c, c));
        }

        // The hub goes on last because the blades' roots, 8 left to 10 right of the centre, must
        // vanish under its radius of 14.
        b.Circle(c, c, 14f, Paint.Ball(C("#C0392B")));
        b.Circle(c, c, 5f, Paint.Solid(C("#F2C14E")).Outline(2f));
    }

    private static Picture Fireball()
    {
        var b = new PictureBuilder(88, 88) { OutlineWidth = 3.5f };
        DrawFireball(b);
        return b.Build(PictureNames.AbilityFireball);
    }

    internal static void DrawFireball(PictureBuilder b)
    {
        b.Circle(44f, 44f, 42f, Paint.Glow(C("#FF8A2A").WithAlpha(0.6f), C("#FF8A2A").WithAlpha(0f)));
        // The points start at the top of the flame and mirror each other about x = 44, for example
        // (70, 62) and (18, 62); change them in pairs to keep it symmetrical.
        b.Blob(Paint.Vertical(C("#FFD23F"), C("#FF3F1A")).Outline(C("#7A1A0E"), 3.5f), 44f, 82f, 56f, 66f, 70f, 62f, 68f, 38f, 56f, 18f, 32f, 18f, 20f, 38f, 18f, 62f, 32f, 66f);
        b.Circle(44f, 40f, 17f, Paint.Glow(C("#FFFBE0"), C("#FFC23A")));
        b.Highlight(37f, 48f, 6f, 4f, 0.7f, 30f);
    }

    private static Picture IronBlade()
    {
        var b = new PictureBuilder(128, 128) { OutlineWidth = 4f };
        DrawIronBlade(b);
        return b.Build(PictureNames.AbilityIronBlade);
    }

    internal static void DrawIronBlade(PictureBuilder b)
    {
        const float c = 64f;
        b.Gear(c, c, 60f, 48f, 16, Paint.Linear(new Vector2(0.1f, 1f), new Vector2(0.9f, 0f), new GradientStop(0f, C("#F4F8FB")), new GradientStop(0.5f, C("#AEBBC8")), new GradientStop(1f, C("#5D6E80"))), 12f);
        b.Ring(c, c, 36f, 30f, Paint.Solid(C("#8E9BA8")).Outline(2.5f));
        foreach (var angle in new[] { 0f, 90f, 180f, 270f })
        {
            var a = angle * MathF.PI / 180f;
            // The bolts sit at radius 22, midway between the hub's edge at 14 and the ring's inner
            // edge at 30. With radius 5 they span 17 to 27 and touch neither.
            b.Circle(c + MathF.Cos(a) * 22f, c + MathF.Sin(a) * 22f, 5f, Paint.Solid(C("#4A5566")).Outline(2f));
        }

        b.Ring(c, c, 14f, 7f, Paint.Ball(C("#C0392B")).Outline(3f));
        b.Highlight(c - 26f, c + 30f, 14f, 5f, 0.55f, 40f);
    }

    private static Picture Flamethrower()
    {
        var b = new PictureBuilder(150, 70) { OutlineWidth = 4f };
        DrawFlamethrower(b);
        // The pivot is inside the tank, at half the canvas height.
        return b.BuildAt(PictureNames.AbilityFlamethrower, 20f, 35f);
    }

    /// <summary>
    /// The tank, pipe, flared nozzle and rim are each centred on y = 35, the height of the pivot,
    /// so the nozzle keeps its line when it is turned to aim.
    /// </summary>
    internal static void DrawFlamethrower(PictureBuilder b)
    {
        b.Rect(6f, 12f, 46f, 46f, S("#C0392B"), 12f);
        b.Rect(12f, 26f, 34f, 8f, S("#F2C14E"), 3f);
        b.Rect(46f, 26f, 60f, 18f, S("#7C8896"), 4f);
        b.Polygon(S("#5D6E80"), 104f, 20f, 104f, 50f, 144f, 58f, 144f, 12f);
        b.Rect(140f, 10f, 8f, 50f, S("#3E3A44"), 3f);
        b.Circle(74f, 50f, 9f, Paint.Ball(C("#F4F8FB")));
        b.Line(Paint.Stroke(Tone.Ink, 2.5f), 74f, 50f, 78f, 55f);
        b.Highlight(20f, 48f, 8f, 4f, 0.5f, 20f);
    }

    private static Picture BarrelBack()
    {
        // The barrel's far end, showing round the rolling front: dark staves in an iron hoop, lit on one side.
        var b = new PictureBuilder(120, 120) { OutlineWidth = 4.5f };
        // The centre is 2 right of and 4 below the front's (60, 60), and the radius is 52 against
        // 50. With both drawn at one position, the back therefore shows as a crescent, 4 wide at
        // the right and 6 at the bottom, and stays hidden at the left and top.
        const float cx = 62f;
        const float cy = 56f;
        b.Circle(cx, cy, 52f, Paint.Ball(C("#6A4428")));
        foreach (var dx in new[] { -26f, 0f, 26f })
        {
            b.Line(Paint.Stroke(C("#4A2E18"), 3f), cx + dx, cy - 46f, cx + dx, cy + 46f);
        }

        // Painted after the staves so the hoop, from radius 45 to 52, covers their ends; the
        // middle stave stops at 46.
        b.Ring(cx, cy, 52f, 45f, S("#4E5A68").Outline(3f));
        foreach (var angle in new[] { 30f, 150f, 270f })
        {
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
            // Radius 48.5 is the middle of the hoop, so the rivets sit centred on the iron.
            b.Circle(cx + cos * 48.5f, cy + sin * 48.5f, 2.5f, Paint.Solid(C("#C9D1D9")).Outline(1.5f));
        }

        b.Circle(cx, cy, 9f, Paint.Solid(C("#3A2414")).Outline(2.5f));
        b.Highlight(cx - 28f, cy + 26f, 9f, 4.5f, 0.35f, 40f);
        return b.Build(PictureNames.AbilityBarrel);
    }

    private static Picture BarrelFront()
    {
        var b = new PictureBuilder(120, 120) { OutlineWidth = 4.5f };
        DrawBarrelFront(b);
        return b.Build(PictureNames.AbilityBarrelFront);
    }

    /// <summary>
    /// Uses the same 120 x 120 canvas as the back, which lets the two overlay without an extra
    /// offset. The hoop again follows the staves to hide their ends.
    /// </summary>
    internal static void DrawBarrelFront(PictureBuilder b)
    {
        const float c = 60f;
        b.Circle(c, c, 50f, Paint.Ball(C("#B07A44")));
        foreach (var dx in new[] { -24f, 0f, 24f })
        {
            b.Line(Paint.Stroke(C("#7A4E26"), 3f), c + dx, c - 44f, c + dx, c + 44f);
        }

        b.Ring(c, c, 50f, 43f, S("#6E7F92").Outline(3f));
        b.Circle(c, c, 22f, Paint.Solid(C("#F2C14E")).Outline(3.5f));
        // The wedge is 6 wide at the top and 4 at the bottom; with the dot below it, it forms an
        // exclamation mark on the yellow disc.
        b.Polygon(Paint.Solid(Tone.Ink).NoOutline(), c - 3f, c + 14f, c + 3f, c + 14f, c + 2f, c - 4f, c - 2f, c - 4f);
        b.Circle(c, c - 11f, 3.5f, Paint.Solid(Tone.Ink).NoOutline());
        b.Curve(Paint.Stroke(C("#3A2A20"), 4f), c, c + 50f, c + 8f, c + 58f, c + 16f, c + 56f);
        b.Circle(c + 17f, c + 56f, 4f, Paint.Glow(Color.White, C("#FF8A2A")));
        b.Highlight(c - 26f, c + 28f, 10f, 5f, 0.45f, 40f);
    }

    private static Picture HealthBoost()
    {
        var b = new PictureBuilder(140, 140) { OutlineWidth = 4.5f };
        DrawHealthBoost(b);
        return b.Build(PictureNames.AbilityHealthBoost);
    }

    internal static void DrawHealthBoost(PictureBuilder b)
    {
        b.Circle(70f, 70f, 68f, Paint.Glow(C("#7CFF8A").WithAlpha(0.55f), C("#7CFF8A").WithAlpha(0f)));
        IconPictures.Heart(b, 70f, 64f, 44f, C("#FF4F6A"));
        // This bar and the next share the centre (70, 66) and form the cross; both must follow the
        // heart to lie on top of it.
        b.Rect(62f, 46f, 16f, 40f, Paint.Solid(Color.White).Outline(3f), 4f);
        b.Rect(50f, 58f, 40f, 16f, Paint.Solid(Color.White).Outline(3f), 4f);
        b.Rect(63.5f, 59.5f, 13f, 13f, Paint.Solid(Color.White).NoOutline());
        foreach (var (x, y, s) in new[] { (24f, 110f, 9f), (116f, 100f, 7f), (110f, 30f, 6f) })
        {
            // Four points with an inner radius of 0.35 of the outer make thin sparkles: size 9 has
            // an inner radius of 3.15.
            b.Star(x, y, s, s * 0.35f, 4, Paint.Solid(C("#EFFFF0")).NoOutline());
        }

    }

    private static Picture Snack(int frame)
    {
        var b = new PictureBuilder(110, 110) { OutlineWidth = 4f };
        // The full angle between the jaws, shrinking as the frame number rises. Frames from 2 on
        // give 4 degrees, so raising SnackFrames without adding a case would only repeat the
        // nearly closed mouth.
        var open = frame switch { 0 => 34f, 1 => 18f, _ => 4f };
        // Ink at width 12 under green at width 7 leaves a 2.5 edge on either side of the stem.
        b.Curve(Paint.Stroke(Tone.Ink, 12f), 20f, 8f, 30f, 30f, 44f, 48f);
        b.Curve(Paint.Stroke(C("#4FA83D"), 7f), 20f, 8f, 30f, 30f, 44f, 48f);
        b.Ellipse(22f, 22f, 14f, 6f, S("#5FB84A").Outline(3f), 30f);
        var hinge = new Vector2(48f, 52f);
        // Each jaw takes half the opening, in opposite directions about the hinge: frame 0 turns
        // them by -17 and +17 degrees. They follow the stem so that they cover its upper end.
        b.Group(g => Jaw(g, hinge, upper: false), -open * 0.5f, hinge);
        b.Group(g => Jaw(g, hinge, upper: true), open * 0.5f, hinge);
        // The pivot is the stem's lower end, where its curve starts, so the root stays put from
        // frame to frame while the jaws move.
        return b.BuildAt(SnackName(frame), 20f, 8f);
    }

    private static void Jaw(PictureBuilder b, Vector2 hinge, bool upper)
    {
        // Flips every vertical offset, so one set of numbers draws both jaws as mirror images
        // about the hinge's height.
        var s = upper ? 1f : -1f;
        b.Path(PathSketch.At(hinge.X, hinge.Y).QuadTo(hinge.X + 20f, hinge.Y + 34f * s, hinge.X + 56f, hinge.Y + 4f * s).LineTo(hinge.X, hinge.Y).Close(), Paint.Shaded(C(upper ? "#6CC04A" : "#4FA83D")));
        b.Path(PathSketch.At(hinge.X + 6f, hinge.Y + 2f * s).QuadTo(hinge.X + 24f, hinge.Y + 22f * s, hinge.X + 50f, hinge.Y + 4f * s).LineTo(hinge.X + 6f, hinge.Y + 2f * s).Close(), Paint.Solid(C("#E2553A")).NoOutline());
        for (var i = 0; i < 4; i++)
        {
            var x = hinge.X + 14f + i * 11f;
            // The outer teeth start 8 from the hinge line and the inner two 12, following the
            // curve of the jaw. Tips point 8 back toward that line, ending at 0 and 4, so upper
            // and lower teeth face each other.
            var y = hinge.Y + (4f + (i == 0 || i == 3 ? 4f : 8f)) * s;
            b.Polygon(Paint.Solid(Color.White).Outline(2f), x - 3f, y, x + 3f, y, x, y - 8f * s);
        }

        if (upper)
        {
            b.Circle(hinge.X + 22f, hinge.Y + 22f, 5f, Paint.Solid(C("#F7E36A")).Outline(2.5f));
        }
    }

    private static Picture Plasma()
    {
        var b = new PictureBuilder(120, 120) { OutlineWidth = 3f };
        var cyan = C("#4FF0FF");
        b.Circle(60f, 60f, 58f, Paint.Glow(cyan.WithAlpha(0.6f), cyan.WithAlpha(0f)));
        b.Circle(60f, 60f, 26f, Paint.Glow(new GradientStop(0f, Color.White), new GradientStop(0.5f, C("#B8FAFF")), new GradientStop(1f, cyan)));
        foreach (var angle in new[] { 10f, 130f, 250f })
        {
            var a = angle * MathF.PI / 180f;
            // Each bolt starts at radius 22, inside the core's 26, so no gap shows. It then kinks:
            // 0.3 radians ahead at radius 38 and back to 0.1 at radius 50, which stays within the
            // glow's 58.
            b.Line(Paint.Stroke(Color.White, 3f), 60f + MathF.Cos(a) * 22f, 60f + MathF.Sin(a) * 22f, 60f + MathF.Cos(a + 0.3f) * 38f, 60f + MathF.Sin(a + 0.3f) * 38f, 60f + MathF.Cos(a + 0.1f) * 50f, 60f + MathF.Sin(a + 0.1f) * 50f);
        }

        return b.Build(PictureNames.CatapultSpacePlasma);
    }

    private static Picture Circuit()
    {
        var b = new PictureBuilder(120, 80) { OutlineWidth = 3.5f };
        var cyan = C("#4FF0FF");
        b.Rect(4f, 4f, 112f, 72f, Paint.Vertical(C("#3A4860"), C("#222C3E")), 10f);
        // Each inner array is a flat run of x, y pairs for one trace, so its length must be even.
        foreach (var points in new[] { new[] { 16f, 20f, 40f, 20f, 52f, 40f, 80f, 40f }, new[] { 16f, 60f, 36f, 60f, 48f, 52f, 104f, 52f }, new[] { 70f, 20f, 104f, 20f, 104f, 36f } })
        {
            // The wide stroke at 35 percent opacity goes under the thin bright one and reads as a
            // glow around it.
            b.Line(Paint.Stroke(cyan.WithAlpha(0.35f), 9f), points);
            b.Line(Paint.Stroke(C("#C8FCFF"), 3f), points);
        }

        // Pads repeat five of the six trace ends, (70, 20) being the one without. The positions
        // are separate numbers, so moving a trace means moving its pads too.
        foreach (var (x, y) in new[] { (16f, 20f), (80f, 40f), (16f, 60f), (104f, 52f), (104f, 36f) })
        {
            b.Circle(x, y, 5f, Paint.Glow(Color.White, cyan).Outline(2f));
        }

        return b.Build(PictureNames.CatapultSpaceCircuit);
    }
}
