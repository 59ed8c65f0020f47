/*
 * Reads the catalogue resource as raw JSON, so that key names, key order and value kinds are
 * judged as written and not as a deserializer would fill them in. The document is parsed once into
 * a static field and only read after that, which lets the tests share it. Chapters, Groups and
 * GroupsOf flatten the nesting of modes, levels, waves and groups, while WaveCount, EnemyCount and
 * Threat reduce a level to one number for the balance tests. Levels count from 0 in the code and
 * in the failure messages.
 */
using System.Reflection;
using System.Text.Json;

namespace Zarrow.Game.Tests.Content.Catalogue;

/// <summary>The authored battle catalogue embedded in the game: its layout, its ids and how it ramps up.</summary>
public class GameModesDataTests
{
    private const string ResourceName = "Zarrow.Game.Content.Catalogue.GameModesData.json";

    /// <summary>
    /// The four tier lists hold fifteen kinds with no overlap, and a kind's list decides its
    /// expected reward, its allowed count and its weight in Threat. A new kind must join exactly
    /// one of them.
    /// </summary>
    private static readonly string[] BasicKinds = ["Grunt", "SpearThrower", "ShieldBearer", "FireBug", "Archer"];
    private static readonly string[] MidKinds = ["Raider", "StormWisp", "StormMage", "FlameArcher", "Assassin"];
    private static readonly string[] EliteKinds = ["ThunderboundSentinel", "BlademasterSpecter"];
    private static readonly string[] BossKinds = ["EmberGolem", "ArcTitan", "AshMonarch"];

    /// <summary>
    /// Cuts across the tiers: a kind that is not listed here is expected to have isMelee false.
    /// </summary>
    private static readonly HashSet<string> MeleeKinds =
        ["Grunt", "ShieldBearer", "Raider", "Assassin", "BlademasterSpecter", "EmberGolem", "ThunderboundSentinel"];

    /// <summary>
    /// Counted from 0, so these are the fifth, tenth and fifteenth levels, each the last of its
    /// band of five.
    /// </summary>
    private static readonly int[] BossLevels = [4, 9, 14];

    /// <summary>
    /// If Load throws, the class cannot be initialised and all its tests fail together.
    /// </summary>
    private static readonly JsonDocument Document = Load();

    private static JsonElement Modes => Document.RootElement.GetProperty("allGameModes");

    private static IEnumerable<string> AllKinds => BasicKinds.Concat(MidKinds).Concat(EliteKinds).Concat(BossKinds);

    [Fact]
    public void TheCatalogue_HoldsThreeNamedModesOfFifteenNamedLevels()
    {
        // The order matters too: other tests take the first mode by index and expect each mode to
        // be harder than the one before it.
        Assert.Equal(["Classic", "Forest", "Space"], Modes.EnumerateArray().Select(mode => mode.GetProperty("modeName").GetString()));
        Assert.All(Modes.EnumerateArray(), mode =>
        {
            var chapters = mode.GetProperty("AllChapters");
            Assert.Equal(15, chapters.GetArrayLength());
            Assert.All(chapters.EnumerateArray(), chapter => Assert.False(string.IsNullOrWhiteSpace(chapter.GetProperty("chapterName").GetString())));
        });
    }

    [Fact]
    public void EveryObject_HasExactlyItsLayoutsKeysInOrder()
    {
        AssertKeys(Document.RootElement, "allGameModes");
        foreach (var mode in Modes.EnumerateArray())
        {
            AssertKeys(mode, "modeName", "AllChapters");
            foreach (var chapter in mode.GetProperty("AllChapters").EnumerateArray())
            {
                AssertKeys(chapter, "chapterName", "waves");
                foreach (var wave in chapter.GetProperty("waves").EnumerateArray())
                {
                    AssertKeys(wave, "waveName", "enemyGroups", "isCastleWave");
                    foreach (var group in wave.GetProperty("enemyGroups").EnumerateArray())
                    {
                        AssertKeys(group, "enemyId", "count", "spawnInterval", "isMelee", "xpReward");
                    }
                }
            }
        }
    }

    [Fact]
    public void EveryGroup_IsAKnownKindWithARowSizedCountAnIntervalAndAReward()
    {
        foreach (var (where, group) in Groups())
        {
            Assert.Contains(group.GetProperty("enemyId").GetString(), AllKinds);
            var count = group.GetProperty("count").GetInt32();
            // Bosses come in groups of 1 to 3 and all other kinds in groups of 3 to 12, both ends
            // included.
            if (IsBoss(group))
            {
                Assert.InRange(count, 1, 3);
            }
            else
            {
                Assert.InRange(count, 3, 12);
            }

            Assert.InRange(group.GetProperty("spawnInterval").GetSingle(), 0.6f, 2f);
            Assert.True(group.GetProperty("xpReward").GetInt32() > 0, where);
            // Accepts only a real JSON boolean; a null or the string "true" fails.
            Assert.True(group.GetProperty("isMelee").ValueKind is JsonValueKind.True or JsonValueKind.False, where);
        }
    }

