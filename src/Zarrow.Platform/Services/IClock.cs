namespace Zarrow.Platform.Services;

/// <summary>The wall clock in UTC; replaced by a fake in tests.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}
