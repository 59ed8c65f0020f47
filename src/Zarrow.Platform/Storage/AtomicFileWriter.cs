using System.Text;
using Microsoft.Win32.SafeHandles;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Replaces a file whole: the bytes go to a temporary file beside it, which is then renamed over the target, so
/// a crash at any moment leaves either the old file or the new one, and the new one is in place when the call
/// returns. With a <see cref="DiskFlusher"/> the file and its folder are synced to disk in the background;
/// without one, the temporary file is synced before the rename and the folder after it.
/// </summary>
internal sealed class AtomicFileWriter
{
    private const string TemporarySuffix = ".tmp";

    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Logger logger;
    private readonly Func<string, bool> beforeReplace;
    private readonly DiskFlusher? flusher;

    // Temporary paths, and the targets whose folder is known to exist, so that a repeated save allocates nothing.
    private readonly Dictionary<string, string> temporaryPaths = new(StringComparer.Ordinal);
    private readonly HashSet<string> targetsWithFolder = new(StringComparer.Ordinal);

    /// <param name="logger">Receives a line for every write that fails.</param>
    /// <param name="beforeReplace">
    /// Called with the written temporary file's path just before the rename. Returning false stops
    /// there, as a crash would: the target stays as it was and the temporary file is left behind.
    /// </param>
    /// <param name="flusher">Syncs replaced files off this thread; null syncs each write before it returns.</param>
    public AtomicFileWriter(Logger logger, Func<string, bool>? beforeReplace = null, DiskFlusher? flusher = null)
    {
        this.logger = logger;
        this.beforeReplace = beforeReplace ?? (static _ => true);
        this.flusher = flusher;
    }

    public static string TemporaryPathFor(string path) => path + TemporarySuffix;

    public bool Write(string path, string text) => Write(path, Utf8WithoutMark.GetBytes(text));

    public bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporaryPath = CachedTemporaryPath(path);
        try
        {
            EnsureFolder(path);
            WriteTemporary(temporaryPath, bytes);
            if (!beforeReplace(temporaryPath))
            {
                return false;
            }

            // The replaced file stays open until the flusher lets it go, so that freeing its blocks (slow on
            // disks that discard them at once) happens on the flusher's thread, not in the rename.
            var replaced = flusher is null ? null : OpenQuietly(path);
            File.Move(temporaryPath, path, overwrite: true);
            if (flusher is not null)
            {
                flusher.Enqueue(path, replaced);
            }
            else if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                FolderSync.Sync(folder);
            }

            return true;
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            logger.Error($"Could not write {path}: {exception.Message}");
            DeleteQuietly(temporaryPath);
            targetsWithFolder.Clear();
            return false;
        }
    }

    private void WriteTemporary(string temporaryPath, ReadOnlySpan<byte> bytes)
    {
        using var handle = File.OpenHandle(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, bytes, fileOffset: 0);
        if (flusher is null)
        {
            RandomAccess.FlushToDisk(handle);
        }
    }

    private string CachedTemporaryPath(string path)
    {
        if (!temporaryPaths.TryGetValue(path, out var temporaryPath))
        {
            temporaryPath = TemporaryPathFor(path);
            temporaryPaths[path] = temporaryPath;
        }

        return temporaryPath;
    }

    // Made once per folder; a failed write forgets them all, in case a folder was removed meanwhile.
    private void EnsureFolder(string path)
    {
        if (targetsWithFolder.Contains(path))
        {
            return;
        }

        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        targetsWithFolder.Add(path);
    }

    private static SafeFileHandle? OpenQuietly(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            return null;
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            // The leftover is harmless: readers never look at it and the next write replaces it.
        }
    }
}
