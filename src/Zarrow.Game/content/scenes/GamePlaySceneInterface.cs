using System.Globalization;
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The battle screen on one 1920 x 1080 canvas: the level and wave counters on plates at the top left and top
/// centre, the pause button at the top right, the boost rows along the bottom (each mode's own row, with the
/// locked covers of the bottom boost row over it), then the pause, level-complete and level-fail windows, the
/// skip toast and the full-screen loading panel, each over everything before it. Every panel starts hidden and
/// every button is bound to the battle controller's operation it stands for.
/// </summary>
public static class GamePlaySceneInterface
{
    public const string SCREEN_NAME = "Battle Screen";
    public const string PAUSE_BUTTON_NAME = "Pause Button";
    public const string WINDOW_NAME = "Window";
    public const string RESUME_NAME = "Resume";
    public const string RETRY_NAME = "Retry";
    public const string HOME_NAME = "Home";
    public const string MAIN_MENU_SCENE = SceneNames.MainMenu;
    public const string PRIVACY_NAME = "Privacy Policy";
    public const string NEXT_NAME = "Next";
    public const string REPLAY_NAME = "Replay";
    public const string SKIP_NAME = "Skip";
    public const string CAPTION_NAME = "Caption";
    public const string REVIVE_NAME = "Revive";
    public const string GIVE_UP_NAME = "Give Up";
    public const string COUNTDOWN_NAME = "Countdown";
    public const string REVIVE_TOAST_NAME = "Revive Toast";

    private const float BOOST_SPACING = 130f;
    private const float BOOST_ROW_Y = 16f;
    public const string BOOST_COVERS_NAME = "Boost Covers";
    private static readonly Vector2 BoostSize = new(112f, 116f);
    internal static readonly Vector2 WideButtonSize = new(360f, 124f);
    internal static readonly Vector2 RoundButtonSize = new(132f, 136f);
    private static readonly Color MessageColor = Tone.Hex("#5A3A22");
    private static readonly Color LoadingBackground = Tone.Hex("#1B1222");
    private static readonly Color LoadingBarColor = Tone.Hex("#F5B82E");

    /// <summary>
    /// Builds the screen into <paramref name="scene"/> and fills the controller's panel, boost and loading fields;
    /// returns the counters, the boost rows of the modes, in mode order, for the spawner, and the revive offer,
    /// whose player's castle the scene fills in.
    /// </summary>
    public static GamePlaySceneScreen Build(Scene scene, GameManager manager, IReadOnlyList<GamePlaySceneMode> modes, AudioManager? audio = null)
    {
        var screen = scene.CreateObject(SCREEN_NAME);
        var canvas = screen.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.Screen;
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.ScaleMode = CanvasScaleMode.Expand;

        var chapterText = Counter(screen, "Level Counter", "LEVEL", "1", TopLeft, new Vector2(36f, -30f), new Vector2(300f, 96f));
        var waveText = Counter(screen, "Wave Counter", "WAVE", "1/1", Top, new Vector2(0f, -30f), new Vector2(340f, 96f));
        Bind(Button(screen, PAUSE_BUTTON_NAME, PictureNames.UiButtonRoundYellow, TopRight, new Vector2(-36f, -26f), new Vector2(120f, 124f), PictureNames.IconPause), manager.ShowPauseMenu);

        HudCounters.Build(screen);
        var experience = UpgradePanel.Build(screen);
        var modeBoosts = modes.Select(mode => BoostRow(screen, mode)).ToArray();
        manager.bottomBoosts = BoostCovers(screen, manager);
        manager.pausePanel = PausePanel.Build(screen, manager, audio);
        var starReward = LevelCompletePanel.Build(screen, manager);
        manager.levelCompletePanel = starReward.SceneObject;
        manager.levelFailPanel = LevelFailPanel.Build(screen, manager);
        var revive = RevivePanel.Build(screen, manager);
        manager.revivePanel = revive.SceneObject;
        UpgradePanel.StepAsideFor(experience, [manager.pausePanel, manager.levelCompletePanel, manager.levelFailPanel, manager.revivePanel]);
        manager.skipToastContainer = Toast(screen, "Skip Toast", "Not enough coins to skip!", GamePlaySceneSettings.SKIP_TOAST_DURATION);
        LoadingPanel(screen, manager);
        return new GamePlaySceneScreen(waveText, chapterText, modeBoosts, revive, starReward, experience);
    }

    private static TextLabel Counter(SceneObject screen, string name, string caption, string value, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var plate = Picture(screen, name, PictureNames.UiPanelBar, anchor, offset, size).SceneObject;
        Label(plate, CAPTION_NAME, caption, 34f, new Vector2(0f, 0.5f), new Vector2(28f, 2f), new Vector2(size.X * 0.45f, 60f), TextAlignment.Left, CaptionColor)
            .Layout.Pivot = new Vector2(0f, 0.5f);
        var label = Label(plate, "Value", value, 56f, new Vector2(1f, 0.5f), new Vector2(-28f, 2f), new Vector2(size.X * 0.5f, 80f), TextAlignment.Right);
        label.Layout.Pivot = new Vector2(1f, 0.5f);
        return label;
    }

