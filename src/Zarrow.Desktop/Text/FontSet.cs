using System.Numerics;
using Raylib_cs;

namespace Zarrow.Desktop.Text;

/// <summary>The regular and bold faces every label draws with, found on the system once at start-up.</summary>
public sealed class FontSet : ITextMeasurer, IDisposable
{
    /// <summary>Glyphs are rasterised once at this size and scaled for every other size.</summary>
    public const int BaseSize = 96;

    private readonly Utf8Scratch scratch = new();

    private FontSet(FontFace regular, FontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public FontFace Regular { get; }

    public FontFace Bold { get; }

    /// <summary>Finds and rasterises both faces on worker threads; needs no window.</summary>
    public static Task<RasterFont[]> RasteriseSystemFonts() => Task.WhenAll(
        Task.Run(() => FontFace.Rasterise(SystemFontLocator.FindRegular(), BaseSize)),
        Task.Run(() => FontFace.Rasterise(SystemFontLocator.FindBold(), BaseSize)));

    /// <summary>Takes the faces rasterised by <see cref="RasteriseSystemFonts"/> to the GPU; needs the window.</summary>
    public static FontSet Upload(Task<RasterFont[]> rasterising)
    {
        var faces = rasterising.GetAwaiter().GetResult();
        return new(FontFace.Upload(faces[0]), FontFace.Upload(faces[1]));
    }

    public FontFace Face(bool bold) => bold ? Bold : Regular;

    public unsafe float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        if (text.IsEmpty)
        {
            return 0f;
        }

        fixed (byte* utf8 = scratch.Encode(text))
        {
            return Raylib.MeasureTextEx(Face(bold).Font, (sbyte*)utf8, size, 0f).X;
        }
    }

    public float AscentRatio(bool bold) => Face(bold).AscentRatio;

    /// <summary>Draws one piece of text with its top-left corner at <paramref name="position"/>, turned about that corner.</summary>
    public unsafe void Draw(string text, bool bold, Vector2 position, float rotationDegrees, float size, Raylib_cs.Color color)
    {
        fixed (byte* utf8 = scratch.Encode(text))
        {
            Raylib.DrawTextPro(Face(bold).Font, (sbyte*)utf8, position, Vector2.Zero, rotationDegrees, size, 0f, color);
        }
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
