using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Puts the abilities of the catapult in play into the run report: "abilitiesUsed", each ability's name with
/// the times it was started. Read when the report is written and once more when the battle scene goes.
/// </summary>
public sealed class AbilityReport : Component
{
    public CatapultCombat?[] catapults = [];

    public void Fill(RunReport report)
    {
        var used = new Dictionary<string, int>();
        foreach (var catapult in catapults)
        {
            if (catapult is null || !catapult.SceneObject.ActiveSelf)
            {
                continue;
            }

            foreach (var ability in CatapultAbilities.All)
            {
                used[CatapultAbilities.Key(ability)] = catapult.UsesOf(ability);
            }
        }

        report.Set("abilitiesUsed", used);
    }

    protected override void OnCreate() => RunReport.Of(Runtime).Collecting.AddListener(Fill);

    protected override void OnDestroyed() => Fill(RunReport.Of(Runtime));
}
