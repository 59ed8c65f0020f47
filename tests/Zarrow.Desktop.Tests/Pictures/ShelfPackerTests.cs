/*
 * Checks the packer that fills one page with rectangles in rows, called shelves. A packer keeps
 * its state between calls, so the order of placements decides the positions expected here; each
 * test starts with a new one.
 */
using Zarrow.Desktop.Pictures;

namespace Zarrow.Desktop.Tests.Pictures;

public class ShelfPackerTests
{
    [Fact]
    public void PlacedRectangles_StayInsideThePageAndNeverOverlap()
    {
        var packer = new ShelfPacker(256, 256);
        var placed = new List<(int X, int Y, int W, int H)>();
        int[] heights = [90, 80, 80, 60, 40, 40, 30, 20, 20, 10];
        foreach (int height in heights)
        {
            for (int copy = 0; copy < 3; copy++)
            {
                // Varies the widths within a row: height 90 gives 65, 72 and 79. Rectangles that
                // find no room are skipped, not treated as failures.
                int width = 20 + height / 2 + copy * 7;
                if (packer.TryPlace(width, height, out int x, out int y))
                {
                    placed.Add((x, y, width, height));
                }
            }
        }

        // The checks below would pass on an empty list, so this guards against a packer that
        // refuses everything.
        Assert.NotEmpty(placed);
        Assert.All(placed, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= 256 && r.Y + r.H <= 256));
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                bool overlap = a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
                Assert.False(overlap, $"{a} overlaps {b}");
            }
        }
    }

    [Fact]
    public void AFullRow_OpensANewShelfBelowTheTallestOfTheRow()
    {
        var packer = new ShelfPacker(100, 100);

        packer.TryPlace(60, 40, out _, out _);
        packer.TryPlace(30, 20, out int besideX, out int besideY);
        packer.TryPlace(30, 20, out int belowX, out int belowY);

        // 60 + 30 fits the width of 100, but another 30 would reach 120. The third rectangle
        // therefore starts a shelf at y 40, under the taller of the first two, and the used height
        // becomes 40 + 20 = 60.
        Assert.Equal((60, 0), (besideX, besideY));
        Assert.Equal((0, 40), (belowX, belowY));
        Assert.Equal(60, packer.UsedHeight);
    }

    /// <summary>
    /// One unit too wide, one too tall, and sizes of zero or less: all return false without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(101, 10)]
    [InlineData(10, 101)]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    public void ThePacker_RefusesRectanglesThatCannotFitAnyPage(int width, int height)
    {
        Assert.False(new ShelfPacker(100, 100).TryPlace(width, height, out _, out _));
    }

    [Fact]
    public void ThePacker_RefusesOnceThePageIsFull()
    {
        var packer = new ShelfPacker(100, 100);
        Assert.True(packer.TryPlace(100, 60, out _, out _));

        // 60 of 100 rows are taken, so 50 more cannot fit. The refusal must not use up space,
        // because 40 still has to fit at y 60 right after.
        Assert.False(packer.TryPlace(100, 50, out _, out _));
        Assert.True(packer.TryPlace(100, 40, out _, out int y));
        Assert.Equal(60, y);
    }
}
