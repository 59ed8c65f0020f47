/*
 * Checks that winning a level shows the next button only when the mode has a further level, and
 * that the autoplay step picks a button to match. LevelComplete has to run first, since it settles
 * whether the button is shown.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Battle;

public class NextLevelButtonTests
{
    /// <summary>
    /// Levels count from 0, so 13 still has a successor and 14 is the last, in mode 0 and mode 2
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 13, true)]
    [InlineData(0, 14, false)]
    [InlineData(2, 14, false)]
    public void TheNextButton_ShowsOnlyWhileTheModeHasALevelAfterTheOneWon_AndTheBotGoesHomeWithoutIt(int mode, int level, bool nextShown)
    {
        using var run = new GamePlayRun(mode: mode, level: level, chapterIndex: level);
        run.Step();

        run.Manager.LevelComplete();
        var window = run.Manager.levelCompletePanel!;
        var next = GamePlayRun.ButtonAt(window, $"{GamePlaySceneInterface.WINDOW_NAME}/{GamePlaySceneInterface.NEXT_NAME}");
        var home = GamePlayRun.ButtonAt(window, $"{GamePlaySceneInterface.WINDOW_NAME}/{GamePlaySceneInterface.HOME_NAME}");

        Assert.Equal(nextShown, next.SceneObject.ActiveSelf);
        Assert.Same(nextShown ? next : home, new BattleResultStep().Pick(run.Scene));
    }
}
