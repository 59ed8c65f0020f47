namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Packs blocks into as few pages as it can, tallest first onto shelves, each block onto the first page with
/// room; every page is then cut down to the width and height its blocks use, so no texture holds empty rows.
/// </summary>
public static class AtlasLayout
{
    /// <summary>Blocks wider or taller than a page are left out and placed at page -1.</summary>
    public static AtlasPlan Pack(IReadOnlyList<(int Width, int Height)> blocks, int pageWidth, int pageHeight)
    {
        var order = Enumerable.Range(0, blocks.Count)
            .OrderByDescending(i => blocks[i].Height)
            .ThenByDescending(i => blocks[i].Width)
            .ThenBy(i => i);
        var packers = new List<ShelfPacker>();
        var placements = new AtlasPlacement[blocks.Count];
        foreach (var index in order)
        {
            placements[index] = Place(packers, blocks[index].Width, blocks[index].Height, pageWidth, pageHeight);
        }

        return new AtlasPlan(placements, packers.Select(packer => (packer.UsedWidth, packer.UsedHeight)).ToArray());
    }

    private static AtlasPlacement Place(List<ShelfPacker> packers, int width, int height, int pageWidth, int pageHeight)
    {
        if (width > pageWidth || height > pageHeight)
        {
            return new AtlasPlacement(-1, 0, 0);
        }

        for (var page = 0; page < packers.Count; page++)
        {
            if (packers[page].TryPlace(width, height, out var x, out var y))
            {
                return new AtlasPlacement(page, x, y);
            }
        }

        packers.Add(new ShelfPacker(pageWidth, pageHeight));
        packers[^1].TryPlace(width, height, out var newX, out var newY);
        return new AtlasPlacement(packers.Count - 1, newX, newY);
    }
}
