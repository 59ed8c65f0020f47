/*
 * Checks that a ShiftedClock begins at the given time and then runs on: the first reading may be
 * up to a second late, and a real sleep must move the next one.
 */
using Zarrow.Platform.Services;

namespace Zarrow.Platform.Tests.Services;

public class ShiftedClockTests
{
    [Fact]
    public void ItReadsTheChosenTimeAtFirst_AndRunsOnWithTheSystemClock()
    {
        var start = new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

        var clock = new ShiftedClock(start);
        var first = clock.UtcNow;
        Thread.Sleep(20);
        var later = clock.UtcNow;

        Assert.InRange(first - start, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.True(later > first);
        Assert.Equal(DateTimeKind.Utc, later.Kind);
    }
}
