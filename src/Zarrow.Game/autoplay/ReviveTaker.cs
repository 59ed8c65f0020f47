using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// The bot's answer to the revive offer: when the coins cover the price it presses the revive button, as a player
/// who wants to fight on would; otherwise it lets the countdown run out.
/// </summary>
public sealed class ReviveTaker
{
    private readonly PointerClicker clicker = new();
    private ReviveController? offer;
    private bool searched;

    /// <summary>Takes the pointer for this frame while the offer is open and can be paid; false when it leaves it alone.</summary>
    public bool TakePointer(Scene scene, InputState input)
    {
        if (clicker.Step(input))
        {
            return true;
        }

        if (!searched)
        {
            searched = true;
            offer = scene.FindComponent<ReviveController>(includeInactive: true);
        }

        if (offer is null || !offer.isReviving || offer.currencyData is null || offer.currencyData.Coins < offer.reviveCost || offer.reviveButton is null)
        {
            return false;
        }

        clicker.Click(offer.reviveButton);
        return clicker.Step(input);
    }
}
