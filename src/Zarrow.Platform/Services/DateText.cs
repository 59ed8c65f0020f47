using System.Globalization;

namespace Zarrow.Platform.Services;

/// <summary>
/// Text form of the UTC moments kept in the preference store ("MM/dd/yyyy HH:mm:ss", invariant culture,
/// no zone marker, whole seconds).
/// </summary>
public static class DateText
{
    private const string Pattern = "MM/dd/yyyy HH:mm:ss";

    /// <summary>
    /// Writes the moment to the second (the fraction is dropped). A local time is converted to UTC first;
    /// an unspecified one is taken as UTC.
    /// </summary>
    public static string Format(DateTime utc)
    {
        if (utc.Kind == DateTimeKind.Local)
        {
            utc = utc.ToUniversalTime();
        }

        return utc.ToString(Pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads text written by <see cref="Format"/> back as a UTC moment; surrounding white space is allowed.
    /// Anything else gives false and <see cref="DateTime.MinValue"/>.
    /// </summary>
    public static bool TryParse(string? text, out DateTime utc)
    {
        const DateTimeStyles styles = DateTimeStyles.AllowLeadingWhite | DateTimeStyles.AllowTrailingWhite
            | DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, styles, out utc);
    }
}
