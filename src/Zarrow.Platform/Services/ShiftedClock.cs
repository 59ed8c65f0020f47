namespace Zarrow.Platform.Services;

/// <summary>The system clock moved to read a chosen UTC time when it is made, then running on from there.</summary>
public sealed class ShiftedClock : IClock
{
    private readonly TimeSpan shift;

    public ShiftedClock(DateTime startUtc)
    {
        shift = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc) - DateTime.UtcNow;
    }

    public DateTime UtcNow => DateTime.UtcNow + shift;
}
