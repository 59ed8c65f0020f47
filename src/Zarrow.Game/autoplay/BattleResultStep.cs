using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// After a battle: next level after a win (home after a mode's last level), retry after a loss; gives up a revive
/// offer that the coins do not cover (the archer's bot pays one that they do).
/// </summary>
public sealed class BattleResultStep : IMenuBotStep
{
    public Button? Pick(Scene scene)
    {
        if (GameManager.Instance is not { isSceneLoading: false } manager || scene.FindComponent<ReviveController>(includeInactive: true) is not { } revive)
        {
            return null;
        }

        if (IsShown(manager.levelCompletePanel))
        {
            // After a mode's last level there is no next one: home, to choose the next mode.
            var next = ButtonIn(manager.levelCompletePanel!, GamePlaySceneInterface.NEXT_NAME);
            return MenuBot.CanPress(next) ? next : ButtonIn(manager.levelCompletePanel!, GamePlaySceneInterface.HOME_NAME);
        }

        if (IsShown(manager.levelFailPanel))
        {
            return ButtonIn(manager.levelFailPanel!, GamePlaySceneInterface.RETRY_NAME);
        }

        if (IsShown(manager.revivePanel))
        {
            return CurrencyData.Shared.Coins >= revive.reviveCost ? null : revive.cancelButton;
        }

        return null;
    }

    private static bool IsShown(SceneObject? panel) => panel.Exists() && panel.ActiveInHierarchy;

    private static Button? ButtonIn(SceneObject panel, string name) =>
        panel.Transform.Find($"{GamePlaySceneInterface.WINDOW_NAME}/{name}")?.SceneObject.GetComponent<Button>();
}
