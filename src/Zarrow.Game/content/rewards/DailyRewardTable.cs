using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Rewards;

/// <summary>The calendar's seven rewards: coins every day, rising through the week to a chest on day 7.</summary>
public static class DailyRewardTable
{
    /// <summary>Coins paid on days 1 to 7.</summary>
    public static IReadOnlyList<int> Coins { get; } = [50, 75, 100, 150, 200, 300, 500];

    /// <summary>The run's table, made on first use.</summary>
    public static DailyRewardData Shared => Runtime.Current.Assets.GetOrAdd(Create);

    public static DailyRewardData Create() => new()
    {
        rewards = Coins.Select((amount, day) => new DailyReward
        {
            rewardName = day == Coins.Count - 1 ? "Coin Chest" : "Coins",
            rewardIcon = GamePictures.Get(day == Coins.Count - 1 ? PictureNames.RewardChest : day < 3 ? PictureNames.IconCoin : PictureNames.RewardCoins),
            rewardAmount = amount,
        }).ToArray(),
    };
}
