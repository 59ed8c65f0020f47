/*
 * Checks the runner that drives a game without a window or device: where it keeps files, what it
 * puts in place of the clock and host, and how it steps frames and loads scenes. Data is kept in
 * memory, in a temporary folder of the runner's own, or in a folder the caller gives. The file
 * tests write through the runtime, call Flush, and then look at the result through a second store,
 * a second runner or the disk.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;

namespace Zarrow.Platform.Tests.Headless;

public class HeadlessRunnerTests
{
    [Fact]
    public void AFreshRunner_KeepsItsFilesInMemory()
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.Prefs.SetInt("Coins", 15);
        runner.Runtime.PersistentFiles.WriteAllText("shop_save.json", "{}");
        // Flush brings the preferences into the file store; the checks below depend on it.
        runner.Runtime.Flush();

        Assert.Null(runner.DataFolder);
        Assert.True(runner.Runtime.Folders.IsInMemory);
        Assert.True(runner.Runtime.PersistentFiles.Exists(PreferenceStore.FileName));
        Assert.Equal(15, new PreferenceStore(runner.Runtime.PersistentFiles).GetInt("Coins"));
        Assert.False(Directory.Exists(runner.Runtime.Folders.PersistentDataPath));
    }

    [Fact]
    public void ARunnerAskedForATemporaryFolder_HasItsOwnDeletedOnDispose()
    {
        string folder;
        using (var runner = new HeadlessRunner(temporaryFolder: true))
        {
            folder = runner.DataFolder!;
            Assert.StartsWith(Path.GetTempPath(), folder);
            Assert.Equal(Path.GetFullPath(folder), runner.Runtime.Folders.PersistentDataPath);

            runner.Runtime.Prefs.SetInt("Coins", 15);
            runner.Runtime.Flush();
            Assert.True(File.Exists(Path.Join(folder, PreferenceStore.FileName)));

            // Both runners are alive at once, so their folders must differ. This one is disposed
            // at the end of the block, before the outer runner.
            using var other = new HeadlessRunner(temporaryFolder: true);
            Assert.NotEqual(folder, other.DataFolder);
        }

        // The path was copied out of the block because the folder can be checked only after the
        // runner has been disposed.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void AGivenDataFolder_IsUsedAndKept()
    {
        // A new GUID gives each run a folder of its own, so nothing from an earlier run can make
        // the test pass.
        var folder = Path.Join(Path.GetTempPath(), "zarrow-tests-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var runner = new HeadlessRunner(dataFolder: folder))
            {
                runner.Runtime.Prefs.SetInt("Coins", 15);
                runner.Runtime.Flush();
            }

            // The first runner is already disposed, so the value can come only from the folder.
            // This runner is disposed at the end of the try block, before the finally block
            // deletes the folder.
            using var again = new HeadlessRunner(dataFolder: folder);
            Assert.Equal(15, again.Runtime.Prefs.GetInt("Coins"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheRuntime_GetsTheFakeClockTheRecordingHostAndNoLogLines()
    {
        using var runner = new HeadlessRunner();

        // The exact match holds because the clock stands still until Advance moves it; a running
        // clock would have gone past the start.
        Assert.Equal(HeadlessRunner.DefaultStartUtc, runner.Runtime.Clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, runner.Runtime.Clock.UtcNow.Kind);
        runner.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(HeadlessRunner.DefaultStartUtc.AddHours(25), runner.Runtime.Clock.UtcNow);

        runner.Runtime.App.OpenUrl("https://example.org/privacy");
        // The host only notes the request to quit and the opened address, so the test goes on and
        // can check both.
        runner.Runtime.App.Quit();
        Assert.Equal("https://example.org/privacy", Assert.Single(runner.Host.OpenedUrls).ToString());
        Assert.True(runner.Host.QuitRequested);
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void TheStartMoment_CanBeChosen()
    {
        var start = new DateTime(2024, 2, 29, 23, 59, 0, DateTimeKind.Utc);
        using var runner = new HeadlessRunner(startUtc: start);

        Assert.Equal(start, runner.Runtime.Clock.UtcNow);
    }

    [Fact]
    public void RunnersWithTheSameSeed_DrawTheSameNumbers()
    {
        using var first = new HeadlessRunner(seed: 42);
        using var second = new HeadlessRunner(seed: 42);

        // Draws from 1000 values can agree once by chance, but hardly twenty times in a row.
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(first.Runtime.Random.Range(0, 1000), second.Runtime.Random.Range(0, 1000));
        }
    }

    /// <summary>
    /// A frame is never cut short, so the count is rounded up: 0.05 s in steps of 0.02 s is 2.5 and
    /// gives 3 frames. Exact quotients such as 2 / 0.1 = 20 must not gain a frame through rounding,
    /// and zero or negative time runs none.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60, 60)]
    [InlineData(0.5f, 1f / 60, 30)]
    [InlineData(0.01f, 1f / 60, 1)]
    [InlineData(0.05f, 0.02f, 3)]
    [InlineData(2f, 0.1f, 20)]
    [InlineData(0f, 1f / 60, 0)]
    [InlineData(-1f, 1f / 60, 0)]
    public void StepSeconds_RunsWholeFramesUntilTheTimeHasPassed(float seconds, float dt, int frames)
    {
        using var runner = new HeadlessRunner();

        Assert.Equal(frames, runner.StepSeconds(seconds, dt));
        Assert.Equal(frames, runner.Runtime.Time.FrameCount);
        Assert.Equal(frames * (double)dt, runner.Runtime.Time.RealTime, 1e-5);
    }

    [Fact]
    public void Step_RunsFramesAtTheDefaultDelta()
    {
        using var runner = new HeadlessRunner();

        runner.Step(3);

        Assert.Equal(3, runner.Runtime.Time.FrameCount);
        Assert.Equal(HeadlessRunner.DefaultFrameDelta, runner.Runtime.Time.DeltaTime);
    }

    [Fact]
    public void LoadScene_ReplacesTheSceneAtOnceAndAnUnknownNameIsLogged()
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.Scenes.Register("Main Menu", scene => scene.CreateObject("Title"));

        // The new scene is in place when the call returns, with no frame stepped.
        Assert.True(runner.LoadScene("Main Menu"));
        Assert.Equal("Main Menu", runner.Scene.Name);
        Assert.NotNull(runner.Scene.Find("Title"));

        // An unknown name is reported by the return value and one error line, not by an exception,
        // and the current scene stays.
        Assert.False(runner.LoadScene("Nowhere"));
        Assert.Equal("Main Menu", runner.Scene.Name);
        Assert.Contains("Nowhere", Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error)));
    }
}
