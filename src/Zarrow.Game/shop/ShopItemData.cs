using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

/// <summary>One item of the shop catalogue, as the designer set it; ids, categories and names come from the catalogue's authoring step.</summary>
public sealed class ShopItemData
{
    /// <summary>The category's name followed by the item's index in its list ("Arrows0", "Backgrounds11").</summary>
    public string id = string.Empty;
    public ItemCategory category;
    public string displayName = string.Empty;
    public int price;

    /// <summary>Shown on the shop button; for arrows and stones also the loaded placeholder, for backgrounds the battle backdrop.</summary>
    public Picture? icon;

    /// <summary>The projectile cloned in battle for an equipped arrow or stone; unused for catapults and backgrounds.</summary>
    public Template? template;
    public PurchaseCurrency purchaseCurrency = PurchaseCurrency.Coins;

    /// <summary>For free items: the mode whose chapter progress unlocks the item.</summary>
    public ShopUnlockMode unlockMode;

    /// <summary>For free items: the chapter progress to reach; 0 or less needs none.</summary>
    public int requiredLevel;
}
