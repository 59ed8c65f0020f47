using System.Numerics;
using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>The thunderbound sentinel: how it looks, walks, fights and pays.</summary>
internal static class ThunderboundSentinelKind
{
    public static EnemyKind Definition { get; } = new()
    {
        Kind = EnemyName.ThunderboundSentinel,
        Tier = EnemyTier.Elite,
        CoinsReward = EnemyKind.ELITE_COINS,
        Tuning = new EnemyTuning
        {
            Kind = EnemyName.ThunderboundSentinel, MaxHP = 150, IsRanged = false, MoveSpeed = 0.7f, MeleeStopDistance = 1.7f,
            AttackType = EnemyAttack.AttackType.Melee, AttackDamage = 26, AttackCooldown = 2.5f, AttackRange = 4.8f,
        },
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 1.4f),
            Radius: 0.6f,
            Rate: 9f,
            Lifetime: 0.35f,
            SpeedMin: 0.8f,
            SpeedMax: 2f,
            Direction: 90f,
            Spread: 360f,
            Gravity: Vector2.Zero,
            StartColor: Tone.Hex("#FFF6A0"),
            EndColor: Tone.Hex("#FFC83A").WithAlpha(0f),
            StartSize: 0.11f,
            EndSize: 0.02f,
            InFront: true),
        Look = EnemyPictures.ThunderboundSentinel,
        OutlineWidth = 5f,
    };
}
