/*
 * Checks the shop section that ShopReport writes into a RunReport from the player's save file. One
 * test goes through Attach and the report's Collecting event, the other calls Fill directly with
 * no save present. Both read the result back under ShopReport.KEY as a dictionary with an
 * "equipped" and an "owned" entry.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Shop;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Shop;

public class ShopReportTests
{
    [Fact]
    public void TheReportNamesTheEquippedItemOfEachCategoryAndEveryOwnedOne()
    {
        using var runner = new HeadlessRunner();
        // Status 2 counts as equipped and owned, 1 as owned only, and 0 as neither, which is why
        // Stones3 appears nowhere in the result.
        runner.Runtime.PersistentFiles.WriteAllText(
            PlayerSaveData.FILE_NAME,
            """{ "items": [ { "id": "Arrows0", "status": 1 }, { "id": "Arrows2", "status": 2 }, { "id": "Stones1", "status": 2 }, { "id": "Stones3", "status": 0 } ] }""");
        var report = RunReport.Of(runner.Runtime);
        ShopReport.Attach(runner.Runtime);

        // Attach only subscribes, so the section is written when Collecting is raised.
        report.Collecting.Invoke(report);

        Assert.True(report.TryGet(ShopReport.KEY, out var value));
        var shop = Assert.IsType<Dictionary<string, object>>(value);
        Assert.Equal(
            new Dictionary<string, string?> { ["Arrows"] = "Arrows2", ["Stones"] = "Stones1", ["Catapults"] = null, ["Backgrounds"] = null },
            shop["equipped"]);
        Assert.Equal(["Arrows0", "Arrows2", "Stones1"], (List<string>)shop["owned"]);
    }

    [Fact]
    public void WithoutASaveFile_NothingIsEquippedOrOwned()
    {
        using var runner = new HeadlessRunner();
        var report = RunReport.Of(runner.Runtime);

        ShopReport.Fill(report, runner.Runtime);

        report.TryGet(ShopReport.KEY, out var value);
        var shop = Assert.IsType<Dictionary<string, object>>(value);
        // The four categories stay as keys with null values, so a reader of the report need not
        // test for a missing key.
        Assert.All(((Dictionary<string, string?>)shop["equipped"]).Values, Assert.Null);
        Assert.Empty((List<string>)shop["owned"]);
    }
}
