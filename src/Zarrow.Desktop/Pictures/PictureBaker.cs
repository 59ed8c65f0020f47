using System.Collections.Concurrent;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Turns pictures into padded atlas blocks on every core at once, biggest first so no core is left with the
/// last large one: each is read from the cache when its fingerprint is there, else rasterised, bled, padded
/// and written to the cache. Nothing here touches the GPU or the log, so it may run on any thread.
/// </summary>
public static class PictureBaker
{
    /// <summary>The size a picture's block takes: the picture, shrunk to fit a side of <paramref name="maxSide"/>, and its padding.</summary>
    public static (int Width, int Height) BlockSize(Picture picture, int maxSide, int padding)
    {
        var (width, height) = RasterSize(picture, maxSide);
        return (width + padding * 2, height + padding * 2);
    }

    /// <summary>
    /// Bakes every picture, handing each block to <paramref name="place"/> on the thread that made it, so the
    /// blocks need not all be held at once. Returns what happened to each picture, blocks left out.
    /// </summary>
    public static BakedPicture[] Bake(IReadOnlyList<Picture> pictures, int maxSide, int padding, PictureCache? cache, Action<int, RasterPicture> place)
    {
        var baked = new BakedPicture[pictures.Count];
        var biggestFirst = Enumerable.Range(0, pictures.Count)
            .OrderByDescending(i => (long)pictures[i].PixelWidth * pictures[i].PixelHeight)
            .ToArray();
        Parallel.ForEach(
            Partitioner.Create(biggestFirst, EnumerablePartitionerOptions.NoBuffering),
            index =>
            {
                var picture = BakeOne(pictures[index], maxSide, padding, cache);
                place(index, picture.Block);
                baked[index] = picture with { Block = RasterPicture.Transparent(1, 1) };
            });
        return baked;
    }

    public static BakedPicture BakeOne(Picture picture, int maxSide, int padding, PictureCache? cache)
    {
        var (width, height) = RasterSize(picture, maxSide);

        // A cached block of another size (another padding or page size) is not this picture's: it is drawn again.
        var fingerprint = cache is null ? default : PictureFingerprint.Of(picture);
        var broken = false;
        if (cache is not null && cache.TryRead(fingerprint, out var cached, out broken) &&
            cached!.Width == width + padding * 2 && cached.Height == height + padding * 2)
        {
            return new BakedPicture(cached, width, height, []) { FromCache = true };
        }

        var problems = new List<string>();
        var raster = SkiaPictureRasterizer.Rasterize(picture, width, height, problems);
        AlphaBleed.Apply(raster);
        var block = EdgeExtrusion.Pad(raster, padding);
        var written = cache?.Write(fingerprint, block) ?? true;
        return new BakedPicture(block, width, height, problems) { CacheBroken = broken, CacheWriteFailed = !written };
    }

    // A picture larger than a page is rasterised smaller, keeping its shape.
    private static (int Width, int Height) RasterSize(Picture picture, int maxSide)
    {
        var shrink = MathF.Min(1f, maxSide / (float)Math.Max(picture.PixelWidth, picture.PixelHeight));
        return (Math.Max(1, (int)MathF.Round(picture.PixelWidth * shrink)), Math.Max(1, (int)MathF.Round(picture.PixelHeight * shrink)));
    }
}
