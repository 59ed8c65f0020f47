/*
 * Takes one preference file written through the game's own setters, derives many damaged copies
 * and runs each through a separate runtime in a separate folder. Feed starts a runner on a copy,
 * reads all values through the game, changes the stars and saves. If a warning or error was
 * logged, KeptSomewhere looks for the copy's bytes; otherwise TakenAsWritten parses the copy
 * itself and compares it with what was read, and LostOnSave compares it with the saved file.
 * Failures travel as strings, with null for success, so one run can report many of them.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Core;

/// <summary>
/// Feeds the game damaged copies of a preference file it wrote. For every copy: nothing throws; when the game says
/// nothing, every value it reads is the one written in the copy and a save keeps every value of the copy; when it
/// warns, the copy's bytes are still in the data folder after a save.
/// </summary>
public sealed class HostilePrefsTests
{
    // Key, section, default, lowest and highest value the game takes as written.
    private static readonly (string Key, string Section, double Default, double Min, double Max)[] Numbers =
    [
        ("coinsCurrency", "ints", 100, 0, int.MaxValue),
        ("starsCollection", "ints", 0, 0, int.MaxValue),
        ("selectedModeIndex", "ints", 0, 0, int.MaxValue),
        ("selectedLevelIndex", "ints", 0, 0, int.MaxValue),
        ("Mode0chapterIndex", "ints", 0, 0, int.MaxValue),
        ("Mode0Level2_Stars", "ints", 0, 0, 3),
        ("Mode0Level3_Stars", "ints", 0, 0, 3),
        ("xperiencePoints", "ints", 0, 0, int.MaxValue),
        ("CurrentDayIndex", "ints", 0, 0, 7),
        ("FreeSpinTokens", "ints", 0, 0, SpinWheelController.MAX_STORED_TOKENS),
        ("SFXVolume", "floats", 0.4, 0, 1),
        ("MusicVolume", "floats", 0.3, 0, 1),
    ];

    private const string BackgroundKey = "equippedBackgroundId";

    [Fact]
    public void NoDamagedPreferenceFile_IsTakenSilentlyOtherwiseThanWritten_OrLosesAValue()
    {
        var original = SavedByTheGame();
        // The list is built once, so the parallel run and the count checked below see the same
        // copies.
        var variants = HostileVariants.Of(original, truncationStep: 1, flips: 1000, invalidBytes: 100).ToList();
        // Several threads add failures at once, which a plain List would not withstand; the order
        // in which they are reported is therefore not fixed.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();

        // Each copy runs in a runtime of its own, entered on its own thread, so the copies can run side by side.
        Parallel.ForEach(variants, variant =>
        {
            var failure = Feed(variant.Bytes);
            if (failure is not null)
            {
                failures.Add($"{variant.Name}: {failure}");
            }
        });

        // Guards against an empty success: if the generator yielded only a few copies, no failure
        // would prove little.
        Assert.True(variants.Count > 1500, $"only {variants.Count} variants");
        Assert.True(failures.Count == 0, $"{failures.Count} of {variants.Count} variants failed:\n{string.Join('\n', failures.Take(20))}");
    }

    /// <summary>
    /// Every number stored here differs from its default in Numbers, for example 1234 coins against
    /// 100, so a silent fall back to a default shows up as a wrong reading.
    /// </summary>
    private static string SavedByTheGame()
    {
        using var runner = new HeadlessRunner(temporaryFolder: true);
        PlayerPrefManager.SetCurrency(1234);
        PlayerPrefManager.SetStars(7);
        PlayerPrefManager.SetSelectedModeIndex(1);
        PlayerPrefManager.SetSelectedLevelIndex(4);
        PlayerPrefManager.SetChapterIndex(0, 5);
        PlayerPrefManager.SetLevelStars(0, 2, 2);
        PlayerPrefManager.SetLevelStars(0, 3, 3);
        PlayerPrefManager.SetExperiencePoints(80);
        PlayerPrefManager.SetSFXVolume(0.75f);
        PlayerPrefManager.SetMusicVolume(0.25f);
        PlayerPrefManager.SetEquippedBackgroundId("bg_forest");
        Prefs.SetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, 3);
        Prefs.SetInt(SpinWheelController.TOKEN_KEY, 2);
        Prefs.SetString(DailyRewardController.LAST_CLAIM_DATE_KEY, "01/05/2025 09:30:00");
        // The values must be on disk before the file is read, and the read must come before the
        // runner with its temporary folder is disposed.
        Prefs.Save();
        return File.ReadAllText(Path.Join(runner.DataFolder!, PreferenceStore.FileName));
    }

    // Null when the game behaved; else what went wrong.
    private static string? Feed(byte[] bytes)
    {
        // The GUID gives each copy its own folder, so parallel runs can't overwrite each other's
        // files.
        var folder = Path.Join(Path.GetTempPath(), "zarrow-hostile-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The copy has to be in place before the runner is created on this folder, so that the
            // game loads it and doesn't start with no preferences.
            File.WriteAllBytes(Path.Join(folder, PreferenceStore.FileName), bytes);
            using var runner = new HeadlessRunner(dataFolder: folder);
            var read = ReadEverything();
            // Taken after the reads but before the save, so a complaint that comes only while
            // saving doesn't count as a warning about the copy.
            var warned = runner.Runtime.Log.WarningCount + runner.Runtime.Log.ErrorCount > 0;
            // Changes one value so that there is something to save; LostOnSave leaves out
            // starsCollection for this reason.
            PlayerPrefManager.SetStars(read.Stars + 1);
            runner.Runtime.Prefs.Save();

            if (warned)
            {
                return KeptSomewhere(folder, bytes) ? null : "warned, but the file as it was is gone after a save";
            }

            return TakenAsWritten(bytes, read, folder);
        }
        catch (Exception exception)
        {
            // An exception from start-up, reading, saving or checking becomes a failure of this
            // copy and does not stop the others.
            return $"{exception.GetType().Name}: {exception.Message}";
        }
        finally
        {
            // The runner is declared inside the try block, so it is already disposed when its
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Reads through the game's own classes, so their range checks and warnings take part. Each key
    /// in Numbers needs an entry here, because TakenAsWritten looks it up by name. Background joins
    /// two strings, the background id and the claim time, as "id|time"; with no claim time the part
    /// after the bar is empty.
    /// </summary>
    private static (Dictionary<string, double> Numbers, string Background, int Stars) ReadEverything()
    {
        var coins = new CurrencyData();
        coins.LoadCurrency();
        var stars = new StarsData();
        stars.LoadStars();
        var numbers = new Dictionary<string, double>
        {
            ["coinsCurrency"] = coins.Coins,
            ["starsCollection"] = stars.Stars,
            ["selectedModeIndex"] = PlayerPrefManager.GetSelectedModeIndex(),
            ["selectedLevelIndex"] = PlayerPrefManager.GetSelectedLevelIndex(),
            ["Mode0chapterIndex"] = PlayerPrefManager.GetChapterIndex(0),
            ["Mode0Level2_Stars"] = PlayerPrefManager.GetLevelStars(0, 2),
            ["Mode0Level3_Stars"] = PlayerPrefManager.GetLevelStars(0, 3),
            ["xperiencePoints"] = PlayerPrefManager.GetExperiencePoint(),
            ["CurrentDayIndex"] = StoredValueReader.ReadInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, 0, 0, 7),
            ["FreeSpinTokens"] = StoredValueReader.ReadInt(SpinWheelController.TOKEN_KEY, 0, 0, SpinWheelController.MAX_STORED_TOKENS),
            ["SFXVolume"] = PlayerPrefManager.GetSFXVolume(),
            ["MusicVolume"] = PlayerPrefManager.GetMusicVolume(),
        };
        var claim = RewardTime.ReadStored(DailyRewardController.LAST_CLAIM_DATE_KEY, "never claimed");
        return (numbers, PlayerPrefManager.GetEquippedBackgroundId() + "|" + (claim is { } moment ? DateText.Format(moment) : string.Empty), stars.Stars);
    }

    /// <summary>
    /// The file name doesn't matter, so the bytes may survive in the preference file or in a copy
    /// beside it, but only directly in this folder and not in a subfolder.
    /// </summary>
    private static bool KeptSomewhere(string folder, byte[] bytes) =>
        Directory.GetFiles(folder).Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes));

    // Reads the copy independently of the store: a silent game must have read what it holds, and saved it all back.
    private static string? TakenAsWritten(byte[] bytes, (Dictionary<string, double> Numbers, string Background, int Stars) read, string folder)
    {
        JsonDocument written;
        try
        {
            // The strict decoder throws on invalid UTF-8 instead of putting in replacement
            // characters, so such a copy counts as unreadable. Trailing commas and comments are
            // allowed, so they alone don't make a copy unreadable.
            written = JsonDocument.Parse(new UTF8Encoding(false, true).GetString(bytes), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
        {
            return "the file is not JSON, yet nothing was said";
        }

        using (written)
        {
            if (written.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "the file is not a JSON object, yet nothing was said";
            }

            foreach (var (key, section, defaultValue, min, max) in Numbers)
            {
                // A key found in neither number section is expected to read as its default.
                var expected = WrittenNumber(written.RootElement, section, key) ?? defaultValue;
                // Written as a negated range test so that NaN is caught too: every comparison with
                // NaN is false, and "below min or above max" would let it through.
                if (!(expected >= min && expected <= max))
                {
                    return $"{key} is written as {expected}, outside {min}..{max}, yet nothing was said";
                }

                // The tolerance absorbs the step from float to double: 0.4f widened is about
                // 0.400000006, which must still equal the default of 0.4.
                if (Math.Abs(read.Numbers[key] - expected) > 1e-6)
                {
                    return $"{key} is written as {expected} but read as {read.Numbers[key]} without a word";
                }
            }

            // Built in the same "id|time" form as in ReadEverything, so one comparison covers both
            // strings.
            var background = (WrittenString(written.RootElement, BackgroundKey) ?? string.Empty) + "|" + WrittenMoment(written.RootElement);
            if (background != read.Background)
            {
                return $"{BackgroundKey} is written as '{background}' but read as '{read.Background}' without a word";
            }

            // By now Feed has saved, so this file holds the game's version of the copy, including
            // the changed stars.
            using var saved = JsonDocument.Parse(File.ReadAllText(Path.Join(folder, PreferenceStore.FileName)));
            return LostOnSave(written.RootElement, saved.RootElement);
        }
    }

    /// <summary>
    /// Looks in the key's own section first and then in the other one, so coins written under
    /// "floats" are still found. Null means the key is in neither. A value that is neither a number
    /// nor text that parses as one gives NaN, which the caller's range test rejects; the search
    /// ends at the first section holding the key, even then.
    /// </summary>
    private static double? WrittenNumber(JsonElement root, string section, string key)
    {
        foreach (var name in new[] { section, section == "ints" ? "floats" : "ints" })
        {
            if (root.TryGetProperty(name, out var values) && values.ValueKind == JsonValueKind.Object && values.TryGetProperty(key, out var value))
            {
                if (value.ValueKind == JsonValueKind.Number)
                {
                    return value.GetDouble();
                }

                if (value.ValueKind == JsonValueKind.String && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var named))
                {
                    return named;
                }

                return double.NaN;
            }
        }

        return null;
    }

    // The claim time as the reader gives it back: nothing when absent or empty, its own form when it reads as a time
    // no later than now; anything else the reader must refuse with a word.
    private static string WrittenMoment(JsonElement root)
    {
        var text = WrittenString(root, DailyRewardController.LAST_CLAIM_DATE_KEY);
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        // The marker differs from the empty text that ReadEverything uses for no claim, so a bad
        // or future time that was silently dropped makes the two strings unequal.
        return DateText.TryParse(text, out var moment) && moment <= Clock.UtcNow ? DateText.Format(moment) : "(refused)";
    }

    /// <summary>
    /// A value of another kind, such as a number, gives null just like a missing key, so the caller
    /// expects an empty string for it.
    /// </summary>
    private static string? WrittenString(JsonElement root, string key) =>
        root.TryGetProperty("strings", out var values) && values.ValueKind == JsonValueKind.Object && values.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    // Every member of the copy is in the saved file with the same text, but the stars the test changed.
    private static string? LostOnSave(JsonElement written, JsonElement saved)
    {
        // Checks one direction only: whatever the copy holds must be in the saved file, while
        // members that the save added are accepted.
        foreach (var member in written.EnumerateObject())
        {
            if (!saved.TryGetProperty(member.Name, out var kept))
            {
                return $"the member \"{member.Name}\" was dropped by a save";
            }

            if (member.Value.ValueKind != JsonValueKind.Object)
            {
                // Members outside the sections must keep their exact text, except that a null may
                // be replaced by something else.
                if (member.Value.GetRawText() != kept.GetRawText() && member.Value.ValueKind != JsonValueKind.Null)
                {
                    return $"the member \"{member.Name}\" changed on a save";
                }

                continue;
            }

            foreach (var value in member.Value.EnumerateObject())
            {
                if (value.Name == "starsCollection")
                {
                    continue;
                }

                // If the section is no longer an object in the saved file, this call throws, and
                // Feed reports the exception as the failure.
                if (!kept.TryGetProperty(value.Name, out var keptValue))
                {
                    return $"\"{member.Name}\".\"{value.Name}\" was dropped by a save";
                }

                if (!SameValue(value.Value, keptValue))
                {
                    return $"\"{member.Name}\".\"{value.Name}\" changed from {value.Value.GetRawText()} to {keptValue.GetRawText()} on a save";
                }
            }
        }

        return null;
    }

    private static bool SameValue(JsonElement written, JsonElement kept)
    {
        if (written.ValueKind == JsonValueKind.Number && kept.ValueKind == JsonValueKind.Number)
        {
            return (float)written.GetDouble() == (float)kept.GetDouble();
        }

        if (written.ValueKind == JsonValueKind.String && kept.ValueKind == JsonValueKind.String)
        {
            return written.GetString() == kept.GetString();
        }

        return written.GetRawText() == kept.GetRawText();
    }
}
