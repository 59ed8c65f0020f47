using System.Text.Json;
using Zarrow.Platform.Diagnostics;

/// <summary>
/// Reads the text of the shop save file member by member, so that one bad value costs only itself: an index
/// that is not an integer keeps the fresh record's 0, an item record without an id is left out, a status that
/// is not one of the three counts as owned (a record exists only for an item that was obtained). Each bad
/// value is reported by one warning. Members the record does not have are skipped here (their report keeps the
/// file as read, see <see cref="ShopSaveMemberReport"/>); of an index written twice the last counts, and an item
/// list written twice adds to the first, so no record of the player's is dropped.
/// </summary>
internal static class ShopSaveParser
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The record the text holds; none, with the reason, when it is not a JSON object at all.</summary>
    public static PlayerSaveData? Parse(string text, Logger log, out string error)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Options);
        }
        catch (JsonException exception)
        {
            error = "not valid JSON: " + exception.Message;
            return null;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                error = $"it holds {Describe(root.ValueKind)} instead of an object";
                return null;
            }

            error = string.Empty;
            var data = new PlayerSaveData();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in root.EnumerateObject())
            {
                if (!seen.Add(member.Name))
                {
                    WarnTwice(member.Name, log);
                }

                switch (member.Name)
                {
                    case nameof(PlayerSaveData.items):
                        ReadItems(member.Value, data.items, log);
                        break;
                    case nameof(PlayerSaveData.selectedArrowIndex):
                        data.selectedArrowIndex = ReadIndex(member, log);
                        break;
                    case nameof(PlayerSaveData.selectedStoneIndex):
                        data.selectedStoneIndex = ReadIndex(member, log);
                        break;
                    case nameof(PlayerSaveData.selectedCatapultIndex):
                        data.selectedCatapultIndex = ReadIndex(member, log);
                        break;
                    case nameof(PlayerSaveData.selectedBackgroundIndex):
                        data.selectedBackgroundIndex = ReadIndex(member, log);
                        break;
                }
            }

            return data;
        }
    }

    private static void WarnTwice(string name, Logger log)
    {
        switch (name)
        {
            case nameof(PlayerSaveData.items):
                log.Warning("The shop save has \"items\" more than once; the item records of all of them were read.");
                break;
            case nameof(PlayerSaveData.selectedArrowIndex):
            case nameof(PlayerSaveData.selectedStoneIndex):
            case nameof(PlayerSaveData.selectedCatapultIndex):
            case nameof(PlayerSaveData.selectedBackgroundIndex):
                log.Warning($"The shop save has \"{name}\" more than once; the last one counts.");
                break;
        }
    }

    private static void ReadItems(JsonElement value, List<ItemSaveData> items, Logger log)
    {
        if (value.ValueKind == JsonValueKind.Null)
        {
            return;
        }

        if (value.ValueKind != JsonValueKind.Array)
        {
            log.Warning($"The shop save's \"items\" holds {Describe(value.ValueKind)} instead of a list; no item statuses were read from it.");
            return;
        }

        var position = 0;
        foreach (var element in value.EnumerateArray())
        {
            var item = ReadItem(element, position, log);
            if (item is not null)
            {
                items.Add(item);
            }

            position++;
        }
    }

    private static ItemSaveData? ReadItem(JsonElement element, int position, Logger log)
    {
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty(nameof(ItemSaveData.id), out var idValue)
            || idValue.ValueKind != JsonValueKind.String
            || string.IsNullOrEmpty(idValue.GetString()))
        {
            log.Warning($"Left out item record {position} of the shop save: it has no item id.");
            return null;
        }

        var id = idValue.GetString()!;
        if (!element.TryGetProperty(nameof(ItemSaveData.status), out var statusValue))
        {
            return new ItemSaveData(id, ItemStatus.Locked);
        }

        if (statusValue.ValueKind == JsonValueKind.Number
            && statusValue.TryGetInt32(out var status)
            && status >= (int)ItemStatus.Locked
            && status <= (int)ItemStatus.Equipped)
        {
            return new ItemSaveData(id, (ItemStatus)status);
        }

        log.Warning($"Item {id} has the status {statusValue.GetRawText()} in the shop save, which is none of 0, 1, 2; it counts as owned.");
        return new ItemSaveData(id, ItemStatus.Available);
    }

    private static int ReadIndex(JsonProperty member, Logger log)
    {
        if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var index))
        {
            return index;
        }

        log.Warning($"The shop save's \"{member.Name}\" holds {member.Value.GetRawText()} instead of an integer; it counts as 0.");
        return 0;
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        _ => "an object",
    };
}
