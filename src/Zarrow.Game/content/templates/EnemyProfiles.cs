using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The tuning of the fifteen enemy kinds, in the order of their kind numbers. Basic kinds fall to a few arrows,
/// mid kinds take twice that, elites a stone or two, bosses a whole fight; coins rise with the effort.
/// </summary>
public static class EnemyProfiles
{
    private const int BASIC_COINS = 5;
    private const int MID_COINS = 8;
    private const int ELITE_COINS = 15;

    public static IReadOnlyList<EnemyProfile> All { get; } =
    [
        new(EnemyName.Grunt, EnemyTier.Basic, 50, BASIC_COINS, IsRanged: false),
        new(EnemyName.SpearThrower, EnemyTier.Basic, 40, BASIC_COINS, IsRanged: true),
        new(EnemyName.ShieldBearer, EnemyTier.Basic, 60, BASIC_COINS, IsRanged: false),
        new(EnemyName.FireBug, EnemyTier.Basic, 45, BASIC_COINS, IsRanged: true, AcidDrips()),
        new(EnemyName.Archer, EnemyTier.Basic, 40, BASIC_COINS, IsRanged: true),
        new(EnemyName.Raider, EnemyTier.Mid, 100, MID_COINS, IsRanged: false),
        new(EnemyName.StormWisp, EnemyTier.Mid, 80, MID_COINS, IsRanged: true, StormSparks()),
        new(EnemyName.StormMage, EnemyTier.Mid, 90, MID_COINS, IsRanged: true, StaffSparks()),
        new(EnemyName.FlameArcher, EnemyTier.Mid, 90, MID_COINS, IsRanged: true, Cinders()),
        new(EnemyName.Assassin, EnemyTier.Mid, 85, MID_COINS, IsRanged: false),
        new(EnemyName.ThunderboundSentinel, EnemyTier.Elite, 260, ELITE_COINS, IsRanged: false, ThunderSparks()),
        new(EnemyName.BlademasterSpecter, EnemyTier.Elite, 220, ELITE_COINS, IsRanged: false, GhostWisps()),
        new(EnemyName.EmberGolem, EnemyTier.Boss, 800, 60, IsRanged: false, Embers(new Vector2(0f, 1.4f), 1f)),
        new(EnemyName.ArcTitan, EnemyTier.Boss, 1400, 100, IsRanged: true, TitanArcs()),
        new(EnemyName.AshMonarch, EnemyTier.Boss, 2000, 150, IsRanged: true, Embers(new Vector2(0f, 1.9f), 1.3f)),
    ];

    /// <summary>The profile of a kind.</summary>
    public static EnemyProfile Of(EnemyName kind) => All[(int)kind];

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
