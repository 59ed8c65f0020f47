/*
 * Checks which arrow the archer is equipped with at start-up, given a catalogue of arrows and the
 * text of a save file. Each test builds a fixture and passes it to StartArcher, which writes the
 * save file, adds an archer whose own arrow is named "editor" and steps once so that start-up
 * runs. The tests then read the outcome from the names of templates and icons, from the arrow
 * pools and from the log lines. A last test starts the archer with neither catalogue nor save file
 * and checks what start-up builds.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Archer;

public class PlayerCombatSelectedArrowTests
{
    private const string EditorArrow = "editor";

    /// <summary>A catalogue of three arrows; the one at <paramref name="withoutTemplate"/> has no template.</summary>
    private static ShopDatabase Catalogue(int withoutTemplate = -1)
    {
        var database = new ShopDatabase();
        // The index goes into both names, so a name such as "arrow 2" or "icon 1" tells a test
        // which entry was taken.
        for (var i = 0; i < 3; i++)
        {
            database.arrowItems.Add(new ShopItemData
            {
                icon = ArcherFixture.Placeholder($"icon {i}"),
                template = i == withoutTemplate ? null : new Template($"arrow {i}", root => root.AddComponent<Projectile>()),
            });
        }

        return database;
    }

    private static PlayerCombat StartArcher(ArcherFixture fixture, ShopDatabase? database, string? saveFile)
    {
        // The file has to exist before the step below runs the archer's start-up. A null text
        // writes no file, which differs from the text "null", a file that exists and holds a JSON
        // null.
        if (saveFile is not null)
        {
            fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, saveFile);
        }

        // Presetting a template named "editor", a name no catalogue entry has, lets a test tell an
        // arrow that was kept from one that was chosen.
        var archer = fixture.AddArcher(database, combat => combat.arrowTemplate = new Template(EditorArrow, root => root.AddComponent<Projectile>()));
        fixture.Step();
        return archer;
    }

    /// <summary>
    /// An index of -1 and an entry without a template both keep the editor arrow with no log line,
    /// while a missing file, "{}" and "null" all count as index 0. The last column is null where no
    /// "Initialized" line may appear.
    /// </summary>
    public static TheoryData<string?, int, string, string?> SaveFiles => new()
    {
        // save file text (none: no file), arrow without template, expected arrow, expected log line
        { null, -1, "arrow 0", "Initialized arrow template to: arrow 0 (Index: 0)" },
        { """{ "selectedArrowIndex": 2 }""", -1, "arrow 2", "Initialized arrow template to: arrow 2 (Index: 2)" },
        { """{ "selectedArrowIndex": -1 }""", -1, EditorArrow, null },
        { """{ "selectedArrowIndex": 1 }""", 1, EditorArrow, null },
        { "{}", -1, "arrow 0", "Initialized arrow template to: arrow 0 (Index: 0)" },
        { "null", -1, "arrow 0", "Initialized arrow template to: arrow 0 (Index: 0)" },
    };

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void TheEquippedArrow_ComesFromTheSaveFile_AndBadIndexesKeepTheEditorArrow(string? saveFile, int withoutTemplate, string expectedArrow, string? expectedInfo)
    {
        using var fixture = new ArcherFixture();

        var archer = StartArcher(fixture, Catalogue(withoutTemplate), saveFile);

        Assert.Equal(expectedArrow, archer.arrowTemplate!.Name);
        // Checking the pool as well as the field proves that the arrow is chosen before the pool
        // is filled; in the other order the pool would still hold editor arrows.
        Assert.All(archer.arrowPool, arrow => Assert.Equal(expectedArrow, arrow.Template!.Name));
        Assert.Equal(expectedInfo is null ? [] : [expectedInfo], fixture.Log.Lines(LogLevel.Info).Where(line => line.StartsWith("Initialized arrow")));
        Assert.Empty(fixture.Log.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// The catalogue has entries 0 to 2, so 3 is the first index past its end. Unlike -1, which is
    /// accepted silently, -7 brings the warning.
    /// </summary>
    [Theory]
    [InlineData("""{ "items": [], "selectedArrowIndex": 5 }""", 5)]
    [InlineData("""{ "selectedArrowIndex": 3 }""", 3)]
    [InlineData("""{ "selectedArrowIndex": -7 }""", -7)]
    public void AnArrowIndexNoPlayStores_KeepsTheEditorArrow_WithOneWarningNamingIt(string saveFile, int index)
    {
        using var fixture = new ArcherFixture();

        var archer = StartArcher(fixture, Catalogue(), saveFile);

        Assert.Equal(EditorArrow, archer.arrowTemplate!.Name);
        var warning = Assert.Single(fixture.Log.Lines(LogLevel.Warning));
        Assert.StartsWith($"The \"selectedArrowIndex\" of shop_save.json is {index}, which the game cannot take; it uses the arrow set in the scene", warning);
    }

    [Fact]
    public void TheEquippedArrowsIcon_BecomesTheBowsPlaceholder()
    {
        using var fixture = new ArcherFixture();

        var archer = StartArcher(fixture, Catalogue(), """{ "selectedArrowIndex": 1 }""");

        Assert.Equal("icon 1", archer.placeholderArrow!.Picture!.Name);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("""{ "selectedArrowIndex": "two" }""")]
    public void AnUnreadableSaveFile_IsReportedAsAWarning_AndTheFirstArrowIsUsed(string saveFile)
    {
        using var fixture = new ArcherFixture();

        var archer = StartArcher(fixture, Catalogue(), saveFile);

        var warning = Assert.Single(fixture.Log.Lines(LogLevel.Warning));
        Assert.StartsWith("Failed to load shop save for arrow index: ", warning);
        // The prefix alone would satisfy the check above, so this one demands that some reason
        // follows it.
        Assert.True(warning.Length > "Failed to load shop save for arrow index: ".Length);
        // Text that can't be read falls back to index 0, not to the editor arrow that an index out
        // of range keeps.
        Assert.Equal("arrow 0", archer.arrowTemplate!.Name);
    }

    [Fact]
    public void WithoutACatalogue_TheSaveFileIsNotRead_AndTheEditorArrowStays()
    {
        using var fixture = new ArcherFixture();

        // The broken JSON serves as a probe: had it been read, the log would hold the load
        // warning.
        var archer = StartArcher(fixture, null, "{ not json");

        Assert.Equal(EditorArrow, archer.arrowTemplate!.Name);
        Assert.Empty(fixture.Log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void StartUp_FillsBothPoolsWithInactiveArrows_AndHidesAFreshMarker()
    {
        using var fixture = new ArcherFixture();

        var archer = StartArcher(fixture, null, null);

        Assert.Equal(10, archer.arrowPool.Count);
        Assert.Equal(10, archer.ricochetArrowPool.Count);
        // Twenty distinct objects in two pools of ten mean that no arrow is listed twice or shared
        // between the pools.
        Assert.Equal(20, archer.arrowPool.Concat(archer.ricochetArrowPool).Distinct().Count());
        Assert.All(archer.arrowPool.Concat(archer.ricochetArrowPool), arrow => Assert.False(arrow.ActiveSelf));
        Assert.All(archer.ricochetArrowPool, arrow => Assert.NotNull(arrow.GetComponent<RicochetArrow>()));
        Assert.False(archer.landingMarkerInstance!.ActiveSelf);
        // The aim line starts white and fades to fully transparent at its far end.
        Assert.Equal(Color.White, archer.aimLine!.GetColor(0f));
        Assert.Equal(0f, archer.aimLine.GetColor(1f).A);
    }
}
