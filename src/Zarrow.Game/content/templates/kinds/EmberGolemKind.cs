using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The ember golem: how it looks, walks, fights and pays.</summary>
internal static class EmberGolemKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.EmberGolem,
        Tier = EnemyTier.Boss,
        CoinsReward = 60,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.EmberGolem, MaxHP = 350, IsRanged = false, MoveSpeed = 0.45f, MeleeStopDistance = 1.9f,
            AttackType = EnemyAttack.AttackType.Melee, AttackDamage = 45, AttackCooldown = 3f, AttackRange = 5f,
        },
        Emitter = EmitterStyle.Embers(new Vector2(0f, 1.4f), 0.7f, 12f, 0.13f),
        Look = EnemyPictures.EmberGolem,
        OutlineWidth = 6f,
    };
}
