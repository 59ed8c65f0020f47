using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// The iron blade's contact damage: while the catapult's blade runs and spins fast enough, each enemy collider it
/// touches is hurt at most once per <see cref="damageInterval"/> of game time.
/// </summary>
public sealed class BladeDamage : Component, ITriggerListener
{
    public int damage = 30;

    /// <summary>Least seconds of game time between two hits on the same collider.</summary>
    public float damageInterval = 0.3f;

    public CatapultCombat? catapultCombat;

    /// <summary>Game time of the last hit per collider.</summary>
    public Dictionary<Collider2D, float> lastDamageTimes = new();

    /// <summary>Set by the catapult while the blade spins fast enough to cut.</summary>
    public bool startApplyingDamage;

    public void OnTriggerBegin(Collider2D other) => TryDamage(other);

    public void OnTriggerStay(Collider2D other) => TryDamage(other);

    private void TryDamage(Collider2D other)
    {
        if (catapultCombat is not { isBladeActive: true } || !startApplyingDamage || !other.CompareTag(SceneTags.ENEMY))
        {
            return;
        }

        var now = Runtime.Time.Time;
        if (lastDamageTimes.TryGetValue(other, out var last) && now - last < damageInterval)
        {
            return;
        }

        if (other.GetComponent<Enemy>() is { } enemy)
        {
            enemy.TakeDamage(damage);
            lastDamageTimes[other] = now;
        }
    }
}
