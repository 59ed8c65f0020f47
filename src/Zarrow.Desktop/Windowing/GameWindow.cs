using Raylib_cs;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Windowing;

/// <summary>The one native window: opening, the frame's begin and end, borderless fullscreen and closing.</summary>
public sealed class GameWindow : IDisposable
{
    private int targetFrameRate = int.MinValue;

    /// <summary>Opens the window; when no display can be had, logs why as an error and stays closed.</summary>
    public GameWindow(WindowOptions options, Logger log)
    {
        var problem = DisplayProbe.FindProblem();
        if (problem is not null)
        {
            log.Error($"No window can be opened: {problem}. Run under a desktop session or xvfb-run, or use --headless.");
            return;
        }

        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        if (options.Multisample)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        WindowOpeningWatch.During(log, () => Raylib.InitWindow(options.Size.Width, options.Size.Height, options.Title));
        IsOpen = Raylib.IsWindowReady();
        if (!IsOpen)
        {
            log.Error("The window could not be opened (no display, or no OpenGL 3.3).");
            return;
        }

        Raylib.SetWindowMinSize(WindowSize.Minimum.Width, WindowSize.Minimum.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetTargetFrameRate(options.TargetFrameRate);
        if (options.Fullscreen)
        {
            ToggleFullscreen();
        }
    }

    public bool IsOpen { get; private set; }

    /// <summary>True once the user closed the window (or it never opened).</summary>
    public bool CloseRequested => !IsOpen || Raylib.WindowShouldClose();

    /// <summary>Drawable width in pixels.</summary>
    public int RenderWidth => Raylib.GetRenderWidth();

    public int RenderHeight => Raylib.GetRenderHeight();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Switches between the window and borderless fullscreen, which keeps the desktop's video mode.</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Aims at <paramref name="framesPerSecond"/>; 0 or less leaves the pace to the display's vertical sync.</summary>
    public void SetTargetFrameRate(int framesPerSecond)
    {
        if (framesPerSecond == targetFrameRate)
        {
            return;
        }

        targetFrameRate = framesPerSecond;
        Raylib.SetTargetFPS(Math.Max(0, framesPerSecond));
    }

    public static void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Swaps the buffers, waits for the frame time and polls input for the next frame.</summary>
    public static void EndFrame() => Raylib.EndDrawing();

    public void Dispose()
    {
        if (IsOpen)
        {
            Raylib.CloseWindow();
            IsOpen = false;
        }
    }
}
