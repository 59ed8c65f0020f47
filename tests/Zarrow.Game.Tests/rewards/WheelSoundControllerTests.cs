/*
 * Checks that the wheel's loop sound follows how fast the wheel turns: it starts with the
 * movement, shifts in pitch with the speed and fades out once the wheel stands still. The sound is
 * given no speed; it compares the wheel's angle from one frame to the next, so the tests either
 * turn the wheel by hand and step the runner after each change, or let a real spin do it. The
 * wheel must be opened first, since that is when the sound takes its base pitch and finds its
 * wheel.
 */
using Zarrow.Game.Tests.Core;

namespace Zarrow.Game.Tests.Rewards;

public class WheelSoundControllerTests
{
    private const float Frame = 1f / 60;

    /// <summary>
    /// The share is 0.6 + 1.4 * speed / 720, held at 2: half speed, 360, gives 1.3, and 1500 gives
    /// no more than 720 does.
    /// </summary>
    [Theory]
    [InlineData(360f, 1.3f)]
    [InlineData(720f, 2f)]
    [InlineData(1500f, 2f)]
    [InlineData(0f, 0.6f)]
    public void ThePitch_SettlesOnTheSpeedsShareOfTheRange_TimesTheBasePitch(float degreesPerSecond, float share)
    {
        using var fixture = new RewardsFixture();
        var audio = fixture.Sound.GetComponent<Zarrow.Platform.Audio.AudioSource>()!;
        // Set before the opening, because the base pitch is read from the source at that moment.
        // At 360 degrees a second the result is 1.5 * 1.3 = 1.95.
        audio.Pitch = 1.5f;
        fixture.OpenWheel();

        Turn(fixture, degreesPerSecond, seconds: 2f);

        Assert.Equal(1.5f, fixture.Sound.basePitch);
        Assert.Equal(1.5f * share, audio.Pitch, 2);
    }

    /// <summary>
    /// Differences beyond half a turn are taken the other way round: 350 - 10 = 340 becomes -20,
    /// and 202.5 becomes -157.5, while exactly 180 stays positive.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 202.5f, -157.5f)]
    [InlineData(90f, 90f, 0f)]
    public void ATurnBetweenTwoAngles_IsTheShortestWay(float from, float to, float turn)
    {
        Assert.Equal(turn, WheelSoundController.ShortestTurn(from, to), 3);
    }

    [Fact]
    public void AWheelCrossingZero_CountsTwentyDegrees_NotThreeHundredAndForty()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenWheel();
        var wheel = fixture.Wheel.wheelTransform!.Transform;
        wheel.LocalAngle = 350f;
        // This frame makes 350 the remembered angle, so that the next one sees only the step
        // across zero.
        fixture.Runner.Step(1);

        wheel.LocalAngle = 10f;
        fixture.Runner.Step(1);

