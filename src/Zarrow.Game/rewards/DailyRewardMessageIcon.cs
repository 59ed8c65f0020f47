using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>On the calendar's reward message: shows the picture of the day just claimed each time the message opens.</summary>
public sealed class DailyRewardMessageIcon : Component
{
    public DailyRewardController? calendar;
    public Image? icon;

    protected override void OnActivate()
    {
        var rewards = calendar?.rewardData?.rewards;
        var claimed = (calendar?.currentDayIndex ?? 0) - 1;
        if (rewards is null || claimed < 0 || claimed >= rewards.Length || !icon.Exists() || rewards[claimed].rewardIcon is null)
        {
            return;
        }

        icon.Picture = rewards[claimed].rewardIcon;
    }
}
