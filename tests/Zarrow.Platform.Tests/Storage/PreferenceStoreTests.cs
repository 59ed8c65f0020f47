/*
 * Exercises PreferenceStore, which keeps typed key-value pairs in memory and writes them to
 * prefs.json when saved. Opening a second store on the same temporary folder plays the part of a
 * restart, because a store reads the file when it is made. The tests cover exact round trips,
 * change tracking, the file layout, and recovery: a bad file is set aside under a new name and a
 * usable previous version may take its place. All stores of a test share one logger, so the log
 * assertions count messages across restarts.
 */
using System.Text;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly Logger logger = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Covers values that are easily lost in text: fractions without an exact decimal form,
    /// negative zero, the extremes, and NaN and the infinities, for which JSON has no number.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0.4f, 0.3f, 0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1e-7f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Ints_ComeBackExactlyAfterARestart(int value)
    {
        var store = OpenStore();
        store.SetInt("coinsCurrency", value);
        Assert.True(store.Save());

        // The default 12345 is not among the tested values, so a key that was lost cannot pass as
        // read.
        Assert.Equal(value, OpenStore().GetInt("coinsCurrency", 12345));
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_ComeBackBitForBitAfterARestart(float value)
    {
        var store = OpenStore();
        store.SetFloat("SFXVolume", value);
        Assert.True(store.Save());

        var loaded = OpenStore().GetFloat("SFXVolume", 12345f);

        // Bits are compared because negative zero equals zero as a float, so a lost sign would go
        // unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
    }

    /// <summary>
    /// The empty string is a stored value like any other and must not turn into the default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bg_forest")]
    [InlineData("12/29/2025 9:05:00 PM")]
    [InlineData("quotes \" and \\ slashes\nnew line\ttab")]
    [InlineData("Forêt ❌ 城")]
    public void Strings_ComeBackExactlyAfterARestart(string value)
    {
        var store = OpenStore();
        store.SetString("equippedBackgroundId", value);
        Assert.True(store.Save());

        Assert.Equal(value, OpenStore().GetString("equippedBackgroundId", "default"));
    }

    [Fact]
    public void AbsentKeys_GiveTheDefaultWithoutCreatingTheKey()
    {
        var store = OpenStore();

        Assert.Equal(100, store.GetInt("coinsCurrency", 100));
        // Asking again with another default shows that the 100 from the call before was not
        // stored.
        Assert.Equal(0, store.GetInt("coinsCurrency"));
        Assert.Equal(0.4f, store.GetFloat("SFXVolume", 0.4f));
        Assert.Equal("", store.GetString("equippedBackgroundId"));
        Assert.False(store.HasKey("coinsCurrency"));
        Assert.False(store.IsDirty);
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void AKeyOfAnotherType_GivesTheDefault()
    {
        var store = OpenStore();
        store.SetInt("int", 7);
        store.SetFloat("float", 0.5f);
        store.SetString("string", "text");

        // Values are not converted between types: the int 7 cannot be read as a float, nor 0.5 as
        // an int.
        Assert.Equal(-1, store.GetInt("float", -1));
        Assert.Equal(-1, store.GetInt("string", -1));
        Assert.Equal(-1f, store.GetFloat("int", -1f));
        Assert.Equal(-1f, store.GetFloat("string", -1f));
        Assert.Equal("none", store.GetString("int", "none"));
        Assert.Equal("none", store.GetString("float", "none"));
    }

    [Fact]
    public void SettingAKeyWithAnotherType_ReplacesItsValue_AlsoAfterARestart()
    {
        var store = OpenStore();
        store.SetString("LastFreeSpinTime", "yesterday");
        // A key belongs to one type at a time, so this must also remove the string. If both
        // stayed, the file would hold the key in two sections and be refused on the next load.
        store.SetInt("LastFreeSpinTime", 3);
        store.Save();

        var loaded = OpenStore();

        Assert.Equal(3, loaded.GetInt("LastFreeSpinTime"));
        Assert.Equal("gone", loaded.GetString("LastFreeSpinTime", "gone"));
    }

    [Fact]
    public void HasKeyAndDelete_SeeKeysOfEveryType()
    {
        var store = OpenStore();
        store.SetInt("PolicyAccepted", 1);
        store.SetFloat("MusicVolume", 0.3f);
        store.SetString("LastDailyRewardDate", "today");

        Assert.True(store.HasKey("PolicyAccepted"));
        Assert.True(store.HasKey("MusicVolume"));
        Assert.True(store.HasKey("LastDailyRewardDate"));
        // Keys are case-sensitive.
        Assert.False(store.HasKey("policyaccepted"));

        store.DeleteKey("MusicVolume");
        Assert.False(store.HasKey("MusicVolume"));
        Assert.Equal(0.3f, store.GetFloat("MusicVolume", 0.3f));
        Assert.True(store.HasKey("PolicyAccepted"));

        store.DeleteAll();
        Assert.False(store.HasKey("PolicyAccepted"));
        Assert.False(store.HasKey("LastDailyRewardDate"));
    }

    [Fact]
    public void Deletions_LastAcrossARestart()
    {
        var store = OpenStore();
        store.SetInt("FreeSpinTokens", 2);
        store.SetInt("CurrentDayIndex", 4);
        // The key has to reach the disk first; otherwise its absence after the restart would say
        // nothing about the deletion.
        store.Save();
        store.DeleteKey("FreeSpinTokens");
        store.Save();

        var loaded = OpenStore();

        Assert.False(loaded.HasKey("FreeSpinTokens"));
        Assert.Equal(4, loaded.GetInt("CurrentDayIndex"));
    }

    [Fact]
    public void Changes_StayInMemoryUntilSaved()
    {
        var store = OpenStore();
        store.SetInt("selectedLevelIndex", 3);

        // The second store sees only what is on disk, where nothing has been written yet.
        Assert.False(OpenStore().HasKey("selectedLevelIndex"));

        store.Save();
        Assert.Equal(3, OpenStore().GetInt("selectedLevelIndex"));
    }

    [Fact]
    public void SaveIfDirty_WritesOnlyAfterAChange()
    {
        var store = OpenStore();
        // With nothing to write the call reports success and does not even create the file.
        Assert.True(store.SaveIfDirty());
        Assert.False(File.Exists(store.FilePath));

        store.SetInt("starsCollection", 5);
        Assert.True(store.IsDirty);
        Assert.True(store.SaveIfDirty());
        Assert.False(store.IsDirty);
        Assert.Equal(5, OpenStore().GetInt("starsCollection"));

        // Setting the value a key already has is not a change, so it causes no further write.
        store.SetInt("starsCollection", 5);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void SettingNegativeZeroOverZero_IsAChange()
    {
        var store = OpenStore();
        store.SetFloat("volume", 0f);
        store.Save();

        // The == operator treats both zeros as equal, so the store has to tell them apart in a
        // stricter way or the new sign would not be saved.
        store.SetFloat("volume", -0f);

        Assert.True(store.IsDirty);
    }

    [Fact]
    public void TheFile_KeepsOneSectionPerTypeWithSortedKeys()
    {
        var store = OpenStore();
        // Keys and types are set in a different order from the expected file: "z" comes before "a"
        // here, and the string first of all.
        store.SetString("b", "x");
        store.SetInt("z", 2);
        store.SetInt("a", 1);
        store.SetFloat("f", 0.5f);
        store.Save();

        const string expected = """
            {
                "ints": {
                    "a": 1,
                    "z": 2
                },
                "floats": {
                    "f": 0.5
                },
                "strings": {
                    "b": "x"
                }
            }
            """;
        Assert.Equal(expected, File.ReadAllText(store.FilePath));
    }

    [Fact]
    public void AFailedSave_IsLogged_KeepsTheChanges_AndIsNotRetriedEveryFrame()
    {
        // A folder with the name of the file makes the save fail on any system.
        Directory.CreateDirectory(temp.File("prefs.json"));
        var store = OpenStore();
        store.SetInt("coinsCurrency", 40);

        Assert.False(store.SaveIfDirty());
        // The second call still reports failure but logs nothing more. SaveIfDirty may run every
        // frame, and one fault must not fill the log.
        Assert.False(store.SaveIfDirty());

        Assert.Single(logger.Lines(LogLevel.Error));
        Assert.True(store.IsDirty);
        Assert.Equal(40, store.GetInt("coinsCurrency"));
    }

    /// <summary>
    /// Covers text that is not JSON, roots that are not an object, and sections or values of the
    /// wrong type. 3000000000 is refused because it exceeds the largest int, 2147483647. The row
    /// that names "key" in two sections breaks the rule that a key has one type.
    /// </summary>
    public static TheoryData<string> UnreadableFiles => new()
    {
        "",
        "not json at all",
        "{\"ints\": {\"coinsCurrency\": 5}",
        "[1, 2, 3]",
        "\"a string\"",
        "null",
        "{\"ints\": {\"coinsCurrency\": \"five\"}}",
        "{\"ints\": {\"coinsCurrency\": 1.5}}",
        "{\"ints\": {\"coinsCurrency\": 3000000000}}",
        "{\"floats\": {\"SFXVolume\": true}}",
        "{\"strings\": {\"equippedBackgroundId\": null}}",
        "{\"ints\": {\"key\": 1}, \"strings\": {\"key\": \"1\"}}",
        "{\"ints\": [1, 2]}",
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFile_IsKeptAside_ReportedOnce_AndTheStoreStartsFromDefaults(string content)
    {
        File.WriteAllText(temp.File("prefs.json"), content);

        var store = OpenStore();

        // One bad entry makes the store refuse the whole file, so it starts without any key.
        Assert.Equal(100, store.GetInt("coinsCurrency", 100));
        Assert.False(store.HasKey("key"));
        var kept = Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        // The bad file is moved, not copied, which frees the name for the next save.
        Assert.False(File.Exists(temp.File("prefs.json")));
        var warning = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(kept, warning.Message);

        // Saving after the recovery creates a good file, so reopening adds no second warning, and
        // the copy set aside stays as it was.
        store.SetInt("coinsCurrency", 7);
        store.Save();
        var reopened = OpenStore();
        Assert.Equal(7, reopened.GetInt("coinsCurrency"));
        Assert.Single(logger.Entries);
        Assert.Equal(content, File.ReadAllText(kept));
    }

    /// <summary>
    /// In the first row the temporary file is readable and its 250 is used. In the others it is
    /// torn or missing, so the default 0 is returned and the expected coins also tell that nothing
    /// could be recovered.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"coinsCurrency\": 250}}", 250)]
    [InlineData("{\"ints\": {\"coinsCurr", 0)]
    [InlineData(null, 0)]
    public void AFileTornByAPowerCut_IsKeptAside_AndTheVersionBeforeTheLastSaveIsTakenWhenItReads(string? previous, int coins)
    {
        // The text breaks off inside the number, as an incompletely written file would.
        File.WriteAllText(temp.File("prefs.json"), "{\"ints\": {\"coinsCurrency\": 3");
        if (previous is not null)
        {
            File.WriteAllText(temp.File("prefs.json.tmp"), previous);
        }

        var store = OpenStore();

        Assert.Equal(coins, store.GetInt("coinsCurrency"));
        Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.corrupt-*"));
        Assert.False(File.Exists(temp.File("prefs.json.tmp")));
        var warnings = logger.Lines(LogLevel.Warning).ToArray();
        // One warning is for the damaged file; a second, logged last, appears only when the older
        // version was used.
        Assert.Equal(coins == 0 ? 1 : 2, warnings.Length);
        Assert.Equal(coins != 0, warnings[^1].Contains("one save earlier", StringComparison.Ordinal));
    }

    public static TheoryData<string> UndecodableFiles => new()
    {
        // A flipped bit in a key: "coinsCurrency" with its "i" turned into a lone Latin-1 byte.
        "7B 22 69 6E 74 73 22 3A 7B 22 63 6F E9 6E 73 43 75 72 72 65 6E 63 79 22 3A 31 32 33 34 7D 7D",
        // A lone continuation byte inside a string value.
        "7B 22 73 74 72 69 6E 67 73 22 3A 7B 22 65 71 75 69 70 70 65 64 42 61 63 6B 67 72 6F 75 6E 64 49 64 22 3A 22 62 80 67 22 7D 7D",
        // An overlong encoding of "/".
        "7B 22 69 6E 74 73 22 3A 7B 22 C0 AF 22 3A 31 7D 7D",
        // An encoded surrogate half.
        "7B 22 69 6E 74 73 22 3A 7B 22 ED A0 80 22 3A 31 7D 7D",
        // A sequence cut off at the end of the file.
        "7B 22 69 6E 74 73 22 3A 7B 7D 7D E2 82",
        // UTF-16 with its byte order mark.
        "FF FE 7B 00 7D 00",
    };

    [Theory]
    [MemberData(nameof(UndecodableFiles))]
    public void AFileThatIsNotUtf8_IsKeptAsideAsCorrupt_InsteadOfReadWithReplacementCharacters(string hexBytes)
    {
        // Convert.FromHexString does not accept the spaces that keep the rows readable.
        var bytes = Convert.FromHexString(hexBytes.Replace(" ", string.Empty, StringComparison.Ordinal));
        File.WriteAllBytes(temp.File("prefs.json"), bytes);

        var store = OpenStore();

        Assert.Equal(100, store.GetInt("coinsCurrency", 100));
        var kept = Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.corrupt-*"));
        // Bytes are compared because reading as text would put replacement characters in place of
        // the invalid ones and hide a difference.
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        var warning = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("not UTF-8", warning.Message);

        store.SetInt("coinsCurrency", 5);
        store.Save();
        // Saving new values must leave the set-aside bytes alone.
        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }

    [Fact]
    public void AKeptCopy_HoldsTheFileAsItWasRead_EvenAfterASave_AndIsWrittenOnce()
    {
        const string original = "{\"ints\": {\"coinsCurrency\": -5}}";
        File.WriteAllText(temp.File("prefs.json"), original);
        var store = OpenStore();
        // The save replaces -5 on disk before the copy is asked for, so the copy has to come from
        // what was read at opening and not from the current file.
        store.SetInt("coinsCurrency", 0);
        store.Save();

        var kept = store.KeepLoadedCopy();

        Assert.NotNull(kept);
        Assert.Equal(original, File.ReadAllText(kept));
        // A second request returns the path of the first copy instead of making another.
        Assert.Equal(kept, store.KeepLoadedCopy());
        Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.kept-*"));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void WithoutAFile_ThereIsNothingToKeep()
    {
        var store = OpenStore();
        store.SetInt("coinsCurrency", 3);

        // The store holds a key in memory, but it was opened without a file, so there is no loaded
        // text to copy.
        Assert.Null(store.KeepLoadedCopy());
        Assert.Empty(Directory.GetFiles(temp.Path, "prefs.json.kept-*"));
    }

    [Fact]
    public void TypedReads_TellAnAbsentKeyFromOneOfAnotherType()
    {
        var store = OpenStore();
        store.SetFloat("volume", 0.5f);

        // False is the answer both for a key of another type and for an absent one; the value
        // comes back only through the method of its own type.
        Assert.False(store.TryGetInt("volume", out _));
        Assert.True(store.TryGetFloat("volume", out var volume));
        Assert.Equal(0.5f, volume);
        Assert.False(store.TryGetString("volume", out _));
        Assert.False(store.TryGetFloat("absent", out _));
    }

    [Fact]
    public void AUtf8FileWithAByteOrderMark_IsRead()
    {
        // The encoding is passed explicitly because File.WriteAllText writes no byte order mark by
        // default. The mark precedes the first brace and must be skipped, not taken as bad JSON.
        File.WriteAllText(temp.File("prefs.json"), "{\"strings\": {\"equippedBackgroundId\": \"forêt\"}}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("forêt", OpenStore().GetString("equippedBackgroundId"));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void AHandEditedFileWithCommentsAndMissingSections_IsRead_AndMembersItDoesNotUseAreSavedBackWithAWord()
    {
        // The text has a comment, trailing commas, an unknown member and no "floats" or "strings"
        // section. None of this makes the file corrupt.
        File.WriteAllText(temp.File("prefs.json"), """
            {
                // edited by hand
                "ints": { "coinsCurrency": 999, },
                "unknown": {"nested": [1, "two"]},
            }
            """);

        var store = OpenStore();

        Assert.Equal(999, store.GetInt("coinsCurrency"));
        var warning = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // The copy is named "kept" and not "corrupt": the original stays in use, and the warning
        // gives the path of the copy.
        var kept = Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.kept-*"));
        Assert.EndsWith($"prefs.json holds members the game does not use (\"unknown\"); they are kept as they are. A copy of the file as read is kept as {kept}.", warning.Message);

        store.SetInt("coinsCurrency", 5);
        store.Save();
        // The unknown member must survive a save, including what is nested in it.
        Assert.Contains("\"nested\"", File.ReadAllText(temp.File("prefs.json")));
        Assert.Equal(5, OpenStore().GetInt("coinsCurrency"));
    }

    [Fact]
    public void AKeyNamedTwiceInOneSection_IsACorruptFile()
    {
        // The whole file is refused; neither 2 nor 3 is picked.
        File.WriteAllText(temp.File("prefs.json"), "{\"ints\": {\"Mode0Level3_Stars\": 2, \"Mode0Level3_Stars\": 3}}");

        var store = OpenStore();

        Assert.False(store.HasKey("Mode0Level3_Stars"));
        Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.corrupt-*"));
        Assert.Contains("Duplicate", Assert.Single(logger.Entries).Message);
    }

    [Fact]
    public void ACrashDuringSave_LeavesTheOldStoreForTheNextRun()
    {
        var store = OpenStore();
        store.SetInt("coinsCurrency", 100);
        store.SetString("equippedBackgroundId", "bg_old");
        Assert.True(store.Save());
        var oldText = File.ReadAllText(store.FilePath);

        // The callback runs once the temporary file is written but before it replaces the real
        // one. Returning false stops the save there, so the new values exist only in
        // prefs.json.tmp.
        var crashing = OpenStore(temporaryPath => false);
        crashing.SetInt("coinsCurrency", 5);
        crashing.SetString("equippedBackgroundId", "bg_new");
        Assert.False(crashing.Save());

        Assert.Equal(oldText, File.ReadAllText(store.FilePath));
        Assert.True(File.Exists(temp.File("prefs.json.tmp")));

        // A readable prefs.json wins over the newer temporary file: the store returns 100, not the
        // 5 of the unfinished save, and logs nothing.
        var nextRun = OpenStore();
        Assert.Equal(100, nextRun.GetInt("coinsCurrency"));
        Assert.Equal("bg_old", nextRun.GetString("equippedBackgroundId"));
        Assert.Empty(logger.Entries);

        nextRun.SetInt("coinsCurrency", 60);
        Assert.True(nextRun.Save());
        Assert.Equal(60, OpenStore().GetInt("coinsCurrency"));
        // This check comes after the store was opened again, since loading removes a leftover
        // temporary file.
        Assert.False(File.Exists(temp.File("prefs.json.tmp")));
    }

    [Fact]
    public void ATornLeftoverTemporaryFile_IsIgnoredAndRemovedQuietlyOnLoad()
    {
        var store = OpenStore();
        store.SetInt("Mode0chapterIndex", 4);
        store.Save();
        // The damage is in the temporary file alone. As the main file reads well, the torn one is
        // neither reported nor set aside, just deleted.
        File.WriteAllText(temp.File("prefs.json.tmp"), "{\"ints\": {\"Mode0chap");

        var loaded = OpenStore();

        Assert.Equal(4, loaded.GetInt("Mode0chapterIndex"));
        Assert.Empty(logger.Entries);
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
        Assert.False(File.Exists(temp.File("prefs.json.tmp")));
    }

    /// <summary>
    /// Each call reads the folder afresh and shares nothing in memory with earlier stores except
    /// the logger.
    /// </summary>
    private PreferenceStore OpenStore() => new(temp.Path, logger);

    /// <summary>
    /// Builds the store on a writer with a callback, which receives the temporary path and decides
    /// by its result whether the file is put in place.
    /// </summary>
    private PreferenceStore OpenStore(Func<string, bool> beforeReplace) =>
        new(new TextFiles(temp.Path, logger, new AtomicFileWriter(logger, beforeReplace)));
}
