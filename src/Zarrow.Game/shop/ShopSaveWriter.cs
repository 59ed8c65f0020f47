using System.Text.Json;

/// <summary>
/// Writes the shop save record member by member, in declaration order with the fields' own names and each status
/// as its number, as the serialiser would, but without its per-call allocations.
/// </summary>
internal static class ShopSaveWriter
{
    public static void Write(Utf8JsonWriter json, PlayerSaveData data)
    {
        json.WriteStartObject();
        json.WriteStartArray(nameof(PlayerSaveData.items));
        foreach (var item in data.items)
        {
            json.WriteStartObject();
            json.WriteString(nameof(ItemSaveData.id), item.id);
            json.WriteNumber(nameof(ItemSaveData.status), (int)item.status);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteNumber(nameof(PlayerSaveData.selectedArrowIndex), data.selectedArrowIndex);
        json.WriteNumber(nameof(PlayerSaveData.selectedStoneIndex), data.selectedStoneIndex);
        json.WriteNumber(nameof(PlayerSaveData.selectedCatapultIndex), data.selectedCatapultIndex);
        json.WriteNumber(nameof(PlayerSaveData.selectedBackgroundIndex), data.selectedBackgroundIndex);
        json.WriteEndObject();
    }
}
