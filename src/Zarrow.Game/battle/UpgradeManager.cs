using Zarrow.Platform.SceneGraph;

/// <summary>
/// The upgrade panel and the battle's deck: the deck is filled in list order on first activation, and each full
/// experience bar deals the next upgrades onto the cards in order. Dealt upgrades never return, so each is
/// offered at most once a battle. Cards the deck cannot fill are hidden; with the deck spent the panel stays shut.
/// </summary>
public sealed class UpgradeManager : Component
{
    public SceneObject? upgradePanel;

    /// <summary>The deck in dealing order.</summary>
    public List<Upgrade> allUpgrades = new();

    /// <summary>The cards on the panel, in order.</summary>
    public UpgradeUIContainer?[] upgradeContainers = [];

    /// <summary>The upgrades not yet dealt in this battle.</summary>
    public Queue<Upgrade> upgradeQueue = new();

    /// <summary>Opens the panel with the level-up sound and deals the next upgrades, one to each card.</summary>
    public void ShowUpgradeChoices()
    {
        if (upgradeQueue.Count == 0)
        {
            return;
        }

        if (upgradePanel.Exists())
        {
            upgradePanel.SetActive(true);
        }

        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.levelUpClip);
        foreach (var card in upgradeContainers)
        {
            if (!card.Exists())
            {
                continue;
            }

            var dealt = upgradeQueue.TryDequeue(out var upgrade);
            card.SceneObject.SetActive(dealt);
            if (dealt)
            {
                card.SetUpgrade(upgrade!, this);
            }
            else
            {
                card.assignedUpgrade = null;
            }
        }
    }

    public void ClosePanel()
    {
        if (upgradePanel.Exists())
        {
            upgradePanel.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        foreach (var upgrade in allUpgrades)
        {
            if (upgrade is not null)
            {
                upgradeQueue.Enqueue(upgrade);
            }
        }
    }
}
