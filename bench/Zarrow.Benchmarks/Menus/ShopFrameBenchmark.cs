using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Session;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks.Menus;

/// <summary>
/// One frame of the main menu with the shop open on its backdrops (eleven cards) and its counters counting, and
/// one frame of the menu with the showcase archer's arrow in flight: what the shop and the showcase cost a frame.
/// Each iteration opens the shop (or shoots) again, so the sixteen frames measured are the busy ones.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(16)]
public class ShopFrameBenchmark
{
    private const float FrameDelta = 1f / 60;

    private BenchSession session = null!;
    private HeadlessRunner runner = null!;
    private ShopUiView view = null!;
    private MainMenuPlayerAction showcase = null!;

    [GlobalSetup]
    public void Setup()
    {
        session = new BenchSession(new SessionOptions { Scene = SceneNames.MainMenu, Seed = HeadlessRunner.DefaultSeed });
        runner = session.Runner;
        runner.Step(60);
        view = runner.Scene.FindComponent<ShopUiView>(includeInactive: true)!;
        showcase = runner.Scene.FindComponent<MainMenuPlayerAction>()!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
    }

    [IterationSetup(Target = nameof(ShopOpen))]
    public void OpenTheShop()
    {
        runner.Scene.Find($"{MainMenuScene.SCREEN_NAME}/{ShopScreen.PANEL_NAME}")!.SetActive(true);
        runner.Step(1);
        view.backgroundButton!.Click();
        CurrencyData.Shared.AddCoins(1);
        runner.Step(1);
    }

    [IterationSetup(Target = nameof(ArrowsInFlight))]
    public void Shoot()
    {
        runner.Scene.Find($"{MainMenuScene.SCREEN_NAME}/{ShopScreen.PANEL_NAME}")!.SetActive(false);
        showcase.isReloaded = true;
        showcase.TryFire();
        runner.Step(1);
    }

    [Benchmark]
    public void ShopOpen() => runner.Step(1, FrameDelta);

    [Benchmark]
    public void ArrowsInFlight() => runner.Step(1, FrameDelta);
}
