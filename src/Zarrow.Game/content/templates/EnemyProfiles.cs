using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The fifteen enemy kinds as their templates show them, in the order of their kind numbers: basic kinds fall to a
/// few arrows, mid kinds take more, elites need the catapult, bosses a whole fight, and the coins they pay rise
/// with the effort. Walking, fighting and hit points are the game's tuning of each kind.
/// </summary>
public static class EnemyProfiles
{
    private const int BASIC_COINS = 8;
    private const int MID_COINS = 12;
    private const int ELITE_COINS = 20;

    public static IReadOnlyList<EnemyProfile> All { get; } =
    [
        new(EnemyName.Grunt, EnemyTier.Basic, BASIC_COINS),
        new(EnemyName.SpearThrower, EnemyTier.Basic, BASIC_COINS),
        new(EnemyName.ShieldBearer, EnemyTier.Basic, BASIC_COINS),
        new(EnemyName.FireBug, EnemyTier.Basic, BASIC_COINS, AcidDrips()),
        new(EnemyName.Archer, EnemyTier.Basic, BASIC_COINS),
        new(EnemyName.Raider, EnemyTier.Mid, MID_COINS),
        new(EnemyName.StormWisp, EnemyTier.Mid, MID_COINS, StormSparks()),
        new(EnemyName.StormMage, EnemyTier.Mid, MID_COINS, StaffSparks()),
        new(EnemyName.FlameArcher, EnemyTier.Mid, MID_COINS, Cinders()),
        new(EnemyName.Assassin, EnemyTier.Mid, MID_COINS),
        new(EnemyName.ThunderboundSentinel, EnemyTier.Elite, ELITE_COINS, ThunderSparks()),
        new(EnemyName.BlademasterSpecter, EnemyTier.Elite, ELITE_COINS, GhostWisps()),
        new(EnemyName.EmberGolem, EnemyTier.Boss, 60, Embers(new Vector2(0f, 1.4f), 1f)),
        new(EnemyName.ArcTitan, EnemyTier.Boss, 100, TitanArcs()),
        new(EnemyName.AshMonarch, EnemyTier.Boss, 150, Embers(new Vector2(0f, 1.9f), 1.3f)),
    ];

    private static Color C(string hex) => Tone.Hex(hex);

    private static EmitterStyle AcidDrips() => new(
        new Vector2(-0.2f, 0.45f), 0.25f, 6f, 0.8f, 0.2f, 0.6f, 270f, 50f, new Vector2(0f, -2f),
        C("#A8F04A"), C("#4E9A1E").WithAlpha(0f), 0.1f, 0.04f, InFront: true);

    private static EmitterStyle StormSparks() => new(
        new Vector2(0f, 0.9f), 0.45f, 14f, 0.5f, 0.6f, 1.6f, 90f, 360f, Vector2.Zero,
        C("#E8FBFF"), C("#4FC3FF").WithAlpha(0f), 0.12f, 0.02f, InFront: true);

    private static EmitterStyle StaffSparks() => new(
        new Vector2(-0.34f, 1.8f), 0.12f, 10f, 0.45f, 0.3f, 0.9f, 90f, 120f, new Vector2(0f, 0.6f),
        C("#C9F6FF"), C("#7FE8FF").WithAlpha(0f), 0.09f, 0.02f, InFront: true);

    private static EmitterStyle Cinders() => new(
        new Vector2(0f, 1.3f), 0.3f, 5f, 0.9f, 0.2f, 0.5f, 90f, 60f, new Vector2(0f, 0.8f),
        C("#FFD27A"), C("#FF5A1F").WithAlpha(0f), 0.08f, 0.02f, InFront: false);

    private static EmitterStyle ThunderSparks() => new(
        new Vector2(0f, 1.4f), 0.6f, 9f, 0.35f, 0.8f, 2f, 90f, 360f, Vector2.Zero,
        C("#FFF6A0"), C("#FFC83A").WithAlpha(0f), 0.11f, 0.02f, InFront: true);

    private static EmitterStyle GhostWisps() => new(
        new Vector2(0f, 0.6f), 0.5f, 7f, 1.4f, 0.1f, 0.35f, 90f, 40f, new Vector2(0f, 0.4f),
        C("#DDEBFF").WithAlpha(0.7f), C("#8FA8FF").WithAlpha(0f), 0.22f, 0.08f, InFront: false);

    private static EmitterStyle TitanArcs() => new(
        new Vector2(0f, 2.2f), 0.9f, 16f, 0.3f, 1f, 2.6f, 90f, 360f, Vector2.Zero,
        C("#F2FDFF"), C("#5AA9FF").WithAlpha(0f), 0.14f, 0.02f, InFront: true);

    private static EmitterStyle Embers(Vector2 offset, float size) => new(
        offset, 0.7f * size, 12f * size, 1.2f, 0.3f, 0.9f, 90f, 50f, new Vector2(0f, 0.5f),
        C("#FFE08A"), C("#FF4A12").WithAlpha(0f), 0.13f * size, 0.03f, InFront: true);
}
