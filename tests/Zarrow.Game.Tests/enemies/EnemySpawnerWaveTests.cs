/*
 * Runs an EnemySpawner through small waves in a headless battle and checks where enemies appear,
 * how kills are counted and when one wave gives way to the next. A test builds its modes from
 * nested chapters, waves and groups, adds a spawner to a BattleFixture and advances time by
 * stepping frames. StepAndCollectSpawns waits for enemies and KillAll removes them, which lets the
 * spawner move on at a later step. Timing tests stop one frame short of an event, check that
 * nothing has happened, then step once more. The test about leaving the battle uses a BattleRunner
 * instead, because it needs real scene loads.
 */
using System.Numerics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using Zarrow.Game.Tests.Battle;
using static Zarrow.Game.Tests.Enemies.TestCatalogue;

namespace Zarrow.Game.Tests.Enemies;

public class EnemySpawnerWaveTests
{
    // At 1/16 s a frame: the frame after arming starts the wave, then the first enemy comes 0.5 s (8 frames) later.
    private const int FramesFromArmingToFirstSpawn = 9;

    // The frame that clears a wave already counts toward the 2 s next-wave delay (32 frames).
    private const int FramesAfterClearingToNextWave = 31;

    /// <summary>Steps one frame at a time and lists the enemies that appear, in the order they appear.</summary>
    private static List<Enemy> StepAndCollectSpawns(BattleFixture fixture, int count, int maxFrames = 500)
    {
        // Enemies out at the time of the call are remembered and left out, so a second call in the
        // same test returns the newcomers alone.
        var alreadyOut = fixture.LiveEnemies();
        var spawned = new List<Enemy>();
        // The frame limit turns a spawner that stalls into a failed count below instead of an
        // endless loop; 500 frames of 1/16 s are 31.25 s.
        for (var frame = 0; frame < maxFrames && spawned.Count < count; frame++)
        {
            fixture.Step();
            spawned.AddRange(fixture.LiveEnemies().Where(enemy => !spawned.Contains(enemy) && !alreadyOut.Contains(enemy)));
        }

        // The count must match exactly: the test also fails when the last frame brings more
        // enemies than were asked for.
        Assert.Equal(count, spawned.Count);
        return spawned;
    }

    private static void KillAll(IEnumerable<Enemy> enemies)
    {
        foreach (var enemy in enemies)
        {
            // One hit of maxHP is enough for the archers and grunts used here. A shield bearer
            // would absorb it and live.
            enemy.TakeDamage(enemy.maxHP);
        }
    }

    [Fact]
    public void SixRangedThenThreeMelee_FillRowsWithThePatternSpacingsAndDrawingOrders()
    {
        using var fixture = new BattleFixture();
        var wave = Wave(Group(TestEnemies.ArcherId, 6, 0.25f), Group(TestEnemies.GruntId, 3, 0.25f, isMelee: true));
        fixture.AddSpawner([Mode(Chapter(wave, Wave(Group(TestEnemies.ArcherId, 1))))]);

        var spawned = StepAndCollectSpawns(fixture, 9);

        // The three tables are indexed by spawn order: four archers fill the first row 0.8 apart,
        // the other two start a new row 1.2 apart, and the three grunts stand 0.6 apart. The
        // drawing order is ten times the place in the row plus the pattern row, so the sixth
        // archer, at place 1 of row 1, gets 11.
        float[] offsets = [0f, 0.8f, 1.6f, 2.4f, 0f, 1.2f, 0f, 0.6f, 1.2f];
        int[] drawingOrders = [0, 10, 20, 30, 1, 11, 1, 11, 21];
        int[] patternRows = [0, 0, 0, 0, 1, 1, 1, 1, 1];
        for (var i = 0; i < spawned.Count; i++)
        {
            // Groups come out in wave order, so indices 0 to 5 are archers and 6 to 8 are grunts.
            var melee = i >= 6;
            var spawnPoint = melee ? BattleFixture.MeleeSpawnPosition : BattleFixture.RangedSpawnPosition;
            var enemy = spawned[i];
            Assert.Same(melee ? fixture.Grunt : fixture.Archer, enemy.templateReference);
            Assert.Equal(spawnPoint.X, enemy.Transform.Position.X, 4);
            Assert.Equal(spawnPoint.Y - offsets[i], enemy.Transform.Position.Y, 4);
            Assert.Equal(drawingOrders[i], enemy.SceneObject.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
            // The extra stop distance is 3 for each pattern row plus a spread of at most 0.5
            // either way. Taking off the row's part leaves the spread: an enemy of row 1 may have
            // anything from 2.5 to 3.5.
            var extraStop = enemy.GetComponent<EnemyMovement>()!.additionalStopDistance - 3f * patternRows[i];
            Assert.InRange(extraStop, -0.5f, 0.5f);
        }
    }

    [Fact]
    public void EachSpawn_HandsTheEnemyItsSpawnerTemplateAndGroupExperience()
    {
        using var fixture = new BattleFixture();
        // The 12 is set on the group, not on the template, so finding it on the grunt shows that
        // the spawner passed it on.
        var spawner = fixture.AddSpawner([Mode(Chapter(Wave(Group(TestEnemies.GruntId, 1, xpReward: 12))))]);

        var grunt = Assert.Single(StepAndCollectSpawns(fixture, 1));

        Assert.Same(spawner, grunt.spawner);
        Assert.Same(fixture.Grunt, grunt.templateReference);
        Assert.Equal(12, grunt.xpReward);
    }

    /// <summary>
    /// Without a delay the wave starts on the first frame after arming, and 8 more frames give 9. A
    /// delay of 1 s takes 16 frames, and 8 more give 24.
    /// </summary>
    [Theory]
    [InlineData(0f, FramesFromArmingToFirstSpawn)]
    [InlineData(1f, 24)]
    public void TheFirstEnemy_ComesHalfASecondAfterTheWaveStarts(float waveStartDelay, int framesAfterArming)
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([SimpleMode()], spawner => spawner.waveStartDelay = waveStartDelay);
        fixture.Step();
        Assert.True(spawner.isWaitingForWave);

        // Stopping one frame early pins the spawn to an exact frame; a spawn that came too soon
        // would fail here.
        fixture.Step(framesAfterArming - 1);
        Assert.Empty(fixture.LiveEnemies());
        fixture.Step();

        Assert.Single(fixture.LiveEnemies());
    }

