using System.Globalization;

namespace Zarrow.Platform.UI;

/// <summary>
/// Whole numbers as label text. The small ones that counters, bars and countdowns show every frame come from a
/// table made once, so showing them allocates nothing; others are formatted in the invariant culture.
/// </summary>
public static class NumberText
{
    private const int CachedCount = 1001;

    private static readonly string[] Cached = CreateTable();

    public static string Of(int value) =>
        value >= 0 && value < CachedCount ? Cached[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] CreateTable()
    {
        var table = new string[CachedCount];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return table;
    }
}
