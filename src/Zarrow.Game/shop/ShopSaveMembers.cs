using System.Text.Json;

/// <summary>
/// The member names of a shop save that the record does not have (unknown) and the ones it lacks (missing), at the
/// file's top and in each item record, e.g. "itemr" or items[2]."statuc". A damaged name shows as one of each; a
/// file the game wrote has neither. A text that is not a JSON object has none: its readers report it themselves.
/// </summary>
/// <remarks>
/// A file trimmed to a few members is a record with defaults and loses nothing; an unknown name may hold what the
/// player earned, and an item record without its status would read as locked, so those two look damaged.
/// </remarks>
internal sealed class ShopSaveMembers
{
    // Enough names to find the damage; a hostile file with thousands of them gives a short line all the same.
    private const int NAMES_SHOWN = 8;

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly string[] RecordNames =
    [
        nameof(PlayerSaveData.items),
        nameof(PlayerSaveData.selectedArrowIndex),
        nameof(PlayerSaveData.selectedStoneIndex),
        nameof(PlayerSaveData.selectedCatapultIndex),
        nameof(PlayerSaveData.selectedBackgroundIndex),
    ];

    private static readonly string[] ItemNames = [nameof(ItemSaveData.id), nameof(ItemSaveData.status)];

    private readonly List<string> unknown = new();
    private readonly List<string> missing = new();
    private bool anItemLacksItsStatus;

    private ShopSaveMembers()
    {
    }

    /// <summary>Names the record does not have, in the file's order.</summary>
    public IReadOnlyList<string> Unknown => unknown;

    /// <summary>Unknown names, or an item record without its status: what was written may be lost on the next write.</summary>
    public bool LookDamaged => unknown.Count > 0 || anItemLacksItsStatus;

    public static ShopSaveMembers Of(string text)
    {
        var members = new ShopSaveMembers();
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                members.Compare(document.RootElement, RecordNames, string.Empty);
                if (document.RootElement.TryGetProperty(nameof(PlayerSaveData.items), out var items) && items.ValueKind == JsonValueKind.Array)
                {
                    members.CompareItems(items);
                }
            }
        }
        catch (JsonException)
        {
            // Not JSON: the readers refuse the whole file with their own reason.
        }

        return members;
    }

    /// <summary>For a warning: "unknown members "itemr"; missing members "items"".</summary>
    public override string ToString()
    {
        var parts = new List<string>(2);
        if (unknown.Count > 0)
        {
            parts.Add("unknown members " + List(unknown));
        }

        if (missing.Count > 0)
        {
            parts.Add("missing members " + List(missing));
        }

        return string.Join("; ", parts);
    }

    private void CompareItems(JsonElement items)
    {
        var position = 0;
        foreach (var element in items.EnumerateArray())
        {
            // A record that is no object is left out by the shop's reader with its own warning.
            if (element.ValueKind == JsonValueKind.Object)
            {
                Compare(element, ItemNames, $"items[{position}].");
                anItemLacksItsStatus |= !element.TryGetProperty(nameof(ItemSaveData.status), out _);
            }

            position++;
        }
    }

    private void Compare(JsonElement element, string[] known, string prefix)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            if (Array.IndexOf(known, member.Name) >= 0)
            {
                seen.Add(member.Name);
            }
            else
            {
                unknown.Add(prefix + Quoted(member.Name));
            }
        }

        foreach (var name in known)
        {
            if (!seen.Contains(name))
            {
                missing.Add(prefix + Quoted(name));
            }
        }
    }

    private static string Quoted(string name) => JsonSerializer.Serialize(name);

    private static string List(List<string> names)
    {
        var shown = string.Join(", ", names.Take(NAMES_SHOWN));
        return names.Count > NAMES_SHOWN ? $"{shown} and {names.Count - NAMES_SHOWN} more" : shown;
    }
}
