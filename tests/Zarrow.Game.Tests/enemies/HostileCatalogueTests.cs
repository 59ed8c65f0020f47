using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;
using static Zarrow.Game.Tests.Enemies.TestCatalogue;

namespace Zarrow.Game.Tests.Enemies;

/// <summary>
/// Places damaged copies of a designer's catalogue in the app data folder. For every copy: nothing throws, the
/// battle always gets a catalogue it can play, and it is the copy only when the game says nothing; otherwise one
/// warning, and the built-in catalogue.
/// </summary>
public class HostileCatalogueTests
{
    [Fact]
    public void NoDamagedImportedCatalogue_ReachesTheBattle()
    {
        var variants = HostileVariants.Of(Json.Serialize(Designed(), pretty: true), truncationStep: 4, flips: 400, invalidBytes: 40).ToList();
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();

        // One runtime per slice of the copies, each entered on its own thread, so the slices run side by side.
        var slices = Environment.ProcessorCount;
        Parallel.For(0, slices, slice =>
        {
            using var runner = new HeadlessRunner(temporaryFolder: true);
            Directory.CreateDirectory(runner.Runtime.Folders.AppDataPath);
            var builtIn = Text(GameModesCatalogue.Load());
            for (var i = slice; i < variants.Count; i += slices)
            {
                var (name, bytes) = variants[i];
                File.WriteAllBytes(Path.Join(runner.Runtime.Folders.AppDataPath, "GameModesData.json"), bytes);
                runner.Runtime.Log.Clear();
                var failure = Feed(runner.Runtime.Log, builtIn);
                if (failure is not null)
                {
                    failures.Add($"{name}: {failure}");
                }
            }
        });

        Assert.True(variants.Count > 800, $"only {variants.Count} variants");
        Assert.True(failures.Count == 0, $"{failures.Count} of {variants.Count} variants failed:\n{string.Join('\n', failures.Take(20))}");
    }

    private static GameModesDatabase Designed() => new()
    {
        allGameModes =
        [
            Mode(Chapter(Wave(Group("Grunt", 3, 1.5f, isMelee: true), Group("Archer", 2, 2f, xpReward: 8))), Chapter(Wave(Group("EmberGolem", 1, 0f, xpReward: 40)))),
            Mode(Chapter(Wave(Group("StormWisp", 4, 0.8f)))),
        ],
    };

    private static string? Feed(Logger log, string builtIn)
    {
        GameMode[] modes;
        try
        {
            modes = GameModesCatalogue.LoadForBattle();
        }
        catch (Exception exception)
        {
            return $"{exception.GetType().Name}: {exception.Message}";
        }

        var problem = GameModesCheck.FindUnplayablePart(new GameModesDatabase { allGameModes = modes }, GameModesCheck.BuiltInEnemyIds);
        if (problem is not null)
        {
            return "the battle got a catalogue it cannot play: " + problem;
        }

        var playsBuiltIn = Text(modes) == builtIn;
        return (log.WarningCount, playsBuiltIn) switch
        {
            (0, true) => "the built-in catalogue is played without a word",
            (0, false) => null,
            (1, true) => null,
            (1, false) => "a warning, yet the copy is played",
            _ => $"{log.WarningCount} warnings: {string.Join(" | ", log.Entries.Select(entry => entry.Message))}",
        };
    }

    private static string Text(GameMode[] modes) => Json.Serialize(new GameModesDatabase { allGameModes = modes }, pretty: false);
}
