using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Rewards;

/// <summary>
/// The wheel's eight segments in wheel order: coins of several sizes, two free spins and a rare jackpot. The weights
/// add up to 1, so each is a segment's real chance and every segment can be won.
/// </summary>
public static class WheelRewardTable
{
    /// <summary>The run's table, made on first use.</summary>
    public static SpinWheelRewardData Shared => Runtime.Current.Assets.GetOrAdd(Create);

    public static SpinWheelRewardData Create() => new()
    {
        rewards =
        [
            Coins(50, 0.22f),
            Coins(100, 0.20f),
            FreeSpin(0.12f),
            Coins(150, 0.16f),
            Coins(75, 0.14f),
            Coins(500, 0.04f, "Jackpot Coins"),
            FreeSpin(0.06f),
            Coins(250, 0.06f),
        ],
    };

    private static WheelReward Coins(int amount, float weight, string name = "Coins") => new()
    {
        rewardName = name,
        rewardType = RewardType.Coins,
        rewardSprite = GamePictures.Get(amount >= 250 ? PictureNames.RewardChest : amount >= 100 ? PictureNames.RewardCoins : PictureNames.IconCoin),
        rewardDescription = $"{amount} coins for the wallet",
        probability = weight,
        rewardAmount = amount,
    };

    private static WheelReward FreeSpin(float weight) => new()
    {
        rewardName = "Free Spin",
        rewardType = RewardType.FreeSpin,
        rewardSprite = GamePictures.Get(PictureNames.RewardFreeSpin),
        rewardDescription = "one more turn of the wheel",
        probability = weight,
        rewardAmount = 1,
    };
}
