using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Storage;
using Zarrow.Platform.UI;

/// <summary>
/// The player's shop state in the main menu: which items are owned and which one of each category is equipped.
/// A click on an item buys it (coins, stars, or free once a level is reached) or equips it; every equip is
/// written to "shop_save.json" and announced through <see cref="onShopChanged"/>. Coins and stars are taken only
/// once the purchase is stored: a write that fails changes nothing and charges nothing.
/// </summary>
public sealed class ShopManager : Component
{
    /// <summary>The menu scene's registered shop manager, or none.</summary>
    public static ShopManager? Instance => Runtime.Current.ActiveScene.GetSingleton<ShopManager>();

    public ShopDatabase? shopDatabase;
    public CurrencyData? currencyData;
    public StarsData? starsData;

    /// <summary>The containers whose children are the shop buttons.</summary>
    public RectLayout? arrowsPanel;
    public RectLayout? stonesPanel;
    public RectLayout? catapultsPanel;
    public RectLayout? backgroundsPanel;

    /// <summary>A shop button as the designer made it; the buttons already stand in the containers.</summary>
    public Template? shopButtonTemplate;

    /// <summary>Raised after every equip (and so every purchase) and after the save data is cleared.</summary>
    public static event OnShopChanged onShopChanged
    {
        add => ShopChangedListeners.Add(value);
        remove => ShopChangedListeners.Remove(value);
    }

    public PlayerSaveData saveData = new();

    /// <summary>Full path of the save file.</summary>
    public string savePath = string.Empty;

    // One list per run: a static event whose listeners belong to the runtime, not to the process.
    private static ListenerList<OnShopChanged> ShopChangedListeners =>
        Runtime.Current.Assets.GetOrAdd(static () => new ListenerList<OnShopChanged>(nameof(onShopChanged)));

    public ItemStatus GetItemStatus(string itemId) => FindRecord(itemId)?.status ?? ItemStatus.Locked;

    /// <summary>Changes the state in memory only; the next equip writes it.</summary>
    public void SetItemStatus(string id, ItemStatus status)
    {
        var record = FindRecord(id);
        if (record is not null)
        {
            record.status = status;
        }
        else
        {
            saveData.items.Add(new ItemSaveData(id, status));
        }
    }

    /// <summary>
    /// A shop button's click: an owned item is equipped, a locked one bought, an equipped one left as it is.
    /// A purchase or equip that could not be stored is reported as <see cref="PurchaseResult.ItemNotFound"/>.
    /// </summary>
    public PurchaseResult OnItemClick(string itemId)
    {
        var item = FindItem(itemId);
        if (item is null)
        {
            return PurchaseResult.ItemNotFound;
        }

        return GetItemStatus(itemId) switch
        {
            ItemStatus.Available => TryEquip(item) ? PurchaseResult.Success : PurchaseResult.ItemNotFound,
            ItemStatus.Locked => TryBuyItem(item),
            _ => PurchaseResult.Success,
        };
    }

    /// <summary>Buys and equips the item; the price is taken only after the purchase was stored.</summary>
    public PurchaseResult TryBuyItem(ShopItemData item)
    {
        switch (item.purchaseCurrency)
        {
            case PurchaseCurrency.Stars:
                if (starsData is null)
                {
                    Runtime.Log.Error("StarsData is not assigned to ShopManager!");
                    return PurchaseResult.InsufficientStars;
                }

                if (!starsData.CanSpend(item.price))
                {
                    // Refused by the wallet itself, which raises its low-balance event.
                    starsData.SpendStars(item.price);
                    return PurchaseResult.InsufficientStars;
                }

                break;
            case PurchaseCurrency.Coins:
                if (currencyData is null)
                {
                    Runtime.Log.Error("CurrencyData is not assigned to ShopManager!");
                    return PurchaseResult.InsufficientCoins;
                }

                if (!currencyData.CanSpend(item.price))
                {
                    currencyData.SpendCoins(item.price);
                    return PurchaseResult.InsufficientCoins;
                }

                break;
            case PurchaseCurrency.None:
                if (!IsItemUnlockedByLevel(item))
                {
                    Runtime.Log.Info($"Item {item.displayName} is locked. Required level {item.requiredLevel} in {item.unlockMode} mode.");
                    return PurchaseResult.LevelLocked;
                }

                break;
        }

        if (!TryStoreEquip(item, claim: true))
        {
            return PurchaseResult.ItemNotFound;
        }

        if (item.purchaseCurrency == PurchaseCurrency.Stars)
        {
            starsData!.SpendStars(item.price);
        }
        else if (item.purchaseCurrency == PurchaseCurrency.Coins)
        {
            currencyData!.SpendCoins(item.price);
        }

        AnnounceEquip(item);
        return PurchaseResult.Success;
    }

