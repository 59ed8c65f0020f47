/*
 * Feeds SfntHeader.LooksValid small hand-built font files and checks which it accepts. Font writes
 * a header with a single table record, and each test then spoils one thing: the version, the
 * table's range or the table count.
 */
using System.Buffers.Binary;
using Zarrow.Desktop.Text;

namespace Zarrow.Desktop.Tests.Text;

public class SfntHeaderTests
{
    [Theory]
    [InlineData(0x00010000u)]
    [InlineData(0x4F54544Fu)]
    [InlineData(0x74727565u)]
    public void TheHeader_AcceptsAWellFormedDirectory(uint version)
    {
        // The header takes 12 bytes and one record 16, so the table starts at 28 and its 4 bytes
        // end exactly at 32.
        Assert.True(SfntHeader.LooksValid(Font(version, tableOffset: 28, tableLength: 4, fileLength: 32)));
    }

    [Fact]
    public void TheHeader_RejectsTextAndFilesShorterThanTheDirectory()
    {
        Assert.False(SfntHeader.LooksValid("not a font"u8));
        // A known version on its own is not enough when the rest of the header is missing.
        Assert.False(SfntHeader.LooksValid([0, 1, 0, 0]));
    }

    [Fact]
    public void TheHeader_RejectsAnUnknownVersionTag()
    {
        Assert.False(SfntHeader.LooksValid(Font(0x12345678u, tableOffset: 28, tableLength: 4, fileLength: 32)));
    }

    /// <summary>
    /// The first table would end at 36 in a 32-byte file; the second starts far beyond the end.
    /// </summary>
    [Theory]
    [InlineData(28, 8, 32)]
    [InlineData(4000, 4, 32)]
    public void TheHeader_RejectsATableThatRunsPastTheEndAsInATruncatedFile(uint offset, uint length, int fileLength)
    {
        Assert.False(SfntHeader.LooksValid(Font(0x00010000u, offset, length, fileLength)));
    }

    [Fact]
    public void TheHeader_RejectsADirectoryClaimingMoreTablesThanTheFileHolds()
    {
        byte[] file = Font(0x00010000u, tableOffset: 28, tableLength: 4, fileLength: 32);
        // Forty records would need 12 + 40 × 16 = 652 bytes.
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), 40);

        Assert.False(SfntHeader.LooksValid(file));
    }

    /// <summary>
    /// The length must be at least 28 for the writes to fit. The record's tag and checksum stay
    /// zero.
    /// </summary>
    private static byte[] Font(uint version, uint tableOffset, uint tableLength, int fileLength)
    {
        var file = new byte[fileLength];
        BinaryPrimitives.WriteUInt32BigEndian(file, version);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12 + 8), tableOffset);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12 + 12), tableLength);
        return file;
    }
}
