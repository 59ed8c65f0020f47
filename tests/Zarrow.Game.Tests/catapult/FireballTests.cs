/*
 * Tests the fireball ability from activation to blast: its radius and damage, its launch without a
 * target, and its fuse during a pause. The ball exists only from the second frame on, so tests
 * that look at it step twice first. FramesToBlast counts from the activation frame.
 */
using Zarrow.Platform.Physics;

namespace Zarrow.Game.Tests.Catapult;

public class FireballTests
{
    // The activation frame, the launch frame after it, then 1.5 s of sixteenths.
    private const int FramesToBlast = 1 + 24;

    [Fact]
    public void TheFireball_Bursts1Point5SecondsAfterLaunch_HurtingOnlyWhatIsInItsRadius()
    {
        using var fixture = new AbilityFixture(configure: c => c.fireballLaunchPoint = c.launchPoint);
        fixture.Catapult.ActivateFireball();
        fixture.Step();
        fixture.Step();
        var ball = fixture.FireballInFlight!;
        // Stops the ball in the air, so the enemies placed around it now keep their distances
        // until the blast. They are added after the launch and so cannot affect its aim.
        ball.GetComponent<Rigidbody2D>()!.Simulated = false;
        var inside = fixture.Base.AddEnemy(ball.Transform.Position.X + 2.4f, ball.Transform.Position.Y, maxHP: 1000);
        var outside = fixture.Base.AddEnemy(ball.Transform.Position.X + 3.2f, ball.Transform.Position.Y, maxHP: 1000);

        // Two frames have run, so 22 more make 24, one short of the blast in frame 25.
        fixture.Step(FramesToBlast - 3);
        Assert.Equal(1000, inside.CurrentHP);
        Assert.True(fixture.Catapult.isFireballActive);
        fixture.Step();

        // The enemy's own radius of 0.5 reaches into the blast of 2.5.
        Assert.Equal(1000 - 60, inside.CurrentHP);
        Assert.Equal(1000, outside.CurrentHP);
        Assert.False(fixture.Catapult.isFireballActive);
        fixture.Step(3);
        Assert.Equal(fixture.Catapult.fireballPoolSize, fixture.Catapult.fireballPool.Count);
    }

    [Fact]
    public void WithNoEnemy_TheFireballIsLobbedTowardTheLandingPoint()
    {
        using var fixture = new AbilityFixture();
        fixture.Catapult.ActivateFireball();
        fixture.Step(2);

        var velocity = fixture.FireballInFlight!.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.True(velocity.X > 0f);
        Assert.True(velocity.Y > 0f);
    }

    [Fact]
    public void ThePausedBattle_HoldsTheFuse()
    {
        using var fixture = new AbilityFixture();
        fixture.Catapult.ActivateFireball();
        fixture.Step(10);
        fixture.Pause();
        fixture.Step(60);
        Assert.True(fixture.Catapult.isFireballActive);
        fixture.Resume();
        // Ten frames ran before the pause, so 15 would be enough; the 60 paused frames alone are
        // 3.75 s, well over the fuse.
        fixture.Step(FramesToBlast);
        Assert.False(fixture.Catapult.isFireballActive);
    }
}
