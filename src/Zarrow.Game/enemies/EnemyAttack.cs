using System.Numerics;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;

/// <summary>
/// An enemy's attack beside its swings: a plain melee hit on the castle, or a pooled projectile thrown on a
/// ballistic arc at it, with an arm wind-up for the thrown kinds and a reload picture that pops back halfway
/// through the cooldown. The vitals switch it off at death and on again when the enemy is reused.
/// </summary>
public sealed class EnemyAttack : Component
{
    private const float WIND_UP_ANGLE = -65f;
    private const float WIND_UP_DURATION = 0.35f;
    private const float RELEASE_DELAY = 0.1f;
    private const float ARM_RETURN_DURATION = 0.45f;
    private const float LAUNCH_SCALE = 1.3f;
    private const float MIN_HEIGHT = 0.1f;
    private const float APEX_HEIGHT = 0.9f;
    private const float FALL_HEIGHT = 3f;
    private const float PLACEHOLDER_FADE_DURATION = 0.4f;
    private const float PLACEHOLDER_START_SCALE = 0.6f;
    private const float PLACEHOLDER_POP_SCALE = 1.15f;
    private const float PLACEHOLDER_POP_DURATION = 0.15f;
    private const float PLACEHOLDER_SETTLE_DURATION = 0.1f;

    public enum AttackType
    {
        Melee = 0,
        Projectile = 1,
        firebug = 2,
        SpearThrower = 3,
        StormWisp = 4,
    }

    public AttackType attackType = AttackType.Melee;

    /// <summary>Seconds of game time between attacks.</summary>
    public float attackCooldown = 2f;

    /// <summary>Damage of a melee hit or of a projectile's direct hit.</summary>
    public int damage = 25;

    /// <summary>Straight-line distance to the target at which a melee hit lands.</summary>
    public float meleeRange = 1.2f;

    public Template? projectileTemplate;

    /// <summary>Straight-line distance to the target at which the ranged types fire.</summary>
    public float combatRange = 3.2f;

    /// <summary>The throwing arm that winds up for the thrown types.</summary>
    public SceneObject? firBugArm;

    /// <summary>Where projectiles start.</summary>
    public SceneObject? shootPoint;

    /// <summary>The projectile picture held in hand, hidden at each shot until it pops back in.</summary>
    public SceneObject? projectilePlaceholder;

    /// <summary>The object tagged "Catapult", taken on first activation.</summary>
    public SceneObject? target;

    /// <summary>Seconds of game time to the next attack; keeps falling below zero while out of range.</summary>
    public float cooldownTimer;

    private Vector3 armRestAngles;
    private Action? releaseThrow;

    /// <summary>Throws (after the arm's wind-up) or shoots (at once) one projectile at the target.</summary>
    public void FireProjectile()
    {
        if (projectileTemplate is null || !shootPoint.Exists())
        {
            return;
        }

        if (attackType == AttackType.Projectile)
        {
            HidePlaceholder();
            PlaySound(static audio => audio.enemyArrowClip);
            LaunchFireProjectile();
            return;
        }

        // A melee attack has nothing to throw.
        if (attackType == AttackType.Melee)
        {
            return;
        }

        if (firBugArm.Exists())
        {
            armRestAngles = firBugArm.Transform.LocalEulerAngles;
            firBugArm.Transform.TweenLocalRotate(new Vector3(0f, 0f, WIND_UP_ANGLE), WIND_UP_DURATION).SetEase(Ease.OutBack);
        }

        Tween.DelayedCall(RELEASE_DELAY, releaseThrow ??= ReleaseThrow, realTime: true);
    }

    /// <summary>
    /// Takes a projectile from the pool at the shoot point and sends it at the target with 1.3 times the computed
    /// velocity and gravity; the reload picture returns half a cooldown (game time) later.
    /// </summary>
    public void LaunchFireProjectile()
    {
        // The target can be gone by the time a wind-up lets go; there is nothing to aim at then.
        if (projectileTemplate is null || !shootPoint.Exists() || !target.Exists())
        {
            return;
        }

        var pools = PoolManager.Instance;
        if (pools is null)
        {
            Runtime.Log.Error($"There is no pool manager for '{Name}' to take its projectile from.");
            return;
        }

        var origin = shootPoint.Transform.Position;
        var projectile = pools.SpawnFromPool(projectileTemplate, origin, 0f);
        if (projectile is null)
        {
            return;
        }

        projectile.Transform.Position = origin;
        projectile.Transform.Angle = 0f;
        projectile.SetActive(true);

        var body = projectile.GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            var aim = target.Transform.Position;
            var velocity = CalculateLaunchVelocity(new Vector2(origin.X, origin.Y), new Vector2(aim.X, aim.Y), 1f);
            body.GravityScale = LAUNCH_SCALE;
            body.Velocity = velocity * LAUNCH_SCALE;
        }

