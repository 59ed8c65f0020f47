/// <summary>The calendar's rewards in day order, one per day tile.</summary>
public sealed class DailyRewardData
{
    public DailyReward[] rewards = [];
}
