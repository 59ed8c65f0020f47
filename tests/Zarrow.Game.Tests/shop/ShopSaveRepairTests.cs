/*
 * Feeds the shop saves that parse as JSON but hold values that make no sense, and pins down how
 * each is repaired on load. BadValues pairs a file text with the statuses and indices expected in
 * the manager and with words from the warning. The repairs lean towards the player: a record with
 * an unusable status still counts as owned, and of two records for one item the better status
 * stays. Repairs live in memory until the next save, and records of unknown items are carried
 * along into it.
 */
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Game.Tests.Shop;

public class ShopSaveRepairTests
{
    /// <summary>
    /// Where values disagree, the rest of the file decides. An index of -1 beside an equipped
    /// Arrows1 becomes 1, while stone index 2 with no stone records becomes 0. If two stones are
    /// equipped, the one at the selected index stays so and the other drops to Available. Repeated
    /// "items" lists are joined, but of a repeated index the last value counts.
    /// </summary>
    public static TheoryData<string, string, int, int, string> BadValues => new()
    {
        // file text; statuses read (id=status, in order); arrow and stone index read; the one warning's key words
        {
            """{ "items": [ { "id": "Arrows7", "status": 2 }, { "id": "Arrows1", "status": 2 } ], "selectedArrowIndex": 1 }""",
            "Arrows7=Equipped,Arrows1=Equipped", 1, 0, "Arrows7"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": 2 } ], "selectedArrowIndex": -1 }""",
            "Arrows1=Equipped", 1, 0, "Arrows -1"
        },
        {
            """{ "items": [], "selectedStoneIndex": 2 }""",
            "", 0, 0, "Stones 2"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": 0 }, { "id": "Arrows1", "status": 1 } ] }""",
            "Arrows1=Available", 0, 0, "more than one record of item Arrows1"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": 2 }, { "id": "Arrows1", "status": 1 } ], "selectedArrowIndex": 1 }""",
            "Arrows1=Equipped", 1, 0, "more than one record of item Arrows1"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": 5 } ] }""",
            "Arrows1=Available", 0, 0, "status 5"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": -1 } ] }""",
            "Arrows1=Available", 0, 0, "status -1"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": "Equipped" } ] }""",
            "Arrows1=Available", 0, 0, "status \"Equipped\""
        },
        {
            """{ "items": [ { "status": 2 }, { "id": "Stones1", "status": 1 } ] }""",
            "Stones1=Available", 0, 0, "record 0"
        },
        {
            """{ "items": [ 7, { "id": "Stones1", "status": 1 } ] }""",
            "Stones1=Available", 0, 0, "record 0"
        },
        {
            """{ "items": { "id": "Stones1" }, "selectedStoneIndex": 1 }""",
            "", 0, 1, "\"items\" holds an object"
        },
        {
            """{ "selectedArrowIndex": "two", "selectedStoneIndex": 1 }""",
            "", 0, 1, "\"selectedArrowIndex\" holds \"two\""
        },
        {
            """{ "selectedArrowIndex": 1.5 }""",
            "", 0, 0, "\"selectedArrowIndex\" holds 1.5"
        },
        {
            """{ "items": [ { "id": "Stones0", "status": 2 }, { "id": "Stones1", "status": 2 } ], "selectedStoneIndex": 1 }""",
            "Stones0=Available,Stones1=Equipped", 0, 1, "Stones1 stays equipped"
        },
        {
            """{ "items": [ { "id": "Arrows1", "status": 1 } ], "items": [ { "id": "Stones1", "status": 2 } ], "selectedStoneIndex": 1 }""",
            "Arrows1=Available,Stones1=Equipped", 0, 1, "\"items\" more than once"
        },
        {
            """{ "selectedArrowIndex": 1, "selectedArrowIndex": 2 }""",
            "", 2, 0, "\"selectedArrowIndex\" more than once"
        },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void EachBadValue_IsReadSafelyWithOneWarning(string text, string statuses, int arrowIndex, int stoneIndex, string warning)
    {
        using var shop = new ShopFixture();
        shop.WriteSave(text);

        var manager = shop.AddManager();

        Assert.Equal(statuses, string.Join(",", manager.saveData.items.Select(item => $"{item.id}={item.status}")));
        Assert.Equal((arrowIndex, stoneIndex), (manager.saveData.selectedArrowIndex, manager.saveData.selectedStoneIndex));
        // Exactly one warning line is allowed for each file, so a repair must not be reported
        // again by a later step of the load.
        Assert.Contains(warning, Assert.Single(shop.Log.Lines(LogLevel.Warning)));
        Assert.Empty(shop.Log.Lines(LogLevel.Error));
        // The repaired values are not written back by the load itself.
        Assert.Equal(text, shop.SaveText);
    }

    [Fact]
    public void AnUnknownItemsRecord_SurvivesTheNextWrite()
    {
        using var shop = new ShopFixture();
        shop.Fund(100);
        // Arrows7 is an id the shop does not know, yet a write that kept only known items would
        // lose the player's record.
        shop.WriteSave("""{ "items": [ { "id": "Arrows7", "status": 1 } ] }""");
        var manager = shop.AddManager();

        manager.OnItemClick("Arrows1");

        // Reads the file again instead of asking the manager, since the point is what was written.
        // The old record keeps its place and the new one follows it.
        Assert.Equal(["Arrows7", "Arrows1"], PlayerSaveData.TryReadFile(out _)!.items.Select(item => item.id));
    }
}
