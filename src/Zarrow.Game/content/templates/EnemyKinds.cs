using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The fifteen enemy kinds, in the order of their kind numbers: basic kinds fall to a few arrows, mid kinds take
/// more, elites need the catapult, bosses a whole fight, and the coins they pay rise with the effort. The table is
/// balanced for the archer alone (20 damage every 2.5 s) against the first levels of the first mode and the
/// catapult joining later, with a castle of 300 hit points and spawn points some 13 units to the right of it.
/// </summary>
public static class EnemyKinds
{
    public static IReadOnlyList<EnemyKind> All { get; } =
    [
        GruntKind.Definition,
        SpearThrowerKind.Definition,
        ShieldBearerKind.Definition,
        FireBugKind.Definition,
        ArcherKind.Definition,
        RaiderKind.Definition,
        StormWispKind.Definition,
        StormMageKind.Definition,
        FlameArcherKind.Definition,
        AssassinKind.Definition,
        ThunderboundSentinelKind.Definition,
        BlademasterSpecterKind.Definition,
        EmberGolemKind.Definition,
        ArcTitanKind.Definition,
        AshMonarchKind.Definition,
    ];

    /// <summary>The kind; an unknown one gets the grunt, with a warning.</summary>
    public static EnemyKind For(EnemyName kind)
    {
        var index = (int)kind;
        if (index >= 0 && index < All.Count)
        {
            return All[index];
        }

        Runtime.CurrentOrNone?.Log.Warning($"There is no tuning for the enemy kind {index}; the grunt's is used.");
        return All[0];
    }

    /// <summary>How the kind walks and fights; an unknown kind gets the grunt's, with a warning.</summary>
    public static EnemyTuning TuningOf(EnemyName kind) => For(kind).Tuning;
}
