using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Core;

public class PlayerPrefManagerTests
{
    public static TheoryData<string, Action, Func<int>, string, int> IntWrites => new()
    {
        { "selected mode", () => PlayerPrefManager.SetSelectedModeIndex(2), PlayerPrefManager.GetSelectedModeIndex, "selectedModeIndex", 2 },
        { "selected level", () => PlayerPrefManager.SetSelectedLevelIndex(7), PlayerPrefManager.GetSelectedLevelIndex, "selectedLevelIndex", 7 },
        { "chapter index", () => PlayerPrefManager.SetChapterIndex(2, 6), () => PlayerPrefManager.GetChapterIndex(2), "Mode2chapterIndex", 6 },
        { "level stars", () => PlayerPrefManager.SetLevelStars(1, 4, 2), () => PlayerPrefManager.GetLevelStars(1, 4), "Mode1Level4_Stars", 2 },
        { "coins", () => PlayerPrefManager.SetCurrency(250), PlayerPrefManager.GetCurrency, "coinsCurrency", 250 },
        { "negative coins", () => PlayerPrefManager.SetCurrency(-40), PlayerPrefManager.GetCurrency, "coinsCurrency", -40 },
        { "stars", () => PlayerPrefManager.SetStars(9), PlayerPrefManager.GetStars, "starsCollection", 9 },
        { "negative stars", () => PlayerPrefManager.SetStars(-2), PlayerPrefManager.GetStars, "starsCollection", -2 },
        { "experience", () => PlayerPrefManager.SetExperiencePoints(80), PlayerPrefManager.GetExperiencePoint, "xperiencePoints", 80 },
        { "negative mode in key", () => PlayerPrefManager.SetChapterIndex(-1, 3), () => PlayerPrefManager.GetChapterIndex(-1), "Mode-1chapterIndex", 3 },
    };

    public static TheoryData<string, Action, Func<int>, int> ClampedWrites => new()
    {
        { "chapter index 0", () => PlayerPrefManager.SetChapterIndex(1, 0), () => PlayerPrefManager.GetChapterIndex(1), 1 },
        { "chapter index -5", () => PlayerPrefManager.SetChapterIndex(1, -5), () => PlayerPrefManager.GetChapterIndex(1), 1 },
        { "selected level -1", () => PlayerPrefManager.SetSelectedLevelIndex(-1), PlayerPrefManager.GetSelectedLevelIndex, 0 },
        { "selected mode -3", () => PlayerPrefManager.SetSelectedModeIndex(-3), PlayerPrefManager.GetSelectedModeIndex, 0 },
        { "level stars 5", () => PlayerPrefManager.SetLevelStars(0, 2, 5), () => PlayerPrefManager.GetLevelStars(0, 2), 3 },
    };

    public static TheoryData<string, Action> WritesThatDoNotImprove => new()
    {
        { "level stars equal to the stored", () => PlayerPrefManager.SetLevelStars(0, 2, 2) },
        { "level stars below the stored", () => PlayerPrefManager.SetLevelStars(0, 2, 1) },
        { "experience equal to the stored", () => PlayerPrefManager.SetExperiencePoints(80) },
        { "experience below the stored", () => PlayerPrefManager.SetExperiencePoints(50) },
    };

