using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The fire bug: how it looks, walks, fights and pays.</summary>
internal static class FireBugKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.FireBug,
        Tier = EnemyTier.Basic,
        CoinsReward = EnemyKind.BASIC_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.FireBug, MaxHP = 45, IsRanged = true, MoveSpeed = 0.9f, StopDistance = 4f,
            AttackType = EnemyAttack.AttackType.firebug, AttackDamage = 8, AttackCooldown = 3.5f, AttackRange = EnemyTuning.RANGED_REACH,
            Projectile = EnemyProjectileKind.Acid,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(-0.2f, 0.45f),
            Radius: 0.25f,
            Rate: 6f,
            Lifetime: 0.8f,
            SpeedMin: 0.2f,
            SpeedMax: 0.6f,
            Direction: 270f,
            Spread: 50f,
            Gravity: new Vector2(0f, -2f),
            StartColor: Tone.Hex("#A8F04A"),
            EndColor: Tone.Hex("#4E9A1E").WithAlpha(0f),
            StartSize: 0.1f,
            EndSize: 0.04f,
            InFront: true),
        Look = EnemyPictures.FireBug,
    };
}
