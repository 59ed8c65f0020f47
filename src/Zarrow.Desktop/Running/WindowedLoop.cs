using System.Diagnostics;
using Raylib_cs;
using Zarrow.Desktop.Audio;
using Zarrow.Desktop.Drawing;
using Zarrow.Desktop.Input;
using Zarrow.Desktop.Pictures;
using Zarrow.Desktop.Text;
using Zarrow.Desktop.Windowing;
using Zarrow.Game.Session;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Desktop.Running;

/// <summary>
/// The game in a window: input in, one engine frame, the frame drawn, until the window is closed, the game
/// quits or the asked number of frames has run. F11 and the game's own switch turn fullscreen on and off, and the choice is remembered.
/// </summary>
public static class WindowedLoop
{
    private const string PictureCacheFolder = "cache";

    /// <param name="frames">Frames to run before exiting, or null to run until closed; counted runs step a fixed 1/60 s.</param>
    /// <returns>How many frames ran.</returns>
    /// <param name="recording">Where the mix is also written, if anywhere.</param>
    public static int Run(GameSession session, bool? fullscreen, int? frames, string? screenshotFile, WindowSize? size = null, IAudioSink? recording = null)
    {
        var runtime = session.Runtime;
        var log = runtime.Log;
        var options = new WindowOptions
        {
            Size = size ?? WindowOptions.DefaultSize,
            Fullscreen = size is null && FullscreenPreference.Resolve(fullscreen, runtime.Prefs),
            TargetFrameRate = runtime.App.TargetFrameRate,
        };
        using var device = AudioDevice.Open();
        using var speakers = device.IsOpen ? new DeviceAudioSink(device) : null;
        if (speakers is null)
        {
            runtime.Audio.UseBackend(new HeadlessAudioBackend(deviceAvailable: false, recordsPlays: false));
        }

        var mix = SinkMix.Start(runtime, speakers, recording);

        var pictureCache = runtime.Folders.IsInMemory ? null : PictureCache.Open(Path.Join(runtime.Folders.PersistentDataPath, PictureCacheFolder));
        using var atlas = new PictureAtlas(log, pictureCache);
        // While the window opens, other threads rasterise the fonts and build the start scene, then draw its
        // pictures on the other cores; only the uploads wait for the window. The scene's music starts on the
        // sound chosen above.
        var rasterisingFonts = FontSet.RasteriseSystemFonts();
        var starting = Task.Run(() =>
        {
            using var scope = runtime.Enter();
            return session.Start() ? atlas.Begin(ScenePictures.Collect(runtime)) : null;
        });
        using var window = new GameWindow(options, log);
        var firstPictures = starting.GetAwaiter().GetResult();
        if (!window.IsOpen)
        {
            return 0;
        }

        // With the bot playing, it holds the pointer; the mouse is not read.
        var input = new InputPump(readsPointer: !session.Options.Autoplay);

        UpdateScreen(runtime, window);
        runtime.App.Fullscreen = window.IsFullscreen;
        var ran = 0;
        var firstFrameSeconds = 0.0;
        var preparedScene = runtime.ActiveScene;
        using var fonts = FontSet.Upload(rasterisingFonts);
        using var painter = new FramePainter(atlas, fonts, log);
        if (firstPictures is not null)
        {
            while (!window.CloseRequested && !runtime.App.QuitRequested)
            {
                input.Poll(runtime.Input, window.RenderHeight);
                if (input.WentDown(KeyboardKey.F11))
                {
                    runtime.App.Fullscreen = !runtime.App.Fullscreen;
                }

                if (runtime.App.Fullscreen != window.IsFullscreen)
                {
                    window.ToggleFullscreen();
                    FullscreenPreference.Remember(runtime.Prefs, window.IsFullscreen);
                    runtime.App.Fullscreen = window.IsFullscreen;
                }

                UpdateScreen(runtime, window);
                window.SetTargetFrameRate(runtime.App.TargetFrameRate);
                runtime.Step(frames is null ? Raylib.GetFrameTime() : HeadlessRunner.DefaultFrameDelta);
                ran++;
                if (firstPictures is not null)
                {
                    atlas.Finish(firstPictures);
                    firstPictures = null;
                }

                if (!ReferenceEquals(preparedScene, runtime.ActiveScene))
                {
                    preparedScene = runtime.ActiveScene;
                    atlas.Prepare(ScenePictures.Collect(runtime));
                }

                GameWindow.BeginFrame();
                painter.Draw(runtime);
                var last = ran >= frames;
                if (last && screenshotFile is not null)
                {
                    ScreenCapture.SavePng(screenshotFile, log);
                }

                GameWindow.EndFrame();
                if (ran == 1)
                {
                    firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                }

                if (last)
                {
                    break;
                }
            }
        }

        var report = session.Report;
        report.Set("drawCalls", painter.Counter.DrawCalls);
        report.Set("atlasPages", atlas.Pages.Count);
        report.Set("atlasPictures", atlas.Count);
        report.Set("atlasPicturesFromCache", atlas.CachedCount);
        report.Set("firstFrameSeconds", Math.Round(firstFrameSeconds, 3));
        report.Set("peakMemoryMiB", Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024));
        SinkMix.Stop(runtime, report, mix);
        return ran;
    }

    private static void UpdateScreen(Runtime runtime, GameWindow window)
    {
        runtime.Screen.Width = Math.Max(1, window.RenderWidth);
        runtime.Screen.Height = Math.Max(1, window.RenderHeight);
    }
}
