using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarrow.Platform.Storage;

/// <summary>
/// JSON for the game's plain records. Public fields and properties are written under their names
/// exactly as spelled in code, fields in declaration order; enums as their numbers; floats in their
/// shortest exact form (NaN and infinities as the strings "NaN", "Infinity", "-Infinity"). Pretty
/// text is indented by four spaces, one member per line, like a hand-edited designer file. Reading
/// accepts any whitespace, comments and trailing commas, ignores members the record does not have
/// and leaves missing ones at the record's defaults; a member named twice in one object is refused.
/// </summary>
public static class Json
{
    private const int IndentSize = 4;
    private const string NewLine = "\n";

    // Keeps names with accents or symbols readable; these files never end up inside HTML.
    private static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly JsonSerializerOptions CompactOptions = CreateOptions(indented: false);

    /// <summary>How records are written into pretty text.</summary>
    internal static readonly JsonSerializerOptions PrettyOptions = CreateOptions(indented: true);

    /// <summary>The layout of pretty text, for a writer that builds a file member by member.</summary>
    internal static readonly JsonWriterOptions PrettyWriterOptions = new()
    {
        Indented = true,
        IndentSize = IndentSize,
        NewLine = NewLine,
        Encoder = Encoder,
    };

    /// <summary>The value as JSON text, indented for reading when <paramref name="pretty"/> is set.</summary>
    public static string Serialize<T>(T value, bool pretty) =>
        JsonSerializer.Serialize(value, pretty ? PrettyOptions : CompactOptions);

    /// <summary>Reads <paramref name="json"/> as a <typeparamref name="T"/>; never throws.</summary>
    /// <returns>False with a reason in <paramref name="error"/> when the text is missing, malformed, holds
    /// only null or does not fit the record.</returns>
    public static bool TryDeserialize<T>(string? json, [NotNullWhen(true)] out T? value, out string error)
    {
        value = default;
        if (json is null)
        {
            error = "there is no text to read";
            return false;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(json, CompactOptions);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            error = $"not a valid {typeof(T).Name}: {exception.Message}";
            return false;
        }

        if (value is null)
        {
            error = $"the text holds null instead of a {typeof(T).Name}";
            return false;
        }

        error = string.Empty;
        return true;
    }

    /// <summary>The record read from <paramref name="json"/>, or null when it cannot be read; never throws.</summary>
    public static T? Deserialize<T>(string? json)
        where T : class =>
        TryDeserialize<T>(json, out var value, out _) ? value : null;

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = Encoder,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            // A name given twice would silently lose one of its values.
            AllowDuplicateProperties = false,
            WriteIndented = indented,
            IndentSize = IndentSize,
            NewLine = NewLine,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
