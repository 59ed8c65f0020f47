using Zarrow.Platform.Core;
using Zarrow.Platform.Storage;

/// <summary>The root of "shop_save.json": item statuses and the equipped index of each category.</summary>
public sealed class PlayerSaveData
{
    public const string FILE_NAME = "shop_save.json";

    public List<ItemSaveData> items = new();
    public int selectedArrowIndex;
    public int selectedStoneIndex;
    public int selectedCatapultIndex;
    public int selectedBackgroundIndex;

    /// <summary>
    /// Reads the save file of the current run. A missing file gives a fresh record; a file that cannot be read or
    /// parsed gives none and its reason in <paramref name="error"/>, so each reader can log its own warning; a file
    /// that holds no record (JSON null) gives none with no error.
    /// </summary>
    public static PlayerSaveData? TryReadFile(out string error)
    {
        error = string.Empty;
        var files = Runtime.Current.PersistentFiles;
        if (!files.Exists(FILE_NAME))
        {
            return new PlayerSaveData();
        }

        var text = files.ReadAllText(FILE_NAME);
        if (text is null)
        {
            error = "the file could not be read";
            return null;
        }

        if (text.Trim() == "null")
        {
            return null;
        }

        return Json.TryDeserialize<PlayerSaveData>(text, out var data, out error) ? data : null;
    }
}
