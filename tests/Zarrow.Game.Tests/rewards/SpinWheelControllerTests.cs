/*
 * Exercises the spin wheel from its hourly free token through the weighted draw and the turning
 * animation to the payout, and its handling of stored values that make no sense. Each test builds
 * its own RewardsFixture, which holds the wheel, the wallet and the frame runner. Tests that
 * depend on earlier play store it through the prepare callback and then open the wheel, which is
 * when the stored values take effect. Hours are passed with the fixture's Wait, while the
 * animation is driven by stepping the Runner, and results are read from stored preferences,
 * labels, played sounds and the log.
 */
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Rewards;

public class SpinWheelControllerTests
{
    /// <summary>
    /// Goes to the stored preference and not to the label, so the tests can check what is kept
    /// apart from what is shown.
    /// </summary>
    private static int Tokens => Prefs.GetInt(SpinWheelController.TOKEN_KEY);

    [Fact]
    public void FirstOpening_GivesOneToken_ShowsTheSpinButton_AndCountsTheHourDown()
    {
        using var fixture = new RewardsFixture();

        fixture.OpenWheel();
        var wheel = fixture.Wheel;

        Assert.Equal(1, Tokens);
        // The grant time is stored together with the token, because the next hour is counted from
        // it.
        Assert.Equal(DateText.Format(RewardsFixture.Start), Prefs.GetString(SpinWheelController.LAST_SPIN_TIME_KEY));
        Assert.Equal("Count: 1", wheel.tokenCountText!.Text);
        Assert.True(wheel.spinButton!.SceneObject.ActiveSelf && wheel.spinButton.Interactable);
        Assert.False(wheel.timerHolder!.SceneObject.ActiveSelf);
        Assert.Equal("01:00:00", wheel.countdownText!.Text);
        // The countdown runs on while a token is in hand and its holder is hidden, so the text is
        // already right when the holder appears.
        fixture.Wait(TimeSpan.FromSeconds(1));
        Assert.Equal("00:59:59", wheel.countdownText.Text);
    }

    /// <summary>
    /// Weights 0.2, 0.2 and 0.1 add up to 0.5, so their running sums 0.2, 0.4 and 0.5 are divided
    /// by 0.5 and give 0.4, 0.8 and 1. Three times 0.6 adds up to 1.8, and those sums stay as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f, 0.2f, 0.1f }, new[] { 0.4f, 0.8f, 1f })]
    [InlineData(new[] { 0.6f, 0.6f, 0.6f }, new[] { 0.6f, 1.2f, 1.8f })]
    [InlineData(new[] { 0.25f, 0.25f, 0.5f }, new[] { 0.25f, 0.5f, 1f })]
    public void RunningSums_AreScaledToOneOnlyWhenTheWeightsAddUpToLess(float[] weights, float[] sums)
    {
        using var fixture = new RewardsFixture();
        fixture.Wheel.rewardData = RewardsFixture.WheelTable(weights.Select(weight => (RewardType.Coins, weight, 10)).ToArray());

        fixture.Wheel.CalculateCumulativeProbabilities();

        // Rounding to five places removes the float error that repeated addition leaves, so the
        // sums can be compared exactly.
        Assert.Equal(sums, fixture.Wheel.cumulativeProbabilities.Select(sum => MathF.Round(sum, 5)));
    }

    /// <summary>
    /// A segment owns its own upper bound: with sums 0.4, 0.8 and 1, a draw of 0.4 still gives
    /// index 0 and 0.40001 gives index 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0.40001f, 1)]
    [InlineData(0.8f, 1)]
    [InlineData(1f, 2)]
    public void TheDraw_TakesTheFirstSegmentWhoseSumReachesIt(float draw, int index)
    {
        using var fixture = new RewardsFixture();
        fixture.Wheel.cumulativeProbabilities = [0.4f, 0.8f, 1f];

        Assert.Equal(index, fixture.Wheel.IndexFor(draw));
    }

    [Fact]
    public void WeightsAddingUpPastOne_NeverPayTheSegmentsBeyondIt_AndADrawAboveEverySumTakesTheLast()
    {
        using var fixture = new RewardsFixture();
        // Draws end at 1, so segment 0 takes those up to 0.6, segment 1 takes the rest, and
        // segment 2, which would need a draw above 1.2, is out of reach.
        fixture.Wheel.cumulativeProbabilities = [0.6f, 1.2f, 1.8f];

        var chosen = Enumerable.Range(0, 2000).Select(_ => fixture.Wheel.GetWeightedRandomIndex()).ToList();

        Assert.DoesNotContain(2, chosen);
        // Index 0 is expected in 60% of 2000 draws, which is 1200. The band of 120 either way is
        // more than five standard deviations (about 22 each), so chance alone practically never
        // fails it.
        Assert.InRange(chosen.Count(index => index == 0), 1080, 1320);
        // 0.9 lies above the last sum, 0.5, so no segment reaches it and the last index, 1, has to
        // serve.
        fixture.Wheel.cumulativeProbabilities = [0.2f, 0.5f];
        Assert.Equal(1, fixture.Wheel.IndexFor(0.9f));
    }

