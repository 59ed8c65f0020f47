using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Archer;

/// <summary>
/// The archer's arrows and landing marker as templates. Arrow pictures point along +x with their pivot at the
/// centre, one unit long; the trigger sits at the head so an arrow hurts what its tip reaches.
/// </summary>
public static class ArcherTemplates
{
    public const string PLAIN_ARROW_PICTURE = PictureNames.ArrowPlain;
    public const string RICOCHET_ARROW_PICTURE = PictureNames.ArrowRicochet;
    public const string MARKER_PICTURE = PictureNames.ArcherLandingMarker;

    /// <summary>A plain arrow's damage: two hits kill a basic enemy of 50 hit points.</summary>
    public const int PLAIN_ARROW_DAMAGE = 25;

    /// <summary>A ricochet arrow's damage per enemy; it reaches two or more enemies a flight.</summary>
    public const int RICOCHET_ARROW_DAMAGE = 20;

    public const int ARROW_SORTING_ORDER = 40;
    public const int MARKER_SORTING_ORDER = 44;

    private const float TIP_OFFSET = 0.42f;
    private const float TIP_RADIUS = 0.12f;
    private const float TAIL_OFFSET = -0.45f;
    private const float TRAIL_TIME = 0.25f;
    private const float TRAIL_WIDTH = 0.07f;
    private const float MARKER_SCALE = 1f;

    /// <summary>A plain arrow with the given picture and damage; the shop's arrows differ only in these.</summary>
    public static Template PlainArrow(Func<string, Picture> pictures, string pictureName = PLAIN_ARROW_PICTURE, int damage = PLAIN_ARROW_DAMAGE) =>
        new($"Arrow ({pictureName})", root =>
        {
            var (body, trail) = BuildArrow(root, pictures(pictureName));
            root.AddComponent(new Projectile { rb = body, damage = damage, trailRenderer = trail });
        });

    /// <summary>The ricochet arrow: a first hit jumps on to the nearest enemy ahead along an arc.</summary>
    public static Template RicochetArrow(Func<string, Picture> pictures) => new("Ricochet Arrow", root =>
    {
        BuildArrow(root, pictures(RICOCHET_ARROW_PICTURE));
        root.AddComponent(new RicochetArrow { damage = RICOCHET_ARROW_DAMAGE });
    });

    /// <summary>The landing marker; its first child is the picture that takes the aim colour.</summary>
    public static Template LandingMarker(Func<string, Picture> pictures) => new("Landing Marker", root =>
    {
        var picture = root.Scene.CreateObject("Marker Picture", root.Transform);
        picture.Transform.LocalScale = new Vector3(MARKER_SCALE, MARKER_SCALE, 1f);
        picture.AddComponent(new SpriteRenderer { Picture = pictures(MARKER_PICTURE), SortingOrder = MARKER_SORTING_ORDER });
    });

    private static (Rigidbody2D Body, TrailRenderer Trail) BuildArrow(SceneObject root, Picture picture)
    {
        root.AddComponent(new SpriteRenderer { Picture = picture, SortingOrder = ARROW_SORTING_ORDER });
        var body = root.AddComponent(new Rigidbody2D { GravityScale = 1f });
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = TIP_RADIUS, Offset = new Vector2(TIP_OFFSET, 0f) });

        var tail = root.Scene.CreateObject("Trail", root.Transform);
        tail.Transform.LocalPosition = new Vector3(TAIL_OFFSET, 0f, 0f);
        var trail = tail.AddComponent(new TrailRenderer
        {
            Time = TRAIL_TIME,
            StartWidth = TRAIL_WIDTH,
            EndWidth = 0f,
            ColorGradient = Gradient.Between(new Color(1f, 1f, 1f, 0.55f), new Color(1f, 1f, 1f, 0f)),
            SortingOrder = ARROW_SORTING_ORDER - 1,
        });
        return (body, trail);
    }
}
