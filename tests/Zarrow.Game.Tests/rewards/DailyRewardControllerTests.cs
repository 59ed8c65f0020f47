/*
 * Checks the seven-day reward calendar: which day is open, what a claim pays and stores, when the
 * next day opens and how odd stored values are taken. A RewardsFixture builds the panel, with its
 * prepare action writing stored values beforehand; OpenDaily then shows the panel and steps a
 * frame, and the test claims and reads back the wallet, tiles, texts, preferences and warnings.
 * Time moves in two ways: stepped frames drive pulses, delays and text updates, while
 * Clock.Advance moves the UTC time that the wait between claims is measured by. Wait does both.
 */
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Rewards;

public class DailyRewardControllerTests
{
    private const string Available = DailyRewardController.AVAILABLE_TEXT;

    [Fact]
    public void FreshInstall_DayOneIsAvailableAndPulses_TheClaimButtonShows()
    {
        using var fixture = new RewardsFixture();

        fixture.OpenDaily();
        fixture.Runner.StepSeconds(0.35f);

        var daily = fixture.Daily;
        Assert.Equal([TileState.Available, .. Enumerable.Repeat(TileState.Locked, 6)], fixture.TileStates);
        // The tile is sampled partway through its pulse, so its scale is checked as a range above
        // 1, while the locked tile beside it stays at exactly 1.
        Assert.InRange(daily.dayTiles[0].Transform.LocalScale.X, 1.01f, 1.1f);
        Assert.Equal(1f, daily.dayTiles[1].Transform.LocalScale.X);
        Assert.True(daily.claimButton!.SceneObject.ActiveSelf && daily.claimButton.Interactable);
        Assert.False(daily.timeHolder!.SceneObject.ActiveSelf);
        Assert.Equal(Available, daily.countdownText!.Text);
        Assert.True(daily.dayTiles[0].availableStateObj!.ActiveSelf);
        Assert.False(daily.dayTiles[0].lockedStateObj!.ActiveSelf);
        Assert.True(daily.dayTiles[1].lockedStateObj!.ActiveSelf);
    }