    [Fact]
    public void WithEightSegments_SegmentThreeRestsAtMinus157AndAHalf_AfterSixTurnsAndItsOwnTravel()
    {
        using var fixture = new RewardsFixture();
        var weights = new float[8];
        // The running sums become 0, 0, 0 and then 1 five times, so any draw above zero lands on
        // segment 3 and the test need not control the random numbers.
        weights[3] = 1f;
        fixture.Wheel.rewardData = RewardsFixture.WheelTable(weights.Select(weight => (RewardType.Coins, weight, 10)).ToArray());
        fixture.OpenWheel();
        var angle = fixture.Wheel.wheelTransform!.Transform;
        var lowest = 0f;

        fixture.Wheel.spinButton!.Click();
        // Frames are stepped one at a time to catch the lowest angle on the way, since the resting
        // angle alone cannot show how many full turns were made.
        for (var t = 0f; t < 6f; t += 1f / 60)
        {
            lowest = MathF.Min(lowest, angle.LocalAngle);
            fixture.Runner.Step(1);
        }

        // Eight segments are 45 degrees wide each, and the wheel rests on the middle of the chosen
        // one: 3 * 45 + 22.5 = 157.5, turned the negative way.
        Assert.Equal(-157.5f, angle.LocalAngle, 3);
        // The furthest point is 6 * 360 + 157.5 = 2317.5 degrees. Frames only sample the movement,
        // so the lowest angle seen may fall up to 20 degrees short of that peak.
        Assert.InRange(lowest, -(6 * 360f + 157.5f) - 0.01f, -(6 * 360f + 157.5f) + 20f);
        Assert.False(fixture.Wheel.rewardHolder!.SceneObject.ActiveSelf);
        // The reward view follows about a second after the six seconds of turning, which is why
        // other tests step 7.1 seconds to get past a whole spin. The wheel is back at angle 0 by
        // then, behind its hidden base.
        fixture.Runner.StepSeconds(1.05f);
        Assert.True(fixture.Wheel.rewardHolder.SceneObject.ActiveSelf);
        Assert.False(fixture.Wheel.wheelBase!.ActiveSelf);
        Assert.Equal(0f, angle.LocalAngle);
        Assert.Equal("reward 3", fixture.Wheel.spinReward!.rewardName);
    }

    [Fact]
    public void ASpin_SpendsAToken_AndItsClaimPaysTheChosenReward_Once()
    {
        using var fixture = new RewardsFixture();
        fixture.Wheel.rewardData = RewardsFixture.WheelTable((RewardType.Coins, 1f, 250));
        fixture.OpenWheel();
        var before = fixture.Wallet.Coins;

        fixture.Wheel.Spin();
        // The second call comes while the first spin is running and the only token is gone. It
        // must neither push the count below 0 nor lead to another payout.
        fixture.Wheel.Spin();
        Assert.Equal(0, Tokens);
        fixture.Runner.StepSeconds(7.1f);
        fixture.Wheel.claimButton!.Click();
        // The reward was already claimed by the click, so this direct call has nothing left to
        // pay: the wallet gains 250, not 500.
        fixture.Wheel.ClainReward();

        Assert.Equal(before + 250, fixture.Wallet.Coins);
        Assert.True(fixture.Wheel.coinCollectionVfx!.SceneObject.ActiveSelf);
        Assert.True(fixture.Wheel.wheelBase!.ActiveSelf);
        Assert.False(fixture.Wheel.rewardHolder!.SceneObject.ActiveSelf);
        Assert.Contains(TestAudio.Backend(fixture.Runner.Runtime).Played, played => played.ClipName == "coin trail");
        Assert.Equal(
            "<size=130%><b><color=#FFD700> Congratulations! </color></b></size> \n<size=90%><color=#FFFFFF>You have been granted</color></size> <size=100%><b><color=#00FFAA>250 reward 0</color></b></size>",
            fixture.Wheel.rewardTextUI!.Text);
    }

