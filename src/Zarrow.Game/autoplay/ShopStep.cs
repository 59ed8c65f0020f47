using System.Runtime.CompilerServices;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Shop;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// Now and then, on the main menu, buys a better arrow and stone: when the wallet covers a locked one sold for
/// coins or stars (the last in the shop's list it can afford, arrows first), it opens the shop, picks the item's
/// tab, presses its card, and once the item is equipped goes on to the other category, then closes the shop. At
/// most one arrow and one stone per visit to the menu; a card pressed three times in vain is given up.
/// </summary>
public sealed class ShopStep : IMenuBotStep
{
    private const int MOST_PRESSES = 3;

    private static readonly ConditionalWeakTable<Scene, Visit> Visits = new();
    private static readonly ItemCategory[] Categories = [ItemCategory.Arrows, ItemCategory.Stones];

    public Button? Pick(Scene scene)
    {
        var shop = ShopManager.Instance;
        var view = scene.FindComponent<ShopUiView>(includeInactive: true);
        if (shop?.shopDatabase is null || view is null || shop.SceneObject.Scene != scene)
        {
            return null;
        }

        var visit = Visits.GetOrCreateValue(scene);
        var open = view.SceneObject.ActiveInHierarchy;
        if (visit.wanted is { } done && (shop.GetItemStatus(done.id) == ItemStatus.Equipped || visit.presses >= MOST_PRESSES))
        {
            visit.shopped.Add(done.category);
            visit.wanted = null;
            visit.presses = 0;
        }

        visit.wanted ??= Choose(shop, visit.shopped);
        if (visit.wanted is not { } item)
        {
            return open ? view.SceneObject.Transform.Find(MenuWidgets.CLOSE_NAME)?.SceneObject.GetComponent<Button>() : null;
        }

        if (!open)
        {
            return scene.Find($"{MainMenuScene.SCREEN_NAME}/{MainMenuScene.SIDE_BUTTONS_NAME}/{ShopScreen.SIDE_BUTTON_NAME}")?.GetComponent<Button>();
        }

        var (tab, panel) = item.category == ItemCategory.Arrows ? (view.arrowButton, view.arrowPanel) : (view.stoneButton, view.stonePanel);
        if (panel is null || !panel.ActiveSelf)
        {
            return tab;
        }

        visit.presses++;
        return panel.Transform.Find(item.id)?.SceneObject.GetComponent<Button>();
    }

    // The next category's best affordable item; none when nothing more is within reach.
    private static ShopItemData? Choose(ShopManager shop, HashSet<ItemCategory> shopped)
    {
        foreach (var category in Categories)
        {
            if (!shopped.Contains(category) && BestAffordable(shop, shop.shopDatabase!.GetItemsByCategory(category)) is { } item)
            {
                return item;
            }
        }

        return null;
    }

    // The last locked item of the list sold for coins or stars that the wallet covers.
    private static ShopItemData? BestAffordable(ShopManager shop, List<ShopItemData> list)
    {
        ShopItemData? best = null;
        foreach (var item in list)
        {
            if (item is not null && item.purchaseCurrency != PurchaseCurrency.None && item.price > 0
                && shop.GetItemStatus(item.id) == ItemStatus.Locked && shop.CanAffordItem(item))
            {
                best = item;
            }
        }

        return best;
    }

    private sealed class Visit
    {
        public ShopItemData? wanted;
        public int presses;
        public HashSet<ItemCategory> shopped = new();
    }
}
