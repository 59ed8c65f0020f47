using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Session;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks.Battle;

/// <summary>
/// One frame of the real battle, saving to a real data folder, in which five enemies fall at once: each kill
/// pays its coins and experience and reports to the spawner, which is where the progress writes happen.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class FiveKillFrameBenchmark
{
    private const int KILLS = 5;

    // The last iteration's five have finished falling and are back in their pool before the next five come.
    private const int FRAMES_BETWEEN_KILLS = 200;

    private readonly Enemy[] doomed = new Enemy[KILLS];
    private string folder = null!;
    private BenchSession session = null!;
    private HeadlessRunner runner = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Join(Path.GetTempPath(), "zarrow-bench-" + Guid.NewGuid().ToString("N"));
        session = new BenchSession(new SessionOptions { DataFolder = folder, Mode = 0, Level = 0, Seed = HeadlessRunner.DefaultSeed });
        runner = session.Runner;
        // No waves of its own: the battle goes on around the five, and never ends in a won level.
        runner.Scene.FindComponent<EnemySpawner>()!.Enabled = false;
        runner.Step(60);
    }

    [IterationSetup]
    public void SpawnFive()
    {
        runner.Step(FRAMES_BETWEEN_KILLS);
        var pools = PoolManager.Instance!;
        var template = EnemyTemplateRegistry.Shared.GetTemplate(EnemyKinds.All[0].Id);
        for (var i = 0; i < KILLS; i++)
        {
            doomed[i] = pools.SpawnFromPool(template, new Vector3(10f + i, -3.5f, 0f), 0f)!.GetComponent<Enemy>()!;
        }

        runner.Step(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void FrameWithFiveKills()
    {
        foreach (var enemy in doomed)
        {
            enemy.TakeDamage(enemy.maxHP);
        }

        runner.Step(1);
    }
}
