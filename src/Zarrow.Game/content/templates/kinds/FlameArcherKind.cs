using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The flame archer: how it looks, walks, fights and pays.</summary>
internal static class FlameArcherKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.FlameArcher,
        Tier = EnemyTier.Mid,
        CoinsReward = EnemyKind.MID_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.FlameArcher, MaxHP = 60, IsRanged = true, MoveSpeed = 0.9f, StopDistance = 5f,
            AttackType = EnemyAttack.AttackType.Projectile, AttackDamage = 13, AttackCooldown = 3f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.FireArrow,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 1.3f),
            Radius: 0.3f,
            Rate: 5f,
            Lifetime: 0.9f,
            SpeedMin: 0.2f,
            SpeedMax: 0.5f,
            Direction: 90f,
            Spread: 60f,
            Gravity: new Vector2(0f, 0.8f),
            StartColor: Tone.Hex("#FFD27A"),
            EndColor: Tone.Hex("#FF5A1F").WithAlpha(0f),
            StartSize: 0.08f,
            EndSize: 0.02f,
            InFront: false),
        Look = EnemyPictures.FlameArcher,
    };
}
