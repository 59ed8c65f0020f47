using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Puts the battle's result into the run report: the stars a completed level earned, the level's stored best,
/// the experience in the bar, the upgrades chosen in order and the revives paid for. Read when the report is
/// written and once more when the battle scene goes.
/// </summary>
public sealed class BattleResultReport : Component
{
    public EnemySpawner? spawner;
    public StarRewardSystem? starReward;
    public ReviveController? revive;
    public PlayerXP? experience;

    /// <summary>The names of the upgrades chosen in this battle, in order; each upgrade's effect adds its own.</summary>
    public List<string> upgradesChosen = new();

    public void Fill(RunReport report)
    {
        // None until this battle's level is complete, so a report never shows an earlier battle's stars.
        report.Set("stars", starReward is not null && starReward.StarsEarned > 0 ? starReward.StarsEarned : null);

        if (spawner is not null)
        {
            report.Set("bestStars", PlayerPrefManager.GetLevelStars(spawner.modeIndex, spawner.chapterIndex));
        }

        report.Set("xp", experience?.currentXP ?? 0);
        report.Set("upgradesChosen", upgradesChosen.ToArray());
        report.Set("revives", revive?.RevivesPaid ?? 0);
    }

    protected override void OnCreate() => RunReport.Of(Runtime).Collecting.AddListener(Fill);

    protected override void OnDestroyed() => Fill(RunReport.Of(Runtime));
}
