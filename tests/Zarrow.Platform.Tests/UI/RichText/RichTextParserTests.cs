/*
 * Pins down the markup language of labels: bold, size and colour tags. Parse turns markup into
 * runs of text that share one style, and StripTags returns the same text without the tags. The two
 * must agree on what counts as a tag, which the last test checks by joining the runs. Anything not
 * recognised as a tag is kept as visible text.
 */
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI.RichText;

namespace Zarrow.Platform.Tests.UI.RichText;

public class RichTextParserTests
{
    private static readonly Color Gold = Hex("#FFD700");
    private static readonly Color Aqua = Hex("#00FFAA");
    private static readonly Color White = Hex("#FFFFFF");

    /// <summary>
    /// Both messages have to stay const because they are also used as InlineData arguments, which
    /// accept constants only.
    /// </summary>
    private const string DailyRewardMessage =
        "<size=130%><b><color=#FFD700> Congratulations! </color></b></size>\n"
        + "<b><color=#00FFAA>50 Coins</color></b></size>"
        + "<size=100%><color=#FFFFFF> Has been added </color>";

    /// <summary>
    /// The space after the first size close and the newline that follows have the same default
    /// style, so they are expected as one run.
    /// </summary>
    private const string SpinRewardMessage =
        "<size=130%><b><color=#FFD700> Congratulations! </color></b></size> "
        + "\n<size=90%><color=#FFFFFF>You have been granted</color></size> "
        + "<size=100%><b><color=#00FFAA>100 Coins</color></b></size>";

