using Zarrow.Platform.Rendering;

/// <summary>One segment of the spin wheel.</summary>
public sealed class WheelReward
{
    public string rewardName = string.Empty;
    public RewardType rewardType = RewardType.Coins;

    /// <summary>Shown with the message.</summary>
    public Picture? rewardSprite;

    /// <summary>Not read by the wheel.</summary>
    public string rewardDescription = string.Empty;

    /// <summary>Weight of the segment in the draw.</summary>
    public float probability = 0.1f;

    /// <summary>Coins for a coin reward; shown in the message for every kind.</summary>
    public int rewardAmount = 100;
}
