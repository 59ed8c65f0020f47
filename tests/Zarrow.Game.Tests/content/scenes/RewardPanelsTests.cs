/*
 * Checks the daily calendar and the spin wheel as a player meets them in the main menu. A MenuRun
 * opens a panel through its side button, one frame is stepped so that the panel is up, and then
 * the panel's controller is read or its buttons are clicked. Waits are given in seconds because
 * spins, claims and badges take time to play out. Escape goes through the menu's panel handling,
 * which may refuse to close a panel or settle a reward first.
 */
using System.Globalization;
using System.Numerics;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.Storage;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Content.Scenes;

public class RewardPanelsTests
{
    [Fact]
    public void TheSideButtons_OpenTheRewardPanels_AndEscapeClosesThem()
    {
        using var run = new MenuRun();

        run.ButtonAt($"{MainMenuScene.SIDE_BUTTONS_NAME}/{DailyRewardPanel.SIDE_BUTTON_NAME}").Click();
        run.Runner.Step(1);
        Assert.Equal([DailyRewardPanel.PANEL_NAME], run.OpenPanels());
        Assert.Equal(7, run.Scene.FindComponent<DailyRewardController>()!.dayTiles.Length);
        run.Panels.Escape();
        Assert.Empty(run.OpenPanels());

        run.ButtonAt($"{MainMenuScene.SIDE_BUTTONS_NAME}/{SpinWheelPanel.SIDE_BUTTON_NAME}").Click();
        run.Runner.Step(1);
        Assert.Equal([SpinWheelPanel.PANEL_NAME], run.OpenPanels());
        // A new player owns one spin, which the test of the turning wheel also relies on.
        Assert.Equal("Count: 1", run.Scene.FindComponent<SpinWheelController>()!.tokenCountText!.Text);
        run.Panels.Escape();
        Assert.Empty(run.OpenPanels());
    }

    [Fact]
    public void TheWheelPanelStaysWhileTheWheelTurns_AndShuttingItOverAShownRewardClaimsItFirst()
    {
        using var run = new MenuRun(coins: 0);
        run.ButtonAt($"{MainMenuScene.SIDE_BUTTONS_NAME}/{SpinWheelPanel.SIDE_BUTTON_NAME}").Click();
        run.Runner.Step(1);
        var wheel = run.Scene.FindComponent<SpinWheelController>()!;

        wheel.spinButton!.Click();
        // Two seconds into the spin the wheel is still turning, so Escape has to leave the panel
        // open.
        run.Runner.StepSeconds(2f);
        run.Panels.Escape();
        Assert.Equal([SpinWheelPanel.PANEL_NAME], run.OpenPanels());

        // After 7.5 s in all the wheel has stopped and its reward is shown but not yet claimed.
        run.Runner.StepSeconds(5.5f);
        Assert.NotNull(wheel.spinReward);
        var reward = wheel.spinReward!;
        run.Panels.Escape();

        Assert.Empty(run.OpenPanels());
        Assert.Null(wheel.spinReward);
        // The outcome of the spin is not fixed, so both kinds are handled. Coins start at 0 and
        // must equal the reward; otherwise the one token spent on the spin is given back, 1 - 1 +
        // 1 = 1.
        if (reward.rewardType == RewardType.Coins)
        {
            Assert.Equal(reward.rewardAmount, CurrencyData.Shared.Coins);
        }
        else
        {
            Assert.Equal(1, Prefs.GetInt(SpinWheelController.TOKEN_KEY));
        }
    }

