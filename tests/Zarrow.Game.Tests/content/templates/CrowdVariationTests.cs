/*
 * Spawns eight Grunts from a pool, returns them and spawns eight again, to see that CrowdVariation
 * gives new values at each spawn. Speeds are compared between the two rounds and against the
 * kind's tuning.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Templates;

public sealed class CrowdVariationTests
{
    [Fact]
    public void EveryEnemyOfACrowdWalksItsOwnWay_RoundTheKindsValues_AgainEachTimeItComesBackFromThePool()
    {
        using var runner = new HeadlessRunner();
        var template = EnemyTemplates.FillShared().GetTemplate(nameof(EnemyName.Grunt))!;
        var pools = runner.Scene.CreateObject("Pools").AddComponent(new PoolManager());
        var tuning = EnemyKinds.TuningOf(EnemyName.Grunt);

        var crowd = Enumerable.Range(0, 8)
            .Select(i => pools.SpawnFromPool(template, new Vector3(i, -3f, 0f), 0f)!.GetComponent<EnemyMovement>()!)
            .ToArray();
        // Copies the speeds now, because enemies that come back from the pool get new values in
        // the same components.
        var firstSpeeds = crowd.Select(enemy => enemy.moveSpeed).ToArray();
        foreach (var enemy in crowd)
        {
            pools.DespawnToPool(enemy.SceneObject);
        }

        var again = Enumerable.Range(0, 8).Select(i => pools.SpawnFromPool(template, new Vector3(i, -3f, 0f), 0f)!.GetComponent<EnemyMovement>()!).ToArray();

        var variation = crowd[0].GetComponent<CrowdVariation>()!;
        // Six of eight leaves room for a chance match between random values.
        Assert.True(firstSpeeds.Distinct().Count() >= 6, "A crowd walks at many speeds.");
        Assert.True(crowd.Select(enemy => enemy.duration).Distinct().Count() >= 6, "A crowd bobs out of step.");
        Assert.All(again, enemy =>
        {
            // The range is centred on the tuning, not on the last speed, so repeated trips through
            // the pool cannot let an enemy drift away from its kind.
            Assert.InRange(enemy.moveSpeed, tuning.MoveSpeed * (1f - variation.speedSpread), tuning.MoveSpeed * (1f + variation.speedSpread));
            Assert.InRange(enemy.meleeStopDistance, tuning.MeleeStopDistance, tuning.MeleeStopDistance + variation.meleeStopSpread);
        });
        Assert.NotEqual(firstSpeeds, again.Select(enemy => enemy.moveSpeed).ToArray());
    }
}
