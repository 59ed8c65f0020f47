using System.Collections;
using Zarrow.Platform.Timing;

/// <summary>The health boost: heals the castle one hit point at a time while it ignores damage, with a glow and a chime.</summary>
public abstract partial class CatapultCombat
{
    /// <summary>Bound to the health boost's boost button.</summary>
    public void ActivateHealthBoost()
    {
        var missing = healthSystem is null ? "health system" : null;
        if (!TryPayFor(CatapultAbility.HealthBoost, healthBoostCost, healthBoostCooldown > 0f || isHealthBoostActive, missing))
        {
            return;
        }

        isHealthBoostActive = true;
        healthBoostCooldown = healthBoostCooldownTime;
        SetInteractable(healthBoostUIButton, false);
        StartRoutine(GraduallyHeal(healthSystem, (int)healthBoostAmount, healthBoostEffectDuration));
        if (healthBoostVFX is not null)
        {
            healthBoostVFX.SceneObject.SetActive(true);
            healthBoostVFX.Play();
        }

        if (healthBoostSFX is not null)
        {
            healthBoostSFX.Play();
        }

        StartRoutine(EndHealthBoostAfterDelay(healthBoostEffectDuration));
    }

    /// <summary>
    /// Heals <paramref name="totalAmount"/> hit points one at a time, spread over <paramref name="duration"/> of
    /// game time but at most one a frame; the castle ignores damage until the last one.
    /// </summary>
    public IEnumerator GraduallyHeal(HealthSystem? health, int totalAmount, float duration)
    {
        if (health is null || totalAmount <= 0 || duration <= 0f)
        {
            yield break;
        }

        var protectedHealth = healthSystem ?? health;
        protectedHealth.isHealing = true;
        var interval = Wait.Seconds(duration / totalAmount);
        for (var healed = 0; healed < totalAmount; healed++)
        {
            health.Heal(1);
            yield return interval;
        }

        protectedHealth.isHealing = false;
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then ends the boost's glow and chime.</summary>
    public IEnumerator EndHealthBoostAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        if (healthBoostVFX is not null)
        {
            healthBoostVFX.Stop();
            healthBoostVFX.SceneObject.SetActive(false);
        }

        if (healthBoostSFX is not null)
        {
            healthBoostSFX.Stop();
        }

        isHealthBoostActive = false;
    }
}
