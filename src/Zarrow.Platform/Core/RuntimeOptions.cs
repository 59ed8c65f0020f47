using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Services;

namespace Zarrow.Platform.Core;

/// <summary>What a runtime is made with; tests pass fakes, the desktop passes the real services.</summary>
public sealed class RuntimeOptions
{
    public Logger? Log { get; init; }

    public IClock? Clock { get; init; }

    public int? RandomSeed { get; init; }

    public IAppHost? Host { get; init; }

    public string Version { get; init; } = "0.1.0";

    /// <summary>The user data folder; null uses the platform default.</summary>
    public string? DataFolder { get; init; }
}
