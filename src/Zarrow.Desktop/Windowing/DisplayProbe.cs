using System.Runtime.InteropServices;

namespace Zarrow.Desktop.Windowing;

/// <summary>
/// Checks that an X display with OpenGL (GLX) can be opened before raylib is asked for a window:
/// raylib goes on after a failed platform start and crashes on the missing GL functions, so the
/// failure has to be caught first to be reported.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>Why no window can be opened here, or null when the display looks usable.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
                return name.Length == 0 ? "DISPLAY is not set" : $"the X display '{name}' cannot be opened";
            }

            try
            {
                return GlxQueryExtension(display, out _, out _) != 0 ? null : "the X server has no GLX (OpenGL) support";
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the X11/OpenGL libraries are missing ({exception.Message})";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint displayName);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libGL.so.1", EntryPoint = "glXQueryExtension")]
    private static partial int GlxQueryExtension(nint display, out int errorBase, out int eventBase);
}
