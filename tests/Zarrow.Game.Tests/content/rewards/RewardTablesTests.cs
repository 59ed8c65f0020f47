/*
 * Checks the daily calendar and the prize wheel as data, without playing either screen. Each table
 * test opens a headless runner before creating its table and keeps it until the end, while the
 * spin curve is sampled without one.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Rewards;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Content.Rewards;

public class RewardTablesTests
{
    [Fact]
    public void TheCalendar_HasOneCoinRewardPerDay_RisingToTheChest_EachWithItsPicture()
    {
        using var runner = new HeadlessRunner();

        var rewards = DailyRewardTable.Create().rewards;

        Assert.Equal(7, rewards.Length);
        Assert.All(rewards, reward => Assert.Contains("coin", reward.rewardName.ToLowerInvariant()));
        // Comparing with a sorted copy proves that no day pays less than the day before; equal
        // amounts would pass.
        Assert.Equal(rewards.Select(reward => reward.rewardAmount).Order(), rewards.Select(reward => reward.rewardAmount));
        Assert.All(rewards, reward => Assert.NotSame(PictureLibrary.Fallback, reward.rewardIcon));
    }

    [Fact]
    public void TheWheel_HasASegmentPerDrawnSegment_WeightsAddingUpToOne_SoEverySegmentCanBeWon()
    {
        using var runner = new HeadlessRunner();
        var table = WheelRewardTable.Create();
        var wheel = new SpinWheelController { rewardData = table };

        // The running sums are filled by this call, so it has to come before they are read.
        wheel.CalculateCumulativeProbabilities();
        var sums = wheel.cumulativeProbabilities;

        Assert.Equal(RewardPictures.WheelSegments, table.rewards.Length);
        Assert.Equal(1f, table.rewards.Sum(reward => reward.probability), 4);
        // A sum that did not grow would mark a segment with no share of the range, one that could
        // never be won.
        Assert.All(sums.Zip(sums.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.True(sums[^2] < 1f);
        Assert.All(table.rewards, reward => Assert.True(reward.rewardType is RewardType.Coins or RewardType.FreeSpin, "every segment pays"));
        Assert.All(table.rewards, reward => Assert.NotSame(PictureLibrary.Fallback, reward.rewardSprite));
    }

    [Fact]
    public void TheSpinCurve_RisesFromZeroToOne_WithoutTurningBack()
    {
        var curve = SpinWheelPanel.SpinCurve();
        // The 201 samples lie 0.005 apart and include both ends, 0 and 1.
        var values = Enumerable.Range(0, 201).Select(i => curve.Evaluate(i / 200f)).ToList();

        Assert.Equal(0f, values[0]);
        Assert.Equal(1f, values[^1]);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1e-6f));
        // Halfway through the time, 80 to 95 % of the turn is done, so the wheel spends the second
        // half slowing down.
        Assert.InRange(curve.Evaluate(0.5f), 0.8f, 0.95f);
    }
}
