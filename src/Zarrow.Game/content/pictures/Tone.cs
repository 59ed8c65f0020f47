using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>Colour helpers for the art: hex colours, sunlit and shadowed tones, and the shared outline ink.</summary>
public static class Tone
{
    private static readonly Color Sunlight = new(1f, 0.98f, 0.9f);
    private static readonly Color Shadow = new(0.1f, 0.06f, 0.16f);

    /// <summary>The dark plum used for every outline; softer than black on coloured art.</summary>
    public static Color Ink { get; } = Hex("#2A1C2E");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; a malformed colour comes out magenta so it shows.</summary>
    public static Color Hex(string hex) => Color.TryFromHex(hex, out var color) ? color : new Color(1f, 0f, 1f);

    /// <summary>The colour moved toward warm sunlight by <paramref name="amount"/> (0..1), alpha kept.</summary>
    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Sunlight with { A = color.A }, amount);

    /// <summary>The colour moved toward a cool shadow by <paramref name="amount"/> (0..1), alpha kept.</summary>
    public static Color Darker(Color color, float amount) => Color.Lerp(color, Shadow with { A = color.A }, amount);
}
