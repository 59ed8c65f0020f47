/*
 * Checks which castle the enemy spawner places for the selected level, and where. A test stores
 * the level, calls SpawnCastleIfNeeded directly and then looks for root objects that carry a
 * template. Up to level 19 the level divided by five picks the castle, from level 20 the pick is
 * random, and a band with no castle of its own falls back to the last one.
 */
using System.Numerics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

public class EnemySpawnerCastleTests
{
    private static readonly Vector3 CastlePoint = new(30f, 7f, 2f);

    /// <summary>
    /// The template's X and Z differ from the spawn point's and its Y differs per castle, so a
    /// placed position shows which source each coordinate came from.
    /// </summary>
    private static Template[] Castles(int count) =>
        Enumerable.Range(0, count).Select(i => new Template($"Castle {i}", _ => { }, new Vector3(-99f, 1f + i, 5f))).ToArray();

    private static EnemySpawner CastleSpawner(Scene scene, Template?[]? castles)
    {
        var point = scene.CreateObject("castle point");
        point.Transform.Position = CastlePoint;
        return scene.CreateObject("Spawner").AddComponent(new EnemySpawner { castleTemplate = castles, castleSpawnPoint = point });
    }

    /// <summary>
    /// Only objects made from a template count, which leaves out the spawner and its spawn point.
    /// </summary>
    private static List<SceneObject> PlacedCastles(Scene scene) => scene.Roots.Where(root => root.Template is not null).ToList();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(19, 3)]
    public void EachBandOfFiveLevels_PlacesItsCastle_AtTheSpawnPointsXAndItsOwnY(int level, int castle)
    {
        using var runner = new HeadlessRunner();
        var castles = Castles(4);
        var spawner = CastleSpawner(runner.Scene, castles);
        PlayerPrefManager.SetSelectedLevelIndex(level);

        spawner.SpawnCastleIfNeeded();

        var placed = Assert.Single(PlacedCastles(runner.Scene));
        Assert.Same(castles[castle], placed.Template);
        // X is the spawn point's 30 and Y the template's own, for example 3 for castle 2. Z is 0,
        // taken from neither.
        Assert.Equal(new Vector3(CastlePoint.X, 1f + castle, 0f), placed.Transform.Position);
        Assert.Equal(0f, placed.Transform.Angle);
    }

    [Fact]
    public void FromLevelTwenty_TheCastleIsChosenAtRandom()
    {
        using var runner = new HeadlessRunner();
        var castles = Castles(4);
        var spawner = CastleSpawner(runner.Scene, castles);
        PlayerPrefManager.SetSelectedLevelIndex(20);

        // Each call places one more castle. With even odds among four, 40 equal picks in a row are
        // practically impossible, so seeing more than one kind is a stable check.
        for (var i = 0; i < 40; i++)
        {
            spawner.SpawnCastleIfNeeded();
        }

        var chosen = PlacedCastles(runner.Scene).Select(castle => castle.Template).Distinct().ToList();
        Assert.All(chosen, template => Assert.Contains(template, castles));
        Assert.True(chosen.Count > 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoCastles_PlaceNothing(bool emptyArray)
    {
        using var runner = new HeadlessRunner();
        var spawner = CastleSpawner(runner.Scene, emptyArray ? [] : null);

        spawner.SpawnCastleIfNeeded();

        Assert.Empty(PlacedCastles(runner.Scene));
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void ABandWithoutItsCastle_PlacesTheLastCastle_WithAWarning()
    {
        using var runner = new HeadlessRunner();
        var castles = Castles(2);
        var spawner = CastleSpawner(runner.Scene, castles);
        // Level 12 belongs to band 2, but with two castles the last index is 1.
        PlayerPrefManager.SetSelectedLevelIndex(12);

        spawner.SpawnCastleIfNeeded();

        Assert.Same(castles[1], Assert.Single(PlacedCastles(runner.Scene)).Template);
        Assert.Single(runner.Runtime.Log.Lines(LogLevel.Warning));
    }
}
