namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The designer values of one enemy kind: its hit points and coin reward, whether it fights from a distance,
/// its tier and the particles it gives off (none for plain fighters).
/// </summary>
public sealed record EnemyProfile(EnemyName Kind, EnemyTier Tier, int MaxHP, int CoinsReward, bool IsRanged, EmitterStyle? Emitter = null)
{
    /// <summary>The kind's id in the enemy registry and the catalogue: its name ("Grunt").</summary>
    public string Id => Kind.ToString();
}
