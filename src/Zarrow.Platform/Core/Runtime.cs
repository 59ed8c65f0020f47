using Zarrow.Platform.Audio;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Input;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Scenes;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Core;

/// <summary>
/// One running game: its clocks, scene, services and the frame loop. The static facades (Time, Log, Prefs,
/// GameInput, GameRandom, Clock, Scenes) read the runtime made current on this thread, so tests can run
/// side by side, each with a fresh runtime.
/// </summary>
public sealed class Runtime
{
    [ThreadStatic]
    private static Runtime? current;

    private long nextObjectId;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Log = options.Log ?? new Logger();
        Clock = options.Clock ?? new SystemClock();
        Random = new RandomSource(options.RandomSeed);
        App = new AppServices(options.Host ?? new RecordingAppHost(), Log, options.Version);
        Folders = DataFolders.Resolve(options.DataFolder, Log);
        Prefs = new PreferenceStore(Folders.PersistentDataPath, Log);
        PersistentFiles = new TextFiles(Folders.PersistentDataPath, Log);
        AppDataFiles = new TextFiles(Folders.AppDataPath, Log);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenManager(this);
        Audio = new AudioSystem(Log);
        ActiveScene = new Scene(this, "Untitled");
        MakeCurrent();
    }

    /// <summary>The runtime made current on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public static Runtime? CurrentOrNone => current;

    public FrameTime Time { get; } = new();

    public Logger Log { get; }

    public InputState Input { get; } = new();

    public RandomSource Random { get; }

    public IClock Clock { get; set; }

    public AppServices App { get; }

    public ScreenSize Screen { get; } = new();

    public SceneManager Scenes { get; }

    public DataFolders Folders { get; }

    public PreferenceStore Prefs { get; }

    /// <summary>Text files in the persistent data folder (the shop save).</summary>
    public TextFiles PersistentFiles { get; }

    /// <summary>Text files in the app data folder (the designers' catalogue export).</summary>
    public TextFiles AppDataFiles { get; }

    public PhysicsWorld Physics { get; }

    public TweenManager Tweens { get; }

    public AudioSystem Audio { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Data assets shared across scenes for the whole run.</summary>
    public AssetStore Assets { get; } = new();

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal DelayedCallScheduler DelayedCalls { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame after <paramref name="realDelta"/> seconds of real time.</summary>
    public void Step(float realDelta)
    {
        MakeCurrent();
        Input.Latch();
        Time.BeginFrame(realDelta);
        Audio.Advance(realDelta);
        while (Time.TryTakeFixedStep())
        {
            Physics.Step(FrameTime.FixedDeltaTime);
        }

        UI.UISystem.DispatchPointer(this);
        Lifecycle.RunStartHooks();
        Lifecycle.RunUpdates();
        Routines.ResumeAll();
        DelayedCalls.FireDue();
        Tweens.Advance(Time.DeltaTime, Time.UnscaledDeltaTime);
        Lifecycle.RunLateUpdates();
        Lifecycle.FinishFrame();
        Scenes.Update();
    }

    /// <summary>Logs an exception that escaped game code, with the object it belongs to; the frame goes on.</summary>
    internal void ReportException(Exception exception, string where, SceneObject? sceneObject)
    {
        var owner = sceneObject is null ? string.Empty : $" on '{sceneObject.Name}'";
        var origin = exception.StackTrace?.Split('\n', 2)[0].Trim() ?? string.Empty;
        Log.Error($"{exception.GetType().Name} in {where}{owner}: {exception.Message} {origin}".TrimEnd());
    }

    /// <summary>Writes what the stores hold that is not on disk yet; called when the game quits.</summary>
    public void Flush() => Prefs.SaveIfDirty();

    internal long NextObjectId() => ++nextObjectId;

    internal void ReplaceScene(string name, Action<Scene> build)
    {
        // Until no root is left: a teardown hook may make new objects in the old scene, and they go too.
        var old = ActiveScene;
        while (old.Roots.Count > 0)
        {
            Lifecycle.DestroyNow(old.Roots[^1]);
        }

        old.ClearSingletons();
        old.IsLoaded = false;

        var scene = new Scene(this, name);
        ActiveScene = scene;
        Lifecycle.BeginBuild();
        try
        {
            build(scene);
        }
        catch (Exception exception)
        {
            ReportException(exception, $"building scene '{name}'", null);
        }
        finally
        {
            Lifecycle.EndBuild();
        }
    }
}
