/*
 * Lays out the way from the main menu into a battle: choosing a mode, choosing a level, then
 * waiting for the load. Build makes the mode window and its cards, nests the level panel inside
 * the mode panel, and LevelPanel in turn has the loading panel built on the screen itself. The
 * running behaviour belongs to two controllers, ModeSelectionController and
 * LevelSelectionController, which receive the buttons, templates and panels made here. Each
 * controller is added to its panel only after its fields are filled, so keep that order when
 * adding a field.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The mode panel: a card per mode with its picture and name, the later ones locked with what opens them; over
/// it, the level panel with the mode's fifteen level buttons and the battle button; over both, the loading panel.
/// </summary>
public static class ModeSelectionPanel
{
    public const string PANEL_NAME = "Mode Selection Panel";
    public const string LEVEL_PANEL_NAME = "Level Selection Panel";
    public const string LOADING_PANEL_NAME = "Loading Panel";
    public const string LEVEL_BUTTONS_NAME = "Level Buttons";
    public const string BATTLE_NAME = "Battle";
    public const string BACK_NAME = "Back";
    public const string LOCK_NAME = "Lock";
    public const string NUMBER_NAME = "Number";
    public const string STARS_NAME = "Stars";
    public const string LOADING_TEXT_NAME = "Percentage";

    /// <summary>The name of mode card <paramref name="mode"/>.</summary>
    public static string CardName(int mode) => $"Mode {mode + 1}";

    /// <summary>
    /// Indexed by mode number in the order of GamePlayScene.Modes, so it needs an entry for each
    /// mode; a mode without one would throw while its card is built.
    /// </summary>
    private static readonly string[] ModePictures = [PictureNames.IconModeEra, PictureNames.IconModeSeason, PictureNames.IconModeSpace];
    private static readonly Vector2 CardSize = new(380f, 500f);
    private static readonly Color InkText = Tone.Hex("#5A3A22");
    /// <summary>
    /// Tints a level button while it is disabled; LockedShade below is the veil over a locked mode
    /// card's picture.
    /// </summary>
    private static readonly Color LockedTint = new(0.62f, 0.62f, 0.66f, 1f);
    private static readonly Color LockedShade = Tone.Hex("#1E2433").WithAlpha(0.5f);
    private static readonly Color LoadingBackground = Tone.Hex("#1B1222");

    public static void Build(MainMenuFrame frame)
    {
        var menu = frame.Menu;
        var panel = frame.AddPanel(PANEL_NAME, menu.HideAllPanels);
        // Low enough that the ribbon leaves the coin and star counters clear.
        var window = Window(panel, WINDOW_NAME, "SELECT MODE", new Vector2(1460f, 680f), Color.White);
        window.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, -60f);
        CloseButton(window, menu.HideAllPanels);
        // Created before the cards because each card's click handler calls it. Its own fields are
        // filled after the loop, once the cards and the level panel exist.
        var modes = new ModeSelectionController();
        var cards = new Button?[GamePlayScene.Modes.Count];
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = ModeCard(window, modes, i);
        }

        modes.modeButtons = cards;
        // The level panel is a child of the mode panel, not of the mode window, so it can cover
        // that window as a whole.
        modes.levelSelectionPanel = LevelPanel(frame, panel);
        modes.levelSelectionPanel.AddComponent(new CoverWhileShown { covered = window });
        panel.AddComponent(modes);
        menu.modeSelectionPanel = panel;
    }

    private const string WINDOW_NAME = GamePlaySceneInterface.WINDOW_NAME;

    private static Button ModeCard(SceneObject window, ModeSelectionController modes, int mode)
    {
        // Modes 0, 1 and 2 land at x = -440, 0 and 440. Cards 380 wide leave gaps of 60, and the
        // outer edges at 630 stay inside the window's half width of 730. A fourth card at 880
        // would not fit.
        var offset = new Vector2((mode - 1) * 440f, -20f);
        var card = Box(window, CardName(mode), Centre, offset, CardSize);
        var face = card.AddComponent<Image>();
        face.Picture = GamePictures.Get(PictureNames.UiCardMode);
        var button = card.AddComponent<Button>();
        button.Transition = ControlTransition.Scale;
        // Only the first mode starts out pressable. The others start disabled and hand their
        // button to a LockedLook below.
        button.Interactable = mode == 0;
        // The handler captures this call's own parameter, so each card keeps its number. Capturing
        // the loop variable in Build instead would leave every card with its final value.
        button.OnClick.AddListener(() => modes.SelectMode(mode));
        Juice(button);

        Icon(card, "Picture", ModePictures[mode], Centre, new Vector2(0f, 50f), new Vector2(240f, 240f));
        var name = Label(card, "Name", GamePlayScene.Modes[mode].Name.ToUpperInvariant(), 54f, Bottom, new Vector2(0f, 62f), new Vector2(340f, 70f), color: InkText);
        name.OutlineWidth = 0f;
        // The first mode has no lock parts and no mode before it; going on would read Modes at
        // index -1.
        if (mode == 0)
        {
            return button;
        }

        var shade = Picture(card, "Shade", PictureNames.UiCardModeShade, Centre, new Vector2(0f, 50f), new Vector2(300f, 300f));
        shade.Color = LockedShade;
        var padlock = Icon(card, LOCK_NAME, PictureNames.IconLock, Centre, new Vector2(0f, 50f), new Vector2(150f, 150f)).SceneObject;
        var previous = GamePlayScene.Modes[mode - 1].Name.ToUpperInvariant();
        // The hint names the mode just before this one, so card 1 shows the name of mode 0. The 14
        // is plain text and must be kept in step with the unlock rule by hand.
        var hint = Label(card, "Hint", $"Win 14 {previous} levels", 26f, Bottom, new Vector2(0f, 18f), new Vector2(340f, 40f), color: Tone.Hex("#9E2A22"));
        hint.OutlineWidth = 0f;
        card.AddComponent(new LockedLook { button = button, lockedParts = [shade.SceneObject, padlock, hint.SceneObject] });
        return button;
    }

    private static SceneObject LevelPanel(MainMenuFrame frame, SceneObject modePanel)
    {
        var panel = Panel(modePanel, LEVEL_PANEL_NAME);
        // Low and short enough that the ribbon leaves the coin and star counters clear.
        var window = Window(panel, WINDOW_NAME, "SELECT LEVEL", new Vector2(1240f, 750f), Color.White);
        window.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, -95f);
        // The titles follow the order of GamePlayScene.Modes, so a mode's number is also its
        // title's index. The label is found by its path inside the window and is null if that path
        // changes.
        panel.AddComponent(new SelectedModeTitle
        {
            title = window.Transform.Find("Ribbon/Title")?.SceneObject.GetComponent<TextLabel>(),
            titles = [.. GamePlayScene.Modes.Select(mode => $"{mode.Name.ToUpperInvariant()} LEVELS")],
        });
        var back = CloseButton(window, () => CloseLevelPanel(panel));
        // CloseButton names its button "Close", as in the mode window behind; the new name tells
        // the two apart.
        back.SceneObject.Name = BACK_NAME;
        // Panel only builds and hides, unlike the frame's AddPanel, so the closing action is
        // registered here. It is the same one the back button runs.
        frame.Panels.Register(panel, () => CloseLevelPanel(panel));

        var grid = Box(window, LEVEL_BUTTONS_NAME, Centre, new Vector2(0f, 36f), new Vector2(1100f, 600f));
        var layout = grid.AddComponent<GridLayout>();
        // Fifteen buttons in five columns make three rows. The four gaps of 44 take 176 of the
        // grid's 1100 units, so cells up to 184 wide fit.
        layout.Columns = 5;
        layout.CellSize = new Vector2(MenuPictures.LevelWidth, MenuPictures.LevelHeight);
        layout.Spacing = new Vector2(44f, 22f);
        layout.Alignment = new Vector2(0.5f, 0.5f);

        // Astride the window's bottom edge, clear of the last row's stars.
        var battle = Button(window, BATTLE_NAME, PictureNames.UiButtonWideYellow, Bottom, new Vector2(0f, -48f), new Vector2(420f, 130f), PictureNames.IconPlay, "BATTLE");
        Juice(battle);
        // The grid is still empty here. The controller gets an ordinary and a boss button template
        // for each mode, in mode order, and the grid as the parent for the buttons.
        var levels = new LevelSelectionController
        {
            sceneToLoad = GamePlayScene.NAME,
            allModesLelBtn = [.. GamePlayScene.Modes.Select(mode => new ModeLevelBtns { modeName = mode.Name, easyLevelBtn = LevelButton(PictureNames.UiLevel), hardLevelBtn = LevelButton(PictureNames.UiLevelBoss) })],
            lvlBtnsParent = grid,
            battleButton = battle,
        };
        LoadingPanel(frame, levels);
        panel.AddComponent(levels);
        return panel;
    }

    private static void CloseLevelPanel(SceneObject panel)
    {
        AudioManager.PlayClick();
        // Hides the level panel alone, so the mode window is there to return to.
        panel.SetActive(false);
    }

    // A level button laid out locked: greyed, not interactable, the lock over it; the level's handler opens it.
    private static Template LevelButton(string picture) => new($"Level Button ({picture})", root =>
    {
        var layout = root.AddComponent<RectLayout>();
        layout.SizeDelta = new Vector2(MenuPictures.LevelWidth, MenuPictures.LevelHeight);
        var face = root.AddComponent<Image>();
        face.Picture = GamePictures.Get(picture);
        var button = root.AddComponent<Button>();
        button.Transition = ControlTransition.ColorTint;
        button.DisabledColor = LockedTint;
        button.HoverColor = new Color(1.08f, 1.08f, 1.08f);
        button.Interactable = false;
        var number = Label(root, NUMBER_NAME, "1", 78f, Centre, new Vector2(0f, 4f), new Vector2(150f, 100f));
        number.OutlineWidth = 5f;
        var padlock = Icon(root, LOCK_NAME, PictureNames.IconLock, Centre, new Vector2(0f, -6f), new Vector2(92f, 92f)).SceneObject;
        var stars = Box(root, STARS_NAME, Bottom, new Vector2(0f, -22f), new Vector2(156f, 52f));
        var slots = new Image?[3];
        for (var k = 0; k < slots.Length; k++)
        {
            var size = k == 1 ? 58f : 48f;
            // The stars stand at x = -50, 0 and 50. The middle one is larger and 6 units higher,
            // and overlaps its neighbours by 3 units, as the half widths 29 and 24 add up to 53.
            slots[k] = Icon(stars, $"Star {k + 1}", PictureNames.IconStarEmpty, Centre, new Vector2((k - 1) * 50f, k == 1 ? 6f : 0f), new Vector2(size, size));
        }

        root.AddComponent(new LvlBtnHandler
        {
            levelNumberText = number,
            lockIcon = padlock,
            starsHolder = stars,
            starImages = slots,
            acquiredStarSprite = GamePictures.Get(PictureNames.IconStar),
            defaultStarSprite = GamePictures.Get(PictureNames.IconStarEmpty),
            levelButton = button,
        });
    });

    private static void LoadingPanel(MainMenuFrame frame, LevelSelectionController levels)
    {
        // Parented to the screen rather than the mode panel, so hiding the mode panel does not
        // take the loading view with it.
        var panel = Fill(frame.Screen, LOADING_PANEL_NAME);
        panel.AddComponent<Image>().Color = LoadingBackground;
        var spinner = Box(panel, "Spinner", Centre, new Vector2(0f, 200f), new Vector2(260f, 260f));
        var shine = Picture(spinner, "Shine", PictureNames.EffectShine, Centre, Vector2.Zero, new Vector2(260f, 260f));
        shine.Color = Tone.Hex("#FFD66B").WithAlpha(0.6f);
        // Only the shine is the target; the sword is its sibling, not its child, and so stays
        // upright.
        spinner.AddComponent(new RotateShine { target = shine.SceneObject, rotationSpeed = 90f });
        Icon(spinner, "Sword", PictureNames.IconPlay, Centre, Vector2.Zero, new Vector2(120f, 120f));
        Label(panel, "Title", "TO BATTLE!", 84f, Centre, new Vector2(0f, 20f), new Vector2(900f, 110f), color: CaptionColor);
        var frameBar = Picture(panel, "Bar", PictureNames.UiHealthBarFrame, Centre, new Vector2(0f, -110f), new Vector2(880f, 128f)).SceneObject;
        // Anchored and pivoted at the left, the fill runs from 28 to 852 in the 880-wide frame,
        // leaving 28 units at both ends.
        var fill = Picture(frameBar, "Fill", PictureNames.UiHealthBarFill, new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(824f, 80f), new Vector2(0f, 0.5f));
        fill.Color = Tone.Hex("#F5B82E");
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        // Starts empty to agree with the 0% label; the controller gets both.
        fill.FillAmount = 0f;
        levels.loadingBar = fill;
        levels.loadingText = Label(panel, LOADING_TEXT_NAME, " 0%", 52f, Centre, new Vector2(0f, -220f), new Vector2(400f, 70f));
        levels.loadingPanel = panel;
        // Registered as a blocker with no closing action, unlike the mode and level panels.
        frame.Panels.RegisterBlocker(panel);
        panel.SetActive(false);
    }
}