    [Fact]
    public void AtTheRestAngleOfEachSegment_ThatSegmentWithItsRewardStandsUnderThePointer()
    {
        using var run = new MenuRun();
        run.ButtonAt($"{MainMenuScene.SIDE_BUTTONS_NAME}/{SpinWheelPanel.SIDE_BUTTON_NAME}").Click();
        run.Runner.Step(1);
        var controller = run.Scene.FindComponent<SpinWheelController>()!;
        var wheel = controller.wheelTransform!;
        var rewards = controller.rewardData!.rewards;
        var pointer = wheel.Transform.Parent!.Find("Pointer")!.SceneObject.GetComponent<RectLayout>()!;
        // The direction from the wheel's hub to the pointer, against which the direction to each
        // segment is measured.
        var up = Vector2.Normalize(pointer.CanvasPosition - wheel.CanvasPosition);

        for (var k = 0; k < rewards.Length; k++)
        {
            // The half aims at the middle of a segment, and the minus sign turns the wheel back by
            // that much. With 8 segments, k = 0 would give -22.5 degrees and k = 1 -67.5.
            wheel.Transform.LocalAngle = -(k + 0.5f) * 360f / rewards.Length;
            var slot = wheel.Transform.Find($"Segment {k + 1}")!;
            var towardSlot = Vector2.Normalize(slot.SceneObject.GetComponent<RectLayout>()!.CanvasPosition - wheel.CanvasPosition);
            var amount = slot.Find("Amount")!.SceneObject.GetComponent<TextLabel>()!.Text;

            // For unit vectors the dot product is the cosine of the angle between them; 0.999
            // allows about 2.5 degrees.
            Assert.True(Vector2.Dot(up, towardSlot) > 0.999f, $"segment {k + 1} is not under the pointer");
            Assert.Equal(rewards[k].rewardType == RewardType.FreeSpin ? "FREE" : rewards[k].rewardAmount.ToString(CultureInfo.InvariantCulture), amount);
        }
    }

    [Fact]
    public void AClaimOnTheCalendar_ShowsItsMessage_AndCollectGoesBackToTheCalendar()
    {
        using var run = new MenuRun();
        run.ButtonAt($"{MainMenuScene.SIDE_BUTTONS_NAME}/{DailyRewardPanel.SIDE_BUTTON_NAME}").Click();
        run.Runner.Step(1);
        var daily = run.Scene.FindComponent<DailyRewardController>()!;

        daily.claimButton!.Click();
        // The reward message does not appear at the click but has come up after this wait.
        run.Runner.StepSeconds(1.2f);
        Assert.True(daily.rewardPanel!.ActiveSelf);
        Assert.Same(daily.rewardData!.rewards[0].rewardIcon, daily.rewardPanel.Transform.Find("Reward")!.SceneObject.GetComponent<Zarrow.Platform.UI.Image>()!.Picture);
        daily.rewardPanel.Transform.Find(DailyRewardPanel.COLLECT_NAME)!.SceneObject.GetComponent<Zarrow.Platform.UI.Button>()!.Click();

        Assert.False(daily.rewardPanel.ActiveSelf);
        Assert.True(daily.dailyRewardBase!.SceneObject.ActiveSelf);
        Assert.Equal(150, CurrencyData.Shared.Coins);
    }

    [Fact]
    public void TheSideButtonsBadges_ShowWhileARewardIsDueOrSpinsAreOwned_AndFollowTheClaims()
    {
        using var run = new MenuRun();
        var dailyBadge = run.Screen.Transform.Find($"{MainMenuScene.SIDE_BUTTONS_NAME}/{DailyRewardPanel.SIDE_BUTTON_NAME}/{RewardBadges.BADGE_NAME}")!.SceneObject;
        var spinBadge = run.Screen.Transform.Find($"{MainMenuScene.SIDE_BUTTONS_NAME}/{SpinWheelPanel.SIDE_BUTTON_NAME}/{RewardBadges.BADGE_NAME}")!.SceneObject;
        // A little over a second is left before each reading, so that the badges have time to
        // follow the state.
        run.Runner.StepSeconds(1.1f);
        Assert.True(dailyBadge.ActiveSelf);
        Assert.True(spinBadge.ActiveSelf);
        Assert.Equal("1", spinBadge.GetComponentInChildren<TextLabel>()!.Text);

        // The rewards are used up here without a click in either panel, so the badges have to go
        // out by themselves.
        Zarrow.Game.Tests.Rewards.RewardsTaken.Now();
        run.Runner.StepSeconds(1.1f);

        Assert.False(dailyBadge.ActiveSelf);
        Assert.False(spinBadge.ActiveSelf);
    }
}
