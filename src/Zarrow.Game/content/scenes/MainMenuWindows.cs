/*
 * Builds three of the main menu's windows and hands the menu the parts it works with. Each build
 * method gets a panel from the frame, registered with the action that closes it, lays a window and
 * its controls on that panel, and stores the panel on the frame's menu last. The volume sliders
 * and the exit buttons go to the menu too, as no listener is added to them here. VolumeRow also
 * serves the pause window, so a change to its layout shows in both places.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>The main menu's options, credits and exit windows, each on its own registered panel.</summary>
public static class MainMenuWindows
{
    public const string OPTIONS_PANEL_NAME = "Options Panel";
    public const string CREDITS_PANEL_NAME = "Credits Panel";
    public const string EXIT_PANEL_NAME = "Exit Panel";
    public const string MUSIC_NAME = "Music";
    public const string EFFECTS_NAME = "Effects";
    public const string FULLSCREEN_NAME = "Fullscreen";
    /// <summary>
    /// The windows here share this one name, so a lookup by name must go through the panel first.
    /// </summary>
    public const string WINDOW_NAME = GamePlaySceneInterface.WINDOW_NAME;
    public const string YES_NAME = "Yes";
    public const string NO_NAME = "No";

    /// <summary>
    /// At x = -170 and 170, a width of 300 puts the inner edges at -20 and 20, a gap of 40 between
    /// YES and NO.
    /// </summary>
    private static readonly Vector2 WideButtonSize = new(300f, 110f);
    private static readonly Color InkText = Tone.Hex("#5A3A22");

    /// <summary>The credits, one line each.</summary>
    public static IReadOnlyList<string> CreditLines { get; } =
    [
        "<b>ZARROW</b>",
        "Game design, code, pictures and sounds",
        "<color=#9E2A22>the Zarrow team</color>",
        "Thank you for defending the castle!",
    ];

    public static void BuildOptions(MainMenuFrame frame)
    {
        var menu = frame.Menu;
        var panel = frame.AddPanel(OPTIONS_PANEL_NAME, menu.HideAllPanels);
        var window = Window(panel, WINDOW_NAME, "OPTIONS", new Vector2(900f, 640f), Color.White);
        GrowOnTallScreens(window);
        CloseButton(window, menu.HideAllPanels);
        menu.musicSlider = VolumeRow(window, MUSIC_NAME, PictureNames.IconMusic, "MUSIC", 120f);
        menu.sfxSlider = VolumeRow(window, EFFECTS_NAME, PictureNames.IconSound, "EFFECTS", -10f);
        var caption = Label(window, "Fullscreen Caption", "FULLSCREEN", 40f, Centre, new Vector2(-170f, -150f), new Vector2(320f, 60f), TextAlignment.Left, InkText);
        caption.OutlineWidth = 0f;
        var toggle = Button(window, FULLSCREEN_NAME, PictureNames.UiButtonWideBlue, Centre, new Vector2(200f, -150f), new Vector2(240f, 96f), caption: "OFF");
        // The switch rewrites the label that Button made for "OFF", found by its child name. If
        // that name changes, Find gives null and the switch gets no caption, without an error
        // here.
        toggle.SceneObject.AddComponent(new FullscreenSwitch { button = toggle, caption = toggle.SceneObject.Transform.Find("Caption")?.SceneObject.GetComponent<TextLabel>() });
        var fps = Label(window, "Frame Rate", "", 26f, BottomRight, new Vector2(-50f, 36f), new Vector2(220f, 36f), TextAlignment.Right, InkText);
        fps.OutlineWidth = 0f;
        // With the pivot in its own bottom right corner, the label ends 50 units in from the
        // window's right edge and 36 above its bottom, however long the text.
        fps.Layout.Pivot = new Vector2(1f, 0f);
        fps.SceneObject.AddComponent<FPSDisplay>();
        menu.optionsPanel = panel;
    }

    public static void BuildCredits(MainMenuFrame frame)
    {
        var menu = frame.Menu;
        var panel = frame.AddPanel(CREDITS_PANEL_NAME, menu.HideAllPanels);
        var window = Window(panel, WINDOW_NAME, "CREDITS", new Vector2(900f, 600f), Color.White);
        GrowOnTallScreens(window);
        CloseButton(window, menu.HideAllPanels);
        for (var i = 0; i < CreditLines.Count; i++)
        {
            // The four lines stand at y = 120, 30, -60 and -150. A fifth at -240 would still fit
            // the 600-high window, but a sixth at -330 would fall below its edge at -300.
            var line = Label(window, $"Line {i + 1}", CreditLines[i], i == 0 ? 64f : 40f, Centre, new Vector2(0f, 120f - i * 90f), new Vector2(820f, 80f), color: InkText);
            line.OutlineWidth = 0f;
        }

        menu.creditsPanel = panel;
    }

    public static void BuildExit(MainMenuFrame frame)
    {
        var menu = frame.Menu;
        // Dismissing this panel goes through CloseExitPanel, not HideAllPanels as in the other two
        // windows, and there is no corner close button.
        var panel = frame.AddPanel(EXIT_PANEL_NAME, menu.CloseExitPanel);
        var window = Window(panel, WINDOW_NAME, "EXIT", new Vector2(800f, 500f), Color.White);
        GrowOnTallScreens(window);
        var message = Label(window, "Message", "Leave the castle for now?", 46f, Centre, new Vector2(0f, 60f), new Vector2(700f, 70f), color: InkText);
        message.OutlineWidth = 0f;
        menu.confirmExitButton = Button(window, YES_NAME, PictureNames.UiButtonWideRed, Centre, new Vector2(-170f, -100f), WideButtonSize, caption: "YES");
        menu.cancelExitButton = Button(window, NO_NAME, PictureNames.UiButtonWide, Centre, new Vector2(170f, -100f), WideButtonSize, caption: "NO");
        menu.exitPanel = panel;
    }

    // An icon, a caption and a slider across the window; the slider's fill shows the volume.
    internal static Slider VolumeRow(SceneObject window, string name, string icon, string caption, float y)
    {
        Icon(window, $"{name} Icon", icon, Centre, new Vector2(-330f, y), new Vector2(76f, 76f));
        var label = Label(window, $"{name} Caption", caption, 40f, Centre, new Vector2(-170f, y), new Vector2(220f, 60f), TextAlignment.Left, InkText);
        label.OutlineWidth = 0f;
        var track = Picture(window, name, PictureNames.UiSliderTrack, Centre, new Vector2(200f, y), new Vector2(380f, 40f));
        track.RaycastTarget = true;
        // The slider sits on the track's own object, so the row's plain name finds it.
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.Transition = ControlTransition.None;
        var fill = Picture(track.SceneObject, "Fill", PictureNames.UiHealthBarFill, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 26f));
        fill.Color = Tone.Hex("#F5B82E");
        // This replaces the size given above. Once the anchors stretch over the 40-high track, -14
        // leaves a fill 26 high.
        fill.Layout.SizeDelta = new Vector2(0f, -14f);
        var knob = Picture(track.SceneObject, "Handle", PictureNames.UiSliderKnob, Centre, Vector2.Zero, new Vector2(64f, 24f));
        knob.RaycastTarget = true;
        knob.PreserveAspect = true;
        slider.FillRect = fill.Layout;
        slider.HandleRect = knob.Layout;
        return slider;
    }
}
