/// <summary>A run of identical enemies within a wave.</summary>
public sealed class EnemyGroup
{
    /// <summary>Key of the enemy's template in the <see cref="EnemyTemplateRegistry"/>.</summary>
    public string enemyId = string.Empty;

    public int count;

    /// <summary>
    /// Seconds of game time between two spawns of the group; also the gap between its last spawn and the next
    /// group's first.
    /// </summary>
    public float spawnInterval;

    /// <summary>Melee enemies appear at the melee spawn point with the melee row spacings, the others at the ranged ones.</summary>
    public bool isMelee;

    /// <summary>Experience credited for each enemy of the group that is killed.</summary>
    public int xpReward = 5;
}
