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
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 1.9f),
            Radius: 0.91f,
            Rate: 15.6f,
            Lifetime: 1.2f,
            SpeedMin: 0.3f,
            SpeedMax: 0.9f,
            Direction: 90f,
            Spread: 50f,
            Gravity: new Vector2(0f, 0.5f),
            StartColor: Tone.Hex("#FFE08A"),
            EndColor: Tone.Hex("#FF4A12").WithAlpha(0f),
            StartSize: 0.169f,
            EndSize: 0.03f,
            InFront: true),
        Look = EnemyPictures.AshMonarch,
        OutlineWidth = 6f,
    };
}
