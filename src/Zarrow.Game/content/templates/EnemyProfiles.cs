/*
 * Builds a read-only table that pairs each enemy kind with a tier, a coin reward and, for some
 * kinds, a particle style. The table is filled once, when the static class is initialised: a row
 * with particles calls a private factory method, and its profile keeps the style that comes back.
 * Most factories return fixed values for a single kind, while two bosses share one that scales
 * with a size argument.
 */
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
    /// <summary>
    /// These are compile-time constants, so the table's initialiser can use them regardless of
    /// declaration order. EnemyKind declares its own constants with the same values, and a change
    /// here does not reach those.
    /// </summary>
    private const int BASIC_COINS = 5;
    private const int MID_COINS = 8;
    private const int ELITE_COINS = 15;

    /// <summary>
    /// Being an initialised property and not a computed one, it hands out the same list on each
    /// read. Nothing here checks a row's position against its Kind, so a new row has to be placed
    /// by hand to keep the order. Leaving out the last argument gives a null Emitter, which means
    /// no particles.
    /// </summary>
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

    /// <summary>
    /// Runs during static initialisation, so a string that made Tone.Hex throw would surface as a
    /// TypeInitializationException on first use of the class.
    /// </summary>
    private static Color C(string hex) => Tone.Hex(hex);

    /// <summary>
    /// Direction 270 and the negative Y gravity both point down, so the two must be changed
    /// together for the drops to keep falling.
    /// </summary>
    private static EmitterStyle AcidDrips() => new(
        Offset: new Vector2(-0.2f, 0.45f),
        Radius: 0.25f,
        Rate: 6f,
        Lifetime: 0.8f,
        SpeedMin: 0.2f,
        SpeedMax: 0.6f,
        Direction: 270f,
        Spread: 50f,
        Gravity: new Vector2(0f, -2f),
        StartColor: C("#A8F04A"),
        EndColor: C("#4E9A1E").WithAlpha(0f),
        StartSize: 0.1f,
        EndSize: 0.04f,
        InFront: true);

    /// <summary>
    /// A spread of 360 covers the full circle, so Direction has no visible effect; with zero
    /// gravity a spark travels 0.3 to 0.8 units (0.6 × 0.5 to 1.6 × 0.5).
    /// </summary>
    private static EmitterStyle StormSparks() => new(
        Offset: new Vector2(0f, 0.9f),
        Radius: 0.45f,
        Rate: 14f,
        Lifetime: 0.5f,
        SpeedMin: 0.6f,
        SpeedMax: 1.6f,
        Direction: 90f,
        Spread: 360f,
        Gravity: Vector2.Zero,
        StartColor: C("#E8FBFF"),
        EndColor: C("#4FC3FF").WithAlpha(0f),
        StartSize: 0.12f,
        EndSize: 0.02f,
        InFront: true);

    /// <summary>
    /// The offset is measured from the feet, so this small source sits high and to one side of the
    /// figure; it has to follow if the picture changes.
    /// </summary>
    private static EmitterStyle StaffSparks() => new(
        Offset: new Vector2(-0.34f, 1.8f),
        Radius: 0.12f,
        Rate: 10f,
        Lifetime: 0.45f,
        SpeedMin: 0.3f,
        SpeedMax: 0.9f,
        Direction: 90f,
        Spread: 120f,
        Gravity: new Vector2(0f, 0.6f),
        StartColor: C("#C9F6FF"),
        EndColor: C("#7FE8FF").WithAlpha(0f),
        StartSize: 0.09f,
        EndSize: 0.02f,
        InFront: true);

    private static EmitterStyle Cinders() => new(
        Offset: new Vector2(0f, 1.3f),
        Radius: 0.3f,
        Rate: 5f,
        Lifetime: 0.9f,
        SpeedMin: 0.2f,
        SpeedMax: 0.5f,
        Direction: 90f,
        Spread: 60f,
        Gravity: new Vector2(0f, 0.8f),
        StartColor: C("#FFD27A"),
        EndColor: C("#FF5A1F").WithAlpha(0f),
        StartSize: 0.08f,
        EndSize: 0.02f,
        InFront: false);

    private static EmitterStyle ThunderSparks() => new(
        Offset: new Vector2(0f, 1.4f),
        Radius: 0.6f,
        Rate: 9f,
        Lifetime: 0.35f,
        SpeedMin: 0.8f,
        SpeedMax: 2f,
        Direction: 90f,
        Spread: 360f,
        Gravity: Vector2.Zero,
        StartColor: C("#FFF6A0"),
        EndColor: C("#FFC83A").WithAlpha(0f),
        StartSize: 0.11f,
        EndSize: 0.02f,
        InFront: true);

    /// <summary>
    /// Starts at 0.7 alpha, already translucent, and is drawn behind the figure.
    /// </summary>
    private static EmitterStyle GhostWisps() => new(
        Offset: new Vector2(0f, 0.6f),
        Radius: 0.5f,
        Rate: 7f,
        Lifetime: 1.4f,
        SpeedMin: 0.1f,
        SpeedMax: 0.35f,
        Direction: 90f,
        Spread: 40f,
        Gravity: new Vector2(0f, 0.4f),
        StartColor: C("#DDEBFF").WithAlpha(0.7f),
        EndColor: C("#8FA8FF").WithAlpha(0f),
        StartSize: 0.22f,
        EndSize: 0.08f,
        InFront: false);

    /// <summary>
    /// The short lifetime keeps the fast arcs close: at most 2.6 × 0.3 = 0.78 units of travel.
    /// </summary>
    private static EmitterStyle TitanArcs() => new(
        Offset: new Vector2(0f, 2.2f),
        Radius: 0.9f,
        Rate: 16f,
        Lifetime: 0.3f,
        SpeedMin: 1f,
        SpeedMax: 2.6f,
        Direction: 90f,
        Spread: 360f,
        Gravity: Vector2.Zero,
        StartColor: C("#F2FDFF"),
        EndColor: C("#5AA9FF").WithAlpha(0f),
        StartSize: 0.14f,
        EndSize: 0.02f,
        InFront: true);

    /// <summary>
    /// Size scales radius, rate and starting size but not speed, lifetime or end size. At 1.3 the
    /// radius is 0.91, the rate 15.6 and the starting size 0.169. Since the end size stays 0.03, a
    /// size below about 0.23 would make embers grow with age instead of shrinking.
    /// </summary>
    private static EmitterStyle Embers(Vector2 offset, float size) => new(
        Offset: offset,
        Radius: 0.7f * size,
        Rate: 12f * size,
        Lifetime: 1.2f,
        SpeedMin: 0.3f,
        SpeedMax: 0.9f,
        Direction: 90f,
        Spread: 50f,
        Gravity: new Vector2(0f, 0.5f),
        StartColor: C("#FFE08A"),
        EndColor: C("#FF4A12").WithAlpha(0f),
        StartSize: 0.13f * size,
        EndSize: 0.03f,
        InFront: true);
}
