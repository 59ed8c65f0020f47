/*
 * Plays the battle scene frame by frame through a GamePlayRun and checks what the spawner, the
 * game manager, the pools and the panels hold afterwards. A test builds its own run, steps it so
 * that set-up can finish, acts through buttons or directly on scene objects, then steps again
 * before reading the result. Open and Panels tie the BattlePanels flags to the manager's panel
 * objects: the first opens one panel through the manager, the second reads back which ones are
 * showing. AssertNoProblems closes many of the tests, so a logged warning fails them as surely as
 * an error. Scene objects fetched before a level load belong to the old scene and have to be
 * fetched again after it.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneInterface;

namespace Zarrow.Game.Tests.Content.Scenes;

public class GamePlaySceneTests
{
    /// <summary>
    /// At 60 frames a second this is 2.5 s, which has to outlast the loading bar and the scene
    /// change behind it. A longer loading time needs a larger number here.
    /// </summary>
    private const int LoadFrames = 150;

    [Fact]
    public void FirstLevel_RunsTwentySecondsWithItsFirstWaveOutAndNothingLogged()
    {
        using var run = new GamePlayRun();

        // 1200 frames at 60 a second are the twenty seconds of the test's name.
        run.Step(1200);

        AssertNoProblems(run);
        var spawner = run.Spawner;
        var chapter = spawner.AllGameModes[0].AllChapters[0];
        Assert.Equal((0, 0, 0), (spawner.modeIndex, spawner.chapterIndex, spawner.waveIndex));
        Assert.Equal($"1/{chapter.waves.Length}", spawner.waveText!.Text);
        Assert.Equal("1", spawner.chapterText!.Text);

        var enemies = run.LiveEnemies();
        // The live count equals the wave's total, so by now the whole wave has spawned and none of
        // it has died.
        Assert.Equal(spawner.GetTotalEnemiesInWave(chapter.waves[0]), enemies.Count);
        var firstGroup = spawner.enemyRegistry!.GetTemplate(chapter.waves[0].enemyGroups[0].enemyId);
        // The whole wave is compared with the template of its first group, so this holds as long
        // as the first wave is made of one kind of enemy.
        Assert.All(enemies, enemy => Assert.Same(firstGroup, enemy.GetComponent<PooledObject>()!.template));
        // The pools are keyed by template. The registry is walked rather than the wave, so a pool
        // is required whether or not this wave uses the enemy.
        Assert.All(spawner.enemyRegistry.enemies, entry => Assert.True(PoolManager.Instance!.poolDictionary.ContainsKey(entry.template!)));

        var shadows = ShadowPool.Instance!;
        // Each live enemy holds one shadow taken from the pool: with an initial size of 20 and 3
        // enemies, 17 would be left.
        Assert.Equal(shadows.initialPoolSize - enemies.Count, shadows.pool.Count);
        Assert.All(enemies, enemy =>
        {
            var shadow = enemy.GetComponent<EnemyMovement>()!.shadowInstance!;
            Assert.True(shadow.ActiveSelf);
            Assert.Equal(enemy.Transform.Position.X, shadow.Transform.Position.X);
            // The half unit is a tolerance above the ground line for enemies that should be
            // walking on it.
            Assert.True(enemy.Transform.Position.Y < GamePlaySceneLayout.GROUND_Y + 0.5f);
            // More than 5 units left of the melee spawn point means that the enemy has moved in
            // towards the platform and is not stuck where it appeared.
            Assert.True(enemy.Transform.Position.X < spawner.meleeSpawnPoint!.Transform.Position.X - 5f);
        });
    }

    [Theory]
    [InlineData(0, 0, "desert")]
    [InlineData(1, 7, "medieval")]
    [InlineData(2, 14, "fantasy")]
    public void SetUp_ShowsTheModesCatapultBoostsCountersAndBackdrop(int mode, int level, string backdrop)
    {
        using var run = new GamePlayRun(mode, level);

        run.Step(2);

        var spawner = run.Spawner;
        Assert.Equal((mode, level), (spawner.modeIndex, spawner.chapterIndex));
        Assert.Equal($"1/{spawner.AllGameModes[mode].AllChapters[level].waves.Length}", spawner.waveText!.Text);
        // The index counts from zero and the label from one, so level 7 is shown as "8".
        Assert.Equal((level + 1).ToString(), spawner.chapterText!.Text);
        // Exactly the chosen mode's entity may be active: for mode 1, entity 1 must be on and the
        // others off, for the catapult as well as for the boost row.
        for (var other = 0; other < spawner.allGameModeEntities.Length; other++)
        {
            Assert.Equal(other == mode, spawner.allGameModeEntities[other].modeCatapult!.ActiveSelf);
            Assert.Equal(other == mode, spawner.allGameModeEntities[other].modeBoosts!.ActiveSelf);
        }

        Assert.All(run.Scene.Find("Backdrop")!.GetComponent<BackdropScroller>()!.tiles, tile => Assert.Equal(BackgroundPictures.Name(backdrop), tile.Picture!.Name));
        Assert.Equal(BattlePanels.None, Panels(run.Manager));
        Assert.True(TestAudio.Backend(run.Runner.Runtime).TryGetPlaying(Zarrow.Game.Content.Sounds.SoundNames.BattleMusic, out _));
        AssertNoProblems(run);
    }

    [Fact]
    public void EquippedBackground_FromTheShopReplacesTheLevelsBackdrop()
    {
        using var run = new GamePlayRun(mode: 1, level: 2);
        // The id is stored after the run is built and before its first step, so the two steps
        // below have to pick it up. The mode and level given above would otherwise decide the
        // picture.
        PlayerPrefManager.SetEquippedBackgroundId("Backgrounds10");

        run.Step(2);

        Assert.All(run.Scene.Find("Backdrop")!.GetComponent<BackdropScroller>()!.tiles, tile => Assert.Equal(BackgroundPictures.Name("space"), tile.Picture!.Name));
    }

    [Fact]
    public void Layout_PutsThePlatformLeftTheSpawnPointsOffTheRightEdgeAndTheBackdropBehind()
    {
        using var run = new GamePlayRun();
        run.Step(2);

        var camera = Camera.Main!;
        Assert.Equal(GamePlaySceneLayout.CAMERA_SIZE, camera.OrthographicSize);
        var platform = run.Scene.Find(GamePlayScene.PLATFORM_NAME)!.Transform;
        // The platform has to stand in the left quarter of the screen: on a screen 1000 wide,
        // between 0 and 250.
        Assert.InRange(camera.WorldToScreen(platform.Position).X, 0f, run.Runner.Runtime.Screen.Width * 0.25f);
        var spawner = run.Spawner;
        foreach (var point in new[] { spawner.rangedSpawnPoint!, spawner.meleeSpawnPoint!, spawner.castleSpawnPoint! })
        {
            // As children of the platform the spawn points move along when it rolls, which keeps
            // their distance to it constant from wave to wave.
            Assert.Same(platform, point.Transform.Parent);
            Assert.True(camera.WorldToScreen(point.Transform.Position).X > run.Runner.Runtime.Screen.Width);
        }

        // The tag "Catapult" sits on the platform's castle, the object that carries the player's
        // health. The mode's own catapult is a different object that merely shares its X.
        var castle = run.Scene.FindWithTag("Catapult")!;
        Assert.Same(platform.Find(GamePlayScene.CASTLE_NAME)!.SceneObject, castle);
        Assert.Equal(spawner.allGameModeEntities[0].modeCatapult!.Transform.Position.X, castle.Transform.Position.X);
        Assert.True(run.Scene.FindWithTag("Player")!.Transform.IsChildOf(platform));
        // What is drawn first lies behind the rest, so the first renderer in draw order must be a
        // child of the backdrop.
        Assert.Equal("Backdrop", RenderSystem.Of(run.Runner.Runtime).CollectInDrawOrder()[0].Transform.Parent!.SceneObject.Name);
    }

    /// <summary>
    /// The cases fit bands of five levels under integer division: 2 / 5 = 0, 7 / 5 = 1, and both 12
    /// / 5 and 14 / 5 = 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 1)]
    [InlineData(12, 2)]
    [InlineData(14, 2)]
    public void EndOfLevelCastle_OfTheLevelsBandStandsOnTheGroundBeyondTheRightEdge(int level, int band)
    {
        using var run = new GamePlayRun(level: level);
        run.Step(2);
        var spawner = run.Spawner;
        Assert.Equal(4, spawner.castleTemplate!.Length);

        // Called directly, so the test need not fight through the level's waves to see the castle.
        spawner.SpawnCastleIfNeeded();

        // The spawned castle is a root of the scene, not a child of the platform, and is known by
        // its name's prefix. Single also fails if two of them were spawned.
        var castle = run.Scene.Roots.Single(root => root.Name.StartsWith("Castle ", StringComparison.Ordinal));
        Assert.Equal($"castle.band{band}", castle.GetComponent<SpriteRenderer>()!.Picture!.Name);
        Assert.Equal(GamePlaySceneLayout.GROUND_Y, castle.Transform.Position.Y);
        Assert.Equal(spawner.castleSpawnPoint!.Transform.Position.X, castle.Transform.Position.X);
        Assert.True(Camera.Main!.WorldToScreen(castle.Transform.Position).X > run.Runner.Runtime.Screen.Width);
    }

    [Fact]
    public void Backdrop_StillCoversTheViewAfterALongRoll()
    {
        using var run = new GamePlayRun();
        run.Step(2);
        var platform = run.Scene.Find(GamePlayScene.PLATFORM_NAME)!.Transform;

        // The platform is moved 137 units in one jump instead of being rolled there, then two
        // seconds are left for the backdrop to catch up.
        platform.Position += new System.Numerics.Vector3(137f, 0f, 0f);
        run.Step(120);

        var camera = Camera.Main!;
        var tiles = run.Scene.Find("Backdrop")!.GetComponent<BackdropScroller>()!.tiles;
        var halfView = camera.ViewSize.X * 0.5f;
        // A tile's position is its centre, so half its width, scaled to world units, gives its
        // edge. The smallest left edge and the largest right edge bound the whole row.
        var left = tiles.Min(tile => tile.Transform.Position.X - tile.Size.X * tile.Transform.LossyScale.X * 0.5f);
        var right = tiles.Max(tile => tile.Transform.Position.X + tile.Size.X * tile.Transform.LossyScale.X * 0.5f);
        // The camera has to stay half a view inside both ends. With tiles from 100 to 160 and a
        // view 20 wide, it may stand between 110 and 150.
        Assert.InRange(camera.Position.X, left + halfView, right - halfView);
    }

    [Fact]
    public void PauseButton_PausesUnderThePausePanelAndResumeRunsTheBattleAgain()
    {
        using var run = new GamePlayRun();
        run.Step(2);
        var manager = run.Manager;

        GamePlayRun.ButtonAt(run.Scene.Find(SCREEN_NAME)!, PAUSE_BUTTON_NAME).Click();
        Assert.True(manager.isGamePaused);
        Assert.Equal(BattlePanels.Pause, Panels(manager));

        GamePlayRun.ButtonAt(manager.pausePanel!, $"{WINDOW_NAME}/{RESUME_NAME}").Click();
        Assert.False(manager.isGamePaused);
        Assert.Equal(BattlePanels.None, Panels(manager));
    }

    [Theory]
    [InlineData(BattlePanels.Pause)]
    [InlineData(BattlePanels.Complete)]
    [InlineData(BattlePanels.Fail)]
    public void WithoutAMainMenu_ThePanelsShowNoWayHome(BattlePanels panel)
    {
        using var run = new GamePlayRun(withMainMenu: false);
        run.Step(2);

        var home = Open(run.Manager, panel).Transform.Find($"{WINDOW_NAME}/{HOME_NAME}");

        Assert.NotNull(home);
        // The home button is still built and can be found by its path; it is just switched off. A
        // missing button would already fail the check above.
        Assert.False(home.SceneObject.ActiveSelf);
        // Counts errors alone, so unlike AssertNoProblems it lets a warning pass.
        Assert.Equal(0, run.Runner.Runtime.Log.ErrorCount);
    }

    /// <summary>
    /// Completing level 3 moves the stored level on to 4, so both Next and Home leave 4 behind,
    /// while Replay goes back to 3. Pausing or failing leaves the level at 3 whichever button is
    /// pressed.
    /// </summary>
    [Theory]
    [InlineData(BattlePanels.Pause, RETRY_NAME, GamePlayScene.NAME, 3)]
    [InlineData(BattlePanels.Pause, HOME_NAME, GamePlayRun.MainMenu, 3)]
    [InlineData(BattlePanels.Complete, NEXT_NAME, GamePlayScene.NAME, 4)]
    [InlineData(BattlePanels.Complete, REPLAY_NAME, GamePlayScene.NAME, 3)]
    [InlineData(BattlePanels.Complete, HOME_NAME, GamePlayRun.MainMenu, 4)]
    [InlineData(BattlePanels.Fail, RETRY_NAME, GamePlayScene.NAME, 3)]
    [InlineData(BattlePanels.Fail, HOME_NAME, GamePlayRun.MainMenu, 3)]
    public void PanelButton_LoadsTheSceneItStandsForBehindTheLoadingBar(BattlePanels panel, string button, string scene, int selectedLevel)
    {
        using var run = new GamePlayRun(level: 3, chapterIndex: 3);
        run.Step(2);
        var manager = run.Manager;
        var panelObject = Open(manager, panel);

        GamePlayRun.ButtonAt(panelObject, $"{WINDOW_NAME}/{button}").Click();
        run.Step(2);
        // Read two frames after the click, while the loading bar is still up; the remaining frames
        // then let the new scene take over.
        Assert.True(manager.loadingPanel!.ActiveSelf);
        run.Step(LoadFrames);

        Assert.Equal(scene, run.Scene.Name);
        Assert.Equal(selectedLevel, PlayerPrefManager.GetSelectedLevelIndex());
        // The main menu has no spawner or game manager to ask, so the cases that lead there end
        // with the scene name and the stored level. For a battle the run is asked anew, because
        // the local manager belongs to the scene just left.
        if (scene == GamePlayScene.NAME)
        {
            run.Step(2);
            Assert.Equal(selectedLevel, run.Spawner.chapterIndex);
            Assert.False(run.Manager.isGamePaused);
        }

        AssertNoProblems(run);
    }

    [Fact]
    public void PrivacyLink_OpensThePolicyPage()
    {
        using var run = new GamePlayRun();
        run.Step(2);
        var manager = run.Manager;
        manager.ShowPauseMenu();

        GamePlayRun.ButtonAt(manager.pausePanel!, $"{WINDOW_NAME}/{PRIVACY_NAME}").Click();

        // The host records the addresses it is asked to open, so the test can see that one click
        // opened exactly one page.
        Assert.Equal(new Uri(GameLinks.PRIVACY_POLICY_URL), Assert.Single(run.Runner.Host.OpenedUrls));
    }

    [Fact]
    public void SkipWithoutEnoughCoins_WarnsWithAToastThatHidesItself()
    {
        // One coin less than the price is the closest case that must still be refused.
        using var run = new GamePlayRun(level: 3, coins: GamePlaySceneSettings.SKIP_LEVEL_COST - 1, chapterIndex: 3);
        run.Step(2);
        var manager = run.Manager;
        var skip = GamePlayRun.ButtonAt(Open(manager, BattlePanels.Fail), $"{WINDOW_NAME}/{SKIP_NAME}");
        Assert.Equal($"SKIP {GamePlaySceneSettings.SKIP_LEVEL_COST}", skip.Transform.Find(CAPTION_NAME)!.SceneObject.GetComponent<TextLabel>()!.Text);

        skip.Click();
        Assert.True(manager.skipToastContainer!.ActiveSelf);
        Assert.Contains(TestAudio.Backend(run.Runner.Runtime).Played, sound => sound.ClipName == "warning");
        // The 0.2 s on top of the toast's duration leaves room for the frames in which it is
        // hidden.
        run.StepSeconds(GamePlaySceneSettings.SKIP_TOAST_DURATION + 0.2f);

        Assert.False(manager.skipToastContainer.ActiveSelf);
        Assert.Equal(GamePlaySceneSettings.SKIP_LEVEL_COST - 1, CurrencyData.Shared.Coins);
        // The same manager instance shows that no scene was loaded, so the refused skip left the
        // player in the failed level.
        Assert.Same(manager, run.Manager);
        Assert.Equal(3, PlayerPrefManager.GetSelectedLevelIndex());
    }

    [Fact]
    public void SkipWithEnoughCoins_PaysAndLoadsTheNextLevel()
    {
        using var run = new GamePlayRun(level: 3, coins: 500, chapterIndex: 3);
        run.Step(2);

        GamePlayRun.ButtonAt(Open(run.Manager, BattlePanels.Fail), $"{WINDOW_NAME}/{SKIP_NAME}").Click();
        run.Step(LoadFrames);

        Assert.Equal(500 - GamePlaySceneSettings.SKIP_LEVEL_COST, CurrencyData.Shared.Coins);
        run.Step(2);
        // Skipping level 3 leads to index 4, which the label shows as "5".
        Assert.Equal(4, run.Spawner.chapterIndex);
        Assert.Equal("5", run.Spawner.chapterText!.Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(14, 6)]
    public void BoostCovers_ShowLockedAndLeaveBoostsFreeAsProgressGrows(int chapterIndex, int freed)
    {
        using var run = new GamePlayRun(chapterIndex: chapterIndex);
        run.Step(2);

        var covers = run.Manager.bottomBoosts!;
        // The first covers are hidden and the rest shown: with 2 freed, the expected row is false,
        // false, then true to the end.
        Assert.Equal(Enumerable.Range(0, covers.Length).Select(i => i >= freed), covers.Select(cover => cover!.SceneObject.ActiveSelf));
        // Holds for the hidden covers as well, so a cover does not take the place of the boost
        // button it belongs to.
        Assert.All(covers, cover => Assert.False(cover!.IsInteractable));
        var row = run.Spawner.allGameModeEntities[0].modeBoosts!;
        // The boost row needs one child per cover, as the two are matched by position.
        Assert.Equal(covers.Length, row.Transform.ChildCount);
    }

    [Fact]
    public void KillingEveryEnemyOfAWave_ClearsItThePlatformRollsAndStandsForTheNextWave()
    {
        using var run = new GamePlayRun();
        var spawner = run.Spawner;
        var firstWave = spawner.AllGameModes[0].AllChapters[0].waves[0];
        // Ten seconds, enough for the whole first wave to be out; the count below would fail if
        // part of it were still to come.
        run.Step(600);
        var enemies = run.LiveEnemies();
        Assert.Equal(spawner.GetTotalEnemiesInWave(firstWave), enemies.Count);
        var platform = run.Scene.Find(GamePlayScene.PLATFORM_NAME)!.Transform;
        var stoppedAt = platform.Position.X;

        foreach (var enemy in enemies)
        {
            // Damage equal to an enemy's full health kills it in one blow, whatever it has lost
            // before.
            enemy.TakeDamage(enemy.maxHP);
        }

        run.Step(90);
        Assert.Empty(run.LiveEnemies());
        // The balance equals the sum of the rewards, so the run starts without coins and a kill
        // pays exactly once.
        Assert.Equal(enemies.Sum(enemy => enemy.coinsReward), CurrencyData.Shared.Coins);

        // The two delays follow one another, the spawner's own and then the scene's; the half
        // second covers the frames in between.
        run.StepSeconds(spawner.nextWaveDelay + GamePlaySceneSettings.DELAY_BEFORE_NEXT_WAVE + 0.5f);
        Assert.Equal(1, spawner.waveIndex);
        Assert.Equal($"2/{spawner.AllGameModes[0].AllChapters[0].waves.Length}", spawner.waveText!.Text);
        // A larger X than before the kills shows that the platform rolled to the right between the
        // waves.
        Assert.True(platform.Position.X > stoppedAt);

        run.Step(300);
        Assert.NotEmpty(run.LiveEnemies());
        // Two readings 120 frames apart have to be exactly equal: once the next wave is out, the
        // platform stands still.
        var standingAt = platform.Position.X;
        run.Step(120);
        Assert.Equal(standingAt, platform.Position.X);
        AssertNoProblems(run);
    }

    [Fact]
    public void Castle_TakesTheEnemiesBlowsOnItsBar_AndItsFallOffersTheRevive_ThatRunsOutIntoTheFail()
    {
        using var run = new GamePlayRun();
        run.Step(2);
        var castle = run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!;
        Assert.True(castle.isPlayer);
        Assert.Equal(castle.maxHP, castle.currentHP);
        // Lowered so that the first wave can bring the castle down within the minute the loop
        // below allows.
        castle.currentHP = 40;

        // The offer is remembered because the revive panel may be closed again by the time the
        // fail panel opens. It is sampled once a second, so it has to stay open across a sample.
        // If the castle holds out for 60 s the loop ends by itself and the checks below fail.
        var offered = false;
        for (var second = 0; second < 60 && !run.Manager.levelFailPanel!.ActiveSelf; second++)
        {
            run.StepSeconds(1f);
            offered |= run.Manager.revivePanel!.ActiveSelf;
        }

        Assert.True(offered);

        Assert.True(castle.currentHP <= 0);
        Assert.Equal(0f, castle.healthBarUI!.fillImage!.FillAmount);
        Assert.True(run.Manager.isGamePaused);
        Assert.Equal(BattlePanels.Fail, Panels(run.Manager));
        AssertNoProblems(run);
    }

    private static void AssertNoProblems(GamePlayRun run)
    {
        var log = run.Runner.Runtime.Log;
        Assert.Empty(log.Lines(LogLevel.Error));
        Assert.Empty(log.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// Opens the panel through the manager's own methods, so their side effects happen too:
    /// LevelComplete, for one, moves the stored level on. Values other than Pause and Complete fall
    /// through to the fail panel.
    /// </summary>
    private static SceneObject Open(GameManager manager, BattlePanels panel)
    {
        switch (panel)
        {
            case BattlePanels.Pause:
                manager.ShowPauseMenu();
                return manager.pausePanel!;
            case BattlePanels.Complete:
                manager.LevelComplete();
                return manager.levelCompletePanel!;
            default:
                manager.LevelFail();
                return manager.levelFailPanel!;
        }
    }

    /// <summary>
    /// Adds one flag for each active panel, so comparing the result with a single value also proves
    /// that the others are closed. The revive panel has no part in it and has to be checked on its
    /// own.
    /// </summary>
    private static BattlePanels Panels(GameManager manager)
    {
        var open = BattlePanels.None;
        if (manager.pausePanel!.ActiveSelf)
        {
            open |= BattlePanels.Pause;
        }

        if (manager.levelCompletePanel!.ActiveSelf)
        {
            open |= BattlePanels.Complete;
        }

        if (manager.levelFailPanel!.ActiveSelf)
        {
            open |= BattlePanels.Fail;
        }

        if (manager.loadingPanel!.ActiveSelf)
        {
            open |= BattlePanels.Loading;
        }

        if (manager.skipToastContainer!.ActiveSelf)
        {
            open |= BattlePanels.Toast;
        }

        return open;
    }
}
