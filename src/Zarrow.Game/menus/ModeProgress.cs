using System.Globalization;

/// <summary>
/// A mode's chapter progress as the menus take it: a stored progress past the mode's levels (a hand-edited store)
/// counts as all of them done, with one warning naming the key and the value.
/// </summary>
public static class ModeProgress
{
    public static int Read(int mode, int levels)
    {
        var progress = PlayerPrefManager.GetChapterIndex(mode);
        if (progress >= 0 && progress <= levels)
        {
            return progress;
        }

        var clamped = Math.Clamp(progress, 0, levels);
        StoredValueReport.NotTaken(PlayerPrefManager.ChapterIndexKey(mode), progress.ToString(CultureInfo.InvariantCulture), $"{clamped} (the mode has {levels} levels)");
        return clamped;
    }
}
