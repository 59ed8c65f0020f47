/*
 * Checks how the catapult picks its target: FindHighestHPEnemy returns the active enemy with the
 * highest current hit points, or null if there is none. Most tests call it directly on a
 * CatapultFixture with a few enemies; the last lets an automatic throw run and infers the target
 * from the stone's velocity. Distance plays no part in the choice.
 */
namespace Zarrow.Game.Tests.Catapult;

public class TargetChoiceTests
{
    /// <summary>
    /// Among equals the first added wins, so a later enemy has to be strictly stronger: 10, 80, 50,
    /// 80 gives index 1. Enemies further down the list stand further away, which shows that the
    /// nearest isn't preferred.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100 }, 0)]
    [InlineData(new[] { 40, 90, 60 }, 1)]
    [InlineData(new[] { 30, 20, 75 }, 2)]
    [InlineData(new[] { 80, 80 }, 0)]
    [InlineData(new[] { 10, 80, 50, 80 }, 1)]
    [InlineData(new[] { 0, 1 }, 1)]
    public void TheEnemyWithTheMostHitPoints_IsChosen_TheEarliestAmongEquals(int[] hitPoints, int expected)
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var enemies = hitPoints.Select((hp, i) => fixture.AddEnemy(3f + i, currentHP: hp)).ToArray();

        Assert.Same(enemies[expected].SceneObject, catapult.FindHighestHPEnemy());
    }

    [Fact]
    public void OnlyCurrentHitPointsCount_NotTheMaximum()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var woundedGiant = fixture.AddEnemy(4f, maxHP: 500);
        var freshGrunt = fixture.AddEnemy(8f, maxHP: 100);
        // Leaves 500 - 450 = 50, fewer than the 100 of the other enemy.
        woundedGiant.TakeDamage(450);

        Assert.Same(freshGrunt.SceneObject, catapult.FindHighestHPEnemy());
    }

    [Fact]
    public void WithNoEnemy_ThereIsNoTarget()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();

        Assert.Null(catapult.FindHighestHPEnemy());
    }

    /// <summary>
    /// Inactive enemies are left out of the choice, even the strongest, and with none active the
    /// result is null. This holds for choosing only: a swing already begun still throws at a target
    /// that has since become inactive.
    /// </summary>
    [Fact]
    public void EnemiesBackInTheirPool_AreSkipped()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var pooled = fixture.AddEnemy(4f, maxHP: 300);
        var walking = fixture.AddEnemy(8f, maxHP: 100);
        pooled.SceneObject.SetActive(false);

        Assert.Same(walking.SceneObject, catapult.FindHighestHPEnemy());

        walking.SceneObject.SetActive(false);
        Assert.Null(catapult.FindHighestHPEnemy());
    }

    [Fact]
    public void ADyingEnemy_AtZeroHitPoints_LosesToAnyLivingOne()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var dying = fixture.AddEnemy(4f);
        var living = fixture.AddEnemy(8f, currentHP: 1);
        dying.TakeDamage(100);

        // The dying enemy is still active, so the filter for pooled enemies doesn't remove it; it
        // loses on hit points alone, 0 against 1.
        Assert.True(dying.SceneObject.ActiveSelf);
        Assert.Same(living.SceneObject, catapult.FindHighestHPEnemy());
    }

    /// <summary>
    /// The "Enemy" tag alone doesn't make a target. An object without hit points to compare must be
    /// skipped without ending the search or throwing.
    /// </summary>
    [Fact]
    public void ATaggedObjectWithoutEnemyVitals_IsPassedOver()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var decoy = fixture.Scene.CreateObject("decoy");
        decoy.Tag = "Enemy";
        var enemy = fixture.AddEnemy(8f, currentHP: 5);

        Assert.Same(enemy.SceneObject, catapult.FindHighestHPEnemy());
    }

    [Fact]
    public void TheAutomaticThrow_GoesToTheStrongestEnemy()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        fixture.AddEnemy(3f, currentHP: 40);
        fixture.AddEnemy(12f, y: 1f, currentHP: 90);

        fixture.Step(CatapultFixture.FramesToRelease);

        var stone = Assert.Single(fixture.StonesInFlight(fixture.EditorStone));
        var aimed = catapult.CalculateLaunchVelocity(new(0f, 1f), new(12f, 1f), 1f);
        // Y is compared because its factor is fixed at 1.1, while X varies from throw to throw.
        // For the enemy 12 units away Y is about 7.00 * 1.1 = 7.70.
        Assert.Equal(aimed.Y * 1.1f, CatapultFixture.Velocity(stone).Y, 4);
    }
}
