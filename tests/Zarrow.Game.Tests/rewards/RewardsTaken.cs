using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Rewards;

/// <summary>Stores the day's reward as claimed and every free spin as spent, for menu tests about other things.</summary>
internal static class RewardsTaken
{
    public static void Now()
    {
        var now = DateText.Format(Clock.UtcNow);
        Prefs.SetString(DailyRewardController.LAST_CLAIM_DATE_KEY, now);
        Prefs.SetInt(SpinWheelController.TOKEN_KEY, 0);
        Prefs.SetString(SpinWheelController.LAST_SPIN_TIME_KEY, now);
    }
}
