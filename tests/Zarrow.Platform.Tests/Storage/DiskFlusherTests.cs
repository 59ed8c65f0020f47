/*
 * Checks the division of work between AtomicFileWriter, which puts a complete file in place before
 * it returns, and DiskFlusher, which syncs written files to disk later. A write leaves its path
 * waiting in the flusher until the background thread, FlushNow or Dispose syncs it. Where the
 * system can swap two names, the previous version stays under the temporary path and is replaced
 * by the next write. Most tests use a very long delay so that they alone decide when a sync
 * happens.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;

namespace Zarrow.Platform.Tests.Storage;

public sealed class DiskFlusherTests : IDisposable
{
    /// <summary>
    /// Far longer than a test runs, so the background thread does not empty the queue before
    /// PendingCount is checked.
    /// </summary>
    private static readonly TimeSpan Never = TimeSpan.FromHours(1);

    private readonly TempFolder temp = new();
    private readonly Logger logger = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AWrite_IsCompleteAndInPlaceWhenItReturns_AndItsSyncWaits()
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        var path = temp.File("prefs.json");

        Assert.True(writer.Write(path, "first"u8));
        Assert.True(writer.Write(path, "second, longer"u8));

        Assert.Equal("second, longer", File.ReadAllText(path));
        // After the swap the temporary path holds the version before the last one; without
        // swapping, nothing is left there.
        Assert.Equal(LinuxFiles.SwapsNames ? "first" : null, TextOrNone(AtomicFileWriter.TemporaryPathFor(path)));
        // Two writes to one path wait as a single sync.
        Assert.Equal(1, flusher.PendingCount);
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void WritesOverTheKeptPreviousVersion_LeaveExactlyTheNewText_AfterALongerOrShorterOne()
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        var path = temp.File("shop_save.json");

        // The lengths vary because a write may land on the kept older file. Were that file not cut
        // to size, "4th" written over "short" would read "4thrt". The empty text checks that a
        // file can shrink to nothing.
        foreach (var text in new[] { "a long first version of the file", "short", "a longer third version", "4th", "" })
        {
            Assert.True(writer.Write(path, System.Text.Encoding.UTF8.GetBytes(text)));
            Assert.Equal(text, File.ReadAllText(path));
        }

        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void AFileDeletedOrMovedAsideBetweenWrites_IsWrittenAfreshByTheNext()
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        var path = temp.File("shop_save.json");
        writer.Write(path, "one"u8);
        // The second write creates a kept previous version where names are swapped, so the
        // deletion below leaves that version without its partner.
        writer.Write(path, "two"u8);

        File.Delete(path);
        Assert.True(writer.Write(path, "three"u8));
        Assert.Equal("three", File.ReadAllText(path));

        File.Move(path, path + ".corrupt-1");
        Assert.True(writer.Write(path, "four"u8));
        Assert.Equal("four", File.ReadAllText(path));
        // The moved file must keep its text: the next write has to create a new file at the path
        // and not reach the old one under its new name.
        Assert.Equal("three", File.ReadAllText(path + ".corrupt-1"));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void AFolderDeletedBetweenWrites_IsMadeAgainByTheNext()
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        var path = Path.Join(temp.Path, "saves", "shop_save.json");
        // The folder does not exist yet, so the first write has to create it as well.
        writer.Write(path, "one"u8);
        writer.Write(path, "two"u8);

        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        Assert.True(writer.Write(path, "three"u8));
        // The first write after the deletion starts from nothing, the second again finds a file to
        // replace; both ways must work in the new folder.
        Assert.True(writer.Write(path, "four"u8));

        Assert.Equal("four", File.ReadAllText(path));
        Assert.Empty(logger.Entries);
    }

    [Theory]
    [InlineData("forêt", "sauvegarde é.json")]
    [InlineData("城 ❌", "prefs.json")]
    public void APathWithNonAsciiLetters_IsWrittenOverAndOver(string folder, string name)
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        var path = Path.Join(temp.Path, folder, name);

        // The third write is the first that finds both a current file and a kept previous one, so
        // fewer rounds would not cover that path with these names.
        foreach (var text in new[] { "first", "second", "third" })
        {
            Assert.True(writer.Write(path, System.Text.Encoding.UTF8.GetBytes(text)));
            Assert.Equal(text, File.ReadAllText(path));
        }

        Assert.Equal(LinuxFiles.SwapsNames ? "second" : null, TextOrNone(AtomicFileWriter.TemporaryPathFor(path)));
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void FlushNow_SyncsEveryWaitingFile_OnTheCallingThread()
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        writer.Write(temp.File("prefs.json"), "{}"u8);
        writer.Write(temp.File("shop_save.json"), "{}"u8);
        // Different paths wait separately, unlike repeated writes to one path.
        Assert.Equal(2, flusher.PendingCount);

        flusher.FlushNow();

        Assert.Equal(0, flusher.PendingCount);
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void TheBackgroundThread_SyncsABurstOnItsOwn()
    {
        using var flusher = new DiskFlusher(logger, TimeSpan.FromMilliseconds(10));
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        for (var i = 0; i < 5; i++)
        {
            writer.Write(temp.File("prefs.json"), "{}"u8);
        }

        // PendingCount is not checked before this, since the thread may already have synced. The
        // wait ends as soon as the queue is empty; thirty seconds is only the limit for a slow
        // machine.
        Assert.True(SpinWait.SpinUntil(() => flusher.PendingCount == 0, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// A path that is gone by the time of its sync leaves the queue without a log entry, whether
    /// the file or its whole folder is missing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileOrItsFolderDeletedBeforeItsSync_IsNoFault(bool wholeFolder)
    {
        using var flusher = new DiskFlusher(logger, Never);
        var writer = new AtomicFileWriter(logger, flusher: flusher);
        var folder = Path.Join(temp.Path, "saves");
        var path = Path.Join(folder, "shop_save.json");
        writer.Write(path, "{}"u8);
        if (wholeFolder)
        {
            Directory.Delete(folder, recursive: true);
        }
        else
        {
            File.Delete(path);
        }

        flusher.FlushNow();

        Assert.Equal(0, flusher.PendingCount);
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void DisposingTheFlusher_SyncsWhatIsWaiting()
    {
        // There is no using here because Dispose is the step under test; PendingCount can still be
        // read afterwards.
        var flusher = new DiskFlusher(logger, Never);
        new AtomicFileWriter(logger, flusher: flusher).Write(temp.File("prefs.json"), "{}"u8);

        flusher.Dispose();

        Assert.Equal(0, flusher.PendingCount);
    }

    [Fact]
    public void ARuntimeOnDisk_SyncsItsSavesAtSceneChangeAndWhenFlushed()
    {
        using var runner = new HeadlessRunner(dataFolder: temp.Path);
        runner.Runtime.Scenes.Register("Next", _ => { });

        runner.Runtime.Prefs.SetInt("coinsCurrency", 5);
        Assert.True(runner.Runtime.Prefs.Save());
        // Changing the scene syncs what the Save before it left waiting.
        runner.LoadScene("Next");
        Assert.Equal(0, runner.Runtime.PendingDiskSyncs);

        runner.Runtime.Prefs.SetInt("coinsCurrency", 6);
        // Save is not called this time: Flush has to write the changed value as well as sync it,
        // and a new store then reads the 6 from disk.
        runner.Runtime.Flush();
        Assert.Equal(0, runner.Runtime.PendingDiskSyncs);
        Assert.Equal(6, new PreferenceStore(temp.Path, new Logger()).GetInt("coinsCurrency"));
    }

    [Fact]
    public void AFolder_CanBeSynced_AndAMissingOneSaysSo()
    {
        Assert.True(FolderSync.Sync(temp.Path));
        // On Linux and macOS a missing folder gives false; on other systems true is expected even
        // for a missing one.
        Assert.Equal(!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS(), FolderSync.Sync(temp.File("missing")));
    }

    /// <summary>
    /// Giving null for a missing file lets one assertion cover systems that keep the previous
    /// version and those that do not.
    /// </summary>
    private static string? TextOrNone(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
