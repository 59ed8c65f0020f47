using Zarrow.Platform.SceneGraph;

/// <summary>
/// An enemy's movement settings: its kind, and the extra stopping distance the spawner gives each row. The
/// vitals switch the component off at death and on again when the enemy is reused.
/// </summary>
public sealed class EnemyMovement : Component
{
    public EnemyName enemyName;

    /// <summary>Set by the spawner for the enemy's row: a random value in [-0.5, 0.5] plus 0, 3 or 6.</summary>
    public float additionalStopDistance;
}
