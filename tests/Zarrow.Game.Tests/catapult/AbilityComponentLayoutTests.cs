/*
 * Uses reflection to hold the catapult components to a fixed field order, a fixed order of virtual
 * methods and fixed default values. The expected names and values are written out by hand and fed
 * to the theories, so a change to a component has to be repeated here on purpose. The order checks
 * look only at what a type declares itself, while the default check creates a component outside
 * any scene and also finds inherited fields. Names that are not listed are passed over by the
 * order checks, so adding a member does not break them, but moving, renaming or removing a listed
 * one does.
 */
using System.Reflection;
using Quorrel.Utility;
using Zarrow.Platform.Input;
using Zarrow.Platform.Tweening;

namespace Zarrow.Game.Tests.Catapult;

/// <summary>
/// The designer sees the abilities' fields in this order with these defaults, whatever values the battle scene
/// gives its own catapults; a variant overrides the operations in their slot order.
/// </summary>
public class AbilityComponentLayoutTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so a variant is compared with its own fields
    /// alone. Without the Static flag, constants and static fields do not show up either.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The order runs by ability: stone throwing, throw blade, fireball, iron blade, flamethrower,
    /// barrel and health boost, with lastCurveWasRight at the end. A field that joins one of these
    /// groups can be added here at its place; until then its position is not checked.
    /// </summary>
    private static readonly string[] CatapultFields =
    [
        "currencyData", "shopDatabase", "stoneThrowerArm", "placeholderStone", "trailEnableDistance", "throwAngle",
        "rotationSpeed", "stonePoolSize", "stonePool", "stoneTemplate", "launchPoint", "fireRate", "isThrowing", "fireCooldown",
        "throwBladeCost", "throwBladeUIButton", "throwBladeTemplate", "throwBladeLaunchPoint", "throwBladePlaceholder",
        "throwBladeCooldownTime", "throwBladeSpeed", "throwBladeDamage", "throwBladeRotationSpeed", "throwBladeForwardDistance",
        "throwBladeReturnSpeedMultiplier", "throwBladeHitRadius", "throwBladeFlightDuration", "throwBladeHitVFX",
        "throwBladeLaunchSFX", "throwBladeHitSFX", "throwBladeReturnSFX", "isThrowBladeActive", "throwBladeCooldown",
        "throwBladePool", "throwBladePoolSize",
        "fireballCost", "fireballUIButton", "fireballTemplate", "fireballLaunchPoint", "fireballLandingPoint",
        "fireballCooldownTime", "fireballDamage", "fireballExplosionRadius", "fireballExplosionVFX", "fireballLaunchSFX",
        "fireballExplosionSFX", "isFireballActive", "fireballCooldown", "fireballPool", "fireballPoolSize",
        "ironBladeCost", "bladeUIButton", "weaponHolder", "ironBlade", "bladeDamage", "bladeDuration", "bladeCooldownTime",
        "maxBladeSpeed", "acceleration", "deceleration", "maxVibrationAngle", "vibrationSpeed", "bladeAudioSource", "minPitch",
        "maxPitch", "isBladeActive", "originalWeaponHolderRotation", "bladeTimer", "bladeCooldown", "vibrationTimer",
        "currentBladeSpeed",
        "flameThrowerCost", "flameUIButton", "flameKey", "flameVFX", "flameCollider", "flameDuration", "flameCooldownTime",
        "flameDamagePerSecond", "flameAudio", "flameClip", "minFlamePitch", "maxFlamePitch", "flamePitchRampSpeed",
        "minFlameVolume", "maxFlameVolume", "flameVolumeRampSpeed", "isFlameActive", "flameCooldown", "flameTimer",
        "explosiveBarrelCost", "barrelUIButton", "barrelExplosionVFX", "barrelObject", "barrelSpawnPoint", "barrelTargetPoint",
        "barrelCooldownTime", "barrelFront", "barrelMoveDuration", "barrelEase", "rotationSpeedMultiplier", "moveTween",
        "rotationTween", "isBarrelActive", "totalRotation", "barrelCooldown",
        "healthSystem", "healthBoostCost", "healthBoostUIButton", "healthBoostVFX", "healthBoostAmount",
        "healthBoostCooldownTime", "healthBoostEffectDuration", "healthBoostSFX", "healthBoostCooldown", "isHealthBoostActive",
        "lastCurveWasRight",
    ];

    /// <summary>
    /// The methods CatapultCombat lets a variant override, in the order of their declaration. A
    /// name may stand here only while the method is virtual, since the test drops the others before
    /// comparing.
    /// </summary>
    private static readonly string[] OverridableOperations =
    [
        "OnStart", "UpdateIronBladeRotation", "UpdateBladeVisuals", "GetStoneThrowStartAngle", "GetStoneArmRotationSpeed",
        "PlayThrowBladeAnimation", "PlayFireballAnimation", "PlayBarrelRollAnimation", "OnThrowBladeStart",
        "OnFireballLaunched", "OnBarrelExplosion", "OnIronBladeStart", "OnIronBladeStop",
    ];

    /// <summary>
    /// Each row pairs a type with its full expected sequence. ForestCatapult and SpaceCatapult list
    /// just the fields they add, because those of CatapultCombat are covered by the first row.
    /// </summary>
    public static TheoryData<Type, string[]> FieldOrders => new()
    {
        { typeof(CatapultCombat), CatapultFields },
        {
            typeof(ForestCatapult),
            ["forestStoneStartAngle", "forestRotationSpeedMultiplier", "forestBladeHoverDuration", "forestBladeHoverRadius",
                "forestBarrelEase", "leafTrailVFX", "vineExplosionVFX", "snackObject", "bladeTargetPoint", "movementSpeedScale",
                "originalBladePosition", "movementProgress"]
        },
        {
            typeof(SpaceCatapult),
            ["plasmaCircuit", "powerUpPlasma", "spaceStoneStartAngle", "spaceRotationSpeedMultiplier", "spaceBladeChargeTime",
                "spaceBladeSpeedMultiplier", "rocketBoostMultiplier", "plasmaTrailVFX", "electricArcVFX", "warpEffectVFX",
                "laserChargeSFX", "warpSFX", "initialSortingOrder", "accumulatedPhase"]
        },
        { typeof(BladeDamage), ["damage", "damageInterval", "catapultCombat", "lastDamageTimes", "startApplyingDamage"] },
        { typeof(BarrelKnockback), ["hitEnemies"] },
        {
            typeof(SpriteReplacer),
            ["targetRenderer", "sprites", "mode", "minDuration", "maxDuration", "playOnAwake", "replacementRoutine", "currentIndex",
                "pingPongForward", "lastIndex"]
        },
        { typeof(Tamberly.UI.RandomBackgroundSelector), ["backgroundImage", "backgroundSprites"] },
    };

    /// <summary>
    /// Each row names a type, a field and the value expected in it. The value is boxed as an
    /// object, so the literal must have the field's own type: 35 for an int, 18f for a float. The
    /// ability fields declared on CatapultCombat are read through ClassicCatapult, whereas rows for
    /// the forest and space variants cover what those add. The stone-throwing fields have an order
    /// above but no row here.
    /// </summary>
    public static TheoryData<Type, string, object> Defaults => new()
    {
        { typeof(ClassicCatapult), "throwBladeCost", 35 }, { typeof(ClassicCatapult), "throwBladeCooldownTime", 6f }, { typeof(ClassicCatapult), "throwBladeSpeed", 18f },
        { typeof(ClassicCatapult), "throwBladeDamage", 80f }, { typeof(ClassicCatapult), "throwBladeRotationSpeed", 900f },
        { typeof(ClassicCatapult), "throwBladeForwardDistance", 8f }, { typeof(ClassicCatapult), "throwBladeReturnSpeedMultiplier", 1.3f },
        { typeof(ClassicCatapult), "throwBladeHitRadius", 1.4f }, { typeof(ClassicCatapult), "throwBladeFlightDuration", 2.2f },
        { typeof(ClassicCatapult), "throwBladePoolSize", 5 }, { typeof(ClassicCatapult), "isThrowBladeActive", false }, { typeof(ClassicCatapult), "throwBladeCooldown", 0f },
        { typeof(ClassicCatapult), "fireballCost", 25 }, { typeof(ClassicCatapult), "fireballCooldownTime", 6f }, { typeof(ClassicCatapult), "fireballDamage", 60f },
        { typeof(ClassicCatapult), "fireballExplosionRadius", 2.5f }, { typeof(ClassicCatapult), "fireballPoolSize", 5 },
        { typeof(ClassicCatapult), "ironBladeCost", 10 }, { typeof(ClassicCatapult), "bladeDuration", 2.5f }, { typeof(ClassicCatapult), "bladeCooldownTime", 6f },
        { typeof(ClassicCatapult), "maxBladeSpeed", 720f }, { typeof(ClassicCatapult), "acceleration", 300f }, { typeof(ClassicCatapult), "deceleration", 200f },
        { typeof(ClassicCatapult), "maxVibrationAngle", 2f }, { typeof(ClassicCatapult), "vibrationSpeed", 15f }, { typeof(ClassicCatapult), "minPitch", 0.5f },
        { typeof(ClassicCatapult), "maxPitch", 1.5f },
        { typeof(ClassicCatapult), "flameThrowerCost", 40 }, { typeof(ClassicCatapult), "flameKey", Key.Q }, { typeof(ClassicCatapult), "flameDuration", 2f },
        { typeof(ClassicCatapult), "flameCooldownTime", 5f }, { typeof(ClassicCatapult), "flameDamagePerSecond", 15f }, { typeof(ClassicCatapult), "minFlamePitch", 0.8f },
        { typeof(ClassicCatapult), "maxFlamePitch", 1.3f }, { typeof(ClassicCatapult), "flamePitchRampSpeed", 2f }, { typeof(ClassicCatapult), "minFlameVolume", 0.3f },
        { typeof(ClassicCatapult), "maxFlameVolume", 1f }, { typeof(ClassicCatapult), "flameVolumeRampSpeed", 2f },
        { typeof(ClassicCatapult), "explosiveBarrelCost", 30 }, { typeof(ClassicCatapult), "barrelCooldownTime", 8f }, { typeof(ClassicCatapult), "barrelMoveDuration", 2f },
        { typeof(ClassicCatapult), "barrelEase", Ease.OutExpo }, { typeof(ClassicCatapult), "rotationSpeedMultiplier", 360f },
        { typeof(ClassicCatapult), "healthBoostCost", 20 }, { typeof(ClassicCatapult), "healthBoostAmount", 50f }, { typeof(ClassicCatapult), "healthBoostCooldownTime", 10f },
        { typeof(ClassicCatapult), "healthBoostEffectDuration", 0.5f }, { typeof(ClassicCatapult), "lastCurveWasRight", false },
        { typeof(ForestCatapult), "forestStoneStartAngle", 120f }, { typeof(ForestCatapult), "forestRotationSpeedMultiplier", 0.75f },
        { typeof(ForestCatapult), "forestBladeHoverDuration", 1f }, { typeof(ForestCatapult), "forestBladeHoverRadius", 0.25f },
        { typeof(ForestCatapult), "forestBarrelEase", Ease.OutBounce }, { typeof(ForestCatapult), "movementSpeedScale", 0.05f }, { typeof(ForestCatapult), "movementProgress", 0f },
        { typeof(SpaceCatapult), "spaceStoneStartAngle", 45f }, { typeof(SpaceCatapult), "spaceRotationSpeedMultiplier", 1.5f },
        { typeof(SpaceCatapult), "spaceBladeChargeTime", 0.5f }, { typeof(SpaceCatapult), "spaceBladeSpeedMultiplier", 1.3f },
        { typeof(SpaceCatapult), "rocketBoostMultiplier", 1.5f }, { typeof(SpaceCatapult), "initialSortingOrder", 0 }, { typeof(SpaceCatapult), "accumulatedPhase", 0f },
        { typeof(BladeDamage), "damage", 30 }, { typeof(BladeDamage), "damageInterval", 0.3f },
        { typeof(BladeDamage), "startApplyingDamage", false },
        { typeof(SpriteReplacer), "mode", ReplacementMode.Sequential }, { typeof(SpriteReplacer), "minDuration", 0.5f },
        { typeof(SpriteReplacer), "maxDuration", 1f }, { typeof(SpriteReplacer), "playOnAwake", true },
        { typeof(SpriteReplacer), "currentIndex", -1 }, { typeof(SpriteReplacer), "pingPongForward", true },
        { typeof(SpriteReplacer), "lastIndex", -1 },
    };

    [Theory]
    [MemberData(nameof(FieldOrders))]
    public void TheFields_AreDeclaredInTheirOrder(Type type, string[] expected)
    {
        // Filtering keeps the order in which GetFields returns the fields, and the check relies on
        // that being the order of declaration. A listed field that is gone makes the sequence
        // shorter, so the comparison fails at the first name out of place.
        var declared = type.GetFields(Declared).Select(field => field.Name).Where(expected.Contains);
        Assert.Equal(expected, declared);
    }

    [Fact]
    public void TheOverridableOperations_AreDeclaredInTheOrderOfTheirSlots()
    {
        // IsVirtual is also true for overrides and for methods that implement an interface, so the
        // name filter is what narrows the result to the listed operations. Two virtual overloads
        // of one listed name would appear twice and fail the comparison.
        var declared = typeof(CatapultCombat).GetMethods(Declared).Where(method => method.IsVirtual).Select(method => method.Name).Where(OverridableOperations.Contains);
        Assert.Equal(OverridableOperations, declared);
    }

    [Theory]
    [MemberData(nameof(Defaults))]
    public void AFreshComponent_HoldsItsDefault(Type type, string field, object expected)
    {
        // Only the parameterless constructor and the field initialisers run. The component belongs
        // to no scene object and no frame is stepped, so the value read is the declared default
        // and not one set at start. Each type in the rows therefore needs a public parameterless
        // constructor.
        var component = Activator.CreateInstance(type)!;
        Assert.Equal(expected, FieldOf(component.GetType(), field).GetValue(component));
    }

    /// <summary>
    /// Searches inherited fields too, which lets a row for ClassicCatapult name a field of its base
    /// class, but finds public fields only. An unknown or non-public name throws with the type and
    /// field in the message, which tells more than a null reference would.
    /// </summary>
    private static FieldInfo FieldOf(Type type, string name) =>
        type.GetField(name, BindingFlags.Instance | BindingFlags.Public) ?? throw new MissingFieldException(type.Name, name);
}