    [Fact]
    public void FreshInstall_ReadsTheDefaultsWithoutCreatingKeys()
    {
        using var runner = new HeadlessRunner();

        Assert.Equal(0, PlayerPrefManager.GetSelectedModeIndex());
        Assert.Equal(0, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(0, PlayerPrefManager.GetModeIndex());
        Assert.Equal(0, PlayerPrefManager.GetChapterIndex(0));
        Assert.Equal(0, PlayerPrefManager.GetChapterIndex(2));
        Assert.Equal(0, PlayerPrefManager.GetLevelStars(0, 0));
        Assert.Equal(0, PlayerPrefManager.GetLevelStars(2, 14));
        Assert.Equal(0.4f, PlayerPrefManager.GetSFXVolume());
        Assert.Equal(0.3f, PlayerPrefManager.GetMusicVolume());
        Assert.Equal(100, PlayerPrefManager.GetCurrency());
        Assert.Equal(0, PlayerPrefManager.GetStars());
        Assert.Equal(0, PlayerPrefManager.GetExperiencePoint());
        Assert.Equal(string.Empty, PlayerPrefManager.GetEquippedBackgroundId());
        Assert.False(runner.Runtime.Prefs.IsDirty);
        Assert.False(runner.Runtime.PersistentFiles.Exists(PreferenceStore.FileName));
    }

    [Theory]
    [MemberData(nameof(IntWrites))]
    public void IntWrites_AreStoredUnderTheirKeyAndSavedAtOnce(string what, Action write, Func<int> read, string key, int expected)
    {
        using var runner = new HeadlessRunner();

        write();

        Assert.Equal(expected, read());
        Assert.Equal(expected, runner.ReopenPrefs().GetInt(key, int.MinValue));
        Assert.False(runner.Runtime.Prefs.IsDirty, what);
    }

    [Theory]
    [InlineData(0.75f, 0.75f, 0.2f, 0.2f)]
    [InlineData(1.7f, 1f, -0.2f, 0f)]
    [InlineData(0f, 0f, 1f, 1f)]
    public void Volumes_AreStoredClampedUnderTheirKeys(float sfx, float storedSfx, float music, float storedMusic)
    {
        using var runner = new HeadlessRunner();

        PlayerPrefManager.SetSFXVolume(sfx);
        PlayerPrefManager.SetMusicVolume(music);

        var reopened = runner.ReopenPrefs();
        Assert.Equal(storedSfx, reopened.GetFloat("SFXVolume", -1f));
        Assert.Equal(storedMusic, reopened.GetFloat("MusicVolume", -1f));
        Assert.Equal(storedSfx, PlayerPrefManager.GetSFXVolume());
        Assert.Equal(storedMusic, PlayerPrefManager.GetMusicVolume());
    }

    [Fact]
    public void EquippedBackground_IsStoredAsAStringAndSavedAtOnce()
    {
        using var runner = new HeadlessRunner();

        PlayerPrefManager.SetEquippedBackgroundId("Backgrounds3");

        Assert.Equal("Backgrounds3", PlayerPrefManager.GetEquippedBackgroundId());
        Assert.Equal("Backgrounds3", runner.ReopenPrefs().GetString("equippedBackgroundId", "none"));
    }

    [Fact]
    public void ModeIndex_IsReadFromItsKeyThatNothingWrites()
    {
        using var runner = new HeadlessRunner();
        Prefs.SetInt("modeIndex", 2);

        Assert.Equal(2, PlayerPrefManager.GetModeIndex());
    }

    [Theory]
    [MemberData(nameof(ClampedWrites))]
    public void Setters_ClampWhereTheyMust(string what, Action write, Func<int> read, int expected)
    {
        using var runner = new HeadlessRunner();

        write();

        Assert.True(expected == read(), what);
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(0, 5, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(0, -1, 0)]
    public void LevelStars_KeepTheBest(int stored, int earned, int expected)
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetLevelStars(0, 2, stored);

        PlayerPrefManager.SetLevelStars(0, 2, earned);

        Assert.Equal(expected, PlayerPrefManager.GetLevelStars(0, 2));
        Assert.Equal(expected, runner.ReopenPrefs().GetInt("Mode0Level2_Stars"));
    }

    [Theory]
    [InlineData(80, 50, 80)]
    [InlineData(80, 80, 80)]
    [InlineData(80, 120, 120)]
    [InlineData(0, -5, 0)]
    public void Experience_KeepsTheHighest(int stored, int score, int expected)
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetExperiencePoints(stored);

        PlayerPrefManager.SetExperiencePoints(score);

        Assert.Equal(expected, PlayerPrefManager.GetExperiencePoint());
        Assert.Equal(expected, runner.ReopenPrefs().GetInt("xperiencePoints"));
    }

    [Theory]
    [MemberData(nameof(WritesThatDoNotImprove))]
    public void WritesThatDoNotImprove_NeitherWriteNorSave(string what, Action write)
    {
        using var runner = new HeadlessRunner();
        // Held in memory only: any save would put the file on disk.
        Prefs.SetInt("Mode0Level2_Stars", 2);
        Prefs.SetInt("xperiencePoints", 80);

        write();

        Assert.True(runner.Runtime.Prefs.IsDirty, what);
        Assert.False(runner.Runtime.PersistentFiles.Exists(PreferenceStore.FileName), what);
        Assert.Equal(2, PlayerPrefManager.GetLevelStars(0, 2));
        Assert.Equal(80, PlayerPrefManager.GetExperiencePoint());
    }

    [Theory]
    [InlineData(3, 3, 4, 4)]
    [InlineData(1, 3, 2, 3)]
    [InlineData(5, 3, 5, 3)]
    [InlineData(0, 0, 1, 1)]
    public void IncrementChapterIndex_UnlocksAfterTheFurthestLevelAndPreselectsTheNext(
        int selectedLevel, int chapter, int expectedSelected, int expectedChapter)
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetSelectedLevelIndex(selectedLevel);
        if (chapter > 0)
        {
            PlayerPrefManager.SetChapterIndex(1, chapter);
        }

        PlayerPrefManager.IncrementChapterIndex(1);

        Assert.Equal(expectedSelected, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(expectedChapter, PlayerPrefManager.GetChapterIndex(1));
        Assert.Equal(0, PlayerPrefManager.GetChapterIndex(0));
        var reopened = runner.ReopenPrefs();
        Assert.Equal(expectedSelected, reopened.GetInt("selectedLevelIndex"));
        Assert.Equal(expectedChapter, reopened.GetInt("Mode1chapterIndex"));
    }

    [Fact]
    public void SelectedLevel_IsSharedByAllModes()
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetSelectedModeIndex(1);
        PlayerPrefManager.SetSelectedLevelIndex(6);

        PlayerPrefManager.SetSelectedModeIndex(2);

        Assert.Equal(2, PlayerPrefManager.GetSelectedModeIndex());
        Assert.Equal(6, PlayerPrefManager.GetSelectedLevelIndex());
    }
}
