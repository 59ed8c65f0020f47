using System.Numerics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Every picture drawn so far, rasterised once and packed into shared atlas pages, so sprites of one page draw
/// in one batch. A picture is rasterised the first time it is asked for; pictures are told apart by reference.
/// Each page starts with a white block (plain rectangles, lines and trails sample it, so they join the sprites'
/// batch) and the first page holds a soft round dot for particles without a picture.
/// </summary>
public sealed class PictureAtlas : IDisposable
{
    public const int PageSize = 2048;
    public const int Padding = 2;
    private const int WhiteSize = 8;
    private const int DotSize = 64;

    private readonly Dictionary<Picture, AtlasRegion> regions = new(ReferenceEqualityComparer.Instance);
    private readonly List<AtlasPage> pages = new();
    private readonly Logger log;

    public PictureAtlas(Logger log)
    {
        this.log = log;
        AddPage();
        SoftDot = Add(CreateSoftDot());
    }

    /// <summary>A white region of the first page: tinted, it draws plain colour.</summary>
    public AtlasRegion White { get; private set; }

    /// <summary>A round dot fading out to its edge, for particles.</summary>
    public AtlasRegion SoftDot { get; }

    public int Count => regions.Count;

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>The region of a picture, rasterising and packing it on first sight.</summary>
    public AtlasRegion Get(Picture picture) => regions.TryGetValue(picture, out var region) ? region : Add(picture);

    public bool Contains(Picture picture) => regions.ContainsKey(picture);

    /// <summary>Rasterises pictures ahead of their first draw, so the first frames do not stall on them.</summary>
    public void Prepare(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            Get(picture);
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }

        pages.Clear();
        regions.Clear();
    }

    private AtlasRegion Add(Picture picture)
    {
        // A picture larger than a page is rasterised smaller, keeping its shape.
        var limit = PageSize - Padding * 2 - WhiteSize;
        var shrink = MathF.Min(1f, limit / (float)Math.Max(picture.PixelWidth, picture.PixelHeight));
        var width = Math.Max(1, (int)MathF.Round(picture.PixelWidth * shrink));
        var height = Math.Max(1, (int)MathF.Round(picture.PixelHeight * shrink));
        var raster = SkiaPictureRasterizer.Rasterize(picture, width, height, log);
        AlphaBleed.Apply(raster);
        var block = EdgeExtrusion.Pad(raster, Padding);

        var page = pages[^1];
        if (!page.TryAdd(block, out var x, out var y))
        {
            page = AddPage();
            page.TryAdd(block, out x, out y);
        }

        var region = RegionOf(page, x + Padding, y + Padding, width, height, picture.Pivot);
        regions[picture] = region;
        return region;
    }

    private AtlasPage AddPage()
    {
        var page = new AtlasPage(PageSize);
        pages.Add(page);
        if (pages.Count == 1)
        {
            var white = new RasterPicture(WhiteSize, WhiteSize, Enumerable.Repeat((byte)255, WhiteSize * WhiteSize * 4).ToArray());
            page.TryAdd(white, out var x, out var y);

            // Sample well inside the block, so filtering never reaches its neighbours.
            White = RegionOf(page, x + WhiteSize / 2f - 0.5f, y + WhiteSize / 2f - 0.5f, 1, 1, new Vector2(0.5f, 0.5f));
        }

        return page;
    }

    private static AtlasRegion RegionOf(AtlasPage page, float x, float y, float width, float height, Vector2 pivot)
    {
        float size = page.Size;
        return new AtlasRegion(page.Texture.Id, x / size, y / size, (x + width) / size, (y + height) / size, pivot);
    }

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