    // A mode's own row of the six boosts, shown by the spawner for the mode played; greyed and deaf until the
    // scene wires them to the mode's catapult.
    private static SceneObject BoostRow(SceneObject screen, GamePlaySceneMode mode)
    {
        var row = BoostRowBox(screen, $"Boosts {mode.Name}");
        for (var i = 0; i < mode.BoostIcons.Count; i++)
        {
            var boost = Button(row, IconPictures.Boosts[i], mode.BoostButton, SlotAnchor(i), Vector2.Zero, BoostSize, mode.BoostIcons[i]);
            boost.Transition = ControlTransition.ColorTint;
            boost.Interactable = false;
            GamePlaySceneBoosts.Dress(boost, mode.BoostButton, CatapultAbilities.All[i]);
        }

        row.SetActive(false);
        return row;
    }

    // The bottom boost row: a locked cover over each boost of the mode's row; the controller hides the
    // leading covers as the player's progress grows, which leaves those boosts free.
    private static Button[] BoostCovers(SceneObject screen, GameManager manager)
    {
        var row = BoostRowBox(screen, BOOST_COVERS_NAME);
        var covers = new Button[IconPictures.Boosts.Count];
        for (var i = 0; i < covers.Length; i++)
        {
            var ability = IconPictures.Boosts[i];
            var cover = Button(row, ability, PictureNames.UiButtonRoundGray, SlotAnchor(i), Vector2.Zero, BoostSize, IconPictures.BoostIcon(CatapultAbilities.All[i]));
            cover.Transition = ControlTransition.ColorTint;
            cover.Interactable = false;
            Icon(cover.SceneObject, "Lock", PictureNames.IconLock, new Vector2(1f, 0f), new Vector2(-18f, 18f), new Vector2(46f, 46f));
            GamePlaySceneBoosts.DressLock(cover, CatapultAbilities.All[i], manager.FirstChapterIndexShowing(i) + 1);
            covers[i] = cover;
        }

        return covers;
    }

    // A boost row's place along the bottom edge; it grows on a window taller than 16:9.
    private static SceneObject BoostRowBox(SceneObject screen, string name)
    {
        var row = Box(screen, name, Bottom, new Vector2(0f, BOOST_ROW_Y), new Vector2(IconPictures.Boosts.Count * BOOST_SPACING, BoostSize.Y));
        row.AddComponent(new GrowOnTallScreen { canvas = screen.GetComponent<Canvas>() });
        return row;
    }

    private static Vector2 SlotAnchor(int slot) => new((slot + 0.5f) / IconPictures.Boosts.Count, 0.5f);

    // A "not enough coins" note low on the screen that hides itself after a while of real time.
    internal static SceneObject Toast(SceneObject parent, string name, string text, float duration)
    {
        var toast = Picture(parent, name, PictureNames.UiToast, Centre, new Vector2(0f, -345f), new Vector2(760f, 110f)).SceneObject;
        Icon(toast, "Coin", PictureNames.IconCoin, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(72f, 72f));
        Label(toast, "Message", text, 42f, Centre, new Vector2(36f, 2f), new Vector2(600f, 80f));
        toast.AddComponent<StateToggler>().stateToggleDelay = duration;
        toast.SetActive(false);
        return toast;
    }

    private static void LoadingPanel(SceneObject screen, GameManager manager)
    {
        var panel = Fill(screen, "Loading Panel");
        var background = panel.AddComponent<Image>();
        background.Color = LoadingBackground;
        Label(panel, "Title", "LOADING...", 80f, Centre, new Vector2(0f, 90f), new Vector2(900f, 110f), color: CaptionColor);
        var frame = Picture(panel, "Bar", PictureNames.UiHealthBarFrame, Centre, new Vector2(0f, -40f), new Vector2(880f, 128f)).SceneObject;
        var fill = Picture(frame, "Fill", PictureNames.UiHealthBarFill, new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(824f, 80f), new Vector2(0f, 0.5f));
        fill.Color = LoadingBarColor;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        manager.loadingBarImage = fill;
        manager.loadingText = Label(panel, "Percentage", "0%", 52f, Centre, new Vector2(0f, -150f), new Vector2(400f, 70f));
        manager.loadingPanel = panel;
        panel.SetActive(false);
    }

    // Plain dark text on a window's parchment.
    internal static void Message(SceneObject window, string text, Vector2 offset) =>
        Label(window, "Message", text, 44f, Centre, offset, new Vector2(700f, 70f), color: MessageColor).OutlineWidth = 0f;

    // A line of text that takes clicks, for links.
    internal static Button Link(SceneObject parent, string name, string text, Vector2 anchor, Vector2 offset)
    {
        var label = Label(parent, name, text, 30f, anchor, offset, new Vector2(320f, 44f), color: Tone.Hex("#3A8FE0"));
        label.OutlineWidth = 0f;
        label.RaycastTarget = true;
        label.Layout.Pivot = new Vector2(0.5f, 0f);
        return label.SceneObject.AddComponent<Button>();
    }

    internal static void Bind(Button button, Action operation) => button.OnClick.AddListener(operation);

    // The way home is shown only when the game has a main menu to go to; until then it would lead nowhere.
    internal static void HomeButton(SceneObject window, Vector2 offset, GameManager manager)
    {
        var home = Button(window, HOME_NAME, PictureNames.UiButtonRoundRed, Centre, offset, RoundButtonSize, PictureNames.IconHome);
        Bind(home, manager.GoToHome);
        home.SceneObject.SetActive(window.Scene.Runtime.Scenes.Has(MAIN_MENU_SCENE));
    }
}
