using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Core;

/// <summary>Stored values that no play produces: each reader takes the nearest valid value or the default, says so once, and keeps the file.</summary>
public sealed class StoredValueTests : IDisposable
{
    private readonly string folder = Path.Join(Path.GetTempPath(), "zarrow-stored-values-" + Guid.NewGuid().ToString("N"));

    public StoredValueTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, string, string, string> BadValues => new()
    {
        // prefs.json, what the game reads, the value it takes, the start of the warning
        { """{"ints": {"coinsCurrency": -50}}""", "coins", "0", "The stored \"coinsCurrency\" is -50, which the game cannot take; it uses 0." },
        { """{"ints": {"starsCollection": -1}}""", "stars", "0", "The stored \"starsCollection\" is -1" },
        { """{"floats": {"coinsCurrency": 1234.5}}""", "coins", "100", "The stored \"coinsCurrency\" is 1234.5, not a whole number, which the game cannot take; it uses 100." },
        { """{"floats": {"SFXVolume": "NaN"}}""", "effects volume", "0.4", "The stored \"SFXVolume\" is NaN, which the game cannot take; it uses 0.4." },
        { """{"floats": {"SFXVolume": "Infinity"}}""", "effects volume", "1", "The stored \"SFXVolume\" is Infinity" },
        { """{"floats": {"MusicVolume": 1e30}}""", "music volume", "1", "The stored \"MusicVolume\" is 1E+30" },
        { """{"floats": {"MusicVolume": -3}}""", "music volume", "0", "The stored \"MusicVolume\" is -3" },
        { """{"ints": {"MusicVolume": 7}}""", "music volume", "1", "The stored \"MusicVolume\" is 7" },
        { """{"strings": {"MusicVolume": "loud"}}""", "music volume", "0.3", "The stored \"MusicVolume\" is \"loud\", not a number" },
        { """{"ints": {"Mode0Level2_Stars": 7}}""", "stars of level 3", "3", "The stored \"Mode0Level2_Stars\" is 7" },
        { """{"ints": {"Mode0Level2_Stars": -2}}""", "stars of level 3", "0", "The stored \"Mode0Level2_Stars\" is -2" },
        { """{"ints": {"selectedLevelIndex": -4}}""", "selected level", "0", "The stored \"selectedLevelIndex\" is -4" },
        { """{"ints": {"selectedModeIndex": -1}}""", "selected mode", "0", "The stored \"selectedModeIndex\" is -1" },
        { """{"ints": {"Mode1chapterIndex": -9}}""", "progress of mode 1", "0", "The stored \"Mode1chapterIndex\" is -9" },
        { """{"ints": {"xperiencePoints": -9}}""", "experience", "0", "The stored \"xperiencePoints\" is -9" },
        { """{"ints": {"equippedBackgroundId": 5}}""", "background", "", "The stored \"equippedBackgroundId\" is 5, not a text" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void AValueNoPlayStores_IsReplaced_WithOneWarning_AndTheFileIsKept(string prefs, string reading, string taken, string warning)
    {
        File.WriteAllText(Path.Join(folder, "prefs.json"), prefs);
        using var runner = new HeadlessRunner(dataFolder: folder);

        Assert.Equal(taken, Read(reading));
        Assert.Equal(taken, Read(reading));

        var line = Assert.Single(runner.Runtime.Log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.StartsWith(warning, line.Message);
        var kept = Assert.Single(Directory.GetFiles(folder, "prefs.json.kept-*"));
        Assert.Contains(kept, line.Message);
        Assert.Equal(prefs, File.ReadAllText(kept));
    }

    [Fact]
    public void TwoBadValues_GiveTwoWarnings_AndOneKeptCopyThatOutlivesTheNextSave()
    {
        const string prefs = """{"ints": {"coinsCurrency": -5, "starsCollection": -6}}""";
        File.WriteAllText(Path.Join(folder, "prefs.json"), prefs);
        using var runner = new HeadlessRunner(dataFolder: folder);

        Read("coins");
        Read("stars");
        PlayerPrefManager.SetCurrency(10);
        runner.Runtime.Prefs.Save();

        Assert.Equal(2, runner.Runtime.Log.WarningCount);
        Assert.Equal(prefs, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "prefs.json.kept-*"))));
    }

    [Fact]
    public void ValuesPlayCanStore_AreTakenAsWritten_WithoutAWord()
    {
        File.WriteAllText(Path.Join(folder, "prefs.json"), """
            {"ints": {"coinsCurrency": 0, "starsCollection": 2147483647, "Mode0Level2_Stars": 3, "selectedLevelIndex": 15, "MusicVolume": 1},
             "floats": {"SFXVolume": 0}, "strings": {"equippedBackgroundId": "bg_forest"}}
            """);
        using var runner = new HeadlessRunner(dataFolder: folder);

        Assert.Equal(
            ["0", "2147483647", "3", "15", "1", "0", "bg_forest"],
            new[] { "coins", "stars", "stars of level 3", "selected level", "music volume", "effects volume", "background" }.Select(Read));
        Assert.Empty(runner.Runtime.Log.Entries);
        Assert.Empty(Directory.GetFiles(folder, "prefs.json.kept-*"));
    }

    private static string Read(string reading) => reading switch
    {
        "coins" => Loaded(new CurrencyData(), wallet => wallet.LoadCurrency(), wallet => wallet.Coins),
        "stars" => Loaded(new StarsData(), wallet => wallet.LoadStars(), wallet => wallet.Stars),
        "effects volume" => Text(PlayerPrefManager.GetSFXVolume()),
        "music volume" => Text(PlayerPrefManager.GetMusicVolume()),
        "stars of level 3" => Text(PlayerPrefManager.GetLevelStars(0, 2)),
        "selected level" => Text(PlayerPrefManager.GetSelectedLevelIndex()),
        "selected mode" => Text(PlayerPrefManager.GetSelectedModeIndex()),
        "progress of mode 1" => Text(PlayerPrefManager.GetChapterIndex(1)),
        "experience" => Text(PlayerPrefManager.GetExperiencePoint()),
        "background" => PlayerPrefManager.GetEquippedBackgroundId(),
        _ => throw new ArgumentException(reading),
    };

    private static string Loaded<T>(T wallet, Action<T> load, Func<T, int> balance)
    {
        load(wallet);
        return Text(balance(wallet));
    }

    private static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
