/*
 * Checks how TextFiles stores text under a root folder: exact round trips, replacement through a
 * temporary file, refused paths and setting a damaged file aside. xUnit builds a new instance of
 * the class for each test, so the folder, the logger and the TextFiles under test start fresh.
 * Tests act through TextFiles and then often look at the disk directly, which exposes a fault that
 * its reading and writing might share. The logger is the second witness: refused paths and failed
 * reads must come back as false or null plus an error entry, not as an exception.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Platform.Tests.Storage;

public sealed class TextFilesTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly Logger logger = new();
    private readonly string root;
    private readonly TextFiles files;

    public TextFilesTests()
    {
        // The root does not exist yet, so tests that place files by hand create it first. It sits
        // one level below the temporary folder, so a path escaping by one level lands where the
        // test can see it and Dispose removes it.
        root = temp.File("data");
        files = new TextFiles(root, logger);
    }

    public void Dispose() => temp.Dispose();

    [Fact]
    public void WriteThenRead_CreatesTheFoldersAndKeepsTheTextExactly()
    {
        // Mixed line endings and non-ASCII characters would expose newline translation or a wrong
        // encoding.
        const string text = "{\n    \"name\": \"Forêt ❌\"\n}\r\nlast line";
        var path = TextFiles.Combine("app", "GameModesData.json");

        Assert.True(files.WriteAllText(path, text));

        Assert.True(files.Exists(path));
        Assert.Equal(text, files.ReadAllText(path));
        Assert.Equal(text, File.ReadAllText(Path.Join(root, "app", "GameModesData.json")));
        Assert.False(File.Exists(Path.Join(root, "app", "GameModesData.json.tmp")));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void Write_ReplacesTheWholeFileWithoutAByteOrderMark()
    {
        files.WriteAllText("save.json", "a much longer first version");

        files.WriteAllText("save.json", "short");

        // Comparing bytes catches what a text read can hide: a byte order mark would add three
        // bytes in front, and a write without truncation would leave the tail of the longer first
        // version.
        Assert.Equal("short"u8.ToArray(), File.ReadAllBytes(Path.Join(root, "save.json")));
    }

    [Fact]
    public void Delete_RemovesTheFile_AndAMissingFileCountsAsDeleted()
    {
        files.WriteAllText("save.json", "x");

        Assert.True(files.Delete("save.json"));
        Assert.False(files.Exists("save.json"));
        // The second delete finds no file and still returns true without logging: the result means
        // "it is gone", not "it was there".
        Assert.True(files.Delete("save.json"));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void ReadingAMissingFile_GivesNullAndAnError()
    {
        Assert.Null(files.ReadAllText("missing.json"));

        Assert.Contains("missing.json", Assert.Single(logger.Lines(LogLevel.Error)));
    }

    [Fact]
    public void BytesThatAreNotUtf8_AreNotDecodedWithReplacementCharacters()
    {
        Directory.CreateDirectory(root);
        // Offsets count from zero, so offset 3 is 0xE9. In UTF-8 that byte opens a three-byte
        // sequence, but the 0x22 after it is not a continuation byte.
        File.WriteAllBytes(Path.Join(root, "save.json"), [0x7B, 0x22, 0x61, 0xE9, 0x22, 0x7D]);

        Assert.False(files.TryReadText("save.json", out _, out var undecodable));
        Assert.Equal("it is not UTF-8 text: invalid bytes at offset 3", undecodable);
        Assert.Empty(logger.Entries);

        Assert.Null(files.ReadAllText("save.json"));
        Assert.Contains("not UTF-8", Assert.Single(logger.Lines(LogLevel.Error)));
        // Undecodable content does not block a later write, unlike the path in
        // AFileThatCouldNotBeRead_IsNotOverwrittenAfterwards, which could not be read at all.
        Assert.True(files.WriteAllText("save.json", "{}"));
    }

    [Fact]
    public void WritingOverAFolder_FailsWithAnErrorInsteadOfThrowing()
    {
        // A folder that already holds the target name makes the write fail; the temporary file
        // must not stay behind.
        Directory.CreateDirectory(Path.Join(root, "taken"));

        Assert.False(files.WriteAllText("taken", "x"));

        Assert.Contains("taken", Assert.Single(logger.Lines(LogLevel.Error)));
        Assert.False(File.Exists(Path.Join(root, "taken.tmp")));
    }

    [Fact]
    public void AFileThatCouldNotBeRead_IsNotOverwrittenAfterwards()
    {
        Directory.CreateDirectory(Path.Join(root, "unreadable"));

        Assert.Null(files.ReadAllText("unreadable"));
        Assert.False(files.WriteAllText("unreadable", "defaults"));

        // One error comes from the failed read and one from the write. The failed read has to
        // block the write, or defaults would replace data that may still be intact.
        Assert.Equal(2, logger.ErrorCount);
        Assert.StartsWith("Did not write", logger.Lines(LogLevel.Error).Last());
        Assert.True(Directory.Exists(Path.Join(root, "unreadable")));
    }

    [Fact]
    public void FullPath_IsTheFileInsideTheRoot()
    {
        Assert.Equal(Path.Join(root, "shop_save.json"), files.FullPath("shop_save.json"));
        // A "." segment is dropped, whereas ".." is refused even where the result would stay
        // inside the root, as the third row of the next test shows.
        Assert.Equal(Path.Join(root, "app", "a.json"), files.FullPath("app/./a.json"));
    }

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("app/../../outside.json")]
    [InlineData("app/../inside-but-spelled-with-dots.json")]
    [InlineData("..\\outside.json")]
    [InlineData("..")]
    [InlineData("/tmp/outside.json")]
    [InlineData("\\outside.json")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("bad\0name")]
    public void PathsThatCouldLeaveTheRoot_AreRefusedByEveryOperation(string path)
    {
        // Writing a valid file first makes the root exist, so the listing at the end can prove
        // that this file is still there and nothing was added.
        files.WriteAllText("inside.json", "kept");
        var outside = temp.File("outside.json");

        Assert.False(files.WriteAllText(path, "escaped"));
        Assert.False(files.Exists(path));
        Assert.Null(files.ReadAllText(path));
        Assert.False(files.Delete(path));
        Assert.Null(files.FullPath(path));
        Assert.Null(files.SetAsideUnreadable(path, "test"));

        Assert.Equal(6, logger.ErrorCount);
        Assert.All(logger.Lines(LogLevel.Error), line => Assert.StartsWith("Refused the file path", line));
        Assert.False(File.Exists(outside));
        Assert.Equal(new[] { Path.Join(root, "inside.json") }, Directory.GetFiles(root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void ALeftoverTemporaryFile_IsRemovedOnTheFirstLook_AndThePreviousVersionASaveKeepsIsLeftAfterIt()
    {
        var temporaryPath = Path.Join(root, "save.json.tmp");
        Directory.CreateDirectory(root);
        File.WriteAllText(temporaryPath, "torn by an earlier run");

        // The first call for this path deletes the leftover. The call after the two saves must
        // leave the temporary file alone, because where names are swapped it holds "first", the
        // version that "second" replaced.
        files.RemoveStaleTemporary("save.json");
        Assert.False(File.Exists(temporaryPath));

        files.WriteAllText("save.json", "first");
        files.WriteAllText("save.json", "second");
        files.RemoveStaleTemporary("save.json");

        Assert.Equal(LinuxFiles.SwapsNames ? "first" : null, File.Exists(temporaryPath) ? File.ReadAllText(temporaryPath) : null);
        Assert.Equal("second", files.ReadAllText("save.json"));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void CrashBeforeTheRename_LeavesTheOldFile_AndTheNextWriteStillWorks()
    {
        files.WriteAllText("save.json", "old");
        string? flushedText = null;
        // The callback runs when the new text is in the temporary file but not yet renamed;
        // returning false ends the write there, as a crash would.
        var crashing = new TextFiles(root, logger, new AtomicFileWriter(logger, temporaryPath =>
        {
            flushedText = File.ReadAllText(temporaryPath);
            return false;
        }));

        Assert.False(crashing.WriteAllText("save.json", "new"));

        Assert.Equal("new", flushedText);
        Assert.Equal("old", files.ReadAllText("save.json"));
        Assert.True(File.Exists(Path.Join(root, "save.json.tmp")));

        Assert.True(files.WriteAllText("save.json", "newer"));
        Assert.Equal("newer", files.ReadAllText("save.json"));
        // Where names are swapped the temporary file now holds the version it replaced; elsewhere it is gone.
        var temporaryPath = Path.Join(root, "save.json.tmp");
        Assert.Equal(LinuxFiles.SwapsNames ? "old" : null, File.Exists(temporaryPath) ? File.ReadAllText(temporaryPath) : null);
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void SetAsideUnreadable_KeepsTheFileUnderATimestampedName_AndWarnsOnce()
    {
        files.WriteAllText("shop_save.json", "{ torn");

        var kept = files.SetAsideUnreadable("shop_save.json", "not JSON");

        Assert.NotNull(kept);
        Assert.Matches(@"shop_save\.json\.corrupt-\d{8}T\d{6}Z$", kept);
        Assert.Equal("{ torn", File.ReadAllText(kept));
        Assert.False(files.Exists("shop_save.json"));
        var warning = Assert.Single(logger.Lines(LogLevel.Warning));
        Assert.Contains(kept, warning);
        Assert.Contains("not JSON", warning);
    }

    [Fact]
    public void SetAsideUnreadable_NeverReplacesAnEarlierKeptFile()
    {
        files.WriteAllText("save.json", "first");
        var firstKept = files.SetAsideUnreadable("save.json", "bad");
        files.WriteAllText("save.json", "second");

        // Both calls usually fall within the same second, so a timestamp alone would give the same
        // name twice; the second call must find another one for "first" to survive.
        var secondKept = files.SetAsideUnreadable("save.json", "bad");

        Assert.NotNull(firstKept);
        Assert.NotNull(secondKept);
        Assert.NotEqual(firstKept, secondKept);
        Assert.Equal("first", File.ReadAllText(firstKept));
        Assert.Equal("second", File.ReadAllText(secondKept));
    }
}
