/*
 * Checks that CatalogueTool.Import refuses a bad game modes file as a whole: it returns false,
 * logs a single error and leaves no GameModesData.json in the app data. Each test puts its bad
 * input at Source, inside the runner's temporary data folder, or leaves that path empty, and then
 * imports it. The one-fault cases begin with the tool's own export, so the changed piece is the
 * only difference from a file the game wrote itself.
 */
using Zarrow.Game.Content.Catalogue;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Catalogue;

public sealed class CatalogueToolTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the files or log lines of
    /// another.
    /// </summary>
    private readonly HeadlessRunner runner = new(temporaryFolder: true);

    public void Dispose() => runner.Dispose();

    private string Source => Path.Join(runner.DataFolder!, "source.json");

    private bool Imported => runner.Runtime.AppDataFiles.Exists("GameModesData.json");

    [Theory]
    [InlineData("\"modeName\": \"Classic\"", "\"modeName\": null", "allGameModes[0].modeName is null")]
    [InlineData("\"chapterName\": \"Desert Outpost 2\"", "\"chapterName\": null", "allGameModes[0].AllChapters[1].chapterName is null")]
    [InlineData("\"waveName\": \"Wave 2\"", "\"waveName\": null", "allGameModes[0].AllChapters[0].waves[1].waveName is null")]
    [InlineData("\"enemyId\": \"Grunt\"", "\"enemyId\": null", "allGameModes[0].AllChapters[0].waves[0].enemyGroups[0].enemyId is null")]
    [InlineData("\"spawnInterval\": 2,", "\"spawnInterval\": \"NaN\",", "allGameModes[0].AllChapters[0].waves[0].enemyGroups[0].spawnInterval is NaN")]
    [InlineData("\"count\": 3", "\"count\": 100000", "allGameModes[0].AllChapters[0].waves[0].enemyGroups[0].count is 100000; it must be from 0 to 100")]
    public void AnExportedFileWithOneFault_IsRefusedWithThePathInsideTheFile(string good, string bad, string reason)
    {
        Assert.True(CatalogueTool.Export(runner.Runtime));
        var exported = File.ReadAllText(runner.Runtime.AppDataFiles.FullPath("GameModesData.json")!);
        // Only the first match is replaced, which is why the expected paths point at the earliest
        // place that holds the text.
        var index = exported.IndexOf(good, StringComparison.Ordinal);
        // Fails with the text it looked for when the export no longer contains it, before the
        // slicing below could use -1.
        Assert.True(index >= 0, good);
        File.WriteAllText(Source, exported[..index] + bad + exported[(index + good.Length)..]);
        // Export wrote to the very file that Imported looks for, so it has to go before the import
        // is judged.
        runner.Runtime.AppDataFiles.Delete("GameModesData.json");
        // Drops what the export logged, so the single error counted below comes from the import.
        runner.Runtime.Log.Clear();

        Assert.False(CatalogueTool.Import(runner.Runtime, Source));

        Assert.Contains(reason, Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error)));
        Assert.False(Imported);
    }

    [Fact]
    public void AFolder_IsRefusedAsAFolder()
    {
        Directory.CreateDirectory(Source);

        Assert.False(CatalogueTool.Import(runner.Runtime, Source));

        Assert.Equal($"'{Source}' is a folder, not a game modes file. Nothing was imported.", Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error)));
        Assert.False(Imported);
    }

    [Fact]
    public void AFileThatIsNotUtf8_IsRefused()
    {
        // Nothing has been exported here, and writing a file does not create its folder.
        Directory.CreateDirectory(runner.DataFolder!);
        // The byte 0xE1 opens a three-byte UTF-8 sequence, but a plain "s" follows it, so the text
        // cannot be decoded although the JSON around it is well formed.
        File.WriteAllBytes(Source, [.."{\"allGameModes\": [{\"modeName\": \"Cl"u8, 0xE1, .."ssic\"}]}"u8]);

        Assert.False(CatalogueTool.Import(runner.Runtime, Source));

        Assert.Contains("it is not UTF-8 text", Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error)));
        Assert.False(Imported);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void ARefusal_EndsItsReasonWithOneFullStop(string fault)
    {
        Directory.CreateDirectory(runner.DataFolder!);
        // For "missing" nothing is written, so the import meets a path with no file.
        if (fault == "broken")
        {
            File.WriteAllText(Source, "{\"allGameModes\": [");
        }

        Assert.False(CatalogueTool.Import(runner.Runtime, Source));

        var line = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error));
        // A reason that already ends in a full stop must not get a second one before the closing
        // sentence.
        Assert.DoesNotContain("..", line);
        Assert.EndsWith(". Nothing was imported.", line);
    }
}
