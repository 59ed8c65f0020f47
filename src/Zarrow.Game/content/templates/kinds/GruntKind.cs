using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The grunt: how it looks, walks, fights and pays.</summary>
internal static class GruntKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.Grunt,
        Tier = EnemyTier.Basic,
        CoinsReward = EnemyKind.BASIC_COINS,
        Tuning = new EnemyTuning { Kind = EnemyName.Grunt, MaxHP = 40, IsRanged = false, MoveSpeed = 0.9f, SwingDamage = 6 },
        Look = EnemyPictures.Grunt,
    };
}
