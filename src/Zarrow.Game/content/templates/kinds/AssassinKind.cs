using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The assassin: how it looks, walks, fights and pays.</summary>
internal static class AssassinKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.Assassin,
        Tier = EnemyTier.Mid,
        CoinsReward = EnemyKind.MID_COINS,
        Tuning = new EnemyTuning { Kind = EnemyName.Assassin, MaxHP = 60, IsRanged = false, MoveSpeed = 1.6f, SwingDamage = 11 },
        Look = EnemyPictures.Assassin,
    };
}
