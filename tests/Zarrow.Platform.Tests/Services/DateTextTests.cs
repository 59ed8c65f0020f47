using Zarrow.Platform.Services;

namespace Zarrow.Platform.Tests.Services;

public class DateTextTests
{
    public static TheoryData<DateTime, string> KnownMoments() => new()
    {
        { new DateTime(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc), "03/05/2024 07:08:09" },
        { new DateTime(2024, 12, 31, 23, 59, 59, DateTimeKind.Utc), "12/31/2024 23:59:59" },
        { new DateTime(2024, 2, 29, 13, 0, 0, DateTimeKind.Utc), "02/29/2024 13:00:00" },
        { DateTime.MinValue, "01/01/0001 00:00:00" },
        { DateTime.MaxValue, "12/31/9999 23:59:59" },
    };

    [Theory]
    [MemberData(nameof(KnownMoments))]
    public void Format_WritesMonthDayYearAndTwentyFourHourTime(DateTime utc, string text)
    {
        Assert.Equal(text, DateText.Format(utc));
    }

    [Theory]
    [MemberData(nameof(KnownMoments))]
    public void TryParse_ReadsTheTextBackAsUtc(DateTime utc, string text)
    {
        Assert.True(DateText.TryParse(text, out var parsed));
        Assert.Equal(DateTimeKind.Utc, parsed.Kind);
        Assert.Equal(new DateTime(utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second), parsed);
    }

    [Fact]
    public void RoundTrip_KeepsWholeSecondsAndDropsTheFraction()
    {
        var moment = new DateTime(2025, 6, 1, 10, 20, 30, DateTimeKind.Utc).AddTicks(9_999_999);

        Assert.True(DateText.TryParse(DateText.Format(moment), out var parsed));

        Assert.Equal(new DateTime(2025, 6, 1, 10, 20, 30, DateTimeKind.Utc), parsed);
    }

    [Fact]
    public void UnspecifiedKind_IsWrittenAsUtc()
    {
        var unspecified = new DateTime(2025, 6, 1, 10, 20, 30, DateTimeKind.Unspecified);

        Assert.Equal("06/01/2025 10:20:30", DateText.Format(unspecified));
    }

    [Fact]
    public void SurroundingWhiteSpace_IsAllowed()
    {
        Assert.True(DateText.TryParse("  03/05/2024 07:08:09\n", out var parsed));
        Assert.Equal(new DateTime(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc), parsed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("yesterday")]
    [InlineData("2024-03-05T07:08:09Z")]
    [InlineData("03/05/2024")]
    [InlineData("03/05/2024 07:08")]
    [InlineData("3/5/2024 7:08:09")]
    [InlineData("03/05/2024 07:08:09 PM")]
    [InlineData("03/05/2024 07:08:09.5")]
    [InlineData("03/05/2024 07:08:09Z")]
    [InlineData("13/05/2024 07:08:09")]
    [InlineData("02/30/2024 07:08:09")]
    [InlineData("02/29/2023 07:08:09")]
    [InlineData("03/05/2024 24:00:00")]
    [InlineData("03/05/2024 07:60:09")]
    [InlineData("03.05.2024 07:08:09")]
    [InlineData("03/05/2024 07:08:09 trailing")]
    public void Garbage_IsRefusedWithTheMinimumDate(string? text)
    {
        Assert.False(DateText.TryParse(text, out var parsed));
        Assert.Equal(DateTime.MinValue, parsed);
    }

    [Theory]
    [InlineData(1, 0, 0, 0, "01:00:00")]
    [InlineData(0, 59, 59, 0, "00:59:59")]
    [InlineData(0, 59, 59, 700, "00:59:59")]
    [InlineData(23, 59, 59, 999, "23:59:59")]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    [InlineData(0, 0, 0, 400, "00:00:00")]
    [InlineData(0, 0, -1, 0, "00:00:00")]
    [InlineData(-5, -30, -10, 0, "00:00:00")]
    [InlineData(24, 0, 0, 0, "00:00:00")]
    [InlineData(25, 2, 3, 0, "01:02:03")]
    public void Countdown_ShowsTheHourMinuteAndSecondParts(int hours, int minutes, int seconds, int milliseconds, string text)
    {
        var remaining = new TimeSpan(0, hours, minutes, seconds, milliseconds);

        Assert.Equal(text, DateText.FormatCountdown(remaining));
    }

    [Fact]
    public void CountdownOfAFreshClaim_StartsJustUnderTheInterval()
    {
        var lastClaim = new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.True(DateText.TryParse(DateText.Format(lastClaim.AddMilliseconds(300)), out var stored));
        var now = lastClaim.AddMilliseconds(800);

        Assert.Equal("00:59:59", DateText.FormatCountdown(TimeSpan.FromHours(1) - (now - stored)));
    }
}
