/*
 * Tests the two checks of a parsed catalogue: FindUnplayablePart, which returns a description of a
 * fault or null, and FindMissingPart, which tolerates much more. Playable builds a valid
 * catalogue, Break damages it in one place chosen by a fault name, and the test compares the
 * returned text with the expected path. A final test loads the game's own catalogue and expects a
 * silent log.
 */
using static Zarrow.Game.Tests.Enemies.TestCatalogue;

namespace Zarrow.Game.Tests.Enemies;

public class GameModesCheckTests
{
    /// <summary>
    /// Path of the group that Break edits for the faults in a single group's fields; it must stay
    /// in step with the group picked there.
    /// </summary>
    private const string FirstGroup = "allGameModes[0].AllChapters[0].waves[0].enemyGroups[0]";

    /// <summary>
    /// The first string selects a case in Break, so a new row needs a matching case. The second is
    /// only the beginning of the expected message; the unknown id row stops inside the list of
    /// known ids, so the ids that follow are not pinned down.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no modes", "allGameModes is empty; the catalogue needs at least one mode" },
        { "mode without levels", "allGameModes[1].AllChapters is empty; it needs at least one level" },
        { "level without waves", "allGameModes[0].AllChapters[1].waves is empty; it needs at least one wave" },
        { "wave without groups", "allGameModes[0].AllChapters[0].waves[1].enemyGroups is empty; it needs at least one group" },
        { "null mode name", "allGameModes[1].modeName is null" },
        { "null chapter name", "allGameModes[0].AllChapters[1].chapterName is null" },
        { "null wave name", "allGameModes[0].AllChapters[0].waves[1].waveName is null" },
        { "null enemy id", FirstGroup + ".enemyId is null" },
        { "unknown enemy id", FirstGroup + ".enemyId \"Dragon\" is not an enemy of the game (known: ArcTitan, Archer, " },
        { "id in the wrong case", FirstGroup + ".enemyId \"grunt\" is not an enemy of the game" },
        { "NaN interval", FirstGroup + ".spawnInterval is NaN; it must be from 0 to 60 seconds" },
        { "infinite interval", FirstGroup + ".spawnInterval is Infinity; it must be from 0 to 60 seconds" },
        { "negative interval", FirstGroup + ".spawnInterval is -1; it must be from 0 to 60 seconds" },
        { "flood", FirstGroup + ".count is 100000; it must be from 0 to 100" },
        { "negative count", FirstGroup + ".count is -3; it must be from 0 to 100" },
        { "huge reward", FirstGroup + ".xpReward is 2000000; it must be from 0 to 1000" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AnUnplayableCatalogue_IsRefusedWithThePathOfItsFault(string fault, string reason)
    {
        // Break changes the objects in place, so each case needs a freshly built catalogue; a
        // shared one would carry damage from one row into the next.
        var database = new GameModesDatabase { allGameModes = Playable() };
        Break(database, fault);

        var problem = GameModesCheck.FindUnplayablePart(database, GameModesCheck.BuiltInEnemyIds);

        Assert.NotNull(problem);
        Assert.StartsWith(reason, problem);
    }

    [Fact]
    public void APlayableCatalogue_AndTheBoundsOfEveryLimit_AreAccepted()
    {
        var modes = Playable();
        // Both ends of each range are allowed: count 0 and 100, interval 0 and 60 seconds, reward
        // 0 and 1000. The two groups sit exactly on those limits.
        modes[0].AllChapters[0].waves[0].enemyGroups = [Group("Grunt", 0, 0f, xpReward: 0), Group("AshMonarch", 100, 60f, xpReward: 1000)];

        Assert.Null(GameModesCheck.FindUnplayablePart(new GameModesDatabase { allGameModes = modes }, GameModesCheck.BuiltInEnemyIds));
    }

    /// <summary>
    /// Each of these faults makes the catalogue unplayable but leaves its lists non-null, so it can
    /// still be walked. An empty list, a null name, an unknown id and a NaN therefore all pass
    /// here.
    /// </summary>
    [Theory]
    [InlineData("no modes")]
    [InlineData("mode without levels")]
    [InlineData("null mode name")]
    [InlineData("unknown enemy id")]
    [InlineData("NaN interval")]
    public void TheWalkableCheck_OnlyLooksForNullLists(string fault)
    {
        var database = new GameModesDatabase { allGameModes = Playable() };
        Break(database, fault);

        Assert.Null(GameModesCheck.FindMissingPart(database));
    }

    [Fact]
    public void TheGamesOwnCatalogue_IsPlayable()
    {
        using var runner = new Zarrow.Platform.Headless.HeadlessRunner();

        Assert.NotEmpty(GameModesCatalogue.Load());
        // The verdict is read from the log: an entry of any level, even a warning, fails the test.
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    // Two modes; the first has two levels, its first level two waves.
    private static GameMode[] Playable() =>
    [
        Mode(Chapter(Wave(Group("Grunt", 3, 1f, isMelee: true)), Wave(Group("Archer", 2))), Chapter(Wave(Group("Archer", 1)))),
        Mode(Chapter(Wave(Group("StormMage", 1)))),
    ];

    /// <summary>
    /// Applies exactly one fault, at the place its expected path names. For example, "level without
    /// waves" empties AllChapters[1] of mode 0, which is why Playable gives that mode a second
    /// level.
    /// </summary>
    private static void Break(GameModesDatabase database, string fault)
    {
        var modes = database.allGameModes;
        var group = modes[0].AllChapters[0].waves[0].enemyGroups[0];
        switch (fault)
        {
            case "no modes": database.allGameModes = []; break;
            case "mode without levels": modes[1].AllChapters = []; break;
            case "level without waves": modes[0].AllChapters[1].waves = []; break;
            case "wave without groups": modes[0].AllChapters[0].waves[1].enemyGroups = []; break;
            // The null! only quiets the compiler's nullable analysis; the field really becomes
            // null.
            case "null mode name": modes[1].modeName = null!; break;
            case "null chapter name": modes[0].AllChapters[1].chapterName = null!; break;
            case "null wave name": modes[0].AllChapters[0].waves[1].waveName = null!; break;
            case "null enemy id": group.enemyId = null!; break;
            case "unknown enemy id": group.enemyId = "Dragon"; break;
            case "id in the wrong case": group.enemyId = "grunt"; break;
            case "NaN interval": group.spawnInterval = float.NaN; break;
            case "infinite interval": group.spawnInterval = float.PositiveInfinity; break;
            case "negative interval": group.spawnInterval = -1f; break;
            case "flood": group.count = 100000; break;
            case "negative count": group.count = -3; break;
            case "huge reward": group.xpReward = 2000000; break;
            // A misspelt fault name throws here; otherwise the test would go on with an undamaged
            // catalogue and fail with a misleading message.
            default: throw new ArgumentException(fault);
        }
    }
}
