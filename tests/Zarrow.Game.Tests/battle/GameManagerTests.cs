/*
 * Drives the battle's GameManager through its public operations and checks what they leave behind:
 * the pause flag, the time scale, open panels, played sounds, stored level progress, coins and
 * scene loads. Most tests open a BattleRunner, set manager fields in its callback, call an
 * operation and then step frames, often with StepUntil, because loading is spread over time. The
 * tests also read and write state outside the runner object: GameManager.Instance, the static
 * PlayerPrefManager and CurrencyData.Shared. They therefore set the levels and coins they depend
 * on after the runner exists and before the operation under test. Operate and PanelNamed turn the
 * strings in theory data into calls and panels.
 */
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Battle;

public class GameManagerTests
{
    /// <summary>Each pausing operation with the clip it plays and the panel it opens (empty for none).</summary>
    public static TheoryData<string, string[], string> PauseRequests => new()
    {
        { nameof(GameManager.PauseGame), [], "" },
        { nameof(GameManager.ShowPauseMenu), ["click"], "pause" },
        { nameof(GameManager.LevelComplete), ["complete"], "complete" },
        { nameof(GameManager.LevelFail), ["fail"], "fail" },
        { nameof(GameManager.RevivePlayer), ["complete"], "revive" },
    };

    /// <summary>
    /// The panels start active so that hiding them is visible. The controller closes the fail,
    /// complete and pause panels but leaves the revive and loading panels as the scene set them.
    /// </summary>
    [Fact]
    public void Creation_RunsTheBattleAndHidesTheFailCompleteAndPausePanelsOnly()
    {
        using var runner = new HeadlessRunner();
        // A value other than 1 proves that creating the controller resets the scale, rather than
        // finding it already right.
        runner.Runtime.Time.TimeScale = 0.5f;

        var battle = BattleScene.Build(runner.Scene, panelsStartActive: true);

        Assert.Same(battle.Manager, GameManager.Instance);
        Assert.Equal(1f, runner.Runtime.Time.TimeScale);
        Assert.False(battle.Manager.isGamePaused);
        Assert.False(battle.LevelFailPanel.ActiveSelf);
        Assert.False(battle.LevelCompletePanel.ActiveSelf);
        Assert.False(battle.PausePanel.ActiveSelf);
        Assert.True(battle.RevivePanel.ActiveSelf);
        Assert.True(battle.LoadingPanel.ActiveSelf);
    }

