/*
 * Checks how the menu bot collects the daily reward and the wheel's free spins, and how the run
 * report lists them. MenuRun supplies the menu scene, and its prepare callback can mark the
 * rewards as taken before the scene starts. Time is moved either by stepping the runner or by
 * advancing its clock, which makes a new spin token due without playing an hour. Claims are read
 * from the shared RewardLedger in the order they were made.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Rewards;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Autoplay;

public class RewardStepsTests
{
    [Fact]
    public void OnAFreshInstall_TheBotClaimsDayOneAndSpendsItsFreeSpin_ThroughThePointer_AndClosesThePanels()
    {
        using var run = new MenuRun(coins: 0);
        run.Scene.CreateObject("Menu Bot").AddComponent<MenuBot>();
        var daily = run.Scene.FindComponent<DailyRewardController>(includeInactive: true)!;
        var wheel = run.Scene.FindComponent<SpinWheelController>(includeInactive: true)!;

        var seconds = 0;
        // Waits for both claims and for both panels to shut, since a claim is entered before its
        // panel closes. After 30 seconds it gives up and the checks below fail.
        while (seconds++ < 30 && (RewardLedger.Shared.Claims.Count < 2 || wheel.SceneObject.ActiveSelf || daily.SceneObject.ActiveSelf))
        {
            run.Runner.StepSeconds(1f);
        }

        Assert.Equal(1, Prefs.GetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY));
        Assert.Equal("day 1: 50 Coins", RewardLedger.Shared.Claims[0]);
        Assert.StartsWith("wheel: ", RewardLedger.Shared.Claims[1]);
        Assert.False(daily.SceneObject.ActiveSelf);
        Assert.False(wheel.SceneObject.ActiveSelf);
        // Only day one's 50 coins are certain, so the wheel's prize may add to the sum but is not
        // relied on.
        Assert.True(CurrencyData.Shared.Coins >= 50);
    }

    [Fact]
    public void WithNothingDue_TheStepsLeaveThePanelsShut()
    {
        using var run = new MenuRun(prepare: Rewards.RewardsTaken.Now);

        Assert.Null(new ClaimDailyRewardStep().Pick(run.Scene));
        Assert.Null(new SpendFreeSpinsStep().Pick(run.Scene));
    }

    [Fact]
    public void AnHourAfterTheLastGrant_TheBotOpensTheWheel_AndSpendsTheTokenThatCameDue()
    {
        using var run = new MenuRun(prepare: Rewards.RewardsTaken.Now);
        // A token comes due a full hour after the last grant: at 59 minutes the step finds nothing
        // to do, and one minute more makes the spin available.
        run.Runner.Clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Null(new SpendFreeSpinsStep().Pick(run.Scene));

        run.Runner.Clock.Advance(TimeSpan.FromMinutes(1));
        run.Scene.CreateObject("Menu Bot").AddComponent<MenuBot>();
        var wheel = run.Scene.FindComponent<SpinWheelController>(includeInactive: true)!;
        var seconds = 0;
        while (seconds++ < 30 && (RewardLedger.Shared.Claims.Count < 1 || wheel.SceneObject.ActiveSelf))
        {
            run.Runner.StepSeconds(1f);
        }

        Assert.StartsWith("wheel: ", Assert.Single(RewardLedger.Shared.Claims));
        Assert.False(wheel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A token due after an hour adds one to the stored count: 0 becomes 1, and a full store stays
    /// at the cap. The largest int must not wrap round to a negative count, and -5 counts as 0,
    /// giving 1 and not -4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(SpinWheelController.MAX_STORED_TOKENS, SpinWheelController.MAX_STORED_TOKENS)]
    [InlineData(int.MaxValue, SpinWheelController.MAX_STORED_TOKENS)]
    [InlineData(-5, 1)]
    public void TheTokensOwned_CountTheGrantThatCameDue_WithinTheCap(int stored, int owned)
    {
        using var run = new MenuRun(prepare: Rewards.RewardsTaken.Now);
        // Stored after MenuRun has marked the rewards as taken, so this count is the one the grant
        // is added to.
        Prefs.SetInt(SpinWheelController.TOKEN_KEY, stored);
        run.Runner.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(owned, SpinWheelController.TokensOwned());
    }

    [Fact]
    public void TheReport_GivesTheCalendarsDay_TheTokens_AndEveryClaim_InThatOrder()
    {
        using var run = new MenuRun();
        var daily = run.Scene.FindComponent<DailyRewardController>(includeInactive: true)!;
        // The panel is shown and given one step before its claim button is clicked, so the claim
        // goes through a panel that has started.
        daily.SceneObject.SetActive(true);
        run.Runner.Step(1);
        daily.claimButton!.Click();

        var report = RunReport.Of(run.Runner.Runtime);
        report.Collecting.Invoke(report);
        var keys = report.Entries.Select(entry => entry.Key).ToList();

        // The report may hold other entries, so the keys are filtered first and only the order of
        // these three among themselves is checked.
        Assert.Equal(
            [RewardReport.DAILY_DAY_INDEX_KEY, RewardReport.SPIN_TOKENS_KEY, RewardReport.REWARDS_CLAIMED_KEY],
            keys.Where(key => key is RewardReport.DAILY_DAY_INDEX_KEY or RewardReport.SPIN_TOKENS_KEY or RewardReport.REWARDS_CLAIMED_KEY));
        // The day is an index from 0, so it stands at 1 once day one has been claimed.
        Assert.True(report.TryGet(RewardReport.DAILY_DAY_INDEX_KEY, out var day) && (int)day! == 1);
        Assert.True(report.TryGet(RewardReport.REWARDS_CLAIMED_KEY, out var claims));
        Assert.Equal(["day 1: 50 Coins"], (IEnumerable<string>)claims!);
    }
}
