using BenchmarkDotNet.Attributes;
using Zarrow.Game.Session;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks.Menus;

/// <summary>
/// The work of one scene switch: the old scene torn down, the new one built and its first frame run, from the
/// main menu into the battle and from the battle back home. The loaders' fake seconds are not part of it.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class SceneSwitchBenchmark
{
    private BenchSession session = null!;
    private HeadlessRunner runner = null!;

    [GlobalSetup]
    public void Setup()
    {
        session = new BenchSession(new SessionOptions { Scene = SceneNames.MainMenu, Seed = HeadlessRunner.DefaultSeed });
        runner = session.Runner;
        SwitchTo(SceneNames.GamePlay);
        SwitchTo(SceneNames.MainMenu);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
    }

    [IterationSetup(Target = nameof(MenuToBattle))]
    public void StartInTheMenu() => SwitchTo(SceneNames.MainMenu);

    [IterationSetup(Target = nameof(BattleToMenu))]
    public void StartInTheBattle() => SwitchTo(SceneNames.GamePlay);

    [Benchmark]
    public void MenuToBattle() => SwitchTo(SceneNames.GamePlay);

    [Benchmark]
    public void BattleToMenu() => SwitchTo(SceneNames.MainMenu);

    private void SwitchTo(string scene)
    {
        runner.LoadScene(scene);
        runner.Step(1);
    }
}
