/*
 * Calls Program.Main as a command line would and checks the exit code, the JSON report and what is
 * left on disk. Successful runs are read back through the report, while refused arguments must
 * return Program.BadArguments and, where the disk is checked, leave no report or folder behind.
 * The last test opens a second runner on the same data folder to see what the first run stored.
 * All paths lie in one temporary folder per test, made by the constructor and deleted by Dispose.
 */
using System.Text.Json;
using Zarrow.Desktop.Running;
using Zarrow.Platform.Headless;

namespace Zarrow.Desktop.Tests.Running;

public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Path.Join(Path.GetTempPath(), "zarrow-desktop-tests-" + Guid.NewGuid().ToString("N"));

    private string DataDir => Path.Join(folder, "data");

    private string ReportFile => Path.Join(folder, "report.json");

    /// <summary>
    /// The report's folder has to exist already, since the program refuses to create it.
    /// </summary>
    public ProgramTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AHeadlessGalleryRun_ExitsCleanlyAndReportsItsRun()
    {
        var exit = Program.Main(["--headless", "--frames", "30", "--scene", SceneNames.Gallery, "--data-dir", DataDir, "--report", ReportFile, "--seed", "7"]);

        Assert.Equal(0, exit);
        using var report = JsonDocument.Parse(File.ReadAllText(ReportFile));
        var root = report.RootElement;
        Assert.Equal(SceneNames.Gallery, root.GetProperty("scene").GetString());
        Assert.Equal(30, root.GetProperty("frames").GetInt32());
        // 30 frames at 60 a second last half a second.
        Assert.Equal(0.5, root.GetProperty("seconds").GetDouble(), 3);
        Assert.Equal(7, root.GetProperty("seed").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetArrayLength());
        Assert.Equal(JsonValueKind.Array, root.GetProperty("warnings").ValueKind);
    }

    [Fact]
    public void WithoutASceneTheGameStartsAtTheBootScene_AndReportsTheScenesAndProgress()
    {
        Assert.Equal(0, Program.Main(["--headless", "--frames", "2", "--data-dir", DataDir, "--report", ReportFile]));

        using var report = JsonDocument.Parse(File.ReadAllText(ReportFile));
        Assert.Equal(SceneNames.Boot, report.RootElement.GetProperty("scene").GetString());
        Assert.Equal([SceneNames.Boot], report.RootElement.GetProperty("scenes").EnumerateArray().Select(scene => scene.GetString()));
        // A new data folder holds no progress, so each of the three modes reports 0.
        Assert.Equal([0, 0, 0], report.RootElement.GetProperty("progress").EnumerateArray().Select(mode => mode.GetInt32()));
    }

    [Fact]
    public void AnUnknownSceneIsABadArgument_AndNoRunStarts()
    {
        var exit = Program.Main(["--headless", "--frames", "5", "--scene", "Nowhere", "--data-dir", DataDir, "--report", ReportFile]);

        Assert.Equal(Program.BadArguments, exit);
        // The missing report shows that the refusal came before a run could write one.
        Assert.False(File.Exists(ReportFile));
    }

    [Fact]
    public void AReportInAFolderThatDoesNotExist_IsABadArgument_AndNoFolderIsMade()
    {
        var missing = Path.Join(folder, "missing", "report.json");

        Assert.Equal(Program.BadArguments, Program.Main(["--headless", "--frames", "1", "--scene", SceneNames.Gallery, "--data-dir", DataDir, "--report", missing]));
        Assert.False(Directory.Exists(Path.Join(folder, "missing")));
        // Here the path names an existing directory instead of a file, which is refused in the
        // same way.
        Assert.Equal(Program.BadArguments, Program.Main(["--headless", "--frames", "1", "--scene", SceneNames.Gallery, "--data-dir", DataDir, "--report", folder]));
    }

    [Theory]
    [InlineData("--frames", "ten")]
    [InlineData("--headless")]
    [InlineData("--level", "99")]
    [InlineData("--what")]
    public void BadArguments_ExitWithTwo(params string[] args)
    {
        Assert.Equal(Program.BadArguments, Program.Main(args));
    }

    [Fact]
    public void ABattleSelectionFromTheCommandLine_IsStoredBeforeTheBattleLoads()
    {
        // One frame is enough, because the selection is stored before the battle loads.
        Program.Main(["--headless", "--frames", "1", "--mode", "1", "--level", "4", "--data-dir", DataDir]);

        // PlayerPrefManager is static, so a runner on the same data folder has to be open before
        // its values are read. The values then come from what the first run saved, not from its
        // memory.
        using var restarted = new HeadlessRunner(dataFolder: DataDir);
        Assert.Equal(1, PlayerPrefManager.GetSelectedModeIndex());
        Assert.Equal(4, PlayerPrefManager.GetSelectedLevelIndex());
    }
}
