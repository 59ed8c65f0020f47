/*
 * Checks how colours are parsed from hex text, how alpha defaults and is replaced, and how two
 * colours blend. The tests call Color directly and share no state. Most compare whole colours
 * exactly, so the expected channels have to be computed without rounding differences.
 */
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class ColorTests
{
    /// <summary>
    /// Six digits give an opaque colour, and eight carry alpha in the last pair: 80 in hex is 128,
    /// so alpha is 128 / 255.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 255, 0, 0, 255)]
    [InlineData("#FFD700", 255, 215, 0, 255)]
    [InlineData("#00ffaa", 0, 255, 170, 255)]
    [InlineData("#FFFFFF", 255, 255, 255, 255)]
    [InlineData("#00000000", 0, 0, 0, 0)]
    [InlineData("#11223380", 17, 34, 51, 128)]
    public void HexText_GivesItsChannels(string hex, int red, int green, int blue, int alpha)
    {
        Assert.True(Color.TryFromHex(hex, out var color));
        Assert.Equal(new Color(red / 255f, green / 255f, blue / 255f, alpha / 255f), color);
    }

    /// <summary>
    /// The cases with a space, a plus sign or 0x have the right length, so a length check followed
    /// by a lenient number parser would let them through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("FF0000")]
    [InlineData("#F00")]
    [InlineData("#FF00")]
    [InlineData("#FF00000")]
    [InlineData("#FF0000000")]
    [InlineData("#GG0000")]
    [InlineData("# FF000")]
    [InlineData("#+FF000")]
    [InlineData("#0x1234")]
    [InlineData("red")]
    public void MalformedHex_IsRefused(string hex)
    {
        Assert.False(Color.TryFromHex(hex, out var color));
        Assert.Equal(Color.Clear, color);
    }

    [Fact]
    public void NullHex_IsRefused()
    {
        Assert.False(Color.TryFromHex((string?)null, out _));
    }

    [Fact]
    public void Alpha_DefaultsToOpaque()
    {
        Assert.Equal(1f, new Color(0.2f, 0.4f, 0.6f).A);
        Assert.Equal(1f, Color.White.A);
        Assert.Equal(0f, Color.Clear.A);
    }

    [Fact]
    public void WithAlpha_KeepsTheOtherChannels()
    {
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), Color.Red.WithAlpha(0.25f));
    }

    /// <summary>
    /// At t = 0.25 the channels go from 0 to 0.25 and alpha goes from 1 to 1 - 0.25 * 0.5 = 0.875.
    /// Times of -1 and 2 give the two ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.25f, 0.25f, 0.875f)]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(-1f, 0f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    public void Lerp_BlendsEachChannelWithClampedTime(float t, float expectedChannel, float expectedAlpha)
    {
        var from = Color.Black;
        var to = Color.White.WithAlpha(0.5f);

        var blended = Color.Lerp(from, to, t);

        Assert.Equal(new Color(expectedChannel, expectedChannel, expectedChannel, expectedAlpha), blended);
    }
}
