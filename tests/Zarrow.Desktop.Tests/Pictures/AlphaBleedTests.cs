/*
 * Checks that the colour of visible pixels spreads into transparent neighbours while their alpha
 * stays 0. The bleed changes the picture in place, so each test builds a one-row picture, applies
 * it and reads the same object again.
 */
using Zarrow.Desktop.Pictures;

namespace Zarrow.Desktop.Tests.Pictures;

public class AlphaBleedTests
{
    [Fact]
    public void TransparentPixels_TakeTheColourOfVisibleNeighboursAndStayTransparent()
    {
        RasterPicture picture = Row(Pixel(200, 40, 10, 255), Pixel(0, 0, 0, 0), Pixel(0, 0, 0, 0));

        AlphaBleed.Apply(picture);

        Assert.Equal(Pixel(200, 40, 10, 255), At(picture, 0));
        Assert.Equal(Pixel(200, 40, 10, 0), At(picture, 1));
        // Two pixels from the visible one, so it is reached only through its neighbour on a second
        // pass; the default number of passes must be at least 2.
        Assert.Equal(Pixel(200, 40, 10, 0), At(picture, 2));
    }

    [Fact]
    public void TheBleed_ReachesOnlyAsFarAsTheNumberOfPasses()
    {
        RasterPicture picture = Row(Pixel(90, 90, 90, 128), Pixel(0, 0, 0, 0), Pixel(0, 0, 0, 0), Pixel(0, 0, 0, 0));

        AlphaBleed.Apply(picture, passes: 2);

        // Each pass carries the colour one pixel further, so two passes reach index 2 and leave
        // index 3 black. A half transparent source spreads its colour as well.
        Assert.Equal(Pixel(90, 90, 90, 0), At(picture, 2));
        Assert.Equal(Pixel(0, 0, 0, 0), At(picture, 3));
    }

    [Fact]
    public void AFullyTransparentPicture_IsLeftAlone()
    {
        RasterPicture picture = Row(Pixel(0, 0, 0, 0), Pixel(0, 0, 0, 0));

        AlphaBleed.Apply(picture);

        Assert.All(picture.Pixels, value => Assert.Equal(0, value));
    }

    private static byte[] Pixel(byte r, byte g, byte b, byte a) => [r, g, b, a];

    private static RasterPicture Row(params byte[][] pixels) => new(pixels.Length, 1, pixels.SelectMany(pixel => pixel).ToArray());

    /// <summary>
    /// Four bytes per pixel, in the order red, green, blue, alpha.
    /// </summary>
    private static byte[] At(RasterPicture picture, int x) => picture.Pixels[(x * 4)..(x * 4 + 4)];
}
