using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The ash monarch: how it looks, walks, fights and pays.</summary>
internal static class AshMonarchKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.AshMonarch,
        Tier = EnemyTier.Boss,
        CoinsReward = 150,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.AshMonarch, MaxHP = 900, IsRanged = true, MoveSpeed = 0.45f, StopDistance = 5.5f,
            AttackType = EnemyAttack.AttackType.SpearThrower, AttackDamage = 30, AttackCooldown = 4f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.Fireball,
        },
        Emitter = EmitterStyle.Embers(new Vector2(0f, 1.9f), 0.91f, 15.6f, 0.169f),
        Look = EnemyPictures.AshMonarch,
        OutlineWidth = 6f,
    };
}