        // 20 degrees in a frame is 1200 a second: full speed, so the pitch heads up, not to the 340-degree reading's.
        Assert.True(fixture.Sound.isSpinning);
        Assert.Equal(10f, fixture.Sound.lastRotationZ, 3);
    }

    [Fact]
    public void AWheelRockingAcrossZero_IsHeardAtTwentyDegreesAFrame_NotThreeHundredAndForty()
    {
        using var fixture = new RewardsFixture();
        // The higher reference keeps 1200 degrees a second below the pitch limit. A reading of 340
        // degrees a frame would be 20400 a second and would push the pitch to 2.
        fixture.Sound.maxSpeedReference = 2400f;
        fixture.OpenWheel();
        var wheel = fixture.Wheel.wheelTransform!.Transform;

        // Two seconds of frames give the pitch time to settle, as it approaches its target
        // gradually.
        for (var frame = 0; frame < 120; frame++)
        {
            wheel.LocalAngle = frame % 2 == 0 ? 350f : 10f;
            fixture.Runner.Step(1, Frame);
        }

        // 20 degrees a frame is 1200 a second, half of the reference: halfway from 0.6 to 2.
        Assert.Equal(1.3f, fixture.Sound.wheelAudio!.Pitch, 2);
    }

    [Fact]
    public void TheWheelsResetWhileItsViewIsHidden_IsNotHeardWhenTheViewComesBack()
    {
        using var fixture = new RewardsFixture();
        // With three segments the middle one rests at 1.5 * 120 = 180 degrees, so the reset to 0
        // is half a turn, the largest jump there can be.
        fixture.Wheel.rewardData = RewardsFixture.WheelTable((RewardType.Coins, 0f, 10), (RewardType.Coins, 1f, 20), (RewardType.Coins, 0f, 30));
        fixture.OpenWheel();
        var audio = fixture.Sound.wheelAudio!;

        fixture.Wheel.Spin();
        fixture.Runner.StepSeconds(7.1f);
        Assert.False(audio.IsPlaying);
        // Comparing the number of loops played also catches one that starts and stops again
        // between two checks.
        var loopsPlayed = LoopsPlayed(fixture);
        fixture.Wheel.ClainReward();

        for (var frame = 0; frame < 30; frame++)
        {
            fixture.Runner.Step(1);
            Assert.False(audio.IsPlaying);
        }

        Assert.Equal(loopsPlayed, LoopsPlayed(fixture));
    }

    [Fact]
    public void WithoutAWheelGiven_TheSoundFollowsItsOwnNode()
    {
        using var fixture = new RewardsFixture();
        var sound = fixture.Sound;
        var ownNode = sound.wheelTransform!;
        // Cleared before the opening, because that is when a missing wheel is replaced by the
        // sound's own node.
        sound.wheelTransform = null;
        fixture.OpenWheel();

        Assert.Same(ownNode, sound.wheelTransform);
        Turn(fixture, 400f, seconds: 0.5f);
        Assert.True(sound.wheelAudio!.IsPlaying);
    }

    [Fact]
    public void TheLoopStartsWhenTheWheelTurns_AndFadesToSilenceInFourTenthsOfASecondWhenItStops_ThenItsVolumeIsBack()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenWheel();
        var audio = fixture.Sound.wheelAudio!;
        Assert.False(audio.IsPlaying);
        Assert.True(audio.Loop);

        Turn(fixture, 400f, seconds: 0.5f);
        Assert.True(audio.IsPlaying);
        Assert.Equal(0.8f, audio.Volume);

        // 13 frames are about 0.22 of the 0.4 seconds, so the volume is near half of 0.8. The next
        // 14 bring the time to 0.45 seconds, past the end of the fade.
        fixture.Runner.Step(13);
        Assert.True(audio.IsPlaying);
        Assert.InRange(audio.Volume, 0.05f, 0.4f);
        fixture.Runner.Step(14);

        Assert.False(audio.IsPlaying);
        Assert.False(fixture.Sound.isFadingOut);
        Assert.Equal(0.8f, audio.Volume);
    }

    [Fact]
    public void AWholeSpin_PlaysTheLoopWhileTheWheelTurns_AndEndsSilent()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenWheel();
        var audio = fixture.Sound.wheelAudio!;

        fixture.Wheel.Spin();
        fixture.Runner.StepSeconds(1f);
        Assert.True(audio.IsPlaying);
        Assert.True(audio.Pitch > 0.6f);

        // Together 7.5 seconds, which covers the six seconds of turning, the fade and the wheel's
        // reset.
        fixture.Runner.StepSeconds(6.5f);
        Assert.False(audio.IsPlaying);
        Assert.Equal(0.8f, audio.Volume);
    }

    private static int LoopsPlayed(RewardsFixture fixture) =>
        TestAudio.Backend(fixture.Runner.Runtime).Played.Count(sound => sound.ClipName == "wheel loop");

    /// <summary>
    /// Turns the wheel the negative way, as a spin does, with one step per frame: 400 degrees a
    /// second is about 6.7 degrees each. The angle stays put afterwards, so the caller's next
    /// frames see a stopped wheel.
    /// </summary>
    private static void Turn(RewardsFixture fixture, float degreesPerSecond, float seconds)
    {
        var wheel = fixture.Wheel.wheelTransform!.Transform;
        for (var t = 0f; t < seconds; t += Frame)
        {
            wheel.LocalAngle -= degreesPerSecond * Frame;
            fixture.Runner.Step(1, Frame);
        }
    }
}
