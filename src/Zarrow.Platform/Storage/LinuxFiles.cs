using System.Runtime.InteropServices;
using System.Text;

namespace Zarrow.Platform.Storage;

/// <summary>
/// The system calls behind a save on Linux, on paths encoded once, so that a save allocates nothing: writing a
/// file over its own old bytes (no new file to make, no blocks to free) and swapping two names in one step. Each
/// returns false when a call fails or the system has none; the caller then takes the portable way, which reports
/// the error.
/// </summary>
internal static class LinuxFiles
{
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int CloseOnExec = 0x80000;
    private const int ReadWriteForAll = 0x1B6;
    private const int CurrentFolder = -100;
    private const uint Exchange = 0x2;

    public static bool IsSupported { get; } = OperatingSystem.IsLinux();

    /// <summary>True while the system can swap names; older C libraries lack the call, and then every write renames.</summary>
    public static bool SwapsNames => hasSwap;

    private static bool hasSwap = IsSupported;

    /// <summary>The path as the system calls take it: UTF-8 ending in a zero byte.</summary>
    public static byte[] Encode(string path)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(path) + 1];
        Encoding.UTF8.GetBytes(path, bytes);
        return bytes;
    }

    /// <summary>Makes the file hold exactly <paramref name="bytes"/>, creating it if needed; synced when asked.</summary>
    public static bool TryWrite(byte[] path, ReadOnlySpan<byte> bytes, bool sync)
    {
        if (!IsSupported)
        {
            return false;
        }

        var descriptor = Open(path, WriteOnly | Create | CloseOnExec, ReadWriteForAll);
        if (descriptor < 0)
        {
            return false;
        }

        var written = WriteAll(descriptor, bytes) && Truncate(descriptor, bytes.Length) == 0 && (!sync || FileSync(descriptor) == 0);
        return Close(descriptor) == 0 && written;
    }

    /// <summary>Swaps what the two names point at, atomically; false when either is missing.</summary>
    public static bool TrySwap(byte[] first, byte[] second)
    {
        if (!hasSwap)
        {
            return false;
        }

        try
        {
            return RenameAt(CurrentFolder, first, CurrentFolder, second, Exchange) == 0;
        }
        catch (EntryPointNotFoundException)
        {
            hasSwap = false;
            return false;
        }
    }

    private static bool WriteAll(int descriptor, ReadOnlySpan<byte> bytes)
    {
        var offset = 0;
        while (offset < bytes.Length)
        {
            var rest = bytes[offset..];
            var written = PositionalWrite(descriptor, ref MemoryMarshal.GetReference(rest), (nuint)rest.Length, offset);
            if (written <= 0)
            {
                return false;
            }

            offset += (int)written;
        }

        return true;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags, int mode);

    [DllImport("libc", EntryPoint = "pwrite")]
    private static extern nint PositionalWrite(int descriptor, ref byte bytes, nuint count, long offset);

    [DllImport("libc", EntryPoint = "ftruncate")]
    private static extern int Truncate(int descriptor, long length);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "renameat2")]
    private static extern int RenameAt(int fromFolder, byte[] from, int toFolder, byte[] to, uint flags);
}
