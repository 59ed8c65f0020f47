/*
 * Tests the shop's save file as it stands on disk: its exact text, what a load makes of extra,
 * missing or unreadable content, and which copies are left beside it. A typical test puts text in
 * place through ShopFixture, adds a manager, which loads it, and then checks three things
 * together: the manager's saveData, the warnings in the log and the files in the data folder. A
 * readable file that may lose something on the next write gets a ".kept-" copy, while one that
 * cannot be read as a record is set aside as ".corrupt-". Purchases go through OnItemClick, so the
 * write path is tested along with the read path.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Shop;

public class ShopSaveFileTests
{
    [Fact]
    public void TheFileHoldsEveryMemberInOrder_WithIntegerStatuses_PrettyPrinted()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000, 10);
        var manager = shop.AddManager();
        // Equipping Arrows2 moves Arrows0 down from 2 to 1, so one group shows both statuses. The
        // item order in the file is the order of the clicks.
        manager.OnItemClick("Arrows0");
        manager.OnItemClick("Arrows2");
        manager.OnItemClick("Stones1");

        // The raw string takes the line endings of this source file, so they are normalised to the
        // "\n" that the save uses.
        Assert.Equal(
            """
            {
                "items": [
                    {
                        "id": "Arrows0",
                        "status": 1
                    },
                    {
                        "id": "Arrows2",
                        "status": 2
                    },
                    {
                        "id": "Stones1",
                        "status": 2
                    }
                ],
                "selectedArrowIndex": 2,
                "selectedStoneIndex": 1,
                "selectedCatapultIndex": 0,
                "selectedBackgroundIndex": 0
            }
            """.ReplaceLineEndings("\n"),
            shop.SaveText);
    }

    [Fact]
    public void TheFile_IsWhatTheSerialiserWritesForTheRecord_AlsoForIdsThatNeedEscaping()
    {
        using var shop = new ShopFixture();
        var manager = shop.AddManager();
        // The two ids bring in a non-ASCII letter, quotes, a backslash, a tab and a control
        // character, each a place where a writer could part from Json.Serialize.
        manager.SetItemStatus("Forêt \"n°1\" <b>\\", ItemStatus.Available);
        manager.SetItemStatus("tab\tand\u0001", ItemStatus.Locked);
        // An index of -1 must be written as it stands; repairing it belongs to loading.
        manager.saveData.selectedCatapultIndex = -1;

        Assert.True(manager.Save());

        Assert.Equal(Json.Serialize(manager.saveData, pretty: true), shop.SaveText);
    }

    [Fact]
    public void AFileWrittenByTheShop_ReadsBackTheSame_InTheShopAndInTheBattlesReader()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000, 10);
        var first = shop.AddManager();
        // Two groups are clicked twice so that the later click has to win: Arrows2 then Arrows1
        // gives arrow index 1, and Backgrounds2 then Backgrounds0 gives background index 0.
        foreach (var id in new[] { "Backgrounds2", "Stones1", "Arrows2", "Arrows1", "Backgrounds0" })
        {
            first.OnItemClick(id);
        }

        // The first manager is gone, and a frame has run, before the second is added, so the
        // second's records are a test of the file and not of a shared live object.
        first.SceneObject.SetActive(false);
        Zarrow.Platform.SceneGraph.SceneObject.Destroy(first.SceneObject);
        shop.Runner.Step(1);
        var second = shop.AddManager("Shop After Battle");
        var battle = PlayerSaveData.TryReadFile(out var error);

        // Tuples compare by value, so this checks ids, statuses and their order.
        Assert.Equal(
            first.saveData.items.Select(item => (item.id, item.status)),
            second.saveData.items.Select(item => (item.id, item.status)));
        Assert.Equal(
            (1, 1, 0, 0),
            (second.saveData.selectedArrowIndex, second.saveData.selectedStoneIndex, second.saveData.selectedCatapultIndex, second.saveData.selectedBackgroundIndex));
        Assert.NotNull(battle);
        Assert.Equal(string.Empty, error);
        Assert.Equal((1, 1), (battle.selectedArrowIndex, battle.selectedStoneIndex));
        Assert.Empty(shop.Log.Lines(LogLevel.Warning));
        // No copy kept aside ("shop_save.json.kept-<time>", ".corrupt-<time>").
        Assert.Empty(Directory.GetFiles(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME + ".*-*"));
    }

    /// <summary>
    /// Missing top-level members alone give no warning, as "{}" shows. An unknown member, or an
    /// item record without its status, does, and the warning then lists the missing members as
    /// well. The last row holds a comment and trailing commas, which the reader accepts.
    /// </summary>
    public static TheoryData<string, string, int, int, string?> WellFormedFiles => new()
    {
        // file text; statuses read (id=status, in order); arrow and stone index read; the warning's words (none:
        // nothing is lost on the next write, so no warning and no copy)
        { """{ "items": [ { "id": "Arrows1", "status": 2 } ], "selectedArrowIndex": 1 }""", "Arrows1=Equipped", 1, 0, null },
        { """{ "selectedStoneIndex": 1, "coins": 99999, "items": [ { "status": 1, "id": "Stones1", "colour": "red" } ] }""", "Stones1=Available", 0, 1, "unknown members \"coins\", items[0].\"colour\"; missing members \"selectedArrowIndex\"" },
        { "{}", "", 0, 0, null },
        { """{ "items": null, "selectedArrowIndex": 2 }""", "", 2, 0, null },
        { """{ "items": [ { "id": "Arrows2" } ] }""", "Arrows2=Locked", 0, 0, "missing members \"selectedArrowIndex\", \"selectedStoneIndex\", \"selectedCatapultIndex\", \"selectedBackgroundIndex\", items[0].\"status\"" },
        { "// hand-edited\n{ \"items\": [ { \"id\": \"Arrows1\", \"status\": 1, }, ], }", "Arrows1=Available", 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(WellFormedFiles))]
    public void ExtraMembersAreSkipped_AndMissingOnesKeepTheFreshDefaults_WithACopyKeptOfWhatMayBeLost(string text, string statuses, int arrowIndex, int stoneIndex, string? warning)
    {
        using var shop = new ShopFixture();
        shop.WriteSave(text);

        var manager = shop.AddManager();

        Assert.Equal(statuses, string.Join(",", manager.saveData.items.Select(item => $"{item.id}={item.status}")));
        Assert.Equal((arrowIndex, stoneIndex), (manager.saveData.selectedArrowIndex, manager.saveData.selectedStoneIndex));
        var kept = Directory.GetFiles(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME + ".kept-*");
        if (warning is null)
        {
            Assert.Empty(shop.Log.Lines(LogLevel.Warning));
            Assert.Empty(kept);
        }
        else
        {
            Assert.Contains(warning, Assert.Single(shop.Log.Lines(LogLevel.Warning)));
            Assert.Equal(text, File.ReadAllText(Assert.Single(kept)));
        }

        // Loading never rewrites the file here, even when a copy was made; the text changes only
        // with a later save.
        Assert.Equal(text, shop.SaveText);
    }

    /// <summary>
    /// The five texts are cut off, empty, or valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"items\": [ { \"id\": \"Arrows1\", \"status\": 2 ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[ { \"id\": \"Arrows1\", \"status\": 2 } ]")]
    [InlineData("\"shop\"")]
    public void AFileThatIsNoRecord_IsKeptAside_AndTheShopStartsAfreshWithOneWarning(string text)
    {
        using var shop = new ShopFixture();
        shop.Fund(100);
        shop.WriteSave(text);

        var manager = shop.AddManager();
        var kept = Directory.GetFiles(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME + ".corrupt-*");

        Assert.Empty(manager.saveData.items);
        Assert.Single(shop.Log.Lines(LogLevel.Warning));
        Assert.Equal(text, File.ReadAllText(Assert.Single(kept)));
        // The unreadable file has left its place, so no save exists until the next purchase writes
        // one.
        Assert.Null(shop.SaveText);

        Assert.Equal(PurchaseResult.Success, manager.OnItemClick("Arrows1"));
        // Arrows1 costs 50 of the 100 coins, so the fresh shop really charged for it.
        Assert.Equal(50, CurrencyData.Shared.Coins);
        // The purchase has written a new save by now, and that must not touch the copy.
        Assert.Equal(text, File.ReadAllText(kept[0]));
    }

    [Fact]
    public void AFileTornByAPowerCut_IsKeptAside_AndTheVersionBeforeTheLastSaveIsTaken()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000);
        var first = shop.AddManager("First");
        first.OnItemClick("Arrows1");
        var previous = shop.SaveText!;
        // This sets up the state after a torn write: a whole version in ".tmp" and only half of it
        // in the save itself. Arrows1 can therefore be read back only from ".tmp".
        File.WriteAllText(shop.SaveFile + ".tmp", previous);
        File.WriteAllText(shop.SaveFile, previous[..(previous.Length / 2)]);
        Zarrow.Platform.SceneGraph.SceneObject.Destroy(first.SceneObject);
        shop.Runner.Step(1);

        var manager = shop.AddManager("Shop After A Power Cut");

        Assert.Equal(ItemStatus.Equipped, manager.GetItemStatus("Arrows1"));
        Assert.Equal(1, manager.saveData.selectedArrowIndex);
        Assert.Single(Directory.GetFiles(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME + ".corrupt-*"));
        Assert.Contains("one save earlier", shop.Log.Lines(LogLevel.Warning).Last());
        // Leftovers are cleared once a run, before the first read: the kept version stays for the next save.
        Assert.Equal(previous, File.ReadAllText(shop.SaveFile + ".tmp"));
    }

    [Fact]
    public void AFileThatIsNotUtf8_IsKeptAsideWithOneWarning()
    {
        using var shop = new ShopFixture();
        shop.WriteSave("{}");
        // The byte 0xFF cannot occur in UTF-8. It sits between the id's closing quote and the
        // comma, and the text around it is otherwise whole JSON.
        byte[] bytes = [.. "{ \"items\": [ { \"id\": \"Arrows1\""u8, 0xFF, .. ", \"status\": 2 } ] }"u8];
        File.WriteAllBytes(shop.SaveFile, bytes);

        var manager = shop.AddManager();

        Assert.Empty(manager.saveData.items);
        Assert.Contains("UTF-8", Assert.Single(shop.Log.Lines(LogLevel.Warning)));
        // Comparing bytes shows that the copy was not decoded and written again, which would have
        // changed the bad byte.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME + ".corrupt-*"))));
    }
}
