using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Shop;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Shop;

public class ShopCatalogueTests
{
    [Fact]
    public void FillShared_ListsEveryCategoryWithPositionalIdsOncePerRun()
    {
        using var runner = new HeadlessRunner();

        var database = ShopCatalogue.FillShared();
        var items = database.GetAllItems();
        ShopCatalogue.FillShared();

        Assert.Same(ShopDatabase.Shared, database);
        Assert.Equal(items, database.GetAllItems());
        Assert.Equal(["Arrows0", "Arrows1", "Arrows2"], database.arrowItems.Select(item => item.id));
        Assert.Equal(["Stones0", "Stones1", "Stones2"], database.stoneItems.Select(item => item.id));
        Assert.Equal(["Catapults0", "Catapults1", "Catapults2"], database.catapultItems.Select(item => item.id));
        Assert.Equal(Enumerable.Range(0, 11).Select(i => $"Backgrounds{i}"), database.backgroundItems.Select(item => item.id));
        Assert.All(items, item => Assert.Equal(item.icon!.Name, item.displayName));
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void Backgrounds_AreTheBattleBackdropsInTheShopsOrder()
    {
        using var runner = new HeadlessRunner();

        var backgrounds = ShopCatalogue.FillShared().backgroundItems;

        Assert.Equal(BackgroundPictures.Themes.Select(theme => GamePictures.Get(BackgroundPictures.Name(theme))), backgrounds.Select(item => item.icon));
    }

    [Fact]
    public void FirstItemOfEachCategory_IsThePlayersFromTheStart()
    {
        using var runner = new HeadlessRunner();
        var database = ShopCatalogue.FillShared();

        foreach (var category in Enum.GetValues<ItemCategory>())
        {
            var items = database.GetItemsByCategory(category);
            Assert.Equal((PurchaseCurrency.None, 0), (items[0].purchaseCurrency, items[0].requiredLevel));
            Assert.All(items.Skip(1), item => Assert.True(item.purchaseCurrency == PurchaseCurrency.None ? item.requiredLevel > 0 : item.price > 0));
        }
    }
}
