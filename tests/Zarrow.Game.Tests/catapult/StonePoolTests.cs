/*
 * Checks the catapult's stonePool, a first-in, first-out queue of inactive stones made at
 * start-up. FireStoneAt takes a stone from the head, and after the fire rate divided by 1.4 the
 * stone goes back to the tail. Tests that fire by hand create the fixture with firstLevelWon set
 * to false, and their exact pool contents depend on no automatic throw coming in between. The
 * others let the catapult swing by itself.
 */
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Catapult;

public class StonePoolTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    public void StartUp_MakesThePoolsInactiveStones_AtTheLaunchPoint(int size)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult(c => c.stonePoolSize = size);

        // The pool is filled at start-up, so it takes one step before there are stones to count.
        fixture.Step();

        Assert.Equal(size, catapult.stonePool.Count);
        Assert.All(catapult.stonePool, stone =>
        {
            Assert.False(stone.ActiveSelf);
            Assert.Same(fixture.EditorStone, stone.Template);
            Assert.Equal(CatapultFixture.LaunchPosition, stone.Transform.Position);
        });
    }

    [Fact]
    public void StonesLeaveFromTheHead_AndComeBackToTheTail()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult();
        var enemy = fixture.AddEnemy(10f).SceneObject;
        fixture.Step();
        var made = catapult.stonePool.ToArray();

        catapult.FireStoneAt(enemy);
        // The step between the throws sets the two returns a frame apart, which fixes the order in
        // which the stones come back.
        fixture.Step();
        catapult.FireStoneAt(enemy);
        Assert.Equal([made[2]], catapult.stonePool);
        Assert.True(made[0].ActiveSelf && made[1].ActiveSelf);

        // Both were thrown with the default rate of 5 s, so each stays out about 3.57 s.
        fixture.Step(60);
        Assert.Equal([made[2], made[0], made[1]], catapult.stonePool);
        Assert.All(made, stone => Assert.False(stone.ActiveSelf));

        catapult.FireStoneAt(enemy);
        Assert.Equal([made[0], made[1]], catapult.stonePool);
    }

    /// <summary>
    /// Frames are the time out times 16, rounded up: 5 / 1.4 is 3.571 s or 57.1 frames, hence 58,
    /// while 2.8 / 1.4 is exactly 2 s or 32 frames. The stone has to be missing one frame earlier,
    /// so both sides of the limit are checked.
    /// </summary>
    [Theory]
    [InlineData(5f, 58)]
    [InlineData(2.8f, 32)]
    [InlineData(1.4f, 16)]
    [InlineData(0.5f, 6)]
    public void AThrownStone_IsBackInThePool_AfterTheFireRateOverOnePointFour(float fireRate, int framesOut)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult(c =>
        {
            c.fireRate = fireRate;
            c.stonePoolSize = 1;
        });
        var enemy = fixture.AddEnemy(10f).SceneObject;
        fixture.Step();
        var stone = catapult.stonePool.Peek();

        catapult.FireStoneAt(enemy);
        fixture.Step(framesOut - 1);
        Assert.Empty(catapult.stonePool);

        fixture.Step();
        Assert.Same(stone, Assert.Single(catapult.stonePool));
        Assert.False(stone.ActiveSelf);
    }

    /// <summary>
    /// Being inactive doesn't make a stone available. A hit switches it off at once, but its return
    /// still waits for the full time, 1 + 57 = 58 frames. Code that looks for a free stone must
    /// therefore ask the pool, not ActiveSelf.
    /// </summary>
    [Fact]
    public void AStoneThatHitAnEnemy_StaysOutOfThePool_UntilItsReturn()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult(c => c.stonePoolSize = 1);
        var enemy = fixture.AddEnemy(10f);
        fixture.Step();
        var stone = catapult.stonePool.Peek();

        catapult.FireStoneAt(enemy.SceneObject);
        // Moved onto the stone, the enemy is touched on the next physics step.
        enemy.Transform.Position = CatapultFixture.LaunchPosition;
        fixture.Step();

        Assert.Equal(50, enemy.maxHP - enemy.CurrentHP);
        Assert.False(stone.ActiveSelf);
        Assert.Empty(catapult.stonePool);

        fixture.Step(57);
        Assert.Same(stone, Assert.Single(catapult.stonePool));
    }

    /// <summary>
    /// A swing without a stone must still finish: the arm returns to 90 degrees and isThrowing
    /// clears, or the catapult would stay stuck. No new stone is made to fill the gap.
    /// </summary>
    [Fact]
    public void WithAnEmptyPool_EverySwingRuns_AndThrowsNothing()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult(c => c.stonePoolSize = 0);
        fixture.AddEnemy(10f);

        fixture.Step(17);

        Assert.False(catapult.isThrowing);
        Assert.Equal(90f, catapult.stoneThrowerArm!.LocalAngle);
        Assert.Equal(0, fixture.ThrowSounds);
        Assert.DoesNotContain(fixture.Scene.Roots, root => root.Template == fixture.EditorStone);
    }

    /// <summary>
    /// The time out, the fire rate over 1.4, is shorter than the fire rate itself, so a single
    /// stone is back before the next throw needs it.
    /// </summary>
    [Fact]
    public void AutomaticThrowingAlone_NeverEmptiesAPoolOfOne()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult(c =>
        {
            c.stonePoolSize = 1;
            c.fireRate = 1f;
        });
        fixture.AddEnemy(30f, maxHP: 100_000);

        // Twelve seconds: a throw every second, each stone back after about 0.71 s.
        fixture.Step(12 * 16);

        Assert.Equal(12, fixture.ThrowSounds);
    }

    [Fact]
    public void AStoneDestroyedWhileWaiting_IsSkipped()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult();
        var enemy = fixture.AddEnemy(10f).SceneObject;
        fixture.Step();
        var made = catapult.stonePool.ToArray();
        SceneObject.Destroy(made[0]);
        fixture.Step();

        // One call goes past the destroyed head and throws the next stone, so both leave the queue
        // and no throw is lost.
        catapult.FireStoneAt(enemy);

        Assert.True(made[1].ActiveSelf);
        Assert.Equal([made[2]], catapult.stonePool);
    }
}
