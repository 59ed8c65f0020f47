using System.Numerics;
using Quorrel.Utility;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Catapult;

/// <summary>
/// The parts of the six abilities on a catapult, in its local units (y = 0 is the deck top, the ground 0.92
/// below): the weapon holder at the front carrying the iron blade and the flame nozzle, the throw blade resting
/// on the body's side and its launch point over the arm, the fireball's launch and landing points, the flame's
/// trigger reaching along the ground ahead, the barrel that rolls out from the deck's front, the healing glow,
/// the looping and one-shot sounds, and each variant's own stand-ins and effects.
/// </summary>
public static class CatapultAbilityRig
{
    private const float GROUND = -0.92f;

    // Far enough to sweep through the line where archers and throwers stand, some 7 to 13 units out.
    private const float THROW_BLADE_REACH = 11f;
    private const float BARREL_SCALE = 0.7f;
    private const float BARREL_RADIUS = 0.42f;
    private const float IRON_BLADE_SCALE = 0.62f;
    private const float IRON_BLADE_REACH = 0.8f;
    private const float NOZZLE_SCALE = 0.62f;
    private const float NOZZLE_DOWN_ANGLE = -16f;
    private const float FLAME_DOWN_ANGLE = -24f;
    private const float RESTING_BLADE_SCALE = 0.5f;
    private const float SNACK_SCALE = 0.75f;

    // Long enough for the glow to be seen; the heal spreads over it too, at most a hit point a frame.
    private const float HEAL_TIME = 2f;

    // A third of the castle for the boost's price: the heal a siege calls for, far cheaper than a revive.
    private const float HEALTH_BOOST_AMOUNT = 100f;

    // Enough to fell a raider or a flame archer in the blast, so one fireball pays for itself in a crowd.
    private const float FIREBALL_DAMAGE = 80f;
    private const float SNACK_FRAME_TIME = 0.12f;

    private static readonly Vector2 WeaponHolderPosition = new(0.72f, 0.3f);
    private static readonly Vector2 IronBladePosition = new(0.3f, 0.05f);
    private static readonly Vector2 SnackFarPosition = new(1.0f, -0.15f);
    private static readonly Vector2 NozzlePosition = new(-0.25f, 0.55f);
    private static readonly Vector2 FlameMouth = new(0.72f, 0.42f);
    private static readonly Vector2 FlameReachCentre = new(3.7f, -0.3f);
    private static readonly Vector2 FlameReachSize = new(4.6f, 1.5f);
    private static readonly Vector2 RestingBladePosition = new(-0.62f, 0.62f);
    private static readonly Vector2 ThrowBladeLaunch = new(1.05f, 1.45f);
    private static readonly Vector2 FireballLanding = new(8f, GROUND + 0.3f);
    private static readonly Vector2 BarrelStart = new(1.1f, GROUND + BARREL_RADIUS);
    private static readonly Vector2 BarrelEnd = new(7.5f, GROUND + BARREL_RADIUS);
    private static readonly Vector2 GlowCentre = new(0f, 0.7f);

