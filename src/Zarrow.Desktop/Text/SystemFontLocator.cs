/*
 * Picks a font file for a fontconfig pattern by running fc-match and reading the path it prints.
 * An answer is used only if it has a .ttf or .otf name and exists on disk; otherwise the first
 * existing fallback path is returned, or null if there is none. The flag recording that fc-match
 * could not be started is static, so one failed start spares later searches the attempt.
 */
using System.Diagnostics;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Text;

/// <summary>Finds TrueType/OpenType font files through fontconfig, with a few well-known paths as backup.</summary>
public static class SystemFontLocator
{
    private static readonly string[] RegularFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private static readonly string[] BoldFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    ];

    /// <summary>
    /// Set when fc-match cannot be started and not cleared afterwards; a timeout or a failing exit
    /// code leaves it false, so the next search tries again.
    /// </summary>
    private static bool fontconfigMissing;

    public static string? FindRegular() => Find("sans-serif", RegularFallbacks);

    public static string? FindBold() => Find("sans-serif:bold", BoldFallbacks);

    /// <summary>The file fontconfig picks for <paramref name="pattern"/>, or the first fallback that exists.</summary>
    public static string? Find(string pattern, IEnumerable<string> fallbacks)
    {
        string? matched = QueryFontconfig(pattern);
        // fontconfig may answer with another format, such as a .ttc collection or a bitmap font,
        // which must lead to the fallbacks.
        if (matched is not null && IsScalableFont(matched) && File.Exists(matched))
        {
            return matched;
        }

        // Order matters: the first existing path wins. Null makes FontFace.Rasterise report a
        // failure, and the built-in font is used.
        return fallbacks.FirstOrDefault(File.Exists);
    }

    private static bool IsScalableFont(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? QueryFontconfig(string pattern)
    {
        if (fontconfigMissing)
        {
            return null;
        }

        try
        {
            var start = new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            string output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Log.Info("fc-match is not installed; looking for fonts at well-known paths.");
            fontconfigMissing = true;
            return null;
        }
    }
}
