using Raylib_cs;

namespace Zarrow.Desktop.Text;

/// <summary>
/// The CPU half of loading a font file: its glyphs rasterised and packed into an atlas image, made on any thread
/// before the window exists; or why the built-in font has to be used instead. <see cref="FontFace.Upload"/>
/// takes it to the GPU.
/// </summary>
public sealed class RasterFont
{
    private RasterFont(string? path, Font font, Image atlas, string? problem)
    {
        Path = path;
        Font = font;
        Atlas = atlas;
        Problem = problem;
    }

    public string? Path { get; }

    /// <summary>The glyphs and their places in <see cref="Atlas"/>; no texture yet.</summary>
    public Font Font { get; }

    public Image Atlas { get; }

    /// <summary>Why the file could not be used, or null.</summary>
    public string? Problem { get; }

    public static RasterFont Made(string path, Font font, Image atlas) => new(path, font, atlas, null);

    public static RasterFont Failed(string problem) => new(null, default, default, problem);
}