    [Fact]
    public void EveryLevel_HasThreeToSixWavesOfGroupsEndingInTheOnlyCastleWave()
    {
        foreach (var chapter in Chapters().Select(entry => entry.Chapter))
        {
            var waves = chapter.GetProperty("waves").EnumerateArray().ToArray();
            Assert.InRange(waves.Length, 3, 6);
            for (var i = 0; i < waves.Length; i++)
            {
                // Names count from 1 and indexes from 0: in a level of four waves, index 3 must be
                // "Wave 4" and the only castle wave.
                Assert.Equal($"Wave {i + 1}", waves[i].GetProperty("waveName").GetString());
                Assert.Equal(i == waves.Length - 1, waves[i].GetProperty("isCastleWave").GetBoolean());
                var groups = waves[i].GetProperty("enemyGroups");
                Assert.True(groups.GetArrayLength() > 0);
                Assert.Contains(groups.EnumerateArray(), group => group.GetProperty("count").GetInt32() > 0);
            }
        }
    }

    [Fact]
    public void EachKind_KeepsOneMeleeFlagAndOneRewardForItsTier()
    {
        foreach (var (where, group) in Groups())
        {
            var kind = group.GetProperty("enemyId").GetString()!;
            // Works both ways: a melee kind without the flag fails, and so does a ranged kind with
            // it.
            Assert.Equal(MeleeKinds.Contains(kind), group.GetProperty("isMelee").GetBoolean());
            var reward = group.GetProperty("xpReward").GetInt32();
            if (BasicKinds.Contains(kind))
            {
                Assert.Equal(5, reward);
            }
            else if (MidKinds.Contains(kind))
            {
                Assert.Equal(10, reward);
            }
            else
            {
                // Elites and bosses share this wide range, so the check after the loop is what
                // holds each of them to one value.
                Assert.InRange(reward, 25, 150);
            }
        }

        // Gathers the distinct rewards of each kind and wants exactly one. A boss worth 50 in one
        // level and 60 in another would pass the range above but fail here, as would a kind that
        // is in no group.
        Assert.All(AllKinds, kind => Assert.Single(Groups().Select(entry => entry.Group).Where(group => group.GetProperty("enemyId").GetString() == kind)
            .Select(group => group.GetProperty("xpReward").GetInt32()).Distinct()));
    }

    [Fact]
    public void TheFirstLevel_IsAShortGruntsOnlyTutorial()
    {
        var waves = Modes[0].GetProperty("AllChapters")[0].GetProperty("waves").EnumerateArray().ToArray();

        Assert.Equal(3, waves.Length);
        Assert.All(waves.SelectMany(wave => wave.GetProperty("enemyGroups").EnumerateArray()), group =>
        {
            Assert.Equal("Grunt", group.GetProperty("enemyId").GetString());
            // Together with the lower limit of 3 for groups without a boss, this leaves 3 to 5
            // grunts in a group.
            Assert.InRange(group.GetProperty("count").GetInt32(), 1, 5);
        });
    }

    [Fact]
    public void Kinds_ArriveAFewAtATimeAndAllFifteenAppear()
    {
        // Never cleared between modes, so a kind is new only the first time it turns up in the
        // whole catalogue. This relies on Chapters going through the modes and levels in order.
        var seen = new HashSet<string>();
        foreach (var (mode, level, chapter) in Chapters())
        {
            var kinds = GroupsOf(chapter).Select(group => group.GetProperty("enemyId").GetString()!).ToHashSet();
            // Bosses are left out of the limit. Of the twelve other kinds, Grunt comes alone in
            // the first level and at most two join in each later one, so the last cannot arrive
            // before the seventh level.
            var newKinds = kinds.Except(seen).Count(kind => !BossKinds.Contains(kind));
            Assert.True(newKinds <= 2, $"mode {mode} level {level} brings {newKinds} new kinds");
            seen.UnionWith(kinds);
        }

        // Both sides are sorted and compared item by item, so a kind that never appears fails as
        // surely as an unknown one.
        Assert.Equal(AllKinds.Order(), seen.Order());
        Assert.Equal(["Grunt"], GroupsOf(Modes[0].GetProperty("AllChapters")[0]).Select(group => group.GetProperty("enemyId").GetString()).Distinct());
    }

