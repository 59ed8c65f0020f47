/*
 * Checks the knockback component by adding it to a weightless body, calling ApplyKnockback and
 * reading back isKnocked and the body's velocity. Each test builds its own headless runner and
 * enemy, and steps the runner where time matters. Together they pin the push's direction and
 * speed, the stun that refuses further pushes, and the reset when the object is switched off and
 * on.
 */
using System.Numerics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Physics;

namespace Zarrow.Game.Tests.Enemies;

public class EnemyKnockbackTests
{
    private const float Frame = 1f / 20;

    private static EnemyKnockback AddKnockback(HeadlessRunner runner, Vector3 position)
    {
        var enemy = runner.Scene.CreateObject("enemy");
        enemy.Transform.Position = position;
        var body = enemy.AddComponent(new Rigidbody2D { GravityScale = 0f, Mass = 2f });
        return enemy.AddComponent(new EnemyKnockback { rb = body });
    }

    /// <summary>
    /// From (0, 0) the body at (3, 4) is 5 away, so the direction is (0.6, 0.8) and speed 4 gives
    /// (2.4, 3.2). An origin on the body itself has no direction: the velocity becomes zero, yet
    /// isKnocked is still set.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2.4f, 3.2f)]
    [InlineData(6f, 8f, -2.4f, -3.2f)]
    [InlineData(3f, 0f, 0f, 4f)]
    [InlineData(3f, 4f, 0f, 0f)]
    public void TheBody_IsPushedAwayFromTheOrigin_WithTheImpulse(float originX, float originY, float velocityX, float velocityY)
    {
        using var runner = new HeadlessRunner();
        var knockback = AddKnockback(runner, new Vector3(3f, 4f, 9f));
        // This earlier velocity must leave no trace, which shows that a knockback replaces motion
        // instead of adding to it.
        knockback.rb!.Velocity = new Vector2(-5f, 1f);

        knockback.ApplyKnockback(new Vector2(originX, originY));

        Assert.True(knockback.isKnocked);
        Assert.Equal(velocityX, knockback.rb.Velocity.X, 4);
        Assert.Equal(velocityY, knockback.rb.Velocity.Y, 4);
    }

    [Fact]
    public void TheBodyStops_AfterTheFlight_AndAnotherKnockbackWaitsForTheStunToEnd()
    {
        using var runner = new HeadlessRunner();
        var knockback = AddKnockback(runner, Vector3.Zero);
        knockback.ApplyKnockback(new Vector2(-1f, 0f));

        // Five frames are 0.25 s: the flight is over but the stun still refuses a push. It also
        // does at 0.65 s, and has ended by 0.75 s.
        runner.Step(5, Frame);
        Assert.Equal(Vector2.Zero, knockback.rb!.Velocity);
        knockback.ApplyKnockback(new Vector2(-1f, 0f));
        Assert.Equal(Vector2.Zero, knockback.rb.Velocity);
        runner.Step(8, Frame);
        knockback.ApplyKnockback(new Vector2(-1f, 0f));
        Assert.Equal(Vector2.Zero, knockback.rb.Velocity);
        runner.Step(2, Frame);

        Assert.False(knockback.isKnocked);
        knockback.ApplyKnockback(new Vector2(-1f, 0f));
        Assert.Equal(4f, knockback.rb.Velocity.X, 4);
    }

    [Fact]
    public void AnEnemyReturnedToThePoolDuringAKnockback_CanBeKnockedBackWhenReused()
    {
        using var runner = new HeadlessRunner();
        var knockback = AddKnockback(runner, Vector3.Zero);
        knockback.ApplyKnockback(new Vector2(-1f, 0f));

        knockback.SceneObject.SetActive(false);
        knockback.SceneObject.SetActive(true);

        Assert.False(knockback.isKnocked);
        knockback.ApplyKnockback(new Vector2(1f, 0f));
        Assert.True(knockback.isKnocked);
    }
}
