/*
 * Checks what the bot does when its castle falls and a revive is offered: it pays if it has the
 * coins and otherwise lets the offer lapse. FallingBattle plays a level the bot loses until the
 * revive panel shows, and each test steps on from there.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Autoplay;

public sealed class ReviveTakerTests
{
    /// <summary>
    /// An upper limit of 3600 frames; the loop normally ends sooner, when the panel opens.
    /// </summary>
    private const int FRAMES_TO_THE_FALL = 60 * 60;

    // The bot's castle falls early in the second space level.
    private static GamePlayRun FallingBattle(int coins)
    {
        // The caller owns the returned run and disposes it. The starting coins decide which way
        // the bot goes at the offer.
        var run = new GamePlayRun(mode: 2, level: 1, coins: coins);
        run.Step();
        AutoplayBot.JoinIfThereIsAnArcher(run.Scene);
        for (var frame = 0; frame < FRAMES_TO_THE_FALL && !run.Manager.revivePanel!.ActiveSelf; frame++)
        {
            run.Step();
        }

        Assert.True(run.Manager.revivePanel!.ActiveSelf, "The castle did not fall.");
        return run;
    }

    [Fact]
    public void WithThePrice_TheBotPressesRevive_AndTheBattleResumes()
    {
        using var run = FallingBattle(GamePlaySceneSettings.REVIVE_COST + 100);
        var offer = run.Manager.revivePanel!.GetComponent<ReviveController>()!;

        run.Step(10);

        Assert.Equal(1, offer.RevivesPaid);
        Assert.False(run.Manager.revivePanel.ActiveSelf);
        Assert.False(run.Manager.isGamePaused);
        Assert.True(run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!.currentHP > 0);
    }

    [Fact]
    public void ShortOfThePrice_TheBotLetsTheCountdownRunOut()
    {
        using var run = FallingBattle(0);

        // Half a second beyond the countdown, so it has certainly run out when the fail panel is
        // checked.
        run.StepSeconds(GamePlaySceneSettings.REVIVE_DURATION + 0.5f);

        Assert.True(run.Manager.levelFailPanel!.ActiveSelf);
        Assert.Equal(0, run.Manager.revivePanel!.GetComponent<ReviveController>()!.RevivesPaid);
    }
}
