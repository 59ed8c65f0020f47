using System.Text.Json;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Game.Session;

/// <summary>Writes the run report as one JSON object, keys in the report's order, ending with the logged warnings and errors.</summary>
public static class RunReportWriter
{
    private static readonly JsonSerializerOptions ValueOptions = new() { WriteIndented = true };

    /// <summary>Fills the run's closing keys and writes the file; a file that cannot be written (its folder missing too) is logged as an error.</summary>
    public static bool Write(Runtime runtime, string path)
    {
        var report = RunReport.Of(runtime);
        report.Collecting.Invoke(report);
        report.Set("warnings", runtime.Log.Lines(LogLevel.Warning).ToArray());
        report.Set("errors", runtime.Log.Lines(LogLevel.Error).ToArray());
        try
        {
            File.WriteAllText(path, ToJson(report));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            runtime.Log.Error($"The run report could not be written to {path}: {exception.Message}");
            return false;
        }
    }

    public static string ToJson(RunReport report)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in report.Entries)
            {
                writer.WritePropertyName(key);
                if (value is null)
                {
                    writer.WriteNullValue();
                }
                else
                {
                    JsonSerializer.Serialize(writer, value, value.GetType(), ValueOptions);
                }
            }

            writer.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + Environment.NewLine;
    }
}
