using Zarrow.Platform.Diagnostics;

/// <summary>
/// Brings a loaded shop save in line with the catalogue, never taking an item from the player: records of
/// the same id become one (owned if any of them was), a second equipped item of a category becomes owned, and
/// a selected index outside its list points at the category's equipped item, or 0. Records of ids the
/// catalogue lacks are kept as they are. One warning for each thing set right.
/// </summary>
internal static class ShopSaveCheck
{
    private static readonly ItemCategory[] Categories = Enum.GetValues<ItemCategory>();

    public static void Repair(PlayerSaveData data, ShopDatabase? catalogue, Logger log)
    {
        MergeDuplicates(data.items, log);
        if (catalogue is null)
        {
            return;
        }

        WarnAboutUnknownIds(data.items, catalogue, log);
        foreach (var category in Categories)
        {
            var list = catalogue.GetItemsByCategory(category);
            KeepOneEquipped(data, category, list, log);
            CheckSelectedIndex(data, category, list, log);
        }
    }

    private static void MergeDuplicates(List<ItemSaveData> items, Logger log)
    {
        var firstById = new Dictionary<string, ItemSaveData>(StringComparer.Ordinal);
        var kept = new List<ItemSaveData>(items.Count);
        foreach (var item in items)
        {
            if (!firstById.TryGetValue(item.id, out var first))
            {
                firstById.Add(item.id, item);
                kept.Add(item);
                continue;
            }

            log.Warning($"The shop save has more than one record of item {item.id}; they were joined into the first.");
            if (item.status > first.status)
            {
                first.status = item.status;
            }
        }

        items.Clear();
        items.AddRange(kept);
    }

    private static void WarnAboutUnknownIds(List<ItemSaveData> items, ShopDatabase catalogue, Logger log)
    {
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in catalogue.GetAllItems())
        {
            if (item is not null)
            {
                known.Add(item.id);
            }
        }

        foreach (var item in items)
        {
            if (!known.Contains(item.id))
            {
                log.Warning($"The shop save names item {item.id}, which the shop does not sell; its record is kept and not used.");
            }
        }
    }

    // More than one equipped item in a category: the one at the selected index stays equipped, else the first in list order.
    private static void KeepOneEquipped(PlayerSaveData data, ItemCategory category, List<ShopItemData> list, Logger log)
    {
        var equipped = new List<int>();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not null && StatusOf(data.items, list[i].id) is { status: ItemStatus.Equipped })
            {
                equipped.Add(i);
            }
        }

        if (equipped.Count < 2)
        {
            return;
        }

        var selected = data.GetSelectedIndex(category);
        var keep = equipped.Contains(selected) ? selected : equipped[0];
        foreach (var index in equipped)
        {
            if (index != keep)
            {
                StatusOf(data.items, list[index].id)!.status = ItemStatus.Available;
            }
        }

        log.Warning($"The shop save has {equipped.Count} {category} equipped; {list[keep].id} stays equipped and the others are owned.");
    }

    private static void CheckSelectedIndex(PlayerSaveData data, ItemCategory category, List<ShopItemData> list, Logger log)
    {
        var index = data.GetSelectedIndex(category);
        if (index == 0 || (index > 0 && index < list.Count))
        {
            return;
        }

        var repaired = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not null && StatusOf(data.items, list[i].id) is { status: ItemStatus.Equipped })
            {
                repaired = i;
                break;
            }
        }

        data.SetSelectedIndex(category, repaired);
        log.Warning($"The shop save selects {category} {index}, which the shop does not have; {category} {repaired} is used instead.");
    }

    private static ItemSaveData? StatusOf(List<ItemSaveData> items, string id)
    {
        foreach (var item in items)
        {
            if (item.id == id)
            {
                return item;
            }
        }

        return null;
    }
}
