/*
 * Tests how ShopManager turns a click on an item into a purchase, an equip or a refusal, and what
 * that does to the wallets, the save file, the stored background id and the shop's announcements.
 * Each test builds a ShopFixture, sets balances, progress or a save file as needed, adds the
 * manager and then calls OnItemClick or another of its methods. Ids such as Arrows1 are category
 * plus position in the fixture's catalogue. A successful purchase also equips the item, and a
 * failed write must leave memory, wallet and file as they were.
 */
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Game.Tests.Shop;

public class ShopManagerPurchaseTests
{
    [Fact]
    public void WithoutASaveFile_EveryItemIsLockedAndEveryIndexZero()
    {
        using var shop = new ShopFixture();

        var manager = shop.AddManager();

        // An item without a saved entry counts as Locked, and that includes the free ones: they
        // too have to be clicked once before they are owned. Adding the manager writes no file.
        Assert.All(shop.Catalogue.GetAllItems(), item => Assert.Equal(ItemStatus.Locked, manager.GetItemStatus(item.id)));
        Assert.Equal((0, 0, 0, 0), (manager.saveData.selectedArrowIndex, manager.saveData.selectedStoneIndex, manager.saveData.selectedCatapultIndex, manager.saveData.selectedBackgroundIndex));
        Assert.Null(shop.SaveText);
        Assert.Same(manager, ShopManager.Instance);
        Assert.Equal(shop.SaveFile, manager.savePath);
    }

