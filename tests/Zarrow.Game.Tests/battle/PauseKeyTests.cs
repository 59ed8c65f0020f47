/*
 * Checks that the pause key switches between pausing and resuming, but does nothing while a result
 * panel is open.
 */
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Battle;

public class PauseKeyTests
{
    [Fact]
    public void Escape_PausesWithThePausePanel_ThenResumes_AndLeavesAResultPanelAlone()
    {
        using var run = new GamePlayRun();
        run.Step(2);
        var key = run.Scene.FindComponent<PauseKey>()!;

        key.Press();
        Assert.True(run.Manager.isGamePaused);
        Assert.True(run.Manager.pausePanel!.ActiveSelf);

        key.Press();
        Assert.False(run.Manager.isGamePaused);
        Assert.False(run.Manager.pausePanel.ActiveSelf);

        run.Manager.LevelFail();
        // LevelFail pauses the battle too, so going by the pause flag alone, the key would call
        // ResumeGame and close the fail panel.
        key.Press();
        Assert.False(run.Manager.pausePanel.ActiveSelf);
        Assert.True(run.Manager.levelFailPanel!.ActiveSelf);
    }
}
