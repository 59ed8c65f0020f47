namespace Zarrow.Desktop.Pictures;

/// <summary>A rasterised picture: straight-alpha RGBA8 pixels, row by row from the top.</summary>
public sealed record RasterPicture(int Width, int Height, byte[] Pixels)
{
    /// <summary>A fully transparent picture of the given size.</summary>
    public static RasterPicture Transparent(int width, int height) => new(width, height, new byte[width * height * 4]);

    /// <summary>The pixel at column <paramref name="x"/> and row <paramref name="y"/> (row 0 at the top) as R, G, B, A.</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        var offset = (y * Width + x) * 4;
        return (Pixels[offset], Pixels[offset + 1], Pixels[offset + 2], Pixels[offset + 3]);
    }
}
