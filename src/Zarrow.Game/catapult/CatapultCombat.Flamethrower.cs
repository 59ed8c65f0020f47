using Zarrow.Platform.Physics;

/// <summary>The flamethrower: for a while a flame jet burns every enemy in its trigger on each physics step, with a roaring loop that ramps up and down.</summary>
public abstract partial class CatapultCombat
{
    /// <summary>Bound to the flamethrower's boost button.</summary>
    public void ActivateFlamethrower()
    {
        if (!TryPayFor(CatapultAbility.Flamethrower, flameThrowerCost, flameCooldown > 0f, null))
        {
            return;
        }

        SetInteractable(flameUIButton, false);
        isFlameActive = true;
        flameCooldown = flameCooldownTime;
        flameTimer = flameDuration;
        Play(flameVFX);
        if (flameAudio is not null)
        {
            flameAudio.Play();
        }

        if (flameCollider is not null)
        {
            flameCollider.Enabled = true;
        }
    }

    /// <summary>Puts the flame out: effect, sound and trigger off.</summary>
    public void StopFlamethrower()
    {
        isFlameActive = false;
        if (flameVFX is not null)
        {
            flameVFX.Stop();
        }

        if (flameAudio is not null)
        {
            flameAudio.Stop();
        }

        if (flameCollider is not null)
        {
            flameCollider.Enabled = false;
        }
    }

    /// <summary>
    /// On each physics step of a contact with the catapult's object: while the flame burns, an enemy inside the
    /// flame's trigger takes the flame's damage. The castle's own hit area shares the object, so a contact counts
    /// only where the enemy reaches into the flame.
    /// </summary>
    public void OnTriggerStay(Collider2D other)
    {
        if (!isFlameActive || !other.CompareTag(SceneTags.ENEMY) || other.GetComponent<Enemy>() is not { } enemy)
        {
            return;
        }

        if (flameCollider is not null && !flameCollider.Bounds.Overlaps(other.Bounds))
        {
            return;
        }

        enemy.TakeDamage((int)flameDamagePerSecond);
    }

    private void UpdateFlamethrower(float deltaTime)
    {
        flameCooldown -= deltaTime;
        if (flameCooldown <= 0f)
        {
            SetInteractable(flameUIButton);
        }
        else if (isFlameActive)
        {
            flameTimer -= deltaTime;
            if (flameTimer <= 0f)
            {
                StopFlamethrower();
            }
        }
    }

    private void UpdateFlameAudio(float deltaTime)
    {
        if (flameAudio is null)
        {
            return;
        }

        flameAudio.Pitch = MoveTowards(flameAudio.Pitch, isFlameActive ? maxFlamePitch : minFlamePitch, flamePitchRampSpeed * deltaTime);
        flameAudio.Volume = MoveTowards(flameAudio.Volume, isFlameActive ? maxFlameVolume : minFlameVolume, flameVolumeRampSpeed * deltaTime);
        if (!isFlameActive && flameAudio.Volume <= minFlameVolume && flameAudio.IsPlaying)
        {
            flameAudio.Stop();
        }
    }
}
