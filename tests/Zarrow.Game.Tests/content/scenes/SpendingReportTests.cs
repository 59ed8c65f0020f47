/*
 * Spends coins in a battle in three ways, tries one payment that is refused, and compares both the
 * remaining balance and the report's total with the sum of the prices. A second test checks that a
 * run without spending still reports a zero.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Scenes;

/// <summary>The run report's "coinsSpent": every coin the player paid in the run, whatever it paid for.</summary>
public sealed class SpendingReportTests
{
    private const int START_COINS = 2000;

    [Fact]
    public void AnAbility_ARevive_AndASkip_AreAllCounted_ButARefusedSpendIsNot()
    {
        using var runner = new HeadlessRunner();
        GameScenes.RegisterAll(runner.Runtime);
        PlayerPrefManager.SetSelectedModeIndex(0);
        PlayerPrefManager.SetSelectedLevelIndex(0);
        // The progress is set before the scene loads, since the battle reads it during set-up.
        PlayerPrefManager.SetChapterIndex(0, 3);
        CurrencyData.Shared.SetCoins(START_COINS);
        runner.LoadScene(GamePlayScene.NAME);
        runner.Step(2);

        var catapults = new List<CatapultCombat>();
        runner.Scene.FindComponents(catapults);
        var catapult = Assert.Single(catapults);
        catapult.Activate(CatapultAbility.HealthBoost);
        Assert.Equal(1, catapult.UsesOf(CatapultAbility.HealthBoost));
        var manager = runner.Scene.FindComponent<GameManager>()!;
        manager.revivePanel!.GetComponent<ReviveController>()!.OnReviveButtonPressed();
        // 20000 coins against a balance of 2000 at most: the refusal must change neither the
        // balance nor the report.
        CurrencyData.Shared.SpendCoins(START_COINS * 10);
        manager.SkipLevel();
        runner.Step(2);

        var expected = catapult.CostOf(CatapultAbility.HealthBoost) + GamePlaySceneSettings.REVIVE_COST + GamePlaySceneSettings.SKIP_LEVEL_COST;
        Assert.Equal(START_COINS - expected, CurrencyData.Shared.Coins);
        Assert.Equal(expected, Convert.ToInt64(Collected(runner)["coinsSpent"]));
    }

    [Fact]
    public void ARunThatSpendsNothing_ReportsZero()
    {
        using var runner = new HeadlessRunner();
        GameScenes.RegisterAll(runner.Runtime);
        runner.LoadScene(SceneNames.MainMenu);
        runner.Step(2);

        Assert.Equal(0L, Convert.ToInt64(Collected(runner)["coinsSpent"]));
    }

    private static Dictionary<string, object?> Collected(HeadlessRunner runner)
    {
        var report = RunReport.Of(runner.Runtime);
        // Raised by hand so that the parts of the game that fill in the report write their values
        // before the entries are read.
        report.Collecting.Invoke(report);
        return report.Entries.ToDictionary(entry => entry.Key, entry => entry.Value);
    }
}