    /// <summary>
    /// A run holds its text, its scale where 1 is the label's own size, whether it is bold, and its
    /// colour, null when no colour tag applies. Neighbouring pieces of equal style form one run: in
    /// the nested case, closing the inner bold leaves the outer one open, so b and c become "bc".
    /// </summary>
    public static TheoryData<string, TextRun[]> StyledMarkup => new()
    {
        // The daily reward message ignores its unopened size close.
        {
            DailyRewardMessage,
            [
                new TextRun(" Congratulations! ", 1.3f, true, Gold),
                new TextRun("\n", 1f, false, null),
                new TextRun("50 Coins", 1f, true, Aqua),
                new TextRun(" Has been added ", 1f, false, White),
            ]
        },
        {
            SpinRewardMessage,
            [
                new TextRun(" Congratulations! ", 1.3f, true, Gold),
                new TextRun(" \n", 1f, false, null),
                new TextRun("You have been granted", 0.9f, false, White),
                new TextRun(" ", 1f, false, null),
                new TextRun("100 Coins", 1f, true, Aqua),
            ]
        },
        // Short labels of the menus.
        { "<color=#00FF00>Available Now!</color>", [new TextRun("Available Now!", 1f, false, Hex("#00FF00"))] },
        { "FPS: <b>60</b>", [new TextRun("FPS: ", 1f, false, null), new TextRun("60", 1f, true, null)] },
        // Plain text is one default run.
        { "Count: 3", [new TextRun("Count: 3", 1f, false, null)] },
        // The inner size wins and closing restores the outer one.
        {
            "<size=200%>a<size=50%>b</size>c</size>d",
            [
                new TextRun("a", 2f, false, null),
                new TextRun("b", 0.5f, false, null),
                new TextRun("c", 2f, false, null),
                new TextRun("d", 1f, false, null),
            ]
        },
        // A closing tag ends its own kind even when another is innermost.
        {
            "<b>a<color=#FF0000>b</b>c</color>d",
            [
                new TextRun("a", 1f, true, null),
                new TextRun("b", 1f, true, Color.Red),
                new TextRun("c", 1f, false, Color.Red),
                new TextRun("d", 1f, false, null),
            ]
        },
        // Nested colours and bold unwind in order.
        {
            "<color=#FF0000><b>a<color=#0000FF><b>b</b>c</color>d</b>e</color>",
            [
                new TextRun("a", 1f, true, Color.Red),
                new TextRun("bc", 1f, true, Color.Blue),
                new TextRun("d", 1f, true, Color.Red),
                new TextRun("e", 1f, false, Color.Red),
            ]
        },
        // A literal angle bracket takes the style around it.
        {
            "<b>x</b><3 <b>and <<b>y</b>",
            [
                new TextRun("x", 1f, true, null),
                new TextRun("<3 ", 1f, false, null),
                new TextRun("and <y", 1f, true, null),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(StyledMarkup))]
    public void Markup_SplitsIntoItsStyledRuns(string markup, TextRun[] expected)
    {
        Assert.Equal(expected, RichTextParser.Parse(markup));
    }

    /// <summary>
    /// Tags alone produce an empty result, not a run with empty text, and null is treated like
    /// empty markup.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<b></b>")]
    [InlineData("<size=150%><color=#FF0000></color></size>")]
    public void MarkupWithoutText_GivesNoRuns(string? markup)
    {
        Assert.Empty(RichTextParser.Parse(markup));
    }

    /// <summary>
    /// Runs split where the style differs, not where a tag stands. The cases are a pair with
    /// nothing inside, closing tags that were never opened, and a size equal to the default.
    /// </summary>
    [Theory]
    [InlineData("a<b></b>b", "ab")]
    [InlineData("a</b>b</size>c</color>d", "abcd")]
    [InlineData("<size=100%>a</size>b", "ab")]
    public void TagsThatChangeNothing_DoNotSplitTheText(string markup, string text)
    {
        Assert.Equal([new TextRun(text, 1f, false, null)], RichTextParser.Parse(markup));
    }

    /// <summary>
    /// A tag left open applies up to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("<b>bold to the end", "bold to the end")]
    [InlineData("<B>upper case</B>", "upper case")]
    public void BoldTags_AreCaseInsensitiveAndMayStayOpen(string markup, string text)
    {
        Assert.Equal([new TextRun(text, 1f, true, null)], RichTextParser.Parse(markup));
    }

    /// <summary>
    /// The percentage is divided by 100 and may have a fraction: 87.5% becomes 0.875.
    /// </summary>
    [Theory]
    [InlineData("<size=150%>x", 1.5f)]
    [InlineData("<SIZE=87.5%>x</SIZE>", 0.875f)]
    [InlineData("<size=0.5%>x", 0.005f)]
    public void Sizes_AreReadAsPercentOfTheLabelFont(string markup, float scale)
    {
        Assert.Equal([new TextRun("x", scale, false, null)], RichTextParser.Parse(markup));
    }

    /// <summary>
    /// With eight digits the last pair is the alpha, so hex 80 gives 128 / 255; with six digits the
    /// colour is opaque.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff000080>x</color>", 1f, 0f, 0f, 128f / 255f)]
    [InlineData("<COLOR=#00FF00>x", 0f, 1f, 0f, 1f)]
    public void Colours_AcceptBothHexLengths(string markup, float red, float green, float blue, float alpha)
    {
        Assert.Equal([new TextRun("x", 1f, false, new Color(red, green, blue, alpha))], RichTextParser.Parse(markup));
    }

    /// <summary>
    /// The whole markup must come back as one default run, so a rejected tag neither vanishes nor
    /// changes the style. Spaces inside a tag, a missing percent sign, sizes of zero or less, a
    /// number too large for a double, colour names and three-digit colours are all refused. An
    /// unknown closing tag stays visible, unlike a stray closing tag of a known kind.
    /// </summary>
    [Theory]
    [InlineData("1 < 2")]
    [InlineData("a <b")]
    [InlineData("<>")]
    [InlineData("<i>x</i>")]
    [InlineData("< b>x")]
    [InlineData("<b >x")]
    [InlineData("<size=150>x")]
    [InlineData("<size=%>x")]
    [InlineData("<size=abc%>x")]
    [InlineData("<size=-10%>x")]
    [InlineData("<size=0%>x")]
    [InlineData("<size= 150%>x")]
    [InlineData("<size=1e400%>x")]
    [InlineData("<color=red>x")]
    [InlineData("<color=#F00>x")]
    [InlineData("<color=#GG0000>x")]
    [InlineData("<color=>x")]
    [InlineData("</i>x")]
    public void UnknownOrMalformedTags_StayAsLiteralText(string markup)
    {
        Assert.Equal([new TextRun(markup, 1f, false, null)], RichTextParser.Parse(markup));
    }

    /// <summary>
    /// Known tags disappear even when unopened, while unknown or malformed ones remain. In
    /// "&lt;&lt;b&gt;x&lt;" only the bold tag is removed, which leaves "&lt;x&lt;". Null gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData(DailyRewardMessage, " Congratulations! \n50 Coins Has been added ")]
    [InlineData(SpinRewardMessage, " Congratulations!  \nYou have been granted 100 Coins")]
    [InlineData("FPS: <b>60</b>", "FPS: 60")]
    [InlineData("</b>stray", "stray")]
    [InlineData("1 < 2 <i>x</i> <size=big%>", "1 < 2 <i>x</i> <size=big%>")]
    [InlineData("<<b>x<", "<x<")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void StripTags_KeepsWhatTheLabelWouldShow(string? markup, string plain)
    {
        Assert.Equal(plain, RichTextParser.StripTags(markup));
    }

    /// <summary>
    /// The same instance must come back, even though the text contains an angle bracket that has to
    /// be examined.
    /// </summary>
    [Fact]
    public void StripTags_ReturnsTextWithoutTagsUnchanged()
    {
        const string text = "Count: 3 <3";

        Assert.Same(text, RichTextParser.StripTags(text));
    }

    /// <summary>
    /// The third markup mixes overlapping tags, an unknown tag and a trailing bracket, where the
    /// two methods could most easily disagree.
    /// </summary>
    [Theory]
    [InlineData(DailyRewardMessage)]
    [InlineData(SpinRewardMessage)]
    [InlineData("<b>a<color=#FF0000>b</b>c</color>d <i>e</i> <")]
    public void Runs_JoinToTheStrippedText(string markup)
    {
        var joined = string.Concat(RichTextParser.Parse(markup).Select(run => run.Text));

        Assert.Equal(RichTextParser.StripTags(markup), joined);
    }

    /// <summary>
    /// Asserts that the text parses, so a mistyped colour in the test data fails here and is not
    /// compared as some other colour.
    /// </summary>
    private static Color Hex(string hex)
    {
        Assert.True(Color.TryFromHex(hex, out var color));
        return color;
    }
}
