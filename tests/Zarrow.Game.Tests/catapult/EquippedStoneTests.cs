/*
 * Tests which stone the catapult takes when it starts up, given the shop catalogue and the
 * selectedStoneIndex in the save file. Each test writes the save file first, adds a catapult whose
 * catalogue is set through the configure callback, and steps once so that the start-up reads both.
 * The result shows in stoneTemplate, in the picture of the placeholder stone and in the log. No
 * enemy is added, so nothing is thrown.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Catapult;

public class EquippedStoneTests
{
    /// <summary>
    /// Shared by all the tests, so that assertions can compare templates and icons by reference;
    /// the catalogue around them is built anew for each test.
    /// </summary>
    private static readonly Template GraniteStone = CatapultFixture.Stone("Granite Stone");
    private static readonly Template LavaStone = CatapultFixture.Stone("Lava Stone");
    private static readonly Picture GraniteIcon = CatapultFixture.Placeholder("granite icon");
    private static readonly Picture LavaIcon = CatapultFixture.Placeholder("lava icon");

    /// <summary>A save file with its stone index, or null for no file at all.</summary>
    public static TheoryData<string?, string, string?, LogLevel?> SaveFiles => new()
    {
        { null, "Granite Stone", "Initialized stone template to: Granite Stone (Index: 0)", LogLevel.Info },
        { SaveWithStone(0), "Granite Stone", "Initialized stone template to: Granite Stone (Index: 0)", LogLevel.Info },
        { SaveWithStone(1), "Lava Stone", "Initialized stone template to: Lava Stone (Index: 1)", LogLevel.Info },
        { "{ \"items\": [], \"selectedArrowIndex\": 1 }", "Granite Stone", "Initialized stone template to: Granite Stone (Index: 0)", LogLevel.Info },
        { SaveWithStone(-1), "Editor Stone", null, null },
        { "null", "Granite Stone", "Initialized stone template to: Granite Stone (Index: 0)", LogLevel.Info },
    };

    /// <summary>
    /// The catalogue has two entries, so 2 is the first index past its end. -1 is missing here
    /// because it keeps the editor stone without a warning, as SaveFiles shows.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    public void AStoneIndexNoPlayStores_KeepsTheEditorStone_WithOneWarningNamingIt(int index)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, SaveWithStone(index));

        var catapult = fixture.AddCatapult(c => c.shopDatabase = Catalogue());
        fixture.Step();

        Assert.Equal("Editor Stone", catapult.stoneTemplate!.Name);
        Assert.Same(CatapultFixture.EditorIcon, catapult.placeholderStone!.GetComponent<SpriteRenderer>()!.Picture);
        var warning = Assert.Single(fixture.Log.Lines(LogLevel.Warning));
        Assert.StartsWith($"The \"selectedStoneIndex\" of shop_save.json is {index}, which the game cannot take; it uses the stone set in the scene", warning);
    }

    /// <summary>
    /// Text that is not JSON, a string where the index should be a number, and a list where an
    /// object should be are among the cases. Unlike an index out of range, which keeps the editor
    /// stone, these fall back to index 0.
    /// </summary>
    public static TheoryData<string> BrokenFiles => new()
    {
        "{ not json",
        "{ \"selectedStoneIndex\": \"second\" }",
        "[1, 2]",
        string.Empty,
    };

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void TheEquippedStone_ComesFromTheSaveFile(string? saveText, string expectedStone, string? expectedLine, LogLevel? level)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        if (saveText is not null)
        {
            fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, saveText);
        }

        var catapult = fixture.AddCatapult(c => c.shopDatabase = Catalogue());
        fixture.Step();

        Assert.Equal(expectedStone, catapult.stoneTemplate!.Name);
        // The pool must be filled after the stone is chosen; in the other order it would hold
        // editor stones while stoneTemplate names the equipped one.
        Assert.All(catapult.stonePool, stone => Assert.Equal(expectedStone, stone.Template!.Name));
        var expectedIcon = expectedStone switch
        {
            "Granite Stone" => GraniteIcon,
            "Lava Stone" => LavaIcon,
            _ => CatapultFixture.EditorIcon,
        };
        Assert.Same(expectedIcon, catapult.placeholderStone!.GetComponent<SpriteRenderer>()!.Picture);
        // Filters by the start of the message, so other log entries written at start-up do not
        // disturb the count.
        var lines = fixture.Log.Entries.Where(entry => entry.Message.StartsWith("Initialized stone", StringComparison.Ordinal)).ToList();
        if (expectedLine is null)
        {
            Assert.Empty(lines);
        }
        else
        {
            var line = Assert.Single(lines);
            // The level is given in each row that has an expected line, so it is not null here.
            Assert.Equal((level!.Value, expectedLine), (line.Level, line.Message));
        }

        Assert.Equal(0, fixture.Log.WarningCount);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenSaveFile_CountsAsIndexZero_WithAWarning(string saveText)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, saveText);

        var catapult = fixture.AddCatapult(c => c.shopDatabase = Catalogue());
        fixture.Step();

        Assert.Equal("Granite Stone", catapult.stoneTemplate!.Name);
        var warning = Assert.Single(fixture.Log.Lines(LogLevel.Warning));
        Assert.StartsWith("Failed to load shop save for stone index: ", warning, StringComparison.Ordinal);
        // Something must follow the fixed text, so that the warning also carries the reason for
        // the failure.
        Assert.True(warning.Length > "Failed to load shop save for stone index: ".Length);
    }

    [Fact]
    public void AnEntryWithoutTemplate_KeepsTheEditorStone()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, SaveWithStone(1));
        var catalogue = Catalogue();
        // Only the template is removed and the lava icon stays. The placeholder must still keep
        // the editor icon, or it would show a stone other than the one thrown.
        catalogue.stoneItems[1].template = null;

        var catapult = fixture.AddCatapult(c => c.shopDatabase = catalogue);
        fixture.Step();

        Assert.Same(fixture.EditorStone, catapult.stoneTemplate);
        Assert.Same(CatapultFixture.EditorIcon, catapult.placeholderStone!.GetComponent<SpriteRenderer>()!.Picture);
    }

    [Fact]
    public void WithoutACatalogue_TheEditorStoneStays_AndTheFileIsNotRead()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        // This text gives a warning whenever it is read, as the test of broken files shows, so a
        // log without warnings proves that the file was left alone.
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, "{ not json");

        var catapult = fixture.AddCatapult();
        fixture.Step();

        Assert.Same(fixture.EditorStone, catapult.stoneTemplate);
        Assert.Equal(0, fixture.Log.WarningCount);
    }

    [Fact]
    public void WithoutAPlaceholder_TheEquippedStoneIsStillTaken()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, SaveWithStone(1));

        // The callback runs after the fixture has set its own placeholder and before the component
        // is added, so the null is in place at start-up.
        var catapult = fixture.AddCatapult(c =>
        {
            c.shopDatabase = Catalogue();
            c.placeholderStone = null;
        });
        fixture.Step();

        Assert.Same(LavaStone, catapult.stoneTemplate);
    }

    /// <summary>
    /// Writes the file through the game's own save class, so the field name follows
    /// selectedStoneIndex if that is renamed.
    /// </summary>
    private static string SaveWithStone(int index) => Json.Serialize(new PlayerSaveData { selectedStoneIndex = index }, pretty: true);

    /// <summary>
    /// The position in stoneItems is the index that the save file refers to: granite is 0 and lava
    /// is 1.
    /// </summary>
    private static ShopDatabase Catalogue() => new()
    {
        stoneItems =
        [
            new ShopItemData { template = GraniteStone, icon = GraniteIcon },
            new ShopItemData { template = LavaStone, icon = LavaIcon },
        ],
    };
}