    [Fact]
    public void Bosses_LeadOrCloseEveryFifthLevelAndNoOther()
    {
        foreach (var (mode, level, chapter) in Chapters())
        {
            var waves = chapter.GetProperty("waves").EnumerateArray().ToArray();
            // Counts the bosses of all waves, so outside the boss levels not even an early wave
            // may hold one.
            var bossCount = GroupsOf(chapter).Where(IsBoss).Sum(group => group.GetProperty("count").GetInt32());
            if (!BossLevels.Contains(level))
            {
                Assert.True(bossCount == 0, $"mode {mode} level {level} has a boss");
                continue;
            }

            // The last wave is the castle wave, as the wave test makes sure. A boss in its first
            // or its last group is enough, and bosses in earlier waves are allowed as well.
            var castleGroups = waves[^1].GetProperty("enemyGroups").EnumerateArray().ToArray();
            Assert.True(IsBoss(castleGroups[0]) || IsBoss(castleGroups[^1]), $"mode {mode} level {level}: no boss leads or closes the last wave");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WithinAMode_LevelsGrowAndBossesMultiply(int mode)
    {
        var chapters = Modes[mode].GetProperty("AllChapters").EnumerateArray().ToArray();
        for (var level = 1; level < chapters.Length; level++)
        {
            Assert.True(WaveCount(chapters[level]) >= WaveCount(chapters[level - 1]), $"level {level} has fewer waves than the one before");
            // Levels 5 and 10 follow a boss level and may drop in enemies and threat, but not in
            // waves, which is why that check stands above this one.
            if (level % 5 == 0)
            {
                continue;
            }

            Assert.True(EnemyCount(chapters[level]) >= EnemyCount(chapters[level - 1]), $"level {level} has fewer enemies than the one before");
            Assert.True(Threat(chapters[level]) >= Threat(chapters[level - 1]), $"level {level} is weaker than the one before");
        }

        // Sums the threat of levels 0 to 4, 5 to 9 and 10 to 14. The totals must strictly rise, so
        // the drop allowed after a boss level cannot make a whole band easier.
        var bands = Enumerable.Range(0, 3).Select(band => chapters.Skip(band * 5).Take(5).Sum(Threat)).ToArray();
        Assert.True(bands[0] < bands[1] && bands[1] < bands[2], $"band threats {string.Join(", ", bands)}");
        var bosses = BossLevels.Select(level => GroupsOf(chapters[level]).Where(IsBoss).Sum(group => group.GetProperty("count").GetInt32())).ToArray();
        // Strict growth from at least one boss means two or more in the second boss level and
        // three or more in the third.
        Assert.True(bosses[0] >= 1 && bosses[0] < bosses[1] && bosses[1] < bosses[2], $"bosses {string.Join(", ", bosses)}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachMode_IsHarderBandForBandThanTheOneBefore(int band)
    {
        // Sets the same five levels of each mode side by side: band 1 compares levels 5 to 9 of
        // all three.
        var threats = Modes.EnumerateArray()
            .Select(mode => mode.GetProperty("AllChapters").EnumerateArray().Skip(band * 5).Take(5).Sum(Threat))
            .ToArray();

        Assert.True(threats[0] < threats[1] && threats[1] < threats[2], $"mode threats {string.Join(", ", threats)}");
    }

    private static JsonDocument Load()
    {
        // A missing resource gives a null stream and not an exception, so it is turned into an
        // error that names the resource. Parse reads the stream to its end, so closing it on
        // return does not harm the document.
        using var stream = Assembly.Load("Zarrow.Game").GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"{ResourceName} is not embedded in the game assembly.");
        return JsonDocument.Parse(stream);
    }

    private static void AssertKeys(JsonElement element, params string[] keys)
    {
        Assert.Equal(JsonValueKind.Object, element.ValueKind);
        // Properties are listed in document order with repeats kept, so a missing, extra, repeated
        // or misplaced key fails.
        Assert.Equal(keys, element.EnumerateObject().Select(property => property.Name));
    }

    /// <summary>
    /// Yields all levels of the first mode, then the second and so on, with both positions counted
    /// from 0.
    /// </summary>
    private static IEnumerable<(int Mode, int Level, JsonElement Chapter)> Chapters() =>
        Modes.EnumerateArray().SelectMany((mode, modeIndex) =>
            mode.GetProperty("AllChapters").EnumerateArray().Select((chapter, level) => (modeIndex, level, chapter)));

    /// <summary>
    /// Pairs each group with a label for failure messages, since a group does not know its own
    /// level.
    /// </summary>
    private static IEnumerable<(string Where, JsonElement Group)> Groups() =>
        Chapters().SelectMany(entry => GroupsOf(entry.Chapter).Select(group => ($"mode {entry.Mode} level {entry.Level}", group)));

    private static IEnumerable<JsonElement> GroupsOf(JsonElement chapter) =>
        chapter.GetProperty("waves").EnumerateArray().SelectMany(wave => wave.GetProperty("enemyGroups").EnumerateArray());

    private static bool IsBoss(JsonElement group) => BossKinds.Contains(group.GetProperty("enemyId").GetString());

    private static int WaveCount(JsonElement chapter) => chapter.GetProperty("waves").GetArrayLength();

    private static int EnemyCount(JsonElement chapter) => GroupsOf(chapter).Sum(group => group.GetProperty("count").GetInt32());

    /// <summary>How hard a level is: each enemy weighted by its tier (basic 1, mid 2, elite 4, boss 12).</summary>
    private static int Threat(JsonElement chapter) => GroupsOf(chapter).Sum(group =>
    {
        var kind = group.GetProperty("enemyId").GetString()!;
        // What is in none of the first three lists weighs 12, an unknown kind included. Five
        // Grunts, three Raiders and one ArcTitan make 5 + 6 + 12 = 23.
        var weight = BasicKinds.Contains(kind) ? 1 : MidKinds.Contains(kind) ? 2 : EliteKinds.Contains(kind) ? 4 : 12;
        return weight * group.GetProperty("count").GetInt32();
    });
}
