using System.Globalization;
using Zarrow.Platform.Storage;

/// <summary>
/// Reads preference values as play stores them. Anything else (out of range, not finite, of another type) is
/// reported once through <see cref="StoredValueReport"/>, which keeps the file as read, and replaced by the nearest
/// value play can produce, or the default when there is none.
/// </summary>
public static class StoredValueReader
{
    /// <summary>The stored whole number within <paramref name="min"/>..<paramref name="max"/>; the default when absent.</summary>
    public static int ReadInt(string key, int defaultValue, int min, int max)
    {
        if (Prefs.TryGetInt(key, out var value))
        {
            if (value >= min && value <= max)
            {
                return value;
            }

            var nearest = Math.Clamp(value, min, max);
            StoredValueReport.NotTaken(key, Text(value), Text(nearest));
            return nearest;
        }

        if (Prefs.HasKey(key))
        {
            StoredValueReport.NotTaken(key, DescribeOtherType(key) + ", not a whole number", Text(defaultValue));
        }

        return defaultValue;
    }

    /// <summary>The stored number within 0..1 (NaN as the default); a whole 0 or 1 counts; the default when absent.</summary>
    public static float ReadUnitFloat(string key, float defaultValue)
    {
        if (Prefs.TryGetFloat(key, out var value))
        {
            if (value is >= 0f and <= 1f)
            {
                return value;
            }

            var taken = float.IsNaN(value) ? defaultValue : Math.Clamp(value, 0f, 1f);
            StoredValueReport.NotTaken(key, Text(value), Text(taken));
            return taken;
        }

        if (Prefs.TryGetInt(key, out var whole))
        {
            // A hand-edited "1" reads as a whole number; it is the same volume.
            var volume = Math.Clamp(whole, 0, 1);
            if (volume != whole)
            {
                StoredValueReport.NotTaken(key, Text(whole), Text(volume));
            }

            return volume;
        }

        if (Prefs.HasKey(key))
        {
            StoredValueReport.NotTaken(key, DescribeOtherType(key) + ", not a number", Text(defaultValue));
        }

        return defaultValue;
    }

    /// <summary>The stored text; the default when absent.</summary>
    public static string ReadString(string key, string defaultValue)
    {
        if (Prefs.TryGetString(key, out var value))
        {
            return value;
        }

        if (Prefs.HasKey(key))
        {
            StoredValueReport.NotTaken(key, DescribeOtherType(key) + ", not a text", $"\"{defaultValue}\"");
        }

        return defaultValue;
    }

    private static string DescribeOtherType(string key)
    {
        if (Prefs.TryGetInt(key, out var whole))
        {
            return Text(whole);
        }

        return Prefs.TryGetFloat(key, out var number) ? Text(number) : $"\"{Prefs.GetString(key)}\"";
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
