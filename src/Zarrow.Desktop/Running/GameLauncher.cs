/*
 * Carries out a parsed command line from start to exit code. Run first checks the output paths,
 * then builds the logger and the session, and either finishes with a catalogue tool or prepares
 * the session, checks its start scene, opens the recording and runs frames headless or in a
 * window. The recording is closed before the session's Finish gives the exit code. Refusals go
 * through Program.RefuseArguments and return its code instead of 0 or 1.
 */
using Zarrow.Desktop.Audio;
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
        // Both paths are checked before the logger and the session exist, so a refused path ends
        // the run before the data folder is resolved.
        if (options.ReportFile is { } reportFile && OutputFileProblem("--report", reportFile) is { } reportProblem)
        {
            return Program.RefuseArguments(reportProblem);
        }

        if (options.AudioOutFile is { } audioFile && OutputFileProblem("--audio-out", audioFile) is { } audioProblem)
        {
            return Program.RefuseArguments(audioProblem);
        }

        // A caller's sink replaces the console output rather than adding to it.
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

        // The catalogue tools need only the session's runtime, so they return before Prepare, and
        // their own success decides the exit code; Finish is not called.
        if (options.ExportModes)
        {
            return CatalogueTool.Export(session.Runtime) ? 0 : 1;
        }

        if (options.ImportModesFile is { } importFile)
        {
            return CatalogueTool.Import(session.Runtime, importFile) ? 0 : 1;
        }

        session.Prepare();
        // The scene is checked after Prepare and before the recording is opened, so an unknown
        // scene name is refused without touching the WAV file.
        if (!session.Runtime.Scenes.Has(session.StartScene))
        {
            var scenes = string.Join(", ", session.Runtime.Scenes.SceneNames.Order(StringComparer.Ordinal).Select(name => $"\"{name}\""));
            return Program.RefuseArguments($"There is no scene \"{session.StartScene}\". The scenes are {scenes}.");
        }

        int frames;
        WavFileSink? recording = null;
        if (options.AudioOutFile is { } wavFile && !TryOpenRecording(wavFile, out recording, out var openProblem))
        {
            return Program.RefuseArguments(openProblem);
        }

        if (options.Headless)
        {
            var mix = SinkMix.Start(session.Runtime, recording);
            // Without a mix, the headless backend takes over the audio. The windowed branch has no
            // such step because WindowedLoop picks its own backend and starts its own mix.
            if (mix is null)
            {
                session.Runtime.Audio.UseBackend(new HeadlessAudioBackend(recordsPlays: false));
            }

            // A headless run without a frame count asks for 0 frames, whereas the window gets the
            // null itself and runs until closed.
            frames = session.RunHeadless(options.Frames ?? 0);
            SinkMix.Stop(session.Runtime, session.Report, mix);
        }
        else
        {
            frames = WindowedLoop.Run(session, options.Fullscreen, options.Frames, options.ScreenshotFile, options.WindowSize, recording);
        }

        if (recording is not null)
        {
            FinishRecording(recording, log);
        }

        return session.Finish(frames);
    }

    /// <summary>
    /// Opening can fail even though OutputFileProblem passed, for example on a file without write
    /// permission. Those two exception kinds become a refusal message; others reach the caller.
    /// </summary>
    private static bool TryOpenRecording(string file, out WavFileSink? recording, out string problem)
    {
        problem = string.Empty;
        try
        {
            recording = new WavFileSink(file);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            recording = null;
            problem = $"--audio-out {file} cannot be written: {exception.Message}";
            return false;
        }
    }

    // Closes the WAV and draws its picture beside it, FILE.png for FILE.wav.
    private static void FinishRecording(WavFileSink recording, Logger log)
    {
        // The file must be closed first, because AudioPicture reads it back from disk by its path.
        recording.Dispose();
        var picture = Path.ChangeExtension(recording.Path, ".png");
        if (AudioPicture.Write(recording.Path, picture, AudioMixer.SampleRate, out var problem))
        {
            log.Info($"The run's sound is in {recording.Path}, its picture in {picture}.");
        }
        else
        {
            // Logged as a warning, not an error: the recording itself is already written.
            log.Warning($"The picture of the run's sound could not be drawn: {problem}");
        }
    }

    // Output files are written during or at the end of the run: a path that cannot take one is refused before it starts.
    private static string? OutputFileProblem(string option, string file)
    {
        // Returns null when the path is acceptable. A bare "run.wav" resolves against the current
        // folder and passes; "out/run.wav" is refused when "out" does not exist, since folders are
        // not created here.
        var fullPath = Path.GetFullPath(file);
        if (Directory.Exists(fullPath))
        {
            return $"{option} {file} is a folder; give the path of a file.";
        }

        var folder = Path.GetDirectoryName(fullPath);
        return folder is null || Directory.Exists(folder) ? null : $"{option} {file}: the folder {folder} does not exist.";
    }
}
