/*
 * Starts xdg-open for an address without waiting for it, and records a quit request as a flag that
 * stays set once raised.
 */
using System.Diagnostics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Services;

namespace Zarrow.Desktop.Windowing;

/// <summary>Opens addresses in the desktop's browser and lets the game ask the window loop to quit.</summary>
public sealed class DesktopAppHost(Logger log) : IAppHost
{
    public bool QuitRequested { get; private set; }

    public void OpenUrl(Uri address)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open", [address.AbsoluteUri]) { UseShellExecute = false };
            // Disposing the Process object releases only this program's handle; the started
            // program keeps running. Its exit code is not read, so only a failed start is logged.
            using var process = Process.Start(start);
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"The browser could not be opened for {address.AbsoluteUri}: {exception.Message}");
        }
    }

    public void Quit() => QuitRequested = true;
}
