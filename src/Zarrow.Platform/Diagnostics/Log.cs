/*
 * Forwards each line to the logger of the runtime entered on this thread, and throws
 * InvalidOperationException when none is entered.
 */
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Diagnostics;

/// <summary>Static view of the current runtime's logger.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Log.Info(message);

    public static void Warning(string message) => Runtime.Current.Log.Warning(message);

    public static void Error(string message) => Runtime.Current.Log.Error(message);
}
