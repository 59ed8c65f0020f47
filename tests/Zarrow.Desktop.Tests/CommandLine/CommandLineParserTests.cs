/*
 * Pins down how the desktop program turns its command line into launch options, and how it turns a
 * bad line down. Each test hands an argument array straight to the static parser and looks at one
 * of its two results: the options when it returns true, or the reason text when it returns false.
 * Nothing is shared between tests, so they can run in any order. Several compare the reason word
 * for word, so rewording a message in the parser means changing the rows here too.
 */
using Zarrow.Desktop.Windowing;
using Zarrow.Desktop.CommandLine;

namespace Zarrow.Desktop.Tests.CommandLine;

public class CommandLineParserTests
{
    [Fact]
    public void NoArguments_ChooseNoSceneAndTheRememberedWindowMode()
    {
        // Null means the player made no choice, which differs from false: only an explicit switch
        // may override the remembered window mode.
        Assert.True(CommandLineParser.TryParse([], out var options, out _));
        Assert.Null(options.Scene);
        Assert.Null(options.Fullscreen);
        Assert.False(options.Headless);
    }

    [Fact]
    public void ABattleRun_ReadsEveryValue()
    {
        // The value -7 starts with a dash and must still be read as the seed, whereas a value such
        // as --headless after --scene is refused further down.
        string[] args = ["--headless", "--scene", SceneNames.GamePlay, "--mode", "1", "--level", "4", "--frames", "1200",
            "--report", "r.json", "--autoplay", "--data-dir", "/tmp/z", "--seed", "-7"];

        Assert.True(CommandLineParser.TryParse(args, out var options, out var error), error);
        // Comparing whole objects by value also catches an option that was set without being asked
        // for, since the ones not listed must keep their defaults.
        Assert.Equal(new LaunchOptions
        {
            Headless = true, Scene = SceneNames.GamePlay, Mode = 1, Level = 4, Frames = 1200, ReportFile = "r.json",
            Autoplay = true, DataDir = "/tmp/z", Seed = -7,
        }, options);
    }

    [Fact]
    public void TheUsage_NamesTheScenesTheGameHasAndNoOther()
    {
        var scenes = Zarrow.Game.Content.Scenes.GameScenes.Names();

        // Single makes the test fail if the scene line is missing or appears twice.
        var sceneLine = CommandLineParser.Usage(scenes).Split('\n').Single(line => line.Contains("--scene NAME", StringComparison.Ordinal));

        // Takes what follows the first colon, cuts it at the commas and strips spaces and quotes,
        // so the usage line must keep that shape. The names must also come in the same order as
        // the game lists them.
        var named = sceneLine[(sceneLine.IndexOf(':') + 1)..].Split(',').Select(name => name.Trim().Trim('"')).ToArray();
        Assert.Equal(scenes, named);
        Assert.Contains(SceneNames.GamePlay, named);
    }

    [Theory]
    [InlineData("1024x768", 1024, 768)]
    [InlineData("720X1280", 720, 1280)]
    [InlineData("320x180", 320, 180)]
    public void Size_SetsTheWindowsDrawableSize(string text, int width, int height)
    {
        Assert.True(CommandLineParser.TryParse(["--size", text], out var options, out var error), error);
        Assert.Equal(new WindowSize(width, height), options.WindowSize);
    }

