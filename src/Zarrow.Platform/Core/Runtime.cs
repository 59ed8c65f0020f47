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
/// GameInput, GameRandom, Clock, Scenes) reach the runtime entered on this thread: the one running a frame, or
/// one entered with <see cref="Enter"/> by a test, tool or session. Outside every runtime they throw. A runtime
/// given no data folder keeps its files in memory.
/// </summary>
public sealed class Runtime : IDisposable
{
    // The innermost runtime entered on this thread; never a disposed one.
    [ThreadStatic]
    private static Runtime? entered;

    // Syncs saved files to disk off the game thread; none when the files are kept in memory.
    private readonly DiskFlusher? flusher;

    private long nextObjectId;
    private bool disposed;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Log = options.Log ?? new Logger();
        Clock = options.Clock ?? new SystemClock();
        Random = new RandomSource(options.RandomSeed);
        App = new AppServices(options.Host ?? new RecordingAppHost(), Log, options.Version);
        if (options.DataFolder is { } folder)
        {
            Folders = new DataFolders(folder);
            flusher = new DiskFlusher(Log);
            PersistentFiles = new TextFiles(Folders.PersistentDataPath, Log, new AtomicFileWriter(Log, flusher: flusher));
            AppDataFiles = new TextFiles(Folders.AppDataPath, Log, new AtomicFileWriter(Log, flusher: flusher));
        }
        else
        {
            var memory = new MemoryFiles();
            Folders = DataFolders.InMemory;
            PersistentFiles = TextFiles.InMemory(Folders.PersistentDataPath, Log, memory);
            AppDataFiles = TextFiles.InMemory(Folders.AppDataPath, Log, memory);
        }

        Prefs = new PreferenceStore(PersistentFiles);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenManager(this);
        Audio = new AudioSystem(Log);
        ActiveScene = new Scene(this, "Untitled");
    }

    /// <summary>The runtime entered on this thread; throws outside every runtime.</summary>
    public static Runtime Current => entered ?? throw new InvalidOperationException(
        "No runtime is entered on this thread: game code runs inside a runtime's frame or a scope from Runtime.Enter().");

    /// <summary>The runtime entered on this thread, or none; for log lines that may come from outside any runtime.</summary>
    public static Runtime? CurrentOrNone => entered;

    public bool IsDisposed => disposed;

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

    /// <summary>Makes this the runtime that static facades reach on this thread until the scope is left.</summary>
    public RuntimeScope Enter()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var scope = new RuntimeScope(this, entered);
        entered = this;
        return scope;
    }

    /// <summary>Runs one frame after <paramref name="realDelta"/> seconds of real time, inside this runtime.</summary>
    public void Step(float realDelta)
    {
        using (Enter())
        {
            RunFrame(realDelta);
        }
    }

    /// <summary>Writes what is unsaved and leaves this thread's scope; every later use of the facades through it throws.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        Flush();
        flusher?.Dispose();
        disposed = true;
        if (ReferenceEquals(entered, this))
        {
            entered = null;
        }
    }

    internal static void Leave(Runtime runtime, Runtime? previous)
    {
        if (ReferenceEquals(entered, runtime))
        {
            entered = previous is { disposed: false } ? previous : null;
        }
    }

    private void RunFrame(float realDelta)
    {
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

    /// <summary>Saved files whose sync to disk is still waiting on the background flusher.</summary>
    internal int PendingDiskSyncs => flusher?.PendingCount ?? 0;

    /// <summary>Writes what the stores hold that is unsaved and syncs every saved file to disk; at quit and scene change.</summary>
    public void Flush()
    {
        Prefs.SaveIfDirty();
        flusher?.FlushNow();
    }

    internal long NextObjectId() => ++nextObjectId;

    internal void ReplaceScene(string name, Action<Scene> build)
    {
        // Until no root is left: a teardown hook may make new objects in the old scene, and they go too.
        flusher?.FlushNow();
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
