using Zarrow.Platform.Core;

/// <summary>
/// The shop catalogue: one ordered list per category. An item's index in its list is its number in the
/// save file and in its id, so reordering a list moves saved states onto other items.
/// </summary>
public sealed class ShopDatabase
{
    public List<ShopItemData> arrowItems = new();
    public List<ShopItemData> stoneItems = new();
    public List<ShopItemData> catapultItems = new();
    public List<ShopItemData> backgroundItems = new();

    /// <summary>The run's catalogue.</summary>
    public static ShopDatabase Shared => Runtime.Current.Assets.GetOrAdd(() => new ShopDatabase());

    /// <summary>A new list of every item: arrows, stones, catapults, then backgrounds, each in list order.</summary>
    public List<ShopItemData> GetAllItems()
    {
        var all = new List<ShopItemData>(arrowItems.Count + stoneItems.Count + catapultItems.Count + backgroundItems.Count);
        all.AddRange(arrowItems);
        all.AddRange(stoneItems);
        all.AddRange(catapultItems);
        all.AddRange(backgroundItems);
        return all;
    }

    /// <summary>The category's own list, for reading; a new empty list for an unknown category.</summary>
    public List<ShopItemData> GetItemsByCategory(ItemCategory category) => category switch
    {
        ItemCategory.Arrows => arrowItems,
        ItemCategory.Stones => stoneItems,
        ItemCategory.Catapults => catapultItems,
        ItemCategory.Backgrounds => backgroundItems,
        _ => new List<ShopItemData>(),
    };

    /// <summary>The authoring step: gives every item its category, its positional id and its icon's name.</summary>
    public void GenerateIDsAndDisplayNames()
    {
        ProcessCategoryList(arrowItems, ItemCategory.Arrows);
        ProcessCategoryList(stoneItems, ItemCategory.Stones);
        ProcessCategoryList(catapultItems, ItemCategory.Catapults);
        ProcessCategoryList(backgroundItems, ItemCategory.Backgrounds);
    }

    /// <summary>
    /// Names each item of the list by its index; a blank entry left while authoring keeps its index. An item
    /// without an icon keeps its hand-written display name.
    /// </summary>
    public void ProcessCategoryList(List<ShopItemData> items, ItemCategory category)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item is null)
            {
                continue;
            }

            item.category = category;
            item.id = $"{category}{i}";
            if (item.icon is not null)
            {
                item.displayName = item.icon.Name;
            }
        }
    }
}
