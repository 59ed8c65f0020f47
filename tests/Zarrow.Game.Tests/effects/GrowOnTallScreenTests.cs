/*
 * Checks the scale that GrowOnTallScreen.ScaleFor computes for a row on canvases of different
 * shapes.
 */
using System.Numerics;

namespace Zarrow.Game.Tests.Effects;

public sealed class GrowOnTallScreenTests
{
    private static readonly Vector2 Reference = new(1920f, 1080f);

    // A 780-wide row on canvases of 16:9, 21:9, 4:3, a square and a portrait window (canvas units).
    [Theory]
    [InlineData(1920f, 1080f, 1f)]
    [InlineData(2560f, 1080f, 1f)]
    [InlineData(1920f, 1440f, 1.333f)]
    [InlineData(1920f, 1920f, 1.778f)]
    [InlineData(1920f, 3413f, 2f)]
    [InlineData(1000f, 3413f, 1.09f)]
    [InlineData(600f, 3413f, 1f)]
    public void TheRow_GrowsWithTheExtraHeight_WithinTheWidthAndTheCap(float canvasWidth, float canvasHeight, float expected)
    {
        // On the 1000-wide canvas 1000 * 0.85 / 780 = 1.09 limits the growth; at 600 wide that
        // bound is only 0.65, and the scale stays at 1.
        var scale = GrowOnTallScreen.ScaleFor(new Vector2(canvasWidth, canvasHeight), Reference, 780f, 0.85f, 2f);

        Assert.Equal(expected, scale, 0.01f);
    }
}
