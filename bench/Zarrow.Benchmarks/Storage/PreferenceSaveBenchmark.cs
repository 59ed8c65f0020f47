using BenchmarkDotNet.Attributes;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks.Storage;

/// <summary>
/// One progress write on the game thread, as the game makes it: a preference changes and the store is saved at
/// once, to a real data folder holding a played-through store (every level's stars, the wallet, settings). Each
/// save finds the disk flusher caught up, as a game's few saves a second do; thousands of saves a second would
/// measure the disk instead.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class PreferenceSaveBenchmark
{
    private HeadlessRunner runner = null!;
    private int level;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner(temporaryFolder: true);
        for (var mode = 0; mode < 3; mode++)
        {
            PlayerPrefManager.SetChapterIndex(mode, 14);
            for (var levelIndex = 0; levelIndex < 15; levelIndex++)
            {
                PlayerPrefManager.SetLevelStars(mode, levelIndex, 1 + (levelIndex % 3));
            }
        }

        PlayerPrefManager.SetCurrency(12_345);
        PlayerPrefManager.SetStars(96);
        PlayerPrefManager.SetSFXVolume(0.55f);
        PlayerPrefManager.SetMusicVolume(0.25f);
        PlayerPrefManager.SetEquippedBackgroundId("background.autumn");
        runner.Runtime.Flush();
    }

    [IterationSetup]
    public void CatchUp() => runner.Runtime.Flush();

    [GlobalCleanup]
    public void Cleanup() => runner.Dispose();

    [Benchmark]
    public void OneSave() => PlayerPrefManager.SetSelectedLevelIndex(level++ % 15);
}
