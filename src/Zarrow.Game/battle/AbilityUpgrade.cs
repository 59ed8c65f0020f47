using Zarrow.Platform.SceneGraph;

/// <summary>A button handler that closes the upgrade panel and empties the experience bar.</summary>
public sealed class AbilityUpgrade : Component
{
    public PlayerXP? playerXP;

    /// <summary>Closes the panel and empties the bar; the ability named has no further effect and nothing is stored.</summary>
    public void UpgradePlayerAbility(string abilityType)
    {
        if (!playerXP.Exists())
        {
            return;
        }

        if (playerXP.upgradeManager.Exists())
        {
            playerXP.upgradeManager.ClosePanel();
        }

        playerXP.currentXP = 0;
        playerXP.ShowBar();
    }
}
