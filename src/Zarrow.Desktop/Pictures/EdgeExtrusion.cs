namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Surrounds a picture with a border that repeats its edge texels, so bilinear sampling at the edge of an atlas
/// region reads the picture itself and never its neighbour.
/// </summary>
public static class EdgeExtrusion
{
    public static RasterPicture Pad(RasterPicture picture, int padding)
    {
        var width = picture.Width + padding * 2;
        var height = picture.Height + padding * 2;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var sourceY = Math.Clamp(y - padding, 0, picture.Height - 1);
            for (var x = 0; x < width; x++)
            {
                var sourceX = Math.Clamp(x - padding, 0, picture.Width - 1);
                Buffer.BlockCopy(picture.Pixels, (sourceY * picture.Width + sourceX) * 4, pixels, (y * width + x) * 4, 4);
            }
        }

        return new RasterPicture(width, height, pixels);
    }
}
