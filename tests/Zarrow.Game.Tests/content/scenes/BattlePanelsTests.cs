/*
 * Runs the battle scene headlessly and checks its pause, upgrade, fail, complete and revive
 * panels: stored volumes, visibility and placement. Each test owns a GamePlayRun, steps it so that
 * the scene's start-up has run, then reaches panels through the manager or the upgrade component
 * and finds their parts by name. Changes made through components are given a further step where
 * the scene has to react in its frame update.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneInterface;

namespace Zarrow.Game.Tests.Content.Scenes;

public sealed class BattlePanelsTests
{
    [Fact]
    public void ThePausePanelsSliders_ShowAndSetTheStoredVolumes()
    {
        using var run = new GamePlayRun();
        // The volume is stored before the first step because the scene's start-up runs in that
        // step; the slider then shows 0.3 from the outset.
        PlayerPrefManager.SetMusicVolume(0.3f);
        run.Step(2);
        var window = run.Manager.pausePanel!.Transform.Find(WINDOW_NAME)!;
        var music = window.Find(PausePanel.MUSIC_NAME)!.SceneObject.GetComponent<Slider>()!;
        var effects = window.Find(PausePanel.EFFECTS_NAME)!.SceneObject.GetComponent<Slider>()!;
        Assert.Equal(0.3f, music.Value, 3);

        music.Value = 0.8f;
        effects.Value = 0.1f;

        // No step lies between moving the sliders and these checks, so the change must reach both
        // the stored settings and the playing sources at once.
        Assert.Equal(0.8f, PlayerPrefManager.GetMusicVolume(), 3);
        Assert.Equal(0.1f, PlayerPrefManager.GetSFXVolume(), 3);
        var audio = AudioManager.Instance!;
        Assert.Equal(0.8f, audio.musicSource!.Volume, 3);
        Assert.All(audio.sfxSource!, source => Assert.Equal(0.1f, source.Volume, 3));
    }

    [Fact]
    public void OpenUpgradeCards_StepAsideForThePauseWindow_AndComeBackAfter()
    {
        using var run = new GamePlayRun();
        run.Step(2);
        var upgrades = run.Scene.FindComponent<UpgradeManager>()!;
        upgrades.ShowUpgradeChoices();
        run.Step(1);
        var cards = upgrades.upgradePanel!.Transform.Find(UpgradePanel.CARDS_NAME)!.SceneObject;
        Assert.True(cards.ActiveInHierarchy);

        run.Manager.ShowPauseMenu();
        run.Step(1);
        // Only the cards are hidden; the upgrade panel around them stays active, so the pending
        // choice survives the pause.
        Assert.False(cards.ActiveInHierarchy);
        Assert.True(upgrades.upgradePanel.ActiveSelf);

        run.Manager.ResumeGame();
        run.Step(1);
        Assert.True(cards.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePausePanelsRetry_StandsBesideHomeOrCentredWithoutIt(bool withMainMenu)
    {
        // Without the menu scene registered there is nowhere to go home to, so the home button is
        // hidden and retry takes the middle.
        using var run = new GamePlayRun(withMainMenu: withMainMenu);
        run.Step(2);
        var window = run.Manager.pausePanel!.Transform.Find(WINDOW_NAME)!;

        var retry = window.Find(RETRY_NAME)!.SceneObject.GetComponent<RectLayout>()!;
        var home = window.Find(HOME_NAME)!.SceneObject;

        Assert.Equal(withMainMenu, home.ActiveSelf);
        if (withMainMenu)
        {
            // Opposite X positions place the two buttons symmetrically about the window's centre.
            Assert.Equal(-home.GetComponent<RectLayout>()!.AnchoredPosition.X, retry.AnchoredPosition.X);
        }
        else
        {
            Assert.Equal(0f, retry.AnchoredPosition.X);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void TheBattleWindows_LeaveTheTopCountersAndTheBoostRowInView(int width, int height)
    {
        using var run = new GamePlayRun();
        run.SizeScreen(width, height);
        run.Step(2);
        var screen = run.Scene.Find(SCREEN_NAME)!.Transform;
        // Taken before any panel is opened, so the list holds just the elements visible during
        // play.
        var hud = Enumerable.Range(0, screen.ChildCount)
            .Select(i => screen.GetChild(i).SceneObject)
            .Where(child => child.ActiveSelf)
            .ToArray();
        // Equal minimum and maximum anchors at Y 1 pick elements pinned to the top edge; Y 0 picks
        // those at the bottom.
        var topElements = hud.Where(child => child.GetComponent<RectLayout>() is { AnchorMin.Y: 1f, AnchorMax.Y: 1f }).ToArray();
        var bottomElements = hud.Where(child => child.GetComponent<RectLayout>() is { AnchorMin.Y: 0f, AnchorMax.Y: 0f }).ToArray();
        // These three checks keep the loops below from passing on lists that miss the elements
        // that matter.
        Assert.Contains(topElements, element => element.Name == "Wave Counter");
        Assert.Contains(topElements, element => element.Name == UpgradePanel.BAR_NAME);
        Assert.Contains(bottomElements, element => element.Name == "Boost Covers");

        var panels = new[] { run.Manager.pausePanel!, run.Manager.levelFailPanel!, run.Manager.levelCompletePanel!, run.Manager.revivePanel! };
        foreach (var panel in panels)
        {
            panel.SetActive(true);
            var window = panel.Transform.Find(WINDOW_NAME)!.SceneObject.GetComponent<RectLayout>()!.Rect;
            var ribbon = panel.Transform.Find($"{WINDOW_NAME}/Ribbon")!.SceneObject.GetComponent<RectLayout>()!.Rect;
            foreach (var element in topElements)
            {
                var rect = element.GetComponent<RectLayout>()!.Rect;
                // Elements clear of the ribbon to the left or right need no vertical gap, and
                // touching edges count as clear. Otherwise the ribbon's top must not rise above
                // the element's bottom.
                var besideIt = rect.Max.X <= ribbon.Min.X || rect.Min.X >= ribbon.Max.X;
                Assert.True(besideIt || ribbon.Max.Y <= rect.Min.Y, $"{panel.Name}'s ribbon covers {element.Name}.");
            }

            foreach (var element in bottomElements)
            {
                var rect = element.GetComponent<RectLayout>()!.Rect;
                var besideIt = rect.Max.X <= window.Min.X || rect.Min.X >= window.Max.X;
                Assert.True(besideIt || window.Min.Y >= rect.Max.Y, $"{panel.Name}'s window covers {element.Name}.");
            }

            // Closed again so that each panel is measured alone.
            panel.SetActive(false);
        }
    }
}
