using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The arc titan: how it looks, walks, fights and pays.</summary>
internal static class ArcTitanKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.ArcTitan,
        Tier = EnemyTier.Boss,
        CoinsReward = 100,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.ArcTitan, MaxHP = 700, IsRanged = true, MoveSpeed = 0.5f, StopDistance = 5.5f,
            AttackType = EnemyAttack.AttackType.StormWisp, AttackDamage = 30, AttackCooldown = 4f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.StormBolt,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 2.2f),
            Radius: 0.9f,
            Rate: 16f,
            Lifetime: 0.3f,
            SpeedMin: 1f,
            SpeedMax: 2.6f,
            Direction: 90f,
            Spread: 360f,
            Gravity: Vector2.Zero,
            StartColor: Tone.Hex("#F2FDFF"),
            EndColor: Tone.Hex("#5AA9FF").WithAlpha(0f),
            StartSize: 0.14f,
            EndSize: 0.02f,
            InFront: true),
        Look = EnemyPictures.ArcTitan,
        OutlineWidth = 6f,
    };
}
