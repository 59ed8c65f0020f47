using System.Buffers.Binary;

namespace Zarrow.Desktop.Text;

/// <summary>
/// Cheap structural check of a TrueType/OpenType file before it reaches the native rasteriser,
/// which does not bounds-check and crashes the process on garbage or truncated files.
/// </summary>
public static class SfntHeader
{
    private const int TableRecordSize = 16;
    private const int DirectorySize = 12;

    public static bool LooksValid(ReadOnlySpan<byte> file)
    {
        if (file.Length < DirectorySize)
        {
            return false;
        }

        uint version = BinaryPrimitives.ReadUInt32BigEndian(file);
        bool knownVersion = version is 0x00010000 or 0x4F54544F or 0x74727565; // 1.0, "OTTO", "true"
        if (!knownVersion)
        {
            return false;
        }

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tableCount == 0 || DirectorySize + tableCount * TableRecordSize > file.Length)
        {
            return false;
        }

        for (int i = 0; i < tableCount; i++)
        {
            ReadOnlySpan<byte> record = file.Slice(DirectorySize + i * TableRecordSize, TableRecordSize);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > file.Length)
            {
                return false;
            }
        }

        return true;
    }
}
