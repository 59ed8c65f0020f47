using Zarrow.Desktop.CommandLine;
using Zarrow.Desktop.Windowing;
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Catalogue;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Services;

namespace Zarrow.Desktop.Running;

/// <summary>
/// Runs the game as the command line asks: makes the runtime, registers the scenes, picks the start scene,
/// runs headless or in the window, stores what is unsaved and writes the report. The exit code is 0 when no
/// error was logged and 1 when one was.
/// </summary>
public static class GameLauncher
{
    public const string BootScene = "Boot";
    public const string GalleryScene = "Gallery";
    public const string BattleScene = LaunchOptions.BattleScene;
    public const string SelectedModeKey = "selectedModeIndex";
    public const string SelectedLevelKey = "selectedLevelIndex";

    public static int Run(LaunchOptions options, Action<LogEntry>? logSink = null)
    {
        var log = new Logger { Sink = logSink ?? ConsoleLog.Write };
        IAppHost host = options.Headless ? new RecordingAppHost() : new DesktopAppHost(log);
        var runtime = new Runtime(new RuntimeOptions
        {
            Log = log,
            RandomSeed = options.Seed,
            Host = host,
            DataFolder = options.DataDir,
            Version = typeof(GameLauncher).Assembly.GetName().Version?.ToString(3) ?? "0.1.0",
        });

        if (options.ExportModes)
        {
            return CatalogueTool.Export(runtime) ? 0 : 1;
        }

        if (options.ImportModesFile is { } importFile)
        {
            return CatalogueTool.Import(runtime, importFile) ? 0 : 1;
        }

        GameScenes.RegisterAll(runtime);
        var scene = StartScene(options, runtime);
        var report = RunReport.Of(runtime);
        report.Set("scene", scene);
        report.Set("frames", 0);
        report.Set("seconds", 0.0);
        if (options.Seed is { } seed)
        {
            report.Set("seed", seed);
        }

        ApplyBattleSelection(options, runtime);
        if (options.Autoplay)
        {
            AutoplayBot.PlayEveryBattle(runtime);
        }

        int frames;
        if (options.Headless)
        {
            frames = runtime.Scenes.Load(scene) ? HeadlessLoop.Run(runtime, options.Frames ?? 0) : 0;
        }
        else
        {
            frames = WindowedLoop.Run(runtime, scene, options.Fullscreen, options.Frames, options.ScreenshotFile, options.Autoplay, options.WindowSize);
        }

        runtime.Flush();
        report.Set("frames", frames);
        report.Set("seconds", Math.Round(runtime.Time.RealTime, 3));
        report.Set("gameSeconds", Math.Round(runtime.Time.GameTime, 3));
        report.Set("endScene", runtime.ActiveScene.Name);
        if (options.ReportFile is not null)
        {
            RunReportWriter.Write(runtime, options.ReportFile);
        }

        return log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>
    /// The named scene, else the battle for a mode or level, else the boot scene; while the game has no boot
    /// scene, the battle at the stored selection (the gallery when there is no battle either).
    /// </summary>
    public static string StartScene(LaunchOptions options, Runtime runtime)
    {
        if (options.StartScene is { } named)
        {
            return named;
        }

        foreach (var candidate in new[] { BootScene, BattleScene })
        {
            if (runtime.Scenes.Has(candidate))
            {
                return candidate;
            }
        }

        return GalleryScene;
    }

    // A battle started from the command line reads the selection the level menu would have stored.
    private static void ApplyBattleSelection(LaunchOptions options, Runtime runtime)
    {
        if (options.Mode is { } mode)
        {
            runtime.Prefs.SetInt(SelectedModeKey, mode);
        }

        if (options.Level is { } level)
        {
            runtime.Prefs.SetInt(SelectedLevelKey, level);
        }
    }
}
