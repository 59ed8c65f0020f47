/*
 * Builds the enemies' pictures and the data that assembles them from one set of drawing recipes.
 * DrawAll walks EnemyKinds.All, gives each kind a fresh EnemyRig holding the shared picture list,
 * and calls the kind's Look. The recipes here, from Grunt to AshMonarch, draw a body, add parts
 * and return what rig.Finish gives. Create keeps the list and adds the shared weapon and health
 * bar pictures; CreateLooks keeps the looks. A kind's body and parts are drawn in one coordinate
 * space, with y upward and the ground at 0, and later shapes cover earlier ones.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The fifteen enemy kinds, each drawn facing left (toward the castle) in its own palette and silhouette and cut
/// into a body and its parts. Swing and throwing arms hang straight down from a shoulder pivot; lunge weapons
/// stand upright with the pivot in the fist. Names: "enemy.{kind}.body", "enemy.{kind}.arm", further parts
/// "enemy.{kind}.{part}", and the shared "enemy.weapon", "enemy.healthBar.frame" and "enemy.healthBar.fill".
/// </summary>
public static class EnemyPictures
{
    /// <summary>The kinds' picture names in the order of the game's enemy kind numbers (grunt first, ash monarch last).</summary>
    public static IReadOnlyList<string> Kinds { get; } = EnemyKinds.All.Select(kind => kind.PictureKind).ToArray();

    /// <summary>
    /// Only formats a name and checks nothing, so the kind must be spelled as in Kinds: "grunt"
    /// gives "enemy.grunt.body", while a misspelt kind gives a name that no picture carries.
    /// </summary>
    public static string BodyName(string kind) => PartName(kind, "body");

    /// <summary>
    /// Matches the part name "arm" that the recipes below pass to rig.Part. Renaming the part in a
    /// recipe would leave this name pointing at nothing for that kind.
    /// </summary>
    public static string ArmName(string kind) => PartName(kind, "arm");

    /// <summary>A part of a kind's rig, as in "enemy.{kind}.{part}".</summary>
    public static string PartName(string kind, string part) => $"enemy.{kind}.{part}";

    /// <summary>
    /// Returns a new list on each call, with the kinds' pictures first, in the order of
    /// EnemyKinds.All, and the three shared pictures at the end.
    /// </summary>
    public static IReadOnlyList<Picture> Create()
    {
        var pictures = new List<Picture>();
        // The returned looks are dropped. The call is made for its side effect: the rigs are
        // handed this list, and it has to be filled before the shared pictures are added and the
        // list is returned.
        DrawAll(pictures);
        pictures.Add(GenericWeapon());
        pictures.Add(HealthBarFrame());
        pictures.Add(HealthBarFill());
        return pictures;
    }

    /// <summary>How each kind is assembled, in the order of <see cref="Kinds"/>.</summary>
    public static IReadOnlyList<EnemyLook> CreateLooks() => DrawAll([]);

    /// <summary>
    /// Select is lazy, so ToArray is what makes the drawing happen, and happen before the method
    /// returns; without it Create would get no enemy pictures. CreateLooks passes an empty list
    /// that it throws away, so looks and pictures come from the same recipes and cannot drift
    /// apart, at the price of running each kind's Look once more.
    /// </summary>
    private static EnemyLook[] DrawAll(List<Picture> pictures) =>
        EnemyKinds.All.Select(kind => kind.Look(new EnemyRig(kind.PictureKind, pictures, kind.OutlineWidth))).ToArray();

    /// <summary>
    /// Shade, Ball and Flat turn a hex colour into a paint that the caller may still refine, as in
    /// Shade("#5A3440").Outline(2.5f).
    /// </summary>
    private static Paint Shade(string hex) => Paint.Shaded(Tone.Hex(hex));

    private static Paint Ball(string hex) => Paint.Ball(Tone.Hex(hex));

    private static Paint Flat(string hex) => Paint.Solid(Tone.Hex(hex));

    /// <summary>
    /// A stroke in the shared ink colour, used for cracks, mouths and brows so that these lines
    /// match the ink used for pupils.
    /// </summary>
    private static Paint Ink(float width) => Paint.Stroke(Tone.Ink, width);

    /// <summary>A cartoon eye looking toward the castle: white, a pupil shifted left and a glint.</summary>
    private static void Eye(PictureBuilder b, float x, float y, float radiusX, float radiusY, float look = -0.35f)
    {
        b.Ellipse(x, y, radiusX, radiusY, Paint.Solid(Color.White).Outline(3f));
        // The pupil is sized from the smaller radius so that it fits a narrow eye. With radii 6.5
        // and 7.5 it is 3.575 wide from its centre.
        var pupil = Math.Min(radiusX, radiusY) * 0.55f;
        // The shift is a fraction of radiusX. When radiusX is the smaller radius, the pupil's left
        // edge lies at (0.55 - look) * radiusX from the centre, so a look below -0.45 would push
        // it over the edge of the white.
        b.Ellipse(x + radiusX * look, y - radiusY * 0.1f, pupil, pupil * 1.15f, Paint.Solid(Tone.Ink).NoOutline());
        // The glint is placed from the pupil's shifted centre, up and to the left, so it travels
        // with the pupil when look changes.
        b.Circle(x + radiusX * look - pupil * 0.35f, y + pupil * 0.35f, pupil * 0.35f, Paint.Solid(Color.White).NoOutline());
    }

    /// <summary>A glowing eye for spirits, golems and hooded faces.</summary>
    private static void GlowEye(PictureBuilder b, float x, float y, float radius, Color color)
    {
        // The halo reaches 2.4 times the eye's radius and has to come first to lie under the core:
        // a radius of 4.5 gives a halo of 10.8 under a core of 4.5 by 3.6.
        b.Circle(x, y, radius * 2.4f, Paint.Glow(color.WithAlpha(0.55f), color.WithAlpha(0f)));
        b.Ellipse(x, y, radius, radius * 0.8f, Paint.Glow(Color.White, color));
    }

    /// <summary>A skin-coloured lid over the top of an eye with an ink edge slanting down toward the nose.</summary>
    private static void AngryLid(PictureBuilder b, float x, float y, float radiusX, float radiusY, bool innerRight, Color skin)
    {
        // The lid's lower edge runs from three quarters up the eye on the outer side to just above
        // the middle at the nose. For an eye at y 72 with radiusY 7.5 that is 77.625 down to
        // 72.375.
        var outer = y + radiusY * 0.75f;
        var inner = y + radiusY * 0.05f;
        // innerRight says which end is the low, nose-side one. The recipes pass true for the left
        // eye of a pair and false for the right one, so the two lids slant toward each other.
        var (leftY, rightY) = innerRight ? (outer, inner) : (inner, outer);
        var left = x - radiusX - 1.5f;
        var right = x + radiusX + 1.5f;
        // The skin patch fills from the slanted edge to 2 units above the eye and reaches 1.5 past
        // it on both sides, which hides the top of the white and its outline. It must therefore be
        // drawn after Eye, in the colour of the face behind it.
        b.Polygon(Paint.Solid(skin).NoOutline(), left, leftY, right, rightY, right, y + radiusY + 2f, left, y + radiusY + 2f);
        b.Line(Ink(3.5f), left - 1f, leftY + 0.5f, right + 1f, rightY + 0.5f);
    }

    /// <summary>A glowing stroke: a wide soft halo under a thin bright core.</summary>
    private static void GlowLine(PictureBuilder b, Color color, float width, params float[] xy)
    {
        // Both strokes run along the same points. The halo is three times as wide, so a width of 3
        // gives a faint band of 9 under a core of 3, and the space a glowing line takes up is the
        // wider figure.
        b.Line(Paint.Stroke(color.WithAlpha(0.35f), width * 3f), xy);
        b.Line(Paint.Stroke(Tone.Lighter(color, 0.5f), width), xy);
    }

    /// <summary>A small four-point spark.</summary>
    private static void Spark(PictureBuilder b, float x, float y, float size, Color color, float angle = 0f)
    {
        // The halo reaches 1.3 times the star's size, so a spark of size 8 needs 10.4 units of
        // room around its centre.
        b.Circle(x, y, size * 1.3f, Paint.Glow(color.WithAlpha(0.6f), color.WithAlpha(0f)));
        // A four-point star looks the same after a quarter turn, so the 90 does not show and only
        // the extra angle is seen as tilt.
        b.Star(x, y, size, size * 0.3f, 4, Paint.Solid(Tone.Lighter(color, 0.6f)).NoOutline(), 90f + angle);
    }

    /// <summary>
    /// Draws the club-foot basics that other recipes repeat: legs and shoes, far arm, torso, head,
    /// face, then headgear. The near arm is left out of the body and becomes a part of its own, so
    /// that it can turn around the shoulder.
    /// </summary>
    internal static EnemyLook Grunt(EnemyRig rig)
    {
        const string skin = "#7CC04B";
        var skinColor = Tone.Hex(skin);
        // The four numbers are the left, bottom, right and top of the drawing area around the
        // pivot between the feet. It starts at -4, a little under the ground line, to leave room
        // for the outline of the shoes.
        rig.Body(-56f, -4f, 50f, 130f, b =>
        {
            b.Rect(1f, 8f, 14f, 24f, Shade("#6B4A2F"), 5f);
            b.Rect(-17f, 8f, 14f, 24f, Shade("#6B4A2F"), 5f);
            b.Ellipse(6f, 8f, 14f, 8f, Shade("#5A3A26"));
            b.Ellipse(-15f, 8f, 15f, 8f, Shade("#5A3A26"));

            b.Ellipse(26f, 44f, 10f, 16f, Shade(skin), -15f);
            b.Circle(29f, 29f, 8f, Ball(skin));
            b.Ellipse(0f, 45f, 31f, 26f, Shade("#9A6332"));
            b.Curve(Paint.Stroke(Tone.Hex("#6E4220"), 3f), 8f, 68f, 12f, 56f, 20f, 48f);
            b.Rect(-31f, 29f, 62f, 9f, Shade("#4A2E1E"), 3f);
            b.Rect(-17f, 28f, 12f, 11f, Shade("#F2C14E"), 2f);

            b.Polygon(Shade(skin), 14f, 88f, 48f, 100f, 20f, 72f);
            b.Polygon(Shade(skin), -22f, 88f, -46f, 96f, -26f, 74f);
            b.Circle(-4f, 79f, 28f, Ball(skin));
            Eye(b, -19f, 72f, 6.5f, 7.5f);
            Eye(b, -3f, 72f, 6.5f, 7.5f);
            // The lids follow both eyes and use the same centre and radii as the Eye calls above;
            // change an eye and its lid has to change with it.
            AngryLid(b, -19f, 72f, 6.5f, 7.5f, innerRight: true, skinColor);
            AngryLid(b, -3f, 72f, 6.5f, 7.5f, innerRight: false, skinColor);
            b.Path(PathSketch.At(-22f, 70f).QuadTo(-42f, 62f, -34f, 56f).QuadTo(-26f, 56f, -18f, 62f).Close(), Shade("#6AAE3B"));
            b.Path(PathSketch.At(-28f, 56f).QuadTo(-14f, 46f, 2f, 56f).QuadTo(-12f, 52f, -28f, 56f).Close(), Flat("#3A1E2A").Outline(3f));
            b.Polygon(Paint.Solid(Color.White).Outline(2.5f), -22f, 54.5f, -17f, 53f, -20f, 61f);
            b.Polygon(Paint.Solid(Color.White).Outline(2.5f), -5f, 53f, 0f, 55f, -2f, 61f);

            // The spike goes in before the dome so that its base is hidden. The dome's curve peaks
            // at 0.25 * 85 + 0.75 * 120 = 111.25, just above the base at 109.
            b.Polygon(Shade("#8A96A3"), -9f, 109f, 1f, 109f, -4f, 126f);
            b.Path(PathSketch.At(-33f, 85f).CubicTo(-33f, 120f, 25f, 120f, 25f, 85f).Close(), Shade("#9AA7B4"));
            b.Highlight(-17f, 105f, 9f, 4f, 0.65f, 30f);
            b.Rect(-38f, 80f, 68f, 10f, Shade("#7C8896"), 5f);
            foreach (var x in new[] { -29f, -13f, 3f, 19f })
            {
                b.Circle(x, 85f, 2.2f, Paint.Solid(Tone.Hex("#D8DEE5")).Outline(1.5f));
            }
        });

        // The shoulder is given in the body's coordinates and is the point the arm turns around.
        // The sorting offset of 1 puts the arm in front of the body.
        var shoulder = new Vector2(-20f, 56f);
        rig.Part("arm", -56f, -6f, -2f, 68f, shoulder, 1, b =>
        {
            // The axe is drawn before the arm and hand, so the fist at (-20, 29) closes over a
            // handle that runs from y 2 to 38 along the same x.
            b.Rect(-23.5f, 2f, 7f, 36f, Shade("#8B5A2B"), 3f);
            b.Path(PathSketch.At(-23f, 21f).LineTo(-36f, 28f).QuadTo(-51f, 13f, -36f, -2f).LineTo(-23f, 6f).Close(), Shade("#B8C4CF"));
            b.Curve(Paint.Stroke(Color.White.WithAlpha(0.85f), 2.5f), -38f, 23f, -44f, 13f, -38f, 3f);
            b.Box(-20f, 44f, 16f, 28f, Shade(skin), 8f);
            b.Rect(-28.5f, 33f, 17f, 8f, Shade("#5A3A26"), 3f);
            b.Circle(-20f, 29f, 9f, Ball(skin));
            // The shoulder cap sits almost on the pivot at (-20, 56), so it hides the joint and
            // hardly moves while the arm swings.
            b.Ellipse(-20f, 57f, 13f, 9f, Shade("#9A6332"));
        });

        return rig.Finish();
    }

    /// <summary>
    /// A ranged kind: the arm is drawn with an empty hand, and the spear goes to rig.Finish as the
    /// picture to hold, so it can be shown or hidden apart from the arm.
    /// </summary>
    internal static EnemyLook SpearThrower(EnemyRig rig)
    {
        const string skin = "#C98B5A";
        var skinColor = Tone.Hex(skin);
        rig.Body(-44f, -4f, 62f, 168f, b =>
        {
            b.Box(8f, 32f, 10f, 56f, Shade(skin), 5f, -6f);
            b.Box(-7f, 32f, 10f, 56f, Shade(skin), 5f, 5f);
            b.Ellipse(12f, 5f, 11f, 5f, Shade("#6B4A2F"));
            b.Ellipse(-13f, 5f, 12f, 5f, Shade("#6B4A2F"));

            b.Box(16f, 88f, 9f, 40f, Shade(skin), 4.5f, 8f);
            b.Circle(19f, 68f, 6f, Ball(skin));
            b.Ellipse(0f, 92f, 18f, 28f, Shade(skin));
            b.Curve(Paint.Stroke(Tone.Hex("#F4EBDC"), 3f), -12f, 100f, -2f, 96f, 8f, 100f);
            b.Curve(Paint.Stroke(Tone.Hex("#F4EBDC"), 3f), -12f, 91f, -2f, 87f, 8f, 91f);
            b.Curve(Ink(2f), -14f, 112f, 0f, 104f, 14f, 112f);
            foreach (var (x, y) in new[] { (-11f, 109f), (-5f, 106f), (1f, 105f), (7f, 107f) })
            {
                b.Ellipse(x, y - 1f, 2f, 3.5f, Paint.Solid(Tone.Hex("#F4EBDC")).Outline(1.5f));
            }

            // The kilt's top edge at y 72 lies under the belt drawn next, which covers 68 to 75;
            // the uneven lower points form the ragged hem.
            b.Polygon(Shade("#8A5A36"), -20f, 72f, 20f, 72f, 24f, 50f, 16f, 56f, 10f, 48f, 4f, 55f, -3f, 47f, -9f, 55f, -15f, 48f, -24f, 52f);
            b.Rect(-20f, 68f, 40f, 7f, Shade("#5C3A22"), 2f);

            b.Rect(-6f, 114f, 11f, 12f, Shade(skin), 3f);
            b.Ellipse(-3f, 136f, 17f, 20f, Ball(skin));
            b.Polygon(Flat("#1E1418"), -18f, 146f, -14f, 160f, -6f, 151f, 0f, 162f, 5f, 151f, 12f, 158f, 14f, 143f);
            // The flying ends of the headband start at x 8, behind the band that is drawn next and
            // reaches to about 15, so the two look like one piece of cloth.
            b.Path(PathSketch.At(8f, 146f).QuadTo(30f, 150f, 48f, 138f).QuadTo(36f, 146f, 26f, 142f).QuadTo(40f, 136f, 52f, 124f).QuadTo(30f, 134f, 10f, 138f).Close(), Shade("#D9412B"));
            b.Rect(-21f, 139f, 36f, 9f, Shade("#D9412B"), 4f, -4f);
            b.Circle(-3f, 143f, 2.6f, Paint.Solid(Tone.Hex("#F4EBDC")).Outline(1.5f));
            // A look of -0.45 is the limit for this eye: 5 * 0.45 plus a pupil of 2.75 comes to 5,
            // exactly the eye's radius, so the pupil touches the left edge.
            Eye(b, -11f, 132f, 5f, 6f, -0.45f);
            Eye(b, 1f, 132f, 4.5f, 6f, -0.45f);
            AngryLid(b, -11f, 132f, 5f, 6f, innerRight: true, skinColor);
            AngryLid(b, 1f, 132f, 4.5f, 6f, innerRight: false, skinColor);
            b.Path(PathSketch.At(-14f, 130f).QuadTo(-30f, 120f, -20f, 116f).QuadTo(-14f, 117f, -10f, 122f).Close(), Shade("#B87A4A"));
            b.Curve(Ink(3f), -18f, 117f, -10f, 114f, -2f, 117f);
            b.Line(Paint.Stroke(Tone.Hex("#F4EBDC"), 2.5f), 6f, 128f, 12f, 125f);
            b.Line(Paint.Stroke(Tone.Hex("#F4EBDC"), 2.5f), 6f, 123f, 12f, 120f);
        });

        var shoulder = new Vector2(-10f, 108f);
        // The arm is drawn hanging straight down, with the shoulder joint at y 106 and the fist at
        // 64; the rest angle of 50 then raises it into the throwing pose.
        rig.Part("arm", -24f, 54f, 4f, 118f, shoulder, 1, b =>
        {
            b.Box(-10f, 88f, 10f, 42f, Shade(skin), 5f);
            b.Rect(-15f, 72f, 10f, 7f, Shade("#D9412B"), 2f);
            b.Circle(-10f, 64f, 7f, Ball(skin));
            b.Circle(-10f, 106f, 8f, Ball(skin));
        }, restAngle: 50f);

        // The second argument is the hand's place in the drawing's own coordinates, beside the
        // fist drawn at (-10, 64). It is not a distance from the shoulder at (-10, 108), so it
        // must be moved whenever the fist is.
        return rig.Finish(PictureNames.ProjectileSpear, new Vector2(-10f, 62f));
    }

    /// <summary>
    /// Besides the sword arm, this kind hands the rig five shield parts: whole, cracked and three
    /// chunks. Nothing here picks between them; they are all in the look, and the part names tell
    /// them apart.
    /// </summary>
    internal static EnemyLook ShieldBearer(EnemyRig rig)
    {
        const string steel = "#8EA1B5";
        rig.Body(-48f, -4f, 58f, 170f, b =>
        {
            b.Rect(0f, 8f, 15f, 34f, Shade("#6E7F92"), 4f);
            b.Rect(-18f, 8f, 15f, 34f, Shade("#6E7F92"), 4f);
            b.Ellipse(7f, 8f, 14f, 8f, Shade("#3E3A44"));
            b.Ellipse(-13f, 8f, 15f, 8f, Shade("#3E3A44"));

            b.Polygon(Shade("#B8332A"), -20f, 62f, 20f, 62f, 24f, 30f, 12f, 34f, 0f, 28f, -12f, 34f, -24f, 30f);
            b.Rect(-4f, 29f, 8f, 33f, Flat("#F2C14E").Outline(2.5f), 2f);
            b.Path(PathSketch.At(-26f, 62f).LineTo(26f, 62f).QuadTo(32f, 108f, 22f, 114f).LineTo(-22f, 114f).QuadTo(-32f, 108f, -26f, 62f).Close(), Shade(steel));
            b.Highlight(-12f, 98f, 6f, 12f, 0.5f, -15f);
            b.Curve(Paint.Stroke(Tone.Hex("#5D6E80"), 3f), -16f, 78f, 0f, 72f, 16f, 78f);
            b.Rect(-28f, 56f, 56f, 10f, Shade("#5C3A22"), 3f);
            b.Rect(-6f, 55f, 12f, 12f, Shade("#F2C14E"), 2f);
            // This shoulder plate belongs to the body because the sword arm is sorted behind it;
            // it covers the arm's joint at (18, 104).
            b.Ellipse(22f, 106f, 16f, 12f, Shade(steel));

            b.Path(PathSketch.At(8f, 160f).CubicTo(30f, 174f, 54f, 160f, 52f, 132f).CubicTo(44f, 146f, 30f, 150f, 12f, 146f).Close(), Shade("#D9412B"));
            b.Rect(-24f, 112f, 44f, 44f, Shade(steel), 14f);
            b.Rect(-26f, 128f, 26f, 10f, Flat("#1E1A24").Outline(2.5f), 4f);
            b.Circle(-19f, 133f, 2.6f, Paint.Solid(Tone.Hex("#FFF3B0")).NoOutline());
            b.Circle(-8f, 133f, 2.6f, Paint.Solid(Tone.Hex("#FFF3B0")).NoOutline());
            b.Line(Paint.Stroke(Tone.Hex("#5D6E80"), 3f), -2f, 154f, -2f, 116f);
            b.Highlight(-14f, 148f, 7f, 4f, 0.6f, 15f);
            foreach (var y in new[] { 118f, 124f })
            {
                b.Line(Ink(2f), -22f, y, -12f, y);
            }
        });

        var shoulder = new Vector2(18f, 104f);
        // The sword is drawn pointing down, as arms are, and the rest angle of 180 turns it
        // upright: the tip at y 6 is 98 below the shoulder at 104, so at rest it stands at 202.
        // The sorting offset of -1 keeps the arm behind the body although it is added later.
        rig.Part("arm", 4f, 2f, 34f, 116f, shoulder, -1, b =>
        {
            b.Rect(15f, 14f, 6f, 50f, Shade("#DDE5EC"), 2f);
            b.Polygon(Shade("#DDE5EC"), 15f, 14f, 21f, 14f, 18f, 6f);
            b.Line(Paint.Stroke(Tone.Hex("#9AA7B4"), 2f), 18f, 60f, 18f, 16f);
            b.Rect(8f, 62f, 20f, 6f, Shade("#F2C14E"), 3f);
            b.Rect(15f, 66f, 6f, 10f, Shade("#5C3A22"), 2f);
            b.Box(18f, 90f, 16f, 30f, Shade(steel), 7f);
            b.Circle(18f, 76f, 8f, Ball("#6E7F92"));
            b.Circle(18f, 104f, 10f, Ball(steel));
        }, restAngle: 180f);

        var center = new Vector2(-22f, 66f);
        const float radius = 36f;
        // The whole and the cracked shield share area, pivot and sorting offset, so one can take
        // the other's place without a jump. The area is the radius of 36 plus 4 units on each side
        // of the centre.
        rig.Part("shield", -62f, 26f, 18f, 106f, center, 2, b => Shield(b, center, radius, cracked: false));
        rig.Part("shieldCracked", -62f, 26f, 18f, 106f, center, 2, b => Shield(b, center, radius, cracked: true));

        // The three pieces a broken shield bursts into: top left, right, bottom left.
        (float From, float To)[] slices = [(95f, 215f), (-55f, 95f), (215f, 305f)];
        // The slices span 120, 150 and 90 degrees, which add up to a full circle. If one boundary
        // changes, its neighbour has to change too, or the chunks overlap or leave a gap.
        for (var i = 0; i < slices.Length; i++)
        {
            // Declared inside the loop so that the drawing callback below captures this round's
            // own angles, whenever the rig runs it.
            var (from, to) = slices[i];
            var middle = (from + to) * 0.5f * (MathF.PI / 180f);
            // A chunk turns around a point on its middle angle, 0.55 of the radius out, so that it
            // spins about its own bulk and not about the shield's centre. For the first slice the
            // middle is 155 degrees and the pivot about (-39.9, 74.4).
            var pivot = center + new Vector2(MathF.Cos(middle), MathF.Sin(middle)) * radius * 0.55f;
            rig.Part($"chunk{i}", pivot.X - 40f, pivot.Y - 40f, pivot.X + 40f, pivot.Y + 40f, pivot, 2, b => ShieldChunk(b, center, radius, from, to));
        }

        return rig.Finish();
    }

    /// <summary>
    /// Draws the shield around the given centre, with the cracks as an extra layer, so the whole
    /// and the broken version stay the same underneath.
    /// </summary>
    private static void Shield(PictureBuilder b, Vector2 c, float r, bool cracked)
    {
        b.Circle(c.X, c.Y, r, Shade("#A86B3C"));
        foreach (var dx in new[] { -12f, 12f })
        {
            // The plank seams end at 0.92 of the radius: at 12 units from the middle the circle is
            // 33.9 high and the seam 33.1, so it stays inside the wood.
            b.Line(Paint.Stroke(Tone.Hex("#7A4A26"), 2.5f), c.X + dx, c.Y - r * 0.92f, c.X + dx, c.Y + r * 0.92f);
        }

        // The metal rim comes after the seams and covers their ends. It is 7 wide, and the rivets
        // below sit at r - 3.5, along its middle.
        b.Ring(c.X, c.Y, r, r - 7f, Shade("#8E9BA8").Outline(3f));
        b.Circle(c.X, c.Y, 11f, Ball("#F2C14E"));
        b.Highlight(c.X - r * 0.45f, c.Y + r * 0.45f, 8f, 4f, 0.45f, 40f);
        foreach (var angle in new[] { 45f, 135f, 225f, 315f })
        {
            var a = angle * (MathF.PI / 180f);
            b.Circle(c.X + MathF.Cos(a) * (r - 3.5f), c.Y + MathF.Sin(a) * (r - 3.5f), 2.2f, Paint.Solid(Tone.Hex("#DDE5EC")).Outline(1.5f));
        }

        // Cracks go on last so that they also run across the rim. The dark polygon makes a nick at
        // the upper right; its first corner, at 0.6 and 0.8 of the radius, lies exactly on the
        // circle.
        if (cracked)
        {
            b.Line(Ink(3f), c.X - 4f, c.Y + 10f, c.X - 10f, c.Y + 20f, c.X - 6f, c.Y + 26f, c.X - 14f, c.Y + r - 2f);
            b.Line(Ink(3f), c.X + 8f, c.Y - 6f, c.X + 18f, c.Y - 4f, c.X + 22f, c.Y - 14f, c.X + r - 3f, c.Y - 16f);
            b.Line(Ink(2.5f), c.X - 8f, c.Y - 6f, c.X - 16f, c.Y - 18f, c.X - 24f, c.Y - 20f);
            b.Polygon(Paint.Solid(Tone.Hex("#2A1C2E")).NoOutline(), c.X + r * 0.6f, c.Y + r * 0.8f, c.X + r * 0.85f, c.Y + r * 0.5f, c.X + r * 0.62f, c.Y + r * 0.55f);
        }
    }

    /// <summary>
    /// Builds one broken piece as a polygon: a corner near the centre, nine points along the rim
    /// and a bent inner point that makes the broken edge uneven. The pieces share the same first
    /// corner, so they meet there when laid together.
    /// </summary>
    private static void ShieldChunk(PictureBuilder b, Vector2 c, float r, float from, float to)
    {
        var points = new List<Vector2> { c + new Vector2(3f, -2f) };
        // Eight equal steps give nine points with both ends included; a slice of 120 degrees steps
        // by 15. The small allowance on the end keeps the last point if the repeated addition
        // rounds slightly upward.
        for (var angle = from; angle <= to + 0.01f; angle += (to - from) / 8f)
        {
            var a = angle * (MathF.PI / 180f);
            points.Add(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }

        var inner = (from + to) * 0.5f * (MathF.PI / 180f);
        // This point lies about 23 degrees past the middle angle at 0.35 of the radius, so the
        // edge on the "to" side is bent while the one on the "from" side stays straight.
        points.Add(c + new Vector2(MathF.Cos(inner + 0.4f), MathF.Sin(inner + 0.4f)) * r * 0.35f);
        b.Polygon(points, Shade("#A86B3C"));
        // Skips the corner near the centre and takes just the nine rim points, so the metal band
        // follows the arc only. Change the number of steps above and this count must change with
        // it.
        b.Line(Paint.Stroke(Tone.Hex("#8E9BA8"), 6f), [.. points.Skip(1).Take(9).SelectMany(p => new[] { p.X, p.Y })]);
    }

    /// <summary>
    /// A low, crawling kind drawn with the far legs first, then the glowing belly, the shell and
    /// finally the near legs, so that the shell seems to stand between two rows of legs.
    /// </summary>
    internal static EnemyLook FireBug(EnemyRig rig)
    {
        var glow = Tone.Hex("#FFD23F");
        rig.Body(-92f, -4f, 74f, 98f, b =>
        {
            foreach (var x in new[] { -12f, 14f, 40f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#2B1B22"), 6f), x, 26f, x + 8f, 14f, x + 2f, 4f);
            }

            // The glow and the lit belly go in before the shell, so only the part behind the
            // shell's edge shows.
            b.Circle(58f, 36f, 26f, Paint.Glow(glow.WithAlpha(0.8f), glow.WithAlpha(0f)));
            b.Ellipse(50f, 30f, 14f, 12f, Paint.Ball(glow));
            b.Path(PathSketch.At(-36f, 20f).CubicTo(-38f, 84f, 58f, 92f, 60f, 22f).Close(), Shade("#E2552D"));
            b.Line(Paint.Stroke(Tone.Hex("#8E2A18"), 3f), 10f, 84f, 12f, 22f);
            foreach (var (x, y, r) in new[] { (-12f, 52f, 7f), (-4f, 70f, 5f), (28f, 58f, 8f), (36f, 38f, 5f), (-18f, 34f, 5f) })
            {
                b.Circle(x, y, r, Paint.Ball(Tone.Hex("#FFC94A")).Outline(2.5f));
            }

            b.Highlight(-8f, 74f, 16f, 6f, 0.6f, 20f);
            b.Rect(-40f, 16f, 104f, 9f, Shade("#8E2A18"), 4.5f);
            foreach (var x in new[] { -20f, 6f, 32f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#2B1B22"), 6f), x, 18f, x - 8f, 10f, x - 4f, 2f);
            }

            // The feelers start at (-54, 44) and (-46, 46), inside the head circle of radius 21
            // around (-50, 30); drawing the head after them hides their roots.
            b.Curve(Ink(3f), -54f, 44f, -62f, 70f, -78f, 84f);
            b.Curve(Ink(3f), -46f, 46f, -48f, 74f, -58f, 92f);
            b.Circle(-78f, 84f, 5f, Paint.Ball(glow).Outline(2.5f));
            b.Circle(-58f, 92f, 5f, Paint.Ball(glow).Outline(2.5f));
            b.Path(PathSketch.At(-66f, 24f).QuadTo(-86f, 22f, -88f, 10f).QuadTo(-78f, 18f, -64f, 16f).Close(), Shade("#4A2E36"));
            b.Circle(-50f, 30f, 21f, Ball("#4A2E36"));
            Eye(b, -60f, 36f, 7f, 8f, -0.3f);
            Eye(b, -45f, 37f, 6f, 7.5f, -0.3f);
            b.Curve(Paint.Stroke(Tone.Hex("#FFD23F"), 2.5f), -62f, 22f, -56f, 19f, -50f, 22f);
        });

        var shoulder = new Vector2(-30f, 26f);
        rig.Part("arm", -48f, -8f, -12f, 34f, shoulder, 1, b =>
        {
            // A jointed insect arm: a plated upper segment, a knobbed elbow, a spiked forearm and a pincer.
            b.Ellipse(-30f, 19f, 6.5f, 9f, Shade("#5A3440").Outline(2.5f));
            b.Line(Paint.Stroke(Tone.Hex("#E2552D"), 2f), -33f, 21f, -27f, 21f);
            b.Path(PathSketch.At(-35f, 10f).LineTo(-25f, 10f).LineTo(-27f, 2f).LineTo(-33f, 2f).Close(), Shade("#4A2E36").Outline(2.5f));
            b.Polygon(Shade("#2B1B22").Outline(1.5f), -35f, 7f, -41f, 9f, -35f, 4f);
            b.Circle(-30f, 11f, 4f, Ball("#7A4654").Outline(2f));
            b.Circle(-30f, 26f, 6f, Ball("#4A2E36"));
            // The two halves of the pincer mirror each other about x = -30: control points at -44
            // and -16, tips at -41 and -19. Change both together to keep the claw even.
            b.Path(PathSketch.At(-30f, 4f).QuadTo(-44f, 0f, -41f, -6f).QuadTo(-35f, -1f, -30f, 0f).Close(), Shade("#4A2E36").Outline(2.5f));
            b.Path(PathSketch.At(-30f, 4f).QuadTo(-16f, 0f, -19f, -6f).QuadTo(-25f, -1f, -30f, 0f).Close(), Shade("#4A2E36").Outline(2.5f));
            b.Circle(-30f, -3f, 3.5f, Paint.Glow(Tone.Hex("#FFD23F"), Tone.Hex("#FF8A2A").WithAlpha(0f)));
            b.Highlight(-32f, 23f, 2.5f, 4f, 0.5f, 0f);
        }, restAngle: 50f);

        // The hand point (-30, 0) lies at the root of the pincer, just above the small glow at y
        // -3, so the acid sits in the claw and not at the elbow.
        return rig.Finish(PictureNames.ProjectileAcid, new Vector2(-30f, 0f));
    }

    /// <summary>
    /// The quiver and feathers are drawn first because they hang on the back, behind legs, cloak
    /// and hood.
    /// </summary>
    internal static EnemyLook Archer(EnemyRig rig)
    {
        const string cloak = "#3F6B35";
        var skinColor = Tone.Hex("#F1C27D");
        rig.Body(-40f, -4f, 60f, 160f, b =>
        {
            b.Rect(18f, 62f, 14f, 62f, Shade("#7A4A26"), 5f, -25f);
            foreach (var (x, y) in new[] { (40f, 124f), (48f, 118f), (34f, 128f) })
            {
                b.Polygon(Shade("#D9412B"), x, y, x + 6f, y + 14f, x - 2f, y + 10f);
            }

            b.Rect(0f, 8f, 14f, 30f, Shade("#6B4A2F"), 5f);
            b.Rect(-17f, 8f, 14f, 30f, Shade("#6B4A2F"), 5f);
            b.Ellipse(7f, 7f, 13f, 7f, Shade("#4A2E1E"));
            b.Ellipse(-13f, 7f, 14f, 7f, Shade("#4A2E1E"));

            b.Path(PathSketch.At(-22f, 100f).LineTo(22f, 100f).QuadTo(34f, 60f, 30f, 30f).LineTo(-30f, 30f).QuadTo(-34f, 60f, -22f, 100f).Close(), Shade(cloak));
            b.Line(Paint.Stroke(Tone.Hex("#2D4F26"), 3f), 2f, 96f, 4f, 34f);
            b.Rect(-28f, 52f, 56f, 8f, Shade("#5C3A22"), 3f);
            b.Rect(8f, 40f, 14f, 14f, Shade("#8B5A2B"), 3f);

            b.Path(PathSketch.At(-30f, 98f).CubicTo(-36f, 150f, 20f, 160f, 44f, 150f).CubicTo(30f, 142f, 28f, 120f, 28f, 98f).Close(), Shade(cloak));
            // The dark opening is larger than the face drawn over it and off its centre, so the
            // hood's shadow shows unevenly: 7 units at the top and right, but only 1 at the left
            // and bottom.
            b.Ellipse(-8f, 118f, 18f, 18f, Paint.Solid(Tone.Hex("#1C2A18")).Outline(3f));
            b.Ellipse(-11f, 115f, 14f, 14f, Ball("#F1C27D"));
            b.Path(PathSketch.At(-28f, 124f).QuadTo(-8f, 140f, 12f, 128f).QuadTo(-6f, 134f, -28f, 124f).Close(), Paint.Solid(Tone.Hex("#1C2A18")).NoOutline());
            Eye(b, -17f, 117f, 4f, 5f, -0.4f);
            Eye(b, -6f, 117f, 3.5f, 5f, -0.4f);
            AngryLid(b, -17f, 117f, 4f, 5f, innerRight: true, skinColor);
            AngryLid(b, -6f, 117f, 3.5f, 5f, innerRight: false, skinColor);
            b.Curve(Ink(2.5f), -18f, 106f, -12f, 104f, -6f, 106f);
            b.Path(PathSketch.At(-30f, 104f).QuadTo(-4f, 92f, 26f, 104f).LineTo(24f, 96f).QuadTo(-4f, 86f, -30f, 96f).Close(), Shade("#2D4F26"));
            b.Highlight(-18f, 146f, 10f, 4f, 0.4f, 20f);
        });

        var shoulder = new Vector2(-10f, 90f);
        // Bow works out the hand from the shoulder, which gives (-44, 88) for this one, the same
        // point that rig.Finish gets below. Moving the shoulder means changing that point too.
        rig.Part("arm", -66f, 32f, 4f, 146f, shoulder, 1, b => Bow(b, shoulder, Tone.Hex(cloak), Tone.Hex("#8B5A2B"), Tone.Hex("#F4EBDC")));
        return rig.Finish(PictureNames.ProjectileArrow, new Vector2(-44f, 88f));
    }

    /// <summary>An arm stretched toward the castle holding an upright bow.</summary>
    private static void Bow(PictureBuilder b, Vector2 shoulder, Color sleeve, Color wood, Color stringColor)
    {
        // Everything in the bow is placed from this point, 34 units toward the castle and 2 below
        // the shoulder, so the whole bow moves with the shoulder.
        var hand = new Vector2(shoulder.X - 34f, shoulder.Y - 2f);
        // The string lies on the archer's side of the grip and goes in first, behind the wood. Its
        // ends at 52 stay 2 short of the bow's tips at 54.
        b.Line(Paint.Stroke(stringColor, 2f), hand.X + 8f, hand.Y + 52f, hand.X + 8f, hand.Y - 52f);
        // The outline runs down the outer edge and back up the inner one. At the grip these are at
        // hand.X - 10 and hand.X - 4, so the wood is 6 thick there and narrows to a point at both
        // tips.
        b.Path(
            PathSketch.At(hand.X + 8f, hand.Y + 54f)
                .QuadTo(hand.X - 22f, hand.Y + 30f, hand.X - 10f, hand.Y)
                .QuadTo(hand.X - 22f, hand.Y - 30f, hand.X + 8f, hand.Y - 54f)
                .QuadTo(hand.X - 14f, hand.Y - 30f, hand.X - 4f, hand.Y)
                .QuadTo(hand.X - 14f, hand.Y + 30f, hand.X + 8f, hand.Y + 54f)
                .Close(),
            Paint.Shaded(wood).Outline(3.5f));
        // The sleeve is centred between shoulder and hand. At a distance of 34 its width of 36
        // reaches just past both, where the glove and the shoulder circle cover its ends.
        b.Box((shoulder.X + hand.X) * 0.5f, shoulder.Y - 1f, 36f, 12f, Paint.Shaded(sleeve), 6f, -3f);
        b.Rect(hand.X - 10f, hand.Y - 8f, 8f, 16f, Shade("#5C3A22"), 2f);
        b.Circle(hand.X - 2f, hand.Y, 7f, Ball("#F1C27D"));
        b.Circle(shoulder.X, shoulder.Y, 9f, Paint.Shaded(sleeve));
    }

    /// <summary>
    /// Carries two axes, so it has two arm parts made by one helper: the front arm in front of the
    /// body and "rightArm" behind it.
    /// </summary>
    internal static EnemyLook Raider(EnemyRig rig)
    {
        var skinColor = Tone.Hex("#F0B489");
        rig.Body(-62f, -4f, 62f, 162f, b =>
        {
            b.Rect(2f, 8f, 17f, 28f, Shade("#3A6EA5"), 6f);
            b.Rect(-21f, 8f, 17f, 28f, Shade("#3A6EA5"), 6f);
            b.Ellipse(11f, 10f, 15f, 10f, Shade("#8A6242"));
            b.Ellipse(-13f, 10f, 16f, 10f, Shade("#8A6242"));

            b.Ellipse(0f, 62f, 38f, 34f, Shade("#3A6EA5"));
            // The two halves of the fur vest mirror each other about x = 0, so an edit to one side
            // has to be repeated with opposite signs on the other.
            b.Path(PathSketch.At(8f, 96f).QuadTo(40f, 90f, 36f, 54f).QuadTo(30f, 36f, 14f, 30f).QuadTo(24f, 60f, 8f, 96f).Close(), Shade("#8A6242"));
            b.Path(PathSketch.At(-8f, 96f).QuadTo(-40f, 90f, -36f, 54f).QuadTo(-30f, 36f, -14f, 30f).QuadTo(-24f, 60f, -8f, 96f).Close(), Shade("#8A6242"));
            b.Rect(-36f, 34f, 72f, 11f, Shade("#5C3A22"), 4f);
            b.Circle(-6f, 39.5f, 9f, Ball("#F2C14E"));

            b.Circle(-4f, 108f, 25f, Ball("#F0B489"));
            // The beard is laid over belt height and chin, and the moustache after it, so both
            // hide the line where head and chest meet.
            b.Path(PathSketch.At(-30f, 104f).QuadTo(-34f, 58f, -6f, 54f).QuadTo(18f, 60f, 22f, 100f).QuadTo(-4f, 90f, -30f, 104f).Close(), Shade("#E0792B"));
            b.Curve(Paint.Stroke(Tone.Hex("#B5561A"), 2.5f), -18f, 92f, -16f, 72f, -8f, 62f);
            b.Curve(Paint.Stroke(Tone.Hex("#B5561A"), 2.5f), 0f, 92f, 2f, 74f, 8f, 66f);
            b.Path(PathSketch.At(-26f, 98f).QuadTo(-14f, 104f, -4f, 98f).QuadTo(6f, 104f, 16f, 98f).QuadTo(6f, 94f, -4f, 96f).QuadTo(-14f, 92f, -26f, 98f).Close(), Shade("#E0792B"));
            b.Ellipse(-18f, 104f, 7f, 6f, Ball("#E29A6C"));
            Eye(b, -14f, 113f, 4.5f, 5f, -0.4f);
            Eye(b, 2f, 113f, 4.5f, 5f, -0.4f);
            AngryLid(b, -14f, 113f, 4.5f, 5f, innerRight: true, skinColor);
            AngryLid(b, 2f, 113f, 4.5f, 5f, innerRight: false, skinColor);

            // The horns come before the helmet so that the dome and its rim cover their roots.
            b.Path(PathSketch.At(-28f, 126f).QuadTo(-56f, 126f, -58f, 156f).QuadTo(-48f, 140f, -30f, 138f).Close(), Shade("#F3E9D2"));
            b.Path(PathSketch.At(20f, 126f).QuadTo(48f, 126f, 50f, 156f).QuadTo(40f, 140f, 22f, 138f).Close(), Shade("#F3E9D2"));
            b.Path(PathSketch.At(-31f, 118f).CubicTo(-31f, 150f, 23f, 150f, 23f, 118f).Close(), Shade("#9AA7B4"));
            b.Rect(-33f, 114f, 58f, 10f, Shade("#C9A23A"), 4f);
            b.Rect(-7f, 124f, 6f, 20f, Shade("#C9A23A"), 2f);
            b.Highlight(-18f, 136f, 7f, 4f, 0.6f, 30f);
        });

        var frontShoulder = new Vector2(-28f, 84f);
        rig.Part("arm", -70f, 14f, -10f, 100f, frontShoulder, 1, b => RaiderArm(b, frontShoulder));
        var backShoulder = new Vector2(28f, 84f);
        // Both arm areas reach from 42 units left to 18 right of their shoulder, which is the same
        // room for the same drawing. The offset of -1 puts this one behind the body.
        rig.Part("rightArm", -14f, 14f, 46f, 100f, backShoulder, -1, b => RaiderArm(b, backShoulder));
        return rig.Finish();
    }

    /// <summary>
    /// Draws an arm with an axe using only offsets from the shoulder s, which is what lets both
    /// sides share it. The lowest point of the blade is 66 below the shoulder, so the area given to
    /// rig.Part must reach at least that far.
    /// </summary>
    private static void RaiderArm(PictureBuilder b, Vector2 s)
    {
        b.Rect(s.X - 4f, s.Y - 64f, 8f, 40f, Shade("#7A4A26"), 3f);
        b.Path(
            PathSketch.At(s.X - 4f, s.Y - 40f).LineTo(s.X - 14f, s.Y - 34f).QuadTo(s.X - 34f, s.Y - 46f, s.X - 30f, s.Y - 66f)
                .QuadTo(s.X - 18f, s.Y - 56f, s.X - 4f, s.Y - 58f).Close(),
            Shade("#6F7C8A"));
        b.Curve(Paint.Stroke(Color.White.WithAlpha(0.8f), 2.5f), s.X - 17f, s.Y - 37f, s.X - 29f, s.Y - 47f, s.X - 28f, s.Y - 60f);
        b.Box(s.X, s.Y - 16f, 18f, 32f, Shade("#F0B489"), 9f);
        b.Rect(s.X - 10f, s.Y - 30f, 20f, 9f, Shade("#8A6242"), 3f);
        // The fist is drawn after the handle, which runs from 24 to 64 below the shoulder, so it
        // appears to grip the upper part.
        b.Circle(s.X, s.Y - 34f, 10f, Ball("#F0B489"));
        b.Circle(s.X, s.Y, 12f, Shade("#8A6242"));
    }

    /// <summary>
    /// A floating kind without legs: the lowest point listed for its body is y 26, so there is a
    /// gap between it and the ground line at 0.
    /// </summary>
    internal static EnemyLook StormWisp(EnemyRig rig)
    {
        var glow = Tone.Hex("#7FE8FF");
        rig.Body(-64f, -4f, 74f, 148f, b =>
        {
            // Three stops make the light fall quickly at first and then slowly, from alpha 0.55
            // through 0.18 at 0.6 of the radius to nothing, so the aura stays strong close to the
            // body.
            b.Circle(0f, 80f, 66f, Paint.Glow(new GradientStop(0f, glow.WithAlpha(0.55f)), new GradientStop(0.6f, glow.WithAlpha(0.18f)), new GradientStop(1f, glow.WithAlpha(0f))));
            b.Blob(
                Paint.Linear(new Vector2(0.2f, 1f), new Vector2(0.8f, 0f), new GradientStop(0f, Tone.Hex("#C8FBFF")), new GradientStop(0.5f, Tone.Hex("#5BC8F5")), new GradientStop(1f, Tone.Hex("#2E5FD0"))).Outline(Tone.Hex("#1B2C6B"), 4.5f),
                -4f, 124f, 22f, 116f, 34f, 92f, 40f, 66f, 58f, 44f, 38f, 50f, 50f, 26f, 24f, 42f, 12f, 34f, -22f, 48f, -34f, 76f, -30f, 106f);
            b.Blob(Paint.Glow(Color.White.WithAlpha(0.85f), Tone.Hex("#9FF3FF").WithAlpha(0f)), -8f, 110f, 14f, 100f, 16f, 72f, -4f, 62f, -20f, 80f);
            // The eyes differ slightly in size, and the glint is placed by the eye's own radius:
            // for the first, 0.35 * 7 = 2.45 to the left of the middle, toward the castle.
            foreach (var (x, r) in new[] { (-16f, 7f), (2f, 6.5f) })
            {
                b.Ellipse(x, 87f, r, r * 1.2f, Paint.Solid(Tone.Hex("#16235A")).NoOutline());
                b.Circle(x - r * 0.35f, 89f, r * 0.4f, Paint.Solid(Color.White).NoOutline());
            }

            b.Line(Paint.Stroke(Tone.Hex("#1B2C6B"), 3.5f), -24f, 98f, -10f, 94f);
            b.Line(Paint.Stroke(Tone.Hex("#1B2C6B"), 3.5f), -4f, 94f, 8f, 98f);
            b.Curve(Paint.Stroke(Tone.Hex("#1B2C6B"), 3f), -14f, 74f, -8f, 71f, -2f, 74f);
            Spark(b, 40f, 112f, 8f, Tone.Hex("#FFF6A0"), 15f);
            Spark(b, -40f, 52f, 6f, Tone.Hex("#FFF6A0"));
            Spark(b, 30f, 20f, 5f, Tone.Hex("#B6F3FF"), 30f);
        });

        var shoulder = new Vector2(-22f, 72f);
        rig.Part("arm", -40f, 24f, -4f, 82f, shoulder, 1, b =>
        {
            b.Blob(Paint.Vertical(Tone.Hex("#8FE4FF"), Tone.Hex("#3E7BE0")).Outline(Tone.Hex("#1B2C6B"), 4f), -28f, 76f, -16f, 76f, -18f, 54f, -24f, 36f, -30f, 54f);
            Spark(b, -23f, 36f, 9f, Tone.Hex("#FFF6A0"));
        }, restAngle: 50f);

        // The hand point is 2 units under the spark at (-23, 36), which ends the arm, so the held
        // bolt appears at the glowing tip.
        return rig.Finish(PictureNames.ProjectileStormBolt, new Vector2(-23f, 34f));
    }

    /// <summary>
    /// The staff part turns around the fist and not the shoulder, so the far sleeve belongs to the
    /// body, and the near sleeve travels with the staff.
    /// </summary>
    internal static EnemyLook StormMage(EnemyRig rig)
    {
        const string robe = "#3B3F8C";
        var skinColor = Tone.Hex("#F2C7A5");
        rig.Body(-52f, -4f, 70f, 208f, b =>
        {
            b.Box(24f, 90f, 18f, 44f, Shade("#2E3170"), 9f, 14f);
            b.Path(PathSketch.At(-20f, 118f).LineTo(20f, 118f).QuadTo(34f, 50f, 42f, 6f).LineTo(-42f, 6f).QuadTo(-32f, 50f, -20f, 118f).Close(), Shade(robe));
            // The gold hem reuses the robe's two bottom corners at x -42 and 42, so it must be
            // adjusted when the robe is widened.
            b.Path(PathSketch.At(-42f, 6f).LineTo(42f, 6f).LineTo(39f, 20f).LineTo(-39f, 20f).Close(), Shade("#F2C14E"));
            b.Polygon(Shade("#F2C14E"), 2f, 88f, -10f, 64f, -1f, 64f, -8f, 40f, 10f, 70f, 1f, 70f, 10f, 88f);
            b.Rect(-26f, 94f, 52f, 9f, Shade("#F2C14E"), 3f);

            b.Circle(-2f, 132f, 20f, Ball("#F2C7A5"));
            b.Path(PathSketch.At(-24f, 130f).QuadTo(-30f, 84f, -6f, 70f).QuadTo(2f, 90f, 18f, 126f).QuadTo(-4f, 118f, -24f, 130f).Close(), Shade("#EDEFF5"));
            b.Curve(Paint.Stroke(Tone.Hex("#B9C0D0"), 2.5f), -14f, 116f, -12f, 96f, -6f, 80f);
            b.Path(PathSketch.At(-22f, 126f).QuadTo(-10f, 132f, -2f, 126f).QuadTo(8f, 132f, 16f, 126f).QuadTo(4f, 120f, -2f, 123f).QuadTo(-10f, 120f, -22f, 126f).Close(), Shade("#EDEFF5"));
            b.Ellipse(-20f, 130f, 5f, 6f, Ball("#E6A98A"));
            Eye(b, -13f, 138f, 4f, 4.5f, -0.4f);
            Eye(b, 2f, 138f, 4f, 4.5f, -0.4f);
            AngryLid(b, -13f, 138f, 4f, 4.5f, innerRight: true, skinColor);
            AngryLid(b, 2f, 138f, 4f, 4.5f, innerRight: false, skinColor);
            b.Line(Paint.Stroke(Tone.Hex("#EDEFF5"), 5f), -22f, 146f, -8f, 142f);
            b.Line(Paint.Stroke(Tone.Hex("#EDEFF5"), 5f), -2f, 142f, 10f, 146f);

            b.Ellipse(-2f, 150f, 36f, 8f, Shade(robe));
            b.Path(PathSketch.At(-24f, 152f).QuadTo(-14f, 180f, 6f, 196f).QuadTo(30f, 208f, 56f, 190f).QuadTo(34f, 192f, 24f, 178f).QuadTo(20f, 164f, 22f, 152f).Close(), Shade(robe));
            b.Rect(-25f, 150f, 48f, 9f, Shade("#F2C14E"), 3f);
            b.Polygon(Paint.Solid(Tone.Hex("#FFE25A")).Outline(2.5f), 0f, 178f, -6f, 168f, -1f, 168f, -4f, 160f, 5f, 171f, 0f, 171f, 4f, 178f);
            Spark(b, 56f, 190f, 7f, Tone.Hex("#FFF6A0"));
        });

        // Horizontal positions in the staff are taken from this point, but most heights are plain
        // numbers, such as the orb at y 180. Changing fist.Y moves the pivot, hand and sleeve and
        // leaves the staff where it is.
        var fist = new Vector2(-34f, 84f);
        rig.Part("arm", -62f, 10f, -6f, 200f, fist, 1, b =>
        {
            b.Rect(fist.X - 4f, 14f, 8f, 150f, Shade("#6B4A2F"), 4f);
            // The fork's two prongs mirror each other about fist.X and leave a hollow around the
            // orb, which is drawn afterward and so sits in front of the wood.
            b.Path(PathSketch.At(fist.X - 4f, 160f).QuadTo(fist.X - 20f, 172f, fist.X - 14f, 190f).QuadTo(fist.X - 10f, 176f, fist.X, 168f).QuadTo(fist.X + 10f, 176f, fist.X + 14f, 190f).QuadTo(fist.X + 20f, 172f, fist.X + 4f, 160f).Close(), Shade("#6B4A2F"));
            b.Circle(fist.X, 180f, 22f, Paint.Glow(Tone.Hex("#7FE8FF").WithAlpha(0.7f), Tone.Hex("#7FE8FF").WithAlpha(0f)));
            b.Circle(fist.X, 180f, 11f, Paint.Ball(Tone.Hex("#7FE8FF")).Outline(Tone.Hex("#1B2C6B"), 3f));
            b.Highlight(fist.X - 4f, 184f, 4f, 3f, 0.8f);
            b.Box(fist.X + 12f, fist.Y, 28f, 16f, Shade(robe), 8f);
            b.Circle(fist.X, fist.Y, 8.5f, Ball("#F2C7A5"));
        });

        return rig.Finish();
    }

    /// <summary>
    /// Built like the archer and using the same Bow, but with fire on the quiver, hood and bow, and
    /// glowing eyes in a dark hood in place of a face.
    /// </summary>
    internal static EnemyLook FlameArcher(EnemyRig rig)
    {
        const string hood = "#B3202A";
        rig.Body(-44f, -4f, 62f, 174f, b =>
        {
            b.Rect(20f, 66f, 14f, 62f, Shade("#3A2A2A"), 5f, -25f);
            foreach (var (x, y) in new[] { (42f, 126f), (50f, 120f), (36f, 130f) })
            {
                Flame(b, x + 2f, y + 4f, 7f, 14f);
            }

            b.Rect(0f, 8f, 14f, 32f, Shade("#3A2A2A"), 5f);
            b.Rect(-17f, 8f, 14f, 32f, Shade("#3A2A2A"), 5f);
            b.Ellipse(7f, 7f, 13f, 7f, Shade("#1E1418"));
            b.Ellipse(-13f, 7f, 14f, 7f, Shade("#1E1418"));

            b.Path(PathSketch.At(-24f, 104f).LineTo(24f, 104f).QuadTo(38f, 60f, 34f, 26f).LineTo(22f, 34f).LineTo(12f, 22f).LineTo(2f, 34f).LineTo(-8f, 22f).LineTo(-18f, 34f).LineTo(-32f, 24f).QuadTo(-38f, 60f, -24f, 104f).Close(), Shade(hood));
            // The lower edge repeats the robe's jagged hem point for point in the opposite
            // direction. The upper edge is flat at y 36, so the strip is 14 high at the low points
            // and 2 at the high ones, which reads as licking flames.
            b.Path(PathSketch.At(-32f, 24f).LineTo(-18f, 34f).LineTo(-8f, 22f).LineTo(2f, 34f).LineTo(12f, 22f).LineTo(22f, 34f).LineTo(34f, 26f).LineTo(33f, 36f).LineTo(-33f, 36f).Close(), Paint.Vertical(Tone.Hex("#FFB23F"), Tone.Hex("#FF5A1F")).NoOutline());
            b.Rect(-14f, 46f, 28f, 52f, Shade("#3A2A2A"), 6f);
            b.Rect(-30f, 54f, 60f, 8f, Shade("#1E1418"), 3f);
            b.Circle(-6f, 58f, 5f, Ball("#FF8A2A"));

            b.Path(PathSketch.At(-32f, 100f).CubicTo(-40f, 140f, 2f, 170f, 20f, 162f).QuadTo(18f, 150f, 40f, 158f).QuadTo(28f, 130f, 30f, 100f).Close(), Shade(hood));
            b.Ellipse(-9f, 122f, 19f, 21f, Paint.Solid(Tone.Hex("#1A0E10")).Outline(3f));
            Flame(b, 40f, 154f, 8f, 16f);
            Flame(b, 30f, 158f, 6f, 12f);
            GlowEye(b, -17f, 122f, 4.5f, Tone.Hex("#FF9A2A"));
            GlowEye(b, -4f, 122f, 4f, Tone.Hex("#FF9A2A"));
            b.Path(PathSketch.At(-32f, 106f).QuadTo(-4f, 94f, 28f, 106f).LineTo(26f, 98f).QuadTo(-4f, 86f, -32f, 98f).Close(), Shade("#7A141B"));
            b.Highlight(-20f, 150f, 10f, 4f, 0.35f, 30f);
        });

        var shoulder = new Vector2(-10f, 94f);
        rig.Part("arm", -70f, 34f, 4f, 166f, shoulder, 1, b =>
        {
            Bow(b, shoulder, Tone.Hex(hood), Tone.Hex("#2A1C22"), Tone.Hex("#FFB23F"));
            // shoulder.X - 26 is the x of the bowstring, since Bow puts the hand at -34 and the
            // string 8 back from it. The upper flame stands above the bow's tip and the lower one
            // rises from just over the other tip.
            Flame(b, shoulder.X - 26f, shoulder.Y + 56f, 6f, 12f);
            Flame(b, shoulder.X - 26f, shoulder.Y - 52f, 6f, 12f);
        });
        return rig.Finish(PictureNames.ProjectileFireArrow, new Vector2(-44f, 92f));
    }

    /// <summary>A small cartoon flame standing on (x, y).</summary>
    private static void Flame(PictureBuilder b, float x, float y, float halfWidth, float height)
    {
        // The base is narrower than the middle, and the two sides bulge at different heights, 0.35
        // and 0.4, so the flame does not look stamped. Its tip is exactly height above y: a flame
        // at 236 with height 28 ends at 264.
        b.Blob(Paint.Vertical(Tone.Hex("#FFE066"), Tone.Hex("#FF4A1C")).Outline(Tone.Hex("#7A1A0E"), 2.5f), x, y + height, x + halfWidth, y + height * 0.35f, x + halfWidth * 0.6f, y, x - halfWidth * 0.6f, y, x - halfWidth, y + height * 0.4f);
        b.Blob(Paint.Solid(Tone.Hex("#FFF6C0")).NoOutline(), x, y + height * 0.6f, x + halfWidth * 0.4f, y + height * 0.2f, x - halfWidth * 0.4f, y + height * 0.2f);
    }

    /// <summary>
    /// The body leans forward, with the scarf drawn first so that it streams out behind the cloak.
    /// </summary>
    internal static EnemyLook Assassin(EnemyRig rig)
    {
        const string cloak = "#2E2540";
        var skinColor = Tone.Hex("#D9A47E");
        rig.Body(-48f, -4f, 76f, 136f, b =>
        {
            b.Path(PathSketch.At(10f, 102f).QuadTo(40f, 104f, 72f, 120f).QuadTo(54f, 102f, 70f, 92f).QuadTo(44f, 96f, 12f, 92f).Close(), Shade("#C0262D"));
            b.Box(10f, 24f, 11f, 40f, Shade("#1E1828"), 5f, -18f);
            b.Box(-10f, 24f, 11f, 40f, Shade("#1E1828"), 5f, 14f);
            b.Polygon(Shade("#3A3050"), 14f, 8f, 26f, 4f, 24f, 12f);
            b.Ellipse(18f, 6f, 10f, 5f, Shade("#15111D"));
            b.Ellipse(-18f, 6f, 12f, 5f, Shade("#15111D"));

            b.Path(PathSketch.At(-18f, 100f).QuadTo(20f, 108f, 30f, 84f).QuadTo(38f, 56f, 34f, 30f).LineTo(24f, 38f).LineTo(16f, 26f).LineTo(6f, 36f).LineTo(-6f, 28f).LineTo(-14f, 40f).LineTo(-26f, 34f).QuadTo(-30f, 70f, -18f, 100f).Close(), Shade(cloak));
            b.Rect(-24f, 54f, 54f, 7f, Shade("#5B2A3A"), 3f, -8f);
            b.Box(24f, 50f, 10f, 24f, Shade("#5C3A22"), 3f, -30f);

            b.Path(PathSketch.At(-34f, 98f).CubicTo(-42f, 130f, -4f, 142f, 26f, 126f).QuadTo(22f, 104f, 18f, 92f).Close(), Shade(cloak));
            b.Ellipse(-16f, 110f, 16f, 14f, Paint.Solid(Tone.Hex("#120E18")).Outline(3f));
            b.Rect(-30f, 108f, 26f, 9f, Ball("#D9A47E").Outline(2.5f), 4f);
            b.Path(PathSketch.At(-30f, 106f).QuadTo(-18f, 102f, -4f, 106f).LineTo(-4f, 98f).QuadTo(-18f, 94f, -32f, 100f).Close(), Shade("#C0262D").Outline(3f));
            // The eyes are drawn directly and not with Eye, as they are wider than high: radii 3.5
            // and 2.4, with a pupil of 1.4 moved one unit toward the castle.
            b.Ellipse(-23f, 112.5f, 3.5f, 2.4f, Paint.Solid(Color.White).Outline(2f));
            b.Ellipse(-12f, 112.5f, 3.2f, 2.4f, Paint.Solid(Color.White).Outline(2f));
            b.Circle(-24f, 112.3f, 1.4f, Paint.Solid(Tone.Ink).NoOutline());
            b.Circle(-13f, 112.3f, 1.4f, Paint.Solid(Tone.Ink).NoOutline());
            b.Line(Ink(3f), -29f, 118f, -18f, 115f);
            b.Line(Ink(3f), -16f, 115f, -7f, 118f);
            b.Highlight(-22f, 130f, 9f, 3.5f, 0.35f, 20f);
        });

        // The arm takes its x positions from the shoulder but its heights from plain numbers, so a
        // change to shoulder.Y would move the pivot and leave the dagger and hand behind.
        var shoulder = new Vector2(-18f, 86f);
        rig.Part("arm", -42f, 12f, 4f, 98f, shoulder, 1, b =>
        {
            b.Path(PathSketch.At(shoulder.X - 3f, 48f).QuadTo(shoulder.X - 14f, 30f, shoulder.X - 8f, 14f).QuadTo(shoulder.X - 2f, 30f, shoulder.X + 3f, 48f).Close(), Shade("#DDE5EC").Outline(3.5f));
            b.Curve(Paint.Stroke(Color.White.WithAlpha(0.8f), 2f), shoulder.X - 5f, 44f, shoulder.X - 9f, 30f, shoulder.X - 7f, 20f);
            b.Rect(shoulder.X - 9f, 46f, 18f, 5f, Shade("#8A6BC4"), 2f);
            b.Box(shoulder.X, 72f, 15f, 34f, Shade(cloak), 7f);
            b.Rect(shoulder.X - 8.5f, 60f, 17f, 7f, Shade("#5B2A3A"), 2f);
            b.Circle(shoulder.X, 54f, 7.5f, Ball("#D9A47E"));
        });

        return rig.Finish();
    }

    /// <summary>
    /// The near shoulder boulder is part of the body, while the arm part holds only hammer and
    /// fist. No upper arm joins them, so the fist can move without a joint that has to line up.
    /// </summary>
    internal static EnemyLook ThunderboundSentinel(EnemyRig rig)
    {
        const string stone = "#7D8A99";
        var rune = Tone.Hex("#5FF2FF");
        rig.Body(-80f, -4f, 84f, 196f, b =>
        {
            b.Rect(2f, 6f, 32f, 46f, Shade("#6A7685"), 8f);
            b.Rect(-36f, 6f, 34f, 46f, Shade("#6A7685"), 8f);
            b.Line(Ink(3f), 8f, 30f, 20f, 26f);

            b.Box(52f, 96f, 28f, 64f, Shade("#6A7685"), 12f, 8f);
            b.Circle(56f, 62f, 19f, Ball("#6A7685"));
            b.Circle(48f, 138f, 28f, Ball("#6A7685"));

            b.Path(PathSketch.At(-48f, 150f).LineTo(48f, 150f).QuadTo(54f, 148f, 50f, 138f).LineTo(38f, 54f).QuadTo(36f, 46f, 28f, 46f).LineTo(-28f, 46f).QuadTo(-36f, 46f, -38f, 54f).LineTo(-50f, 138f).QuadTo(-54f, 148f, -48f, 150f).Close(), Shade(stone));
            b.Line(Ink(3f), 20f, 146f, 26f, 128f, 18f, 118f);
            b.Line(Ink(3f), -30f, 66f, -20f, 76f, -24f, 88f);
            b.Line(Ink(2.5f), 28f, 70f, 20f, 62f);
            // The rune circle sits between two glowing zigzags that stop near it, at y 104 and 90,
            // so the three read as one sign; move them together.
            b.Circle(-2f, 104f, 17f, Paint.Glow(rune.WithAlpha(0.5f), rune.WithAlpha(0f)));
            b.Ring(-2f, 104f, 13f, 9f, Paint.Solid(Tone.Lighter(rune, 0.4f)).NoOutline());
            GlowLine(b, rune, 3f, -4f, 134f, -12f, 118f, 0f, 118f, -8f, 104f);
            GlowLine(b, rune, 3f, -2f, 90f, -8f, 76f, 4f, 76f, -4f, 60f);
            GlowLine(b, rune, 2.5f, -36f, 128f, -28f, 120f, -36f, 112f);
            GlowLine(b, rune, 2.5f, 32f, 100f, 24f, 92f, 32f, 84f);

            b.Rect(-34f, 142f, 52f, 40f, Shade("#8D9AA8"), 10f);
            b.Rect(-36f, 156f, 36f, 11f, Paint.Solid(Tone.Hex("#1E2A36")).Outline(3f), 5f);
            GlowLine(b, rune, 3.5f, -32f, 161.5f, -6f, 161.5f);
            b.Highlight(-20f, 176f, 8f, 3f, 0.5f);
            b.Polygon(Shade("#8D9AA8"), -10f, 182f, -2f, 194f, 6f, 182f);

            // The near shoulder is painted after the head so that it stands in front of it, and
            // the crack, rune and moss follow because they lie on its surface.
            b.Circle(-44f, 140f, 30f, Ball(stone));
            b.Line(Ink(3f), -56f, 156f, -48f, 146f, -52f, 134f);
            GlowLine(b, rune, 2.5f, -38f, 152f, -30f, 140f, -38f, 128f);
            b.Blob(Shade("#6FAF4A").Outline(3f), -64f, 164f, -50f, 172f, -34f, 170f, -24f, 162f, -44f, 160f);
            b.Blob(Shade("#6FAF4A").Outline(3f), 30f, 160f, 44f, 168f, 62f, 162f, 50f, 156f);
        });

        var fist = new Vector2(-66f, 84f);
        rig.Part("arm", -104f, 34f, -28f, 222f, fist, 1, b =>
        {
            b.Rect(fist.X - 6f, 40f, 12f, 146f, Shade("#5C3A22"), 5f);
            // The hammer head is centred on the fist's x, 34 to each side, and starts at y 168,
            // below the handle's end at 186, so no gap shows between them.
            b.Rect(fist.X - 34f, 168f, 68f, 46f, Shade("#8D9AA8"), 10f);
            b.Line(Ink(3f), fist.X + 14f, 212f, fist.X + 20f, 196f, fist.X + 12f, 186f);
            GlowLine(b, rune, 3f, fist.X - 6f, 206f, fist.X - 14f, 192f, fist.X - 2f, 192f, fist.X - 10f, 176f);
            b.Highlight(fist.X - 18f, 204f, 9f, 4f, 0.55f);
            b.Circle(fist.X, fist.Y, 21f, Ball(stone));
            GlowLine(b, rune, 2.5f, fist.X - 8f, fist.Y + 4f, fist.X + 8f, fist.Y + 4f);
        });

        return rig.Finish();
    }

    /// <summary>
    /// The translucent ghost paint is shared by the far arm, robe and head; the armour pieces over
    /// them use opaque shaded paint, so the solid gear stands out from the faded figure.
    /// </summary>
    internal static EnemyLook BlademasterSpecter(EnemyRig rig)
    {
        var ghostInk = Tone.Hex("#1F4D4A");
        var ghost = Paint.Linear(new Vector2(0.2f, 1f), new Vector2(0.7f, 0f), new GradientStop(0f, Tone.Hex("#E4FFF8").WithAlpha(0.92f)), new GradientStop(0.5f, Tone.Hex("#8FE3D3").WithAlpha(0.85f)), new GradientStop(1f, Tone.Hex("#3FA59A").WithAlpha(0.3f))).Outline(ghostInk, 4f);
        const string armour = "#3A3F6B";
        rig.Body(-52f, -4f, 78f, 176f, b =>
        {
            b.Circle(0f, 90f, 70f, Paint.Glow(Tone.Hex("#8FE3D3").WithAlpha(0.35f), Tone.Hex("#8FE3D3").WithAlpha(0f)));
            b.Path(PathSketch.At(10f, 150f).QuadTo(44f, 160f, 70f, 138f).QuadTo(50f, 144f, 40f, 136f).QuadTo(56f, 130f, 64f, 116f).QuadTo(40f, 128f, 14f, 132f).Close(), Paint.Vertical(Tone.Hex("#3D4A70").WithAlpha(0.9f), Tone.Hex("#3D4A70").WithAlpha(0.2f)).Outline(ghostInk.WithAlpha(0.6f), 3f));
            b.Box(26f, 86f, 16f, 40f, ghost, 8f, 12f);
            b.Blob(ghost, -26f, 112f, 26f, 112f, 30f, 76f, 22f, 48f, 42f, 30f, 60f, 20f, 30f, 16f, 6f, 30f, -14f, 44f, -28f, 76f);
            b.Polygon(Shade(armour).Outline(3.5f), -24f, 108f, 22f, 108f, 18f, 70f, -20f, 70f);
            foreach (var y in new[] { 98f, 88f, 78f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#8C92C8"), 2.5f), -20f, y, 18f, y);
            }

            b.Rect(-24f, 64f, 46f, 9f, Shade("#7A2E6A").Outline(3f), 3f);
            b.Polygon(Shade(armour).Outline(3.5f), 14f, 112f, 40f, 106f, 44f, 84f, 18f, 88f);
            b.Circle(-4f, 130f, 22f, ghost);
            b.Ellipse(-14f, 132f, 6f, 7f, Paint.Solid(Tone.Hex("#10302E")).NoOutline());
            b.Ellipse(2f, 132f, 5.5f, 7f, Paint.Solid(Tone.Hex("#10302E")).NoOutline());
            // The light goes inside the dark sockets drawn just before, one unit left of their
            // middles, which gives the empty eyes a direction.
            GlowEye(b, -15f, 131f, 2.6f, Tone.Hex("#E8FFFF"));
            GlowEye(b, 1f, 131f, 2.4f, Tone.Hex("#E8FFFF"));
            b.Line(Paint.Stroke(ghostInk, 3f), -22f, 141f, -9f, 138f);
            b.Line(Paint.Stroke(ghostInk, 3f), -4f, 138f, 8f, 141f);
            b.Rect(-26f, 144f, 44f, 7f, Shade("#7A2E6A").Outline(3f), 3f);
            b.Blob(Shade("#2B3550").Outline(3f), -18f, 150f, -4f, 168f, 12f, 150f, 0f, 146f);
            b.Path(PathSketch.At(10f, 154f).QuadTo(30f, 172f, 50f, 160f).QuadTo(32f, 162f, 16f, 148f).Close(), Shade("#7A2E6A").Outline(3f));
        });

        var hand = new Vector2(-38f, 78f);
        rig.Part("arm", -62f, 40f, -14f, 214f, hand, 1, b =>
        {
            b.Path(PathSketch.At(hand.X - 4f, 100f).QuadTo(hand.X - 8f, 160f, hand.X + 6f, 208f).QuadTo(hand.X + 10f, 160f, hand.X + 5f, 100f).Close(), Paint.Linear(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new GradientStop(0f, Color.White), new GradientStop(0.6f, Tone.Hex("#BFEFF0")), new GradientStop(1f, Tone.Hex("#6FA7B8"))).Outline(3.5f));
            b.Curve(Paint.Stroke(Tone.Hex("#E8FFFF").WithAlpha(0.6f), 6f), hand.X - 2f, 104f, hand.X - 3f, 150f, hand.X + 5f, 200f);
            // The guard hides the place where the blade, starting at y 100, meets the grip, which
            // ends at 96.
            b.Ellipse(hand.X, 98f, 13f, 5f, Shade("#C9A23A").Outline(3f));
            b.Rect(hand.X - 4.5f, 58f, 9f, 38f, Shade("#2B2540"), 3f);
            foreach (var y in new[] { 64f, 74f, 84f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#C9A23A"), 2f), hand.X - 4f, y, hand.X + 4f, y + 5f);
            }

            // The hand comes last, over the grip and its wrapping. At y 78 it is close to the
            // middle of the grip, which runs from 58 to 96.
            b.Circle(hand.X, hand.Y, 9f, Paint.Ball(Tone.Hex("#BFF5EA")).Outline(Tone.Hex("#1F4D4A"), 3.5f));
        });

        return rig.Finish();
    }

    /// <summary>
    /// Layers go from dark rock through lighter and darker slabs to glowing cracks, so the lava
    /// lines must stay after the slabs or they would be covered.
    /// </summary>
    internal static EnemyLook EmberGolem(EnemyRig rig)
    {
        const string basalt = "#4A3B38";
        var lava = Tone.Hex("#FF7A1A");
        rig.Body(-118f, -4f, 132f, 268f, b =>
        {
            b.Rect(10f, 6f, 44f, 64f, Shade("#3B2F2D"), 12f);
            b.Rect(-52f, 6f, 46f, 64f, Shade("#3B2F2D"), 12f);
            GlowLine(b, lava, 3f, 24f, 60f, 32f, 40f, 26f, 24f);
            GlowLine(b, lava, 3f, -34f, 56f, -26f, 36f, -36f, 20f);

            b.Box(88f, 120f, 44f, 96f, Shade("#3B2F2D"), 18f, 12f);
            b.Circle(96f, 70f, 30f, Ball("#3B2F2D"));
            GlowLine(b, lava, 3f, 82f, 150f, 92f, 126f, 86f, 104f);

            b.Blob(Shade(basalt), -74f, 196f, 0f, 214f, 76f, 196f, 92f, 130f, 64f, 64f, 0f, 52f, -64f, 64f, -92f, 130f);
            b.Polygon(Shade("#5A4843").Outline(3.5f), -60f, 170f, -20f, 196f, -6f, 160f, -40f, 140f);
            b.Polygon(Shade("#5A4843").Outline(3.5f), 30f, 186f, 66f, 168f, 58f, 130f, 24f, 150f);
            b.Polygon(Shade("#3B2F2D").Outline(3.5f), -56f, 92f, -20f, 70f, -6f, 96f, -34f, 116f);
            b.Polygon(Shade("#3B2F2D").Outline(3.5f), 20f, 74f, 56f, 84f, 48f, 112f, 16f, 100f);
            b.Circle(0f, 128f, 44f, Paint.Glow(lava.WithAlpha(0.6f), lava.WithAlpha(0f)));
            b.Circle(0f, 128f, 24f, Paint.Glow(new GradientStop(0f, Tone.Hex("#FFF6B0")), new GradientStop(0.55f, Tone.Hex("#FFC23A")), new GradientStop(1f, lava)).Outline(Tone.Hex("#5A1A0A"), 4f));
            GlowLine(b, lava, 3.5f, 0f, 152f, -8f, 172f, 4f, 188f);
            GlowLine(b, lava, 3.5f, -22f, 120f, -48f, 118f, -66f, 132f);
            GlowLine(b, lava, 3.5f, 22f, 118f, 48f, 110f, 70f, 120f);
            GlowLine(b, lava, 3f, 8f, 104f, 14f, 80f, 6f, 62f);

            b.Blob(Shade("#5A4843"), -40f, 232f, -12f, 244f, 16f, 232f, 20f, 204f, -10f, 196f, -38f, 204f);
            // The flames start at y 236 and 232, below the head's highest point at 244, so their
            // bases overlap the rock and no gap opens. The taller one ends at 264, inside the
            // area's top of 268.
            Flame(b, -12f, 236f, 18f, 28f);
            Flame(b, 4f, 232f, 12f, 20f);
            GlowEye(b, -24f, 218f, 5.5f, Tone.Hex("#FFD23F"));
            GlowEye(b, -6f, 218f, 5f, Tone.Hex("#FFD23F"));
            b.Line(Ink(4f), -32f, 228f, -16f, 222f);
            b.Line(Ink(4f), -12f, 222f, 2f, 228f);
            GlowLine(b, lava, 2.5f, -26f, 206f, -16f, 203f, -6f, 206f);

            b.Circle(-76f, 178f, 36f, Ball("#5A4843"));
            GlowLine(b, lava, 3f, -88f, 200f, -74f, 184f, -82f, 162f);
            Flame(b, -80f, 206f, 12f, 22f);
            Flame(b, 72f, 200f, 10f, 18f);
        });

        var fist = new Vector2(-106f, 112f);
        rig.Part("arm", -156f, 66f, -56f, 300f, fist, 1, b =>
        {
            // The club is mirrored about fist.X and narrows from 36 to 10 units on each side
            // toward the hand. Its narrow end at y 116 lies within the fist's radius of 30 around
            // 112, which covers it.
            b.Path(PathSketch.At(fist.X - 10f, 116f).LineTo(fist.X - 36f, 258f).QuadTo(fist.X - 30f, 292f, fist.X, 294f).QuadTo(fist.X + 30f, 292f, fist.X + 36f, 258f).LineTo(fist.X + 10f, 116f).Close(), Shade("#5A4843"));
            b.Polygon(Shade("#3B2F2D").Outline(3.5f), fist.X - 30f, 250f, fist.X - 8f, 272f, fist.X + 4f, 246f, fist.X - 20f, 230f);
            GlowLine(b, lava, 3.5f, fist.X + 10f, 280f, fist.X + 18f, 250f, fist.X + 6f, 224f, fist.X + 10f, 190f);
            GlowLine(b, lava, 3f, fist.X - 14f, 220f, fist.X - 6f, 196f, fist.X - 10f, 170f);
            b.Circle(fist.X, fist.Y, 30f, Ball(basalt));
            GlowLine(b, lava, 3f, fist.X - 14f, fist.Y + 6f, fist.X + 4f, fist.Y, fist.X + 14f, fist.Y + 8f);
        });

        return rig.Finish();
    }

    /// <summary>
    /// Works from the legs up, with the far pauldron before the near one; both come after the head,
    /// so the shoulders stand in front of the helmet.
    /// </summary>
    internal static EnemyLook ArcTitan(EnemyRig rig)
    {
        const string steel = "#4A5566";
        const string bronze = "#C9A23A";
        var arc = Tone.Hex("#6FE6FF");
        rig.Body(-126f, -4f, 128f, 306f, b =>
        {
            b.Rect(12f, 6f, 40f, 84f, Shade(steel), 10f);
            b.Rect(-52f, 6f, 42f, 84f, Shade(steel), 10f);
            b.Ellipse(32f, 58f, 22f, 14f, Shade(bronze));
            b.Ellipse(-31f, 58f, 23f, 14f, Shade(bronze));
            b.Ellipse(32f, 12f, 26f, 12f, Shade("#343C48"));
            b.Ellipse(-32f, 12f, 28f, 12f, Shade("#343C48"));

            b.Box(92f, 150f, 42f, 100f, Shade(steel), 18f, 8f);
            b.Circle(96f, 96f, 26f, Ball(bronze));

            b.Path(PathSketch.At(-70f, 232f).LineTo(70f, 232f).QuadTo(84f, 228f, 78f, 200f).LineTo(56f, 94f).LineTo(-56f, 94f).LineTo(-78f, 200f).QuadTo(-84f, 228f, -70f, 232f).Close(), Shade(steel));
            b.Polygon(Shade(bronze).Outline(4f), -60f, 226f, 60f, 226f, 40f, 160f, -40f, 160f);
            b.Rect(-58f, 96f, 116f, 22f, Shade(bronze), 8f);
            b.Rect(-60f, 84f, 120f, 16f, Shade("#343C48"), 6f);
            b.Circle(0f, 186f, 34f, Paint.Glow(arc.WithAlpha(0.6f), arc.WithAlpha(0f)));
            b.Circle(0f, 186f, 20f, Paint.Glow(new GradientStop(0f, Color.White), new GradientStop(0.6f, Tone.Hex("#AEF6FF")), new GradientStop(1f, arc)).Outline(4f));
            b.Ring(0f, 186f, 26f, 21f, Shade("#343C48").Outline(3f));
            foreach (var y in new[] { 146f, 130f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#343C48"), 3f), -46f, y, 46f, y);
            }

            b.Highlight(-30f, 214f, 16f, 5f, 0.45f, 10f);

            b.Rect(-34f, 228f, 54f, 56f, Shade(bronze), 16f);
            // The visor is a wide slit and an upright one that overlap in a T shape. The glowing
            // lines inside run along the middle of each, so they have to move with the slits.
            b.Rect(-36f, 252f, 40f, 10f, Paint.Solid(Tone.Hex("#10202A")).Outline(3f), 4f);
            b.Rect(-20f, 234f, 10f, 26f, Paint.Solid(Tone.Hex("#10202A")).Outline(3f), 4f);
            GlowLine(b, arc, 3.5f, -32f, 257f, 0f, 257f);
            GlowLine(b, arc, 3f, -15f, 254f, -15f, 238f);
            b.Polygon(Shade("#B8332A"), -8f, 284f, 30f, 300f, 52f, 286f, 20f, 278f);
            b.Highlight(-20f, 276f, 8f, 3.5f, 0.6f);

            b.Ellipse(74f, 226f, 40f, 30f, Shade(bronze));
            b.Rect(78f, 252f, 12f, 34f, Shade("#B86A2A"), 3f);
            foreach (var y in new[] { 258f, 266f, 274f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#7A3E12"), 2.5f), 78f, y, 90f, y);
            }

            b.Circle(84f, 288f, 7f, Paint.Ball(arc).Outline(3f));
            b.Ellipse(-76f, 222f, 44f, 32f, Shade(bronze));
            b.Rect(-92f, 248f, 12f, 36f, Shade("#B86A2A"), 3f);
            foreach (var y in new[] { 254f, 262f, 270f })
            {
                b.Line(Paint.Stroke(Tone.Hex("#7A3E12"), 2.5f), -92f, y, -80f, y);
            }

            b.Circle(-86f, 286f, 7f, Paint.Ball(arc).Outline(3f));
            // The sparks start exactly at the centres of the coil balls, (-86, 286) and (84, 288),
            // and are drawn over them. Move a coil and its spark needs the same shift.
            GlowLine(b, arc, 2.5f, -86f, 286f, -60f, 280f, -50f, 266f, -30f, 278f);
            GlowLine(b, arc, 2.5f, 84f, 288f, 100f, 270f, 112f, 276f, 118f, 256f);
            b.Highlight(-92f, 236f, 12f, 5f, 0.5f, 20f);
        });

        var fist = new Vector2(-112f, 128f);
        rig.Part("arm", -176f, 88f, -48f, 330f, fist, 1, b =>
        {
            b.Rect(fist.X - 7f, 100f, 14f, 180f, Shade("#343C48"), 5f);
            // The head and its two end caps are placed evenly around fist.X: 52 to each side, with
            // the caps from 44 to 58. It overlaps the top 18 units of the handle.
            b.Rect(fist.X - 52f, 262f, 104f, 56f, Shade(steel), 10f);
            b.Rect(fist.X - 58f, 270f, 14f, 40f, Shade("#B86A2A"), 4f);
            b.Rect(fist.X + 44f, 270f, 14f, 40f, Shade("#B86A2A"), 4f);
            b.Rect(fist.X - 40f, 280f, 80f, 20f, Shade(bronze), 6f);
            GlowLine(b, arc, 3f, fist.X - 58f, 300f, fist.X - 30f, 326f, fist.X, 312f, fist.X + 24f, 326f, fist.X + 56f, 300f);
            b.Highlight(fist.X - 30f, 308f, 14f, 4f, 0.5f);
            b.Rect(fist.X - 22f, fist.Y - 24f, 44f, 44f, Shade(bronze), 12f);
            b.Line(Paint.Stroke(Tone.Hex("#7A5A1A"), 3f), fist.X - 16f, fist.Y - 2f, fist.X + 16f, fist.Y - 2f);
        });

        return rig.Finish();
    }

    /// <summary>
    /// The cape is drawn first and spreads behind the figure to the right; legs, armour, collar,
    /// head and crown are then stacked over it.
    /// </summary>
    internal static EnemyLook AshMonarch(EnemyRig rig)
    {
        const string armour = "#2A2730";
        var ember = Tone.Hex("#FF5A2A");
        rig.Body(-104f, -4f, 140f, 296f, b =>
        {
            b.Path(PathSketch.At(-40f, 210f).QuadTo(70f, 226f, 110f, 150f).QuadTo(134f, 90f, 136f, 10f).LineTo(118f, 24f).LineTo(104f, 6f).LineTo(90f, 22f).LineTo(72f, 8f).LineTo(60f, 26f).LineTo(40f, 10f).QuadTo(60f, 120f, -40f, 180f).Close(), Paint.Linear(new Vector2(0f, 1f), new Vector2(1f, 0f), new GradientStop(0f, Tone.Hex("#A3284A")), new GradientStop(0.5f, Tone.Hex("#6E1630")), new GradientStop(1f, Tone.Hex("#300A1A"))));

            b.Rect(6f, 6f, 36f, 80f, Shade(armour), 10f);
            b.Rect(-44f, 6f, 38f, 80f, Shade(armour), 10f);
            b.Ellipse(24f, 12f, 24f, 11f, Shade("#1A1720"));
            b.Ellipse(-26f, 12f, 26f, 11f, Shade("#1A1720"));

            b.Box(70f, 136f, 36f, 84f, Shade(armour), 16f, 8f);
            b.Circle(74f, 92f, 20f, Ball(armour));

            b.Path(PathSketch.At(-56f, 206f).LineTo(56f, 206f).LineTo(46f, 90f).LineTo(-46f, 90f).Close(), Shade(armour));
            b.Polygon(Shade("#3A3642").Outline(4f), -46f, 92f, 46f, 92f, 56f, 50f, 30f, 60f, 0f, 44f, -30f, 60f, -56f, 50f);
            b.Line(Paint.Stroke(Tone.Hex("#C9A23A"), 4f), -2f, 198f, -2f, 100f);
            b.Rect(-50f, 96f, 100f, 14f, Shade("#C9A23A"), 5f);
            b.Circle(-4f, 103f, 9f, Paint.Ball(Tone.Hex("#D62A3A")).Outline(3f));
            GlowLine(b, ember, 2.5f, -30f, 176f, -22f, 156f, -32f, 138f);
            GlowLine(b, ember, 2.5f, 30f, 168f, 22f, 150f, 30f, 128f);
            b.Highlight(-32f, 190f, 10f, 5f, 0.3f, 20f);

            // The ash-grey collar covers the armour's top edge at y 206 and is itself overlapped
            // by the head, so it joins the two without a visible neck.
            b.Path(PathSketch.At(-74f, 214f).LineTo(-62f, 196f).LineTo(-50f, 210f).LineTo(-36f, 192f).LineTo(-20f, 206f).LineTo(-2f, 190f).LineTo(16f, 206f).LineTo(32f, 192f).LineTo(48f, 210f).LineTo(62f, 196f).LineTo(72f, 214f).QuadTo(40f, 240f, 0f, 238f).QuadTo(-44f, 240f, -74f, 214f).Close(), Shade("#8A8590"));

            b.Ellipse(-6f, 234f, 24f, 24f, Paint.Ball(Tone.Hex("#3A3642")));
            b.Path(PathSketch.At(-30f, 232f).QuadTo(-6f, 200f, 18f, 232f).QuadTo(-6f, 222f, -30f, 232f).Close(), Paint.Solid(Tone.Hex("#141018")).NoOutline());
            GlowEye(b, -18f, 236f, 4.5f, ember);
            GlowEye(b, -2f, 236f, 4f, ember);
            b.Line(Ink(3.5f), -26f, 244f, -12f, 240f);
            b.Line(Ink(3.5f), -8f, 240f, 4f, 244f);

            b.Polygon(Shade("#F2C14E").Outline(4f), -32f, 252f, 20f, 252f, 24f, 284f, 12f, 268f, 4f, 290f, -6f, 268f, -16f, 290f, -24f, 268f, -36f, 284f);
            // The band hides the crown's lower edge at y 252, and the gems come after it because
            // they overlap its top at 260.
            b.Rect(-34f, 250f, 56f, 10f, Shade("#C9A23A"), 3f);
            foreach (var (x, y) in new[] { (-6f, 262f), (-22f, 262f), (10f, 262f) })
            {
                b.Circle(x, y, 4f, Paint.Ball(Tone.Hex("#D62A3A")).Outline(2.5f));
            }

            b.Highlight(-24f, 276f, 3f, 6f, 0.6f, -10f);
            foreach (var (x, y, r) in new[] { (-88f, 150f, 4f), (-70f, 244f, 3f), (96f, 230f, 4.5f), (112f, 200f, 3f), (-84f, 80f, 3.5f) })
            {
                b.Circle(x, y, r, Paint.Solid(Tone.Hex("#A9A2AE")).Outline(2f));
            }

            b.Circle(-66f, 118f, 5f, Paint.Glow(ember, ember.WithAlpha(0f)));
            b.Circle(102f, 262f, 5f, Paint.Glow(ember, ember.WithAlpha(0f)));
        });

        var fist = new Vector2(-84f, 116f);
        rig.Part("arm", -126f, 74f, -42f, 332f, fist, 1, b =>
        {
            b.Path(PathSketch.At(fist.X - 12f, 150f).LineTo(fist.X - 14f, 296f).LineTo(fist.X, 328f).LineTo(fist.X + 14f, 296f).LineTo(fist.X + 12f, 150f).Close(), Paint.Linear(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new GradientStop(0f, Tone.Hex("#5A5566")), new GradientStop(0.5f, Tone.Hex("#3A3642")), new GradientStop(1f, Tone.Hex("#1E1B24"))));
            GlowLine(b, ember, 2.5f, fist.X - 8f, 156f, fist.X - 9f, 294f, fist.X, 320f);
            // The cross-guard covers y 138 to 152, which hides both the blade's root at 150 and
            // the top of the grip at 138.
            b.Rect(fist.X - 36f, 138f, 72f, 14f, Shade("#F2C14E"), 6f);
            b.Circle(fist.X, 145f, 7f, Paint.Ball(Tone.Hex("#D62A3A")).Outline(3f));
            b.Rect(fist.X - 6f, 96f, 12f, 42f, Shade("#3A1A24"), 4f);
            b.Circle(fist.X, 92f, 8f, Ball("#F2C14E"));
            // The gauntlet spans y 100 to 134 on a grip that runs from 96 to 138, so 4 units of it
            // show above and below the hand.
            b.Rect(fist.X - 18f, fist.Y - 16f, 36f, 34f, Shade(armour), 10f);
            b.Line(Paint.Stroke(Tone.Hex("#C9A23A"), 3f), fist.X - 14f, fist.Y, fist.X + 14f, fist.Y);
        });

        return rig.Finish();
    }

    private static Picture GenericWeapon()
    {
        var b = new PictureBuilder(60, 134) { OutlineWidth = 4.5f };
        b.Rect(25f, 6f, 10f, 70f, Shade("#8B5A2B"), 4f);
        b.Blob(Shade("#A0683A"), 30f, 124f, 48f, 112f, 44f, 80f, 30f, 70f, 16f, 80f, 12f, 112f);
        foreach (var (x, y) in new[] { (14f, 100f), (46f, 100f), (30f, 126f), (20f, 84f), (40f, 84f) })
        {
            b.Star(x, y, 6f, 2.5f, 4, Shade("#C9D1D9"), 45f);
        }

        b.Highlight(22f, 108f, 4f, 9f, 0.45f, -10f);
        b.Rect(23f, 20f, 14f, 8f, Shade("#4A2E1E"), 2f);
        // The pivot is given in canvas units and is the middle of the dark band around the handle,
        // (30, 24), so the weapon turns in the grip and not around its own middle.
        return b.BuildAt("enemy.weapon", 30f, 24f);
    }

    private static Picture HealthBarFrame()
    {
        var b = new PictureBuilder(112, 22) { OutlineWidth = 3f };
        b.Rect(2f, 2f, 108f, 18f, Paint.Vertical(Tone.Hex("#3A2A36"), Tone.Hex("#1E141C")), 9f);
        // This well, 102 by 12, has the same size as the fill picture. Its left edge is at x 5,
        // which is 51 units left of the frame's middle, and that is where a full-size fill has to
        // start.
        b.Rect(5f, 5f, 102f, 12f, Paint.Solid(Tone.Hex("#120A10")).NoOutline(), 6f);
        return b.Build(PictureNames.EnemyHealthBarFrame);
    }

    private static Picture HealthBarFill()
    {
        var b = new PictureBuilder(102, 12);
        // Uses only white and greys, so the bar has no hue of its own and can take its colour from
        // a tint.
        b.Rect(0f, 0f, 102f, 12f, Paint.Vertical(new GradientStop(0f, Color.White), new GradientStop(0.5f, Tone.Hex("#E4E4E4")), new GradientStop(1f, Tone.Hex("#B0B0B0"))).NoOutline(), 6f);
        b.Rect(4f, 7f, 94f, 3f, Paint.Solid(Color.White.WithAlpha(0.7f)).NoOutline(), 1.5f);
        // The pivot is given as fractions: the left edge at half height. Scaling the fill in x
        // therefore shortens it from the right while its left end stays in place.
        return b.BuildPivot(PictureNames.EnemyHealthBarFill, 0f, 0.5f);
    }
}
