using System.Numerics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Every picture drawn so far, rasterised once and packed into shared atlas pages, so sprites of one page draw
/// in one batch. Pictures are told apart by reference. <see cref="Prepare"/> makes a whole scene's pictures
/// ready at once: drawn on every core (or read from the disk cache), packed tallest first, and uploaded as
/// pages cut to what they hold; the CPU copies are dropped once uploaded. A picture first asked for later is
/// rasterised then and goes to a page kept for such late ones. The first prepared page holds a white block
/// (plain rectangles, lines and trails sample it, so they join the sprites' batch) and a soft round dot for
/// particles without a picture.
/// </summary>
public sealed class PictureAtlas : IDisposable
{
    public const int PageSize = 2048;
    public const int Padding = 2;
    private const int WhiteSize = 8;
    private const int DotSize = 64;
    private const int LatePageSize = 1024;
    private const int MaxPictureSide = PageSize - Padding * 2;

    private readonly Dictionary<Picture, AtlasRegion> regions = new(ReferenceEqualityComparer.Instance);
    private readonly List<AtlasPage> pages = new();
    private readonly Logger log;
    private readonly PictureCache? cache;
    private readonly Picture softDotPicture = CreateSoftDot();
    private AtlasRegion white;
    private AtlasPage? latePage;
    private bool started;

    /// <param name="cache">Where rasterised pictures are kept between runs; none draws every picture every run.</param>
    public PictureAtlas(Logger log, PictureCache? cache = null)
    {
        this.log = log;
        this.cache = cache;
    }

    /// <summary>A white region of the first page: tinted, it draws plain colour.</summary>
    public AtlasRegion White
    {
        get
        {
            EnsureStarted();
            return white;
        }
    }

    /// <summary>A round dot fading out to its edge, for particles.</summary>
    public AtlasRegion SoftDot => Get(softDotPicture);

    public int Count => regions.Count;

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>Pictures read from the disk cache rather than drawn, over the run.</summary>
    public int CachedCount { get; private set; }

    /// <summary>The region of a picture, rasterising and packing it on first sight.</summary>
    public AtlasRegion Get(Picture picture)
    {
        if (regions.TryGetValue(picture, out var region))
        {
            return region;
        }

        EnsureStarted();
        return regions.TryGetValue(picture, out region) ? region : AddLate(picture);
    }

    public bool Contains(Picture picture) => regions.ContainsKey(picture);

    /// <summary>Makes pictures ready ahead of their first draw, all at once, so the first frames do not stall on them.</summary>
    public void Prepare(IEnumerable<Picture> pictures) => Finish(Begin(pictures));

    /// <summary>
    /// Starts making pictures ready on worker threads and returns at once; the main thread may go on (but not
    /// draw) until <see cref="Finish"/>. The pictures must not change meanwhile.
    /// </summary>
    public PictureBatch Begin(IEnumerable<Picture> pictures)
    {
        var wanted = new List<Picture>();
        var seen = new HashSet<Picture>(ReferenceEqualityComparer.Instance);
        if (!started)
        {
            wanted.Add(softDotPicture);
            seen.Add(softDotPicture);
        }

        foreach (var picture in pictures)
        {
            if (!regions.ContainsKey(picture) && seen.Add(picture))
            {
                wanted.Add(picture);
            }
        }

        var blocks = wanted.Select(picture => PictureBaker.BlockSize(picture, MaxPictureSide, Padding)).ToList();
        var whiteBlock = started ? -1 : blocks.Count;
        if (!started)
        {
            blocks.Add((WhiteSize, WhiteSize));
        }

        var plan = AtlasLayout.Pack(blocks, PageSize, PageSize);
        var pagePixels = plan.PageSizes.Select(size => new PagePixels(size.Width, size.Height)).ToArray();
        if (whiteBlock >= 0)
        {
            var placement = plan.Placements[whiteBlock];
            FillWhite(pagePixels[placement.Page], placement);
        }

        var cacheToUse = cache;
        var work = Task.Run(() =>
        {
            var baked = PictureBaker.Bake(wanted, MaxPictureSide, Padding, cacheToUse, (index, block) =>
            {
                var placement = plan.Placements[index];
                Copy(block, pagePixels[placement.Page], placement);
            });

            // Every block is in its page now: their memory goes back before the pages meet their textures.
            ReleaseDroppedMemory();
            return baked;
        });
        started = true;
        return new PictureBatch(wanted, plan, pagePixels, whiteBlock, work);
    }

