/*
 * Flies the catapult's thrown blade through whole throws and checks its path, its size, the side
 * it returns on, its damage and its stillness under pause. Each test builds its own
 * AbilityFixture, activates the throw and then advances a known number of frames, so that the
 * blade is read at a chosen phase of the flight. FramesToFinish adds up the phase lengths, and the
 * tests that stop halfway spell out the same numbers, so a changed flight time has to be followed
 * in both.
 */
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Catapult;

public class ThrowBladeTests
{
    // The set-up in the first frame after activation with 12 frames of hover, 18 out, 18 back, 5 of spiral, and
    // the finish: 3.25 s.
    private const int FramesToFinish = 12 + 18 + 18 + 5 + 1;

    [Fact]
    public void TheBlade_FliesOutTowardTheStrongestEnemy_ComesBack_AndSpiralsHome()
    {
        using var fixture = new AbilityFixture();
        fixture.Base.AddEnemy(20f, 1f, maxHP: 100000);
        fixture.Catapult.ActivateThrowBlade();

        var farthest = 0f;
        Vector3 last = default;
        // Runs 53 of the 54 frames: the blade must exist and the throw be active in each, and the
        // single step after the loop is the one that ends it.
        for (var frame = 0; frame < FramesToFinish - 1; frame++)
        {
            fixture.Step();
            var blade = fixture.BladeInFlight;
            Assert.NotNull(blade);
            last = blade.Transform.Position;
            farthest = MathF.Max(farthest, Vector3.Distance(last, AbilityFixture.BladeLaunch));
            Assert.True(fixture.Catapult.isThrowBladeActive);
        }

        fixture.Step();

        Assert.Equal(fixture.Catapult.throwBladeForwardDistance, farthest, 0.05f);
        Assert.True(Vector3.Distance(last, AbilityFixture.BladeLaunch) < 0.3f);
        Assert.False(fixture.Catapult.isThrowBladeActive);
        // The active flag has already dropped; the blade gets two more frames to leave the scene
        // and bring the pool back to its full size.
        fixture.Step(2);
        Assert.Null(fixture.BladeInFlight);
        Assert.Equal(fixture.Catapult.throwBladePoolSize, fixture.Catapult.throwBladePool.Count);
    }

    [Fact]
    public void TheBladesTilt_NarrowsItFromItsOwnWidth_AndAThrowLeavesItAtThatWidth()
    {
        // A width other than 1 tells a blade that returns to its own scale from one that is reset
        // to 1.
        const float restWidth = 0.8f;
        using var fixture = new AbilityFixture(configure: c => c.throwBladeTemplate = new Template("Blade", blade =>
        {
            blade.Transform.LocalScale = new Vector3(restWidth);
            blade.AddComponent<TrailRenderer>();
        }));
        fixture.Catapult.ActivateThrowBlade();

        var widest = 0f;
        for (var frame = 0; frame < FramesToFinish - 1; frame++)
        {
            fixture.Step();
            widest = MathF.Max(widest, fixture.BladeInFlight!.Transform.LocalScale.X);
        }

        // The reference is taken while the blade still flies, because BladeInFlight is null once
        // the throw is over.
        var blade = fixture.BladeInFlight!;
        fixture.Step(3);

        Assert.InRange(widest, restWidth - 0.01f, restWidth + 0.0001f);
        Assert.Equal(new Vector3(restWidth), blade.Transform.LocalScale);
    }

    [Fact]
    public void TwoThrowsInARow_ComeBackOnOppositeSidesOfTheirPath()
    {
        // The short cooldown lets the second throw start as soon as the first has run its course.
        using var fixture = new AbilityFixture(configure: c => c.throwBladeCooldownTime = 0.1f);
        var sides = new List<float>();
        for (var throwIndex = 0; throwIndex < 2; throwIndex++)
        {
            fixture.Catapult.ActivateThrowBlade();
            // Halfway back: activation, set-up, hover, out, and nine frames of the return.
            fixture.Step(1 + 12 + 18 + 9);
            sides.Add(fixture.BladeInFlight!.Transform.Position.Y - AbilityFixture.BladeLaunch.Y);
            // After 40 frames only 14 are left of the throw, so the other 40 cover the pooling and
            // the cooldown.
            fixture.Step(FramesToFinish);
        }

        // With no enemy the blade flies along +x; the first return bends to +y, the second to -y.
        Assert.True(sides[0] > 0.8f);
        Assert.True(sides[1] < -0.8f);
    }

    [Fact]
    public void AnEnemyNearThePath_IsHurtOnceAFrame_EvenWithTwoColliders()
    {
        using var fixture = new AbilityFixture();
        var enemy = fixture.Base.AddEnemy(30f, 1f, maxHP: 200000);
        var near = fixture.Base.AddEnemy(4f, 1f, maxHP: 100000);
        // If each collider were hurt by itself, the enemy would lose 160 in a frame and not the 80
        // asserted below.
        near.SceneObject.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.3f });
        // The stronger enemy at 30 draws the throw, but the blade turns back after 8 units and so
        // leaves it at full health.
        fixture.Catapult.throwBladeForwardDistance = 8f;
        fixture.Catapult.ActivateThrowBlade();

        var hurtFrames = 0;
        var before = near.CurrentHP;
        for (var frame = 0; frame < FramesToFinish; frame++)
        {
            fixture.Step();
            if (near.CurrentHP < before)
            {
                Assert.Equal(80, before - near.CurrentHP);
                hurtFrames++;
                before = near.CurrentHP;
            }
        }

        Assert.True(hurtFrames >= 2);
        Assert.Equal(enemy.maxHP, enemy.CurrentHP);
    }

    [Fact]
    public void WhileTheBattleIsPaused_TheBladeStandsStill_AndHurtsNoOne()
    {
        using var fixture = new AbilityFixture();
        var near = fixture.Base.AddEnemy(2f, 1f, maxHP: 100000);
        fixture.Catapult.ActivateThrowBlade();
        // Four frames into the outward flight, so the blade would move on in the next frame if the
        // pause did not hold it.
        fixture.Step(1 + 12 + 4);
        var hp = near.CurrentHP;
        var at = fixture.BladeInFlight!.Transform.Position;

        fixture.Pause();
        fixture.Step(30);

        Assert.Equal(hp, near.CurrentHP);
        Assert.Equal(at, fixture.BladeInFlight!.Transform.Position);
        fixture.Resume();
        fixture.Step(FramesToFinish);
        Assert.False(fixture.Catapult.isThrowBladeActive);
    }
}
