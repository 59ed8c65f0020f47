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
        [PictureNames.ArrowPlain] = "Wooden Arrow",
        [PictureNames.ArrowFire] = "Fire Arrow",
        [PictureNames.ArrowIce] = "Ice Arrow",
        [PictureNames.ArrowPoison] = "Poison Arrow",
        [PictureNames.ArrowGolden] = "Golden Arrow",
        [PictureNames.CatapultClassicIcon] = "Classic Catapult",
        [PictureNames.CatapultForestIcon] = "Forest Catapult",
        [PictureNames.CatapultSpaceIcon] = "Space Catapult",
        [PictureNames.BackgroundDesert] = "Desert",
        [PictureNames.BackgroundForest] = "Forest",
        [PictureNames.BackgroundAutumn] = "Autumn",
        [PictureNames.BackgroundSnow] = "Snow",
        [PictureNames.BackgroundVolcano] = "Volcano",
        [PictureNames.BackgroundCherryBlossom] = "Cherry Blossom",
        [PictureNames.BackgroundEgypt] = "Egypt",
        [PictureNames.BackgroundMedieval] = "Medieval",
        [PictureNames.BackgroundFantasy] = "Fantasy",
        [PictureNames.BackgroundSifi] = "Sci-Fi",
        [PictureNames.BackgroundSpace] = "Space",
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
            Free(PictureNames.CatapultClassicIcon),
            Bought(PictureNames.CatapultForestIcon, 1500, PurchaseCurrency.Coins),
            Bought(PictureNames.CatapultSpaceIcon, 60, PurchaseCurrency.Stars),
        ]);
        database.backgroundItems.AddRange(
        [
            Free(PictureNames.BackgroundDesert),
            Unlocked(PictureNames.BackgroundForest, ShopUnlockMode.Classic, 5),
            Bought(PictureNames.BackgroundAutumn, 600, PurchaseCurrency.Coins),
            Unlocked(PictureNames.BackgroundSnow, ShopUnlockMode.Classic, 10),
            Bought(PictureNames.BackgroundVolcano, 20, PurchaseCurrency.Stars),
            Bought(PictureNames.BackgroundCherryBlossom, 800, PurchaseCurrency.Coins),
            Unlocked(PictureNames.BackgroundEgypt, ShopUnlockMode.Classic, 14),
            Bought(PictureNames.BackgroundMedieval, 1000, PurchaseCurrency.Coins),
            Bought(PictureNames.BackgroundFantasy, 35, PurchaseCurrency.Stars),
            Bought(PictureNames.BackgroundSifi, 1200, PurchaseCurrency.Coins),
            Bought(PictureNames.BackgroundSpace, 45, PurchaseCurrency.Stars),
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
