/*
 * Builds the first scene under one screen canvas and hands its changing parts to an
 * AsyncSceneLoader, which is told to load the main menu. Register files Build under the scene's
 * name, and Build then makes the backdrop, sound, title, spinner and version line before the popup
 * and the loader. The consent popup and the failure notice share MessageWindow for their veil,
 * window and text, and both are switched off before they are returned, so they stay hidden until
 * they are activated. The loader receives its references as it is created, so each object it uses
 * must be built first.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The first scene: the title over a dusky backdrop, the loading percentage under a turning shine, the version
/// line at the bottom right, and the privacy consent popup that the loader shows on the first run.
/// </summary>
public static class BootScene
{
    public const string NAME = SceneNames.Boot;
    public const string SCREEN_NAME = "Boot Screen";
    public const string POPUP_NAME = "Privacy Popup";
    public const string ACCEPT_NAME = "Accept";
    public const string VIEW_POLICY_NAME = "View Policy";
    public const string LOADING_TEXT_NAME = "Loading";
    public const string VERSION_NAME = "Version";
    public const string LOAD_FAILED_NAME = "Load Failed";
    public const string QUIT_NAME = "Quit";

    private const string BACKDROP_THEME = "fantasy";

    private static readonly Color DuskTint = Tone.Hex("#6E6A9C");
    private static readonly Color InkText = Tone.Hex("#5A3A22");

    public static void Register(Runtime runtime) => runtime.Scenes.Register(NAME, Build);

    public static void Build(Scene scene)
    {
        MenuBackdrop.Build(scene, BACKDROP_THEME, DuskTint);

        // Effects only: the popup's buttons click, and the menu's music starts with the menu.
        SceneAudio.Build(scene, musicClip: null);
        var screen = scene.CreateObject(SCREEN_NAME);
        var canvas = screen.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.Screen;
        // The positions and sizes below are written in units of this 1920 by 1080 reference, not
        // in window pixels.
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.ScaleMode = CanvasScaleMode.Expand;

        var title = Label(screen, "Title", "ZARROW", 220f, Centre, new Vector2(0f, 170f), new Vector2(1200f, 260f), color: CaptionColor);
        title.OutlineWidth = 10f;
        Label(screen, "Tagline", "HOLD THE CASTLE", 52f, Centre, new Vector2(0f, 30f), new Vector2(900f, 70f));

        // The shine and the loading text are siblings in this box, and RotateShine is given only
        // the shine as its target, so the text stays upright while the picture behind it turns.
        var spinner = Box(screen, "Spinner", Centre, new Vector2(0f, -200f), new Vector2(240f, 240f));
        var shine = Picture(spinner, "Shine", PictureNames.EffectShine, Centre, Vector2.Zero, new Vector2(240f, 240f));
        shine.Color = CaptionColor.WithAlpha(0.7f);
        spinner.AddComponent(new RotateShine { target = shine.SceneObject, rotationSpeed = 90f });
        var loading = Label(spinner, LOADING_TEXT_NAME, "", 60f, Centre, new Vector2(0f, 2f), new Vector2(300f, 80f));

        var version = Label(screen, VERSION_NAME, "", 30f, new Vector2(1f, 0f), new Vector2(-30f, 24f), new Vector2(500f, 44f), TextAlignment.Right);
        // The pivot matches the anchor, so the label's own bottom right corner sits 30 units in
        // and 24 up from the screen's. With a centred pivot, half of its 500 width would run 220
        // units past the edge.
        version.Layout.Pivot = new Vector2(1f, 0f);

        var (popup, accept, view) = PrivacyPopup(screen);
        // LoadFailedNotice runs while this initializer is evaluated, after PrivacyPopup, so the
        // notice becomes a later child of the screen than the popup.
        screen.AddComponent(new AsyncSceneLoader
        {
            sceneToLoad = MainMenuScene.NAME,
            loadingText = loading,
            versionText = version,
            privacyPopup = popup,
            acceptButton = accept,
            viewPolicyButton = view,
            privacyPolicyUrl = GameLinks.PRIVACY_POLICY_URL,
            loadFailedNotice = LoadFailedNotice(screen),
        });
    }

    // Shown when the main menu cannot be loaded: what went wrong and a way out, over everything else.
    private static SceneObject LoadFailedNotice(SceneObject screen)
    {
        var (notice, window) = MessageWindow(screen, LOAD_FAILED_NAME, "SORRY", 560f,
            "The main menu could not be loaded. Please reinstall the game; your progress is kept.", 220f);
        // The button reaches down to -150 - 62 = -212, which leaves 68 units above the bottom edge
        // of the 560 high window.
        var quit = Button(window, QUIT_NAME, PictureNames.UiButtonWideRed, Centre, new Vector2(0f, -150f), new Vector2(360f, 124f), caption: "QUIT");
        quit.SceneObject.AddComponent(new QuitButton { button = quit });
        Clicks(quit);
        notice.SetActive(false);
        return notice;
    }

    // A veiled full-screen layer with a window of the given height and its message in plain ink.
    private static (SceneObject Layer, SceneObject Window) MessageWindow(SceneObject screen, string name, string title, float height, string text, float textHeight)
    {
        // The layer is the parent of both veil and window, so switching it on or off covers the
        // whole message; callers add their buttons to the window.
        var layer = Fill(screen, name);
        Veil(layer, "Veil", 1f);
        var window = Window(layer, GamePlaySceneInterface.WINDOW_NAME, title, new Vector2(1000f, height), Color.White);
        var message = Label(window, "Message", text, 42f, Centre, new Vector2(0f, 60f), new Vector2(840f, textHeight), color: InkText);
        message.OutlineWidth = 0f;
        message.WordWrap = true;
        message.Bold = false;
        return (layer, window);
    }

    private static void Clicks(Button button)
    {
        MenuWidgets.Juice(button);
        button.SceneObject.AddComponent(new ButtonClickSound { button = button });
    }

    private static (SceneObject Popup, Button Accept, Button View) PrivacyPopup(SceneObject screen)
    {
        var (popup, window) = MessageWindow(screen, POPUP_NAME, "PRIVACY POLICY", 620f,
            "Welcome, defender! Your progress stays on this computer. Please read our privacy policy and accept it to start playing.", 240f);
        // The buttons stand 420 apart and are 360 wide, so a gap of 60 stays between them.
        var view = Button(window, VIEW_POLICY_NAME, PictureNames.UiButtonWideBlue, Centre, new Vector2(-210f, -170f), new Vector2(360f, 124f), caption: "VIEW POLICY");
        var accept = Button(window, ACCEPT_NAME, PictureNames.UiButtonWide, Centre, new Vector2(210f, -170f), new Vector2(360f, 124f), PictureNames.IconPlay, "ACCEPT");
        Clicks(accept);
        Clicks(view);
        popup.SetActive(false);
        // Accept comes before view here and where Build unpacks the result; both are Buttons, so a
        // swapped order would still compile and wire each to the other's role.
        return (popup, accept, view);
    }
}
