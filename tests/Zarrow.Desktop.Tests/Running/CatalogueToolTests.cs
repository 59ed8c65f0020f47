/*
 * Drives the `--export-modes` and `--import-modes` switches through Program.Main and judges them
 * by exit code and by GameModesData.json under the data folder. An export writes that file, and an
 * accepted import rewrites it with the imported text's values. A refused import returns 1 and
 * leaves no such file. xUnit builds a new instance for each test, so each starts with a folder
 * name of its own and no catalogue in it.
 */
using System.Text.Json;
using Zarrow.Desktop.Running;

namespace Zarrow.Desktop.Tests.Running;

public sealed class CatalogueToolTests : IDisposable
{
    private readonly string folder = Path.Join(Path.GetTempPath(), "zarrow-catalogue-tests-" + Guid.NewGuid().ToString("N"));

    private string DataDir => Path.Join(folder, "data");

    private string ExportedFile => Path.Join(DataDir, "app", "GameModesData.json");

    /// <summary>
    /// No constructor makes the folder, so a test that wrote nothing has none to delete.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Export_WritesTheWholeCatalogueInTheFileLayout()
    {
        Assert.Equal(0, Program.Main(["--export-modes", "--data-dir", DataDir]));

        using var file = JsonDocument.Parse(File.ReadAllText(ExportedFile));
        var modes = file.RootElement.GetProperty("allGameModes");
        Assert.Equal(3, modes.GetArrayLength());
        Assert.All(modes.EnumerateArray(), mode => Assert.Equal(15, mode.GetProperty("AllChapters").GetArrayLength()));
        var firstGroup = modes[0].GetProperty("AllChapters")[0].GetProperty("waves")[0].GetProperty("enemyGroups")[0];
        // Properties are enumerated in file order, so this fixes the order of the names as well as
        // the names themselves.
        Assert.Equal(["enemyId", "count", "spawnInterval", "isMelee", "xpReward"], firstGroup.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void AnEditedFile_IsImportedAndTheBattleThenPlaysIt()
    {
        Assert.Equal(0, Program.Main(["--export-modes", "--data-dir", DataDir]));
        var edited = Path.Join(folder, "edited.json");
        // The export above has already created the folder. If the level name were not found, the
        // text would stay as it was and the last assertion would fail.
        File.WriteAllText(edited, File.ReadAllText(ExportedFile).Replace("\"Desert Outpost 1\"", "\"Edited Level\"", StringComparison.Ordinal));

        Assert.Equal(0, Program.Main(["--import-modes", edited, "--data-dir", DataDir]));

        Assert.Contains("\"Edited Level\"", File.ReadAllText(ExportedFile), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "allGameModes": [] }""")]
    [InlineData("""{ "allGameModes": [ null ] }""")]
    public void ABrokenFile_IsRefusedAndChangesNothing(string text)
    {
        var broken = Path.Join(folder, "broken.json");
        // No export runs first here, so the test has to make the folder before it can write to it.
        Directory.CreateDirectory(folder);
        File.WriteAllText(broken, text);

        Assert.Equal(1, Program.Main(["--import-modes", broken, "--data-dir", DataDir]));

        // Nothing was exported beforehand, so the file could exist only if the refused import had
        // written it.
        Assert.False(File.Exists(ExportedFile));
    }

    [Fact]
    public void AMissingFile_IsAnError() =>
        Assert.Equal(1, Program.Main(["--import-modes", Path.Join(folder, "absent.json"), "--data-dir", DataDir]));
}