    [Fact]
    public void SecondController_DestroysItsObjectAndLeavesTheFirstInCharge()
    {
        using var runner = new HeadlessRunner();
        var first = BattleScene.Build(runner.Scene).Manager;

        // The scene already holds a controller, so this one must give way: its whole scene object
        // goes, not just the component, and Instance keeps pointing at the first.
        var second = runner.Scene.CreateObject("second manager").AddComponent<GameManager>();
        runner.Step(1);

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, GameManager.Instance);
    }

    /// <summary>
    /// Pausing is a flag, not a counter: two pausing calls are undone by one ResumeGame. The sounds
    /// are compared before the second call, so the expected list covers one call only.
    /// </summary>
    [Theory]
    [MemberData(nameof(PauseRequests))]
    public void PauseRequest_PausesOnceAndASingleResumeRunsTheBattleAgain(string operation, string[] sounds, string panel)
    {
        using var battle = new BattleRunner();
        var manager = battle.Manager;

        Operate(manager, operation);

        Assert.True(manager.isGamePaused);
        Assert.Equal(0f, battle.Runner.Runtime.Time.TimeScale);
        Assert.Equal(sounds, battle.Sounds);
        if (panel.Length > 0)
        {
            Assert.True(PanelNamed(battle.Battle, panel).ActiveSelf);
        }

        Operate(manager, operation);
        Assert.True(manager.isGamePaused);
        // Drops what the two pausing calls played, so the last check sees the sound of ResumeGame
        // alone.
        battle.ClearSounds();

        manager.ResumeGame();

        Assert.False(manager.isGamePaused);
        Assert.Equal(1f, battle.Runner.Runtime.Time.TimeScale);
        Assert.Equal(["click"], battle.Sounds);
    }

    /// <summary>
    /// ResumeGame has no early exit when the battle is running: it still plays its click and writes
    /// 1 over whatever scale was set, here 0.5.
    /// </summary>
    [Fact]
    public void ResumeWhenNotPaused_StillClicksAndSetsTheTimeScaleToOne()
    {
        using var battle = new BattleRunner();
        battle.Runner.Runtime.Time.TimeScale = 0.5f;

        battle.Manager.ResumeGame();

        Assert.False(battle.Manager.isGamePaused);
        Assert.Equal(1f, battle.Runner.Runtime.Time.TimeScale);
        Assert.Equal(["click"], battle.Sounds);
    }

    /// <summary>
    /// Opens four panels on top of one another, then resumes once. ResumeGame leaves the revive
    /// panel open, so code that ends a revive offer has to close that panel itself.
    /// </summary>
    [Fact]
    public void Resume_ClosesThePauseFailAndCompletePanelsButNotTheRevivePanel()
    {
        using var battle = new BattleRunner();
        var manager = battle.Manager;
        manager.ShowPauseMenu();
        manager.LevelFail();
        manager.LevelComplete();
        manager.RevivePlayer();

        manager.ResumeGame();

        Assert.False(battle.Battle.PausePanel.ActiveSelf);
        Assert.False(battle.Battle.LevelFailPanel.ActiveSelf);
        Assert.False(battle.Battle.LevelCompletePanel.ActiveSelf);
        Assert.True(battle.Battle.RevivePanel.ActiveSelf);
    }

    [Fact]
    public void Pause_FreezesGameTimeWhileRealTimeGoesOn()
    {
        using var battle = new BattleRunner();
        var time = battle.Runner.Runtime.Time;
        battle.Manager.PauseGame();
        var gameTime = time.Time;
        var realTime = time.RealTime;

        // Thirty frames at time scale 0 add nothing to game time, so exact equality holds, while
        // real time moves on. The loading bar and the revive countdown depend on that difference.
        battle.Runner.Step(30);

        Assert.Equal(gameTime, time.Time);
        Assert.True(time.RealTime > realTime);
    }

    /// <summary>
    /// The order inside LevelComplete matters. The probe on the complete panel reads the selected
    /// level when the panel activates, so the panel must open before the level advances. Level 3 is
    /// seen and gets the probe's 2 stars, then the selected level becomes 4. Advancing first would
    /// store the stars under level 4.
    /// </summary>
    [Fact]
    public void LevelComplete_StoresTheStarsOfTheLevelPlayedBeforeAdvancingIt()
    {
        using var battle = new BattleRunner();
        PlayerPrefManager.SetSelectedModeIndex(1);
        PlayerPrefManager.SetSelectedLevelIndex(3);
        // The chapter index starts equal to the level being played, and the win moves both from 3
        // to 4.
        PlayerPrefManager.SetChapterIndex(1, 3);

        battle.Manager.LevelComplete();

        Assert.Equal([3], battle.Battle.Probe.SelectedLevelsSeen);
        Assert.Equal(2, PlayerPrefManager.GetLevelStars(1, 3));
        Assert.Equal(0, PlayerPrefManager.GetLevelStars(1, 4));
        Assert.Equal(4, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(4, PlayerPrefManager.GetChapterIndex(1));
    }

    [Fact]
    public void LevelComplete_WhileTheReviveOfferIsOpen_OpensItsPanelAndAdvancesToo()
    {
        using var battle = new BattleRunner();
        PlayerPrefManager.SetChapterIndex(0, 2);
        PlayerPrefManager.SetSelectedLevelIndex(2);
        battle.Manager.RevivePlayer();
        // RevivePlayer plays the same "complete" clip as LevelComplete, so it must be cleared for
        // the later check to prove that the win played its own.
        battle.ClearSounds();

        battle.Manager.LevelComplete();

        Assert.True(battle.Battle.RevivePanel.ActiveSelf);
        Assert.True(battle.Battle.LevelCompletePanel.ActiveSelf);
        Assert.True(battle.Manager.isGamePaused);
        Assert.Equal(["complete"], battle.Sounds);
        Assert.Equal(3, PlayerPrefManager.GetSelectedLevelIndex());
    }

    /// <summary>
    /// ReplayLevel subtracts one from the selected level whether or not a win came before it: 4
    /// becomes 3 and 1 becomes 0. At 0 it stays at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void ReplayLevel_StepsTheSelectedLevelBackAndReloadsTheBattle(int selected, int replayed)
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0.2f);
        PlayerPrefManager.SetSelectedLevelIndex(selected);

        battle.Manager.ReplayLevel();

        Assert.Equal(replayed, PlayerPrefManager.GetSelectedLevelIndex());
        // Only the first two sounds are compared, so sounds played later do not matter here.
        Assert.Equal(["click", "click"], battle.Sounds.Take(2));
        // Opening the runner already counts as one battle load, so a count of 2 means the scene
        // was loaded again.
        Assert.True(battle.StepUntil(() => battle.BattleLoads == 2));
    }

    /// <summary>
    /// Shows why replay steps back: the win moves the selected level from 3 to 4, and the replay
    /// brings it to 3 again.
    /// </summary>
    [Fact]
    public void ReplayAfterAWin_SelectsTheLevelJustPlayed()
    {
        using var battle = new BattleRunner();
        PlayerPrefManager.SetSelectedModeIndex(1);
        PlayerPrefManager.SetSelectedLevelIndex(3);
        PlayerPrefManager.SetChapterIndex(1, 3);
        battle.Manager.LevelComplete();

        battle.Manager.ReplayLevel();

        Assert.Equal(3, PlayerPrefManager.GetSelectedLevelIndex());
    }

    /// <summary>
    /// After a win the selected level has already advanced, and after a failure it has not, so
    /// neither operation needs to change it. NextLevel must not add one of its own, or a level
    /// would be skipped.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameManager.RetryLevel))]
    [InlineData(nameof(GameManager.NextLevel))]
    public void RetryAndNext_LoadTheBattleWithTheSelectedLevelUnchanged(string operation)
    {
        const int selected = 5;
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0.2f);
        PlayerPrefManager.SetSelectedLevelIndex(selected);

        Operate(battle.Manager, operation);

        Assert.Equal(["click"], battle.Sounds.Take(1));
        Assert.True(battle.StepUntil(() => battle.BattleLoads == 2));
        Assert.Equal(selected, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(0, battle.MenuLoads);
    }

    [Fact]
    public void GoToHome_LoadsTheMainMenu()
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0.2f);

        battle.Manager.GoToHome();

        Assert.Equal(["click"], battle.Sounds.Take(1));
        Assert.True(battle.StepUntil(() => battle.MenuLoads == 1));
        Assert.Equal(BattleRunner.MainMenu, battle.Scene.Name);
        // Leaving the battle clears the static instance, so code that runs in the menu can't count
        // on a controller being there.
        Assert.Null(GameManager.Instance);
    }

    /// <summary>
    /// Both cases fall short of the price, 40 against 50 and, at the edge, 0 against 1. A refused
    /// skip must leave coins, level and scene as they were.
    /// </summary>
    [Theory]
    [InlineData(40, 50)]
    [InlineData(0, 1)]
    public void SkipThatTheCoinsDoNotCover_WarnsAndShowsTheToastOnly(int coins, int cost)
    {
        using var battle = new BattleRunner(manager =>
        {
            manager.skipLevelCost = cost;
            manager.loadingDuration = 0.2f;
        });
        var wallet = CurrencyData.Shared;
        wallet.SetCoins(coins);
        var lowBalanceWarnings = 0;
        // Subscribed after SetCoins, so only SkipLevel could raise the count. It must stay 0: the
        // refusal shows its own toast and does not raise the wallet's low-currency event.
        wallet.OnLowCurrency += () => lowBalanceWarnings++;
        PlayerPrefManager.SetSelectedLevelIndex(2);
        PlayerPrefManager.SetChapterIndex(0, 2);

        battle.Manager.SkipLevel();
        // Two seconds is ten times the loading duration set above, so a load started by mistake
        // would show up in the checks below.
        battle.Runner.StepSeconds(2f);

        Assert.Equal(["warning"], battle.Sounds);
        Assert.True(battle.Battle.SkipToast.ActiveSelf);
        Assert.Equal(coins, wallet.Coins);
        Assert.Equal(0, lowBalanceWarnings);
        Assert.Equal(2, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.False(battle.Manager.isSceneLoading);
        Assert.Equal(1, battle.BattleLoads);
    }

    /// <summary>
    /// A balance equal to the price is enough: 50 less 50 leaves 0. With 120 coins 70 remain, and a
    /// price of 0 takes nothing even though the skip still goes through.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 0)]
    [InlineData(120, 50, 70)]
    [InlineData(10, 0, 10)]
    public void SkipThatTheCoinsCover_PaysAdvancesAndLoadsTheNextLevel(int coins, int cost, int coinsLeft)
    {
        using var battle = new BattleRunner(manager =>
        {
            manager.skipLevelCost = cost;
            manager.loadingDuration = 0.2f;
        });
        CurrencyData.Shared.SetCoins(coins);
        PlayerPrefManager.SetSelectedLevelIndex(2);
        PlayerPrefManager.SetChapterIndex(0, 2);

        battle.Manager.SkipLevel();

        Assert.Equal(coinsLeft, CurrencyData.Shared.Coins);
        // The "spend" clip belongs to the payment and comes before the click. A free skip has no
        // payment to announce, so only the click is heard.
        Assert.Equal(cost > 0 ? ["spend", "click"] : ["click"], battle.Sounds);
        Assert.False(battle.Battle.SkipToast.ActiveSelf);
        Assert.Equal(3, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(3, PlayerPrefManager.GetChapterIndex(0));
        Assert.True(battle.StepUntil(() => battle.BattleLoads == 2));
    }

    /// <summary>
    /// Follows one load through its stages: the bar fills on real time under the pause, the real
    /// load begins, the old battle resumes with a full bar, and a new battle replaces it.
    /// </summary>
    [Fact]
    public void LoadScene_RunsTheBarOnRealTimeOverAPauseThenLoadsAndResumes()
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0.5f);
        var first = battle.Battle;
        var manager = battle.Manager;
        // Failing first sets the time scale to 0, so a bar driven by game time would never move.
        manager.LevelFail();

        manager.RetryLevel();

        Assert.True(first.LoadingPanel.ActiveSelf);
        Assert.Equal(0f, first.LoadingBar.FillAmount);
        Assert.Equal("0%", first.LoadingText.Text);

        battle.Runner.Step(10);
        Assert.True(manager.isGamePaused);
        Assert.InRange(manager.simulatedProgress, 0.01f, 0.99f);
        Assert.Equal(manager.simulatedProgress, first.LoadingBar.FillAmount);
        // Repeats the rounding the label has to use, where halves go to the even number: a
        // progress of 0.125 gives 12.5 and reads "12%".
        Assert.Equal($"{Math.Round(manager.simulatedProgress * 100f, MidpointRounding.ToEven)}%", first.LoadingText.Text);
        Assert.False(manager.isSceneLoading);

        Assert.True(battle.StepUntil(() => manager.isSceneLoading));
        // The simulated bar stops at 0.995 and waits there for the real load. The label reads
        // "100%" already, since 99.5 rounds to the even 100.
        Assert.Equal(0.995f, manager.simulatedProgress);
        Assert.Equal("100%", first.LoadingText.Text);
        Assert.True(manager.isGamePaused);

        // The pause ends before the old battle is gone: its manager is still the instance, with
        // the bar at 1 and the fail panel closed.
        Assert.True(battle.StepUntil(() => !manager.isGamePaused));
        Assert.Equal(1f, first.LoadingBar.FillAmount);
        Assert.Equal("100%", first.LoadingText.Text);
        Assert.Equal(1f, battle.Runner.Runtime.Time.TimeScale);
        Assert.False(first.LevelFailPanel.ActiveSelf);
        Assert.Same(manager, GameManager.Instance);

        Assert.True(battle.StepUntil(() => battle.BattleLoads == 2));
        // The reload builds a new manager with its own fields, so the pause flag, loading flag and
        // progress start from their defaults.
        var fresh = GameManager.Instance;
        Assert.NotNull(fresh);
        Assert.NotSame(manager, fresh);
        Assert.False(fresh.isGamePaused);
        Assert.False(fresh.isSceneLoading);
        Assert.Equal(0f, fresh.simulatedProgress);
    }

    /// <summary>
    /// A second request restarts the bar from 0 but does not replace the first target: the battle
    /// loads once more and the menu does not load at all.
    /// </summary>
    [Fact]
    public void SecondLoadScene_RunsItsBarButTheFirstRequestsSceneIsTheOneThatLoads()
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0.5f);
        var first = battle.Battle;
        var manager = battle.Manager;
        manager.LoadScene(BattleScene.Name);
        // A fifth of the loading duration lets the first bar move, so the fall back to 0 below is
        // a real change.
        battle.Runner.StepSeconds(0.1f);

        battle.ClearSounds();

        manager.LoadScene(BattleRunner.MainMenu);

        Assert.Equal(0f, first.LoadingBar.FillAmount);
        Assert.Equal("0%", first.LoadingText.Text);
        Assert.True(battle.StepUntil(() => battle.BattleLoads == 2));
        Assert.Equal(["click"], battle.Sounds);
        // Waits well past the second request's half second, to catch a late load of the menu.
        battle.Runner.StepSeconds(2f);
        Assert.Equal(2, battle.BattleLoads);
        Assert.Equal(0, battle.MenuLoads);
        Assert.Equal(BattleScene.Name, battle.Scene.Name);
    }

    /// <summary>
    /// A duration of 0 is allowed: one frame takes the bar straight to 0.995 and starts the load,
    /// with no steps between.
    /// </summary>
    [Fact]
    public void LoadingDurationZero_JumpsTheBarAndBeginsTheLoadAtOnce()
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0f);
        var first = battle.Battle;
        var manager = battle.Manager;

        manager.LoadScene(BattleScene.Name);
        battle.Runner.Step(1);

        Assert.Equal(0.995f, manager.simulatedProgress);
        Assert.Equal(0.995f, first.LoadingBar.FillAmount);
        Assert.Equal("100%", first.LoadingText.Text);
        Assert.True(manager.isSceneLoading);
        Assert.True(battle.StepUntil(() => battle.BattleLoads == 2));
    }

    /// <summary>
    /// A wrong scene name ends in an error log line that contains the name. Nothing is thrown to
    /// the caller, and the current battle and its controller stay.
    /// </summary>
    [Fact]
    public void LoadOfAnUnknownScene_IsLoggedAndTheBattleStays()
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0f);

        battle.Manager.LoadScene("Nowhere");
        battle.Runner.StepSeconds(1f);

        Assert.Contains(battle.Runner.Runtime.Log.Lines(LogLevel.Error), line => line.Contains("Nowhere"));
        Assert.Equal(1, battle.BattleLoads);
        Assert.Same(battle.Manager, GameManager.Instance);
    }

    /// <summary>
    /// The number hidden is half the chapter index, rounded down: index 5 hides 2 and shows the
    /// last 2 of the 4 boosts. From 8 on all four are hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    public void BottomBoosts_LeadingEntriesAreHiddenByTheChapterIndex(int chapterIndex, int hidden)
    {
        // The controller applies the hiding when it is created, so the index must be stored before
        // the battle starts. Writing the raw key also ties the test to the name under which the
        // index is saved.
        using var battle = new BattleRunner(beforeStart: runner => runner.Runner.Runtime.Prefs.SetInt("Mode0chapterIndex", chapterIndex));

        var shown = battle.Battle.Boosts.Select(boost => boost.SceneObject.ActiveSelf);

        Assert.Equal(Enumerable.Range(0, 4).Select(i => i >= hidden), shown);
    }

    /// <summary>
    /// The two mode settings disagree on purpose. Mode 2 has index 4, which hides 2 boosts; the
    /// selected mode 1 has index 9, which would hide all four.
    /// </summary>
    [Fact]
    public void BottomBoosts_FollowTheModeIndexKeyNotTheSelectedMode()
    {
        using var battle = new BattleRunner(beforeStart: runner =>
        {
            PlayerPrefManager.SetSelectedModeIndex(1);
            PlayerPrefManager.SetChapterIndex(1, 9);
            runner.Runner.Runtime.Prefs.SetInt("modeIndex", 2);
            PlayerPrefManager.SetChapterIndex(2, 4);
        });

        Assert.Equal([false, false, true, true], battle.Battle.Boosts.Select(boost => boost.SceneObject.ActiveSelf));
    }

    [Fact]
    public void BottomBoosts_UnassignedEntriesAreSkipped()
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetChapterIndex(0, 4);
        var hiddenBoost = runner.Scene.CreateObject("hidden").AddComponent<Button>();
        var shownBoost = runner.Scene.CreateObject("shown").AddComponent<Button>();

        // Index 4 hides the first two entries. The null one uses up one of those places, so only
        // hiddenBoost is hidden and shownBoost, third in the list, stays.
        runner.Scene.CreateObject("manager").AddComponent(new GameManager { bottomBoosts = [null, hiddenBoost, shownBoost] });

        Assert.False(hiddenBoost.SceneObject.ActiveSelf);
        Assert.True(shownBoost.SceneObject.ActiveSelf);
        Assert.Empty(runner.Runtime.Log.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Of these inputs only the https address reaches the host. A mailto address or a null one
    /// opens nothing and does not throw.
    /// </summary>
    [Theory]
    [InlineData("https://zarrow.example/privacy", true)]
    [InlineData("mailto:privacy@zarrow.example", false)]
    [InlineData(null, false)]
    public void ShowPrivacyPolicy_OpensTheWebPage(string? url, bool opened)
    {
        using var battle = new BattleRunner(manager => manager.privacyPolicyUrl = url);

        battle.Manager.ShowPrivacyPolicy();

        Assert.Equal(opened ? [url!] : [], battle.Runner.Host.OpenedUrls.Select(address => address.OriginalString));
    }

    /// <summary>
    /// Turns a method name from the theory data into a call. A new name in the data needs a case
    /// here, or the test stops with an exception instead of passing without doing anything.
    /// </summary>
    private static void Operate(GameManager manager, string operation)
    {
        switch (operation)
        {
            case nameof(GameManager.PauseGame): manager.PauseGame(); break;
            case nameof(GameManager.ShowPauseMenu): manager.ShowPauseMenu(); break;
            case nameof(GameManager.LevelComplete): manager.LevelComplete(); break;
            case nameof(GameManager.LevelFail): manager.LevelFail(); break;
            case nameof(GameManager.RevivePlayer): manager.RevivePlayer(); break;
            case nameof(GameManager.RetryLevel): manager.RetryLevel(); break;
            case nameof(GameManager.NextLevel): manager.NextLevel(); break;
            default: throw new ArgumentOutOfRangeException(nameof(operation), operation, "No such operation.");
        }
    }

    /// <summary>
    /// Covers only the panel names used in PauseRequests. The empty name, which means no panel,
    /// throws here, so the caller tests for it first.
    /// </summary>
    private static SceneObject PanelNamed(BattleScene battle, string name) => name switch
    {
        "pause" => battle.PausePanel,
        "complete" => battle.LevelCompletePanel,
        "fail" => battle.LevelFailPanel,
        "revive" => battle.RevivePanel,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such panel."),
    };
}
