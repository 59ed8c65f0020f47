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
        Emitter = new EmitterStyle(
            Offset: new Vector2(0f, 1.4f),
            Radius: 0.7f,
            Rate: 12f,
            Lifetime: 1.2f,
            SpeedMin: 0.3f,
            SpeedMax: 0.9f,
            Direction: 90f,
            Spread: 50f,
            Gravity: new Vector2(0f, 0.5f),
            StartColor: Tone.Hex("#FFE08A"),
            EndColor: Tone.Hex("#FF4A12").WithAlpha(0f),
            StartSize: 0.13f,
            EndSize: 0.03f,
            InFront: true),
        Look = EnemyPictures.EmberGolem,
        OutlineWidth = 6f,
    };
}
