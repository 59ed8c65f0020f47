using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The experience bar: kills fill it up to <see cref="maxXP"/>, each step is written to the store (which keeps
/// only the highest), and a full bar sounds the level-up, deals the upgrade cards and empties. A battle starts
/// with the highest experience ever stored.
/// </summary>
public sealed class PlayerXP : Component
{
    private const string BASE_ENEMY = "BaseEnemy";
    private const string BOSS = "Boss";
    private const string OTHER_ENEMY = "OtherEnemy";

    public UpgradeManager? upgradeManager;

    /// <summary>Experience in the bar, 0..<see cref="maxXP"/>.</summary>
    public int currentXP;

    public int maxXP = 100;
    public Slider? xpBar;
    public int baseEnemyXP = 5;
    public int bossXP = 150;
    public int otherEnemyXP = 10;

    /// <summary>Adds experience up to a full bar, stores it, and deals the cards when the bar is full.</summary>
    public void AddXP(int amount)
    {
        // Never past a full bar, and never below an empty one.
        currentXP = (int)Math.Max(0L, Math.Min((long)currentXP + amount, maxXP));
        PlayerPrefManager.SetExperiencePoints(currentXP);
        ShowBar();
        if (currentXP == maxXP)
        {
            TriggerUpgrade();
        }
    }

    /// <summary>Adds the experience of a named enemy kind: "BaseEnemy", "OtherEnemy" or "Boss"; any other name adds none.</summary>
    public void OnEnemyKilled(string enemyType)
    {
        switch (enemyType)
        {
            case BASE_ENEMY:
                AddXP(baseEnemyXP);
                break;
            case OTHER_ENEMY:
                AddXP(otherEnemyXP);
                break;
            case BOSS:
                AddXP(bossXP);
                break;
        }
    }

    /// <summary>Shows the bar at <see cref="currentXP"/> of <see cref="maxXP"/>.</summary>
    public void ShowBar()
    {
        if (xpBar.Exists())
        {
            xpBar.Value = maxXP > 0 ? (float)currentXP / maxXP : 0f;
        }
    }

    protected override void OnStart()
    {
        var stored = PlayerPrefManager.GetExperiencePoint();
        currentXP = Math.Clamp(stored, 0, Math.Max(0, maxXP));
        if (currentXP != stored)
        {
            Runtime.Log.Warning($"The stored experience {stored} is beyond a full bar of {maxXP}; the battle starts with a full bar.");
        }

        ShowBar();
    }

    private void TriggerUpgrade()
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.levelUpClip);
        if (upgradeManager.Exists())
        {
            upgradeManager.ShowUpgradeChoices();
        }

        currentXP = 0;
        ShowBar();
        PlayerPrefManager.SetExperiencePoints(0);
    }
}
