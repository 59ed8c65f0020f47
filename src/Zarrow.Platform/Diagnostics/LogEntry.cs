namespace Zarrow.Platform.Diagnostics;

/// <summary>One logged line, kept for tests and the run report.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);
