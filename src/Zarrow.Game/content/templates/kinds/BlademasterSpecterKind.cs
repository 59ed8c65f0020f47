using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The blademaster specter: how it looks, walks, fights and pays.</summary>
internal static class BlademasterSpecterKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.BlademasterSpecter,
        Tier = EnemyTier.Elite,
        CoinsReward = EnemyKind.ELITE_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.BlademasterSpecter, MaxHP = 130, IsRanged = false, MoveSpeed = 1.3f,
            AttackType = EnemyAttack.AttackType.Melee, AttackDamage = 19, AttackCooldown = 1.8f, AttackRange = 4.8f,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 0.6f),
            Radius: 0.5f,
            Rate: 7f,
            Lifetime: 1.4f,
            SpeedMin: 0.1f,
            SpeedMax: 0.35f,
            Direction: 90f,
            Spread: 40f,
            Gravity: new Vector2(0f, 0.4f),
            StartColor: Tone.Hex("#DDEBFF").WithAlpha(0.7f),
            EndColor: Tone.Hex("#8FA8FF").WithAlpha(0f),
            StartSize: 0.22f,
            EndSize: 0.08f,
            InFront: false),
        Look = EnemyPictures.BlademasterSpecter,
    };
}
