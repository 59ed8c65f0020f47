using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// On the main menu, when the day's reward is due, opens the daily reward panel once, claims it, collects the
/// message and closes the panel again.
/// </summary>
public sealed class ClaimDailyRewardStep : IMenuBotStep
{
    // The calendar opened last, so a claim that cannot be made does not open the panel over and over.
    private DailyRewardController? opened;

    // A claim was pressed and its message has not shown yet.
    private bool awaitingMessage;

    public Button? Pick(Scene scene)
    {
        if (scene.FindComponent<DailyRewardController>(includeInactive: true) is not { } daily)
        {
            return null;
        }

        if (!daily.SceneObject.ActiveInHierarchy)
        {
            if (ReferenceEquals(opened, daily) || !DailyRewardController.IsRewardDue())
            {
                return null;
            }

            opened = daily;
            return MenuButtons.Side(scene, DailyRewardPanel.SIDE_BUTTON_NAME);
        }

        if (daily.rewardPanel is { } message && message.ActiveInHierarchy)
        {
            awaitingMessage = false;
            return MenuButtons.Child(message, DailyRewardPanel.COLLECT_NAME);
        }

        if (MenuBot.CanPress(daily.claimButton))
        {
            awaitingMessage = true;
            return daily.claimButton;
        }

        return awaitingMessage ? null : MenuButtons.Close(daily.SceneObject);
    }
}
