using Zarrow.Platform.SceneGraph;
using System.Collections;
using System.Numerics;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;

/// <summary>The explosive barrel: rolls out from its spawn point and blows up 1.3 s later, hurting every enemy far around.</summary>
public abstract partial class CatapultCombat
{
    private const float BARREL_FUSE = 0.8f;
    private const float BARREL_BLAST_DELAY = 0.5f;
    private const float BARREL_BLAST_RADIUS = 300f;
    private const int BARREL_DAMAGE = 65;
    private const float BARREL_PUT_AWAY_DELAY = 0.4f;

    /// <summary>Bound to the barrel's boost button.</summary>
    public void ActivateBarrelThrow()
    {
        var missing = !barrelObject.Exists() ? "barrel"
            : !barrelSpawnPoint.Exists() ? "barrel spawn point"
            : !barrelTargetPoint.Exists() ? "barrel target point"
            : !barrelFront.Exists() ? "barrel front" : null;
        if (!TryPayFor(CatapultAbility.Barrel, explosiveBarrelCost, barrelCooldown > 0f || isBarrelActive, missing))
        {
            return;
        }

        barrelCooldown = barrelCooldownTime;
        SetInteractable(barrelUIButton, false);
        isBarrelActive = true;
        barrelObject!.Transform.Position = barrelSpawnPoint!.Position;
        barrelObject.SetActive(true);
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.rollBarrelClip);
        totalRotation = rotationSpeedMultiplier * MathF.Abs(barrelTargetPoint!.Position.X - barrelSpawnPoint.Position.X);
        moveTween.Kill();
        rotationTween.Kill();
        StartRoutine(MoveBarrelToTarget());
    }

    /// <summary>From the frame after activation: the roll's turn and move tweens on game time, and the fuse.</summary>
    public IEnumerator MoveBarrelToTarget()
    {
        yield return null;
        rotationTween = barrelFront!.TweenLocalRotateBy(-totalRotation, barrelMoveDuration).SetEase(barrelEase);
        moveTween = barrelObject!.Transform.TweenMoveX(barrelTargetPoint!.Position.X, barrelMoveDuration).SetEase(barrelEase).OnComplete(static () => { });
        StartRoutine(TriggerBarrelExplosion());
    }

    /// <summary>The fuse: the blast sound, the flash 0.8 s later, the damage 0.5 s after that, then the put-away.</summary>
    public IEnumerator TriggerBarrelExplosion()
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.explodeClip);
        yield return Wait.Seconds(BARREL_FUSE);
        Play(barrelExplosionVFX);
        OnBarrelExplosion();
        yield return Wait.Seconds(BARREL_BLAST_DELAY);
        var at = barrelObject!.Transform.Position;
        DamageEnemiesAround(new Vector2(at.X, at.Y), BARREL_BLAST_RADIUS, BARREL_DAMAGE);
        StartRoutine(DisableBarrelAfterDelay(BARREL_PUT_AWAY_DELAY));
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then stows the barrel.</summary>
    public IEnumerator DisableBarrelAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        if (barrelObject is not null)
        {
            barrelObject.SetActive(false);
        }

        isBarrelActive = false;
    }
}
