/*
 * Covers what happens when the pointer is held: the firing rhythm, the two arrow pools, the state
 * of a launched arrow, the placeholder on the bow, and the freeze during a pause.
 * HoldAndRecordShots drives most tests by stepping frame by frame and noticing each new shot
 * sound. A frame lasts a sixteenth of a second, so the default interval of 2.5 seconds is 40
 * frames and times can be compared exactly. The first step of a test lets the archer start up
 * before its pools or arrows are read.
 */
using System.Numerics;
using Zarrow.Platform.Input;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Archer;

public class PlayerCombatFiringTests
{
    /// <summary>Holds the pointer at the bow's height for the frames and returns the game times of the shots.</summary>
    private static List<float> HoldAndRecordShots(ArcherFixture fixture, PlayerCombat archer, int frames)
    {
        var shots = new List<float>();
        fixture.HoldPointer(fixture.FirePointScreenY(archer));
        for (var i = 0; i < frames; i++)
        {
            // A shot is recognised by a rise in the count of shot sounds. Ricochet arrows make
            // none, so with them the list stays empty although arrows fly. The pointer is still
            // held when the method returns.
            var before = fixture.Plays(ArcherFixture.ShootClip);
            fixture.Step();
            if (fixture.Plays(ArcherFixture.ShootClip) > before)
            {
                shots.Add((float)fixture.Runner.Runtime.Time.GameTime);
            }
        }

        return shots;
    }

    [Fact]
    public void HoldingThePointerAfterALongIdleTime_LoosesAnArrowAtOnce_ThenEveryFiringInterval()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        // 48 frames are 3 seconds, longer than one interval, so a cooldown that banked idle time
        // would show up as extra shots.
        fixture.Step(48);
        // The time at the end of the next frame, which is the first to see the pointer held.
        var pressedAt = (float)fixture.Runner.Runtime.Time.GameTime + ArcherFixture.FrameDelta;

        var shots = HoldAndRecordShots(fixture, archer, 96);

