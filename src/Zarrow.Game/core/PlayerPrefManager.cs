using Zarrow.Platform.Storage;

/// <summary>
/// The game's progress keys, their types and defaults, over the persistent preference store. Absent keys read
/// as their defaults without being created; every write is saved at once so nothing is lost if the game is
/// killed right after.
/// </summary>
public static class PlayerPrefManager
{
    public const string SELECTED_MODE_INDEX_KEY = "selectedModeIndex";
    public const string SELECTED_LEVEL_INDEX_KEY = "selectedLevelIndex";
    private const string MODE_INDEX_KEY = "modeIndex";
    private const string SFX_VOLUME_KEY = "SFXVolume";
    private const string MUSIC_VOLUME_KEY = "MusicVolume";
    public const string COINS_KEY = "coinsCurrency";
    public const string STARS_KEY = "starsCollection";
    private const string EXPERIENCE_KEY = "xperiencePoints";
    public const string EQUIPPED_BACKGROUND_KEY = "equippedBackgroundId";

    private const float DEFAULT_SFX_VOLUME = 0.4f;
    private const float DEFAULT_MUSIC_VOLUME = 0.3f;
    private const int DEFAULT_COINS = 100;
    private const int MAX_LEVEL_STARS = 3;

    public static int GetSelectedModeIndex() => ReadIndex(SELECTED_MODE_INDEX_KEY);

    public static void SetSelectedModeIndex(int ModeIndex) => WriteInt(SELECTED_MODE_INDEX_KEY, Math.Max(0, ModeIndex));

    /// <summary>The level to play next; one value shared by every mode.</summary>
    public static int GetSelectedLevelIndex() => ReadIndex(SELECTED_LEVEL_INDEX_KEY);

    public static void SetSelectedLevelIndex(int levelIndex) => WriteInt(SELECTED_LEVEL_INDEX_KEY, Math.Max(0, levelIndex));

    /// <summary>A mode index that nothing in the game writes; 0 unless the store already holds it.</summary>
    public static int GetModeIndex() => ReadIndex(MODE_INDEX_KEY);

    /// <summary>The furthest unlocked level of the mode, 0-based.</summary>
    public static int GetChapterIndex(int modeIndex) => ReadIndex(ChapterIndexKey(modeIndex));

    /// <summary>Stores at least 1: once written, the second level of the mode is always open.</summary>
    public static void SetChapterIndex(int modeIndex, int value) => WriteInt(ChapterIndexKey(modeIndex), Math.Max(1, value));

    /// <summary>
    /// Moves progress on after the selected level was won or skipped in the mode: winning the furthest unlocked
    /// level unlocks the next one and selects it; a replay of an earlier level only selects the next one; a
    /// selected level beyond the unlocked one changes nothing.
    /// </summary>
    public static void IncrementChapterIndex(int modeIndex)
    {
        var selectedLevel = GetSelectedLevelIndex();
        var chapter = GetChapterIndex(modeIndex);
        if (selectedLevel == chapter)
        {
            SetChapterIndex(modeIndex, chapter + 1);
            SetSelectedLevelIndex(GetSelectedLevelIndex() + 1);
        }
        else if (selectedLevel < chapter)
        {
            SetSelectedLevelIndex(selectedLevel + 1);
        }
    }

    public static int GetLevelStars(int modeIndex, int levelIndex) => ReadInt(LevelStarsKey(modeIndex, levelIndex), 0, 0, MAX_LEVEL_STARS);

    /// <summary>Keeps the best result: a count not above the stored one is neither written nor saved.</summary>
    public static void SetLevelStars(int modeIndex, int levelIndex, int earnedStars)
    {
        var key = LevelStarsKey(modeIndex, levelIndex);
        if (Prefs.GetInt(key, 0) >= earnedStars)
        {
            return;
        }

        WriteInt(key, Math.Clamp(earnedStars, 0, MAX_LEVEL_STARS));
    }

    public static float GetSFXVolume() => ReadVolume(SFX_VOLUME_KEY, DEFAULT_SFX_VOLUME);

    public static void SetSFXVolume(float volume) => WriteFloat(SFX_VOLUME_KEY, Math.Clamp(volume, 0f, 1f));

    public static float GetMusicVolume() => ReadVolume(MUSIC_VOLUME_KEY, DEFAULT_MUSIC_VOLUME);

    public static void SetMusicVolume(float volume) => WriteFloat(MUSIC_VOLUME_KEY, Math.Clamp(volume, 0f, 1f));

    /// <summary>The coin balance; a new player starts with 100.</summary>
    public static int GetCurrency() => ReadInt(COINS_KEY, DEFAULT_COINS, int.MinValue, int.MaxValue);

    /// <summary>Stores the balance as given, negative included; the wallet keeps it non-negative.</summary>
    public static void SetCurrency(int coins) => WriteInt(COINS_KEY, coins);

    public static int GetStars() => ReadInt(STARS_KEY, 0, int.MinValue, int.MaxValue);

    /// <summary>Stores the balance as given, negative included; the wallet keeps it non-negative.</summary>
    public static void SetStars(int stars) => WriteInt(STARS_KEY, stars);

    /// <summary>The highest experience total ever stored.</summary>
    public static int GetExperiencePoint() => ReadIndex(EXPERIENCE_KEY);

    /// <summary>Keeps the highest: writes and saves only a score above the stored one.</summary>
    public static void SetExperiencePoints(int score)
    {
        if (Prefs.GetInt(EXPERIENCE_KEY, 0) < score)
        {
            WriteInt(EXPERIENCE_KEY, score);
        }
    }

    /// <summary>The id of the equipped shop background, or the empty string.</summary>
    public static string GetEquippedBackgroundId() => ReadString(EQUIPPED_BACKGROUND_KEY);

    public static void SetEquippedBackgroundId(string id)
    {
        Prefs.SetString(EQUIPPED_BACKGROUND_KEY, id);
        Prefs.Save();
    }

    // The three modes' keys are built once: the menus and the catapult's gate read them often.
    private static readonly string[] ChapterKeys = [.. Enumerable.Range(0, GameModesCatalogue.MODE_COUNT).Select(ComposeChapterIndexKey)];

    /// <summary>The key of the mode's furthest unlocked level ("Mode2chapterIndex" for mode 2).</summary>
    public static string ChapterIndexKey(int modeIndex) =>
        modeIndex >= 0 && modeIndex < ChapterKeys.Length ? ChapterKeys[modeIndex] : ComposeChapterIndexKey(modeIndex);

    private static string ComposeChapterIndexKey(int modeIndex) => $"Mode{modeIndex}chapterIndex";

    private static string LevelStarsKey(int modeIndex, int levelIndex) => $"Mode{modeIndex}Level{levelIndex}_Stars";

    private static int ReadIndex(string key) => StoredValueReader.ReadInt(key, 0, 0, int.MaxValue);

    private static int ReadInt(string key, int defaultValue, int min, int max) => StoredValueReader.ReadInt(key, defaultValue, min, max);

    private static float ReadVolume(string key, float defaultValue) => StoredValueReader.ReadUnitFloat(key, defaultValue);

    private static string ReadString(string key) => StoredValueReader.ReadString(key, string.Empty);

    private static void WriteInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    private static void WriteFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Save();
    }
}
