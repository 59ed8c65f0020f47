using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The storm mage: how it looks, walks, fights and pays.</summary>
internal static class StormMageKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.StormMage,
        Tier = EnemyTier.Mid,
        CoinsReward = EnemyKind.MID_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.StormMage, MaxHP = 70, IsRanged = true, MoveSpeed = 0.8f, StopDistance = 5f,
            AttackType = EnemyAttack.AttackType.StormWisp, AttackDamage = 15, AttackCooldown = 4f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.StormBolt,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(-0.34f, 1.8f),
            Radius: 0.12f,
            Rate: 10f,
            Lifetime: 0.45f,
            SpeedMin: 0.3f,
            SpeedMax: 0.9f,
            Direction: 90f,
            Spread: 120f,
            Gravity: new Vector2(0f, 0.6f),
            StartColor: Tone.Hex("#C9F6FF"),
            EndColor: Tone.Hex("#7FE8FF").WithAlpha(0f),
            StartSize: 0.09f,
            EndSize: 0.02f,
            InFront: true),
        Look = EnemyPictures.StormMage,
    };
}
