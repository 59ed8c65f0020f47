using System.Text;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Replaces a file whole: the bytes go to a temporary file beside it, which then takes the target's place in one
/// step, so a crash at any moment leaves either the old file or the new one, and the new one is in place when the
/// call returns. On Linux the temporary file and the target swap names, so the temporary file keeps the previous
/// version (read back by <see cref="TextFiles.TryReadPreviousVersion"/> when the target turns out unreadable) and
/// the next write overwrites it in place: no file is made or freed on the caller's thread. With a
/// <see cref="DiskFlusher"/> the file and its folder are synced to disk in the background; without one, the
/// temporary file is synced before the swap and the folder after it.
/// </summary>
internal sealed class AtomicFileWriter
{
    private const string TemporarySuffix = ".tmp";

    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Logger logger;
    private readonly Func<string, bool> beforeReplace;
    private readonly DiskFlusher? flusher;

    // What a repeated save of a path needs, made once so that the save allocates nothing.
    private readonly Dictionary<string, Target> targets = new(StringComparer.Ordinal);

    /// <param name="logger">Receives a line for every write that fails.</param>
    /// <param name="beforeReplace">
    /// Called with the written temporary file's path just before it takes the target's place. Returning false
    /// stops there, as a crash would: the target stays as it was and the temporary file is left behind.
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
        var known = targets.ContainsKey(path);
        var target = TargetFor(path);
        try
        {
            target.Prepare();
            if (!LinuxFiles.TryWrite(target.TemporaryPathBytes, bytes, sync: flusher is null))
            {
                WriteTemporary(target.TemporaryPath, bytes);
            }

            if (!beforeReplace(target.TemporaryPath))
            {
                return false;
            }

            // A swap needs a file on both sides; the first write of a new file, or a system without swaps, renames.
            if (!(target.IsFile && LinuxFiles.TrySwap(target.TemporaryPathBytes, target.PathBytes)))
            {
                File.Move(target.TemporaryPath, path, overwrite: true);
            }

            target.IsFile = true;
            if (flusher is not null)
            {
                flusher.Enqueue(path);
            }
            else if (target.Folder is { Length: > 0 } folder)
            {
                FolderSync.Sync(folder);
            }

            return true;
        }
        catch (DirectoryNotFoundException) when (known)
        {
            // The folder was removed since the last write: made again, once.
            targets.Remove(path);
            return Write(path, bytes);
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            logger.Error($"Could not write {path}: {exception.Message}");
            DeleteQuietly(target.TemporaryPath);
            // Looked at afresh next time, in case the folder or the file was removed meanwhile.
            targets.Remove(path);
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

    private Target TargetFor(string path)
    {
        if (!targets.TryGetValue(path, out var target))
        {
            target = new Target(path);
            targets[path] = target;
        }

        return target;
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

    /// <summary>A written path with its temporary file, both also encoded for the system calls.</summary>
    private sealed class Target(string path)
    {
        private bool prepared;

        public string TemporaryPath { get; } = TemporaryPathFor(path);

        public byte[] PathBytes { get; } = LinuxFiles.Encode(path);

        public byte[] TemporaryPathBytes { get; } = LinuxFiles.Encode(TemporaryPathFor(path));

        public string? Folder { get; } = Path.GetDirectoryName(path);

        /// <summary>True when the target is known to be a file (not missing, not a folder).</summary>
        public bool IsFile { get; set; }

        /// <summary>Makes the folder and looks at the target, once.</summary>
        public void Prepare()
        {
            if (prepared)
            {
                return;
            }

            if (!string.IsNullOrEmpty(Folder))
            {
                Directory.CreateDirectory(Folder);
            }

            IsFile = File.Exists(path);
            prepared = true;
        }
    }
}
