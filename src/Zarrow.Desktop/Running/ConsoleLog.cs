using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Running;

/// <summary>Prints every logged line on standard error, marked with its level.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => "error",
            LogLevel.Warning => "warning",
            _ => "info",
        };
        Console.Error.WriteLine($"{level}: {entry.Message}");
    }
}
