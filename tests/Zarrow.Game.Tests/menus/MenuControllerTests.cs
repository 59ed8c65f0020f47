/*
 * Drives the main menu headlessly and checks its counters, panels, sounds, links, volume and
 * fullscreen switch. All but one of the tests start from a MenuRun, which loads the real scene and
 * steps one frame, so the opening count is already running and its sound already recorded when the
 * body begins. The tests then click buttons by path, call Escape or set a value, step frames where
 * the effect is read on a later one, and look at labels, recorded sounds, the log or the host's
 * requests. Tests that compare click sounds call ClearSounds first, to drop the opening one.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.MainMenuWindows;

namespace Zarrow.Game.Tests.Menus;

public class MenuControllerTests
{
    [Fact]
    public void Opening_CountsBothCountersUpFromZeroOverTheDuration_WithOneCoinSound()
    {
        using var run = new MenuRun(coins: 250, stars: 7);

        Assert.Equal(["collectCoinClip"], run.Sounds);
        // One frame has run, so the coins have left 0 but not reached 250. The stars may still
        // show 0, because a single frame's share of 7 can be less than one whole star.
        Assert.InRange(run.Menu.currentDisplayedCoins, 1, 249);
        Assert.InRange(run.Menu.currentDisplayedStars, 0, 6);

        run.Runner.StepSeconds(MainMenuScene.COUNTER_DURATION);

        Assert.Equal("250", run.Menu.coinText!.Text);
        Assert.Equal("7", run.Menu.starsText!.Text);
        // Two counters ran to their end, yet the list still holds the one clip from the opening.
        Assert.Single(run.Sounds);
    }

    [Fact]
    public void AWalletChangeDuringTheCount_CountsOnFromTheValueShown()
    {
        using var run = new MenuRun(coins: 250);
        run.Runner.StepSeconds(0.2f);
        var shown = run.Menu.currentDisplayedCoins;
        run.ClearSounds();

        CurrencyData.Shared.AddCoins(50);
        run.Runner.Step(1);

        Assert.Equal(["collectCoinClip", "collectCoinClip"], run.Sounds);
        // The lower bound is what was on show before the change, so a count that began again from
        // zero would fail here; the upper bound is 250 + 50.
        Assert.InRange(run.Menu.currentDisplayedCoins, shown, 300);
        run.Runner.StepSeconds(MainMenuScene.COUNTER_DURATION);
        Assert.Equal("300", run.Menu.coinText!.Text);
    }

    [Fact]
    public void OpeningOptionsThenCredits_LeavesOnlyCredits_WithOneClickEach()
    {
        using var run = new MenuRun();
        run.ClearSounds();

        run.ButtonAt(MainMenuScene.OPTIONS_NAME).Click();
        Assert.Equal([OPTIONS_PANEL_NAME], run.OpenPanels());
        run.ButtonAt(MainMenuScene.CREDITS_NAME).Click();

        Assert.Equal([CREDITS_PANEL_NAME], run.OpenPanels());
        Assert.Equal(["uiClickClip", "uiClickClip"], run.Sounds);
    }

    /// <summary>
    /// The title's state is read one frame after each panel change, not straight after the click or
    /// Escape.
    /// </summary>
    [Fact]
    public void TheTitle_HidesWhileAPanelIsOpen_SoNoRibbonCutsIt()
    {
        using var run = new MenuRun();
        var title = run.Screen.Transform.Find(MainMenuScene.TITLE_NAME)!.SceneObject;
        Assert.True(title.ActiveSelf);

        run.ButtonAt(MainMenuScene.PLAY_NAME).Click();
        run.Runner.Step(1);
        Assert.False(title.ActiveSelf);

        run.Panels.Escape();
        run.Runner.Step(1);
        Assert.True(title.ActiveSelf);
    }

    /// <summary>
    /// The 1024x768 case equals the ratio of the two shapes, 1.778 / 1.333 = 1.333. The same sum
    /// for 720x1280 would give about 3.16, so the expected 1.813 shows that a tighter limit takes
    /// over on a narrow screen.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1024, 768, 1.333f)]
    [InlineData(720, 1280, 1.813f)]
    public void TheOptionsWindow_GrowsOnATallScreen_WithinItsWidth(int width, int height, float scale)
    {
        using var run = new MenuRun();
        run.Runner.Runtime.Screen.Width = width;
        run.Runner.Runtime.Screen.Height = height;

        run.ButtonAt(MainMenuScene.OPTIONS_NAME).Click();
        run.Runner.Step(1);

        var window = run.Screen.Transform.Find($"{OPTIONS_PANEL_NAME}/{WINDOW_NAME}")!;
        Assert.Equal(scale, window.LocalScale.X, 0.01f);
    }

    [Fact]
    public void CancellingTheExitPanel_HidesItWithAClick_AndConfirmingQuits()
    {
        using var run = new MenuRun();
        run.ButtonAt(MainMenuScene.EXIT_NAME).Click();
        run.ClearSounds();

        run.ButtonAt($"{EXIT_PANEL_NAME}/{WINDOW_NAME}/{NO_NAME}").Click();

        Assert.Empty(run.OpenPanels());
        Assert.Equal(["uiClickClip"], run.Sounds);
        Assert.False(run.Runner.Host.QuitRequested);

        // The No button has closed the panel, so it must be opened again before Yes can be tried.
        run.ButtonAt(MainMenuScene.EXIT_NAME).Click();
        run.ButtonAt($"{EXIT_PANEL_NAME}/{WINDOW_NAME}/{YES_NAME}").Click();
        Assert.True(run.Runner.Host.QuitRequested);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://zarrow.example.com/privacy-policy", true)]
    public void ThePrivacyLink_OpensTheAddress_OrWarnsWhenItIsEmpty(string url, bool opens)
    {
        using var run = new MenuRun();
        run.Menu.privacyPolicyURL = url;
        // Warnings logged while the scene loaded are counted first and skipped below, so only
        // those from the click are compared.
        var warnings = run.Runner.Runtime.Log.WarningCount;

        run.ButtonAt(MainMenuScene.PRIVACY_NAME).Click();

        Assert.Equal(opens ? 1 : 0, run.Runner.Host.OpenedUrls.Count);
        Assert.Equal(opens ? 0 : 1, run.Runner.Runtime.Log.WarningCount - warnings);
        Assert.Equal(opens ? [] : ["Privacy Policy URL is empty!"], run.Runner.Runtime.Log.Lines(LogLevel.Warning).Skip(warnings));
    }

    [Fact]
    public void AMenuWithoutAnAddressSet_OpensThePlaceholderPolicyPage()
    {
        using var runner = new HeadlessRunner();
        // A bare controller in an empty scene keeps its field's initial address, which a MenuRun
        // would not prove, since the scene could set its own.
        var menu = runner.Scene.CreateObject("menu").AddComponent<MenuController>();

        menu.OpenPrivacyPolicy();

        Assert.Equal(new Uri(GameLinks.PRIVACY_POLICY_URL), Assert.Single(runner.Host.OpenedUrls));
        Assert.Equal(0, runner.Runtime.Log.WarningCount);
    }

    [Fact]
    public void MovingTheEffectSlider_StoresTheVolumeAndSetsThePlayingEffectsAtOnce()
    {
        using var run = new MenuRun();

        run.Menu.sfxSlider!.Value = 0.8f;

        Assert.Equal(0.8f, PlayerPrefManager.GetSFXVolume());
        Assert.Equal(0.8f, AudioManager.Instance!.sfxSource![0].Volume);
        // Moving one slider must leave the other in step with its own stored volume.
        Assert.Equal(PlayerPrefManager.GetMusicVolume(), run.Menu.musicSlider!.Value);
    }

    [Fact]
    public void Escape_ClosesTheOpenPanel_OrOpensTheExitPanelWhenNoneIsOpen()
    {
        using var run = new MenuRun();
        run.ButtonAt(MainMenuScene.OPTIONS_NAME).Click();

        run.Panels.Escape();
        Assert.Empty(run.OpenPanels());

        // With nothing open, the same key now opens the exit panel, and a third press closes that
        // one like any other panel.
        run.Panels.Escape();
        Assert.Equal([EXIT_PANEL_NAME], run.OpenPanels());

        run.Panels.Escape();
        Assert.Empty(run.OpenPanels());
    }

    [Fact]
    public void TheFullscreenSwitch_FlipsTheWindowModeAndShowsIt()
    {
        using var run = new MenuRun();
        // The button is looked up while its panel is still closed, so the path search has to reach
        // inactive objects. The caption is read only after the panel has been open for a frame.
        var toggle = run.ButtonAt($"{OPTIONS_PANEL_NAME}/{WINDOW_NAME}/{FULLSCREEN_NAME}");
        var caption = toggle.SceneObject.Transform.Find("Caption")!.SceneObject.GetComponent<TextLabel>()!;
        run.ButtonAt(MainMenuScene.OPTIONS_NAME).Click();
        run.Runner.Step(1);
        Assert.Equal("OFF", caption.Text);

        toggle.Click();
        run.Runner.Step(1);

        Assert.True(run.Runner.Runtime.App.Fullscreen);
        Assert.Equal("ON", caption.Text);
    }
}
