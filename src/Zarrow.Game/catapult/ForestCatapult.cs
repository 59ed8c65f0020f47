using System.Numerics;
using Quorrel.Utility;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

/// <summary>
/// The forest mode's catapult: a higher, slower swing; while the iron blade runs a snack cycles its pictures and
/// swings back and forth in place of the turning blade; leaves trail the throw blade and vines burst with the barrel.
/// </summary>
public sealed class ForestCatapult : CatapultCombat
{
    /// <summary>The swing's start angle in degrees.</summary>
    public float forestStoneStartAngle = 120f;

    /// <summary>Factor on the swing speed.</summary>
    public float forestRotationSpeedMultiplier = 0.75f;

    /// <summary>A hover setting; nothing reads it.</summary>
    public float forestBladeHoverDuration = 1f;

    /// <summary>A hover setting; nothing reads it.</summary>
    public float forestBladeHoverRadius = 0.25f;

    /// <summary>A barrel easing setting; nothing reads it.</summary>
    public Ease forestBarrelEase = Ease.OutBounce;

    public ParticleEffect? leafTrailVFX;
    public ParticleEffect? vineExplosionVFX;

    /// <summary>The picture cycler that stands in for the iron blade.</summary>
    public SpriteReplacer? snackObject;

    /// <summary>Its local position is the far end of the snack's back-and-forth path.</summary>
    public Transform? bladeTargetPoint;

    /// <summary>Radians of the back-and-forth phase per degree of blade speed.</summary>
    public float movementSpeedScale = 0.05f;

    public Vector3 originalBladePosition;

    /// <summary>Phase of the back-and-forth, in radians; kept across runs.</summary>
    public float movementProgress;

    protected override void OnStart()
    {
        base.OnStart();
        if (snackObject is not null)
        {
            originalBladePosition = snackObject.Transform.LocalPosition;
        }
    }

    /// <summary>Swings the snack between its own place and the target point, faster as the blade spins faster.</summary>
    protected override void UpdateBladeVisuals(float speed)
    {
        if (bladeTargetPoint is null || snackObject is null)
        {
            return;
        }

        movementProgress += Runtime.Time.DeltaTime * speed * movementSpeedScale;
        var a = Math.Clamp((MathF.Sin(movementProgress - MathF.PI / 2f) + 1f) * 0.5f, 0f, 1f);
        snackObject.Transform.LocalPosition = originalBladePosition + a * (bladeTargetPoint.LocalPosition - originalBladePosition);
    }

    protected override float GetStoneThrowStartAngle() => forestStoneStartAngle;

    protected override float GetStoneArmRotationSpeed() => rotationSpeed * forestRotationSpeedMultiplier;

    protected override void OnThrowBladeStart() => leafTrailVFX?.Play();

    protected override void OnFireballLaunched() => Runtime.Log.Info("Forest Catapult: Fireball launched with nature magic!");

    protected override void OnBarrelExplosion()
    {
        if (vineExplosionVFX is null)
        {
            return;
        }

        if (barrelObject is not null)
        {
            vineExplosionVFX.Transform.Position = barrelObject.Transform.Position;
        }

        vineExplosionVFX.Play();
    }

    protected override void OnIronBladeStart() => snackObject?.StartReplacement();

    protected override void OnIronBladeStop() => snackObject?.StopReplacement();
}
