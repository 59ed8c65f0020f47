/*
 * Lets the autoplay bot fight real battles and checks that it wins, that it acts through the
 * pointer alone and that the window's shape changes nothing. Each test starts a GamePlayRun, steps
 * it once and then lets the bot join, after which every step advances both battle and bot. Battles
 * are compared through Standing, which writes the visible state as one text, so two runs are equal
 * when their texts are. That text includes the coins of the shared CurrencyData.
 */
using System.Numerics;
using Zarrow.Game.Autoplay;
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Autoplay;

public sealed class AutoplayBotTests
{
    /// <summary>
    /// The limit for a whole battle, 9000 frames; the comparing tests play a third of it (3000) or
    /// a quarter (2250).
    /// </summary>
    private const int BATTLE_FRAMES = 60 * 150;

    [Fact]
    public void TheBot_WinsTheFirstClassicLevel_InTheRealScene_WithNoErrorLogged()
    {
        using var run = new GamePlayRun(mode: 0, level: 0);
        run.Step();
        Assert.NotNull(AutoplayBot.JoinIfThereIsAnArcher(run.Scene));

        // Stops on victory, defeat or the frame limit, so the check after the loop has to tell a
        // win from the other two.
        for (var frame = 0; frame < BATTLE_FRAMES && !run.Manager.levelCompletePanel!.ActiveSelf && !run.Manager.levelFailPanel!.ActiveSelf; frame++)
        {
            run.Step();
        }

        Assert.True(run.Manager.levelCompletePanel!.ActiveSelf, "The first level was not won.");
        Assert.Equal(0, run.Runner.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void TheBot_ActsOnlyThroughThePointer_ReplayingItsPointerWithoutTheBotPlaysTheSameBattle()
    {
        var pointer = new List<(bool Held, Vector2 Position)>();
        string withBot;
        // The block ends the first run before the replay starts, and its standing is taken while
        // the run is still alive.
        using (var run = new GamePlayRun(mode: 0, level: 0))
        {
            run.Step();
            AutoplayBot.JoinIfThereIsAnArcher(run.Scene);
            for (var frame = 0; frame < BATTLE_FRAMES / 3; frame++)
            {
                run.Step();
                pointer.Add((run.Runner.Input.PointerHeld, run.Runner.Input.PointerPosition));
            }

            withBot = Standing(run);
        }

        using var replay = new GamePlayRun(mode: 0, level: 0);
        // The recorded run took one step before its first sample, so the replay takes one too;
        // without it every pointer sample would arrive a frame early.
        replay.Step();
        foreach (var (held, position) in pointer)
        {
            // Each sample was read after its step and is set here before the matching one, so the
            // step sees the pointer the bot had used.
            replay.Runner.Input.SetPointer(held, position);
            replay.Step();
        }

        // Without a press in the recording, two idle battles could match and prove nothing.
        Assert.Contains(pointer, sample => sample.Held);
        Assert.Equal(withBot, Standing(replay));
    }

    [Fact]
    public void TheBot_StaysOutOfABattleWithoutAnArcher()
    {
        using var run = new GamePlayRun();
        var archer = run.Scene.FindComponent<PlayerCombat>()!;
        Zarrow.Platform.SceneGraph.SceneObject.Destroy(archer.SceneObject);
        run.Step();

        Assert.Null(AutoplayBot.JoinIfThereIsAnArcher(run.Scene));
    }

    // Everything the battle shows: each enemy's place and hit points, the castles' hit points and the coins.
    [Fact]
    public void TheBot_PlaysTheSameBattleInAWindowOfAnyShape()
    {
        (int Width, int Height)[] windows = [(1920, 1080), (1280, 720), (1024, 768), (720, 1280), (2560, 1080)];

        var standings = windows.Select(window => PlayFor(window.Width, window.Height, BATTLE_FRAMES / 4)).ToArray();

        Assert.All(standings, standing => Assert.Equal(standings[0], standing));
        // Standing writes a colon only between an enemy's place and its hit points, so this makes
        // sure that live enemies were compared and not empty fields.
        Assert.Contains(":", standings[0]);
    }

    private static string PlayFor(int width, int height, int frames)
    {
        using var run = new GamePlayRun(mode: 0, level: 4);
        run.SizeScreen(width, height);
        run.Step();
        AutoplayBot.JoinIfThereIsAnArcher(run.Scene);
        run.Step(frames);
        return $"{Standing(run)} | killed {run.Spawner.enemiesKilledInWave} of wave {run.Spawner.waveIndex}";
    }

    /// <summary>
    /// Gives, for example, "1.250,0.000:50 | 100 | 30" for one enemy, one castle and 30 coins.
    /// Places are rounded to three decimals, so smaller differences go unseen.
    /// </summary>
    private static string Standing(GamePlayRun run)
    {
        var enemies = run.LiveEnemies().Select(enemy => $"{enemy.Transform.Position.X:F3},{enemy.Transform.Position.Y:F3}:{enemy.GetHP()}");
        var castles = new List<HealthSystem>();
        run.Scene.FindComponents(castles);
        return string.Join(" ", enemies) + " | " + string.Join(" ", castles.Select(castle => castle.currentHP)) + " | " + CurrencyData.Shared.Coins;
    }
}
