using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The spear thrower: how it looks, walks, fights and pays.</summary>
internal static class SpearThrowerKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.SpearThrower,
        Tier = EnemyTier.Basic,
        CoinsReward = EnemyKind.BASIC_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.SpearThrower, MaxHP = 50, IsRanged = true, MoveSpeed = 0.8f, StopDistance = 4.5f,
            AttackType = EnemyAttack.AttackType.SpearThrower, AttackDamage = 7, AttackCooldown = 4f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.Spear,
        },
        Look = EnemyPictures.SpearThrower,
    };
}
