/*
 * Pins down the text that Json writes for plain classes with public fields and what it accepts
 * when reading them back. Small private record types cover enums, lists, arrays, nesting and
 * default values. Writing is compared with exact text in the pretty and compact forms; reading is
 * checked for tolerance of extra or missing members and for a clean refusal of bad text.
 */
using Zarrow.Platform.Storage;

namespace Zarrow.Platform.Tests.Storage;

public class JsonTests
{
    /// <summary>
    /// Saved as numbers from 0 to 2 in this order, so moving a member changes the expected text of
    /// the tests.
    /// </summary>
    private enum Status
    {
        Locked,
        Available,
        Equipped,
    }

    /// <summary>
    /// Has no parameterless constructor, and Json must still be able to read it.
    /// </summary>
    private sealed class Entry
    {
        public string id;
        public Status status;

        public Entry(string id, Status status)
        {
            this.id = id;
            this.status = status;
        }
    }

    private sealed class Save
    {
        public List<Entry> items = new();
        public int selectedArrowIndex;
        /// <summary>
        /// A default other than zero shows whether a member missing from the text keeps its initial
        /// value or is reset.
        /// </summary>
        public int selectedStoneIndex = 7;
    }

    private sealed class Group
    {
        public string enemyId = "";
        public int count;
        public float spawnInterval;
        public bool isMelee;
        public int xpReward = 5;
    }

    private sealed class Wave
    {
        public string waveName = "";
        public Group[] enemyGroups = [];
        public bool isCastleWave;
    }

    private sealed class Catalogue
    {
        public Wave[] AllWaves = [];
    }

    [Fact]
    public void Pretty_WritesFieldsAsSpelledInDeclarationOrder_EnumsAsNumbers_IndentedByFour()
    {
        var save = new Save { items = { new Entry("arrow_fire", Status.Equipped), new Entry("stone_1", Status.Available) }, selectedArrowIndex = 2 };

        var text = Json.Serialize(save, pretty: true);

        // The indentation of the closing quotes is removed from each line, so the expected text
        // starts at column zero and has no final newline. Its line breaks are those of this source
        // file and must match the ones Serialize writes.
        const string expected = """
            {
                "items": [
                    {
                        "id": "arrow_fire",
                        "status": 2
                    },
                    {
                        "id": "stone_1",
                        "status": 1
                    }
                ],
                "selectedArrowIndex": 2,
                "selectedStoneIndex": 7
            }
            """;
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Compact_HasNoWhitespace_AndKeepsPascalCaseFieldNames()
    {
        var catalogue = new Catalogue { AllWaves = [new Wave { waveName = "W1", enemyGroups = [new Group { enemyId = "orc", count = 3, spawnInterval = 1.5f }] }] };

        var text = Json.Serialize(catalogue, pretty: false);

        // Fields left at their defaults are written too: isMelee and xpReward were not set above.
        Assert.Equal(
            "{\"AllWaves\":[{\"waveName\":\"W1\",\"enemyGroups\":[{\"enemyId\":\"orc\",\"count\":3,\"spawnInterval\":1.5,\"isMelee\":false,\"xpReward\":5}],\"isCastleWave\":false}]}",
            text);
    }

    [Fact]
    public void NestedRecords_RoundTrip()
    {
        var catalogue = new Catalogue
        {
            AllWaves =
            [
                new Wave { waveName = "Forêt 1", enemyGroups = [new Group { enemyId = "goblin", count = 4, spawnInterval = 0.7f, isMelee = true, xpReward = 9 }] },
                new Wave { waveName = "castle", enemyGroups = [new Group { enemyId = "mage", spawnInterval = 2.1f }], isCastleWave = true },
            ],
        };

        Assert.True(Json.TryDeserialize<Catalogue>(Json.Serialize(catalogue, pretty: true), out var read, out var error));

        Assert.Equal("", error);
        // The record types have no equality of their own, so their compact texts are compared
        // instead.
        Assert.Equal(Json.Serialize(catalogue, pretty: false), Json.Serialize(read, pretty: false));
        // The value must come back as the very same float, with no tolerance.
        Assert.Equal(0.7f, read.AllWaves[0].enemyGroups[0].spawnInterval);
        Assert.True(read.AllWaves[1].isCastleWave);
    }

    [Fact]
    public void Reading_IgnoresUnknownMembers_KeepsDefaultsForMissingOnes_AndAcceptsAnyWhitespace()
    {
        // The text has "status" before "id", two unknown members and no selectedStoneIndex, which
        // therefore has to stay at 7.
        const string text = "{\"items\":[{\"status\":1,\"id\":\"a\",\"extra\":true}],\n\n\t \"selectedArrowIndex\" : 3 , \"colour\":\"red\"}";

        Assert.True(Json.TryDeserialize<Save>(text, out var save, out _));

        var entry = Assert.Single(save.items);
        Assert.Equal("a", entry.id);
        Assert.Equal(Status.Available, entry.status);
        Assert.Equal(3, save.selectedArrowIndex);
        Assert.Equal(7, save.selectedStoneIndex);
    }

    /// <summary>
    /// The rows fail for different reasons: no text, broken syntax, a wrong type such as 2.5 for an
    /// int or an enum given by name, a root that is not an object, and text after the end. A plain
    /// null is valid JSON but still refused, because it yields no record.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"selectedArrowIndex\": }")]
    [InlineData("{\"selectedArrowIndex\": \"two\"}")]
    [InlineData("{\"selectedArrowIndex\": 2.5}")]
    [InlineData("{\"items\": {}}")]
    [InlineData("{\"items\": [{\"id\": \"a\", \"status\": \"Equipped\"}]}")]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("null")]
    [InlineData("{} trailing")]
    public void MalformedText_GivesFalseWithAReason_AndNeverThrows(string? text)
    {
        Assert.False(Json.TryDeserialize<Save>(text, out var save, out var error));

        Assert.Null(save);
        Assert.False(string.IsNullOrWhiteSpace(error));
        // The short form reports the same failures as null and gives no reason.
        Assert.Null(Json.Deserialize<Save>(text));
    }

    [Fact]
    public void Deserialize_GivesTheRecordForGoodText()
    {
        var save = Json.Deserialize<Save>("{\"selectedStoneIndex\": 1}");

        Assert.NotNull(save);
        Assert.Equal(1, save.selectedStoneIndex);
    }
}
