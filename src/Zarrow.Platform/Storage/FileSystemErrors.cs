using System.Security;

namespace Zarrow.Platform.Storage;

/// <summary>The exceptions that file operations raise for bad paths, missing rights or failing disks.</summary>
internal static class FileSystemErrors
{
    public static bool IsExpected(Exception exception) =>
        exception is IOException
            or UnauthorizedAccessException
            or ArgumentException
            or NotSupportedException
            or SecurityException;
}
