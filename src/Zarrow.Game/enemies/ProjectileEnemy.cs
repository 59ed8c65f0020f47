using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>
/// An enemy's projectile: flies on its own body under gravity with its picture turned along the velocity, hurts
/// the first castle object ("Player" or "Catapult") it touches, optionally with splash damage, a knockback and the
/// castle's chemical splashes, and goes back to its pool on that contact or when its lifetime runs out.
/// </summary>
public sealed class ProjectileEnemy : Component, ITriggerListener
{
    private const float LAUNCH_PICTURE_ANGLE = 155f;
    private const float MIN_TURNING_SPEED_SQUARED = 0.01f;
    private const float MIN_PUSH_DISTANCE = 0.00001f;

    /// <summary>Direct-hit damage; set by the launcher.</summary>
    public int damage;

    /// <summary>The picture turned along the velocity.</summary>
    public SceneObject? projectileSprite;

    public Rigidbody2D? rb;

    /// <summary>A direct hit also plays the castle's chemical splashes.</summary>
    public bool isChemicalDamage;

    /// <summary>A contact also hurts every castle object within <see cref="splashRadius"/>.</summary>
    public bool hasSplashDamage;

    public float splashRadius = 2f;
    public int splashDamage = 15;

    /// <summary>A direct hit pushes the hit object's body away with an impulse of <see cref="knockbackForce"/>.</summary>
    public bool hasKnockback;

    public float knockbackForce = 5f;

    /// <summary>Seconds of game time before an untouched projectile goes back to its pool.</summary>
    public float lifeTime = 5f;

    /// <summary>Remaining lifetime.</summary>
    public float timer;

    private readonly List<Collider2D> splashHits = new();

    public void SetDamage(int dmg) => damage = dmg;

    /// <summary>Hurts every castle object with a health system within <see cref="splashRadius"/>, once per collider found.</summary>
    public void ApplySplashDamage()
    {
        var position = Transform.Position;
        Runtime.Physics.OverlapCircle(new Vector2(position.X, position.Y), splashRadius, splashHits);
        foreach (var hit in splashHits)
        {
            if (!IsCastle(hit))
            {
                continue;
            }

            var health = hit.GetComponent<HealthSystem>();
            if (health.Exists())
            {
                health.TakeDamage(splashDamage);
            }
        }

        splashHits.Clear();
    }

    /// <summary>Hits a castle object on contact; triggers and other objects are flown through.</summary>
    public void OnTriggerBegin(Collider2D other)
    {
        if (other.IsTrigger || !IsCastle(other))
        {
            return;
        }

        var health = other.GetComponent<HealthSystem>();
        if (health.Exists())
        {
            health.TakeDamage(damage);
            if (hasKnockback)
            {
                PushAway(other);
            }
        }

        if (hasSplashDamage)
        {
            ApplySplashDamage();
        }

        if (isChemicalDamage && health.Exists())
        {
            health.PlayChemicalSplashes();
        }

        ReturnToPool();
    }

    protected override void OnActivate()
    {
        timer = lifeTime;
        if (projectileSprite.Exists())
        {
            projectileSprite.Transform.Angle = LAUNCH_PICTURE_ANGLE;
        }
    }

    protected override void OnUpdate()
    {
        if (rb.Exists() && projectileSprite.Exists())
        {
            var velocity = rb.Velocity;
            if (velocity.LengthSquared() > MIN_TURNING_SPEED_SQUARED)
            {
                projectileSprite.Transform.Angle = MathF.Atan2(velocity.Y, velocity.X) * (180f / MathF.PI);
            }
        }

        timer -= Time.DeltaTime;
        if (timer <= 0f)
        {
            ReturnToPool();
        }
    }

    private void PushAway(Collider2D other)
    {
        var body = other.GetComponent<Rigidbody2D>();
        if (!body.Exists())
        {
            return;
        }

        var from = Transform.Position;
        var to = other.Transform.Position;
        var away = new Vector2(to.X - from.X, to.Y - from.Y);
        var distance = away.Length();
        if (distance < MIN_PUSH_DISTANCE)
        {
            return;
        }

        body.AddForce(away / distance * knockbackForce, ForceMode2D.Impulse);
    }

    private void ReturnToPool()
    {
        var pools = PoolManager.Instance;
        if (pools is not null)
        {
            pools.DespawnToPool(SceneObject);
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    private static bool IsCastle(Collider2D collider) => collider.CompareTag(SceneTags.PLAYER) || collider.CompareTag(SceneTags.CATAPULT);
}
