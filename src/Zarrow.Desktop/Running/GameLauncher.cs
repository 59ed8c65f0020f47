using Zarrow.Desktop.CommandLine;
using Zarrow.Desktop.Windowing;
using Zarrow.Game.Content.Catalogue;
using Zarrow.Game.Session;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;

namespace Zarrow.Desktop.Running;

/// <summary>
/// Runs what the command line asks for: a designer's catalogue tool, or a game session in the window or
/// headless, with the player's data folder unless --data-dir names another. The exit code is 0 when no error
/// was logged and 1 when one was.
/// </summary>
public static class GameLauncher
{
    public static int Run(LaunchOptions options, Action<LogEntry>? logSink = null)
    {
        if (options.ReportFile is { } reportFile && ReportFileProblem(reportFile) is { } reportProblem)
        {
            return Program.RefuseArguments(reportProblem);
        }

        var log = new Logger { Sink = logSink ?? ConsoleLog.Write };
        var sessionOptions = new SessionOptions
        {
            DataFolder = DataFolders.Resolve(options.DataDir, log).PersistentDataPath,
            Seed = options.Seed,
            Scene = options.Scene,
            Mode = options.Mode,
            Level = options.Level,
            Autoplay = options.Autoplay,
            ReportFile = options.ReportFile,
            Log = log,
            Host = options.Headless ? new RecordingAppHost() : new DesktopAppHost(log),
            Clock = options.Clock is { } start ? new ShiftedClock(start) : null,
            Version = typeof(GameLauncher).Assembly.GetName().Version?.ToString(3) ?? "0.1.0",
        };
        using var session = new GameSession(sessionOptions);

        if (options.ExportModes)
        {
            return CatalogueTool.Export(session.Runtime) ? 0 : 1;
        }

        if (options.ImportModesFile is { } importFile)
        {
            return CatalogueTool.Import(session.Runtime, importFile) ? 0 : 1;
        }

        session.Prepare();
        if (!session.Runtime.Scenes.Has(session.StartScene))
        {
            var scenes = string.Join(", ", session.Runtime.Scenes.SceneNames.Order(StringComparer.Ordinal).Select(name => $"\"{name}\""));
            return Program.RefuseArguments($"There is no scene \"{session.StartScene}\". The scenes are {scenes}.");
        }

        int frames;
        if (options.Headless)
        {
            session.Runtime.Audio.UseBackend(new HeadlessAudioBackend(recordsPlays: false));
            frames = session.RunHeadless(options.Frames ?? 0);
        }
        else
        {
            frames = WindowedLoop.Run(session, options.Fullscreen, options.Frames, options.ScreenshotFile, options.Autoplay, options.WindowSize);
        }

        return session.Finish(frames);
    }

    // The report is written at the end of the run: a path that cannot take it is refused before the run starts.
    private static string? ReportFileProblem(string reportFile)
    {
        var fullPath = Path.GetFullPath(reportFile);
        if (Directory.Exists(fullPath))
        {
            return $"--report {reportFile} is a folder; give the path of a file.";
        }

        var folder = Path.GetDirectoryName(fullPath);
        return folder is null || Directory.Exists(folder) ? null : $"--report {reportFile}: the folder {folder} does not exist.";
    }
}
