/*
 * Tests the spawner's export of its catalogue to a JSON file in the app data folder and the import
 * that reads it back. Most tests give a BattleFixture spawner the authored catalogue, call Export,
 * Import or both, and then inspect AllGameModes, the log or the file's text. A failed import must
 * leave the spawner's current array in place and log one error.
 */
using System.Text.Json;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;
using static Zarrow.Game.Tests.Enemies.TestCatalogue;

namespace Zarrow.Game.Tests.Enemies;

public class GameModesFileTests
{
    /// <summary>
    /// Varied on purpose so that a lost field shows up: fractional intervals, rewards given, zero
    /// and left to the default, both values of isMelee, a castle wave and a mode without levels.
    /// That last mode also shows that Import takes a catalogue which the playability check would
    /// refuse.
    /// </summary>
    private static GameMode[] Catalogue() =>
    [
        new GameMode
        {
            modeName = "Classic",
            AllChapters =
            [
                new Chapter
                {
                    chapterName = "Level 1",
                    waves =
                    [
                        new EnemyWave { waveName = "Opening", enemyGroups = [Group("grunt", 4, 1.5f, isMelee: true, xpReward: 7)] },
                        new EnemyWave
                        {
                            waveName = "Siege",
                            enemyGroups = [Group("archer", 3, 2.25f), Group("shield", 1, 0.5f, isMelee: true)],
                            isCastleWave = true,
                        },
                    ],
                },
                new Chapter { chapterName = "Level 2", waves = [Wave(Group("archer", 10, 0.1f, xpReward: 0))] },
            ],
        },
        new GameMode { modeName = "Space", AllChapters = [] },
    ];

    [Fact]
    public void FilePath_IsTheCatalogueFileInTheAppDataFolder()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([]);

        Assert.Equal(fixture.Runner.Runtime.Folders.AppDataPath + "/GameModesData.json", spawner.FilePath);
    }

    [Fact]
    public void ExportThenImport_GivesBackTheSameCatalogue()
    {
        using var fixture = new BattleFixture();
        var authored = Catalogue();
        var spawner = fixture.AddSpawner(authored);

        spawner.Export();
        // Emptied between the two calls, so that the modes found afterwards can only have come
        // from the file.
        spawner.AllGameModes = [];
        spawner.Import();

        Assert.True(fixture.Runner.Runtime.AppDataFiles.Exists(EnemySpawner.GAME_MODES_FILE_NAME));
        Assert.NotSame(authored, spawner.AllGameModes);
        // Comparing both catalogues as compact JSON covers the whole tree in one assertion.
        // NotSame above it makes sure the spawner does not simply hold the authored array again.
        Assert.Equal(Json.Serialize(new GameModesDatabase { allGameModes = authored }, pretty: false), Json.Serialize(new GameModesDatabase { allGameModes = spawner.AllGameModes }, pretty: false));
        var siege = spawner.AllGameModes[0].AllChapters[0].waves[1];
        Assert.True(siege.isCastleWave);
        Assert.Equal(2.25f, siege.enemyGroups[0].spawnInterval);
        // Expects exactly these two info lines in this order; the export line ends with the
        // folder's path, not the file's.
        Assert.Equal(
            ["Game modes exported to JSON" + fixture.Runner.Runtime.Folders.AppDataPath, "Game modes imported from JSON"],
            fixture.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void Export_ReplacesAnEarlierFile()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner(Catalogue());
        spawner.Export();

        spawner.AllGameModes = [SimpleMode()];
        spawner.Export();
        spawner.AllGameModes = [];
        spawner.Import();

        // Single shows that the second export replaced the two modes of the first instead of
        // adding to them.
        Assert.Equal(TestEnemies.ArcherId, Assert.Single(spawner.AllGameModes).AllChapters[0].waves[0].enemyGroups[0].enemyId);
    }

    [Fact]
    public void ImportWithoutAFile_SaysSo_AndKeepsTheCatalogue()
    {
        using var fixture = new BattleFixture();
        var authored = Catalogue();
        var spawner = fixture.AddSpawner(authored);

        spawner.Import();

        // Same compares references: the spawner must keep the very array it had, not an equal
        // copy.
        Assert.Same(authored, spawner.AllGameModes);
        Assert.Equal(["JSON file not found"], fixture.Log.Lines(LogLevel.Error));
    }

    [Fact]
    public void ImportOfAnUnreadableFile_SaysSo_AndKeepsTheCatalogue()
    {
        using var fixture = new BattleFixture();
        var authored = Catalogue();
        var spawner = fixture.AddSpawner(authored);
        // The text breaks off inside the list, so the file exists but cannot be parsed, unlike in
        // the test before.
        fixture.Runner.Runtime.AppDataFiles.WriteAllText("GameModesData.json", "{ \"allGameModes\": [ ");

        spawner.Import();

        Assert.Same(authored, spawner.AllGameModes);
        Assert.Contains(spawner.FilePath, Assert.Single(fixture.Log.Lines(LogLevel.Error)));
        Assert.Empty(fixture.Log.Lines(LogLevel.Info));
    }

    /// <summary>
    /// Each path leads from the root to one record, with numbers as list indexes. For example,
    /// allGameModes/0/AllChapters/0/waves/1 reaches the wave "Siege". The keys are compared as a
    /// sequence, so a changed order fails just like a missing key.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "allGameModes" })]
    [InlineData("allGameModes/0", new[] { "modeName", "AllChapters" })]
    [InlineData("allGameModes/0/AllChapters/0", new[] { "chapterName", "waves" })]
    [InlineData("allGameModes/0/AllChapters/0/waves/1", new[] { "waveName", "enemyGroups", "isCastleWave" })]
    [InlineData("allGameModes/0/AllChapters/0/waves/1/enemyGroups/0", new[] { "enemyId", "count", "spawnInterval", "isMelee", "xpReward" })]
    public void TheExportedFile_WritesEveryRecordsKeysInTheirOrder(string path, string[] keys)
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner(Catalogue());

        spawner.Export();

        using var document = JsonDocument.Parse(fixture.Runner.Runtime.AppDataFiles.ReadAllText(EnemySpawner.GAME_MODES_FILE_NAME)!);
        var element = document.RootElement;
        // Splitting the empty path would give one empty step, which would then be looked up as a
        // property. Removing empty entries leaves no steps, and the root itself is checked.
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            element = int.TryParse(step, out var index) ? element[index] : element.GetProperty(step);
        }

        Assert.Equal(keys, element.EnumerateObject().Select(property => property.Name));
    }

    [Fact]
    public void TheExportedFile_IsIndentedForReading()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner(Catalogue());

        spawner.Export();

        var lines = fixture.Runner.Runtime.AppDataFiles.ReadAllText(EnemySpawner.GAME_MODES_FILE_NAME)!.Split('\n');
        // Splitting at \n alone also pins the line ending, since a \r\n file would leave "{\r"
        // here. The next line fixes the indent at four spaces.
        Assert.Equal("{", lines[0]);
        Assert.StartsWith("    \"allGameModes\": [", lines[1]);
    }
}
