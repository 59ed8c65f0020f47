/*
 * Checks how blocks of many sizes are spread over atlas pages. The plan answers with one placement
 * per block, in the order given, and one size per page; the tests join the two to rebuild the
 * rectangles and verify them independently of the packing method.
 */
using Zarrow.Desktop.Pictures;

namespace Zarrow.Desktop.Tests.Pictures;

public class AtlasLayoutTests
{
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 300)]
    [InlineData(3, 1200)]
    public void Blocks_NeverOverlapStayOnTheirPagesAndPagesAreCutToWhatTheyHold(int seed, int count)
    {
        var random = new Random(seed);
        // The upper bounds are exclusive, so the largest block is 299 by 199 and each fits a 512
        // page; none may be left out. The fixed seed keeps a failure repeatable.
        var blocks = Enumerable.Range(0, count).Select(_ => (random.Next(4, 300), random.Next(4, 200))).ToList();

        var plan = AtlasLayout.Pack(blocks, 512, 512);

        var rectangles = blocks.Select((block, i) => (plan.Placements[i], block.Item1, block.Item2)).ToList();
        Assert.All(rectangles, r => Assert.InRange(r.Item1.Page, 0, plan.PageSizes.Count - 1));
        for (var page = 0; page < plan.PageSizes.Count; page++)
        {
            var onPage = rectangles.Where(r => r.Item1.Page == page).ToList();
            Assert.NotEmpty(onPage);
            // A page ends exactly at its furthest block, with no spare columns or rows.
            Assert.Equal(onPage.Max(r => r.Item1.X + r.Item2), plan.PageSizes[page].Width);
            Assert.Equal(onPage.Max(r => r.Item1.Y + r.Item3), plan.PageSizes[page].Height);
            for (var i = 0; i < onPage.Count; i++)
            {
                for (var j = i + 1; j < onPage.Count; j++)
                {
                    // Two rectangles are apart if one ends before or where the other begins on
                    // either axis, so touching edges are allowed.
                    var (a, b) = (onPage[i], onPage[j]);
                    var apart = a.Item1.X + a.Item2 <= b.Item1.X || b.Item1.X + b.Item2 <= a.Item1.X ||
                        a.Item1.Y + a.Item3 <= b.Item1.Y || b.Item1.Y + b.Item3 <= a.Item1.Y;
                    Assert.True(apart, $"blocks {a} and {b} overlap");
                }
            }
        }

        // Tight: the pages hold little more than the blocks' own area.
        var used = plan.PageSizes.Sum(size => (long)size.Width * size.Height);
        Assert.True(used < blocks.Sum(block => (long)block.Item1 * block.Item2) * 1.4);
    }

    [Fact]
    public void ABlockLargerThanAPage_IsLeftOutAndTheRestStillPacked()
    {
        var plan = AtlasLayout.Pack([(600, 10), (10, 10), (10, 600)], 512, 512);

        // Page -1 marks a block that was left out. It keeps its slot, so placements still line up
        // with the blocks by index.
        Assert.Equal([-1, 0, -1], plan.Placements.Select(placement => placement.Page));
        Assert.Equal([(10, 10)], plan.PageSizes);
    }
}
