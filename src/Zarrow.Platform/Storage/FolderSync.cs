using System.Runtime.InteropServices;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Makes a folder's entries durable (after a rename into it) with the system's fsync on the folder itself,
/// where the system allows it; elsewhere renames are durable on their own and this does nothing.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <returns>False when the folder could not be opened or synced.</returns>
    public static bool Sync(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }

        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
        {
            return false;
        }

        var synced = FileSync(descriptor) == 0;
        _ = Close(descriptor);
        return synced;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