    /// <summary>Makes the item the equipped one of its category, stores it and announces it; ownership is the caller's to check.</summary>
    public void EquipItem(ShopItemData newItem) => TryEquip(newItem);

    /// <summary>
    /// Replaces the state with the save file's; a file that cannot be understood is kept aside and a fresh record used,
    /// and a file whose member names are not the record's is read as far as it can be, with a copy kept beside it.
    /// </summary>
    public void Load()
    {
        var files = Runtime.PersistentFiles;
        saveData = ReadSaveFile(files);
        ShopSaveCheck.Repair(saveData, shopDatabase, Runtime.Log);
    }

    /// <summary>Writes the whole state, pretty-printed, replacing the file; false (logged) when it could not be written.</summary>
    public bool Save() => Runtime.PersistentFiles.WriteJson(PlayerSaveData.FILE_NAME, saveData, ShopSaveWriter.Write);

    /// <summary>Deletes the save file and starts afresh, with no equipped background; nothing happens without a file.</summary>
    public void ClearSaveData()
    {
        var files = Runtime.PersistentFiles;
        if (!files.Exists(PlayerSaveData.FILE_NAME) || !files.Delete(PlayerSaveData.FILE_NAME))
        {
            return;
        }

        Runtime.Log.Info("Shop save data cleared at: " + savePath);
        Load();
        PlayerPrefManager.SetEquippedBackgroundId(string.Empty);
        RaiseShopChanged();
    }

    /// <summary>True when the item has no level requirement or its mode's chapter progress has reached it.</summary>
    public bool IsItemUnlockedByLevel(ShopItemData item) =>
        item.requiredLevel <= 0 || PlayerPrefManager.GetChapterIndex((int)item.unlockMode) >= item.requiredLevel;

    public bool CanAffordItem(ShopItemData item) => item.purchaseCurrency switch
    {
        PurchaseCurrency.Stars => starsData is not null && starsData.Stars >= item.price,
        PurchaseCurrency.Coins => currencyData is not null && currencyData.Coins >= item.price,
        PurchaseCurrency.None => true,
        _ => false,
    };

    public int GetCoins() => currencyData?.Coins ?? 0;

    public int GetStars() => starsData?.Stars ?? 0;

    /// <summary>Removes the buttons of the four containers.</summary>
    public void ClearAllShopButtons()
    {
        ClearPanelImmediate(arrowsPanel);
        ClearPanelImmediate(stonesPanel);
        ClearPanelImmediate(catapultsPanel);
        ClearPanelImmediate(backgroundsPanel);
        Runtime.Log.Info("All shop buttons cleared from panels.");
    }

    /// <summary>Empties the container at once, last child first; the children are destroyed at the end of the frame.</summary>
    public void ClearPanelImmediate(RectLayout? panel)
    {
        if (!panel.Exists())
        {
            return;
        }

        var children = panel.Transform;
        for (var i = children.ChildCount - 1; i >= 0; i--)
        {
            var child = children.GetChild(i).SceneObject;
            child.SetActive(false);
            child.Transform.SetParent(null, keepWorld: false);
            SceneObject.Destroy(child);
        }
    }

