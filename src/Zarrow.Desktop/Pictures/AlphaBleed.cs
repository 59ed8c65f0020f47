/*
 * Spreads colour outward from visible pixels into transparent ones, one ring of pixels per pass,
 * editing the picture's RGBA bytes in place. Apply tracks which pixels have a usable colour, and
 * TryAverageNeighbours fills one that has none from those around it. PictureBaker runs this before
 * padding, so the repeated border carries the spread colours too.
 */
namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours (alpha stays 0). Bilinear
/// filtering blends a visible edge texel with its transparent neighbour; without this the neighbour's
/// black would darken every anti-aliased edge into a grey halo.
/// </summary>
public static class AlphaBleed
{
    public static void Apply(RasterPicture picture, int passes = 4)
    {
        int width = picture.Width;
        int height = picture.Height;
        byte[] pixels = picture.Pixels;
        var known = new bool[width * height];
        for (int i = 0; i < known.Length; i++)
        {
            known[i] = pixels[i * 4 + 3] > 0;
        }

        var newlyKnown = new List<int>();
        for (int pass = 0; pass < passes; pass++)
        {
            newlyKnown.Clear();
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    int index = y * width + x;
                    if (!known[index] && TryAverageNeighbours(pixels, known, width, height, x, y))
                    {
                        // Marked only after the scan: marked at once, this pixel would feed those
                        // to its right and below, smearing colour across the picture in a single
                        // pass.
                        newlyKnown.Add(index);
                    }
                }
            }

            // Either every pixel has a colour or none had one to spread, so later passes would
            // change nothing.
            if (newlyKnown.Count == 0)
            {
                return;
            }

            foreach (int index in newlyKnown)
            {
                known[index] = true;
            }
        }
    }

    private static bool TryAverageNeighbours(byte[] pixels, bool[] known, int width, int height, int x, int y)
    {
        // The centre is itself unknown and so skipped, leaving at most 8 neighbours: sums reach
        // 2040, too large for a byte.
        int r = 0, g = 0, b = 0, count = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            int ny = y + dy;
            if (ny < 0 || ny >= height)
            {
                continue;
            }

            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx;
                if (nx < 0 || nx >= width || !known[ny * width + nx])
                {
                    continue;
                }

                int offset = (ny * width + nx) * 4;
                r += pixels[offset];
                g += pixels[offset + 1];
                b += pixels[offset + 2];
                count++;
            }
        }

        if (count == 0)
        {
            return false;
        }

        int target = (y * width + x) * 4;
        pixels[target] = (byte)(r / count);
        pixels[target + 1] = (byte)(g / count);
        pixels[target + 2] = (byte)(b / count);
        return true;
    }
}
