using Zarrow.Platform.Rendering;

/// <summary>One day's reward of the calendar. A name containing "coin" in any case pays <see cref="rewardAmount"/> coins.</summary>
public sealed class DailyReward
{
    public string rewardName = string.Empty;

    /// <summary>Shown on the day's tile; the calendar's logic does not read it.</summary>
    public Picture? rewardIcon;

    public int rewardAmount;
}
