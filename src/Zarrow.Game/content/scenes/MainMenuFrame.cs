using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// What the main menu scene offers the sections built into it (shop, daily reward, spin wheel): the scene, its
/// screen canvas to build panels on, the menu controller, the panel registry that Escape walks, and a column of
/// side buttons down the left edge where each section puts the button that opens its panel.
/// </summary>
public sealed class MainMenuFrame
{
    private const float SIDE_TOP = 210f;
    private const float SIDE_STEP = 210f;
    private const float SIDE_X = 70f;

    private readonly SceneObject sideColumn;
    private int sideButtons;

    internal MainMenuFrame(Scene scene, SceneObject screen, SceneObject sideColumn, MenuController menu, MenuPanels panels)
    {
        Scene = scene;
        Screen = screen;
        this.sideColumn = sideColumn;
        Menu = menu;
        Panels = panels;
    }

    public Scene Scene { get; }

    /// <summary>The menu's 1920 x 1080 canvas; panels built on it later are drawn over earlier ones.</summary>
    public SceneObject Screen { get; }

    public MenuController Menu { get; }

    public MenuPanels Panels { get; }

    /// <summary>
    /// Adds a round button with its caption under it to the left column, below the ones added before (up to
    /// three fit); the caller binds its click.
    /// </summary>
    public Button AddSideButton(string name, string picture, string icon, string caption) =>
        CaptionedButton(sideColumn, name, picture, icon, caption, Left, new Vector2(SIDE_X, SIDE_TOP - SIDE_STEP * sideButtons++));

    /// <summary>
    /// Builds a full-screen panel (veiled, hidden) on the canvas and registers it, so Escape runs
    /// <paramref name="close"/> while it is open and on top.
    /// </summary>
    public SceneObject AddPanel(string name, Action close)
    {
        var panel = Panel(Screen, name);
        Panels.Register(panel, close);
        return panel;
    }

    /// <summary>
    /// Builds a registered panel holding one ribboned window, its centre <paramref name="drop"/> below the screen's,
    /// with the close button on its corner. The close button and Escape shut the panel with a click, unless
    /// <paramref name="mayClose"/> says no.
    /// </summary>
    public (SceneObject Panel, SceneObject Window) AddWindowPanel(string name, string title, Vector2 size, Color ribbonTint, float drop, Func<bool>? mayClose = null)
    {
        SceneObject panel = null!;
        var close = () =>
        {
            if (mayClose is null || mayClose())
            {
                AudioManager.PlayClick();
                panel.SetActive(false);
            }
        };
        panel = AddPanel(name, close);
        var window = Window(panel, GamePlaySceneInterface.WINDOW_NAME, title, size, ribbonTint);
        GrowOnTallScreens(window);
        window.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, -drop);
        CloseButton(window, close);
        return (panel, window);
    }

    /// <summary>Adds a side button (as <see cref="AddSideButton"/>) that opens <paramref name="panel"/> with a click.</summary>
    public Button AddOpenButton(SceneObject panel, string name, string picture, string icon, string caption)
    {
        var button = AddSideButton(name, picture, icon, caption);
        button.OnClick.AddListener(() =>
        {
            AudioManager.PlayClick();
            panel.SetActive(true);
        });
        return button;
    }
}
