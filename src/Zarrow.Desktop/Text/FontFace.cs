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

    // Space kept around each glyph in the atlas, so filtering never reaches a neighbour.
    private const int GlyphPadding = 4;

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

    /// <summary>
    /// Reads and rasterises the font file on the calling thread, which needs no window: every glyph at
    /// <paramref name="baseSize"/>, packed into one atlas image with its mipmaps.
    /// </summary>
    public static unsafe RasterFont Rasterise(string? path, int baseSize)
    {
        if (path is null || !File.Exists(path))
        {
            return RasterFont.Failed($"No font file was found{(path is null ? string.Empty : $" at {path}")}; text uses the built-in font.");
        }

        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return RasterFont.Failed($"The font file {path} could not be read ({exception.Message}); text uses the built-in font.");
        }

        if (!SfntHeader.LooksValid(data))
        {
            return RasterFont.Failed($"The font file {path} is not a TrueType or OpenType font; text uses the built-in font.");
        }

        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* codepoints = Codepoints)
        {
            glyphs = Raylib.LoadFontData(file, data.Length, baseSize, codepoints, Codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            return RasterFont.Failed($"The font file {path} could not be loaded; text uses the built-in font.");
        }

        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, baseSize, GlyphPadding, 0);
        // Text is drawn from the atlas texture alone: the glyphs' own images are not kept.
        for (var i = 0; i < Codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        // The mipmaps are made here too, off the window's thread.
        Raylib.ImageMipmaps(ref atlas);
        var font = new Font { BaseSize = baseSize, GlyphCount = Codepoints.Length, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        return RasterFont.Made(path, font, atlas);
    }

    /// <summary>Takes a rasterised font and its mipmaps to the GPU; needs the window. Falls back to the built-in font, with a warning, when it failed.</summary>
    public static FontFace Upload(RasterFont raster)
    {
        if (raster.Problem is { } problem)
        {
            Log.Warning(problem);
            return BuiltIn();
        }

        var font = raster.Font;
        var texture = Raylib.LoadTextureFromImage(raster.Atlas);
        Raylib.UnloadImage(raster.Atlas);
        font.Texture = texture;
        if (texture.Id == 0 || font.GlyphCount == 0)
        {
            Raylib.UnloadFont(font);
            Log.Warning($"The font file {raster.Path} could not be loaded; text uses the built-in font.");
            return BuiltIn();
        }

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
