/*
 * Pins down how PlayerSaveData.TryReadFile answers each kind of save file through two outputs, the
 * record and the error text. A missing file gives a fresh record, a file holding null gives no
 * record and an empty error, and malformed content gives no record and a reason. Each test starts
 * its own HeadlessRunner, places a file under PlayerSaveData.FILE_NAME if it needs one, and then
 * reads it back.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Shop;

public class PlayerSaveDataTests
{
    [Fact]
    public void AMissingFileIsAFreshRecord()
    {
        using var runner = new HeadlessRunner();

        var data = PlayerSaveData.TryReadFile(out var error);

        Assert.NotNull(data);
        Assert.Empty(data.items);
        Assert.Equal(0, data.selectedArrowIndex);
        Assert.Equal(string.Empty, error);
    }

    [Fact]
    public void TheFileKeepsItsMembersInOrderAndReadsBack()
    {
        using var runner = new HeadlessRunner();
        var saved = new PlayerSaveData { selectedArrowIndex = 2, selectedStoneIndex = 1 };
        saved.items.Add(new ItemSaveData("Arrows2", ItemStatus.Equipped));
        var text = Json.Serialize(saved, pretty: true);
        runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, text);

        var data = PlayerSaveData.TryReadFile(out _);

        // Compares the positions of the two names in the text, so moving the items after the
        // selected indexes in the file fails here even though the data would still read back.
        Assert.True(text.IndexOf("\"items\"", StringComparison.Ordinal) < text.IndexOf("\"selectedArrowIndex\"", StringComparison.Ordinal));
        // The status is stored as a number, and 2 is ItemStatus.Equipped.
        Assert.Contains("\"status\": 2", text);
        Assert.NotNull(data);
        Assert.Equal((2, 1), (data.selectedArrowIndex, data.selectedStoneIndex));
        Assert.Equal("Arrows2", Assert.Single(data.items).id);
    }

    [Fact]
    public void AFileThatIsNotJsonGivesNoRecordAndAReason()
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, "{ not json");

        var data = PlayerSaveData.TryReadFile(out var error);

        Assert.Null(data);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void AFileHoldingNullGivesNoRecordAndNoError()
    {
        using var runner = new HeadlessRunner();
        // The whitespace around the literal is deliberate input: it must not turn null into a
        // parse error.
        runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, " null\n");

        var data = PlayerSaveData.TryReadFile(out var error);

        Assert.Null(data);
        Assert.Equal(string.Empty, error);
    }

    /// <summary>
    /// Each text is well-formed JSON, so the refusal comes from checking its content. The reason
    /// must give the position of the bad element: in the third case items[0] is good and the error
    /// names items[1].
    /// </summary>
    [Theory]
    [InlineData("{\"items\": null}", "\"items\" is null")]
    [InlineData("{\"items\": [null]}", "items[0] is null")]
    [InlineData("{\"items\": [{\"id\": \"Arrows1\", \"status\": 1}, {\"id\": null, \"status\": 1}]}", "items[1].id is null")]
    [InlineData("{\"items\": [{\"id\": \"Arrows1\", \"status\": 7}]}", "items[0].status 7 is not")]
    [InlineData("{\"items\": [{\"id\": \"Arrows1\", \"status\": -1}]}", "items[0].status -1 is not")]
    public void AFileOfTheWrongShapeGivesNoRecordAndNamesThePart(string text, string reason)
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, text);

        var data = PlayerSaveData.TryReadFile(out var error);

        Assert.Null(data);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void AFileThatIsNotUtf8GivesNoRecordAndSaysSo()
    {
        using var runner = new HeadlessRunner(temporaryFolder: true);
        Directory.CreateDirectory(runner.DataFolder!);
        // The byte 0xF6 cannot occur in UTF-8, while the JSON around it is well formed, so only
        // the encoding can be the cause. It is written as raw bytes because a string could not
        // carry it.
        byte[] latin1Name = [.."{\"items\": [{\"id\": \"Arr"u8, 0xF6, .."ws1\", \"status\": 1}]}"u8];
        File.WriteAllBytes(Path.Join(runner.DataFolder!, PlayerSaveData.FILE_NAME), latin1Name);

        var data = PlayerSaveData.TryReadFile(out var error);

        Assert.Null(data);
        Assert.Contains("not UTF-8", error);
    }
}
