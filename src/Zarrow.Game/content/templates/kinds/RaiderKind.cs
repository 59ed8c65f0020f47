using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The raider: how it looks, walks, fights and pays.</summary>
internal static class RaiderKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.Raider,
        Tier = EnemyTier.Mid,
        CoinsReward = EnemyKind.MID_COINS,
        Tuning = new EnemyTuning { Kind = EnemyName.Raider, MaxHP = 80, IsRanged = false, MoveSpeed = 1.2f, MeleeRate = 2.5f, SwingDamage = 12 },
        Look = EnemyPictures.Raider,
    };
}
