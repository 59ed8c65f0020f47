using Raylib_cs;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Text;

/// <summary>
/// One font file rasterised once at a large base size into a mipmapped glyph atlas, so it stays
/// smooth when drawn large and does not shimmer when drawn small. Falls back to raylib's built-in
/// bitmap font when the file is missing or unreadable.
/// </summary>
public sealed class FontFace : IDisposable
{
    /// <summary>Printable ASCII, Latin-1 and the few symbols the game's texts use.</summary>
    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly bool ownsFont;

    private FontFace(Font font, bool ownsFont)
    {
        Font = font;
        this.ownsFont = ownsFont;
        AscentRatio = MeasureAscentRatio(font);
    }

    public Font Font { get; private set; }

    /// <summary>Distance from the top of a line to the baseline, as a fraction of the font size.</summary>
    public float AscentRatio { get; }

    public static FontFace Load(string? path, int baseSize)
    {
        if (path is null || !File.Exists(path))
        {
            Log.Warning($"No font file was found{(path is null ? string.Empty : $" at {path}")}; text uses the built-in font.");
            return BuiltIn();
        }

        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The font file {path} could not be read ({exception.Message}); text uses the built-in font.");
            return BuiltIn();
        }

        if (!SfntHeader.LooksValid(data))
        {
            Log.Warning($"The font file {path} is not a TrueType or OpenType font; text uses the built-in font.");
            return BuiltIn();
        }

        string fileType = Path.GetExtension(path).ToLowerInvariant() == ".otf" ? ".otf" : ".ttf";
        Font font = Raylib.LoadFontFromMemory(fileType, data, baseSize, Codepoints, Codepoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount == 0)
        {
            Log.Warning($"The font file {path} could not be loaded; text uses the built-in font.");
            return BuiltIn();
        }

        Texture2D texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        font.Texture = texture;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new FontFace(font, ownsFont: true);
    }

    public static FontFace BuiltIn() => new(Raylib.GetFontDefault(), ownsFont: false);

    public void Dispose()
    {
        if (ownsFont)
        {
            Raylib.UnloadFont(Font);
        }

        Font = default;
    }

    private static unsafe float MeasureAscentRatio(Font font)
    {
        int index = Raylib.GetGlyphIndex(font, 'H');
        if (font.BaseSize <= 0 || index < 0 || index >= font.GlyphCount)
        {
            return 0.8f;
        }

        GlyphInfo glyph = font.Glyphs[index];
        Rectangle box = font.Recs[index];
        return (glyph.OffsetY + box.Height) / font.BaseSize;
    }

    private static int[] BuildCodepoints()
    {
        var codepoints = new List<int>();
        for (int c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }

        for (int c = 160; c < 256; c++)
        {
            codepoints.Add(c);
        }

        codepoints.AddRange(['€', '…', '→', '←', '↑', '↓', '★', '♥', '✓', '×', '−', '•', '–', '—', '‘', '’', '“', '”']);
        return codepoints.ToArray();
    }
}
