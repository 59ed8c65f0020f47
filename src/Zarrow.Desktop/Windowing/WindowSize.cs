using System.Globalization;

namespace Zarrow.Desktop.Windowing;

/// <summary>A window's drawable size in pixels, as written on the command line ("1024x768").</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Minimum = new(320, 180);

    public static readonly WindowSize Maximum = new(7680, 4320);

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>Reads "WxH" (an 'x' or 'X' between two whole numbers) within <see cref="Minimum"/> and <see cref="Maximum"/>.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2 ||
            !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height) ||
            width < Minimum.Width || height < Minimum.Height || width > Maximum.Width || height > Maximum.Height)
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }
}
