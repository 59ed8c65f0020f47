using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Templates.Projectiles;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// What the three kinds with specials carry for them: the storm wisp's cast point and the cast it looses (a
/// crackling orb that flies on its own body and removes itself), the storm mage's storm over its staff with
/// sparks, and the assassin's vitals, bar, materials and the two pictures that fade when it vanishes.
/// </summary>
public static class SpecialEnemyParts
{
    public const string CAST_POINT_NAME = "stormCastPoint";
    public const string STORM_MAGE_VFX_NAME = "stormMageVfx";
    public const string STORM_CAST_NAME = "Storm Cast";

    /// <summary>Seconds a wisp's cast flies before it is gone.</summary>
    public const float CAST_LIFETIME = 1.1f;

    private const float CAST_SCALE = 0.5f;
    private const float STORM_SCALE = 0.55f;
    private const float CORE_SCALE = 4f;
    private static readonly Vector2 StaffTop = new(-0.34f, 1.8f);

    /// <summary>The wisp's cast: the storm picture on a 3D body that gravity leaves alone.</summary>
    public static Template StormWispCast { get; } = new(STORM_CAST_NAME, root =>
    {
        root.AddComponent(new Rigidbody3D { UseGravity = false });
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Picture = GamePictures.Get(PictureNames.EffectStormCast);
        sprite.SortingOrder = EnemyProjectiles.SORTING_ORDER;
        root.Transform.LocalScale = new Vector3(CAST_SCALE, CAST_SCALE, 1f);
        AddCore(root);
        root.AddComponent(new StormOrb { lifetime = CAST_LIFETIME, picture = sprite });
    });

    /// <summary>Gives the kind's special its parts; other kinds get nothing. Returns the pictures it added, which flash with the enemy.</summary>
    public static IReadOnlyList<SpriteRenderer> Attach(SceneObject root, EnemyName kind, EnemyMovement movement, Enemy enemy, SpriteRenderer body, SceneObject? firstArm, float height)
    {
        switch (kind)
        {
            case EnemyName.StormWisp:
                var point = root.Scene.CreateObject(CAST_POINT_NAME, root.Transform);
                point.Transform.LocalPosition = new Vector3(-0.35f, height * 0.55f, 0f);
                movement.spawnPosition = point;
                movement.projectiles = [StormWispCast];
                return [];
            case EnemyName.StormMage:
                var storm = StormOverStaff(root);
                movement.stormMageVfx = storm[0].SceneObject.Transform.Parent!.SceneObject;
                return storm;
            case EnemyName.Assassin:
                movement.enemyHealthScript = enemy;
                movement.healthBarUI = enemy.healthBarTemplate;
                movement.litMaterial = new Material("Sprite Lit");
                var flash = new Material("Sprite Flash");
                flash.Set(Material.FlashAmount, 0f);
                flash.Set(Material.Fade, 1f);
                movement.flashMaterial = flash;
                movement.assassinBody = body;
                movement.assassinArm = firstArm?.GetComponent<SpriteRenderer>();
                root.AddComponent(new AssassinReturn { movement = movement });
                return [];
            default:
                return [];
        }
    }

    // The storm gathering over the staff: the storm picture and a shower of sparks, off until the mage casts.
    // Returns the storm's pictures; the first one's parent is the effect the mage switches.
    private static SpriteRenderer[] StormOverStaff(SceneObject root)
    {
        var storm = root.Scene.CreateObject(STORM_MAGE_VFX_NAME, root.Transform);
        storm.Transform.LocalPosition = new Vector3(StaffTop, 0f);
        var glow = root.Scene.CreateObject("Storm", storm.Transform);
        glow.Transform.LocalScale = new Vector3(STORM_SCALE, STORM_SCALE, 1f);
        var sprite = glow.AddComponent<SpriteRenderer>();
        sprite.Picture = GamePictures.Get(PictureNames.EffectStormCast);
        sprite.SortingOrder = EnemyProjectiles.SORTING_ORDER;
        var core = AddCore(glow);
        glow.AddComponent(new StormOrb { lifetime = 0f, picture = sprite });
        var sparks = storm.AddComponent<ParticleEffect>();
        sparks.Looping = true;
        sparks.BurstCount = 12;
        sparks.EmissionRate = 28f;
        sparks.Lifetime = 0.5f;
        sparks.StartSpeedMin = 1f;
        sparks.StartSpeedMax = 2.6f;
        sparks.EmitRadius = 0.25f;
        sparks.StartColor = Tone.Hex("#FFFDE8");
        sparks.EndColor = Tone.Hex("#4FC3FF").WithAlpha(0f);
        sparks.StartSize = 0.12f;
        sparks.EndSize = 0.02f;
        sparks.MaxParticles = 40;
        sparks.SortingOrder = EnemyProjectiles.SORTING_ORDER + 1;
        storm.SetActive(false);
        return [sprite, core];
    }

    // A bright spark at the heart of an orb, drawn over its ring, so the orb reads against any backdrop.
    private static SpriteRenderer AddCore(SceneObject orb)
    {
        var core = orb.Scene.CreateObject("Core", orb.Transform);
        core.Transform.LocalScale = new Vector3(CORE_SCALE, CORE_SCALE, 1f);
        var sprite = core.AddComponent<SpriteRenderer>();
        sprite.Picture = GamePictures.Get(PictureNames.EffectSpark);
        sprite.Color = Tone.Hex("#C8FCFF");
        sprite.SortingOrder = EnemyProjectiles.SORTING_ORDER + 1;
        return sprite;
    }
}