        projectile.GetComponent<ProjectileEnemy>()?.SetDamage(damage);
        Invoke(nameof(ActivateProjectilePlaceHolder), attackCooldown * 0.5f);
    }

    /// <summary>
    /// The launch velocity of a lob from <paramref name="from"/> to <paramref name="to"/> under the world gravity
    /// times <paramref name="gravityScale"/>: it climbs to 0.9 above the target (a target below the shooter counts as
    /// 0.1 above it) and its flight time counts a fall from 3 above the target. Zero without gravity.
    /// </summary>
    public Vector2 CalculateLaunchVelocity(Vector2 from, Vector2 to, float gravityScale)
    {
        var height = MathF.Max(to.Y - from.Y, MIN_HEIGHT);
        var gravity = MathF.Abs(Runtime.Physics.Gravity.Y * gravityScale);
        if (gravity <= 0f)
        {
            return Vector2.Zero;
        }

        var verticalSpeed = MathF.Sqrt((height + APEX_HEIGHT) * 2f * gravity);
        var flightTime = MathF.Sqrt((height + FALL_HEIGHT) * 2f / gravity) + verticalSpeed / gravity;
        return new Vector2((to.X - from.X) / flightTime, verticalSpeed);
    }

    /// <summary>Pops the held projectile picture back in: a fade from transparent and a scale from 0.6 past 1.15 to 1.</summary>
    public void ActivateProjectilePlaceHolder()
    {
        if (!projectilePlaceholder.Exists())
        {
            return;
        }

        var picture = projectilePlaceholder.GetComponent<SpriteRenderer>();
        if (picture is null)
        {
            return;
        }

        projectilePlaceholder.SetActive(true);
        if (attackType == AttackType.Projectile)
        {
            PlaySound(static audio => audio.enemyArrowLoad);
        }

        picture.Color = picture.Color.WithAlpha(0f);
        var placeholder = projectilePlaceholder.Transform;
        placeholder.LocalScale = new Vector3(PLACEHOLDER_START_SCALE);
        picture.TweenFade(1f, PLACEHOLDER_FADE_DURATION);
        Tween.Sequence()
            .Append(placeholder.TweenScale(PLACEHOLDER_POP_SCALE, PLACEHOLDER_POP_DURATION).SetEase(Ease.OutBack))
            .Append(placeholder.TweenScale(1f, PLACEHOLDER_SETTLE_DURATION));
    }

    protected override void OnStart() => target = SceneObject.Scene.FindWithTag(SceneTags.CATAPULT);

    protected override void OnLateUpdate()
    {
        if (GameManager.IsBattlePaused || !target.Exists())
        {
            return;
        }

        cooldownTimer -= Time.DeltaTime;
        var distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        if (attackType == AttackType.Melee)
        {
            if (distance <= meleeRange && cooldownTimer <= 0f)
            {
                var health = target.GetComponent<HealthSystem>();
                if (health.Exists())
                {
                    health.TakeDamage(damage);
                }

                cooldownTimer = attackCooldown;
            }
        }
        else if (distance <= combatRange && cooldownTimer <= 0f)
        {
            FireProjectile();
            cooldownTimer = attackCooldown;
        }
    }

    // The thrown types let go 0.1 s of real time into the wind-up, with their own sound, and the arm swings back.
    private void ReleaseThrow()
    {
        HidePlaceholder();
        switch (attackType)
        {
            case AttackType.firebug:
                PlaySound(static audio => audio.acidThrow);
                break;
            case AttackType.SpearThrower:
                PlaySound(static audio => audio.stoneThrow);
                break;
            case AttackType.StormWisp:
                PlaySound(static audio => audio.storm);
                break;
        }

        LaunchFireProjectile();
        if (firBugArm.Exists())
        {
            firBugArm.Transform.TweenLocalRotate(armRestAngles, ARM_RETURN_DURATION).SetEase(Ease.InOutQuad);
        }
    }

    private void HidePlaceholder()
    {
        if (projectilePlaceholder.Exists())
        {
            projectilePlaceholder.SetActive(false);
        }
    }

    private static void PlaySound(Func<AudioManager, AudioClip?> pickClip)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(pickClip(audio));
    }
}
