/*
 * Runs the menu bot headless, once from the boot scene to the first level and once against a panel
 * it has no step for. The scenes are registered with the runtime before one is loaded, and the bot
 * then acts while the runner steps. Results are read from the current scene, the saved
 * preferences, the panels and the run report.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Autoplay;

public class MenuBotTests
{
    [Fact]
    public void FromAFreshBoot_ItAcceptsThePolicyAndReachesTheFirstLevelThroughThePointer_AndTheReportListsTheScenes()
    {
        using var runner = new HeadlessRunner();
        GameScenes.RegisterAll(runner.Runtime);
        MenuBot.PlayTheMenus(runner.Runtime);
        runner.LoadScene(BootScene.NAME);

        // Ends at the battle scene or after 2400 steps; the scene's name is checked again below
        // because the limit alone could have ended the loop.
        for (var i = 0; i < 60 * 40 && runner.Scene.Name != GamePlayScene.NAME; i++)
        {
            runner.Step(1);
        }

        Assert.Equal(GamePlayScene.NAME, runner.Scene.Name);
        Assert.Equal(1, runner.Runtime.Prefs.GetInt(AsyncSceneLoader.POLICY_ACCEPTED_KEY));
        Assert.Equal(0, PlayerPrefManager.GetSelectedModeIndex());
        Assert.Equal(0, PlayerPrefManager.GetSelectedLevelIndex());
        var report = RunReport.Of(runner.Runtime);
        // The report is filled by its Collecting event, so this has to come before the lookups.
        report.Collecting.Invoke(report);
        Assert.True(report.TryGet(MenuReport.SCENES_KEY, out var scenes));
        Assert.Equal([BootScene.NAME, MainMenuScene.NAME, GamePlayScene.NAME], (IEnumerable<string>)scenes!);
        Assert.True(report.TryGet(MenuReport.PROGRESS_KEY, out var progress));
        Assert.Equal([0, 0, 0], (IEnumerable<int>)progress!);
    }

    [Fact]
    public void APanelNoStepKnows_IsClosedWithEscape_AndTheBotGoesOnToTheModes()
    {
        using var runner = new HeadlessRunner();
        GameScenes.RegisterAll(runner.Runtime);
        // Taken before the menu loads, so no due reward gives the bot a panel of its own to open.
        Rewards.RewardsTaken.Now();
        runner.LoadScene(MainMenuScene.NAME);
        runner.Scene.CreateObject("Menu Bot").AddComponent<MenuBot>();
        runner.Step(1);
        var menu = runner.Scene.FindComponent<MenuController>()!;
        menu.OpenCreditsPanel();

        // After two seconds the unknown panel must still be open, and after five it must be gone:
        // the bot waits a while before it presses Escape.
        runner.StepSeconds(2f);
        Assert.True(menu.creditsPanel!.ActiveSelf);
        Assert.False(menu.modeSelectionPanel!.ActiveSelf);

        runner.StepSeconds(3f);
        Assert.False(menu.creditsPanel.ActiveSelf);
        Assert.True(menu.modeSelectionPanel.ActiveSelf);
    }
}
