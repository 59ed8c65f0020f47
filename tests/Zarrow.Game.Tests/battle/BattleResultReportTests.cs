/*
 * Follows the run report across two battles: a won level fills in its figures, then the next level
 * must start with fresh ones.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Battle;

public sealed class BattleResultReportTests
{
    private static object? Value(GamePlayRun run, string key)
    {
        // Collecting is invoked by hand to refresh the figures before reading. "absent" marks a
        // missing key, so a null result means the key exists with no value.
        var report = RunReport.Of(run.Runner.Runtime);
        report.Collecting.Invoke(report);
        return report.TryGet(key, out var value) ? value : "absent";
    }

    [Fact]
    public void AWonLevel_ReportsItsStarsAndBest_ThenTheNextBattleReportsItsOwnFigures()
    {
        using var run = new GamePlayRun(coins: 600);
        // A stored best of 3 against the 2 stars earned here shows that a weaker win leaves the
        // best alone.
        PlayerPrefManager.SetLevelStars(0, 0, 3);
        run.Step();
        run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!.currentHP = 100;
        var deck = run.Scene.FindComponent<PlayerXP>()!.upgradeManager!;
        var card = deck.upgradeContainers[0]!;
        card.SetUpgrade(deck.allUpgrades[0], deck);
        card.OnSelectUpgrade();
        run.Manager.LevelComplete();
        run.StepSeconds(3.2f);

        Assert.Equal(2, Value(run, "stars"));
        Assert.Equal(3, Value(run, "bestStars"));
        Assert.Equal(new[] { "Quick Draw" }, Value(run, "upgradesChosen"));
        Assert.Equal(0, Value(run, "revives"));

        run.Manager.NextLevel();
        // Waits out the loading screen plus a second, so the next battle is in place.
        run.StepSeconds(GamePlaySceneSettings.LOADING_DURATION + 1f);
        run.Step();

        Assert.Null(Value(run, "stars"));
        Assert.Equal(0, Value(run, "bestStars"));
        Assert.Equal(Array.Empty<string>(), Value(run, "upgradesChosen"));
    }
}
