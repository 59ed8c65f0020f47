/*
 * Plays the way home from a paused battle to the main menu, and checks that time runs at normal
 * speed, the coin counter ends on the wallet's balance and no error is logged.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Menus;

public class SceneFlowTests
{
    [Fact]
    public void HomeFromAPausedBattle_OpensTheRealMenu_WhoseCountersShowTheWallet()
    {
        using var runner = new HeadlessRunner();
        GameScenes.RegisterAll(runner.Runtime);
        CurrencyData.Shared.SetCoins(420);
        runner.LoadScene(GamePlayScene.NAME);
        runner.Step(2);
        var manager = runner.Scene.FindComponent<GameManager>()!;
        manager.ShowPauseMenu();

        manager.GoToHome();
        // Five seconds leave room for the change of scene; the counter gets its full duration
        // separately below.
        runner.StepSeconds(5f);

        Assert.Equal(MainMenuScene.NAME, runner.Scene.Name);
        Assert.Equal(1f, runner.Runtime.Time.TimeScale);
        runner.StepSeconds(MainMenuScene.COUNTER_DURATION);
        Assert.Equal("420", runner.Scene.FindComponent<MenuController>()!.coinText!.Text);
        Assert.Equal(0, runner.Runtime.Log.ErrorCount);
    }
}
