using System.Globalization;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The badge on a reward's side button: shown while the day's reward is due, or while free spins are owned (with
/// their count), checked once a second of real time so it follows the clock while the menu is open.
/// </summary>
public sealed class RewardDueBadge : Component
{
    private const float CHECK_SECONDS = 1f;
    private const int MAX_SHOWN = 99;

    /// <summary>True: the badge tells of free spins; false: of the day's reward.</summary>
    public bool forFreeSpins;

    /// <summary>The badge itself, shown and hidden.</summary>
    public SceneObject? badge;

    /// <summary>The badge's text: "!" for the day's reward, the count of free spins.</summary>
    public TextLabel? badgeText;

    private float sinceCheck = CHECK_SECONDS;

    // The count the text shows, so it is written only when it changes.
    private int shownTokens = -1;

    protected override void OnUpdate()
    {
        sinceCheck += Runtime.Time.UnscaledDeltaTime;
        if (sinceCheck < CHECK_SECONDS || !badge.Exists())
        {
            return;
        }

        sinceCheck = 0f;
        var tokens = forFreeSpins ? SpinWheelController.TokensOwned() : 0;
        var due = forFreeSpins ? tokens > 0 : DailyRewardController.IsRewardDue();
        badge.SetActive(due);
        if (due && badgeText.Exists() && tokens != shownTokens)
        {
            shownTokens = tokens;
            badgeText.Text = !forFreeSpins ? "!" : tokens > MAX_SHOWN ? $"{MAX_SHOWN}+" : tokens.ToString(CultureInfo.InvariantCulture);
        }
    }
}
