/*
 * Checks what the enemy spawner sets up on its first step: mode, chapter, wave, background
 * picture, and the mode's catapult and boosts. StartLevel stores the selected mode and level, adds
 * a spawner with named backgrounds and steps once, after which the tests read the spawner's public
 * state. Choices outside the catalogue fall back to a playable mode or level, while a catalogue
 * with nothing to play leaves the spawner idle.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Tests.Enemies.TestCatalogue;

namespace Zarrow.Game.Tests.Enemies;

public class EnemySpawnerSetUpTests
{
    private const string InitialBackground = "initial";

    // Every built-in background, named after its field.
    private static void GiveBackgrounds(EnemySpawner spawner, Scene scene)
    {
        // The renderer starts with a recognisable picture, so a test can tell a background that
        // was left alone from one that was chosen.
        spawner.backgroundImage = scene.CreateObject("background").AddComponent(new SpriteRenderer { Picture = TestEnemies.Placeholder(InitialBackground) });
        // Each placeholder carries its field's name, so the name of the displayed picture tells
        // which field the spawner used.
        spawner.desertSprite = TestEnemies.Placeholder(nameof(spawner.desertSprite));
        spawner.forestSprite = TestEnemies.Placeholder(nameof(spawner.forestSprite));
        spawner.autumnSprite = TestEnemies.Placeholder(nameof(spawner.autumnSprite));
        spawner.snowSprite = TestEnemies.Placeholder(nameof(spawner.snowSprite));
        spawner.volcanoSprite = TestEnemies.Placeholder(nameof(spawner.volcanoSprite));
        spawner.cherryBlossomSprite = TestEnemies.Placeholder(nameof(spawner.cherryBlossomSprite));
        spawner.egyptSprite = TestEnemies.Placeholder(nameof(spawner.egyptSprite));
        spawner.medievalSprite = TestEnemies.Placeholder(nameof(spawner.medievalSprite));
        spawner.fantasySprite = TestEnemies.Placeholder(nameof(spawner.fantasySprite));
        spawner.sifiSprite = TestEnemies.Placeholder(nameof(spawner.sifiSprite));
        spawner.spaceSprite = TestEnemies.Placeholder(nameof(spawner.spaceSprite));
    }

    private static EnemySpawner StartLevel(BattleFixture fixture, int mode, int level, GameMode[] modes, Action<EnemySpawner>? configure = null)
    {
        // Mode and level are stored before the spawner exists, because it reads them while setting
        // itself up.
        PlayerPrefManager.SetSelectedModeIndex(mode);
        PlayerPrefManager.SetSelectedLevelIndex(level);
        var spawner = fixture.AddSpawner(modes, spawner =>
        {
            GiveBackgrounds(spawner, fixture.Scene);
            // Runs after the backgrounds are given, so a test can override them or add labels, a
            // shop or mode entities.
            configure?.Invoke(spawner);
        });
        fixture.Step();
        return spawner;
    }

    /// <summary>
    /// The selected level serves two purposes. The background uses it as stored, so 7 gives snow,
    /// while the chapter is limited to the last of five, index 4. Had the limited level picked the
    /// background, it would have been cherry blossom.
    /// </summary>
    [Fact]
    public void ALevelBeyondTheMode_PicksTheBackgroundByTheSelectedLevel_AndPlaysTheLastChapter()
    {
        using var fixture = new BattleFixture();
        // The first chapter has one wave and the fifth has five, so the wave text "1/5" alone
        // identifies the chapter being played.
        var chapters = Enumerable.Range(1, 5)
            .Select(waves => Chapter(Enumerable.Range(0, waves).Select(_ => Wave(Group(TestEnemies.ArcherId, 1))).ToArray()))
            .ToArray();
        var waveText = fixture.Scene.CreateObject("wave").AddComponent<TextLabel>();
        var chapterText = fixture.Scene.CreateObject("chapter").AddComponent<TextLabel>();

        var spawner = StartLevel(fixture, 0, 7, [Mode(chapters)], spawner =>
        {
            spawner.waveText = waveText;
            spawner.chapterText = chapterText;
        });

        Assert.Equal(nameof(spawner.snowSprite), spawner.backgroundImage!.Picture!.Name);
        Assert.Equal(4, spawner.chapterIndex);
        Assert.Same(chapters[4], spawner.currentChapter);
        Assert.Same(chapters[4].waves[0], spawner.currentWave);
        Assert.Same(chapters[4].waves[0].enemyGroups[0], spawner.currentGroup);
        Assert.Equal("5", chapterText.Text);
        Assert.Equal("1/5", waveText.Text);
    }

    /// <summary>
    /// With three chapters the last level is 2. Level 3, just past the end, is played as the last
    /// one silently; from 4 on the same fallback logs a warning.
    /// </summary>
    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "The stored \"selectedLevelIndex\" is 4, which the game cannot take; it uses the mode's last level, 2.")]
    [InlineData(1000, "The stored \"selectedLevelIndex\" is 1000, which the game cannot take; it uses the mode's last level, 2.")]
    public void ALevelPastTheOneAfterTheLast_IsPlayedAsTheLastWithAWarning(int level, string? warning)
    {
        using var fixture = new BattleFixture();
        var modes = new[] { SimpleMode(3) };

        var spawner = StartLevel(fixture, 0, level, modes);

        Assert.Same(modes[0].AllChapters[2], spawner.currentChapter);
        // Only warnings about stored values are compared, so that others logged during set-up do
        // not matter.
        Assert.Equal(warning is null ? [] : [warning], fixture.Log.Lines(LogLevel.Warning).Where(line => line.StartsWith("The stored", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The rows probe both edges of each band. Mode 0 changes at levels 3, 7 and 11 and returns to
    /// its first picture from 15; mode 1 changes at 4, 7 and 11 and also returns at 15; mode 2
    /// changes at 4 and 9 and then keeps its last. Mode 3 has no table, so the initial picture
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "desertSprite")]
    [InlineData(0, 2, "desertSprite")]
    [InlineData(0, 3, "cherryBlossomSprite")]
    [InlineData(0, 6, "cherryBlossomSprite")]
    [InlineData(0, 7, "snowSprite")]
    [InlineData(0, 10, "snowSprite")]
    [InlineData(0, 11, "autumnSprite")]
    [InlineData(0, 14, "autumnSprite")]
    [InlineData(0, 15, "desertSprite")]
    [InlineData(0, 40, "desertSprite")]
    [InlineData(1, 0, "egyptSprite")]
    [InlineData(1, 3, "egyptSprite")]
    [InlineData(1, 4, "forestSprite")]
    [InlineData(1, 6, "forestSprite")]
    [InlineData(1, 7, "medievalSprite")]
    [InlineData(1, 10, "medievalSprite")]
    [InlineData(1, 11, "volcanoSprite")]
    [InlineData(1, 14, "volcanoSprite")]
    [InlineData(1, 15, "egyptSprite")]
    [InlineData(2, 0, "spaceSprite")]
    [InlineData(2, 3, "spaceSprite")]
    [InlineData(2, 4, "sifiSprite")]
    [InlineData(2, 8, "sifiSprite")]
    [InlineData(2, 9, "fantasySprite")]
    [InlineData(2, 30, "fantasySprite")]
    [InlineData(3, 0, InitialBackground)]
    public void WithoutAnEquippedBackground_TheModeAndLevelPickIt(int mode, int level, string background)
    {
        using var fixture = new BattleFixture();

        // Four modes are needed for mode 3 to be a valid choice; with fewer, the spawner would
        // fall back to mode 0 and show its desert.
        var spawner = StartLevel(fixture, mode, level, [SimpleMode(), SimpleMode(), SimpleMode(), SimpleMode()]);

        Assert.Equal(background, spawner.backgroundImage!.Picture!.Name);
    }

    /// <summary>
    /// An equipped background wins in every mode tested, but only if its id matches an item exactly
    /// and that item has a picture. The other rows fall back to the table: an item without an icon,
    /// an unknown id, an id in different case and an empty id.
    /// </summary>
    [Theory]
    [InlineData(0, "Backgrounds1", "shop background")]
    [InlineData(1, "Backgrounds1", "shop background")]
    [InlineData(2, "Backgrounds1", "shop background")]
    [InlineData(0, "Backgrounds0", "desertSprite")]
    [InlineData(1, "Backgrounds7", "egyptSprite")]
    [InlineData(2, "backgrounds1", "spaceSprite")]
    [InlineData(2, "", "spaceSprite")]
    public void AnEquippedShopBackgroundWithAPicture_OverridesTheTable(int mode, string equippedId, string background)
    {
        using var fixture = new BattleFixture();
        var shop = new ShopDatabase
        {
            backgroundItems =
            [
                new ShopItemData { id = "Backgrounds0" },
                new ShopItemData { id = "Backgrounds1", icon = TestEnemies.Placeholder("shop background") },
            ],
        };
        PlayerPrefManager.SetEquippedBackgroundId(equippedId);

        var spawner = StartLevel(fixture, mode, 0, [SimpleMode(), SimpleMode(), SimpleMode()], spawner => spawner.shopDatabase = shop);

        Assert.Equal(background, spawner.backgroundImage!.Picture!.Name);
    }

    [Fact]
    public void TheSelectedModesCatapultAndBoosts_AreActivated_TheOthersLeftInactive()
    {
        using var fixture = new BattleFixture();
        var entities = Enumerable.Range(0, 3)
            .Select(i =>
            {
                var catapult = fixture.Scene.CreateObject($"catapult {i}");
                var boosts = fixture.Scene.CreateObject($"boosts {i}");
                // Everything starts inactive, so an active object afterwards can only have been
                // switched on by the spawner.
                catapult.SetActive(false);
                boosts.SetActive(false);
                return new GameModeEntities { modeName = $"mode {i}", modeCatapult = catapult, modeBoosts = boosts };
            })
            .ToArray();

        StartLevel(fixture, 1, 0, [SimpleMode(), SimpleMode(), SimpleMode()], spawner => spawner.allGameModeEntities = entities);

        Assert.Equal([false, true, false], entities.Select(e => e.modeCatapult!.ActiveSelf));
        Assert.Equal([false, true, false], entities.Select(e => e.modeBoosts!.ActiveSelf));
    }

    [Fact]
    public void AModeOutsideTheCatalogue_PlaysTheFirstMode_WithAWarning()
    {
        using var fixture = new BattleFixture();
        var modes = new[] { SimpleMode(), SimpleMode() };

        // Mode 5 does not exist among two modes, so index 0 is played and the warning names both
        // the stored value and the replacement.
        var spawner = StartLevel(fixture, 5, 0, modes);

        Assert.Equal(0, spawner.modeIndex);
        Assert.Same(modes[0].AllChapters[0], spawner.currentChapter);
        Assert.Contains(fixture.Log.Lines(LogLevel.Warning), line => line.Contains("\"selectedModeIndex\" is 5") && line.Contains("mode 0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACatalogueWithoutModesOrWithoutFirstChapters_LeavesTheSpawnerIdle(bool withEmptyMode)
    {
        using var fixture = new BattleFixture();
        // In the second case the selected mode 1 does have a chapter, yet the spawner must stay
        // idle because the first mode has none.
        GameMode[] modes = withEmptyMode ? [Mode(), SimpleMode()] : [];

        var spawner = StartLevel(fixture, 1, 0, modes);
        // A hundred more steps give a spawner that wrongly started time to produce an enemy.
        fixture.Step(100);

        Assert.Null(spawner.currentChapter);
        Assert.Equal(InitialBackground, spawner.backgroundImage!.Picture!.Name);
        Assert.Empty(fixture.LiveEnemies());
    }
}
