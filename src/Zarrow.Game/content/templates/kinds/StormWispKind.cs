using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The storm wisp: how it looks, walks, fights and pays.</summary>
internal static class StormWispKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.StormWisp,
        Tier = EnemyTier.Mid,
        CoinsReward = EnemyKind.MID_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.StormWisp, MaxHP = 55, IsRanged = true, MoveSpeed = 1.1f, StopDistance = 4.5f,
            AttackType = EnemyAttack.AttackType.StormWisp, AttackDamage = 10, AttackCooldown = 3.5f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.StormBolt,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 0.9f),
            Radius: 0.45f,
            Rate: 14f,
            Lifetime: 0.5f,
            SpeedMin: 0.6f,
            SpeedMax: 1.6f,
            Direction: 90f,
            Spread: 360f,
            Gravity: Vector2.Zero,
            StartColor: Tone.Hex("#E8FBFF"),
            EndColor: Tone.Hex("#4FC3FF").WithAlpha(0f),
            StartSize: 0.12f,
            EndSize: 0.02f,
            InFront: true),
        Look = EnemyPictures.StormWisp,
    };
}