    protected override void OnCreate()
    {
        if (!SceneObject.Scene.TryRegisterSingleton(this))
        {
            SceneObject.Destroy(SceneObject);
        }

        savePath = TextFiles.Combine(Runtime.Folders.PersistentDataPath, PlayerSaveData.FILE_NAME);
        Load();
    }

    private static PlayerSaveData ReadSaveFile(TextFiles files)
    {
        var data = files.Exists(PlayerSaveData.FILE_NAME) ? ReadExistingFile(files) : new PlayerSaveData();
        files.RemoveStaleTemporary(PlayerSaveData.FILE_NAME);
        return data;
    }

    private static PlayerSaveData ReadExistingFile(TextFiles files)
    {
        PlayerSaveData? data = null;
        if (files.TryReadText(PlayerSaveData.FILE_NAME, out var text, out var error))
        {
            data = ShopSaveParser.Parse(text, Runtime.Current.Log, out error);
        }
        else if (error.Length == 0)
        {
            // Could not be opened: logged by the storage, which then never overwrites it.
            return new PlayerSaveData();
        }

        if (data is null)
        {
            files.SetAsideUnreadable(PlayerSaveData.FILE_NAME, error);
            return ReadPreviousVersion(files) ?? new PlayerSaveData();
        }

        // The next write replaces the file whole: whatever sits under a damaged name survives only in the copy.
        ShopSaveMemberReport.Report(files, text);
        return data;
    }

    // The version before the last save stays beside the file until the next start. When the file itself
    // cannot be understood (cut power before the disk had it), that version holds the latest items there are.
    private static PlayerSaveData? ReadPreviousVersion(TextFiles files)
    {
        if (!files.TryReadPreviousVersion(PlayerSaveData.FILE_NAME, out var text, out var previousPath)
            || ShopSaveParser.Parse(text, Runtime.Current.Log, out _) is not { } data)
        {
            return null;
        }

        Runtime.Current.Log.Warning($"Took the shop's items from {previousPath}, the save as it was one save earlier, instead of a fresh record.");
        return data;
    }

    private bool TryEquip(ShopItemData item)
    {
        if (!TryStoreEquip(item, claim: false))
        {
            return false;
        }

        AnnounceEquip(item);
        return true;
    }

    // Applies the equip (and, when claiming, the ownership) and writes it; on a failed write the state is as before.
    private bool TryStoreEquip(ShopItemData item, bool claim)
    {
        var before = saveData.Copy();
        if (claim)
        {
            SetItemStatus(item.id, ItemStatus.Available);
        }

        if (shopDatabase is not null)
        {
            foreach (var other in shopDatabase.GetAllItems())
            {
                if (other is not null && other.category == item.category && other.id != item.id && GetItemStatus(other.id) == ItemStatus.Equipped)
                {
                    SetItemStatus(other.id, ItemStatus.Available);
                }
            }
        }

        var position = shopDatabase?.GetItemsByCategory(item.category).IndexOf(item) ?? -1;
        saveData.SetSelectedIndex(item.category, position);
        SetItemStatus(item.id, ItemStatus.Equipped);
        if (Save())
        {
            return true;
        }

        saveData = before;
        return false;
    }

    private void AnnounceEquip(ShopItemData item)
    {
        if (item.category == ItemCategory.Backgrounds)
        {
            PlayerPrefManager.SetEquippedBackgroundId(item.id);
        }

        RaiseShopChanged();
    }

    private static void RaiseShopChanged() => ShopChangedListeners.Raise(0, static (listener, _) => listener());

    private ShopItemData? FindItem(string itemId)
    {
        if (shopDatabase is null)
        {
            Runtime.Log.Error("ShopDatabase is not assigned to ShopManager!");
            return null;
        }

        foreach (var item in shopDatabase.GetAllItems())
        {
            if (item is not null && item.id == itemId)
            {
                return item;
            }
        }

        return null;
    }

    private ItemSaveData? FindRecord(string id)
    {
        foreach (var record in saveData.items)
        {
            if (record.id == id)
            {
                return record;
            }
        }

        return null;
    }
}
