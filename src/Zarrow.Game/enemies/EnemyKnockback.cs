using System.Collections;
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>Pushes an enemy's body away from a point and holds it stunned before it can be pushed again.</summary>
public sealed class EnemyKnockback : Component
{
    private const float MIN_PUSH_DISTANCE = 0.00001f;

    public Rigidbody2D? rb;

    /// <summary>A knockback, with its stun, is in progress; further knockbacks are ignored.</summary>
    public bool isKnocked;

    /// <summary>Size of the impulse.</summary>
    public float knockbackForce = 8f;

    /// <summary>Seconds of game time the body flies freely before it is stopped.</summary>
    public float knockbackDuration = 0.2f;

    /// <summary>Further seconds of game time before another knockback is accepted.</summary>
    public float stunDuration = 0.5f;

    /// <summary>Pushes the enemy away from <paramref name="origin"/> unless a knockback is already in progress.</summary>
    public void ApplyKnockback(Vector2 origin)
    {
        if (isKnocked)
        {
            return;
        }

        if (!rb.Exists())
        {
            Runtime.Log.Error($"Enemy '{Name}' has no body to knock back.");
            return;
        }

        isKnocked = true;
        var position = Transform.Position;
        var away = new Vector2(position.X - origin.X, position.Y - origin.Y);
        var distance = away.Length();
        var direction = distance < MIN_PUSH_DISTANCE ? Vector2.Zero : away / distance;
        rb.Velocity = Vector2.Zero;
        rb.AddForce(direction * knockbackForce, ForceMode2D.Impulse);
        StartRoutine(Recover(rb));
    }

    // Deactivation (a return to the pool) stops the recovery; the knockback ends with it so that a reused
    // enemy can be knocked back again.
    protected override void OnDeactivate()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            isKnocked = false;
        }
    }

    private IEnumerator Recover(Rigidbody2D body)
    {
        yield return Wait.Seconds(knockbackDuration);
        body.Velocity = Vector2.Zero;
        yield return Wait.Seconds(stunDuration);
        isKnocked = false;
    }
}
