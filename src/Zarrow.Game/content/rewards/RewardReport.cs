using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Rewards;

/// <summary>
/// The rewards' part of the run report, when it is written: "dailyDayIndex" (the calendar's next day, 0-based, as
/// stored), "spinTokens" (the stored free spins) and "rewardsClaimed" (each claim of the run, in order).
/// </summary>
public static class RewardReport
{
    public const string DAILY_DAY_INDEX_KEY = "dailyDayIndex";
    public const string SPIN_TOKENS_KEY = "spinTokens";
    public const string REWARDS_CLAIMED_KEY = "rewardsClaimed";

    public static void Attach(Runtime runtime) =>
        RunReport.Of(runtime).Collecting.AddListener(report =>
        {
            report.Set(DAILY_DAY_INDEX_KEY, runtime.Prefs.GetInt(DailyRewardController.CURRENT_DAY_INDEX_KEY, 0));
            report.Set(SPIN_TOKENS_KEY, runtime.Prefs.GetInt(SpinWheelController.TOKEN_KEY, 0));
            report.Set(REWARDS_CLAIMED_KEY, RewardLedger.Shared.Claims.ToArray());
        });
}
