using System.Collections;
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>The fireball: lobbed at the strongest enemy on the stone's arc, it bursts 1.5 s after launch.</summary>
public abstract partial class CatapultCombat
{
    private const float FIREBALL_FUSE = 1.5f;
    private const float FIREBALL_RETURN_DELAY = 0.1f;
    private const float MIN_FIREBALL_SPREAD = 0.7f;
    private const float MAX_FIREBALL_SPREAD = 0.8f;

    /// <summary>Bound to the fireball's boost button.</summary>
    public void ActivateFireball()
    {
        var missing = fireballTemplate is null ? "fireball template"
            : !fireballLaunchPoint.Exists() ? "fireball launch point"
            : !fireballLandingPoint.Exists() ? "fireball landing point"
            : !launchPoint.Exists() ? "launch point" : null;
        if (!TryPayFor(CatapultAbility.Fireball, fireballCost, fireballCooldown > 0f || isFireballActive, missing))
        {
            return;
        }

        fireballCooldown = fireballCooldownTime;
        isFireballActive = true;
        SetInteractable(fireballUIButton, false);
        StartRoutine(FireFireballRoutine());
    }

    /// <summary>From the frame after activation: launch, then the blast 1.5 s of game time later, wherever the ball is.</summary>
    public IEnumerator FireFireballRoutine()
    {
        yield return null;
        var target = FindHighestHPEnemy() ?? fireballLandingPoint!.SceneObject;
        var fireball = TakeFromPool(fireballPool, fireballTemplate, fireballLaunchPoint!);
        if (fireball is null)
        {
            isFireballActive = false;
            yield break;
        }

        fireball.Transform.Position = fireballLaunchPoint!.Position;
        fireball.SetActive(true);
        PlayClip(fireballLaunchSFX);
        var body = fireball.GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            var from = Flat(launchPoint!.Position);
            var velocity = CalculateLaunchVelocity(from, Flat(target.Transform.Position), 1f);
            var spread = Runtime.Random.Range(MIN_FIREBALL_SPREAD, MAX_FIREBALL_SPREAD);
            body.GravityScale = 1f;
            body.Velocity = new Vector2(velocity.X * spread * LAUNCH_BOOST, velocity.Y * LAUNCH_BOOST);
        }

        OnFireballLaunched();
        yield return Wait.Seconds(FIREBALL_FUSE);
        ExplodeFireball(fireball);
    }

    /// <summary>The blast: every enemy within the radius of the fireball takes its damage once.</summary>
    public void ExplodeFireball(SceneObject fireball)
    {
        PlayClip(fireballExplosionSFX);
        if (fireballExplosionVFX.Exists())
        {
            fireballExplosionVFX.Transform.Position = fireball.Transform.Position;
            fireballExplosionVFX.Play();
        }

        DamageEnemiesAround(Flat(fireball.Transform.Position), fireballExplosionRadius, (int)fireballDamage);
        StartRoutine(ReturnFireballToPool(fireball, FIREBALL_RETURN_DELAY));
        isFireballActive = false;
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then puts the fireball away at the tail of its pool.</summary>
    public IEnumerator ReturnFireballToPool(SceneObject fireball, float delay)
    {
        yield return Wait.Seconds(delay);
        if (fireball.Exists())
        {
            fireball.SetActive(false);
            fireballPool.Enqueue(fireball);
        }
    }

    // Each "Enemy"-tagged collider with an enemy on it within the circle, once.
    private void DamageEnemiesAround(Vector2 centre, float radius, int damage)
    {
        Runtime.Physics.OverlapCircle(centre, radius, blastHits);
        foreach (var hit in blastHits)
        {
            if (hit.CompareTag(SceneTags.ENEMY) && hit.GetComponent<Enemy>() is { } enemy)
            {
                enemy.TakeDamage(damage);
            }
        }

        blastHits.Clear();
    }
}
