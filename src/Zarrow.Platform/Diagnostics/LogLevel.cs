/*
 * Ranks a logged line; Logger keeps running counts for Warning and Error.
 */
namespace Zarrow.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