    [Fact]
    public void KillsDuringSpawning_Count_ButTheWaveClearsOnlyOnceEveryGroupIsOutAndEveryEnemyKilled()
    {
        using var fixture = new BattleFixture();
        var wave = Wave(Group(TestEnemies.ArcherId, 2, 1f), Group(TestEnemies.GruntId, 1, 1f, isMelee: true));
        var spawner = fixture.AddSpawner([Mode(Chapter(wave, Wave(Group(TestEnemies.ArcherId, 1))))]);

        KillAll(StepAndCollectSpawns(fixture, 1));
        Assert.Equal(1, spawner.enemiesKilledInWave);
        // This counter already holds the whole wave's total, 2 + 1, while a single enemy has come
        // out.
        Assert.Equal(3, spawner.enemiesSpawnedInWave);

        var rest = StepAndCollectSpawns(fixture, 2);
        // Now every group is out but just two of the three enemies are dead, so five more frames
        // must not clear the wave.
        KillAll(rest.Take(1));
        fixture.Step(5);
        Assert.True(spawner.isWaveInitialized);
        Assert.False(spawner.waitingForNextWave);

        KillAll(rest.Skip(1));
        // The clearing is checked after a further frame, since the spawner does its wave
        // bookkeeping as it is stepped.
        fixture.Step();

        Assert.False(spawner.isWaveInitialized);
        Assert.True(spawner.waitingForNextWave);
        Assert.Equal(0, spawner.currentGroupIndex);
    }

    [Fact]
    public void AClearedWave_LeadsToTheNextAfterTheNextWaveDelay_WhoseFirstEnemyAlsoComesHalfASecondAfterItsStart()
    {
        using var fixture = new BattleFixture();
        var waveManager = fixture.Scene.CreateObject("Waves").AddComponent(new WaveManager
        {
            autoScroller = fixture.Scene.CreateObject("Platform").AddComponent<AutoScroll>(),
        });
        var waveText = fixture.Scene.CreateObject("wave").AddComponent<TextLabel>();
        var chapter = Chapter(Wave(Group(TestEnemies.ArcherId, 1)), Wave(Group(TestEnemies.GruntId, 1, isMelee: true)));
        var spawner = fixture.AddSpawner([Mode(chapter)], spawner =>
        {
            spawner.waveManager = waveManager;
            spawner.waveText = waveText;
        });
        KillAll(StepAndCollectSpawns(fixture, 1));
        Assert.True(waveManager.waveActive);
        fixture.Step();
        Assert.True(spawner.waitingForNextWave);

        // With the clearing frame, these 30 frames make 31 of the 32 in the delay, so the old
        // wave's index and text must still stand.
        fixture.Step(FramesAfterClearingToNextWave - 1);
        Assert.Equal(0, spawner.waveIndex);
        Assert.Equal("1/2", waveText.Text);
        fixture.Step();

        Assert.Equal(1, spawner.waveIndex);
        Assert.Same(chapter.waves[1], spawner.currentWave);
        Assert.Equal("2/2", waveText.Text);
        Assert.False(waveManager.waveActive);
        // Moving to the next wave and arming it take separate frames; the enemy total becomes that
        // of the new wave here.
        fixture.Step();
        Assert.True(spawner.isWaitingForWave);
        Assert.Equal(1, spawner.enemiesSpawnedInWave);
        fixture.Step(FramesFromArmingToFirstSpawn - 1);
        Assert.DoesNotContain(fixture.LiveEnemies(), enemy => enemy.templateReference == fixture.Grunt);
        fixture.Step();
        Assert.Single(fixture.LiveEnemies(), enemy => enemy.templateReference == fixture.Grunt);
    }

