using System.Buffers;
using System.Text.Json;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Builds pretty JSON files (the layout of <see cref="Json"/>) in a buffer it keeps, so that a repeated save
/// allocates nothing once the buffer has reached the file's size.
/// </summary>
internal sealed class JsonFileWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter json;

    public JsonFileWriter()
    {
        json = new Utf8JsonWriter(buffer, Json.PrettyWriterOptions);
    }

    /// <summary>An empty file to write into; what an earlier file left is dropped.</summary>
    public Utf8JsonWriter Begin()
    {
        buffer.ResetWrittenCount();
        json.Reset();
        return json;
    }

    /// <summary>The file's bytes; valid until the next <see cref="Begin"/>.</summary>
    public ReadOnlySpan<byte> End()
    {
        json.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>The file that <paramref name="write"/> puts down for <paramref name="value"/>; valid until the next call.</summary>
    public ReadOnlySpan<byte> Write<T>(T value, Action<Utf8JsonWriter, T> write)
    {
        write(Begin(), value);
        return End();
    }
}
