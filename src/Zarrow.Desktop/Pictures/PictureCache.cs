using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Rasterised pictures kept on disk between runs, one compressed file per picture named by its fingerprint,
/// in a folder named after the rasteriser's build: a new build of the drawing code starts a fresh folder and
/// removes the old ones. A file that cannot be read or does not hold what its name says is broken: it is
/// ignored (the picture is drawn again and the file rewritten). Reads and writes may run on many threads.
/// </summary>
public sealed class PictureCache
{
    private const uint Magic = 0x4349505A; // "ZPIC"
    private const int FormatVersion = 1;
    private const int MaxSide = 8192;
    private const string FolderPrefix = "pictures-";
    private const string FileExtension = ".pic";

    private PictureCache(string folder)
    {
        Folder = folder;
    }

    public string Folder { get; }

    /// <summary>The cache under <paramref name="cacheRoot"/> for this build, with other builds' folders removed.</summary>
    public static PictureCache Open(string cacheRoot)
    {
        var folder = Path.Join(cacheRoot, FolderPrefix + BuildName());
        try
        {
            if (Directory.Exists(cacheRoot))
            {
                foreach (var old in Directory.EnumerateDirectories(cacheRoot, FolderPrefix + "*"))
                {
                    if (!string.Equals(Path.GetFullPath(old), Path.GetFullPath(folder), StringComparison.Ordinal))
                    {
                        Directory.Delete(old, recursive: true);
                    }
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Old folders only take room; the next start tries again.
        }

        return new PictureCache(folder);
    }

    /// <summary>The cached block of the picture with this fingerprint; false when there is none or it is broken.</summary>
    public bool TryRead(UInt128 fingerprint, out RasterPicture? block, out bool broken)
    {
        block = null;
        broken = false;
        var path = PathOf(fingerprint);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            using var reader = new BinaryReader(stream);
            var width = 0;
            var height = 0;
            if (reader.ReadUInt32() == Magic && reader.ReadInt32() == FormatVersion && ReadFingerprint(reader) == fingerprint)
            {
                width = reader.ReadInt32();
                height = reader.ReadInt32();
            }

            if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            {
                broken = true;
                return false;
            }

            var pixels = new byte[width * height * 4];
            using (var inflater = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true))
            {
                inflater.ReadExactly(pixels);
                Span<byte> beyond = stackalloc byte[1];
                if (inflater.Read(beyond) != 0)
                {
                    broken = true;
                    return false;
                }
            }

            block = new RasterPicture(width, height, pixels);
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            broken = true;
            return false;
        }
    }

    /// <summary>Stores a block whole or not at all: it is written beside its place and renamed over it. False when that failed.</summary>
    public bool Write(UInt128 fingerprint, RasterPicture block)
    {
        var path = PathOf(fingerprint);
        var temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
                {
                    writer.Write(Magic);
                    writer.Write(FormatVersion);
                    writer.Write((ulong)fingerprint);
                    writer.Write((ulong)(fingerprint >> 64));
                    writer.Write(block.Width);
                    writer.Write(block.Height);
                }

                using (var deflater = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true))
                {
                    deflater.Write(block.Pixels);
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // A leftover temporary file is never read; the next write of the picture replaces it.
            }

            return false;
        }
    }

    private static UInt128 ReadFingerprint(BinaryReader reader)
    {
        var low = reader.ReadUInt64();
        var high = reader.ReadUInt64();
        return ((UInt128)high << 64) | low;
    }

    // The drawing code's own build and the Skia it draws with: pixels drawn by another build may differ.
    private static string BuildName()
    {
        var drawing = typeof(PictureCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        var skia = typeof(SkiaSharp.SKBitmap).Assembly.GetName().Version?.ToString() ?? string.Empty;
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{FormatVersion}|{drawing}|{skia}"));
        return Convert.ToHexString(digest, 0, 8).ToLowerInvariant();
    }

    private string PathOf(UInt128 fingerprint) =>
        Path.Join(Folder, fingerprint.ToString("x32", CultureInfo.InvariantCulture) + FileExtension);
}