    [Fact]
    public void AFreeSpinReward_AddsExactlyOneToken_WhateverItsAmount()
    {
        using var fixture = new RewardsFixture();
        // The opening gives one token, the spin takes it and the claim returns one. If the amount
        // were used, the count would end at 3.
        fixture.Wheel.rewardData = RewardsFixture.WheelTable((RewardType.FreeSpin, 1f, 3));
        fixture.OpenWheel();

        fixture.Wheel.Spin();
        fixture.Runner.StepSeconds(7.1f);
        fixture.Wheel.ClainReward();

        Assert.Equal(1, Tokens);
        Assert.Equal("Count: 1", fixture.Wheel.tokenCountText!.Text);
    }

    [Fact]
    public void AFreeSpinWonAtTheTokenCap_KeepsTheCap_WithoutAWarning()
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            Prefs.SetInt(SpinWheelController.TOKEN_KEY, SpinWheelController.MAX_STORED_TOKENS);
            Prefs.SetString(SpinWheelController.LAST_SPIN_TIME_KEY, DateText.Format(RewardsFixture.Start));
        });
        fixture.OpenWheel();

        // The reward is handed over without a spin, because a spin would spend a token and the
        // claim would no longer meet a full count.
        fixture.Wheel.ApplyRewardToUI(new WheelReward { rewardName = "Free Spin", rewardType = RewardType.FreeSpin, rewardAmount = 1 });
        fixture.Wheel.ClainReward();
        // The hourly grant falls due as well, so both ways of gaining a token are tried against
        // the cap.
        fixture.Wait(TimeSpan.FromHours(1));

        Assert.Equal(SpinWheelController.MAX_STORED_TOKENS, Tokens);
        Assert.Empty(fixture.Warnings);
    }

    [Fact]
    public void ATableGivenAfterThePanelOpened_IsDrawnFromAsItIs()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenWheel();
        // The running sums are not recalculated here by the test, so the spin has to work them out
        // from this table. Only index 3 has any weight.
        fixture.Wheel.rewardData = RewardsFixture.WheelTable((RewardType.Coins, 0f, 10), (RewardType.Coins, 0f, 20), (RewardType.Coins, 0f, 30), (RewardType.Coins, 1f, 40));

        fixture.Wheel.Spin();
        fixture.Runner.StepSeconds(7.1f);

        Assert.Equal("reward 3", fixture.Wheel.spinReward?.rewardName);
        Assert.False(fixture.Wheel.isSpinning);
        Assert.Empty(fixture.Runner.Runtime.Log.Lines(LogLevel.Error));
    }

    [Fact]
    public void AfterTheLastTokenIsSpent_TheNextTickHidesTheSpinButtonAndShowsTheCountdown()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenWheel();

        fixture.Wheel.Spin();
        // Just over a second is enough for the next tick, and the wheel is still turning then, so
        // the button is hidden during the spin and not at its end.
        fixture.Runner.StepSeconds(1.05f);

        Assert.False(fixture.Wheel.spinButton!.SceneObject.ActiveSelf);
        Assert.True(fixture.Wheel.timerHolder!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void WithoutATokenASpin_SoundsTheWarningAndSaysSo()
    {
        // A stored 0 is not the same as no stored count: a first opening gives a token, while this
        // one leaves the player without any.
        using var fixture = new RewardsFixture(prepare: () => Prefs.SetInt(SpinWheelController.TOKEN_KEY, 0));
        fixture.OpenWheel();

        fixture.Wheel.Spin();

        Assert.False(fixture.Wheel.isSpinning);
        Assert.Contains(SpinWheelController.NO_TOKENS_LINE, fixture.Runner.Runtime.Log.Lines(LogLevel.Info));
        Assert.Contains(TestAudio.Backend(fixture.Runner.Runtime).Played, played => played.ClipName == "warning");
    }

    [Fact]
    public void ReopeningFiveHoursAfterTheLastGrant_GrantsExactlyOneToken_AndRestartsTheHour()
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            // Five hours away bring one token, not five, so 2 becomes 3.
            Prefs.SetInt(SpinWheelController.TOKEN_KEY, 2);
            Prefs.SetString(SpinWheelController.LAST_SPIN_TIME_KEY, DateText.Format(RewardsFixture.Start.AddHours(-5)));
        });

        fixture.OpenWheel();

        Assert.Equal(3, Tokens);
        Assert.Equal("01:00:00", fixture.Wheel.countdownText!.Text);
        // The new hour starts at the opening and not at the old grant time: 59 minutes later the
        // count is still 3, and the sixtieth minute makes it 4.
        fixture.Wait(TimeSpan.FromMinutes(59));
        Assert.Equal(3, Tokens);
        fixture.Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(4, Tokens);
    }

    /// <summary>
    /// The second text has the shape of a date, but hour 25 and minute 61 do not exist, so it is
    /// unreadable as well.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("06/01/2026 25:61:00")]
    public void AGrantTimeThatCannotBeRead_CountsAsAGrantMadeNow_WithOneWarning_AndTheHourlyGrantGoesOn(string text)
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            Prefs.SetInt(SpinWheelController.TOKEN_KEY, 0);
            Prefs.SetString(SpinWheelController.LAST_SPIN_TIME_KEY, text);
        });

        fixture.OpenWheel();
        Assert.Equal(0, Tokens);
        Assert.Equal("01:00:00", fixture.Wheel.countdownText!.Text);
        fixture.Wait(TimeSpan.FromHours(1));

        Assert.Equal(1, Tokens);
        // The single warning covers the opening and the whole hour after it, so the bad text must
        // not be reported again on later ticks.
        Assert.StartsWith($"The stored \"LastFreeSpinTime\" is \"{text}\", not a date", Assert.Single(fixture.Warnings));
    }

    [Fact]
    public void AClockSetBackBeforeTheLastGrant_WaitsOneHourAtMost()
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            Prefs.SetInt(SpinWheelController.TOKEN_KEY, 0);
            // A grant stored two days ahead would mean a wait of 49 hours if it were taken
            // literally, but the countdown starts at one hour.
            Prefs.SetString(SpinWheelController.LAST_SPIN_TIME_KEY, DateText.Format(RewardsFixture.Start.AddDays(2)));
        });

        fixture.OpenWheel();
        Assert.Equal("01:00:00", fixture.Wheel.countdownText!.Text);
        fixture.Wait(TimeSpan.FromHours(1));

        Assert.Equal(1, Tokens);
        Assert.Single(fixture.Warnings);
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(2_000_000_000, SpinWheelController.MAX_STORED_TOKENS)]
    public void AStoredTokenCountNoPlayMakes_IsClampedWithOneWarning(int stored, int read)
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            Prefs.SetInt(SpinWheelController.TOKEN_KEY, stored);
            Prefs.SetString(SpinWheelController.LAST_SPIN_TIME_KEY, DateText.Format(RewardsFixture.Start));
        });

        fixture.OpenWheel();
        // Three more seconds let later ticks meet the same stored count without adding a second
        // warning.
        fixture.Runner.StepSeconds(3f);

        Assert.Equal($"Count: {read}", fixture.Wheel.tokenCountText!.Text);
        Assert.StartsWith($"The stored \"FreeSpinTokens\" is {stored}", Assert.Single(fixture.Warnings));
    }

    [Fact]
    public void ATokenCountOfTheWrongType_IsNoTokenWithOneWarning()
    {
        // The value is a float under a key that is read as an integer. It counts as 0 and is not
        // cut down to 2.
        using var fixture = new RewardsFixture(prepare: () => Prefs.SetFloat(SpinWheelController.TOKEN_KEY, 2.5f));

        fixture.OpenWheel();

        Assert.Equal("Count: 0", fixture.Wheel.tokenCountText!.Text);
        Assert.StartsWith("The stored \"FreeSpinTokens\" is 2.5, not a whole number", Assert.Single(fixture.Warnings));
    }

    [Fact]
    public void AnEmptyRewardTable_CannotBeSpun_AndSaysSoOnce()
    {
        using var fixture = new RewardsFixture();
        fixture.Wheel.rewardData = new SpinWheelRewardData();

        fixture.OpenWheel();
        fixture.Wheel.Spin();
        // Hiding and reopening the panel makes the wheel look at the empty table again, and the
        // warning must still be the only one. The token from the first opening is kept, because
        // the refused spin costs nothing.
        fixture.Wheel.SceneObject.SetActive(false);
        fixture.OpenWheel();

        Assert.Equal(1, Tokens);
        Assert.False(fixture.Wheel.isSpinning);
        Assert.Contains("no rewards", Assert.Single(fixture.Warnings));
    }

    [Fact]
    public void WithoutACurve_TheFallbackTurnsOutAndBack_BeforeTheSnap()
    {
        // The curve is halfway out at 0.15 of its time, furthest out at 0.4, halfway back at 0.7
        // and at 0 again at the end.
        var curve = SpinWheelController.FallbackCurve();

        Assert.Equal([0f, 0.5f, 1f, 0.5f, 0f], new[] { 0f, 0.15f, 0.4f, 0.7f, 1f }.Select(curve.Evaluate));
    }
}
