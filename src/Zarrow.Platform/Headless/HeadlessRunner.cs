using Zarrow.Platform.Core;
using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Services;

namespace Zarrow.Platform.Headless;

/// <summary>
/// A fresh runtime for tests and windowless runs: a fake clock at a fixed UTC moment, a seeded random source,
/// a recording app host and, unless a data folder is given, a unique folder under the system temp folder
/// that is deleted on <see cref="Dispose"/>. Frames are stepped at a fixed real delta.
/// </summary>
public sealed class HeadlessRunner : IDisposable
{
    public const float DefaultFrameDelta = 1f / 60;

    public const int DefaultSeed = 1;

    private readonly bool ownsDataFolder;

    /// <param name="seed">Seed of the runtime's random source.</param>
    /// <param name="startUtc">What the fake clock reads at first; <see cref="DefaultStartUtc"/> when null.</param>
    /// <param name="dataFolder">An existing data folder to use and keep; null makes a temporary one.</param>
    public HeadlessRunner(int seed = DefaultSeed, DateTime? startUtc = null, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Join(Path.GetTempPath(), "zarrow-headless-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeClock(startUtc ?? DefaultStartUtc);
        Host = new RecordingAppHost();
        Runtime = new Runtime(new RuntimeOptions
        {
            RandomSeed = seed,
            Clock = Clock,
            Host = Host,
            DataFolder = DataFolder,
        });
    }

    /// <summary>The moment the fake clock starts at unless told otherwise.</summary>
    public static DateTime DefaultStartUtc { get; } = new(2025, 1, 6, 12, 0, 0, DateTimeKind.Utc);

    public Runtime Runtime { get; }

    /// <summary>Raw input for scripted pointer and key presses; read by the game from the next frame on.</summary>
    public InputState Input => Runtime.Input;

    public FakeClock Clock { get; }

    public RecordingAppHost Host { get; }

    public string DataFolder { get; }

    public Scene Scene => Runtime.ActiveScene;

    /// <summary>Runs this many frames, each <paramref name="dt"/> seconds of real time long.</summary>
    public void Step(int frames, float dt = DefaultFrameDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(dt);
        }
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

    /// <summary>Deletes the temporary data folder (a data folder passed in is left alone).</summary>
    public void Dispose()
    {
        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
