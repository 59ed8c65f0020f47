/*
 * Covers a save that is still valid JSON but has one member name spelt wrong, so the value under
 * it is read as missing and would vanish on the next write. EarnedSave builds an intact save and
 * Damaged renames one member in it; the tests load the result through the shop's manager or
 * through PlayerSaveData.TryReadFile, which the battle uses. Each damaged file must give one
 * warning and one ".kept-" copy however often it is loaded in a run, and intact or merely trimmed
 * files must give neither. ShopSaveReadersTests builds its texts with the same two helpers.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Shop;

/// <summary>A save the player earned, with one member name damaged by hand or by a flipped bit.</summary>
public class ShopSaveMemberNamesTests
{
    /// <summary>
    /// Matches only ".kept-" copies, so a file wrongly set aside as ".corrupt-" would make these
    /// tests fail.
    /// </summary>
    private const string KeptPattern = PlayerSaveData.FILE_NAME + ".kept-*";

    /// <summary>What the shop wrote after buying two arrows and a stone: the player's purchases.</summary>
    internal static string EarnedSave()
    {
        // The indices agree with the equipped records (arrow 2, stone 1), so a load has nothing to
        // repair and any warning comes from the damaged name alone.
        var save = new PlayerSaveData { selectedArrowIndex = 2, selectedStoneIndex = 1 };
        save.items.Add(new ItemSaveData("Arrows1", ItemStatus.Available));
        save.items.Add(new ItemSaveData("Arrows2", ItemStatus.Equipped));
        save.items.Add(new ItemSaveData("Stones1", ItemStatus.Equipped));
        return Json.Serialize(save, pretty: true);
    }

    internal static string Damaged(string name, string into)
    {
        // The quotes are part of the search, so "id" cannot match inside a longer name. Every
        // occurrence is replaced: renaming "status" damages all three records.
        var earned = EarnedSave();
        var damaged = earned.Replace($"\"{name}\"", $"\"{into}\"", StringComparison.Ordinal);
        // Fails at once if the name is not in the save, as a test would otherwise run on an
        // undamaged file.
        Assert.NotEqual(earned, damaged);
        return damaged;
    }

    /// <summary>
    /// What is lost depends on the level of the name. Without "items" no record is read, without
    /// the arrow index every record is still there, and without "status" each record stays but
    /// falls back to Locked.
    /// </summary>
    public static TheoryData<string, string, string, string> Damages => new()
    {
        // member name, damaged into, statuses the shop reads (id=status, in order), the warning's words
        { "items", "itemr", "", "unknown members \"itemr\"; missing members \"items\"" },
        { "selectedArrowIndex", "selectedArrowIndez", "Arrows1=Available,Arrows2=Equipped,Stones1=Equipped", "unknown members \"selectedArrowIndez\"; missing members \"selectedArrowIndex\"" },
        { "status", "statuc", "Arrows1=Locked,Arrows2=Locked,Stones1=Locked", "items[0].\"statuc\"" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedName_IsKeptInACopy_WithOneWarningNamingIt_AndTheRestIsRead(string name, string into, string statuses, string warning)
    {
        using var shop = new ShopFixture();
        var damaged = Damaged(name, into);
        shop.WriteSave(damaged);

        var manager = shop.AddManager();

        Assert.Equal(statuses, string.Join(",", manager.saveData.items.Select(item => $"{item.id}={item.status}")));
        var line = Assert.Single(shop.Log.Lines(LogLevel.Warning));
        Assert.Contains(warning, line);
        var kept = Assert.Single(Directory.GetFiles(shop.Runner.DataFolder!, KeptPattern));
        // GetFiles returns the path with its folder, so the warning must tell the player the full
        // path of the copy.
        Assert.Contains(kept, line);
        Assert.Equal(damaged, File.ReadAllText(kept));
        // The load leaves the damaged save in place; the copy is an addition, not a move.
        Assert.Equal(damaged, shop.SaveText);
    }

    [Fact]
    public void PurchasesUnderADamagedItemsName_SurviveTheNextPurchase_InTheKeptCopy()
    {
        using var shop = new ShopFixture();
        shop.Fund(100);
        shop.WriteSave(Damaged("items", "itemr"));
        var first = shop.AddManager();

        // The shop read no items, so Arrows1 can be bought again. This purchase rewrites the save,
        // and from here on the earlier records exist only in the copy.
        Assert.Equal(PurchaseResult.Success, first.OnItemClick("Arrows1"));
        var kept = File.ReadAllText(Assert.Single(Directory.GetFiles(shop.Runner.DataFolder!, KeptPattern)));

        // Mending the name in the copy gives the player back what they had.
        shop.WriteSave(kept.Replace("\"itemr\"", "\"items\"", StringComparison.Ordinal));
        // Drops the warning of the first load, so that the last assertion sees only what the
        // mended file causes.
        shop.Log.Clear();
        var mended = shop.AddManager("Mended Shop");

        Assert.Equal(
            "Arrows1=Available,Arrows2=Equipped,Stones1=Equipped",
            string.Join(",", mended.saveData.items.Select(item => $"{item.id}={item.status}")));
        Assert.Empty(shop.Log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void TheSameDamagedFile_LoadedAgainInOneRun_GivesOneCopyAndOneWarning()
    {
        using var shop = new ShopFixture();
        shop.WriteSave(Damaged("items", "itemr"));

        // Three loads of one unchanged file, two by managers and one by the battle's reader, share
        // a single warning and copy.
        shop.AddManager();
        shop.AddManager("Shop After Battle");
        PlayerSaveData.TryReadFile(out _);

        Assert.Single(shop.Log.Lines(LogLevel.Warning));
        Assert.Single(Directory.GetFiles(shop.Runner.DataFolder!, KeptPattern));
    }

    [Fact]
    public void AFileTheShopWrote_GivesNoWarningAndNoCopy_InTheShopAndItsReaders()
    {
        using var shop = new ShopFixture();
        shop.Fund(1000, 10);
        var first = shop.AddManager();
        foreach (var id in new[] { "Arrows1", "Arrows2", "Stones1", "Backgrounds2" })
        {
            // Checking each purchase makes sure that the file really holds all four items before
            // its silence is tested.
            Assert.Equal(PurchaseResult.Success, first.OnItemClick(id));
        }

        shop.AddManager("Shop After Battle");
        Assert.NotNull(PlayerSaveData.TryReadFile(out var error));

        Assert.Equal(string.Empty, error);
        Assert.Empty(shop.Log.Lines(LogLevel.Warning));
        // A missing file would also give no warning, so the test proves that one was there to
        // read.
        Assert.True(File.Exists(Path.Join(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME)));
        // No copy kept aside ("shop_save.json.kept-<time>", ".corrupt-<time>").
        Assert.Empty(Directory.GetFiles(shop.Runner.DataFolder!, PlayerSaveData.FILE_NAME + ".*-*"));
    }

    public static TheoryData<string, int> ReadersFiles => new()
    {
        // save text, warnings (and copies kept) of a reader that reads it twice
        { EarnedSave(), 0 },
        { Damaged("selectedArrowIndex", "selectedArrowIndez"), 1 },
        { Damaged("id", "ie"), 1 },
        // Trimmed by hand: a record with defaults, as the battle has always read it.
        { """{ "selectedArrowIndex": 2 }""", 0 },
        { "{}", 0 },
    };

    [Theory]
    [MemberData(nameof(ReadersFiles))]
    public void TheBattlesReader_KeepsACopyAndWarnsOnceOfADamagedName_AndNeverOfAFileTheShopWrote(string text, int warnings)
    {
        using var shop = new ShopFixture();
        shop.WriteSave(text);

        // The second read must add nothing: a damaged file gives 1 warning in total, not 2.
        PlayerSaveData.TryReadFile(out _);
        PlayerSaveData.TryReadFile(out _);

        Assert.Equal(warnings, shop.Log.Lines(LogLevel.Warning).Count());
        Assert.Equal(warnings, Directory.GetFiles(shop.Runner.DataFolder!, KeptPattern).Length);
        Assert.Equal(text, shop.SaveText);
    }
}
