namespace Zarrow.Platform.Diagnostics;

/// <summary>
/// Collects every logged line and forwards it to an optional sink (the console in the desktop build). Lines
/// may come from more than one thread (the window opens while the scene is built): each is written whole.
/// </summary>
public sealed class Logger
{
    private readonly List<LogEntry> entries = new();

    /// <summary>Receives every line as it is logged; null keeps the logger silent.</summary>
    public Action<LogEntry>? Sink { get; set; }

    public IReadOnlyList<LogEntry> Entries => entries;

    public int ErrorCount { get; private set; }

    public int WarningCount { get; private set; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public IEnumerable<string> Lines(LogLevel level)
    {
        foreach (var entry in entries)
        {
            if (entry.Level == level)
            {
                yield return entry.Message;
            }
        }
    }

    public void Clear()
    {
        entries.Clear();
        ErrorCount = 0;
        WarningCount = 0;
    }

    private void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (entries)
        {
            entries.Add(entry);
            if (level == LogLevel.Error)
            {
                ErrorCount++;
            }
            else if (level == LogLevel.Warning)
            {
                WarningCount++;
            }

            Sink?.Invoke(entry);
        }
    }
}
