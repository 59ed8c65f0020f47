/*
 * Fills a run report with values of several kinds, turns it into JSON and parses that again, so
 * order and types are judged as a reader of the file would find them.
 */
using System.Text.Json;
using Zarrow.Game.Session;
using Zarrow.Game.Content.Scenes;

namespace Zarrow.Game.Tests.Session;

public class RunReportWriterTests
{
    [Fact]
    public void Keys_KeepTheOrderTheyWereFirstSetIn_AndValuesKeepTheirKinds()
    {
        var report = new RunReport();
        report.Set("scene", SceneNames.Gallery);
        report.Set("frames", 0);
        report.Set("wavesCleared", 3);
        // Setting a key again replaces its value but not its place: frames becomes 120 and still
        // stands second, ahead of wavesCleared.
        report.Set("frames", 120);
        report.Set("won", true);
        // A null is written as a JSON null, so the key stays in the report.
        report.Set("result", null);
        report.Set("coins", new[] { 15, 30 });

        using var json = JsonDocument.Parse(RunReportWriter.ToJson(report));

        var root = json.RootElement;
        Assert.Equal(["scene", "frames", "wavesCleared", "won", "result", "coins"], root.EnumerateObject().Select(property => property.Name));
        Assert.Equal(120, root.GetProperty("frames").GetInt32());
        Assert.True(root.GetProperty("won").GetBoolean());
        Assert.Equal(JsonValueKind.Null, root.GetProperty("result").ValueKind);
        Assert.Equal([15, 30], root.GetProperty("coins").EnumerateArray().Select(value => value.GetInt32()));
    }
}
