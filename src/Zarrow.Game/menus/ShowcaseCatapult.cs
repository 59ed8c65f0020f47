using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The catapult beside the menu's showcase archer: the picture of the catapult equipped in the shop, read from the
/// shop save and refreshed at every change of the shop. Battles keep each mode's own catapult; this is where a
/// bought catapult is seen.
/// </summary>
public sealed class ShowcaseCatapult : Component
{
    private const string LOG_PREFIX = "[ShowcaseCatapult] ";

    public ShopDatabase? shopDatabase;
    public Image? catapultImage;

    /// <summary>Shows the equipped catapult; an unreadable save or an index outside the catalogue leaves the picture as it is.</summary>
    public void RefreshCatapultSprite()
    {
        if (shopDatabase is null || !catapultImage.Exists())
        {
            return;
        }

        var save = PlayerSaveData.TryReadFile(out var error);
        if (save is null && error.Length > 0)
        {
            Runtime.Log.Warning(LOG_PREFIX + "Could not read shop save: " + error);
        }

        var index = save?.selectedCatapultIndex ?? 0;
        var items = shopDatabase.catapultItems;
        if (index >= 0 && index < items.Count && items[index]?.icon is { } icon)
        {
            catapultImage.Picture = icon;
        }
    }

    protected override void OnStart()
    {
        RefreshCatapultSprite();
        ShopManager.onShopChanged += RefreshCatapultSprite;
    }

    protected override void OnDestroyed() => ShopManager.onShopChanged -= RefreshCatapultSprite;
}
