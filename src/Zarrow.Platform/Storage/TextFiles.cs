using System.Globalization;
using System.Text;
using System.Text.Json;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Text files under one folder (the persistent data folder or the app data folder). Every path is
/// relative to that folder and may not leave it. Failures are logged and reported by the result;
/// nothing is thrown. Files made with <see cref="InMemory"/> live in memory only.
/// </summary>
public sealed class TextFiles
{
    private const string UnreadableSuffix = ".corrupt-";
    private const string KeptCopySuffix = ".kept-";

    private static readonly byte[] Utf8ByteOrderMark = [0xEF, 0xBB, 0xBF];
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string rootPrefix;
    private readonly Logger logger;
    private readonly AtomicFileWriter writer;
    private readonly MemoryFiles? memory;

    // Files that could not be read nor moved aside: never overwritten, so that nothing is lost.
    private readonly HashSet<string> protectedFiles = new(StringComparer.Ordinal);

    // Paths already checked and made absolute, so that a repeated save allocates nothing.
    private readonly Dictionary<string, string> resolvedPaths = new(StringComparer.Ordinal);

    private readonly JsonFileWriter json = new();

    // Paths whose leftover temporary file from an earlier run has been looked for.
    private readonly HashSet<string> leftoversChecked = new(StringComparer.Ordinal);

    public TextFiles(string root, Logger logger)
        : this(root, logger, new AtomicFileWriter(logger))
    {
    }

