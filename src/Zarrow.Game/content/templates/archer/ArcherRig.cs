using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Archer;

/// <summary>
/// Builds the battle's archer under a parent (the top of its tower): the body, the bow with its placeholder
/// arrow, the fire point, the aim line, and the <see cref="PlayerCombat"/> wired to the arrow and marker
/// templates.
/// </summary>
public static class ArcherRig
{
    public const string BODY_PICTURE = PictureNames.ArcherBody;
    public const string BOW_PICTURE = PictureNames.ArcherBow;

    public const int BODY_SORTING_ORDER = 30;
    public const int BOW_SORTING_ORDER = 31;
    public const int PLACEHOLDER_SORTING_ORDER = 32;
    public const int AIM_LINE_SORTING_ORDER = 45;

    private const float AIM_LINE_START_WIDTH = 0.09f;
    private const float AIM_LINE_END_WIDTH = 0.05f;

    // A dark edge keeps the white path readable on snow and pale skies.
    private const float AIM_LINE_OUTLINE = 0.025f;
    private static readonly Color AimLineOutline = new(0.1f, 0.08f, 0.12f, 0.55f);

    // The arrow picture is a unit long and centred: laid on the rest with its nock just ahead of the shoulder.
    private static readonly Vector3 PlaceholderOffset = new(ArcherPictures.ArrowRestOffset.X + 0.1f, ArcherPictures.ArrowRestOffset.Y, 0f);

    /// <summary>The archer with the game's pictures and the run's shop catalogue, standing at the parent's origin.</summary>
    public static PlayerCombat Build(Scene scene, Transform parent) => Build(scene, parent, GamePictures.Get, ShopDatabase.Shared);

    /// <summary>
    /// The archer, standing at the parent's origin. <paramref name="pictures"/> looks up pictures by name;
    /// <paramref name="shopDatabase"/> is the catalogue whose equipped arrow replaces the plain one (none keeps it).
    /// </summary>
    public static PlayerCombat Build(Scene scene, Transform parent, Func<string, Picture> pictures, ShopDatabase? shopDatabase)
    {
        var archer = scene.CreateObject("Archer", parent);
        archer.AddComponent(new SpriteRenderer { Picture = pictures(BODY_PICTURE), SortingOrder = BODY_SORTING_ORDER });

        var bow = scene.CreateObject("Bow", archer.Transform);
        bow.Transform.LocalPosition = new Vector3(ArcherPictures.ShoulderOffset, 0f);
        bow.AddComponent(new SpriteRenderer { Picture = pictures(BOW_PICTURE), SortingOrder = BOW_SORTING_ORDER });

        // The arrow picture points right; flipped and mirrored back by the negative x scale the reload pop uses.
        var placeholderObject = scene.CreateObject("Placeholder Arrow", bow.Transform);
        placeholderObject.Transform.LocalPosition = PlaceholderOffset;
        placeholderObject.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var placeholder = placeholderObject.AddComponent(new SpriteRenderer
        {
            Picture = pictures(ArcherTemplates.PLAIN_ARROW_PICTURE),
            FlipX = true,
            SortingOrder = PLACEHOLDER_SORTING_ORDER,
        });

        // Arrows leave from the placeholder's place on the bow.
        var firePoint = scene.CreateObject("Fire Point", bow.Transform);
        firePoint.Transform.LocalPosition = PlaceholderOffset;

        var aimLine = scene.CreateObject("Aim Line", archer.Transform).AddComponent(new LineRenderer
        {
            UseWorldSpace = true,
            StartWidth = AIM_LINE_START_WIDTH,
            EndWidth = AIM_LINE_END_WIDTH,
            OutlineWidth = AIM_LINE_OUTLINE,
            OutlineColor = AimLineOutline,
            SortingOrder = AIM_LINE_SORTING_ORDER,
        });

        return archer.AddComponent(new PlayerCombat
        {
            placeholderArrow = placeholder,
            shopDatabase = shopDatabase,
            arrowTemplate = ArcherTemplates.PlainArrow(pictures),
            ricochetArrowTemplate = ArcherTemplates.RicochetArrow(pictures),
            firePoint = firePoint,
            aimLine = aimLine,
            landingMarkerTemplate = ArcherTemplates.LandingMarker(pictures),
        });
    }
}
