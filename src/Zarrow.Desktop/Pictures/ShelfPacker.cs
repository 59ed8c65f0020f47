namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Places rectangles on horizontal shelves inside a fixed-size page. Feeding rectangles tallest
/// first keeps shelves tight; a rectangle that fits nowhere is refused and goes to the next page.
/// </summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private readonly List<(int Y, int Height, int UsedWidth)> shelves = [];
    private int nextShelfY;

    public int PageWidth { get; } = pageWidth;

    public int PageHeight { get; } = pageHeight;

    /// <summary>Height actually used so far, for trimming the page texture.</summary>
    public int UsedHeight => nextShelfY;

    /// <summary>Width of the widest shelf so far, for trimming the page texture.</summary>
    public int UsedWidth { get; private set; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = 0;
        y = 0;
        if (width <= 0 || height <= 0 || width > PageWidth || height > PageHeight)
        {
            return false;
        }

        for (int i = 0; i < shelves.Count; i++)
        {
            (int shelfY, int shelfHeight, int usedWidth) = shelves[i];
            if (height <= shelfHeight && usedWidth + width <= PageWidth)
            {
                x = usedWidth;
                y = shelfY;
                shelves[i] = (shelfY, shelfHeight, usedWidth + width);
                UsedWidth = Math.Max(UsedWidth, usedWidth + width);
                return true;
            }
        }

        if (nextShelfY + height > PageHeight)
        {
            return false;
        }

        y = nextShelfY;
        shelves.Add((nextShelfY, height, width));
        nextShelfY += height;
        UsedWidth = Math.Max(UsedWidth, width);
        return true;
    }
}
