using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>The activation rule the six boost buttons share, and the count of what they bought.</summary>
public abstract partial class CatapultCombat
{
    /// <summary>How many times the ability has been started in this battle.</summary>
    public int UsesOf(CatapultAbility ability) => abilityUses[(int)ability];

    /// <summary>Presses the ability's activation, as its boost button does.</summary>
    public void Activate(CatapultAbility ability)
    {
        switch (ability)
        {
            case CatapultAbility.ThrowBlade:
                ActivateThrowBlade();
                break;
            case CatapultAbility.Fireball:
                ActivateFireball();
                break;
            case CatapultAbility.IronBlade:
                ActivateIronBlade();
                break;
            case CatapultAbility.Flamethrower:
                ActivateFlamethrower();
                break;
            case CatapultAbility.Barrel:
                ActivateBarrelThrow();
                break;
            case CatapultAbility.HealthBoost:
                ActivateHealthBoost();
                break;
        }
    }

    /// <summary>Coins one use of the ability costs.</summary>
    public int CostOf(CatapultAbility ability) => ability switch
    {
        CatapultAbility.ThrowBlade => throwBladeCost,
        CatapultAbility.Fireball => fireballCost,
        CatapultAbility.IronBlade => ironBladeCost,
        CatapultAbility.Flamethrower => flameThrowerCost,
        CatapultAbility.Barrel => explosiveBarrelCost,
        _ => healthBoostCost,
    };

    /// <summary>The cooldown an activation sets, in seconds.</summary>
    public float CooldownTimeOf(CatapultAbility ability) => ability switch
    {
        CatapultAbility.ThrowBlade => throwBladeCooldownTime,
        CatapultAbility.Fireball => fireballCooldownTime,
        CatapultAbility.IronBlade => bladeCooldownTime,
        CatapultAbility.Flamethrower => flameCooldownTime,
        CatapultAbility.Barrel => barrelCooldownTime,
        _ => healthBoostCooldownTime,
    };

    /// <summary>Seconds of cooldown left, never below 0.</summary>
    public float CooldownLeftOf(CatapultAbility ability) => Math.Max(0f, ability switch
    {
        CatapultAbility.ThrowBlade => throwBladeCooldown,
        CatapultAbility.Fireball => fireballCooldown,
        CatapultAbility.IronBlade => bladeCooldown,
        CatapultAbility.Flamethrower => flameCooldown,
        CatapultAbility.Barrel => barrelCooldown,
        _ => healthBoostCooldown,
    });

    /// <summary>
    /// The activation rule. A press is refused, and costs nothing, while the ability cools down or runs, or when
    /// a part it needs is missing from the scene (named once in the log); otherwise the wallet is charged, and a
    /// wallet that cannot pay refuses it itself, with its own warning.
    /// </summary>
    private bool TryPayFor(CatapultAbility ability, int cost, bool coolingOrActive, string? missingPart)
    {
        if (coolingOrActive)
        {
            return false;
        }

        missingPart ??= currencyData is null ? "coin wallet" : null;
        if (missingPart is not null)
        {
            if (!missingPartReported[(int)ability])
            {
                missingPartReported[(int)ability] = true;
                Runtime.Log.Error($"The catapult '{Name}' has no {missingPart}; its {CatapultAbilities.Key(ability)} is refused.");
            }

            return false;
        }

        if (currencyData is null || !currencyData.SpendCoins(cost))
        {
            return false;
        }

        abilityUses[(int)ability]++;
        return true;
    }

    private static void SetInteractable(Button? button, bool interactable = true)
    {
        if (button.Exists())
        {
            button.Interactable = interactable;
        }
    }

    private bool IsFrozen => GameManager.IsBattlePaused || Runtime.Time.TimeScale <= 0f;

    private void PlayClip(Zarrow.Platform.Audio.AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.Instance?.PlaySFX(clip);
        }
    }

    private static void Play(Zarrow.Platform.Rendering.ParticleEffect? effect)
    {
        if (effect.Exists())
        {
            effect.Play();
        }
    }
}