    [Fact]
    public void AClaimOnDayThree_PaysItsCoins_StoresTheDay_AndShowsTheMessageAfterADelay()
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            // The index counts from zero, so 2 is day three, worth 50 coins. A last claim two days
            // before the start is past the 24-hour wait, which leaves that day open at once.
            Prefs.SetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, 2);
            Prefs.SetString(DailyRewardController.LAST_CLAIM_DATE_KEY, DateText.Format(RewardsFixture.Start.AddDays(-2)));
        });
        fixture.OpenDaily();
        var coins = fixture.Wallet.Coins;

        fixture.Daily.claimButton!.Click();

        Assert.Equal(coins + 50, fixture.Wallet.Coins);
        Assert.Equal(3, Prefs.GetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY));
        Assert.Equal(DateText.Format(RewardsFixture.Start), Prefs.GetString(DailyRewardController.LAST_CLAIM_DATE_KEY));
        // The index is now 3, so tiles 0 to 2 are claimed, while tile 3 stays locked until its own
        // wait is over.
        Assert.Equal([TileState.Claimed, TileState.Claimed, TileState.Claimed, TileState.Locked], fixture.TileStates.Take(4));
        Assert.True(fixture.Daily.coinCollectionVfx!.SceneObject.ActiveSelf);
        Assert.False(fixture.Daily.claimButton.Interactable);
        // Brackets the delay: the message is still hidden 0.9 seconds after the claim and is up by
        // 1.0, when the calendar gives way to it.
        fixture.Runner.StepSeconds(0.9f);
        Assert.False(fixture.Daily.rewardPanel!.ActiveSelf);
        fixture.Runner.StepSeconds(0.1f);
        Assert.True(fixture.Daily.rewardPanel.ActiveSelf);
        Assert.False(fixture.Daily.dailyRewardBase!.SceneObject.ActiveSelf);
        Assert.Equal(
            "<size=130%><b><color=#FFD700> Congratulations! </color></b></size>\n<b><color=#00FFAA>50 Coins</color></b></size><size=100%><color=#FFFFFF> Has been added </color>",
            fixture.Daily.rewardMessageText!.Text);

        fixture.Daily.ConfirmRewardClaim();
        Assert.True(fixture.Daily.dailyRewardBase.SceneObject.ActiveSelf);
        Assert.False(fixture.Daily.rewardPanel.ActiveSelf);
    }

    [Fact]
    public void RightAfterAClaim_TheCountdownReadsAWholeDay_TwentyThreeHoursLaterOneHour_AndAtTwentyFourTheNextDayOpens()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenDaily();
        fixture.Daily.claimButton!.Click();
        // A little over a second of frames brings the countdown text up to date. It still reads a
        // full 24 hours, so stepped frames alone do not use up the wait.
        fixture.Runner.StepSeconds(1.05f);

        Assert.Equal("24:00:00", fixture.Daily.countdownText!.Text);
        Assert.False(fixture.Daily.claimButton.SceneObject.ActiveSelf);
        Assert.True(fixture.Daily.timeHolder!.SceneObject.ActiveSelf);

        fixture.Wait(TimeSpan.FromHours(23));
        Assert.Equal("01:00:00", fixture.Daily.countdownText.Text);
        Assert.DoesNotContain(TileState.Available, fixture.TileStates);

        fixture.Wait(TimeSpan.FromHours(1));
        Assert.Equal(TileState.Available, fixture.TileStates.ElementAt(1));
        // The tile has already opened; the text and the button are checked after another second of
        // frames.
        fixture.Runner.StepSeconds(1.05f);
        Assert.Equal(Available, fixture.Daily.countdownText.Text);
        Assert.True(fixture.Daily.claimButton.SceneObject.ActiveSelf && fixture.Daily.claimButton.Interactable);
    }

    [Fact]
    public void TheWaitIsTwentyFourHoursByUtc_NotTheCalendarDay()
    {
        // The claim falls at 23:30, so an hour later it is 00:30 on the next date with only 1 of
        // the 24 hours gone, and the reward must stay shut. The further 23 hours complete the
        // wait.
        using var fixture = new RewardsFixture(new DateTime(2026, 6, 1, 23, 30, 0, DateTimeKind.Utc));
        fixture.OpenDaily();
        fixture.Daily.claimButton!.Click();
        // The panel is closed while the clock moves, so availability has to be worked out afresh
        // on opening rather than by a running countdown.
        fixture.CloseDaily();

        fixture.Clock.Advance(TimeSpan.FromHours(1));
        fixture.OpenDaily();
        Assert.False(fixture.Daily.rewardAvailable);

        fixture.CloseDaily();
        fixture.Clock.Advance(TimeSpan.FromHours(23));
        fixture.OpenDaily();
        Assert.True(fixture.Daily.rewardAvailable);
    }

    [Fact]
    public void ClaimsOnSuccessiveDays_PayTheCalendarInOrder_ADayMissedResetsNothing_AndTheEighthPaysDayOneAgain()
    {
        using var fixture = new RewardsFixture();
        var paid = new List<int>();
        for (var claim = 0; claim < 8; claim++)
        {
            fixture.OpenDaily();
            var before = fixture.Wallet.Coins;
            fixture.Daily.claimButton!.Click();
            paid.Add(fixture.Wallet.Coins - before);
            // The seventh claim is the only point where the whole row reads claimed; the next
            // opening starts a new round.
            if (claim == 6)
            {
                Assert.All(fixture.TileStates, state => Assert.Equal(TileState.Claimed, state));
            }

            fixture.CloseDaily();
            // After the third claim the wait is 72 hours instead of 24, so days are missed, yet
            // the fourth claim still takes day four's reward.
            fixture.Clock.Advance(TimeSpan.FromHours(claim == 2 ? 72 : 24));
        }

        // Day four pays 0 because its reward is a "Gem". The eighth claim wraps round to day one's
        // 10 coins and leaves the index at 1.
        Assert.Equal([10, 20, 50, 0, 80, 100, 250, 10], paid);
        Assert.Equal(1, Prefs.GetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY));
    }

    [Fact]
    public void AfterDaySeven_EveryTileShowsClaimed_UntilTheNextShowingADayLater()
    {
        // Index 6 is the last day, and with no claim date stored it is open straight away.
        using var fixture = new RewardsFixture(prepare: () => Prefs.SetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, 6));
        fixture.OpenDaily();
        fixture.Daily.claimButton!.Click();
        Assert.All(fixture.TileStates, state => Assert.Equal(TileState.Claimed, state));
        fixture.CloseDaily();

        fixture.Clock.Advance(TimeSpan.FromHours(24));
        fixture.OpenDaily();

        Assert.Equal([TileState.Available, .. Enumerable.Repeat(TileState.Locked, 6)], fixture.TileStates);
        // The return to day one is stored by the opening itself, before anything is claimed.
        Assert.Equal(0, Prefs.GetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY));
    }

    /// <summary>
    /// The match is on the letters "coin" anywhere in the name, ignoring case: "bitcoin bag"
    /// contains them and pays, while the space in "Co in" breaks them up.
    /// </summary>
    [Theory]
    [InlineData("Gold Coins", 40)]
    [InlineData("COIN", 40)]
    [InlineData("bitcoin bag", 40)]
    [InlineData("Gem", 0)]
    [InlineData("Co in", 0)]
    public void OnlyARewardNamedWithCoinInAnyCase_Pays_ButEveryClaimMovesTheCalendarOn(string name, int paid)
    {
        using var fixture = new RewardsFixture();
        // The table is swapped before the panel is first opened, and keeps seven entries so that
        // the claim is not turned off for being too short.
        fixture.Daily.rewardData = RewardsFixture.DailyTable(Enumerable.Repeat((name, 40), 7).ToArray());
        fixture.OpenDaily();
        var before = fixture.Wallet.Coins;

        fixture.Daily.claimButton!.Click();

        Assert.Equal(paid, fixture.Wallet.Coins - before);
        Assert.Equal(1, fixture.Daily.currentDayIndex);
    }

    [Fact]
    public void AClaimPressedTwiceInOneFrame_PaysOnce()
    {
        using var fixture = new RewardsFixture();
        fixture.OpenDaily();
        var before = fixture.Wallet.Coins;

        // Calling the method directly, with no frame between, gets past whatever the button would
        // block. A second claim that went through would make the gain 10 + 20 = 30 and the index
        // 2.
        fixture.Daily.ClaimReward();
        fixture.Daily.ClaimReward();

        Assert.Equal(10, fixture.Wallet.Coins - before);
        Assert.Equal(1, Prefs.GetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY));
    }

    /// <summary>
    /// The second value has the shape of a date but no such month, day or hour.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("13/45/2026 99:00:00")]
    [InlineData("")]
    public void AClaimDateThatCannotBeRead_CountsAsNeverClaimed_WithOneWarning(string text)
    {
        using var fixture = new RewardsFixture(prepare: () => Prefs.SetString(DailyRewardController.LAST_CLAIM_DATE_KEY, text));

        fixture.OpenDaily();
        // Several seconds of frames show that the warning is not repeated as the countdown goes
        // on.
        fixture.Runner.StepSeconds(3f);

        Assert.True(fixture.Daily.rewardAvailable);
        // Empty text is taken as no claim at all and logs nothing; the unreadable ones log one
        // line each.
        Assert.Equal(text.Length == 0 ? 0 : 1, fixture.Warnings.Count());
        if (text.Length > 0)
        {
            Assert.StartsWith($"The stored \"LastDailyRewardDate\" is \"{text}\", not a date, which the game cannot take; it uses never claimed.", fixture.Warnings.Single());
        }
    }

    [Fact]
    public void AClockSetBackBeforeTheLastClaim_WaitsOneDayAtMost_AndCountsDownFromThere()
    {
        using var fixture = new RewardsFixture(prepare: () =>
        {
            Prefs.SetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, 1);
            // The stored claim lies three days ahead, so an uncapped wait would be 3 + 1 days, or
            // 96 hours; the panel must show 24 instead.
            Prefs.SetString(DailyRewardController.LAST_CLAIM_DATE_KEY, DateText.Format(RewardsFixture.Start.AddDays(3)));
        });

        fixture.OpenDaily();
        Assert.Equal("24:00:00", fixture.Daily.countdownText!.Text);
        fixture.Wait(TimeSpan.FromHours(2));

        Assert.Equal("22:00:00", fixture.Daily.countdownText.Text);
        Assert.Single(fixture.Warnings);
        // Both waits add up to 24 hours, which opens the reward although the clock is still two
        // days short of the stored claim.
        fixture.Wait(TimeSpan.FromHours(22));
        Assert.True(fixture.Daily.rewardAvailable);
    }

    /// <summary>
    /// Index 7 is a normal value, left when the seventh day is claimed, so it turns into day one
    /// without a warning. Values below 0 or above 7 also become day one, but with a warning.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(900, 0)]
    [InlineData(7, 0)]
    [InlineData(3, 3)]
    public void AStoredDayIndexNoPlayMakes_IsClampedWithOneWarning(int stored, int day)
    {
        using var fixture = new RewardsFixture(prepare: () => Prefs.SetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, stored));

        fixture.OpenDaily();

        Assert.Equal(day, fixture.Daily.currentDayIndex);
        Assert.Equal(stored is < 0 or > 7 ? 1 : 0, fixture.Warnings.Count());
    }

    [Fact]
    public void ADayIndexOfTheWrongType_IsDayOneWithOneWarning()
    {
        using var fixture = new RewardsFixture(prepare: () => Prefs.SetString(DailyRewardController.CURRENT_DAY_INDEX_KEY, "four"));

        fixture.OpenDaily();

        Assert.Equal(0, fixture.Daily.currentDayIndex);
        Assert.StartsWith("The stored \"CurrentDayIndex\" is \"four\", not a whole number", Assert.Single(fixture.Warnings));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void ARewardTableShorterThanTheTiles_TurnsTheClaimOff_WithOneLogLine(int rewards)
    {
        using var fixture = new RewardsFixture();
        // The fixture has seven tiles, so tables of 0 and 6 entries are both too short.
        fixture.Daily.rewardData = RewardsFixture.DailyTable(Enumerable.Repeat(("Coins", 5), rewards).ToArray());
        var before = fixture.Wallet.Coins;

        fixture.OpenDaily();
        fixture.Daily.claimButton!.Click();
        // The direct call checks that the claim itself refuses, not only its button. Closing and
        // opening again then shows that the warning is logged once, not per opening.
        fixture.Daily.ClaimReward();
        fixture.CloseDaily();
        fixture.OpenDaily();

        Assert.Equal(before, fixture.Wallet.Coins);
        Assert.False(fixture.Daily.claimButton.Interactable);
        Assert.Equal(0, fixture.Daily.currentDayIndex);
        Assert.Contains($"{rewards} rewards for 7 days", Assert.Single(fixture.Warnings));
    }
}