    [Fact]
    public void BuyingA50CoinArrowWith60Coins_ChargesEquipsWritesAndAnnouncesOnce()
    {
        using var shop = new ShopFixture();
        shop.Fund(60);
        var manager = shop.AddManager();
        // Takes the free arrow first, so that the purchase below has an equipped item to replace.
        // Counting starts after this click and leaves its announcement out.
        Assert.Equal(PurchaseResult.Success, manager.OnItemClick("Arrows0"));
        var changes = shop.CountChanges();

        // The price of 50 leaves 10 of the 60 coins. Arrows1 becomes Equipped, Arrows0 drops to
        // Available and the selected index moves from 0 to 1.
        var result = manager.OnItemClick("Arrows1");

        Assert.Equal(PurchaseResult.Success, result);
        Assert.Equal(10, CurrencyData.Shared.Coins);
        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Arrows1"));
        Assert.Equal(ItemStatus.Available, manager.GetItemStatus("Arrows0"));
        Assert.Equal(1, manager.saveData.selectedArrowIndex);
        // Reads the file again instead of trusting the manager's memory, which proves that the
        // purchase reached the disk.
        Assert.Equal(1, PlayerSaveData.TryReadFile(out _)!.selectedArrowIndex);
        Assert.Equal(1, changes.Count);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 49 and 50 coins for a price of 50, 4 and 5 stars,
    /// and progress 2 and 3 for a required level of 3. Coins do not pay for a star item, as the row
    /// with 900 coins shows. Arrows3 costs 0 coins and is still refused, so a zero price in a paid
    /// currency does not mean free. Ids are case-sensitive, so arrows1 is not found.
    /// </summary>
    public static TheoryData<string, int, int, int, PurchaseResult, int, int, ItemStatus> Purchases => new()
    {
        // item, coins, stars, chapter progress of mode 1 (Space); result, coins after, stars after, status after
        { "Arrows1", 49, 0, 0, PurchaseResult.InsufficientCoins, 49, 0, ItemStatus.Locked },
        { "Arrows1", 50, 0, 0, PurchaseResult.Success, 0, 0, ItemStatus.Equipped },
        { "Arrows2", 0, 4, 0, PurchaseResult.InsufficientStars, 0, 4, ItemStatus.Locked },
        { "Arrows2", 0, 5, 0, PurchaseResult.Success, 0, 0, ItemStatus.Equipped },
        { "Arrows2", 900, 0, 0, PurchaseResult.InsufficientStars, 900, 0, ItemStatus.Locked },
        { "Arrows3", 100, 0, 0, PurchaseResult.InsufficientCoins, 100, 0, ItemStatus.Locked },
        { "Backgrounds1", 100, 0, 2, PurchaseResult.LevelLocked, 100, 0, ItemStatus.Locked },
        { "Backgrounds1", 100, 0, 3, PurchaseResult.Success, 100, 0, ItemStatus.Equipped },
        { "Backgrounds1", 100, 0, 9, PurchaseResult.Success, 100, 0, ItemStatus.Equipped },
        { "Arrows0", 100, 0, 0, PurchaseResult.Success, 100, 0, ItemStatus.Equipped },
        { "Arrows9", 100, 0, 0, PurchaseResult.ItemNotFound, 100, 0, ItemStatus.Locked },
        { "arrows1", 100, 0, 0, PurchaseResult.ItemNotFound, 100, 0, ItemStatus.Locked },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void AClickOnALockedItem_BuysItOnlyWhenItCanBePaidOrIsUnlocked(
        string itemId, int coins, int stars, int spaceProgress, PurchaseResult expected, int coinsAfter, int starsAfter, ItemStatus statusAfter)
    {
        using var shop = new ShopFixture();
        shop.Fund(coins, stars);
        PlayerPrefManager.SetChapterIndex(1, spaceProgress);
        var manager = shop.AddManager();

        var result = manager.OnItemClick(itemId);

        Assert.Equal(expected, result);
        Assert.Equal((coinsAfter, starsAfter), (CurrencyData.Shared.Coins, StarsData.Shared.Stars));
        // An id that is not in the catalogue also reports Locked, which the two ItemNotFound rows
        // rely on.
        Assert.Equal(statusAfter, manager.GetItemStatus(itemId));
        // The save file must exist after a success and must be absent after a refusal.
        Assert.Equal(expected == PurchaseResult.Success, shop.SaveText is not null);
    }

    /// <summary>
    /// Each balance is one short of the price. Both wallets' events add to the same counter, so a
    /// result of 1 means that one of them was raised once and the other not at all.
    /// </summary>
    [Theory]
    [InlineData("Arrows1", 49, 0)]
    [InlineData("Arrows2", 0, 4)]
    public void ARefusedPayment_RaisesTheWalletsLowBalanceEvent(string itemId, int coins, int stars)
    {
        using var shop = new ShopFixture();
        shop.Fund(coins, stars);
        var refusals = 0;
        CurrencyData.Shared.OnLowCurrency += () => refusals++;
        StarsData.Shared.onLowStars += () => refusals++;
        var manager = shop.AddManager();

        manager.OnItemClick(itemId);

        Assert.Equal(1, refusals);
    }

    [Fact]
    public void ALevelLockedFreeItem_LogsWhatItNeeds()
    {
        using var shop = new ShopFixture();
        PlayerPrefManager.SetChapterIndex(1, 2);
        var manager = shop.AddManager();

        manager.OnItemClick("Backgrounds1");

        // The name in the message is the display name, which the catalogue took from the icon, not
        // the id Backgrounds1.
        Assert.Contains("Item nebula is locked. Required level 3 in Space mode.", shop.Log.Lines(LogLevel.Info));
    }

    [Theory]
    [InlineData(PurchaseCurrency.Coins, "CurrencyData is not assigned to ShopManager!", PurchaseResult.InsufficientCoins)]
    [InlineData(PurchaseCurrency.Stars, "StarsData is not assigned to ShopManager!", PurchaseResult.InsufficientStars)]
    public void WithoutItsWallet_APurchaseFailsWithAnError(PurchaseCurrency currency, string error, PurchaseResult expected)
    {
        using var shop = new ShopFixture();
        shop.Fund(1000, 1000);
        var manager = shop.AddManager();
        // The wallets are removed after funding them with 1000 each, so the refusal cannot come
        // from a low balance. Both getters then report 0 instead of throwing.
        manager.currencyData = null;
        manager.starsData = null;
        // Picks Arrows1 for coins and Arrows2 for stars.
        var item = shop.Catalogue.arrowItems.First(arrow => arrow.purchaseCurrency == currency && arrow.price > 0);

        var result = manager.OnItemClick(item.id);

        Assert.Equal(expected, result);
        Assert.Equal([error], shop.Log.Lines(LogLevel.Error));
        Assert.Equal(ItemStatus.Locked, manager.GetItemStatus(item.id));
        Assert.Equal((0, 0), (manager.GetCoins(), manager.GetStars()));
    }

    [Fact]
    public void ClickingTheEquippedItem_SucceedsAndChangesNothing()
    {
        using var shop = new ShopFixture();
        var manager = shop.AddManager();
        manager.OnItemClick("Stones0");
        // Dates the file back to 2020, so that even a rewrite with the same content would show up
        // as a newer year.
        File.SetLastWriteTimeUtc(shop.SaveFile, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var changes = shop.CountChanges();

        var result = manager.OnItemClick("Stones0");

        Assert.Equal(PurchaseResult.Success, result);
        Assert.Equal(0, changes.Count);
        Assert.Equal(2020, File.GetLastWriteTimeUtc(shop.SaveFile).Year);
    }

    /// <summary>
    /// Buying Arrows1 and Stones1 costs 50 + 100, which leaves 850 of 1000. Going back to Stones0
    /// is free because it is already owned, and it leaves the equipped arrow alone.
    /// </summary>
    [Fact]
    public void EquippingSwitchesWithinACategoryOnly()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000);
        var manager = shop.AddManager();
        manager.OnItemClick("Arrows1");
        manager.OnItemClick("Stones0");
        manager.OnItemClick("Stones1");

        var result = manager.OnItemClick("Stones0");

        Assert.Equal(PurchaseResult.Success, result);
        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Stones0"));
        Assert.Equal(ItemStatus.Available, manager.GetItemStatus("Stones1"));
        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Arrows1"));
        Assert.Equal((1, 0), (manager.saveData.selectedArrowIndex, manager.saveData.selectedStoneIndex));
        Assert.Equal(850, CurrencyData.Shared.Coins);
    }

    /// <summary>
    /// Both backgrounds are owned after the first two clicks, so the last click is an equip and not
    /// a purchase. The equipped background is kept in two places, as an id in PlayerPrefManager and
    /// as an index in the save, and both must follow the click.
    /// </summary>
    [Fact]
    public void EquippingAnOwnedBackground_StoresItsIdForTheBattle()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000);
        var manager = shop.AddManager();
        manager.OnItemClick("Backgrounds2");
        manager.OnItemClick("Backgrounds0");
        Assert.Equal("Backgrounds0", PlayerPrefManager.GetEquippedBackgroundId());

