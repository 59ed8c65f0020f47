/*
 * Checks how a gradient turns a time into a colour from two separate key lists, one for colour and
 * one for alpha. The tests build gradients from keys, often out of order, and read them through
 * Evaluate or the key lists. Blended results go through AssertColor, which allows for float
 * rounding, while the others are compared exactly.
 */
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class GradientTests
{
    private static readonly Color Orange = new(1f, 0.5f, 0f);

    /// <summary>
    /// At 0.25 the colour is halfway from red to orange, so green is 0.25, while alpha is a quarter
    /// of the way from 1 to 0, so 0.75. At 0.75 it is halfway from orange to blue: (0.5, 0.25,
    /// 0.5).
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 0f, 1f)]
    [InlineData(0.25f, 1f, 0.25f, 0f, 0.75f)]
    [InlineData(0.5f, 1f, 0.5f, 0f, 0.5f)]
    [InlineData(0.75f, 0.5f, 0.25f, 0.5f, 0.25f)]
    [InlineData(1f, 0f, 0f, 1f, 0f)]
    [InlineData(2f, 0f, 0f, 1f, 0f)]
    public void AGradient_BlendsColourAndAlphaKeysSeparatelyAndHoldsBeyondTheEnds(float time, float r, float g, float b, float a)
    {
        var gradient = new Gradient(
            [new GradientColorKey(Color.Blue, 1f), new GradientColorKey(Color.Red, 0f), new GradientColorKey(Orange, 0.5f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);

        AssertColor(new Color(r, g, b, a), gradient.Evaluate(time));
    }

    [Fact]
    public void Keys_AreKeptInTimeOrder()
    {
        var gradient = new Gradient(
            [new GradientColorKey(Color.Blue, 0.9f), new GradientColorKey(Color.Red, 0.1f)],
            [new GradientAlphaKey(0.2f, 0.8f), new GradientAlphaKey(0.6f, 0.3f)]);

        Assert.Equal([0.1f, 0.9f], gradient.ColorKeys.Select(key => key.Time));
        Assert.Equal([0.3f, 0.8f], gradient.AlphaKeys.Select(key => key.Time));
    }

    [Fact]
    public void WithoutKeys_ItIsOpaqueWhite()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.4f));
    }

    /// <summary>
    /// A key's value covers the span up to and including its own time: 0.5 still gives red, and
    /// 0.51 already gives blue with blue's alpha.
    /// </summary>
    [Fact]
    public void FixedMode_HoldsTheNextKeysValue()
    {
        var gradient = new Gradient(
            [new GradientColorKey(Color.Red, 0.5f), new GradientColorKey(Color.Blue, 1f)],
            [new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0.5f, 1f)])
        {
            Mode = GradientMode.Fixed,
        };

        Assert.Equal(Color.Red, gradient.Evaluate(0.5f));
        Assert.Equal(Color.Blue.WithAlpha(0.5f), gradient.Evaluate(0.51f));
    }

    [Fact]
    public void BetweenTwoColours_BlendsAlphaToo()
    {
        var gradient = Gradient.Between(Color.White, Color.White.WithAlpha(0f));

        AssertColor(Color.White.WithAlpha(0.5f), gradient.Evaluate(0.5f));
    }

    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 0.0001f);
        Assert.Equal(expected.G, actual.G, 0.0001f);
        Assert.Equal(expected.B, actual.B, 0.0001f);
        Assert.Equal(expected.A, actual.A, 0.0001f);
    }
}
