using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The archer: how it looks, walks, fights and pays.</summary>
internal static class ArcherKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.Archer,
        Tier = EnemyTier.Basic,
        CoinsReward = EnemyKind.BASIC_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.Archer, MaxHP = 45, IsRanged = true, MoveSpeed = 0.8f, StopDistance = 5f,
            AttackType = EnemyAttack.AttackType.Projectile, AttackDamage = 8, AttackCooldown = 3f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.Arrow,
        },
        Look = EnemyPictures.Archer,
    };
}
