using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The shield bearer: how it looks, walks, fights and pays.</summary>
internal static class ShieldBearerKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.ShieldBearer,
        Tier = EnemyTier.Basic,
        CoinsReward = EnemyKind.BASIC_COINS,
        // Its sword cools down for 2.5 s, so every other attempt is refused: a slow, sturdy hitter.
        Tuning = new EnemyTuning { Kind = EnemyName.ShieldBearer, MaxHP = 60, IsRanged = false, MoveSpeed = 0.7f, SwingDamage = 9 },
        Look = EnemyPictures.ShieldBearer,
    };
}
