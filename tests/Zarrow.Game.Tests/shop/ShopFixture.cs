using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Shop;

/// <summary>
/// A menu scene cut down to the shop manager, over a small catalogue: four arrows (free, 50 coins, 5 stars,
/// 0 coins), two stones (free, 100 coins), one catapult (free) and three backgrounds (free, free from
/// level 3 of the Space mode, 200 coins). The manager is made on demand, so a test can first prepare the
/// data folder and the wallets.
/// </summary>
internal sealed class ShopFixture : IDisposable
{
    public ShopFixture()
    {
        Runner = new HeadlessRunner(temporaryFolder: true);
        Catalogue = new ShopDatabase
        {
            arrowItems = [Free("wooden arrow"), Bought("steel arrow", 50, PurchaseCurrency.Coins), Bought("star arrow", 5, PurchaseCurrency.Stars), Bought("broken arrow", 0, PurchaseCurrency.Coins)],
            stoneItems = [Free("pebble"), Bought("boulder", 100, PurchaseCurrency.Coins)],
            catapultItems = [Free("classic catapult")],
            backgroundItems = [Free("desert"), Unlocked("nebula", ShopUnlockMode.Space, 3), Bought("autumn", 200, PurchaseCurrency.Coins)],
        };
        Catalogue.GenerateIDsAndDisplayNames();
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public Logger Log => Runner.Runtime.Log;

    public ShopDatabase Catalogue { get; }

    public string SaveFile => Path.Join(Runner.DataFolder!, PlayerSaveData.FILE_NAME);

    public string? SaveText => File.Exists(SaveFile) ? File.ReadAllText(SaveFile) : null;

    public ShopItemData this[string id] => Catalogue.GetAllItems().Single(item => item.id == id);

    public void Dispose() => Runner.Dispose();

    /// <summary>Sets the balances the wallets hold, as a player arriving with them would have.</summary>
    public void Fund(int coins, int stars = 0)
    {
        CurrencyData.Shared.SetCoins(coins);
        StarsData.Shared.SetStars(stars);
    }

    public void WriteSave(string text)
    {
        Directory.CreateDirectory(Runner.DataFolder!);
        File.WriteAllText(SaveFile, text);
    }

    public ShopManager AddManager(string name = "Shop") => Scene.CreateObject(name).AddComponent(new ShopManager
    {
        shopDatabase = Catalogue,
        currencyData = CurrencyData.Shared,
        starsData = StarsData.Shared,
    });

    /// <summary>A component that counts the shop's announcements.</summary>
    public ShopChangeCounter CountChanges()
    {
        var counter = Scene.CreateObject("Change Counter").AddComponent<ShopChangeCounter>();
        ShopManager.onShopChanged += counter.Changed;
        return counter;
    }

    /// <summary>Makes the next write of the save file fail, as a full or read-only disk would.</summary>
    public void BreakWrites()
    {
        // A folder where the write's temporary file goes, in place of the previous version kept there.
        File.Delete(SaveFile + ".tmp");
        Directory.CreateDirectory(SaveFile + ".tmp");
    }

    private static ShopItemData Free(string name) => Unlocked(name, ShopUnlockMode.Classic, 0);

    private static ShopItemData Unlocked(string name, ShopUnlockMode mode, int level) => new()
    {
        icon = Icon(name),
        purchaseCurrency = PurchaseCurrency.None,
        unlockMode = mode,
        requiredLevel = level,
    };

    private static ShopItemData Bought(string name, int price, PurchaseCurrency currency) => new()
    {
        icon = Icon(name),
        price = price,
        purchaseCurrency = currency,
    };

    private static Picture Icon(string name) => new(name, 64, 64, PictureRecipe.Empty);
}
