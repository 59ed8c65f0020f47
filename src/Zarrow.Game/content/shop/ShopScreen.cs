using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Shop;

/// <summary>
/// The main menu's shop: the shop manager, a side button that opens the shop panel, and on it one window with
/// the four category tabs, the coin and star counters and one panel of item cards per category (one card per
/// catalogue item). Escape or the close button shuts it.
/// </summary>
public static class ShopScreen
{
    public const string MANAGER_NAME = "Shop Manager";
    public const string PANEL_NAME = "Shop Panel";
    public const string SIDE_BUTTON_NAME = "Shop";
    public const string WINDOW_NAME = GamePlaySceneInterface.WINDOW_NAME;

    /// <summary>The tabs' object names, in tab order (arrows, stones, catapults, backgrounds).</summary>
    public static IReadOnlyList<string> TabNames { get; } = ["Arrows Tab", "Stones Tab", "Catapults Tab", "Backgrounds Tab"];

    /// <summary>The category panels' object names, in tab order.</summary>
    public static IReadOnlyList<string> PanelNames { get; } = ["Arrows", "Stones", "Catapults", "Backgrounds"];

    private static readonly Vector2 WindowSize = new(1720f, 800f);
    private static readonly Vector2 TabSize = new(232f, 100f);
    private const float TAB_ICON_LEFT = 12f;
    private const float TAB_ICON_SIZE = 54f;
    private const float TAB_CAPTION_RIGHT = 10f;
    private static readonly Vector2 GridSize = new(1640f, 620f);
    private static readonly string[] TabCaptions = ["ARROWS", "STONES", "CATAPULTS", "BACKDROPS"];
    private static readonly Color RibbonTint = Tone.Hex("#F2C14E");

    /// <summary>Builds the shop into the menu and returns its manager.</summary>
    public static ShopManager Build(MainMenuFrame frame)
    {
        var catalogue = ShopCatalogue.FillShared();
        var scene = frame.Scene;
        var (panel, window) = frame.AddWindowPanel(PANEL_NAME, "SHOP", WindowSize, RibbonTint, 24f);
        BuildBalances(window);
        CoverMenuCounters(panel, frame.Menu);

        var view = new ShopUiView();
        var manager = new ShopManager
        {
            shopDatabase = catalogue,
            currencyData = CurrencyData.Shared,
            starsData = StarsData.Shared,
        };
        var tabs = new Button[ShopCards.Categories.Count];
        var containers = new RectLayout[ShopCards.Categories.Count];
        for (var i = 0; i < ShopCards.Categories.Count; i++)
        {
            var category = ShopCards.Categories[i];
            var items = catalogue.GetItemsByCategory(category);
            tabs[i] = Tab(window, i, items.Count > 0 ? items[0].icon : null);
            containers[i] = ShopCards.BuildPanel(window, PanelNames[i], category, items, GridSize);
        }

        for (var i = 0; i < tabs.Length; i++)
        {
            var chosen = i;
            tabs[i].OnClick.AddListener(() => Highlight(tabs, chosen));
        }

        Highlight(tabs, 0);
        (view.arrowButton, view.stoneButton, view.catapultButton, view.backgroundButton) = (tabs[0], tabs[1], tabs[2], tabs[3]);
        (view.arrowPanel, view.stonePanel, view.catapultPanel, view.backgroundPanel) =
            (containers[0].SceneObject, containers[1].SceneObject, containers[2].SceneObject, containers[3].SceneObject);
        (manager.arrowsPanel, manager.stonesPanel, manager.catapultsPanel, manager.backgroundsPanel) = (containers[0], containers[1], containers[2], containers[3]);
        window.AddComponent(view);
        scene.CreateObject(MANAGER_NAME).AddComponent(manager);

        var open = frame.AddSideButton(SIDE_BUTTON_NAME, PictureNames.UiButtonRoundYellow, PictureNames.IconShop, "SHOP");
        open.OnClick.AddListener(() => Open(panel, view));
        return manager;
    }

    private static void Open(SceneObject panel, ShopUiView view)
    {
        // The view plays the click itself when it first shows its arrows.
        if (view.buttonData.Length > 0)
        {
            AudioManager.PlayClick();
        }

        panel.SetActive(true);
    }

    // The chosen tab is drawn in the bright tab colour, the others in the plain one.
    private static void Highlight(Button[] tabs, int chosen)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            if (tabs[i].GetComponent<Image>() is { } face)
            {
                face.Picture = GamePictures.Get(i == chosen ? PictureNames.UiTabSelected : PictureNames.UiTab);
            }
        }
    }

    private static Button Tab(SceneObject window, int index, Picture? icon)
    {
        var offset = new Vector2(40f + index * (TabSize.X + 20f), -30f);
        var tab = Button(window, TabNames[index], PictureNames.UiTab, TopLeft, offset, TabSize);
        tab.Layout.Pivot = new Vector2(0f, 1f);
        var picture = Box(tab.SceneObject, "Icon", new Vector2(0f, 0.5f), new Vector2(TAB_ICON_LEFT, 2f), new Vector2(TAB_ICON_SIZE, TAB_ICON_SIZE), new Vector2(0f, 0.5f)).AddComponent<Image>();
        picture.Picture = icon;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // The caption takes the tab's width right of the icon, so it never runs over the icon as the tab shrinks.
        var caption = Label(tab.SceneObject, "Caption", TabCaptions[index], 34f, new Vector2(1f, 0.5f), new Vector2(-TAB_CAPTION_RIGHT, 4f), Vector2.Zero);
        caption.Layout.AnchorMin = new Vector2(0f, 0f);
        caption.Layout.AnchorMax = new Vector2(1f, 1f);
        caption.Layout.Pivot = new Vector2(1f, 0.5f);
        caption.Layout.SizeDelta = new Vector2(-(TAB_ICON_LEFT + TAB_ICON_SIZE + 8f + TAB_CAPTION_RIGHT), -20f);
        caption.AutoSize = true;
        caption.MinFontSize = 18f;
        return tab;
    }

    // The shop shows the balances itself: the menu's counters, which the window's ribbon would half cover, step aside.
    private static void CoverMenuCounters(SceneObject panel, MenuController menu)
    {
        foreach (var counter in new[] { menu.coinText, menu.starsText })
        {
            if (counter.Exists() && counter.Transform.Parent is { } plate)
            {
                panel.AddComponent(new CoverWhileShown { covered = plate.SceneObject });
            }
        }
    }

    private static void BuildBalances(SceneObject window)
    {
        var balances = window.AddComponent(new ShopBalances { currencyData = CurrencyData.Shared, starsData = StarsData.Shared });
        balances.coinText = CounterPlate(window, "Coins", PictureNames.IconCoin, TopRight, new Vector2(-40f, -34f));
        balances.starsText = CounterPlate(window, "Stars", PictureNames.IconStar, TopRight, new Vector2(-356f, -34f));
    }
}
