/// <summary>One item's status in the shop save file.</summary>
public sealed class ItemSaveData
{
    public string id = string.Empty;
    public ItemStatus status;

    public ItemSaveData()
    {
    }

    public ItemSaveData(string id, ItemStatus status)
    {
        this.id = id;
        this.status = status;
    }
}
