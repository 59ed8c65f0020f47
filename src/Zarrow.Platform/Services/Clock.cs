using Zarrow.Platform.Core;

namespace Zarrow.Platform.Services;

/// <summary>Static view of the current runtime's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Clock.UtcNow;
}
