using BenchmarkDotNet.Attributes;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Session;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks.Storage;

/// <summary>
/// One write of "shop_save.json" on the game thread, to a real data folder, with every catalogue item owned (the
/// largest file a player makes). Each save finds the disk flusher caught up, as the shop's few saves do.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class ShopSaveBenchmark
{
    private string folder = null!;
    private BenchSession session = null!;
    private HeadlessRunner runner = null!;
    private ShopManager shop = null!;
    private int arrow;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Join(Path.GetTempPath(), "zarrow-bench-" + Guid.NewGuid().ToString("N"));
        session = new BenchSession(new SessionOptions { DataFolder = folder, Scene = SceneNames.MainMenu, Seed = HeadlessRunner.DefaultSeed });
        runner = session.Runner;
        runner.Step(2);
        shop = runner.Scene.FindComponent<ShopManager>(includeInactive: true)!;
        foreach (var item in shop.shopDatabase!.GetAllItems())
        {
            shop.SetItemStatus(item.id, ItemStatus.Available);
        }
    }

    [IterationSetup]
    public void CatchUp() => runner.Runtime.Flush();

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public bool OneShopSave()
    {
        shop.saveData.selectedArrowIndex = arrow++ % 4;
        return shop.Save();
    }
}
