using Zarrow.Desktop.Windowing;

namespace Zarrow.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }

    /// <summary>True for --fullscreen, false for --windowed, null to use the remembered choice.</summary>
    public bool? Fullscreen { get; init; }

    public string? Scene { get; init; }

    public int? Mode { get; init; }

    public int? Level { get; init; }

    public bool Headless { get; init; }

    /// <summary>The window's drawable size for --size WxH, or null for the default.</summary>
    public WindowSize? WindowSize { get; init; }

    public int? Frames { get; init; }

    public string? ScreenshotFile { get; init; }

    public string? ReportFile { get; init; }

    /// <summary>The WAV file the run's mix goes to, with its picture beside it as a PNG.</summary>
    public string? AudioOutFile { get; init; }

    public bool Autoplay { get; init; }

    public int? Seed { get; init; }

    /// <summary>The UTC time the game's clock reads at the start of the run (--clock); null for the system clock.</summary>
    public DateTime? Clock { get; init; }

    public bool ExportModes { get; init; }

    public string? ImportModesFile { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }
}
