using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Catapult;

/// <summary>
/// Builds a battle's catapults: the body standing on its parent (the platform's deck top), the throwing arm
/// turning on its axle with a stone resting in its cup, the launch point where the cup lets go of the stone at
/// the bottom of the swing, and the parts of the six abilities (<see cref="CatapultAbilityRig"/>). The root is
/// tagged "Catapult", the object the enemies walk toward.
/// </summary>
public static class CatapultRig
{
    /// <summary>The body's drawing order; the arm and its stone are drawn just in front of it.</summary>
    public const int BodySortingOrder = 40;

    // The arm between throws: swung back, its cup holding the stone upward.
    private const float ArmRestAngle = 90f;

    /// <summary>
    /// The catapult of a variant ("classic", "forest" or "space") under <paramref name="parent"/>, at its origin,
    /// with the run's wallet, shop catalogue and the first shop stone as the editor's stone, and its abilities'
    /// parts; its boost buttons and health are wired by the scene. Its start-up runs when it is first active.
    /// </summary>
    public static CatapultCombat Build(Scene scene, Transform parent, string variant)
    {
        var root = scene.CreateObject($"{Capitalised(variant)} Catapult", parent);
        root.Tag = SceneTags.CATAPULT;
        root.Transform.LocalPosition = Vector3.Zero;

        var body = scene.CreateObject("Body", root.Transform);
        body.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(CatapultPictures.BodyName(variant)), SortingOrder = BodySortingOrder });

        var arm = scene.CreateObject("Arm", root.Transform);
        arm.Transform.LocalPosition = ToVector3(CatapultPictures.ArmAxleOffset);
        arm.Transform.LocalAngle = ArmRestAngle;
        arm.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(CatapultPictures.ArmName(variant)), SortingOrder = BodySortingOrder + 1 });

        var firstStone = StoneTemplates.Kinds[0];
        var placeholder = scene.CreateObject("Placeholder Stone", arm.Transform);
        placeholder.Transform.LocalPosition = ToVector3(CatapultPictures.CupOffset);
        placeholder.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(firstStone.PictureName), SortingOrder = BodySortingOrder + 2 });

        // Where the cup is when the arm stands upright, the moment of release.
        var launchPoint = scene.CreateObject("Launch Point", root.Transform);
        launchPoint.Transform.LocalPosition = ToVector3(CatapultPictures.ArmAxleOffset + CatapultPictures.CupOffset);

        CatapultCombat catapult = variant switch
        {
            "forest" => new ForestCatapult(),
            "space" => new SpaceCatapult(),
            _ => new ClassicCatapult(),
        };
        catapult.currencyData = CurrencyData.Shared;
        catapult.shopDatabase = ShopDatabase.Shared;
        catapult.stoneThrowerArm = arm.Transform;
        catapult.placeholderStone = placeholder;
        catapult.stoneTemplate = StoneTemplates.Shared.All[0];
        catapult.launchPoint = launchPoint.Transform;
        CatapultAbilityRig.Build(root, catapult);
        return root.AddComponent(catapult);
    }

    private static string Capitalised(string variant) => char.ToUpperInvariant(variant[0]) + variant[1..];

    private static Vector3 ToVector3(Vector2 offset) => new(offset.X, offset.Y, 0f);
}
