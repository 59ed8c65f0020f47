using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Session;

/// <summary>
/// One run of the game, started the same way for the window, headless runs, tests and benchmarks: the runtime
/// (entered on this thread until disposed), the scenes, the start scene, the battle selection, the bot and the
/// run report. The caller then steps frames (the window's loop, or <see cref="RunHeadless"/>) and ends with
/// <see cref="Finish"/>.
/// </summary>
public sealed class GameSession : IDisposable
{
    private static readonly string[] StartCandidates = [SceneNames.Boot, SceneNames.GamePlay];

    private readonly RuntimeScope scope;

    public GameSession(SessionOptions options)
    {
        Options = options;
        Log = options.Log ?? new Logger();
        Runtime = new Runtime(new RuntimeOptions
        {
            Log = Log,
            Clock = options.Clock,
            RandomSeed = options.Seed,
            Host = options.Host,
            DataFolder = options.DataFolder,
            Version = options.Version,
        });
        scope = Runtime.Enter();
        Report = RunReport.Of(Runtime);
    }

    public SessionOptions Options { get; }

    public Runtime Runtime { get; }

    public Logger Log { get; }

    public RunReport Report { get; }

    /// <summary>The scene the run starts in; known after <see cref="Prepare"/>.</summary>
    public string StartScene { get; private set; } = string.Empty;

    /// <summary>0 when no error was logged, 1 when one was.</summary>
    public int ExitCode => Log.ErrorCount == 0 ? 0 : 1;

    /// <summary>
    /// The start-up steps, in order: register the scenes, choose the start scene, open the report, store the
    /// battle selection, join the bots (the menu bot too when the run starts from the boot scene). Nothing is loaded yet.
    /// </summary>
    public void Prepare()
    {
        GameScenes.RegisterAll(Runtime);
        StartScene = ChooseStartScene();
        Report.Set("scene", StartScene);
        Report.Set("frames", 0);
        Report.Set("seconds", 0.0);
        if (Options.Seed is { } seed)
        {
            Report.Set("seed", seed);
        }

        StoreBattleSelection();
        if (Options.Autoplay)
        {
            AutoplayBot.PlayEveryBattle(Runtime);
            if (Options.Scene is null && Options.Mode is null && Options.Level is null)
            {
                MenuBot.PlayTheMenus(Runtime);
            }
        }
    }

    /// <summary>Loads the start scene at once; false (logged) when there is no such scene.</summary>
    public bool Start() => Runtime.Scenes.Load(StartScene);

    /// <summary>Loads the start scene and runs up to <paramref name="frames"/> frames of 1/60 s, fewer when the game quits.</summary>
    /// <returns>How many frames ran.</returns>
    public int RunHeadless(int frames)
    {
        if (!Start())
        {
            return 0;
        }

        using var runner = new HeadlessRunner(Runtime);
        return runner.RunUntilQuit(frames);
    }

    /// <summary>Stores what is unsaved, closes the report with the run's figures and writes it when asked.</summary>
    /// <returns>The exit code.</returns>
    public int Finish(int frames)
    {
        Runtime.Flush();
        Report.Set("frames", frames);
        Report.Set("seconds", Math.Round(Runtime.Time.RealTime, 3));
        Report.Set("gameSeconds", Math.Round(Runtime.Time.GameTime, 3));
        Report.Set("endScene", Runtime.ActiveScene.Name);
        if (Options.ReportFile is { } file)
        {
            RunReportWriter.Write(Runtime, file);
        }

        return ExitCode;
    }

    public void Dispose()
    {
        scope.Dispose();
        Runtime.Dispose();
    }

    // The named scene, else the battle for a mode or level, else the first the game has of the boot scene, the
    // battle and the gallery.
    private string ChooseStartScene()
    {
        if (Options.Scene is { } named)
        {
            return named;
        }

        if (Options.Mode is not null || Options.Level is not null)
        {
            return SceneNames.GamePlay;
        }

        foreach (var candidate in StartCandidates)
        {
            if (Runtime.Scenes.Has(candidate))
            {
                return candidate;
            }
        }

        return SceneNames.Gallery;
    }

    // A battle started from the command line reads the selection the level menu would have stored.
    private void StoreBattleSelection()
    {
        if (Options.Mode is { } mode)
        {
            PlayerPrefManager.SetSelectedModeIndex(mode);
        }

        if (Options.Level is { } level)
        {
            PlayerPrefManager.SetSelectedLevelIndex(level);
        }
    }
}
