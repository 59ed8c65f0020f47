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

    /// <summary>The selected index of the category's list; 0 for an unknown category.</summary>
    public int GetSelectedIndex(ItemCategory category) => category switch
    {
        ItemCategory.Arrows => selectedArrowIndex,
        ItemCategory.Stones => selectedStoneIndex,
        ItemCategory.Catapults => selectedCatapultIndex,
        ItemCategory.Backgrounds => selectedBackgroundIndex,
        _ => 0,
    };

    /// <summary>Stores the selected index of the category's list; an unknown category stores nothing.</summary>
    public void SetSelectedIndex(ItemCategory category, int index)
    {
        switch (category)
        {
            case ItemCategory.Arrows:
                selectedArrowIndex = index;
                break;
            case ItemCategory.Stones:
                selectedStoneIndex = index;
                break;
            case ItemCategory.Catapults:
                selectedCatapultIndex = index;
                break;
            case ItemCategory.Backgrounds:
                selectedBackgroundIndex = index;
                break;
        }
    }

    /// <summary>A copy that shares nothing with this record.</summary>
    public PlayerSaveData Copy()
    {
        var copy = new PlayerSaveData
        {
            selectedArrowIndex = selectedArrowIndex,
            selectedStoneIndex = selectedStoneIndex,
            selectedCatapultIndex = selectedCatapultIndex,
            selectedBackgroundIndex = selectedBackgroundIndex,
        };
        foreach (var item in items)
        {
            copy.items.Add(new ItemSaveData(item.id, item.status));
        }

        return copy;
    }

    /// <summary>
    /// Reads the save file of the current run. A missing file gives a fresh record; a file that cannot be read, is
    /// not UTF-8 JSON of the save's layout, or holds a null item, an item without id or a status that is not one of
    /// <see cref="ItemStatus"/> gives none and its reason in <paramref name="error"/>, so each reader can log its own
    /// warning; a file that holds no record (JSON null) gives none with no error. A file whose member names look
    /// damaged is kept beside it as read, with one warning per run.
    /// </summary>
    public static PlayerSaveData? TryReadFile(out string error)
    {
        var files = Runtime.Current.PersistentFiles;
        var data = Read(files, out error, out var text);
        if (data is not null && text is not null)
        {
            ShopSaveMemberReport.Report(files, text);
        }

        return data;
    }

    /// <summary>Reads the save file from the given persistent data folder without a word; see <see cref="TryReadFile(out string)"/>.</summary>
    public static PlayerSaveData? TryReadFile(TextFiles files, out string error) => Read(files, out error, out _);

    private static PlayerSaveData? Read(TextFiles files, out string error, out string? text)
    {
        text = null;
        files.RemoveStaleTemporary(FILE_NAME);
        if (!files.Exists(FILE_NAME))
        {
            error = string.Empty;
            return new PlayerSaveData();
        }

        if (!files.TryReadText(FILE_NAME, out var read, out error))
        {
            if (error.Length == 0)
            {
                error = "the file could not be read";
            }

            return null;
        }

        if (read.Trim() == "null")
        {
            return null;
        }

        text = read;
        if (!Json.TryDeserialize<PlayerSaveData>(read, out var data, out error))
        {
            return null;
        }

        var problem = data.FindMisshapenPart();
        if (problem is not null)
        {
            error = problem;
            return null;
        }

        return data;
    }

    // The deserialiser keeps a null written in the text and takes any number as a status.
    private string? FindMisshapenPart()
    {
        if (items is null)
        {
            return "\"items\" is null";
        }

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item is null)
            {
                return $"items[{i}] is null";
            }

            if (item.id is null)
            {
                return $"items[{i}].id is null";
            }

            if (!Enum.IsDefined(item.status))
            {
                return $"items[{i}].status {(int)item.status} is not 0 (Locked), 1 (Available) or 2 (Equipped)";
            }
        }

        return null;
    }
}
