using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Windowing;

/// <summary>
/// Listens to raylib while it opens the window. When its windowing layer reports that it could not start (the X
/// display vanished after the probe, as when two runs race for one virtual display), raylib would go on and crash
/// on the missing OpenGL functions; the watch logs the one clear error line and ends the process first.
/// </summary>
public static unsafe class WindowOpeningWatch
{
    /// <summary>Exit code of a run whose window could not be opened.</summary>
    public const int NoWindowExitCode = 1;

    private static readonly string[] FatalMessages = ["Failed to initialize GLFW", "Failed to initialize Window"];

    private static Logger? log;

    /// <summary>Runs <paramref name="open"/> (the call that opens the window) with the watch on, then restores raylib's own logging.</summary>
    public static void During(Logger logger, Action open)
    {
        log = logger;
        Raylib.SetTraceLogCallback(&OnTrace);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            log = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        var message = text is null ? string.Empty : new string(text);
        foreach (var fatal in FatalMessages)
        {
            if (message.Contains(fatal, StringComparison.Ordinal))
            {
                log?.Error($"No window can be opened: the display went away while the window was opening ({message}). Run under a desktop session or xvfb-run, or use --headless.");
                Console.Out.Flush();
                Console.Error.Flush();
                Environment.Exit(NoWindowExitCode);
            }
        }
    }
}
