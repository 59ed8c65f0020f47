using System.Globalization;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;

/// <summary>
/// The reward panels' stored moments and countdowns: UTC times kept as text in the preference store, the time left
/// until the next reward (never more than one interval), and its "hh:mm:ss" form.
/// </summary>
public static class RewardTime
{
    /// <summary>
    /// The moment stored under <paramref name="key"/>; none when it is absent or cannot be read (the latter reported,
    /// the game then taking it as <paramref name="unreadableMeans"/>). A moment later than now, which a clock set back
    /// leaves, is reported and stored again as now, so the wait counts down from a full interval.
    /// </summary>
    public static DateTime? ReadStored(string key, string unreadableMeans)
    {
        var text = StoredValueReader.ReadString(key, string.Empty);
        if (text.Length == 0)
        {
            return null;
        }

        if (!DateText.TryParse(text, out var moment))
        {
            StoredValueReport.NotTaken(key, $"\"{text}\", not a date", unreadableMeans);
            return null;
        }

        var now = Clock.UtcNow;
        if (moment <= now)
        {
            return moment;
        }

        StoredValueReport.NotTaken(key, $"\"{text}\", later than the clock's {DateText.Format(now)}", "now");
        return StoreNow(key);
    }

    /// <summary>Stores the current UTC time, to the second, under <paramref name="key"/> and saves; gives the moment stored.</summary>
    public static DateTime StoreNow(string key)
    {
        var text = DateText.Format(Clock.UtcNow);
        Prefs.SetString(key, text);
        Prefs.Save();
        DateText.TryParse(text, out var stored);
        return stored;
    }

    /// <summary>The time left of <paramref name="interval"/> since <paramref name="last"/>, at most the interval.</summary>
    public static TimeSpan Remaining(DateTime last, TimeSpan interval)
    {
        var remaining = interval - (Clock.UtcNow - last);
        return remaining > interval ? interval : remaining;
    }

    /// <summary>
    /// "hh:mm:ss" of the time left, hours counted whole (a full day reads "24:00:00"), "00:00:00" once it is up.
    /// </summary>
    public static string Countdown(TimeSpan remaining) =>
        remaining <= TimeSpan.Zero
            ? "00:00:00"
            : string.Create(CultureInfo.InvariantCulture, $"{(int)remaining.TotalHours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}");
}
