/*
 * Checks the moment a stone leaves the catapult: its start state, its aim and scatter, its trail
 * and its damage. Tests throw with FireStoneAt, or let an automatic swing reach its release frame,
 * and then read the stone before it flies on. A thrown stone gets the velocity from
 * CalculateLaunchVelocity with Y times 1.1 and X times a varying factor between 0.88 and 0.935.
 * Pooled stones are reused, so each throw has to reset what the last flight left behind.
 */
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Catapult;

public class StoneReleaseTests
{
    [Theory]
    [InlineData(4f)]
    [InlineData(10f)]
    [InlineData(-14f)]
    public void AStoneAimedAtTheLaunchHeight_ComesDownWithinThreePercentOfTheTarget(float distance)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        // Forty stones let the loop throw forty times without a step, so none has to come back
        // first.
        var catapult = fixture.AddCatapult(c => c.stonePoolSize = 40);
        var enemy = fixture.AddEnemy(distance, y: CatapultFixture.LaunchPosition.Y).SceneObject;
        fixture.Step();
        const float g = 9.81f;

        var landings = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            catapult.FireStoneAt(enemy);
            var velocity = CatapultFixture.Velocity(fixture.StonesInFlight(fixture.EditorStone)[^1]);
            // A level throw flies for 2 * Y / g seconds; times X, over the distance, 1 means a
            // perfect hit. For a target on the left X and the distance are both negative, so the
            // ratio stays positive.
            landings.Add(velocity.X * 2f * velocity.Y / g / distance);
        }

        // The limits are the products of the factors: 1.1 * 0.88 = 0.968 and 1.1 * 0.935 = 1.0285.
        // The spread checked next shows that the throws really vary.
        Assert.All(landings, landing => Assert.InRange(landing, 0.968f, 1.0286f));
        Assert.True(landings.Max() - landings.Min() > 0.03f);
    }

    [Fact]
    public void TheStone_LeavesFromTheLaunchPoint_Unturned_WithGravityOn_AndTheThrowSound()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult();
        var enemy = fixture.AddEnemy(12f).SceneObject;
        fixture.Step();
        var stone = catapult.stonePool.Peek();
        // Position, angle and gravity are spoiled on purpose, so the checks pass only if the throw
        // itself resets them.
        stone.Transform.Position = new Vector3(40f, 3f, 0f);
        stone.Transform.Angle = 70f;
        stone.GetComponent<Zarrow.Platform.Physics.Rigidbody2D>()!.GravityScale = 0f;

        catapult.FireStoneAt(enemy);

        Assert.True(stone.ActiveSelf);
        Assert.Equal(CatapultFixture.LaunchPosition, stone.Transform.Position);
        Assert.Equal(0f, stone.Transform.Angle);
        Assert.Equal(1f, stone.GetComponent<Zarrow.Platform.Physics.Rigidbody2D>()!.GravityScale);
        Assert.Equal(1, fixture.ThrowSounds);
    }

    [Fact]
    public void TheStone_IsAimedAtWhereTheTargetStandsAtTheRelease_EvenIfInactive()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var enemy = fixture.AddEnemy(14f);
        fixture.Step(4);

        // The swing is already under way, so the target is chosen but not yet aimed at. For a
        // level throw of 6 units the aim is about (5.22, 5.64), which makes Y 6.20 and X between
        // 4.59 and 4.88.
        enemy.Transform.Position = new Vector3(6f, 1f, 0f);
        enemy.SceneObject.SetActive(false);
        fixture.Step(CatapultFixture.FramesToRelease - 4);

        var stone = Assert.Single(fixture.StonesInFlight(fixture.EditorStone));
        var aimed = catapult.CalculateLaunchVelocity(new Vector2(0f, 1f), new Vector2(6f, 1f), 1f);
        Assert.Equal(aimed.Y * 1.1f, CatapultFixture.Velocity(stone).Y, 0.0001f);
        Assert.InRange(CatapultFixture.Velocity(stone).X, aimed.X * 0.88f - 0.0001f, aimed.X * 0.935f + 0.0001f);
    }

    /// <summary>
    /// The distance counts both axes and ignores direction: (6, 6.70) is 8.994 away and shows no
    /// trail, (6, 6.72) is 9.009 and does. Exactly 9 counts as far enough.
    /// </summary>
    [Theory]
    [InlineData(8.99f, 0f, false)]
    [InlineData(9f, 0f, true)]
    [InlineData(6f, 6.70f, false)]
    [InlineData(6f, 6.72f, true)]
    [InlineData(-20f, 0f, true)]
    public void TheTrail_ShowsFromTheTrailDistanceOn(float dx, float dy, bool shown)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult();
        var launch = CatapultFixture.LaunchPosition;
        var enemy = fixture.AddEnemy(launch.X + dx, launch.Y + dy).SceneObject;
        fixture.Step();
        var stone = catapult.stonePool.Peek();
        var trail = stone.GetComponent<Projectile>()!.trailRenderer!;
        // Starts the trail in the opposite state, so a throw that left it alone would fail in
        // either case.
        trail.Enabled = !shown;

        catapult.FireStoneAt(enemy);

        Assert.Equal(shown, trail.Enabled);
    }

    [Fact]
    public void ARelaunchedStone_StartsItsTrailAfresh()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult(c => c.stonePoolSize = 1);
        var enemy = fixture.AddEnemy(15f).SceneObject;
        fixture.Step();
        var stone = catapult.stonePool.Peek();
        var trail = stone.GetComponent<Projectile>()!.trailRenderer!;
        catapult.FireStoneAt(enemy);
        fixture.Step(58);
        // Put away mid-flight, the stone kept the points of its last flight.
        Assert.Same(stone, Assert.Single(catapult.stonePool));
        Assert.True(trail.PointCount > 1);

        // Without clearing, the old points would join the new flight to the place where the last
        // one ended.
        catapult.FireStoneAt(enemy);

        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void AStoneCarryingAnEnemyProjectile_HasItsDamageSetToFiftyAtEachThrow()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var heavy = new Template("Heavy Stone", root =>
        {
            root.AddComponent<Rigidbody2D>();
            // Starts at 5, so the 50 found after the throw can't come from the template.
            root.AddComponent<ProjectileEnemy>().SetDamage(5);
        });
        var catapult = fixture.AddCatapult(c => c.stoneTemplate = heavy);
        var enemy = fixture.AddEnemy(8f).SceneObject;
        fixture.Step();

        catapult.FireStoneAt(enemy);

        var thrown = Assert.Single(fixture.StonesInFlight(heavy));
        Assert.Equal(50, thrown.GetComponent<ProjectileEnemy>()!.damage);
    }
}
