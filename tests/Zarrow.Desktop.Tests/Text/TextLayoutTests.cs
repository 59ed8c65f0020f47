using Zarrow.Desktop.Text;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI.RichText;

namespace Zarrow.Desktop.Tests.Text;

public class TextLayoutTests
{
    // Every character is half the size wide; bold adds nothing; the baseline sits at 0.8 of the size.
    private sealed class HalfWidthMeasurer : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size * 0.5f;

        public float AscentRatio(bool bold) => 0.8f;
    }

    private static readonly ITextMeasurer Measurer = new HalfWidthMeasurer();

    [Fact]
    public void Wrapping_BreaksAtTheLastSpaceThatFitsAndDropsThatSpace()
    {
        // All eleven characters need 55, more than 40, while "aaa bbb" needs 35. The dropped space
        // is not counted in the width.
        var block = Lay("aaa bbb ccc", wrap: true, maxWidth: 40f);

        Assert.Equal(["aaa bbb", "ccc"], Texts(block));
        Assert.Equal(35f, block.Lines[0].Width);
        Assert.Equal(20f, block.Height);
    }

    [Theory]
    [InlineData("aaa bbb ccc\nd\n", false, 10f, new[] { "aaa bbb ccc", "d", "" })] // without wrapping only line breaks start lines
    [InlineData("a bbbbbbbbbb c", true, 30f, new[] { "a", "bbbbbbbbbb", "c" })] // a word wider than the line gets a line of its own
    public void Lines_StartAtLineBreaksAndWhereWrappingMustBreak(string text, bool wrap, float maxWidth, string[] expected)
    {
        var block = Lay(text, wrap, maxWidth);

        Assert.Equal(expected, Texts(block));
    }

    [Fact]
    public void StyledRuns_ShareTheirLineAndItsBaseline()
    {
        var runs = RichTextParser.Parse("ab <size=200%>CD</size> <color=#FF0000>e</color>");

        var block = TextLayout.Lay(runs, 10f, bold: false, wrap: false, maxWidth: 500f, lineSpacing: 1f, Measurer);

        var line = Assert.Single(block.Lines);
        // A space joins the word after it and takes that word's style, so " CD" is three
        // characters of size 20 and measures 30.
        Assert.Equal(["ab", " CD", " e"], line.Pieces.Select(piece => piece.Text));
        Assert.Equal([0f, 10f, 40f], line.Pieces.Select(piece => piece.X));
        Assert.Equal(30f, line.Pieces[1].Width);
        Assert.Equal(20f, line.Height);
        // The larger text puts the line's baseline at 0.8 × 20 = 16. The small text rises 8 above
        // it, so its top is at 16 - 8 = 8.
        Assert.Equal(8f, line.Pieces[0].Top);
        Assert.Equal(0f, line.Pieces[1].Top);
        Assert.Equal(new Color(1f, 0f, 0f), line.Pieces[2].Color);
    }

    [Fact]
    public void LineSpacing_ScalesEveryLine()
    {
        var block = TextLayout.Lay(RichTextParser.Parse("a\nb"), 10f, bold: false, wrap: false, maxWidth: 100f, lineSpacing: 1.5f, Measurer);

        // Two lines of 10 × 1.5 each.
        Assert.Equal(30f, block.Height);
    }

    [Fact]
    public void EmptyText_HasNoLines()
    {
        // Empty text gives no line at all, unlike the empty line after a closing line break.
        Assert.Empty(Lay(string.Empty, wrap: true, maxWidth: 100f).Lines);
    }

    private static TextBlock Lay(string text, bool wrap, float maxWidth) =>
        TextLayout.Lay(RichTextParser.Parse(text), 10f, bold: false, wrap, maxWidth, lineSpacing: 1f, Measurer);

    /// <summary>
    /// Joins the pieces of each line, since a line may be split into several.
    /// </summary>
    private static string[] Texts(TextBlock block) =>
        block.Lines.Select(line => string.Concat(line.Pieces.Select(piece => piece.Text))).ToArray();
}