    /// <summary>Waits for the batch, uploads its pages and drops their pixels from memory.</summary>
    public void Finish(PictureBatch batch)
    {
        var baked = batch.Work.GetAwaiter().GetResult();
        Report(baked);
        var plan = batch.Plan;
        var firstPage = pages.Count;
        for (var page = 0; page < plan.PageSizes.Count; page++)
        {
            pages.Add(AtlasPage.Upload(batch.PagePixels[page]));
            batch.PagePixels[page].Dispose();
        }

        for (var i = 0; i < baked.Length; i++)
        {
            var placement = plan.Placements[i];
            var picture = batch.Pictures[i];
            regions[picture] = RegionOf(pages[firstPage + placement.Page], placement.X + Padding, placement.Y + Padding, baked[i].Width, baked[i].Height, picture.Pivot);
        }

        if (batch.WhiteBlock >= 0)
        {
            // Sample well inside the block, so filtering never reaches its neighbours.
            var placement = plan.Placements[batch.WhiteBlock];
            white = RegionOf(pages[firstPage + placement.Page], placement.X + WhiteSize / 2f - 0.5f, placement.Y + WhiteSize / 2f - 0.5f, 1, 1, new Vector2(0.5f, 0.5f));
        }

        ReleaseDroppedMemory();
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }

        pages.Clear();
        regions.Clear();
        latePage = null;
    }

    private void EnsureStarted()
    {
        if (!started)
        {
            Prepare([]);
        }
    }

    private AtlasRegion AddLate(Picture picture)
    {
        var baked = PictureBaker.BakeOne(picture, MaxPictureSide, Padding, cache);
        Report([baked]);
        var block = baked.Block;
        int x;
        int y;
        AtlasPage page;
        if (block.Width > LatePageSize || block.Height > LatePageSize)
        {
            page = AtlasPage.Upload(block.Width, block.Height, block.Pixels);
            pages.Add(page);
            (x, y) = (0, 0);
        }
        else
        {
            if (latePage is null || !latePage.TryAdd(block, out x, out y))
            {
                latePage = AtlasPage.Growing(LatePageSize, LatePageSize);
                pages.Add(latePage);
                latePage.TryAdd(block, out x, out y);
            }

            page = latePage;
        }

        var region = RegionOf(page, x + Padding, y + Padding, baked.Width, baked.Height, picture.Pivot);
        regions[picture] = region;
        return region;
    }

    private void Report(IReadOnlyList<BakedPicture> baked)
    {
        var broken = 0;
        var unwritten = 0;
        foreach (var picture in baked)
        {
            foreach (var problem in picture.Problems)
            {
                log.Warning(problem);
            }

            CachedCount += picture.FromCache ? 1 : 0;
            broken += picture.CacheBroken ? 1 : 0;
            unwritten += picture.CacheWriteFailed ? 1 : 0;
        }

        if (cache is null)
        {
            return;
        }

        if (broken > 0)
        {
            log.Warning($"{broken} pictures in the cache {cache.Folder} could not be read; they were drawn again.");
        }

        if (unwritten > 0)
        {
            log.Warning($"{unwritten} pictures could not be kept in the cache {cache.Folder}; they will be drawn again next time.");
        }
    }

    // The blocks and pictures made for a batch were big and short-lived: their memory goes back to the system.
    private static void ReleaseDroppedMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void Copy(RasterPicture block, PagePixels page, AtlasPlacement placement)
    {
        var rowBytes = block.Width * 4;
        for (var row = 0; row < block.Height; row++)
        {
            block.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(page.Row(placement.Y + row, placement.X, block.Width));
        }
    }

    private static void FillWhite(PagePixels page, AtlasPlacement placement)
    {
        for (var row = 0; row < WhiteSize; row++)
        {
            page.Row(placement.Y + row, placement.X, WhiteSize).Fill(255);
        }
    }

    private static AtlasRegion RegionOf(AtlasPage page, float x, float y, float width, float height, Vector2 pivot) =>
        new(page.Texture.Id, x / page.Width, y / page.Height, (x + width) / page.Width, (y + height) / page.Height, pivot);

    private static Picture CreateSoftDot()
    {
        var center = new Vector2(DotSize / 2f, DotSize / 2f);
        var dot = new CircleShape(center, DotSize / 2f)
        {
            Fill = new RadialGradientFill(center, DotSize / 2f,
            [
                new GradientStop(0f, Color.White),
                new GradientStop(0.45f, Color.White.WithAlpha(0.85f)),
                new GradientStop(1f, Color.White.WithAlpha(0f)),
            ]),
        };
        return new Picture("soft dot", DotSize, DotSize, new PictureRecipe([dot]));
    }
}
