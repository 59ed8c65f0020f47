/*
 * Pins down the text form of dates that DateText writes and reads: month/day/year and a 24-hour
 * time, with two digits per part and four for the year, in UTC. One table of known moments feeds
 * both directions, and further tests cover lost fractions, unspecified kinds, white space and
 * refused input.
 */
using Zarrow.Platform.Services;

namespace Zarrow.Platform.Tests.Services;

public class DateTextTests
{
    /// <summary>
    /// DateTime.MaxValue carries a fraction of 9,999,999 ticks, yet its text ends in :59, so
    /// formatting must cut and not round.
    /// </summary>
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
        // DateTime equality ignores the kind, so it needs a check of its own.
        Assert.Equal(DateTimeKind.Utc, parsed.Kind);
        // The expected value is rebuilt from whole seconds because the fraction of
        // DateTime.MaxValue is not in the text.
        Assert.Equal(new DateTime(utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second), parsed);
    }

    [Fact]
    public void RoundTrip_KeepsWholeSecondsAndDropsTheFraction()
    {
        // This is one tick short of a full second. Rounding would give 10:20:31, cutting gives
        // 10:20:30.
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

    /// <summary>
    /// Most rows miss the format by one detail: single digits, no seconds, a PM marker, a fraction
    /// or a zone letter. Others have the right shape but name no real moment, such as 29 February
    /// in 2023 or hour 24.
    /// </summary>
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
        // The minimum date is also a valid result, for "01/01/0001 00:00:00", so callers have to
        // go by the returned bool.
        Assert.Equal(DateTime.MinValue, parsed);
    }
}
