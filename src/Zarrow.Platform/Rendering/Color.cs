using System.Globalization;

namespace Zarrow.Platform.Rendering;

/// <summary>A colour as red, green, blue and alpha, each in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 1f, 0f);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>Fully transparent black.</summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Multiplies component by component, as a tint multiplies a picture.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Blends component by component; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(
            a.R + (b.R - a.R) * t,
            a.G + (b.G - a.G) * t,
            a.B + (b.B - a.B) * t,
            a.A + (b.A - a.A) * t);
    }

    /// <summary>
    /// Reads "#RRGGBB" (opaque) or "#RRGGBBAA", hex digits in either case.
    /// Anything else gives false and <see cref="Clear"/>.
    /// </summary>
    public static bool TryFromHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = Clear;
        if ((hex.Length != 7 && hex.Length != 9) || hex[0] != '#')
        {
            return false;
        }

        if (!uint.TryParse(hex[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (hex.Length == 7)
        {
            value = (value << 8) | 0xFF;
        }

        color = new Color(
            Channel(value >> 24),
            Channel(value >> 16),
            Channel(value >> 8),
            Channel(value));
        return true;
    }

    private static float Channel(uint value) => (value & 0xFF) / 255f;
}
