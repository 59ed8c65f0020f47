using System.Text.Json;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Writes the preference file's text (one object per value type, keys in ordinal order, then any members kept
/// from the file as read) in the game's pretty layout, into a buffer it keeps, so that a save allocates nothing
/// once the store has reached its size.
/// </summary>
internal sealed class PreferenceFileWriter
{
    // A comparison bound once: sorting with a comparer object would bind a new delegate on every save.
    private static readonly Comparison<string> Ordinal = string.CompareOrdinal;

    private readonly JsonFileWriter file = new();
    private readonly List<string> keys = new();

    /// <summary>The file's bytes, with the members the game does not use after its own; valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(
        Dictionary<string, int> ints,
        Dictionary<string, float> floats,
        Dictionary<string, string> strings,
        Dictionary<string, JsonElement>? others)
    {
        var json = file.Begin();
        json.WriteStartObject();

        json.WriteStartObject("ints");
        foreach (var key in SortedKeys(ints))
        {
            json.WriteNumber(key, ints[key]);
        }

        json.WriteEndObject();
        json.WriteStartObject("floats");
        foreach (var key in SortedKeys(floats))
        {
            WriteFloat(json, key, floats[key]);
        }

        json.WriteEndObject();
        json.WriteStartObject("strings");
        foreach (var key in SortedKeys(strings))
        {
            json.WriteString(key, strings[key]);
        }

        json.WriteEndObject();
        if (others is not null)
        {
            foreach (var (name, value) in others)
            {
                json.WritePropertyName(name);
                value.WriteTo(json);
            }
        }

        json.WriteEndObject();
        return file.End();
    }

    // Non-finite floats as the strings "NaN", "Infinity" and "-Infinity", as the game's JSON reads them.
    private static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        if (float.IsFinite(value))
        {
            json.WriteNumber(key, value);
        }
        else
        {
            json.WriteString(key, float.IsNaN(value) ? "NaN" : value > 0f ? "Infinity" : "-Infinity");
        }
    }

    private List<string> SortedKeys<T>(Dictionary<string, T> values)
    {
        keys.Clear();
        foreach (var key in values.Keys)
        {
            keys.Add(key);
        }

        keys.Sort(Ordinal);
        return keys;
    }
}
