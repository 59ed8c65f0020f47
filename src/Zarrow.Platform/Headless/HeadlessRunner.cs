using Zarrow.Platform.Core;
using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Services;

namespace Zarrow.Platform.Headless;

/// <summary>
/// The one loop for runs without a window: frames stepped at a fixed real delta. Made fresh for a test, it holds
/// a runtime with a fake clock at a fixed UTC moment, a seeded random source, a recording app host and its
/// files in memory (or in a temporary folder deleted on <see cref="Dispose"/> when asked for one). The runtime
/// is entered on this thread from construction until <see cref="Dispose"/>.
/// </summary>
public sealed class HeadlessRunner : IDisposable
{
    public const float DefaultFrameDelta = 1f / 60;

    public const int DefaultSeed = 1;

    private readonly bool ownsRuntime;
    private readonly bool ownsDataFolder;
    private readonly RuntimeScope scope;

    /// <param name="seed">Seed of the runtime's random source.</param>
    /// <param name="startUtc">What the fake clock reads at first; <see cref="DefaultStartUtc"/> when null.</param>
    /// <param name="dataFolder">An existing data folder to use and keep.</param>
    /// <param name="temporaryFolder">Without <paramref name="dataFolder"/>: files go to a fresh folder under the
    /// system temp folder, deleted on dispose, instead of staying in memory.</param>
    public HeadlessRunner(int seed = DefaultSeed, DateTime? startUtc = null, string? dataFolder = null, bool temporaryFolder = false)
    {
        ownsRuntime = true;
        ownsDataFolder = dataFolder is null && temporaryFolder;
        DataFolder = ownsDataFolder ? Path.Join(Path.GetTempPath(), "zarrow-headless-" + Guid.NewGuid().ToString("N")) : dataFolder;
        Runtime = new Runtime(new RuntimeOptions
        {
            RandomSeed = seed,
            Clock = new FakeClock(startUtc ?? DefaultStartUtc),
            Host = new RecordingAppHost(),
            DataFolder = DataFolder,
        });
        scope = Runtime.Enter();
    }

    /// <summary>Steps a runtime made elsewhere (a game session); disposing the runner leaves the runtime running.</summary>
    public HeadlessRunner(Runtime runtime)
    {
        Runtime = runtime;
        DataFolder = runtime.Folders.IsInMemory ? null : runtime.Folders.PersistentDataPath;
        scope = Runtime.Enter();
    }

    /// <summary>The moment the fake clock starts at unless told otherwise.</summary>
    public static DateTime DefaultStartUtc { get; } = new(2025, 1, 6, 12, 0, 0, DateTimeKind.Utc);

    public Runtime Runtime { get; }

    /// <summary>Raw input for scripted pointer and key presses; read by the game from the next frame on.</summary>
    public InputState Input => Runtime.Input;

    /// <summary>The runtime's fake clock; throws for a runtime on another clock.</summary>
    public FakeClock Clock => Runtime.Clock as FakeClock ?? throw new InvalidOperationException("This runtime does not run on a fake clock.");

    /// <summary>The runtime's recording host; throws for a runtime with another host.</summary>
    public RecordingAppHost Host => Runtime.App.Host as RecordingAppHost ?? throw new InvalidOperationException("This runtime has no recording app host.");

    /// <summary>The data folder on disk, or null when the files are kept in memory.</summary>
    public string? DataFolder { get; }

    public Scene Scene => Runtime.ActiveScene;

    /// <summary>Runs this many frames, each <paramref name="dt"/> seconds of real time long.</summary>
    public void Step(int frames, float dt = DefaultFrameDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(dt);
        }
    }

    /// <summary>Runs up to <paramref name="frames"/> frames, stopping early when the game asks to quit.</summary>
    /// <returns>How many frames ran.</returns>
    public int RunUntilQuit(int frames, float dt = DefaultFrameDelta)
    {
        var ran = 0;
        while (ran < frames && !Runtime.App.QuitRequested)
        {
            Runtime.Step(dt);
            ran++;
        }

        return ran;
    }

    /// <summary>
    /// Runs whole frames of <paramref name="dt"/> until at least <paramref name="seconds"/> of real time have
    /// passed; returns how many frames ran.
    /// </summary>
    public int StepSeconds(float seconds, float dt = DefaultFrameDelta)
    {
        if (!(seconds > 0f) || !(dt > 0f))
        {
            return 0;
        }

        // The small slack keeps 1 s at 1/60 s from becoming 61 frames through rounding.
        var frames = (int)Math.Ceiling(seconds / (double)dt - 1e-4);
        Step(frames, dt);
        return frames;
    }

    /// <summary>Replaces the active scene at once with a registered one; an unknown name is logged.</summary>
    /// <returns>Whether the scene was loaded. Its start-up hooks run in the next frame.</returns>
    public bool LoadScene(string name) => Runtime.Scenes.Load(name);

    /// <summary>Leaves the runtime; a runtime the runner made is disposed and its temporary folder deleted.</summary>
    public void Dispose()
    {
        scope.Dispose();
        if (!ownsRuntime)
        {
            return;
        }

        Runtime.Dispose();
        if (ownsDataFolder && DataFolder is not null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
