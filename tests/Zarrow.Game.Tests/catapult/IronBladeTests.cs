/*
 * Checks the iron blade's run: spinning up, damage, sound, shaking of the weapon holder and the
 * return to rest. Speed drives the rest, as damage starts above 360 degrees a second and the pitch
 * follows the speed. Each test activates the blade on an AbilityFixture and steps sixteenths of a
 * second through the 2.5 s run, two of them into the spin-down as well.
 */
namespace Zarrow.Game.Tests.Catapult;

public class IronBladeTests
{
    [Fact]
    public void TheBlade_SpinsUpWhileItRuns_AndDownAfter_WithItsPitchFollowingTheSpeed()
    {
        using var fixture = new AbilityFixture();
        fixture.Step();
        fixture.Catapult.ActivateIronBlade();

        // 300 degrees a second per second: 360 after 1.2 s (about 19 frames), damage on above it.
        fixture.Step(19);
        Assert.InRange(fixture.Catapult.currentBladeSpeed, 355f, 362f);
        // One frame more makes 1.25 s and 375 degrees a second, clearly past the threshold of 360.
        fixture.Step();
        Assert.True(fixture.Catapult.bladeDamage!.startApplyingDamage);
        var pitchAtHalf = fixture.Catapult.bladeAudioSource!.Pitch;

        // The run ends at 2.5 s; the spin-down keeps the gate open until below 90.
        fixture.Step(20);
        Assert.False(fixture.Catapult.isBladeActive);
        Assert.True(fixture.Catapult.bladeAudioSource.Pitch > pitchAtHalf);
        Assert.True(fixture.Catapult.bladeAudioSource.IsPlaying);

        fixture.Step(16 * 4);
        Assert.Equal(0f, fixture.Catapult.currentBladeSpeed);
        Assert.False(fixture.Catapult.bladeDamage.startApplyingDamage);
        Assert.False(fixture.Catapult.bladeAudioSource.IsPlaying);
        Assert.Equal(fixture.Catapult.originalWeaponHolderRotation, fixture.Catapult.weaponHolder!.LocalRotation);
    }

    /// <summary>
    /// Damage needs both the speed gate and a blade still active: the gate stays open for part of
    /// the spin-down, yet no hit may land there. The 1.3 s between 1.2 and 2.5 hold five hits at
    /// most, at 0.3 s apart.
    /// </summary>
    [Fact]
    public void AnEnemyTouchingTheBlade_TakesThirtyAtMostEvery0Point3Seconds_OnlyWhileTheRunIsFastAndOn()
    {
        using var fixture = new AbilityFixture();
        var enemy = fixture.Base.AddEnemy(1.2f, 0f, maxHP: 10000);
        fixture.Step();
        fixture.Catapult.ActivateIronBlade();

        var hits = new List<float>();
        var last = enemy.CurrentHP;
        for (var frame = 0; frame < 16 * 6; frame++)
        {
            fixture.Step();
            if (enemy.CurrentHP != last)
            {
                // Exactly 30 also rules out two hits within one frame.
                Assert.Equal(30, last - enemy.CurrentHP);
                hits.Add(fixture.Base.Runner.Runtime.Time.Time);
                last = enemy.CurrentHP;
            }
        }

        // From about 1.2 s (speed past 360) to the end of the run at 2.5 s; nothing in the spin-down.
        Assert.InRange(hits.Count, 4, 5);
        Assert.All(hits.Zip(hits.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.3f - 0.0001f));
        Assert.True(hits[0] > 1.2f);
        Assert.True(hits[^1] <= 2.6f);
    }

    [Fact]
    public void TheWeaponHolder_ShakesWhileTheBladeSpins()
    {
        using var fixture = new AbilityFixture();
        fixture.Step();
        fixture.Catapult.ActivateIronBlade();
        var angles = new HashSet<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            fixture.Step();
            angles.Add(fixture.Catapult.weaponHolder!.LocalAngle);
        }

        Assert.True(angles.Count > 10);
        // Shifting by 180 before wrapping and back afterwards turns 358.5 into -1.5, so small
        // turns either way measure as small. The limit is 2 degrees plus a little for rounding.
        Assert.All(angles, angle => Assert.InRange(Math.Abs(Zarrow.Platform.SceneGraph.Transform.WrapAngle(angle + 180f) - 180f), 0f, 2.001f));
    }
}
