using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Templates.Archer;
using Zarrow.Game.Content.Templates.Catapult;

namespace Zarrow.Game.Content.Shop;

/// <summary>
/// What the shop sells: the archer's five arrows, the catapult's five stones (each with the projectile the battle
/// throws), the three catapults and the eleven backdrops. The first of each list is the player's from the start;
/// the others cost coins or stars or come free with progress. The pictures are the items' icons (a backdrop's
/// icon is the backdrop itself); ids and names come from the catalogue's authoring step.
/// </summary>
public static class ShopCatalogue
{
    private static readonly (PurchaseCurrency Currency, int Price)[] StonePrices =
    [
        (PurchaseCurrency.None, 0),
        (PurchaseCurrency.Coins, 300),
        (PurchaseCurrency.Coins, 700),
        (PurchaseCurrency.Stars, 25),
        (PurchaseCurrency.Coins, 1800),
    ];

    // Stones are named by their kinds; the rest here.
    private static readonly Dictionary<string, string> Titles = new(StoneTemplates.Kinds.ToDictionary(kind => kind.PictureName, kind => kind.Name), StringComparer.Ordinal)
    {
        ["arrow.plain"] = "Wooden Arrow",
        ["arrow.fire"] = "Fire Arrow",
        ["arrow.ice"] = "Ice Arrow",
        ["arrow.poison"] = "Poison Arrow",
        ["arrow.golden"] = "Golden Arrow",
        ["catapult.classic.icon"] = "Classic Catapult",
        ["catapult.forest.icon"] = "Forest Catapult",
        ["catapult.space.icon"] = "Space Catapult",
        ["background.desert"] = "Desert",
        ["background.forest"] = "Forest",
        ["background.autumn"] = "Autumn",
        ["background.snow"] = "Snow",
        ["background.volcano"] = "Volcano",
        ["background.cherryBlossom"] = "Cherry Blossom",
        ["background.egypt"] = "Egypt",
        ["background.medieval"] = "Medieval",
        ["background.fantasy"] = "Fantasy",
        ["background.sifi"] = "Sci-Fi",
        ["background.space"] = "Space",
    };

    /// <summary>The run's catalogue, filled the first time it is asked for and kept as it is afterwards.</summary>
    public static ShopDatabase FillShared()
    {
        var database = ShopDatabase.Shared;
        if (database.GetAllItems().Count > 0)
        {
            return database;
        }

        database.arrowItems.AddRange(ShopArrows.Create());
        database.stoneItems.AddRange(Stones());
        database.catapultItems.AddRange(
        [
            Free("catapult.classic.icon"),
            Bought("catapult.forest.icon", 1500, PurchaseCurrency.Coins),
            Bought("catapult.space.icon", 60, PurchaseCurrency.Stars),
        ]);
        database.backgroundItems.AddRange(
        [
            Free("background.desert"),
            Unlocked("background.forest", ShopUnlockMode.Classic, 5),
            Bought("background.autumn", 600, PurchaseCurrency.Coins),
            Unlocked("background.snow", ShopUnlockMode.Classic, 10),
            Bought("background.volcano", 20, PurchaseCurrency.Stars),
            Bought("background.cherryBlossom", 800, PurchaseCurrency.Coins),
            Unlocked("background.egypt", ShopUnlockMode.Classic, 14),
            Bought("background.medieval", 1000, PurchaseCurrency.Coins),
            Bought("background.fantasy", 35, PurchaseCurrency.Stars),
            Bought("background.sifi", 1200, PurchaseCurrency.Coins),
            Bought("background.space", 45, PurchaseCurrency.Stars),
        ]);
        database.GenerateIDsAndDisplayNames();
        foreach (var item in database.GetAllItems())
        {
            item.displayName = Title(item.displayName);
        }

        return database;
    }

    /// <summary>The name a player reads on the shop button for a picture's name; the picture's name when it has none.</summary>
    public static string Title(string pictureName) => Titles.TryGetValue(pictureName, out var title) ? title : pictureName;

    // The stones in the order of their templates, each with its price and the template it throws.
    private static IEnumerable<ShopItemData> Stones() =>
        StoneTemplates.Kinds.Zip(StoneTemplates.Shared.All, StonePrices).Select(stone =>
        {
            var (kind, template, (currency, price)) = stone;
            var item = currency == PurchaseCurrency.None ? Free(kind.PictureName) : Bought(kind.PictureName, price, currency);
            item.template = template;
            return item;
        });

    private static ShopItemData Free(string picture) => Unlocked(picture, ShopUnlockMode.Classic, 0);

    private static ShopItemData Unlocked(string picture, ShopUnlockMode mode, int requiredLevel) => new()
    {
        icon = GamePictures.Get(picture),
        purchaseCurrency = PurchaseCurrency.None,
        unlockMode = mode,
        requiredLevel = requiredLevel,
    };

    private static ShopItemData Bought(string picture, int price, PurchaseCurrency currency) => new()
    {
        icon = GamePictures.Get(picture),
        price = price,
        purchaseCurrency = currency,
    };
}