    [Fact]
    public void AfterTheLastWave_TheCastleComesWithTheDelay_AndTheLevelCompletesOnceFourRealSecondsLater_EvenWhenPaused()
    {
        using var fixture = new BattleFixture();
        // The template and the spawn point differ in all three coordinates, so the position
        // checked below shows which one supplies each: X comes from the point, Y and Z from the
        // template.
        var castle = new Template("Castle", _ => { }, new Vector3(0f, -2f, 0f));
        var castlePoint = fixture.Scene.CreateObject("castle point");
        castlePoint.Transform.Position = new Vector3(25f, 4f, 3f);
        var spawner = fixture.AddSpawner([SimpleMode()], spawner =>
        {
            spawner.castleTemplate = [castle];
            spawner.castleSpawnPoint = castlePoint;
        });
        KillAll(StepAndCollectSpawns(fixture, 1));
        fixture.Step();
        fixture.Step(FramesAfterClearingToNextWave - 1);
        Assert.DoesNotContain(fixture.Scene.Roots, root => root.Template == castle);

        fixture.Step();
        var placed = Assert.Single(fixture.Scene.Roots, root => root.Template == castle);
        Assert.Equal(new Vector3(25f, -2f, 0f), placed.Transform.Position);
        fixture.GameManager.PauseGame();
        // Steps go on counting real time while the game is paused. Four seconds are 64 frames:
        // after 60 the panel must still be closed, and after 65 it must have opened.
        fixture.Step(60);
        Assert.Equal(0, fixture.LevelCompletePanel.Activations);
        fixture.Step(5);
        Assert.Equal(1, fixture.LevelCompletePanel.Activations);
        // A further 12.5 s would reveal a completion that repeats.
        fixture.Step(200);

        Assert.Equal(1, fixture.LevelCompletePanel.Activations);
        Assert.Equal(1, spawner.waveIndex);
        Assert.Empty(fixture.LiveEnemies());
    }

    [Theory]
    [InlineData(nameof(GameManager.RetryLevel))]
    [InlineData(nameof(GameManager.GoToHome))]
    public void LeavingTheBattleWithinTheFourSecondsAfterTheLastWave_CompletesNoLevelInTheNextScene(string operation)
    {
        using var battle = new BattleRunner(manager => manager.loadingDuration = 0.5f);
        // A wave of no enemies is cleared as soon as it starts.
        var spawner = battle.Scene.CreateObject("spawner").AddComponent(new EnemySpawner
        {
            AllGameModes = [Mode(Chapter(Wave(Group(TestEnemies.ArcherId, 0))), Chapter(Wave(Group(TestEnemies.ArcherId, 1))))],
            nextWaveDelay = 0f,
        });
        // Index 1 is past the chapter's single wave, so the four-second wait for completion is
        // under way when the battle is left.
        Assert.True(battle.StepUntil(() => spawner.waveIndex == 1));
        var manager = battle.Manager;
        manager.ShowPauseMenu();

        if (operation == nameof(GameManager.RetryLevel))
        {
            manager.RetryLevel();
        }
        else
        {
            manager.GoToHome();
        }

        // Six seconds outlast the 0.5 s load and the four-second wait together, so a completion
        // that survived the scene change would have shown itself.
        battle.Runner.StepSeconds(6f);

        // Retrying loads the battle a second time, while going home leaves the count at the first
        // load.
        Assert.Equal(operation == nameof(GameManager.RetryLevel) ? 2 : 1, battle.BattleLoads);
        // There may be no GameManager after going home, and that counts as not paused.
        Assert.False(GameManager.Instance?.isGamePaused ?? false);
        // The second chapter gives a completion somewhere to advance to, so indices still at 0
        // show that none took place.
        Assert.Equal(0, PlayerPrefManager.GetSelectedLevelIndex());
        Assert.Equal(0, PlayerPrefManager.GetChapterIndex(0));
        Assert.Equal(0, battle.Runner.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void RegisterWaveKill_CountsTheKill()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([SimpleMode()]);

        // Each call counts as one kill whatever its argument: 5 and then 0 give 2.
        spawner.RegisterWaveKill(5);
        spawner.RegisterWaveKill(0);

        Assert.Equal(2, spawner.enemiesKilledInWave);
    }

    [Fact]
    public void GetTotalEnemiesInWave_SumsTheGroupCounts()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([]);

        Assert.Equal(9, spawner.GetTotalEnemiesInWave(Wave(Group("a", 6), Group("b", 3))));
        Assert.Equal(0, spawner.GetTotalEnemiesInWave(Wave()));
    }

    [Fact]
    public void AnUnregisteredEnemy_IsSkippedButCounted()
    {
        using var fixture = new BattleFixture();
        // The unknown id comes first, so the archer can appear only if the spawner carries on past
        // it.
        var spawner = fixture.AddSpawner([Mode(Chapter(Wave(Group("dragon", 1), Group(TestEnemies.ArcherId, 1))))]);

        StepAndCollectSpawns(fixture, 1);

        // The total is taken from the groups, 1 + 1, although just the archer appears.
        Assert.Equal(2, spawner.enemiesSpawnedInWave);
        Assert.Equal(1, spawner.currentGroupIndex);
        Assert.Contains("❌ Enemy ID not found in registry: dragon", fixture.Log.Lines(LogLevel.Error));
    }
}
