using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// The bot's choice of upgrade card: when the panel opens it reads the cards for a moment, then clicks one
/// through the pointer: a defence card while the castle's bar is at half or less, else the first card dealt.
/// </summary>
public sealed class UpgradeCardChooser
{
    /// <summary>Frames the bot looks at the cards before it clicks one.</summary>
    public const int READING_FRAMES = 30;

    private readonly PointerClicker clicker = new();
    private UpgradeManager? manager;
    private HealthSystem? castle;
    private bool searched;
    private int framesOpen;

    /// <summary>Takes the pointer for this frame while a card is being chosen; false when it leaves it alone.</summary>
    public bool TakePointer(Scene scene, InputState input)
    {
        if (clicker.Step(input))
        {
            return true;
        }

        if (!searched)
        {
            searched = true;
            manager = scene.FindComponent<UpgradeManager>(includeInactive: true);
            castle = scene.FindWithTag(SceneTags.CATAPULT)?.GetComponent<HealthSystem>();
        }

        if (manager is null || manager.upgradePanel is not { ActiveInHierarchy: true })
        {
            framesOpen = 0;
            return false;
        }

        if (++framesOpen < READING_FRAMES || Choose() is not { } card)
        {
            return false;
        }

        framesOpen = 0;
        clicker.Click(card);
        return clicker.Step(input);
    }

    private Zarrow.Platform.UI.Button? Choose()
    {
        var wantsDefence = castle is not null && castle.GetHpPercentage() <= 0.5f;
        UpgradeUIContainer? first = null;
        foreach (var card in manager!.upgradeContainers)
        {
            if (card is null || card.assignedUpgrade is null || !card.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            first ??= card;
            if (wantsDefence && card.assignedUpgrade.type == UpgradeType.Defense)
            {
                return card.upgradeButton;
            }
        }

        return first?.upgradeButton;
    }
}
