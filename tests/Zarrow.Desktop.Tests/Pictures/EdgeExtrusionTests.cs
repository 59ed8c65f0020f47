/*
 * Checks that padding a picture copies its edge texels outwards, using a different red value for
 * each of four texels.
 */
using Zarrow.Desktop.Pictures;

namespace Zarrow.Desktop.Tests.Pictures;

public class EdgeExtrusionTests
{
    [Fact]
    public void TheBorder_RepeatsTheNearestEdgeTexelAndTheMiddleIsThePicture()
    {
        byte[] pixels = [10, 0, 0, 255, 20, 0, 0, 255, 30, 0, 0, 255, 40, 0, 0, 255];
        var picture = new RasterPicture(2, 2, pixels);

        var padded = EdgeExtrusion.Pad(picture, 2);

        Assert.Equal((6, 6), (padded.Width, padded.Height));
        // A border of 2 makes 2 + 2 * 2 = 6 pixels a side, and padded (3, 3) is source (1, 1), red
        // 40.
        Assert.Equal(10, padded.PixelAt(0, 0).R);
        Assert.Equal(20, padded.PixelAt(5, 0).R);
        Assert.Equal(30, padded.PixelAt(0, 5).R);
        Assert.Equal(40, padded.PixelAt(5, 5).R);
        Assert.Equal(10, padded.PixelAt(2, 2).R);
        Assert.Equal(40, padded.PixelAt(3, 3).R);
    }
}
