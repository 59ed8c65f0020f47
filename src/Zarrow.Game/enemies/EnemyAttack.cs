using Zarrow.Platform.SceneGraph;

/// <summary>An enemy's attack component beside its swings; the vitals switch it off at death and on again when the enemy is reused.</summary>
public sealed class EnemyAttack : Component
{
}
