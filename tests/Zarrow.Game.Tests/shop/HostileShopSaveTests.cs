/*
 * Tests the shop save's reader by comparing its result with an independent JSON parse of the same
 * bytes. The test serializes one known record, has HostileVariants derive damaged copies, and
 * passes each to Feed, which writes it to the save path and calls PlayerSaveData.TryReadFile. A
 * record that comes back goes on to SameAsWritten, which returns null for a match or a sentence on
 * the first difference. Failures are gathered, so one run can report up to twenty.
 */
using System.Text;
using System.Text.Json;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Shop;

/// <summary>
/// Feeds the shop save's reader damaged copies of a save the game wrote. For every copy: nothing throws, and either
/// the record read is exactly what the copy holds, or no record comes back with a reason (which every reader logs).
/// </summary>
public class HostileShopSaveTests
{
    [Fact]
    public void NoDamagedShopSave_IsReadOtherwiseThanWritten_WithoutAReason()
    {
        using var runner = new HeadlessRunner(temporaryFolder: true);
        Directory.CreateDirectory(runner.DataFolder!);
        // None of the selected indexes is 0, because a missing index also counts as 0 and a value
        // lost in reading would go unnoticed.
        var saved = new PlayerSaveData { selectedArrowIndex = 2, selectedStoneIndex = 1, selectedCatapultIndex = 1, selectedBackgroundIndex = 4 };
        saved.items.Add(new ItemSaveData("Arrows2", ItemStatus.Equipped));
        saved.items.Add(new ItemSaveData("Arrows1", ItemStatus.Available));
        saved.items.Add(new ItemSaveData("Stone1", ItemStatus.Equipped));
        var variants = HostileVariants.Of(Json.Serialize(saved, pretty: true), truncationStep: 1, flips: 800, invalidBytes: 100).ToList();
        var failures = new List<string>();

        foreach (var (name, bytes) in variants)
        {
            var failure = Feed(runner, bytes);
            if (failure is not null)
            {
                failures.Add($"{name}: {failure}");
            }
        }

        // With too few variants the check below could pass without proving much, so the size of
        // the input is checked first.
        Assert.True(variants.Count > 1000, $"only {variants.Count} variants");
        Assert.True(failures.Count == 0, $"{failures.Count} of {variants.Count} variants failed:\n{string.Join('\n', failures.Take(20))}");
    }

    private static string? Feed(HeadlessRunner runner, byte[] bytes)
    {
        File.WriteAllBytes(Path.Join(runner.DataFolder!, PlayerSaveData.FILE_NAME), bytes);

        PlayerSaveData? data;
        string error;
        try
        {
            data = PlayerSaveData.TryReadFile(out error);
        }
        catch (Exception exception)
        {
            return $"{exception.GetType().Name}: {exception.Message}";
        }

        if (data is null)
        {
            return error.Length > 0 || IsJsonNull(bytes) ? null : "no record and no reason";
        }

        return SameAsWritten(bytes, data);
    }

    /// <summary>
    /// This decoder replaces invalid bytes instead of throwing, so damaged text just fails the
    /// comparison.
    /// </summary>
    private static bool IsJsonNull(byte[] bytes) => Encoding.UTF8.GetString(bytes).Trim() == "null";

    private static string? SameAsWritten(byte[] bytes, PlayerSaveData data)
    {
        JsonElement root;
        try
        {
            // Strict decoding makes invalid UTF-8 throw, which counts as not JSON. Trailing commas
            // and comments are tolerated, so a record read from such a file is still compared
            // member by member.
            using var document = JsonDocument.Parse(new UTF8Encoding(false, true).GetString(bytes), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            // Clone keeps the element usable after the document is disposed at the end of this
            // block.
            root = document.RootElement.Clone();
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
        {
            return "a record was read from a file that is not JSON";
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            return "a record was read from a file that is not a JSON object";
        }

        foreach (var (name, value) in new[]
        {
            ("selectedArrowIndex", data.selectedArrowIndex), ("selectedStoneIndex", data.selectedStoneIndex),
            ("selectedCatapultIndex", data.selectedCatapultIndex), ("selectedBackgroundIndex", data.selectedBackgroundIndex),
        })
        {
            // Compares raw text, so a written 2.0 read as 2 is a failure. A member that is absent,
            // say because its name was damaged, must have been read as 0.
            var written = root.TryGetProperty(name, out var member) ? member.GetRawText() : "0";
            if (written != value.ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                return $"{name} is written as {written} but read as {value}";
            }
        }

        var items = root.TryGetProperty("items", out var list) ? list.EnumerateArray().ToList() : [];
        if (items.Count != data.items.Count)
        {
            return $"{items.Count} items are written but {data.items.Count} read";
        }

        for (var i = 0; i < items.Count; i++)
        {
            var id = items[i].TryGetProperty("id", out var idText) ? idText.GetString() : string.Empty;
            var status = items[i].TryGetProperty("status", out var statusNumber) ? statusNumber.GetInt32() : 0;
            // The range check applies even when both sides agree: a status written as 3 and read
            // as 3 still fails.
            if (id != data.items[i].id || status != (int)data.items[i].status || status is < 0 or > 2)
            {
                return $"items[{i}] is written as {items[i].GetRawText()} but read as {data.items[i].id} {data.items[i].status}";
            }
        }

        return null;
    }
}
