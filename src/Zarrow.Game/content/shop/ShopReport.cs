using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Shop;

/// <summary>
/// Puts the shop's stored state into the run report under "shop": the equipped item's id of each category
/// (null when none is) and the ids of every owned item, read from the save file when the report is written,
/// so a battle run reports what it played with.
/// </summary>
public static class ShopReport
{
    public const string KEY = "shop";

    /// <summary>Fills the report's "shop" key each time the runtime's report is written.</summary>
    public static void Attach(Runtime runtime) => RunReport.Of(runtime).Collecting.AddListener(report => Fill(report, runtime));

    public static void Fill(RunReport report, Runtime runtime)
    {
        var save = PlayerSaveData.TryReadFile(runtime.PersistentFiles, out _) ?? new PlayerSaveData();
        var catalogue = ShopCatalogue.FillShared();
        var equipped = new Dictionary<string, string?>();
        foreach (var category in Enum.GetValues<ItemCategory>())
        {
            equipped[category.ToString()] = EquippedIn(catalogue.GetItemsByCategory(category), save);
        }

        var owned = new List<string>();
        foreach (var record in save.items)
        {
            if (record.status is ItemStatus.Available or ItemStatus.Equipped)
            {
                owned.Add(record.id);
            }
        }

        report.Set(KEY, new Dictionary<string, object> { ["equipped"] = equipped, ["owned"] = owned });
    }

    private static string? EquippedIn(List<ShopItemData> items, PlayerSaveData save)
    {
        foreach (var record in save.items)
        {
            if (record.status == ItemStatus.Equipped && items.Exists(item => item?.id == record.id))
            {
                return record.id;
            }
        }

        return null;
    }
}
