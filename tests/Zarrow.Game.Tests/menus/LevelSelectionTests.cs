/*
 * Walks through the main menu's mode and level panels and on into the battle scene. OpenLevels
 * stores progress, opens the mode panel and selects a mode; Levels and Level then look up the
 * controller and single buttons afresh. Stored progress is the number of finished levels, which is
 * also the zero-based index of the next one, while button names count from 1. The tests cover
 * locks, stars, stored values out of range, rebuilding of buttons, the Escape order and the
 * loading count.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Storage;
using static Zarrow.Game.Content.Scenes.ModeSelectionPanel;

namespace Zarrow.Game.Tests.Menus;

public class LevelSelectionTests
{
    /// <summary>
    /// Opens the levels of a mode the way a player would, with a frame after each panel so that it
    /// can set itself up. The caller disposes the run.
    /// </summary>
    private static MenuRun OpenLevels(int progress = 0, int mode = 0, Action? prepare = null)
    {
        var run = new MenuRun(prepare: () =>
        {
            // Zero leaves the key unwritten, so the default is a fresh install and not a stored 0.
            if (progress != 0)
            {
                Prefs.SetInt($"Mode{mode}chapterIndex", progress);
            }

            // Runs after the progress is stored, so a test can add to it or overwrite it.
            prepare?.Invoke();
        });
        run.Menu.OpenmodeSelectionPanel();
        run.Runner.Step(1);
        run.Scene.FindComponent<ModeSelectionController>()!.SelectMode(mode);
        run.Runner.Step(1);
        return run;
    }

    private static LevelSelectionController Levels(MenuRun run) => run.Scene.FindComponent<LevelSelectionController>()!;

    /// <summary>
    /// Searches by name on every call, because showing the panel again replaces the buttons. The
    /// number counts from 1.
    /// </summary>
    private static LvlBtnHandler Level(MenuRun run, int number) =>
        Levels(run).lvlBtnsParent!.Transform.Find($"LevelButton_{number}")!.SceneObject.GetComponent<LvlBtnHandler>()!;

    [Fact]
    public void FreshInstall_OnlyLevelOneIsOpenAndPulses_TheOthersShowTheLockWithoutNumberOrStars()
    {
        using var run = OpenLevels();
        var modes = run.Scene.FindComponent<ModeSelectionController>()!;

        Assert.False(modes.modeButtons[1]!.Interactable);
        Assert.False(modes.modeButtons[2]!.Interactable);
        Assert.Same(Level(run, 1), Levels(run).selectedLevelBtn);
        Assert.True(Level(run, 1).levelButton!.Interactable);
        Assert.Equal("CLASSIC LEVELS", run.Scene.FindComponent<SelectedModeTitle>()!.title!.Text);
        for (var i = 2; i <= 15; i++)
        {
            var level = Level(run, i);
            Assert.True(level.isLocked);
            Assert.False(level.levelButton!.Interactable);
            Assert.True(level.lockIcon!.ActiveSelf);
            Assert.False(level.levelNumberText!.SceneObject.ActiveSelf);
            Assert.False(level.starsHolder!.ActiveSelf);
        }

        // Time must pass for the pulse to show. Level 1 is then slightly enlarged, while locked
        // level 2 stays at exactly 1.
        run.Runner.StepSeconds(0.3f);
        Assert.InRange(Level(run, 1).Transform.LocalScale.X, 1.01f, 1.1f);
        Assert.Equal(1f, Level(run, 2).Transform.LocalScale.X);
    }

    [Fact]
    public void ProgressFour_OpensLevelsOneToFive_FiveIsTheBossTileAndPulses_TheBattleButtonStoresIndexFour()
    {
        // Four finished levels leave level 5 next, so 1 to 5 are open and 6 is locked.
        using var run = OpenLevels(progress: 4);

        Assert.All(Enumerable.Range(1, 5), i => Assert.False(Level(run, i).isLocked));
        Assert.True(Level(run, 6).isLocked);
        Assert.Same(Level(run, 5), Levels(run).selectedLevelBtn);
        Assert.Equal(Zarrow.Game.Content.Pictures.GamePictures.Get(Zarrow.Game.Content.Pictures.PictureNames.UiLevelBoss), Level(run, 5).GetComponent<Zarrow.Platform.UI.Image>()!.Picture);
        Assert.Equal(Zarrow.Game.Content.Pictures.GamePictures.Get(Zarrow.Game.Content.Pictures.PictureNames.UiLevel), Level(run, 4).GetComponent<Zarrow.Platform.UI.Image>()!.Picture);

        Levels(run).battleButton!.Click();

        // Level 5 is stored as index 4.
        Assert.Equal(4, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.True(Levels(run).isSceneLoading);
    }

    [Fact]
    public void ALevelWithTwoStars_ShowsTwoEarnedAndOneEmpty()
    {
        // The arguments are mode 0, level index 2 and two stars, so the stars belong to level 3.
        using var run = OpenLevels(progress: 4, prepare: () => PlayerPrefManager.SetLevelStars(0, 2, 2));
        var level = Level(run, 3);

        // Earned stars fill from the first image on.
        Assert.Equal(
            [level.acquiredStarSprite, level.acquiredStarSprite, level.defaultStarSprite],
            level.starImages.Select(image => image!.Picture));
    }

    [Theory]
    [InlineData(0, 13, false)]
    [InlineData(0, 14, true)]
    [InlineData(1, 13, false)]
    [InlineData(1, 14, true)]
    public void TheNextModeOpens_OnceFourteenLevelsOfTheOneBeforeAreDone(int previousMode, int progress, bool opens)
    {
        // Fourteen of the 15 levels are enough. The rows for mode 1 store nothing for mode 0, so a
        // mode depends only on the one directly before it.
        using var run = new MenuRun(prepare: () => PlayerPrefManager.SetChapterIndex(previousMode, progress));
        run.Menu.OpenmodeSelectionPanel();
        run.Runner.Step(1);
        var modes = run.Scene.FindComponent<ModeSelectionController>()!;

        Assert.Equal(opens, modes.modeButtons[previousMode + 1]!.Interactable);
        // The lock on the card must be hidden exactly when the button can be used.
        Assert.Equal(opens, run.Screen.Transform.Find($"{PANEL_NAME}/Window/{CardName(previousMode + 1)}/{LOCK_NAME}")!.SceneObject.ActiveSelf == false);
    }

    [Fact]
    public void ClickingLevelThree_StoresIndexTwoAndLoads_ASecondClickDuringLoadingStoresButDoesNotLoadAgain()
    {
        using var run = OpenLevels(progress: 4);
        var activations = new List<string>();
        // Added after the menu has loaded, so only the battle scene can appear in the list.
        run.Runner.Runtime.Scenes.Activated.AddListener(scene => activations.Add(scene.Name));

        Level(run, 3).levelButton!.Click();
        Assert.Equal(2, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.True(Levels(run).loadingPanel!.ActiveSelf);
        // One second in, the six-second count is still running when the next click comes.
        run.Runner.StepSeconds(1f);

        Level(run, 1).levelButton!.Click();
        // The later click decides which level is stored, though it starts no load of its own.
        Assert.Equal(0, PlayerPrefManager.GetSelectedLevelIndex());
        run.Runner.StepSeconds(7f);

        Assert.Equal([GamePlayScene.NAME], activations);
    }

    [Fact]
    public void TheLoadingRunsOnRealTime_EvenWhenTheMenuWasLeftPaused()
    {
        using var run = OpenLevels();
        var activations = new List<string>();
        run.Runner.Runtime.Scenes.Activated.AddListener(scene => activations.Add(scene.Name));
        run.Runner.Runtime.Time.TimeScale = 0f;

        Level(run, 1).levelButton!.Click();
        // The click itself sets time running again, before any frame is stepped.
        Assert.Equal(1f, run.Runner.Runtime.Time.TimeScale);
        run.Runner.StepSeconds(3f);
        // Halfway through the six seconds the text says 50% but the bar is already near three
        // quarters: the two do not follow the same curve.
        Assert.InRange(Levels(run).loadingBar!.FillAmount, 0.7f, 0.8f);
        Assert.Equal(" 50%", Levels(run).loadingText!.Text);
        run.Runner.StepSeconds(3.7f);

        Assert.Equal([GamePlayScene.NAME], activations);
    }

    [Fact]
    public void ShowingTheLevelsAgain_RebuildsTheButtons_AndTheBattleButtonLoadsOnce()
    {
        using var run = OpenLevels(progress: 2);
        var panel = Levels(run).SceneObject;
        panel.SetActive(false);
        // Changed while the panel is hidden, so the new value can only come in through the rebuild
        // on showing.
        PlayerPrefManager.SetChapterIndex(0, 3);
        panel.SetActive(true);
        run.Runner.Step(1);

        // Fifteen and not 30: the old buttons are gone from the parent.
        Assert.Equal(15, Levels(run).lvlBtnsParent!.Transform.ChildCount);
        Assert.Same(Level(run, 4), Levels(run).selectedLevelBtn);
        Levels(run).battleButton!.Click();
        Assert.Equal(3, PlayerPrefManager.GetSelectedLevelIndex());
    }

    [Fact]
    public void ShowingTheLevelsAgainInOneFrame_LeavesOnlyTheNewButtons_AtOnce()
    {
        using var run = OpenLevels(progress: 2);
        var panel = Levels(run).SceneObject;
        // With two levels done this button is locked; the one that replaces it is open.
        var old = Level(run, 4);

        panel.SetActive(false);
        PlayerPrefManager.SetChapterIndex(0, 3);
        panel.SetActive(true);

        // Checked without a step. Destruction completes only with the next frame, so the old
        // buttons must leave the parent and be switched off right away, or a lookup by name could
        // find one of them.
        Assert.Equal(15, Levels(run).lvlBtnsParent!.Transform.ChildCount);
        Assert.NotSame(old, Level(run, 4));
        Assert.False(Level(run, 4).isLocked);
        Assert.False(old.SceneObject.ActiveSelf);
        run.Runner.Step(1);
        Assert.True(old.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(99, 0)]
    public void StoredProgressOutsideTheLevels_IsClampedWithOneWarning(int stored, int pulsing)
    {
        using var run = new MenuRun(prepare: () => Prefs.SetInt("Mode0chapterIndex", stored));
        // A baseline, so that warnings logged while the menu was built are not counted.
        var warnings = run.Runner.Runtime.Log.WarningCount;
        run.Menu.OpenmodeSelectionPanel();
        run.Runner.Step(1);
        run.Scene.FindComponent<ModeSelectionController>()!.SelectMode(0);
        run.Runner.Step(1);

        Assert.Equal(1, run.Runner.Runtime.Log.WarningCount - warnings);
        Assert.Equal(pulsing == 0 ? null : Level(run, pulsing), Levels(run).selectedLevelBtn);
        Assert.False(Level(run, 1).isLocked);
    }

    [Fact]
    public void AStoredModeWithoutLevels_ShowsTheFirstModeWithOneWarning()
    {
        using var run = new MenuRun(prepare: () => Prefs.SetInt("selectedModeIndex", 7));
        var warnings = run.Runner.Runtime.Log.WarningCount;
        // The panel has not been opened yet, so the search must include inactive objects.
        var levels = run.Scene.FindComponent<LevelSelectionController>(includeInactive: true)!;

        // The parent comes first because an object is active in the scene only when its ancestors
        // are. Showing the panel directly skips SelectMode, so the stored 7 is what the panel has
        // to deal with.
        levels.SceneObject.Transform.Parent!.SceneObject.SetActive(true);
        levels.SceneObject.SetActive(true);
        run.Runner.Step(1);

        Assert.Equal(1, run.Runner.Runtime.Log.WarningCount - warnings);
        Assert.Equal(15, levels.lvlBtnsParent!.Transform.ChildCount);
    }

    [Fact]
    public void ABattleSceneThatDoesNotExist_LogsOneError_AndGivesTheLevelPanelBack()
    {
        using var run = OpenLevels();
        Levels(run).sceneToLoad = "Nowhere";

        Level(run, 1).levelButton!.Click();
        // Past the six-second count, when the real load is tried and fails.
        run.Runner.StepSeconds(6.5f);

        Assert.Equal(1, run.Runner.Runtime.Log.ErrorCount);
        Assert.False(Levels(run).loadingPanel!.ActiveSelf);
        Assert.False(Levels(run).isSceneLoading);
        Assert.Equal(MainMenuScene.NAME, run.Scene.Name);

        Level(run, 1).levelButton!.Click();
        run.Runner.StepSeconds(0.5f);
        Assert.True(Levels(run).loadingPanel!.ActiveSelf);
        // A low but positive bar half a second after the new click shows that the retry starts
        // over and does not resume from a full bar.
        Assert.InRange(Levels(run).loadingBar!.FillAmount, 0.01f, 0.5f);
    }

    [Fact]
    public void Escape_ClosesTheLevelPanelFirst_ThenTheModePanel_AndIsIgnoredWhileLoading()
    {
        using var run = OpenLevels();
        var levels = Levels(run);

        run.Panels.Escape();
        Assert.False(levels.SceneObject.ActiveSelf);
        Assert.True(run.Menu.modeSelectionPanel!.ActiveSelf);
        run.Panels.Escape();
        Assert.False(run.Menu.modeSelectionPanel.ActiveSelf);

        run.Menu.OpenmodeSelectionPanel();
        // Shows the level panel again directly, without selecting a mode.
        levels.SceneObject.SetActive(true);
        run.Runner.Step(1);
        Level(run, 1).levelButton!.Click();
        // False means that Escape closed nothing.
        Assert.False(run.Panels.Escape());
        Assert.True(levels.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheLoadingText_CountsSixSecondsWithALeadingSpace_ThenTheRealLoad_AndEndsOnAHundred()
    {
        using var run = OpenLevels();
        var levels = Levels(run);
        Level(run, 1).levelButton!.Click();
        // Takes the text set by the click itself. The loop reads before it steps, so this first
        // text is recorded twice, which is why the range below allows 362.
        var texts = new List<string> { levels.loadingText!.Text };
        while (run.Scene.Name == MainMenuScene.NAME && texts.Count < 1000)
        {
            // Read before the step, because the step that ends the loop also replaces the menu
            // scene.
            texts.Add(levels.loadingText.Text);
            run.Runner.Step(1);
        }

        var spaced = texts.TakeWhile(text => text.StartsWith(' ')).ToList();
        Assert.Equal(" 100%", spaced[^1]);
        Assert.InRange(spaced.Count, 359, 362);
        var rest = texts.Skip(spaced.Count).ToList();
        Assert.All(rest, text => Assert.False(text.StartsWith(' ')));
        Assert.Equal("100%", rest[^1]);
        Assert.Equal(GamePlayScene.NAME, run.Scene.Name);
    }
}
