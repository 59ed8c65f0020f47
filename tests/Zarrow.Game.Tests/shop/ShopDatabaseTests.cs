/*
 * Tests the shop catalogue, which keeps one list of items per category, and the numbering of the
 * shop's enumerations. GenerateIDsAndDisplayNames gives the items their ids from category and list
 * position and takes display names from icons, while GetItemsByCategory and GetAllItems hand the
 * items out. Most tests fill a new ShopDatabase with items from the Item helper and call one of
 * these methods. Ids depend on position, so reordering a list changes which item an id stands for.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Shop;

public class ShopDatabaseTests
{
    /// <summary>
    /// Without an icon name the item gets no icon, which leaves its display name as written. The id
    /// and category stay unset until the database assigns them.
    /// </summary>
    private static ShopItemData Item(string displayName = "", string? iconName = null) => new()
    {
        displayName = displayName,
        icon = iconName is null ? null : new Picture(iconName, 64, 64, PictureRecipe.Empty),
    };

    [Theory]
    [InlineData(ItemCategory.Arrows, "Arrows0", "Arrows1", "Arrows2")]
    [InlineData(ItemCategory.Stones, "Stones0", "Stones1", "Stones2")]
    [InlineData(ItemCategory.Catapults, "Catapults0", "Catapults1", "Catapults2")]
    [InlineData(ItemCategory.Backgrounds, "Backgrounds0", "Backgrounds1", "Backgrounds2")]
    public void EachItemIsNamedAfterItsCategoryAndIndex(ItemCategory category, params string[] ids)
    {
        var database = new ShopDatabase();
        var items = database.GetItemsByCategory(category);
        // Filling the returned list fills the database, because GetItemsByCategory gives the
        // category's own list and not a copy.
        items.AddRange([Item(), Item(), Item()]);

        database.GenerateIDsAndDisplayNames();

        Assert.Equal(ids, items.Select(item => item.id));
        Assert.All(items, item => Assert.Equal(category, item.category));
    }

    /// <summary>
    /// A null entry is skipped but still uses up its number: the item after it is Arrows2, not
    /// Arrows1. Closing the gap would give later items different ids.
    /// </summary>
    [Fact]
    public void AnEmptyEntry_KeepsItsIndex()
    {
        var database = new ShopDatabase();
        database.arrowItems.AddRange([Item(), null!, Item()]);

        database.GenerateIDsAndDisplayNames();

        Assert.Equal("Arrows0", database.arrowItems[0].id);
        Assert.Null(database.arrowItems[1]);
        Assert.Equal("Arrows2", database.arrowItems[2].id);
    }

    /// <summary>
    /// The icon's name wins over a hand-written one, and the written name stays when there is no
    /// icon.
    /// </summary>
    [Theory]
    [InlineData("Hand-written", null, "Hand-written")]
    [InlineData("Hand-written", "bg_forest", "bg_forest")]
    [InlineData("", "stone_round", "stone_round")]
    public void TheDisplayNameComesFromTheIcon_WhenThereIsOne(string written, string? iconName, string expected)
    {
        var database = new ShopDatabase();
        var item = Item(written, iconName);
        // The list passed in does not belong to the database, so the id comes from the category
        // argument and the position in this list.
        database.ProcessCategoryList([item], ItemCategory.Backgrounds);

        Assert.Equal(expected, item.displayName);
        Assert.Equal("Backgrounds0", item.id);
    }

    [Fact]
    public void GetAllItems_ListsArrowsStonesCatapultsThenBackgrounds_InListOrder()
    {
        var database = new ShopDatabase();
        database.arrowItems.AddRange([Item("arrow a"), Item("arrow b")]);
        // Backgrounds are filled before catapults and stones, so the expected order cannot come
        // from the order of insertion.
        database.backgroundItems.Add(Item("forest"));
        database.catapultItems.Add(Item("siege"));
        database.stoneItems.Add(Item("pebble"));

        var all = database.GetAllItems();

        Assert.Equal(["arrow a", "arrow b", "pebble", "siege", "forest"], all.Select(item => item.displayName));
        // Each call builds a new list, so a caller that changes its result does not change the
        // next one.
        Assert.NotSame(all, database.GetAllItems());
    }

    [Fact]
    public void GetItemsByCategory_GivesTheCategorysOwnList()
    {
        var database = new ShopDatabase();

        Assert.Same(database.arrowItems, database.GetItemsByCategory(ItemCategory.Arrows));
        Assert.Same(database.stoneItems, database.GetItemsByCategory(ItemCategory.Stones));
        Assert.Same(database.catapultItems, database.GetItemsByCategory(ItemCategory.Catapults));
        Assert.Same(database.backgroundItems, database.GetItemsByCategory(ItemCategory.Backgrounds));
    }

    /// <summary>
    /// Values just outside the enumeration's range give an empty list instead of an exception. The
    /// item added to it must not show up in a second call, which rules out one shared empty list.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void GetItemsByCategory_OfAnUnknownCategory_IsANewEmptyList(int category)
    {
        var database = new ShopDatabase();
        database.arrowItems.Add(Item());

        var items = database.GetItemsByCategory((ItemCategory)category);

        Assert.Empty(items);
        items.Add(Item());
        Assert.Empty(database.GetItemsByCategory((ItemCategory)category));
    }

    [Fact]
    public void ANewItem_IsBoughtWithCoins()
    {
        var item = new ShopItemData();

        Assert.Equal(PurchaseCurrency.Coins, item.purchaseCurrency);
        Assert.Equal(string.Empty, item.id);
        Assert.Equal(string.Empty, item.displayName);
        Assert.Null(item.template);
    }

    /// <summary>
    /// The catalogue is taken before the scene is loaded and compared afterwards, so a scene load
    /// that replaced it would fail here.
    /// </summary>
    [Fact]
    public void TheCatalogue_IsSharedForTheRun()
    {
        using var runner = new HeadlessRunner();
        var catalogue = ShopDatabase.Shared;
        runner.Runtime.Scenes.Register(SceneNames.MainMenu, _ => { });

        runner.LoadScene(SceneNames.MainMenu);

        Assert.Same(catalogue, ShopDatabase.Shared);
    }

    [Theory]
    [InlineData(typeof(ItemCategory), new[] { "Arrows", "Stones", "Catapults", "Backgrounds" })]
    [InlineData(typeof(ItemStatus), new[] { "Locked", "Available", "Equipped" })]
    [InlineData(typeof(PurchaseCurrency), new[] { "None", "Coins", "Stars" })]
    [InlineData(typeof(ShopUnlockMode), new[] { "Classic", "Space", "Forest" })]
    [InlineData(typeof(PurchaseResult), new[] { "Success", "InsufficientCoins", "InsufficientStars", "LevelLocked", "ItemNotFound" })]
    public void Enumerations_NumberTheirValuesFromZeroInOrder(Type enumeration, string[] names)
    {
        // These numbers are what the save file stores.
        Assert.Equal(names, Enumerable.Range(0, names.Length).Select(value => Enum.GetName(enumeration, value)));
        // The comparison above covers only the listed names, so the count catches a value added to
        // an enumeration without being listed here.
        Assert.Equal(names.Length, Enum.GetValues(enumeration).Length);
    }
}
