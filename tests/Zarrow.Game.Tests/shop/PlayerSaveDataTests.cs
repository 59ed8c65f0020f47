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

        Assert.True(text.IndexOf("\"items\"", StringComparison.Ordinal) < text.IndexOf("\"selectedArrowIndex\"", StringComparison.Ordinal));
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
        runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, " null\n");

        var data = PlayerSaveData.TryReadFile(out var error);

        Assert.Null(data);
        Assert.Equal(string.Empty, error);
    }
}
