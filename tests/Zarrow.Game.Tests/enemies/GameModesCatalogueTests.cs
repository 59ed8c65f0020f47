/*
 * Checks how the game modes catalogue is read from three sources: a JSON string, the resource
 * embedded in an assembly, and a copy in the app data folder. TryParse reports a failure through
 * its return value and error text, while Load and LoadForBattle return modes and write their
 * complaints to the log. They are static and take no runtime, so each test creates its
 * HeadlessRunner or BattleFixture before calling them and then reads that runtime's log. The last
 * test passes an empty catalogue on to a spawner and steps the battle.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Enemies;

public class GameModesCatalogueTests
{
    /// <summary>
    /// Two things are left out on purpose: the grunt group has no xpReward and the Space mode has
    /// no AllChapters. The first test relies on both gaps to see the defaults.
    /// </summary>
    private const string SmallCatalogue = """
        {
            "allGameModes": [
                {
                    "modeName": "Classic",
                    "AllChapters": [
                        {
                            "chapterName": "Level 1",
                            "waves": [
                                {
                                    "waveName": "First",
                                    "enemyGroups": [
                                        { "enemyId": "grunt", "count": 4, "spawnInterval": 1.5, "isMelee": true },
                                        { "enemyId": "archer", "count": 2, "spawnInterval": 2, "isMelee": false, "xpReward": 8 }
                                    ],
                                    "isCastleWave": true
                                }
                            ]
                        }
                    ]
                },
                { "modeName": "Space" }
            ]
        }
        """;

    [Fact]
    public void ACatalogueInTheExportLayout_IsRead_WithDefaultsForWhatItLeavesOut()
    {
        using var runner = new HeadlessRunner();

        // Passing error as the assertion's message makes a failed parse show its reason in the
        // test output.
        Assert.True(GameModesCatalogue.TryParse(SmallCatalogue, out var modes, out var error), error);

        Assert.Equal(["Classic", "Space"], modes.Select(mode => mode.modeName));
        // An absent list becomes an empty one, whereas a list written as null is refused, as the
        // malformed cases below show.
        Assert.Empty(modes[1].AllChapters);
        var wave = Assert.Single(Assert.Single(modes[0].AllChapters).waves);
        Assert.True(wave.isCastleWave);
        // The expected 5 for the grunt is the default reward, since its JSON names none; the
        // archer's own 8 must override it.
        Assert.Collection(
            wave.enemyGroups,
            grunt => Assert.Equal(("grunt", 4, 1.5f, true, 5), (grunt.enemyId, grunt.count, grunt.spawnInterval, grunt.isMelee, grunt.xpReward)),
            archer => Assert.Equal(("archer", 2, 2f, false, 8), (archer.enemyId, archer.count, archer.spawnInterval, archer.isMelee, archer.xpReward)));
    }

    /// <summary>
    /// The reason for a null gives the path to it with zero-based indexes. In the last row the
    /// empty group {} is accepted as element 0, so the null after it is reported as enemyGroups[1].
    /// </summary>
    [Theory]
    [InlineData("", "not a valid")]
    [InlineData("{ \"allGameModes\": [ { \"modeName\": ", "not a valid")]
    [InlineData("null", "holds null")]
    [InlineData("{ \"allGameModes\": null }", "allGameModes is null")]
    [InlineData("{ \"allGameModes\": [ null ] }", "allGameModes[0] is null")]
    [InlineData("{ \"allGameModes\": [ { \"AllChapters\": [ { \"waves\": null } ] } ] }", "allGameModes[0].AllChapters[0].waves is null")]
    [InlineData("{ \"allGameModes\": [ { \"AllChapters\": [ { \"waves\": [ { \"enemyGroups\": [ {}, null ] } ] } ] } ] }", "allGameModes[0].AllChapters[0].waves[0].enemyGroups[1] is null")]
    public void MalformedText_IsRefusedWithTheReason(string json, string reason)
    {
        using var runner = new HeadlessRunner();

        Assert.False(GameModesCatalogue.TryParse(json, out var modes, out var error));

        // A refused text still yields an empty array, not null, so callers can enumerate the modes
        // without a null check.
        Assert.Empty(modes);
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// These texts are well-formed JSON but fail the stricter check made for battle. The interval
    /// is written as the string "NaN" and is read as a number, so the complaint is about its value
    /// and not about the syntax.
    /// </summary>
    [Theory]
    [InlineData("{\"allGameModes\": []}", "allGameModes is empty")]
    [InlineData("{\"allGameModes\": [{\"modeName\": \"M\", \"AllChapters\": [{\"chapterName\": \"L\", \"waves\": [{\"waveName\": \"W\", \"enemyGroups\": [{\"enemyId\": \"Grunt\", \"count\": 3, \"spawnInterval\": \"NaN\"}]}]}]}]}",
        "allGameModes[0].AllChapters[0].waves[0].enemyGroups[0].spawnInterval is NaN")]
    [InlineData("{\"allGameModes\": [{\"modeName\": \"M\", \"AllChapters\": [{\"chapterName\": \"L\", \"waves\": [{\"waveName\": \"W\", \"enemyGroups\": [{\"enemyId\": null, \"count\": 3}]}]}]}]}",
        "allGameModes[0].AllChapters[0].waves[0].enemyGroups[0].enemyId is null")]
    public void AnImportedCopyThatCannotBePlayed_IsPassedOverWithAWarning_AndTheBuiltInOnesArePlayed(string text, string reason)
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.AppDataFiles.WriteAllText("GameModesData.json", text);

        var modes = GameModesCatalogue.LoadForBattle();

        Assert.Equal(GameModesCatalogue.Load().Length, modes.Length);
        Assert.NotEmpty(modes[0].AllChapters);
        // Single also proves that a bad copy is reported once, not once for each stage that might
        // reject it.
        var warning = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Warning));
        Assert.Contains(reason, warning);
        Assert.Contains("playing the built-in ones", warning);
    }

    [Fact]
    public void AnImportedCopyThatIsNotUtf8_IsPassedOverWithOneWarning()
    {
        // The raw bytes go through System.IO, which needs a real folder on disk, hence
        // temporaryFolder. WriteAllText could not produce this file, because it takes a string.
        using var runner = new HeadlessRunner(temporaryFolder: true);
        Directory.CreateDirectory(runner.Runtime.Folders.AppDataPath);
        // The byte 0xFF cannot occur in UTF-8, so decoding has to fail before any JSON is parsed.
        File.WriteAllBytes(Path.Join(runner.Runtime.Folders.AppDataPath, "GameModesData.json"), [0x7B, 0xFF, 0x7D]);

        var modes = GameModesCatalogue.LoadForBattle();

        Assert.NotEmpty(modes);
        // Entries covers each log level, so this rules out an additional error or info line as
        // well as a second warning.
        Assert.Contains("not UTF-8", Assert.Single(runner.Runtime.Log.Entries).Message);
    }

    [Fact]
    public void TheGamesEmbeddedCatalogue_Loads()
    {
        using var runner = new HeadlessRunner();

        var modes = GameModesCatalogue.Load();

        Assert.NotEmpty(modes);
        Assert.All(modes, mode => Assert.NotEmpty(mode.AllChapters));
        Assert.Empty(runner.Runtime.Log.Lines(LogLevel.Error));
    }

    [Fact]
    public void AnAssemblyWithoutTheCatalogue_GivesNoModes_AndSaysWhy()
    {
        using var runner = new HeadlessRunner();

        // The test assembly does not embed the catalogue, which makes it a handy source for the
        // missing resource case.
        var modes = GameModesCatalogue.Load(typeof(GameModesCatalogueTests).Assembly);

        Assert.Empty(modes);
        var error = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("GameModesData.json", error);
        Assert.Contains("holds no such resource", error);
    }

    [Fact]
    public void ASpawnerWithTheEmptyCatalogue_StaysIdle()
    {
        using var fixture = new BattleFixture();
        var modes = GameModesCatalogue.Load(typeof(GameModesCatalogueTests).Assembly);
        // Loading from this assembly has just logged an error. Without the clear, the final check
        // for an empty log would fail for a reason unrelated to the spawner.
        fixture.Log.Clear();
        var spawner = fixture.AddSpawner(modes);

        fixture.Step(200);

        Assert.Null(spawner.currentChapter);
        Assert.False(spawner.isWaitingForWave || spawner.isWaveInitialized);
        Assert.Empty(fixture.LiveEnemies());
        Assert.Empty(fixture.Log.Entries);
    }
}
