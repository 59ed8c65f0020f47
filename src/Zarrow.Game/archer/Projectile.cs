using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// A plain arrow, or a catapult stone: turns its nose into its flight, damages the first enemy it touches and
/// deactivates itself. Contacts with anything else pass through. Instances are reused, never destroyed.
/// </summary>
public sealed class Projectile : Component, ITriggerListener
{
    /// <summary>The body; without it the projectile does not turn.</summary>
    public Rigidbody2D? rb;

    /// <summary>Fraction of the remaining turn made per second of game time.</summary>
    public float rotationSmoothness = 15f;

    public int damage = 20;

    /// <summary>The trail; the launcher switches it on or off.</summary>
    public TrailRenderer? trailRenderer;

    /// <summary>Called right after launch; plays the shot sound. The direction is not used.</summary>
    public void Initialize(Vector2 direction)
    {
        var audio = AudioManager.Instance;
        if (audio.Exists())
        {
            audio.PlaySFX(audio.shootClip);
        }
    }

    void ITriggerListener.OnTriggerBegin(Collider2D other)
    {
        var target = other.SceneObject;
        if (!target.CompareTag(SceneTags.ENEMY))
        {
            return;
        }

        var enemy = target.GetComponent<Enemy>();
        if (enemy.Exists())
        {
            enemy.TakeDamage(damage);
        }

        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (rb.Exists())
        {
            FlightTurning.TurnTowardVelocity(Transform, rb.Velocity, rotationSmoothness * Runtime.Time.DeltaTime);
        }
    }
}