    /// <summary>
    /// Rows fall into four kinds: unknown options, missing or malformed values, values out of
    /// range, and combinations that do not go together. For example, 800x600 is a good size by
    /// itself but is refused beside --headless or --fullscreen, and --headless alone is refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "1024")]
    [InlineData("--size", "1024x")]
    [InlineData("--size", "-1024x768")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "1024x768x2")]
    [InlineData("--size", "99999x768")]
    [InlineData("--headless", "--frames", "5", "--size", "800x600")]
    [InlineData("--fullscreen", "--size", "800x600")]
    [InlineData("--frames")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "-1")]
    [InlineData("--scene", "--headless")]
    [InlineData("--headless")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("--windowed", "--fullscreen")]
    [InlineData("--mode", "3")]
    [InlineData("--level", "15")]
    [InlineData("--export-modes", "--import-modes", "f.json")]
    public void BadArguments_AreRefusedWithAReason(params string[] args)
    {
        Assert.False(CommandLineParser.TryParse(args, out _, out var error));
        // Any non-blank reason will do here; the exact wording is checked by the narrower tests
        // below.
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Theory]
    [InlineData("--mode 2 --level 14", "")]
    [InlineData("--mode 3", "--mode must be 0, 1 or 2.")]
    [InlineData("--level 15", "--level must be between 0 and 14.")]
    public void ModeAndLevel_ReachTheCataloguesLastOne(string line, string error)
    {
        // An empty expected error stands for success, so one body serves both outcomes. It also
        // fixes that the reason is an empty string, not null, when parsing succeeds.
        Assert.Equal(error.Length == 0, CommandLineParser.TryParse(line.Split(' '), out _, out var reason));
        Assert.Equal(error, reason);
    }

    /// <summary>
    /// 99999999999 does not fit an int and 2147483648 is one past its maximum, so overflow has to
    /// end in the same range message as -1 does, not in an exception.
    /// </summary>
    [Theory]
    [InlineData("--frames -1", "--frames needs a whole number from 0 to 2147483647, not '-1'.")]
    [InlineData("--frames 99999999999", "--frames needs a whole number from 0 to 2147483647, not '99999999999'.")]
    [InlineData("--seed 2147483648", "--seed needs a whole number from -2147483648 to 2147483647, not '2147483648'.")]
    public void ANumberOutOfRange_IsRefusedWithTheRangeItMustBeIn(string line, string error)
    {
        Assert.False(CommandLineParser.TryParse(line.Split(' '), out _, out var reason));
        Assert.Equal(error, reason);
    }

    /// <summary>
    /// In the last row --help and -h are two spellings of one option, so they count as a repeat,
    /// and the message quotes the spelling that came second.
    /// </summary>
    [Theory]
    [InlineData("--mode 1 --mode 2", "--mode is given twice")]
    [InlineData("--data-dir a --level 2 --data-dir b", "--data-dir is given twice")]
    [InlineData("--autoplay --autoplay", "--autoplay is given twice")]
    [InlineData("--help -h", "-h is given twice")]
    public void ARepeatedOption_IsRefusedInsteadOfTheLastOneWinning(string line, string reason)
    {
        Assert.False(CommandLineParser.TryParse(line.Split(' '), out _, out var error));
        Assert.StartsWith(reason, error);
    }

    [Theory]
    [InlineData("--data-dir", "")]
    [InlineData("--report", " ")]
    [InlineData("--scene", "")]
    [InlineData("--import-modes", "")]
    [InlineData("--screenshot", "\t")]
    public void AnEmptyValue_IsRefused(string option, string value)
    {
        // A valid option follows the blank value, so the refusal cannot come from the arguments
        // running out. Spaces and tabs count as empty too.
        Assert.False(CommandLineParser.TryParse([option, value, "--frames", "1"], out _, out var error));
        Assert.Equal($"{option} needs a value, not an empty one.", error);
    }

    [Theory]
    [InlineData("2026-06-01T10:00:00Z", "2026-06-01T10:00:00")]
    [InlineData("2026-06-01T12:30:00+02:00", "2026-06-01T10:30:00")]
    [InlineData("2026-06-01T05:00:00-05:00", "2026-06-01T10:00:00")]
    public void ClockTakesAnIsoTimeWithItsZone_AsUtc(string text, string utc)
    {
        Assert.True(CommandLineParser.TryParse(["--clock", text], out var options, out var error), error);

        // DateTime equality compares ticks and ignores the kind, hence the separate check for Utc.
        // Worked row: 12:30 at +02:00 is 10:30 UTC.
        Assert.Equal(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), options.Clock);
        Assert.Equal(DateTimeKind.Utc, options.Clock!.Value.Kind);
    }

    /// <summary>
    /// The first two rows are valid ISO 8601 but carry no zone, so the moment they mean would
    /// depend on the machine; the third is no time, and the fourth has a month 13.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01T10:00:00")]
    [InlineData("2026-06-01")]
    [InlineData("tomorrow")]
    [InlineData("2026-13-01T10:00:00Z")]
    public void AClockWithoutAZoneOrThatIsNoTime_IsRefused(string text)
    {
        Assert.False(CommandLineParser.TryParse(["--clock", text], out _, out var error));
        Assert.StartsWith("--clock needs a UTC time in ISO 8601", error);
    }
}
