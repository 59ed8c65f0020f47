using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>One upgrade card: shows the upgrade dealt to it, and choosing it fires the upgrade and closes the panel.</summary>
public sealed class UpgradeUIContainer : Component
{
    public Button? upgradeButton;
    public TextLabel? upgradeNameText;
    public TextLabel? descriptionText;
    public Image? iconImage;

    /// <summary>The manager that dealt the card.</summary>
    public UpgradeManager? upgradeManager;

    /// <summary>The upgrade on the card; none on a card left over when the deck ran out.</summary>
    public Upgrade? assignedUpgrade;

    private Action? select;

    /// <summary>Shows <paramref name="upgrade"/> on the card and makes choosing the card its only click action.</summary>
    public void SetUpgrade(Upgrade upgrade, UpgradeManager manager)
    {
        assignedUpgrade = upgrade;
        upgradeManager = manager;
        if (upgradeNameText.Exists())
        {
            upgradeNameText.Text = upgrade.name;
        }

        if (descriptionText.Exists())
        {
            descriptionText.Text = upgrade.description;
        }

        if (iconImage.Exists())
        {
            iconImage.Picture = upgrade.icon;
        }

        if (upgradeButton.Exists())
        {
            upgradeButton.OnClick.RemoveAllListeners();
            upgradeButton.OnClick.AddListener(select ??= OnSelectUpgrade);
        }
    }

    /// <summary>Fires the card's upgrade, then closes the panel.</summary>
    public void OnSelectUpgrade()
    {
        assignedUpgrade?.onUpgradeApplied.Invoke();
        if (upgradeManager.Exists())
        {
            upgradeManager.ClosePanel();
        }
    }
}
