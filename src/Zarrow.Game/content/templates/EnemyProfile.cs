namespace Zarrow.Game.Content.Templates;

/// <summary>
/// What an enemy kind's template adds to the game's tuning of the kind: its tier, the coins it pays and the
/// particles it gives off (none for plain fighters).
/// </summary>
public sealed record EnemyProfile(EnemyName Kind, EnemyTier Tier, int CoinsReward, EmitterStyle? Emitter = null)
{
    /// <summary>The kind's id in the enemy registry and the catalogue: its name ("Grunt").</summary>
    public string Id => Kind.ToString();
}
