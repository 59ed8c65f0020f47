/*
 * Reads the system's UTC time afresh on each access, so adjustments to the system clock show at
 * once.
 */
namespace Zarrow.Platform.Services;

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
