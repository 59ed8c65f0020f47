using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Templates.Archer;

/// <summary>
/// The arrows the shop sells, in list order: each a plain arrow with its own picture (also its icon and the
/// bow's placeholder) and a little more damage than the one before. The first one is free from the start.
/// Ids, categories and display names come from the catalogue's authoring step.
/// </summary>
public static class ShopArrows
{
    private static readonly (string Picture, int Damage, PurchaseCurrency Currency, int Price)[] Kinds =
    [
        (ArcherTemplates.PLAIN_ARROW_PICTURE, ArcherTemplates.PLAIN_ARROW_DAMAGE, PurchaseCurrency.None, 0),
        (PictureNames.ArrowFire, 30, PurchaseCurrency.Coins, 250),
        (PictureNames.ArrowIce, 35, PurchaseCurrency.Coins, 600),
        (PictureNames.ArrowPoison, 40, PurchaseCurrency.Stars, 20),
        (PictureNames.ArrowGolden, 50, PurchaseCurrency.Coins, 1500),
    ];

    /// <summary>Fresh catalogue items for the arrows with the game's pictures.</summary>
    public static List<ShopItemData> Create() => Create(GamePictures.Get);

    /// <summary>Fresh catalogue items for the arrows, pictures looked up by name.</summary>
    public static List<ShopItemData> Create(Func<string, Picture> pictures)
    {
        var items = new List<ShopItemData>(Kinds.Length);
        foreach (var (pictureName, damage, currency, price) in Kinds)
        {
            items.Add(new ShopItemData
            {
                icon = pictures(pictureName),
                template = ArcherTemplates.PlainArrow(pictures, pictureName, damage),
                purchaseCurrency = currency,
                price = price,
            });
        }

        return items;
    }
}