        var result = manager.OnItemClick("Backgrounds2");

        Assert.Equal(PurchaseResult.Success, result);
        Assert.Equal("Backgrounds2", PlayerPrefManager.GetEquippedBackgroundId());
        Assert.Equal(2, manager.saveData.selectedBackgroundIndex);
        Assert.Equal(2, PlayerSaveData.TryReadFile(out _)!.selectedBackgroundIndex);
    }

    /// <summary>
    /// SetItemStatus changes the record in memory only. The second call updates the existing entry,
    /// so the list still holds one item for Arrows2.
    /// </summary>
    [Fact]
    public void AStatusSetWithoutAnEquip_IsNotWritten()
    {
        using var shop = new ShopFixture();
        var manager = shop.AddManager();

        manager.SetItemStatus("Arrows2", ItemStatus.Available);
        manager.SetItemStatus("Arrows2", ItemStatus.Equipped);

        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Arrows2"));
        Assert.Single(manager.saveData.items);
        Assert.Null(shop.SaveText);
    }

    /// <summary>
    /// The first click leaves a good save file behind before writes are broken. The purchase of
    /// Arrows1 then fails with 500 coins against a price of 50, and the wallet, both statuses, the
    /// index and the old file must all stay unchanged. A failed write is reported as ItemNotFound,
    /// so that result does not prove that the id is unknown.
    /// </summary>
    [Fact]
    public void AFailedWrite_ChargesNothingAndChangesNothing()
    {
        using var shop = new ShopFixture();
        shop.Fund(500);
        var manager = shop.AddManager();
        manager.OnItemClick("Arrows0");
        var written = shop.SaveText;
        shop.BreakWrites();
        var changes = shop.CountChanges();

        var result = manager.OnItemClick("Arrows1");

        Assert.Equal(PurchaseResult.ItemNotFound, result);
        Assert.Equal(500, CurrencyData.Shared.Coins);
        Assert.Equal(ItemStatus.Locked, manager.GetItemStatus("Arrows1"));
        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Arrows0"));
        Assert.Equal(0, manager.saveData.selectedArrowIndex);
        Assert.Equal(0, changes.Count);
        Assert.Equal(written, shop.SaveText);
        Assert.Single(shop.Log.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Here the item is already owned and no payment is involved. The stored background id must
    /// stay in step with the statuses, so it too keeps the old value when the write fails.
    /// </summary>
    [Fact]
    public void AFailedWrite_OfAnEquip_LeavesTheOldItemEquipped()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000);
        var manager = shop.AddManager();
        manager.OnItemClick("Backgrounds2");
        manager.OnItemClick("Backgrounds0");
        shop.BreakWrites();

        var result = manager.OnItemClick("Backgrounds2");

        Assert.Equal(PurchaseResult.ItemNotFound, result);
        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Backgrounds0"));
        Assert.Equal(ItemStatus.Available, manager.GetItemStatus("Backgrounds2"));
        Assert.Equal("Backgrounds0", PlayerPrefManager.GetEquippedBackgroundId());
    }

    /// <summary>
    /// Clearing resets the record in memory, the stored background id and the file together, and
    /// announces it once however many items were owned.
    /// </summary>
    [Fact]
    public void ClearingTheSaveData_LocksEverythingAgain()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000);
        var manager = shop.AddManager();
        manager.OnItemClick("Backgrounds2");
        manager.OnItemClick("Arrows1");
        var changes = shop.CountChanges();

        manager.ClearSaveData();

        Assert.All(shop.Catalogue.GetAllItems(), item => Assert.Equal(ItemStatus.Locked, manager.GetItemStatus(item.id)));
        Assert.Equal(0, manager.saveData.selectedArrowIndex);
        Assert.Equal(string.Empty, PlayerPrefManager.GetEquippedBackgroundId());
        Assert.Equal(1, changes.Count);
        Assert.Null(shop.SaveText);
        Assert.Contains("Shop save data cleared at: " + shop.SaveFile, shop.Log.Lines(LogLevel.Info));
    }

    /// <summary>
    /// The status is set in memory only, so no file exists. Clearing then leaves even that unsaved
    /// status and the stored background id in place.
    /// </summary>
    [Fact]
    public void ClearingWithoutASaveFile_DoesNothing()
    {
        using var shop = new ShopFixture();
        PlayerPrefManager.SetEquippedBackgroundId("Backgrounds1");
        var manager = shop.AddManager();
        manager.SetItemStatus("Arrows1", ItemStatus.Available);
        var changes = shop.CountChanges();

        manager.ClearSaveData();

        Assert.Equal(ItemStatus.Available, manager.GetItemStatus("Arrows1"));
        Assert.Equal("Backgrounds1", PlayerPrefManager.GetEquippedBackgroundId());
        Assert.Equal(0, changes.Count);
    }

    [Fact]
    public void ASecondShopManager_RemovesItselfAndLeavesTheFirst_AfterLoadingLikeIt()
    {
        using var shop = new ShopFixture();
        shop.WriteSave("""{ "items": [ { "id": "Arrows1", "status": 2 } ], "selectedArrowIndex": 1 }""");
        var first = shop.AddManager();

        var second = shop.AddManager("Second Shop");
        // Lets a frame pass before checking that the second manager's object is gone. The second
        // manager still holds the path and record it loaded, and the first remains the instance.
        shop.Runner.Step(1);

        Assert.Same(first, ShopManager.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Equal(first.savePath, second.savePath);
        Assert.Equal((ItemStatus.Equipped, 1), (second.GetItemStatus("Arrows1"), second.saveData.selectedArrowIndex));
    }

    /// <summary>
    /// A balance equal to the price is enough. Backgrounds1 has no purchase currency and so counts
    /// as affordable with empty wallets, although buying it also depends on the level reached.
    /// </summary>
    [Theory]
    [InlineData("Arrows1", 49, 0, false)]
    [InlineData("Arrows1", 50, 0, true)]
    [InlineData("Arrows2", 0, 5, true)]
    [InlineData("Arrows2", 0, 4, false)]
    [InlineData("Backgrounds1", 0, 0, true)]
    public void CanAffordItem_ComparesTheBalanceWithThePrice(string itemId, int coins, int stars, bool expected)
    {
        using var shop = new ShopFixture();
        shop.Fund(coins, stars);
        var manager = shop.AddManager();

        Assert.Equal(expected, manager.CanAffordItem(shop[itemId]));
    }

    [Fact]
    public void ClearingTheShopButtons_EmptiesTheFourContainersAtOnce_AndSaysSo()
    {
        using var shop = new ShopFixture();
        var manager = shop.AddManager();
        var panels = new[] { "Arrows", "Stones", "Catapults", "Backgrounds" }.Select(name => shop.Scene.CreateObject(name).AddComponent<Zarrow.Platform.UI.RectLayout>()).ToArray();
        (manager.arrowsPanel, manager.stonesPanel, manager.catapultsPanel, manager.backgroundsPanel) = (panels[0], panels[1], panels[2], panels[3]);
        // Two buttons per panel, so removing just the first child of each would not pass.
        var buttons = panels.SelectMany(panel => Enumerable.Range(0, 2).Select(i => shop.Scene.CreateObject($"Button {i}", panel.Transform))).ToList();

        manager.ClearAllShopButtons();

        // The panels must be empty at once, before any frame has passed. Whether the buttons
        // themselves are destroyed is checked after the step below.
        Assert.All(panels, panel => Assert.Equal(0, panel.Transform.ChildCount));
        Assert.Equal(["All shop buttons cleared from panels."], shop.Log.Lines(LogLevel.Info).Where(line => line.Contains("cleared", StringComparison.Ordinal)));
        shop.Runner.Step(1);
        Assert.All(buttons, button => Assert.True(button.IsDestroyed));
    }
}
