using System.Text;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Replaces a file whole: the text goes to a temporary file beside it, is flushed to disk and is then
/// renamed over the target, so a crash at any moment leaves either the old file or the new one.
/// </summary>
internal sealed class AtomicFileWriter
{
    private const string TemporarySuffix = ".tmp";

    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Logger logger;
    private readonly Func<string, bool> beforeReplace;

    /// <param name="logger">Receives a line for every write that fails.</param>
    /// <param name="beforeReplace">
    /// Called with the flushed temporary file's path just before the rename. Returning false stops
    /// there, as a crash would: the target stays as it was and the temporary file is left behind.
    /// </param>
    public AtomicFileWriter(Logger logger, Func<string, bool>? beforeReplace = null)
    {
        this.logger = logger;
        this.beforeReplace = beforeReplace ?? (static _ => true);
    }

    public static string TemporaryPathFor(string path) => path + TemporarySuffix;

    public bool Write(string path, string text)
    {
        var temporaryPath = TemporaryPathFor(path);
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8WithoutMark.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (!beforeReplace(temporaryPath))
            {
                return false;
            }

            File.Move(temporaryPath, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            logger.Error($"Could not write {path}: {exception.Message}");
            DeleteQuietly(temporaryPath);
            return false;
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
