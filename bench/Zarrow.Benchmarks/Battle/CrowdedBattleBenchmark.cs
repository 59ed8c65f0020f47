using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Session;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks.Battle;

/// <summary>
/// One frame of the real battle scene crowded with 50, 200 or 800 enemies of every kind, spawned through the pools
/// across the field: the walkers marching and swinging, the ranged kinds' projectiles in flight, the catapult
/// throwing and the archer shooting with the bot holding the pointer. Enemies and castles are given hit points
/// enough to last the whole run, so every measured frame is as crowded as the first. With
/// <see cref="Abilities"/> every frame also presses the six boosts, so each ability runs again as soon as its
/// cooldown allows: blade and fireball in flight, the iron blade spinning, the flame burning, the barrel rolling
/// and the heal.
/// </summary>
[MemoryDiagnoser]
public class CrowdedBattleBenchmark
{
    private const int WARM_UP_FRAMES = 600;
    private const int LASTING_HIT_POINTS = 1_000_000_000;
    private static readonly int BOOSTS = CatapultAbilities.All.Count;

    private BenchSession session = null!;
    private HeadlessRunner runner = null!;

    private CatapultCombat catapult = null!;

    [Params(50, 200, 800)]
    public int Enemies { get; set; }

    [Params(false, true)]
    public bool Abilities { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        session = new BenchSession(new SessionOptions { Mode = 0, Level = 0, Autoplay = true, Seed = HeadlessRunner.DefaultSeed });
        runner = session.Runner;
        MakeCastlesLast();
        SpawnCrowd();
        catapult = runner.Scene.FindComponent<CatapultCombat>()!;
        CurrencyData.Shared.SetCoins(LASTING_HIT_POINTS);
        for (var frame = 0; frame < WARM_UP_FRAMES; frame++)
        {
            Frame();
        }

        var played = ((Zarrow.Platform.Audio.HeadlessAudioBackend)runner.Runtime.Audio.Backend).Played;
        Console.WriteLine(
            $"// Crowd after warm-up: {Count<Enemy>()} enemies, {Count<ProjectileEnemy>()} enemy projectiles in flight; " +
            $"{played.Count(sound => sound.ClipName == nameof(AudioManager.shootClip))} arrows shot, " +
            $"{played.Count(sound => sound.ClipName == nameof(AudioManager.stoneThrow))} stones thrown in the warm-up; " +
            $"boosts used: {string.Join(", ", CatapultAbilities.All.Select(ability => $"{CatapultAbilities.Key(ability)} {catapult.UsesOf(ability)}"))}");

        // The measured frames play their sounds as the game does, without a record of every start.
        runner.Runtime.Audio.UseBackend(new Zarrow.Platform.Audio.HeadlessAudioBackend(recordsPlays: false));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        if (Abilities)
        {
            for (var i = 0; i < BOOSTS; i++)
            {
                catapult.Activate((CatapultAbility)i);
            }
        }

        runner.Step(1);
    }

    private int Count<T>()
        where T : Zarrow.Platform.SceneGraph.Component
    {
        var found = new List<T>();
        runner.Scene.FindComponents(found);
        return found.Count;
    }

    private void MakeCastlesLast()
    {
        var castles = new List<HealthSystem>();
        runner.Scene.FindComponents(castles);
        foreach (var castle in castles)
        {
            castle.maxHP = LASTING_HIT_POINTS;
            castle.currentHP = LASTING_HIT_POINTS;
        }
    }

    // Spread over the field in front of the castle, in rows down the walking strip, cycling through the kinds.
    private void SpawnCrowd()
    {
        var pools = PoolManager.Instance!;
        var registry = EnemyTemplateRegistry.Shared;
        var random = new Random(1);
        var profiles = EnemyKinds.All;
        for (var i = 0; i < Enemies; i++)
        {
            var template = registry.GetTemplate(profiles[i % profiles.Count].Id);
            var position = new Vector3(2f + random.NextSingle() * 14f, -3f - random.NextSingle() * 1.5f, 0f);
            var enemy = pools.SpawnFromPool(template, position, 0f)?.GetComponent<Enemy>();
            if (enemy is not null)
            {
                enemy.maxHP = LASTING_HIT_POINTS;
                enemy.CurrentHP = LASTING_HIT_POINTS;
            }
        }
    }
}
