using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

/// <summary>
/// Hit points of an object the enemies attack (tagged "Player" or "Catapult"). Hits play a sound and refresh the
/// bar; at zero, one second of game time later, the player's castle offers a revive and any other fails the level.
/// </summary>
public sealed class HealthSystem : Component
{
    /// <summary>The delayed call each fatal hit schedules; a revive cancels those still pending.</summary>
    public const string LEVEL_FAIL_CALL = nameof(ShowLevelFail);

    private const float LEVEL_FAIL_DELAY = 1f;
    private const float SOUND_LOCK_MARGIN = 0.2f;
    private const float CHEMICAL_SPLASH_DURATION = 0.5f;

    /// <summary>Hit points at start and the cap of healing; must be above 0.</summary>
    public int maxHP = 300;

    /// <summary>Filled to <see cref="maxHP"/> on first activation; may fall below zero.</summary>
    public int currentHP;

    /// <summary>The player's castle: its own hit sound, and the revive offer at zero.</summary>
    public bool isPlayer;

    /// <summary>The splash effect shown for half a second when a chemical projectile hits.</summary>
    public Transform? chemicalSplashes;

    /// <summary>The health bar object in the scene whose <see cref="HealthBarUI"/> this drives; never cloned.</summary>
    public SceneObject? healthBarTemplate;

    /// <summary>While set (by the health boost), all damage is ignored.</summary>
    public bool isHealing;

    /// <summary>The bar found on <see cref="healthBarTemplate"/> at first activation.</summary>
    public HealthBarUI? healthBarUI;

    /// <summary>The non-player hit sound is locked against repeats until its clip has played out.</summary>
    public bool isPlayingSound;

    private Action? hideChemicalSplashes;

    /// <summary>
    /// Lowers the hit points unless healing is in progress; with a bar, refreshes it and plays the hit sound. Every
    /// hit that leaves the hit points at or below zero schedules the end of the battle one second of game time later.
    /// </summary>
    public void TakeDamage(int amount)
    {
        if (isHealing)
        {
            return;
        }

        currentHP = (int)Math.Max((long)currentHP - amount, int.MinValue);
        if (healthBarUI.Exists())
        {
            healthBarUI.SetHealth(currentHP, maxHP);
            if (!isPlayingSound)
            {
                PlayHitSound();
            }
        }

        if (currentHP <= 0)
        {
            Die();
        }
    }

    /// <summary>Raises the hit points by <paramref name="amount"/>, capped at <see cref="maxHP"/>, and refreshes the bar.</summary>
    public void Heal(int amount)
    {
        currentHP = (int)Math.Clamp((long)currentHP + amount, int.MinValue, maxHP);
        if (healthBarUI.Exists())
        {
            healthBarUI.SetHealth(currentHP, maxHP);
        }
    }

    /// <summary>The share of hit points left: 1 at full health, negative below zero.</summary>
    public float GetHpPercentage() => maxHP > 0 ? (float)currentHP / maxHP : 0f;

    /// <summary>Shows the chemical splash effect for half a second of real time.</summary>
    public void PlayChemicalSplashes()
    {
        if (!chemicalSplashes.Exists())
        {
            return;
        }

        chemicalSplashes.SceneObject.SetActive(true);
        Tween.DelayedCall(CHEMICAL_SPLASH_DURATION, hideChemicalSplashes ??= HideChemicalSplashes, realTime: true);
    }

    protected override void OnStart()
    {
        currentHP = maxHP;
        if (!healthBarTemplate.Exists())
        {
            return;
        }

        healthBarUI = healthBarTemplate.GetComponent<HealthBarUI>();
        if (healthBarUI.Exists())
        {
            healthBarUI.followTarget = Transform;
            healthBarUI.SetHealth(currentHP, maxHP);
        }
    }

    // The player's hit sound plays on every hit; any other locks itself until its clip has played out.
    private void PlayHitSound()
    {
        var audio = AudioManager.Instance;
        if (isPlayer)
        {
            audio?.PlaySFX(audio.playerHitClip);
            return;
        }

        isPlayingSound = true;
        var clip = audio?.catapultHitClip;
        audio?.PlaySFX(clip);
        Invoke(nameof(UpdateSoundStatus), (clip?.Length ?? 0f) + SOUND_LOCK_MARGIN);
    }

    private void Die() => Invoke(LEVEL_FAIL_CALL, LEVEL_FAIL_DELAY);

    private void ShowLevelFail()
    {
        var gameManager = GameManager.Instance;
        if (gameManager is null)
        {
            Runtime.Log.Error($"'{Name}' has no hit points left, but there is no game manager to end the battle.");
            return;
        }

        if (isPlayer)
        {
            gameManager.RevivePlayer();
        }
        else
        {
            gameManager.LevelFail();
        }
    }

    private void UpdateSoundStatus() => isPlayingSound = false;

    private void HideChemicalSplashes()
    {
        if (chemicalSplashes.Exists())
        {
            chemicalSplashes.SceneObject.SetActive(false);
        }
    }
}