    internal TextFiles(string root, Logger logger, AtomicFileWriter writer, MemoryFiles? memory = null)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        rootPrefix = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        this.logger = logger;
        this.writer = writer;
        this.memory = memory;
    }

    /// <summary>True when the files live in memory and never touch the disk.</summary>
    public bool IsInMemory => memory is not null;

    /// <summary>Where the owners of these files report what they find in them.</summary>
    internal Logger Logger => logger;

    /// <summary>Absolute path of the folder that every path is relative to.</summary>
    public string Root { get; }

    /// <summary>Files under <paramref name="root"/> kept in <paramref name="memory"/>; folders that share it see each other's files.</summary>
    internal static TextFiles InMemory(string root, Logger logger, MemoryFiles memory) =>
        new(root, logger, new AtomicFileWriter(logger), memory);

    /// <summary>Joins two relative path pieces with the folder separator.</summary>
    public static string Combine(string first, string second) => Path.Join(first, second);

    /// <summary>The absolute path of <paramref name="path"/>, or null (logged) when it would leave the folder.</summary>
    public string? FullPath(string path) => Resolve(path);

    public bool Exists(string path)
    {
        var fullPath = Resolve(path);
        return fullPath is not null && (memory?.Exists(fullPath) ?? File.Exists(fullPath));
    }

    /// <summary>The whole file as text, or null (logged) when it is missing, cannot be read or is not UTF-8 text.</summary>
    public string? ReadAllText(string path)
    {
        if (TryReadText(path, out var text, out var problem))
        {
            return text;
        }

        if (problem.Length > 0)
        {
            logger.Error($"Could not read {FullPath(path)}: {problem}");
        }

        return null;
    }

    /// <summary>
    /// Reads the whole file as strict UTF-8 (a leading byte order mark is dropped). A file that is missing or
    /// cannot be opened is logged here; a file whose bytes are not UTF-8 is not, and its reason is given in
    /// <paramref name="undecodable"/> so that the owner can keep it aside as a corrupt file.
    /// </summary>
    public bool TryReadText(string path, out string text, out string undecodable)
    {
        text = string.Empty;
        undecodable = string.Empty;
        var fullPath = Resolve(path);
        if (fullPath is null)
        {
            return false;
        }

        if (memory is not null)
        {
            if (memory.Read(fullPath) is not { } content)
            {
                logger.Error($"Could not read {fullPath}: the file does not exist.");
                return false;
            }

            text = content;
            return true;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(fullPath);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            logger.Error($"Could not read {fullPath}: the file does not exist.");
            return false;
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            protectedFiles.Add(fullPath);
            logger.Error($"Could not read {fullPath}: {exception.Message} It will not be overwritten.");
            return false;
        }

        return TryDecode(bytes, out text, out undecodable);
    }

    /// <summary>
    /// Reads, quietly, the version of the file from before its last write, which the writes on some systems keep
    /// beside it until <see cref="RemoveStaleTemporary"/>; for an owner whose file could not be understood. False
    /// when there is none or it is not UTF-8 text; an interrupted write may have left it torn.
    /// </summary>
    public bool TryReadPreviousVersion(string path, out string text, out string previousPath)
    {
        text = string.Empty;
        previousPath = string.Empty;
        var fullPath = Resolve(path);
        if (fullPath is null || memory is not null)
        {
            return false;
        }

        previousPath = AtomicFileWriter.TemporaryPathFor(fullPath);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(previousPath);
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            return false;
        }

        return TryDecode(bytes, out text, out _);
    }

    /// <summary>
    /// Removes the temporary file that an interrupted write of <paramref name="path"/> in an earlier run may have
    /// left, quietly, the first time it is asked; later in the run that file holds the version before the last save,
    /// which the next save overwrites in place.
    /// </summary>
    public void RemoveStaleTemporary(string path)
    {
        var fullPath = Resolve(path);
        if (fullPath is null || memory is not null || !leftoversChecked.Add(fullPath))
        {
            return;
        }

        var temporaryPath = AtomicFileWriter.TemporaryPathFor(fullPath);
        try
        {
            if (File.Exists(temporaryPath))
            {
                File.Delete(temporaryPath);
            }
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            // Harmless if it stays: it is read only when the file beside it cannot be, and the next write replaces it.
        }
    }

    /// <summary>Replaces the file whole (temporary file, flush, rename), creating its folders if needed.</summary>
    public bool WriteAllText(string path, string text)
    {
        var fullPath = Resolve(path);
        if (fullPath is null)
        {
            return false;
        }

        if (protectedFiles.Contains(fullPath))
        {
            logger.Error($"Did not write {fullPath}: it could not be read earlier and is kept as it is.");
            return false;
        }

        if (memory is not null)
        {
            memory.Write(fullPath, text);
            return true;
        }

        return writer.Write(fullPath, text);
    }

    /// <summary>
    /// Replaces the file whole, as <see cref="WriteAllText"/> does, with the JSON that <paramref name="write"/> puts
    /// down for <paramref name="value"/> in the game's pretty layout (see <see cref="Json"/>); a repeated save
    /// allocates nothing.
    /// </summary>
    public bool WriteJson<T>(string path, T value, Action<Utf8JsonWriter, T> write) =>
        Resolve(path) is { } fullPath && WriteAllBytes(fullPath, json.Write(value, write));

    /// <summary>
    /// Replaces the file at <paramref name="fullPath"/> (a path <see cref="FullPath"/> gave) whole with UTF-8
    /// bytes; for a store that saves often and resolves its path once.
    /// </summary>
    internal bool WriteAllBytes(string fullPath, ReadOnlySpan<byte> utf8)
    {
        if (protectedFiles.Contains(fullPath))
        {
            logger.Error($"Did not write {fullPath}: it could not be read earlier and is kept as it is.");
            return false;
        }

        if (memory is not null)
        {
            memory.Write(fullPath, Encoding.UTF8.GetString(utf8));
            return true;
        }

        return writer.Write(fullPath, utf8);
    }

    /// <summary>Deletes the file; true when it is gone afterwards, including when it never existed.</summary>
    public bool Delete(string path)
    {
        var fullPath = Resolve(path);
        if (fullPath is null)
        {
            return false;
        }

        if (memory is not null)
        {
            memory.Delete(fullPath);
            return true;
        }

        try
        {
            File.Delete(fullPath);
            protectedFiles.Remove(fullPath);
            return true;
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            logger.Error($"Could not delete {fullPath}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Moves a file whose content could not be understood out of the way, to a name stamped with the UTC
    /// time, and warns once naming it, so that the caller can start from defaults without losing the
    /// file. Returns the kept file's path, or null (logged) when it could not be moved; the file is then
    /// left in place and never overwritten.
    /// </summary>
    public string? SetAsideUnreadable(string path, string reason)
    {
        var fullPath = Resolve(path);
        if (fullPath is null)
        {
            return null;
        }

        try
        {
            var keptPath = FreeKeptPath(fullPath, UnreadableSuffix, DateTime.UtcNow);
            if (memory is null)
            {
                File.Move(fullPath, keptPath, overwrite: false);
            }
            else
            {
                memory.Move(fullPath, keptPath);
            }

            logger.Warning($"Could not read {fullPath} ({reason}). Kept it as {keptPath} and started from defaults.");
            return keptPath;
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            protectedFiles.Add(fullPath);
            logger.Error(
                $"Could not read {fullPath} ({reason}) nor move it aside ({exception.Message}). " +
                "Started from defaults; the file is left as it is and will not be overwritten.");
            return null;
        }
    }

    /// <summary>
    /// Writes <paramref name="text"/> beside the file under a name stamped with the UTC time, as a copy of what the
    /// file held. Returns the copy's path, or null (logged) when it could not be written.
    /// </summary>
    public string? KeepCopy(string path, string text)
    {
        var fullPath = Resolve(path);
        if (fullPath is null)
        {
            return null;
        }

        var keptPath = FreeKeptPath(fullPath, KeptCopySuffix, DateTime.UtcNow);
        if (memory is not null)
        {
            memory.Write(keptPath, text);
            return keptPath;
        }

        return writer.Write(keptPath, text) ? keptPath : null;
    }

    // Strict UTF-8 without a leading byte order mark.
    private static bool TryDecode(byte[] bytes, out string text, out string undecodable)
    {
        text = string.Empty;
        undecodable = string.Empty;
        var start = bytes.AsSpan().StartsWith(Utf8ByteOrderMark) ? Utf8ByteOrderMark.Length : 0;
        try
        {
            text = StrictUtf8.GetString(bytes, start, bytes.Length - start);
            return true;
        }
        catch (DecoderFallbackException exception)
        {
            undecodable = $"it is not UTF-8 text: invalid bytes at offset {start + exception.Index}";
            return false;
        }
    }

    private string FreeKeptPath(string fullPath, string suffix, DateTime utcNow)
    {
        var stem = fullPath + suffix + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var candidate = stem;
        for (var copy = 2; memory?.Exists(candidate) ?? (File.Exists(candidate) || Directory.Exists(candidate)); copy++)
        {
            candidate = stem + "-" + copy.ToString(CultureInfo.InvariantCulture);
        }

        return candidate;
    }

    private string? Resolve(string path)
    {
        if (resolvedPaths.TryGetValue(path, out var known))
        {
            return known;
        }

        if (IsInsideRoot(path, out var fullPath))
        {
            resolvedPaths[path] = fullPath;
            return fullPath;
        }

        logger.Error($"Refused the file path \"{path}\": it must be a relative path inside {Root} without \"..\".");
        return null;
    }

    private bool IsInsideRoot(string path, out string fullPath)
    {
        fullPath = string.Empty;
        if (string.IsNullOrWhiteSpace(path) || path.Contains('\0') || Path.IsPathRooted(path) || path[0] is '/' or '\\')
        {
            return false;
        }

        foreach (var segment in path.Split('/', '\\'))
        {
            if (segment == "..")
            {
                return false;
            }
        }

        fullPath = Path.GetFullPath(Path.Join(Root, path));
        return fullPath.Length > rootPrefix.Length && fullPath.StartsWith(rootPrefix, StringComparison.Ordinal);
    }
}