    /// <summary>Adds the ability parts under <paramref name="root"/> and fills <paramref name="catapult"/>'s ability fields.</summary>
    public static void Build(SceneObject root, CatapultCombat catapult)
    {
        var scene = root.Scene;
        var sounds = SoundLibrary.Current;
        var templates = AbilityTemplates.Shared;

        var holder = Point(root, "Weapon Holder", WeaponHolderPosition);
        catapult.weaponHolder = holder.Transform;
        var blade = Point(holder, "Iron Blade", IronBladePosition);
        blade.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = IRON_BLADE_REACH });
        catapult.ironBlade = blade.Transform;
        catapult.bladeDamage = blade.AddComponent(new BladeDamage { catapultCombat = catapult });
        catapult.bladeAudioSource = Loop(root, "Iron Blade Sound", sounds.Get(SoundNames.IronBladeLoop));

        var nozzle = Sprite(holder, "Flame Nozzle", PictureNames.AbilityFlamethrower, NozzlePosition, CatapultRig.BodySortingOrder + 3, NOZZLE_SCALE);
        nozzle.Transform.LocalAngle = NOZZLE_DOWN_ANGLE;
        var mouth = Point(holder, "Flame Mouth", FlameMouth);
        mouth.Transform.LocalAngle = FLAME_DOWN_ANGLE;
        catapult.flameVFX = AbilityEffects.FlameJet(mouth);
        var flame = root.AddComponent(new BoxCollider2D { IsTrigger = true, Offset = FlameReachCentre, Size = FlameReachSize });
        flame.Enabled = false;
        catapult.flameCollider = flame;
        catapult.flameAudio = Loop(root, "Flame Sound", null);
        catapult.flameClip = sounds.Get(SoundNames.FlameLoop);

        catapult.throwBladePlaceholder = Sprite(root, "Resting Throw Blade", PictureNames.AbilityThrowBlade, RestingBladePosition, CatapultRig.BodySortingOrder + 3, RESTING_BLADE_SCALE).SceneObject;
        var bladeLaunch = Point(root, "Throw Blade Launch Point", ThrowBladeLaunch);
        catapult.throwBladeLaunchPoint = bladeLaunch.Transform;
        catapult.throwBladeTemplate = templates.ThrowBlade;
        catapult.throwBladeForwardDistance = THROW_BLADE_REACH;
        catapult.throwBladeHitVFX = AbilityEffects.BladeSparks(root);
        catapult.throwBladeLaunchSFX = sounds.Get(SoundNames.ThrowBladeLaunch);
        catapult.throwBladeHitSFX = sounds.Get(SoundNames.ThrowBladeHit);
        catapult.throwBladeReturnSFX = sounds.Get(SoundNames.ThrowBladeReturn);

        catapult.fireballTemplate = templates.Fireball;
        catapult.fireballLaunchPoint = catapult.launchPoint;
        catapult.fireballLandingPoint = Point(root, "Fireball Landing Point", FireballLanding).Transform;
        catapult.fireballExplosionVFX = AbilityEffects.FireballBlast(root);
        catapult.fireballLaunchSFX = sounds.Get(SoundNames.FireballLaunch);
        catapult.fireballExplosionSFX = sounds.Get(SoundNames.FireballExplosion);
        catapult.fireballDamage = FIREBALL_DAMAGE;

        var barrel = scene.CreateObject($"{root.Name} Barrel");
        barrel.Transform.LocalScale = new Vector3(BARREL_SCALE);
        barrel.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(PictureNames.AbilityBarrel), SortingOrder = AbilityEffects.EffectSortingOrder - 6 });
        var front = scene.CreateObject("Front", barrel.Transform);
        front.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(PictureNames.AbilityBarrelFront), SortingOrder = AbilityEffects.EffectSortingOrder - 5 });
        barrel.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = BARREL_RADIUS / BARREL_SCALE });
        barrel.AddComponent<BarrelKnockback>();
        catapult.barrelExplosionVFX = AbilityEffects.BarrelBlast(barrel);
        catapult.barrelObject = barrel;
        catapult.barrelFront = front.Transform;
        catapult.barrelSpawnPoint = Point(root, "Barrel Spawn Point", BarrelStart).Transform;
        catapult.barrelTargetPoint = Point(root, "Barrel Target Point", BarrelEnd).Transform;
        barrel.SetActive(false);

        var glow = AbilityEffects.HealingGlow(Point(root, "Healing Glow Centre", GlowCentre));
        glow.SceneObject.SetActive(false);
        catapult.healthBoostVFX = glow;
        catapult.healthBoostSFX = OneShot(root, "Health Boost Sound", sounds.Get(SoundNames.HealthBoost));
        catapult.healthBoostEffectDuration = HEAL_TIME;
        catapult.healthBoostAmount = HEALTH_BOOST_AMOUNT;

        switch (catapult)
        {
            case ForestCatapult forest:
                AddForestLook(forest, root, holder, bladeLaunch);
                break;
            case SpaceCatapult space:
                AddSpaceLook(space, root, blade, bladeLaunch, sounds);
                break;
            default:
                Sprite(blade, "Picture", PictureNames.AbilityIronBlade, Vector2.Zero, CatapultRig.BodySortingOrder + 4, IRON_BLADE_SCALE);
                break;
        }
    }

    // A snack that cycles its pictures and darts forward and back in place of the turning blade.
    private static void AddForestLook(ForestCatapult forest, SceneObject root, SceneObject holder, SceneObject bladeLaunch)
    {
        var snack = Sprite(holder, "Snack", CatapultPictures.SnackName(0), IronBladePosition, CatapultRig.BodySortingOrder + 4, SNACK_SCALE);
        forest.snackObject = snack.SceneObject.AddComponent(new SpriteReplacer
        {
            targetRenderer = snack,
            sprites = Enumerable.Range(0, CatapultPictures.SnackFrames).Select(frame => GamePictures.Get(CatapultPictures.SnackName(frame))).ToList(),
            mode = ReplacementMode.PingPong,
            minDuration = SNACK_FRAME_TIME,
            maxDuration = SNACK_FRAME_TIME * 1.5f,
            playOnAwake = false,
        });
        forest.bladeTargetPoint = Point(holder, "Snack Far Point", SnackFarPosition).Transform;
        forest.leafTrailVFX = AbilityEffects.LeafTrail(bladeLaunch);
        forest.vineExplosionVFX = AbilityEffects.VineBurst(root);
    }

    // The plasma circuit on the blade's place and the glow that shows while it spins.
    private static void AddSpaceLook(SpaceCatapult space, SceneObject root, SceneObject blade, SceneObject bladeLaunch, SoundLibrary sounds)
    {
        var plasma = Sprite(blade, "Power-Up Plasma", PictureNames.CatapultSpacePlasma, Vector2.Zero, CatapultRig.BodySortingOrder + 5, IRON_BLADE_SCALE);
        plasma.SceneObject.SetActive(false);
        space.powerUpPlasma = plasma.Transform;
        space.plasmaCircuit = Sprite(blade, "Plasma Circuit", PictureNames.CatapultSpaceCircuit, Vector2.Zero, CatapultRig.BodySortingOrder + 4, IRON_BLADE_SCALE);
        space.electricArcVFX = AbilityEffects.ElectricArc(bladeLaunch);
        space.plasmaTrailVFX = AbilityEffects.PlasmaTrail(space.launchPoint!.SceneObject);
        space.warpEffectVFX = AbilityEffects.WarpRing(root);
        space.laserChargeSFX = sounds.Get(SoundNames.LaserCharge);
        space.warpSFX = sounds.Get(SoundNames.Warp);
    }

    private static AudioSource Loop(SceneObject parent, string name, AudioClip? clip)
    {
        var source = parent.Scene.CreateObject(name, parent.Transform).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        return source;
    }

    private static AudioSource OneShot(SceneObject parent, string name, AudioClip? clip)
    {
        var source = parent.Scene.CreateObject(name, parent.Transform).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, string picture, Vector2 position, int order, float scale)
    {
        var sprite = Point(parent, name, position).AddComponent(new SpriteRenderer { Picture = GamePictures.Get(picture), SortingOrder = order });
        sprite.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return sprite;
    }

    private static SceneObject Point(SceneObject parent, string name, Vector2 position)
    {
        var point = parent.Scene.CreateObject(name, parent.Transform);
        point.Transform.LocalPosition = new Vector3(position, 0f);
        return point;
    }
}
