using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Services;

/// <summary>Application-level services: the browser, quitting, the version string and the frame rate.</summary>
public sealed class AppServices
{
    private readonly Logger log;

    public AppServices(IAppHost host, Logger log, string version)
    {
        Host = host;
        this.log = log;
        Version = version;
    }

    public IAppHost Host { get; set; }

    public string Version { get; }

    /// <summary>The frame rate the window aims at; -1 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Whether the game wants the window full screen; the desktop window follows it, and F11 flips it.</summary>
    public bool Fullscreen { get; set; }

    /// <summary>
    /// Opens an address in the system browser. Only absolute http and https addresses are opened, and never
    /// through a shell; anything else is refused with a warning.
    /// </summary>
    public bool OpenUrl(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) ||
            !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var address) ||
            (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return false;
        }

        Host.OpenUrl(address);
        return true;
    }

    public void Quit()
    {
        QuitRequested = true;
        Host.Quit();
    }
}
