using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Services;

namespace Zarrow.Game.Session;

/// <summary>How a game session starts; the desktop fills it from the command line, tests and benchmarks in code.</summary>
public sealed record SessionOptions
{
    /// <summary>The data folder; null keeps saves and settings in memory (tests, benchmarks).</summary>
    public string? DataFolder { get; init; }

    public int? Seed { get; init; }

    /// <summary>The scene to start in; null picks one (see <see cref="GameSession.StartScene"/>).</summary>
    public string? Scene { get; init; }

    /// <summary>The battle's mode, stored as the selection before the first scene loads.</summary>
    public int? Mode { get; init; }

    /// <summary>The battle's level, stored as the selection before the first scene loads.</summary>
    public int? Level { get; init; }

    /// <summary>The bot joins every battle.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Where the run report is written when the session finishes; null writes none.</summary>
    public string? ReportFile { get; init; }

    /// <summary>The run's log; null makes one that keeps its lines without printing them.</summary>
    public Logger? Log { get; init; }

    /// <summary>The browser, quitting; null records requests without acting on them.</summary>
    public IAppHost? Host { get; init; }

    /// <summary>The UTC clock; null uses the system clock.</summary>
    public IClock? Clock { get; init; }

    public string Version { get; init; } = "0.1.0";
}