        // 96 frames are 6 seconds, so the next shot, at 7.5, falls outside.
        Assert.Equal([0f, 2.5f, 5f], shots.Select(time => time - pressedAt));
    }

    [Fact]
    public void LiftingThePointer_DoesNotResetTheCooldown()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        var firstShotAt = (float)fixture.Runner.Runtime.Time.GameTime + ArcherFixture.FrameDelta;
        HoldAndRecordShots(fixture, archer, 16);
        fixture.ReleasePointer();
        fixture.Step(8);

        // The first shot falls in frame 1 of the first hold. With 16 held and 8 idle frames gone,
        // the next is due in frame 41, the 17th of this hold. A cooldown cleared by lifting would
        // fire at once instead.
        var shots = HoldAndRecordShots(fixture, archer, 32);

        Assert.Equal(2.5f, Assert.Single(shots) - firstShotAt);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Tab_TogglesTheRicochetArrow_OnceForEachPress(int presses, bool ricochet)
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();

        for (var i = 0; i < presses; i++)
        {
            // One frame per press, so that each press is seen separately.
            fixture.Runner.Input.PressKey(Key.Tab);
            fixture.Step();
        }

        Assert.Equal(ricochet, archer.useRicochetArrow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachPool_IsUsedInTurn_SoTheEleventhShotRelaunchesTheFirstArrowWhileItStillFlies(bool ricochet)
    {
        using var fixture = new ArcherFixture();
        // An interval of one frame makes each held frame a shot. It is set before start-up.
        var archer = fixture.AddArcher(configure: combat => combat.fireRate = ArcherFixture.FrameDelta);
        fixture.Step();
        archer.useRicochetArrow = ricochet;
        // Copied to an array because each shot moves an arrow from the front of the queue to the
        // back.
        var used = (ricochet ? archer.ricochetArrowPool : archer.arrowPool).ToArray();
        var unused = (ricochet ? archer.arrowPool : archer.ricochetArrowPool).ToArray();
        Assert.Equal(10, used.Length);

        HoldAndRecordShots(fixture, archer, 10);
        Assert.All(used, arrow => Assert.True(arrow.ActiveSelf));
        var firstBeforeRelaunch = used[0].Transform.Position;

        HoldAndRecordShots(fixture, archer, 1);

        var firePoint = archer.firePoint!.Transform.Position;
        // The first arrow has flown for ten frames, so being nearer to the bow again shows that it
        // was relaunched.
        Assert.True(Vector3.Distance(used[0].Transform.Position, firePoint) < Vector3.Distance(firstBeforeRelaunch, firePoint));
        // Ten shots bring the queue back to its starting order, and the eleventh moves the first
        // arrow to the end.
        Assert.Equal([.. used[1..], used[0]], ricochet ? archer.ricochetArrowPool : archer.arrowPool);
        Assert.All(unused, arrow => Assert.False(arrow.ActiveSelf));
    }

    [Fact]
    public void APlainArrow_LeavesTheFirePointAlongTheLaunchVelocity_WithItsShotSoundAndTrail()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        // Taken before the shot, because firing moves this arrow to the back of the queue.
        var arrow = archer.arrowPool.Peek();

        HoldAndRecordShots(fixture, archer, 1);

        var body = arrow.GetComponent<Rigidbody2D>()!;
        var launch = PlayerCombat.CalculateArrowLaunchVelocity(archer.aimDirection, archer.launchForce);
        Assert.True(arrow.ActiveSelf);
        // Only X is compared, since gravity works on Y during the flight.
        Assert.Equal(launch.X, body.Velocity.X, 4);
        Assert.Equal(1f, body.GravityScale);
        Assert.Equal(1, fixture.Plays(ArcherFixture.ShootClip));
        Assert.True(arrow.GetComponent<Projectile>()!.trailRenderer!.Enabled);
    }

    /// <summary>
    /// Despite its name, trailEnableDistance is compared with the launch speed of 12, so 11.9 shows
    /// the trail and 12.5 does not.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(11.9f, true)]
    [InlineData(12.5f, false)]
    public void APlainArrowsTrail_ShowsOnlyWhenTheLaunchSpeedReachesTheTrailSpeed(float trailEnableDistance, bool shown)
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher(configure: combat => combat.trailEnableDistance = trailEnableDistance);
        fixture.Step();
        var arrow = archer.arrowPool.Peek();

        HoldAndRecordShots(fixture, archer, 1);

        Assert.Equal(shown, arrow.GetComponent<Projectile>()!.trailRenderer!.Enabled);
    }

    [Fact]
    public void ARicochetArrow_StartsAHandAimedFlightFacingItsLaunch_WithoutAShotSound()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        archer.useRicochetArrow = true;
        var arrow = archer.ricochetArrowPool.Peek();

        // The frame is stepped directly here, since this arrow makes no sound for
        // HoldAndRecordShots to notice.
        fixture.HoldPointer(fixture.FirePointScreenY(archer));
        fixture.Step();

        var ricochet = arrow.GetComponent<RicochetArrow>()!;
        Assert.True(ricochet.isActive);
        Assert.True(ricochet.isManualAiming);
        Assert.Equal(0, ricochet.ricochetCount);
        Assert.Equal(0, fixture.Plays(ArcherFixture.ShootClip));
        var launch = PlayerCombat.CalculateArrowLaunchVelocity(archer.aimDirection, archer.launchForce);
        Assert.Equal(launch.X, arrow.GetComponent<Rigidbody2D>()!.Velocity.X, 4);
    }

    [Fact]
    public void ThePlaceholderArrow_HidesAtAShot_AndPopsBackHalfAFiringIntervalLater()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        var placeholder = archer.placeholderArrow!;

        HoldAndRecordShots(fixture, archer, 1);
        fixture.ReleasePointer();
        // Half of 2.5 seconds is 20 frames: after 19 the placeholder is still hidden, and the
        // twentieth shows it. With the pointer lifted, no second shot can hide it again.
        fixture.Step(19);
        Assert.False(placeholder.SceneObject.ActiveSelf);

        fixture.Step(1);
        Assert.True(placeholder.SceneObject.ActiveSelf);
        Assert.Equal(1, fixture.Plays(ArcherFixture.ArrowLoadClip));
        Assert.True(placeholder.Color.A < 0.5f);

        // Half a second later the fade-in is complete. The X scale of -1 means that the
        // placeholder is mirrored at rest.
        fixture.Step(8);
        Assert.Equal(1f, placeholder.Color.A);
        Assert.Equal(new Vector3(-1f, 1f, 1f), placeholder.Transform.LocalScale);
    }

    [Fact]
    public void APause_FreezesTheArcher_NoShotNoToggleNoRedraw_UntilTheBattleResumes()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        // Aiming well above the bow makes the drawn path differ from the one a redraw during the
        // pause would give.
        fixture.HoldPointer(fixture.FirePointScreenY(archer) + 200f);
        fixture.Step();
        Assert.Equal(1, fixture.Plays(ArcherFixture.ShootClip));
        var cooldown = archer.fireCooldown;
        var drawnEnd = archer.aimLine!.GetPosition(29);

        // The pointer moves to the bow's height and Tab goes down while the battle stands still.
        fixture.GameManager.PauseGame();
        fixture.Runner.Input.PressKey(Key.Tab);
        // 80 frames are twice the firing interval, so a cooldown that kept running would have let
        // shots through.
        var shots = HoldAndRecordShots(fixture, archer, 80);

        Assert.Empty(shots);
        Assert.Equal(cooldown, archer.fireCooldown);
        Assert.False(archer.useRicochetArrow);
        Assert.Equal(drawnEnd, archer.aimLine.GetPosition(29));

        fixture.GameManager.ResumeGame();
        // The whole interval is still to run, so one shot fits in 40 frames. Had the Tab press
        // been kept for later, the arrow would be a ricochet one and no shot sound would be
        // counted.
        Assert.Single(HoldAndRecordShots(fixture, archer, 40));
    }
}
