/*
 * Tests the barrel ability: its roll, its delayed blast and the push it gives on the way. Both
 * tests activate the barrel through AbilityFixture and then count frames, the first to pin the
 * blast to one frame and the second to count pushes over two rolls.
 */
using Zarrow.Platform.Physics;

namespace Zarrow.Game.Tests.Catapult;

public class BarrelTests
{
    [Fact]
    public void TheBarrel_RollsOut_AndBlowsUp1Point3SecondsLater_HurtingEnemiesFarAround()
    {
        using var fixture = new AbilityFixture();
        var far = fixture.Base.AddEnemy(250f, 0f, maxHP: 1000);
        var beyond = fixture.Base.AddEnemy(400f, 0f, maxHP: 1000);
        fixture.Catapult.ActivateBarrelThrow();
        Assert.True(fixture.Catapult.barrelObject!.ActiveSelf);
        Assert.Equal(360f * 5f, fixture.Catapult.totalRotation);

        // The fuse starts in the frame after activation: 0.8 s, then 0.5 s more.
        fixture.Step(1 + 20);
        Assert.Equal(1000, far.CurrentHP);
        // 0.8 s takes 13 frames of 1/16 s and 0.5 s takes 8, so the blast falls in frame 21 after
        // the activation frame, and the 20 frames above stop just short of it.
        fixture.Step(1);
        Assert.Equal(1000 - 65, far.CurrentHP);
        Assert.Equal(1000, beyond.CurrentHP);
        Assert.True(fixture.Catapult.barrelObject.Transform.Position.X > 5.9f);
        // The angle runs on below -360 without wrapping, so it can be compared with nearly all of
        // the five turns.
        Assert.True(fixture.Catapult.barrelFront!.LocalAngle < -360f * 4.9f);

        fixture.Step(7);
        Assert.False(fixture.Catapult.barrelObject.ActiveSelf);
        Assert.False(fixture.Catapult.isBarrelActive);
    }

    [Fact]
    public void TheRollingBarrel_PushesEachEnemyItTouchesOnce_PerRoll()
    {
        using var fixture = new AbilityFixture(configure: c => c.barrelCooldownTime = 2f);
        var enemy = fixture.Base.AddEnemy(3f, 0f, maxHP: 100000);
        // Both durations are shorter than a frame of 1/16 s, so isKnocked drops soon after a push
        // and a second push would show as a new rise.
        var knockback = enemy.SceneObject.AddComponent(new EnemyKnockback { rb = enemy.GetComponent<Rigidbody2D>(), knockbackDuration = 0.05f, stunDuration = 0.05f });
        var pushes = 0;
        var wasKnocked = false;
        for (var roll = 0; roll < 2; roll++)
        {
            fixture.Catapult.ActivateBarrelThrow();
            // 36 frames are 2.25 s, which outlasts the 2 s cooldown set above and lets the second
            // activation through.
            for (var frame = 0; frame < 16 * 2 + 4; frame++)
            {
                fixture.Step();
                if (knockback.isKnocked && !wasKnocked)
                {
                    pushes++;
                    Assert.True(enemy.GetComponent<Rigidbody2D>()!.Velocity.X > 0f);
                }

                wasKnocked = knockback.isKnocked;
                // Puts the enemy back in the barrel's path after each frame; otherwise the first
                // push could carry it clear and hide a repeated one.
                enemy.Transform.Position = new System.Numerics.Vector3(3f, 0f, 0f);
            }
        }

        Assert.Equal(2, pushes);
    }
}
