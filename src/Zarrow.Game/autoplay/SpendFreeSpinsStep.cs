using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// On the main menu, while free spins are owned, opens the spin wheel, spins, claims each reward and closes the
/// panel when no spin is left; it waits while the wheel turns.
/// </summary>
public sealed class SpendFreeSpinsStep : IMenuBotStep
{
    public Button? Pick(Scene scene)
    {
        if (scene.FindComponent<SpinWheelController>(includeInactive: true) is not { } wheel)
        {
            return null;
        }

        if (!wheel.SceneObject.ActiveInHierarchy)
        {
            return SpinWheelController.TokensOwned() > 0 ? MenuButtons.Side(scene, SpinWheelPanel.SIDE_BUTTON_NAME) : null;
        }

        if (wheel.isSpinning)
        {
            return null;
        }

        if (wheel.spinReward is not null)
        {
            return wheel.claimButton;
        }

        return MenuBot.CanPress(wheel.spinButton) ? wheel.spinButton : MenuButtons.Close(wheel.SceneObject);
    }
}
