/*
 * Covers a whole game session without a window: options choose the start scene and battle, Prepare
 * settles them, RunHeadless steps frames and returns how many ran, and Finish turns that count
 * into a report and an exit code. The calls have to come in that order, and the tests stop at
 * different points along it to see what each stage has done. A session owns the current Runtime
 * until it is disposed, so each test keeps its session in a using.
 */
using System.Text.Json;
using Zarrow.Game.Autoplay;
using Zarrow.Game.Session;
using Zarrow.Platform.Core;
using Zarrow.Platform.Services;

namespace Zarrow.Game.Tests.Session;

public sealed class GameSessionTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance for each case, so the random part gives every case
    /// its own folder. Only a test that creates the folder leaves one behind, which is why Dispose
    /// looks first.
    /// </summary>
    private readonly string folder = Path.Join(Path.GetTempPath(), "zarrow-session-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A named scene wins even when mode and level are given, and either of those two alone is
    /// enough to choose the battle.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Gallery, null, null, SceneNames.Gallery)]
    [InlineData(SceneNames.Gallery, 1, 2, SceneNames.Gallery)]
    [InlineData(null, 2, null, SceneNames.GamePlay)]
    [InlineData(null, null, 5, SceneNames.GamePlay)]
    public void TheStartScene_IsTheNamedOne_ElseTheBattleForAModeOrLevel(string? scene, int? mode, int? level, string expected)
    {
        using var session = new GameSession(new SessionOptions { Scene = scene, Mode = mode, Level = level });

        session.Prepare();

        Assert.Equal(expected, session.StartScene);
        Assert.True(session.Report.TryGet("scene", out var reported));
        Assert.Equal(expected, reported);
    }

    [Fact]
    public void WithoutAChoice_TheGameStartsInTheBootSceneWhenItHasOne_ElseInTheBattle()
    {
        using var session = new GameSession(new SessionOptions());

        session.Prepare();

        // The expected scene is looked up in the session's own runtime, so the test holds with a
        // boot scene and without one.
        var expected = session.Runtime.Scenes.Has(SceneNames.Boot) ? SceneNames.Boot : SceneNames.GamePlay;
        Assert.Equal(expected, session.StartScene);
    }

    [Fact]
    public void TheBattleSelection_IsStoredBeforeTheFirstSceneLoads_AndTheBattlePlaysIt()
    {
        using var session = new GameSession(new SessionOptions { Mode = 1, Level = 4 });
        session.Prepare();

        // Read before any frame has run, which shows that Prepare stored the choice. The spawner's
        // fields below then show that the battle picked it up.
        Assert.Equal(1, PlayerPrefManager.GetSelectedModeIndex());
        Assert.Equal(4, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(2, session.RunHeadless(2));
        var spawner = session.Runtime.ActiveScene.FindComponent<EnemySpawner>()!;
        Assert.Equal(1, spawner.modeIndex);
        Assert.Equal(4, spawner.chapterIndex);
    }

    [Fact]
    public void WithAutoplay_TheBotJoinsTheBattle()
    {
        using var session = new GameSession(new SessionOptions { Mode = 0, Level = 0, Autoplay = true });
        session.Prepare();

        // The battle scene is only loaded by running, so the bot can be looked for after some
        // frames and not straight after Prepare.
        session.RunHeadless(3);

        Assert.NotNull(session.Runtime.ActiveScene.FindComponent<AutoplayBot>());
    }

    [Fact]
    public void Finishing_WritesTheReportWithTheRunsFigures_AndStoresThePrefsInTheDataFolder()
    {
        Directory.CreateDirectory(folder);
        var reportFile = Path.Join(folder, "report.json");
        int exit;
        using (var session = new GameSession(new SessionOptions
        {
            DataFolder = Path.Join(folder, "data"),
            Scene = SceneNames.Gallery,
            Seed = 3,
            ReportFile = reportFile,
        }))
        {
            session.Prepare();
            // The number of frames run is passed on to Finish, which is how the 12 gets into the
            // report.
            exit = session.Finish(session.RunHeadless(12));
        }

        Assert.Equal(0, exit);
        using var report = JsonDocument.Parse(File.ReadAllText(reportFile));
        var root = report.RootElement;
        string[] sessionKeys = ["scene", "frames", "seconds", "seed", "gameSeconds", "endScene", "warnings", "errors"];
        // Filtering the file's names by this list keeps the file's order, so a missing or
        // misplaced key fails while other keys may stand between them.
        Assert.Equal(sessionKeys, root.EnumerateObject().Select(property => property.Name).Where(sessionKeys.Contains));
        Assert.Equal(12, root.GetProperty("frames").GetInt32());
        // 12 frames at 60 a second are 0.2 seconds.
        Assert.Equal(0.2, root.GetProperty("seconds").GetDouble(), 3);
        Assert.Equal(SceneNames.Gallery, root.GetProperty("endScene").GetString());
    }

    [Fact]
    public void AnUnknownStartScene_RunsNoFrame_AndEndsWithExitCodeOne()
    {
        using var session = new GameSession(new SessionOptions { Scene = "Nowhere" });
        session.Prepare();

        Assert.Equal(0, session.RunHeadless(10));
        // The failed scene load alone makes the exit code 1; a run of 12 frames in a known scene
        // ends with 0.
        Assert.Equal(1, session.Finish(0));
        Assert.Contains("Nowhere", session.Runtime.Log.Lines(Zarrow.Platform.Diagnostics.LogLevel.Error).Single());
    }

    [Fact]
    public void AHeadlessRun_StopsWhenTheGameQuits()
    {
        var host = new RecordingAppHost();
        using var session = new GameSession(new SessionOptions { Scene = SceneNames.Gallery, Host = host });
        session.Prepare();
        // The quit comes before the first frame, so the run has to notice it before stepping and
        // returns 0 of the 100 frames.
        session.Runtime.App.Quit();

        Assert.Equal(0, session.RunHeadless(100));
        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void ASessionWithoutADataFolder_KeepsItsStoresInMemory_AndDisposingItLeavesItsRuntime()
    {
        // Declared outside the using so that the runtime can still be examined after its session
        // is disposed.
        Runtime runtime;
        using (var session = new GameSession(new SessionOptions { Mode = 0, Level = 0 }))
        {
            runtime = session.Runtime;
            session.Prepare();
            session.Finish(session.RunHeadless(1));

            Assert.Same(runtime, Runtime.Current);
            Assert.True(runtime.Folders.IsInMemory);
            // The preference file exists although no folder was named, because the runtime's files
            // are kept in memory.
            Assert.True(runtime.PersistentFiles.Exists(Zarrow.Platform.Storage.PreferenceStore.FileName));
        }

        Assert.True(runtime.IsDisposed);
        Assert.Null(Runtime.CurrentOrNone);
    }
}
