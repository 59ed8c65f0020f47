/// <summary>One wave of a level: groups of enemies spawned one group after another.</summary>
public sealed class EnemyWave
{
    /// <summary>Label for designers; nothing in the game reads it.</summary>
    public string waveName = string.Empty;

    public EnemyGroup[] enemyGroups = [];

    /// <summary>Authored flag kept in the catalogue file; the end-of-level castle does not depend on it.</summary>
    public bool isCastleWave;
}
