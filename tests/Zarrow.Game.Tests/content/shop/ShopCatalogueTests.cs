/*
 * Checks the item lists that ShopCatalogue.FillShared puts into the shared ShopDatabase: ids,
 * titles, icons, templates and starting prices. Each test opens a HeadlessRunner before it fills
 * the catalogue, because the database belongs to the run and the pictures and scene objects are
 * looked up within it. The expected values come partly from fixed counts and partly from the
 * battle's own lists of themes and stones, so shop and battle are held to the same order.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Content.Templates.Catapult;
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
        // Fills a second time and drops the result; a fill that appended again would break both
        // the comparison with the earlier items and the exact id counts below.
        ShopCatalogue.FillShared();

        Assert.Same(ShopDatabase.Shared, database);
        Assert.Equal(items, database.GetAllItems());
        Assert.Equal(Enumerable.Range(0, 5).Select(i => $"Arrows{i}"), database.arrowItems.Select(item => item.id));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => $"Stones{i}"), database.stoneItems.Select(item => item.id));
        Assert.Equal(["Catapults0", "Catapults1", "Catapults2"], database.catapultItems.Select(item => item.id));
        Assert.Equal(Enumerable.Range(0, 11).Select(i => $"Backgrounds{i}"), database.backgroundItems.Select(item => item.id));
        Assert.All(items, item => Assert.Equal(ShopCatalogue.Title(item.icon!.Name), item.displayName));
        Assert.All(items, item => Assert.DoesNotContain(".", item.displayName));
        // Titles are derived from picture names, so two items sharing a title would mean two icons
        // the player cannot tell apart by name.
        Assert.Equal(items.Count, items.Select(item => item.displayName).Distinct().Count());
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void Backgrounds_AreTheBattleBackdropsInTheShopsOrder()
    {
        using var runner = new HeadlessRunner();

        var backgrounds = ShopCatalogue.FillShared().backgroundItems;

        // Order matters here: item i must show theme i, so reordering the themes also moves the
        // ids Backgrounds0 to Backgrounds10.
        Assert.Equal(BackgroundPictures.Themes.Select(theme => GamePictures.Get(BackgroundPictures.Name(theme))), backgrounds.Select(item => item.icon));
    }

    [Fact]
    public void ArrowsAndStones_CarryTheProjectilesTheBattleThrows()
    {
        using var runner = new HeadlessRunner();
        var database = ShopCatalogue.FillShared();

        // Instantiates the template in the run's scene, since the Projectile component can only be
        // seen on a built object.
        Assert.All(database.arrowItems.Concat(database.stoneItems), item => Assert.NotNull(item.template?.Instantiate(runner.Scene).GetComponent<Projectile>()));
        Assert.Equal(StoneTemplates.Shared.All, database.stoneItems.Select(item => item.template));
        Assert.Equal(StoneTemplates.Kinds.Select(kind => GamePictures.Get(kind.PictureName)), database.stoneItems.Select(item => item.icon));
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
            // Later items must cost something: a level when no currency is set, or else a price
            // above zero.
            Assert.All(items.Skip(1), item => Assert.True(item.purchaseCurrency == PurchaseCurrency.None ? item.requiredLevel > 0 : item.price > 0));
        }
    }
}
