/*
 * Supplies the smallest battle scene in which a real GameManager can run. Build first creates the
 * audio service, panels and buttons through the private constructor, then fills a GameManager with
 * references to them, and only then attaches it to the scene. Tests reach the pieces through the
 * properties, and BattleRunner calls Build again on each load of the battle scene, so references
 * kept from an earlier load belong to the old content.
 */
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Battle;

/// <summary>A battle scene's controller with its audio service, panels, loading bar, skip toast and boost row.</summary>
internal sealed class BattleScene
{
    public const string Name = SceneNames.GamePlay;

    private BattleScene(Scene scene, int boostCount, bool panelsStartActive)
    {
        // Each clip gets its own name, which lets a test recognise a sound by the clip name that
        // was played.
        Audio = TestAudio.AddService(scene);
        Audio.uiClickClip = TestAudio.Clip("click");
        Audio.warning = TestAudio.Clip("warning");
        Audio.levelComplete = TestAudio.Clip("complete");
        Audio.levelFailClip = TestAudio.Clip("fail");

        var canvas = scene.CreateObject("canvas");
        RevivePanel = Panel(scene, canvas, "revive", panelsStartActive);
        LevelFailPanel = Panel(scene, canvas, "fail", panelsStartActive);
        LevelCompletePanel = Panel(scene, canvas, "complete", panelsStartActive);
        Probe = LevelCompletePanel.AddComponent<SelectedLevelProbe>();
        PausePanel = Panel(scene, canvas, "pause", panelsStartActive);
        LoadingPanel = Panel(scene, canvas, "loading", panelsStartActive);
        LoadingBar = scene.CreateObject("bar", LoadingPanel.Transform).AddComponent<Image>();
        LoadingText = scene.CreateObject("percent", LoadingPanel.Transform).AddComponent<TextLabel>();
        // Starts hidden whatever panelsStartActive says, unlike the panels above.
        SkipToast = Panel(scene, canvas, "skip toast", false);
        Boosts = new Button[boostCount];
        for (var i = 0; i < boostCount; i++)
        {
            Boosts[i] = scene.CreateObject($"boost{i}", canvas.Transform).AddComponent<Button>();
        }
    }

    public AudioManager Audio { get; }

    public SceneObject RevivePanel { get; }

    public SceneObject LevelFailPanel { get; }

    public SceneObject LevelCompletePanel { get; }

    public SelectedLevelProbe Probe { get; }

    public SceneObject PausePanel { get; }

    public SceneObject LoadingPanel { get; }

    public Image LoadingBar { get; }

    public TextLabel LoadingText { get; }

    public SceneObject SkipToast { get; }

    public Button[] Boosts { get; }

    /// <summary>
    /// Null while the constructor runs; Build sets it before handing the scene out.
    /// </summary>
    public GameManager Manager { get; private set; } = null!;

    /// <summary>
    /// Builds the scene's content, then the controller wired to it; <paramref name="configure"/> sets designer
    /// values before the controller's creation hook runs.
    /// </summary>
    public static BattleScene Build(Scene scene, Action<GameManager>? configure = null, int boostCount = 4, bool panelsStartActive = false)
    {
        // The content must exist before the manager, whose fields point at it.
        var battle = new BattleScene(scene, boostCount, panelsStartActive);
        // Still a plain object here: it joins the scene only at AddComponent below, which leaves
        // room to change its fields first.
        var manager = new GameManager
        {
            revivePanel = battle.RevivePanel,
            levelFailPanel = battle.LevelFailPanel,
            levelCompletePanel = battle.LevelCompletePanel,
            pausePanel = battle.PausePanel,
            bottomBoosts = battle.Boosts,
            loadingPanel = battle.LoadingPanel,
            loadingBarImage = battle.LoadingBar,
            loadingText = battle.LoadingText,
            loadingDuration = 1f,
            currencyData = CurrencyData.Shared,
            skipToastContainer = battle.SkipToast,
            skipLevelCost = 50,
        };
        // Runs after the defaults, so a test can override any of them, for example loadingDuration
        // or skipLevelCost.
        configure?.Invoke(manager);
        battle.Manager = scene.CreateObject("game manager").AddComponent(manager);
        return battle;
    }

    private static SceneObject Panel(Scene scene, SceneObject canvas, string name, bool active)
    {
        var panel = scene.CreateObject(name, canvas.Transform);
        // Set explicitly in both cases, so tests can begin with the panels open and see whether
        // the manager closes them.
        panel.SetActive(active);
        return panel;
    }
}
