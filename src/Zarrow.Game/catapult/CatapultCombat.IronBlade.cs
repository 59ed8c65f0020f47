using Zarrow.Platform.SceneGraph;
using System.Numerics;

/// <summary>The iron blade: spins up while the ability runs and down after it, shaking the weapon holder and pitching its sound.</summary>
public abstract partial class CatapultCombat
{
    private const float BLADE_SOUND_SPEED = 5f;
    private const float VIBRATION_REST_SPEED = 0.1f;
    private const float SLOW_VIBRATION_RATE = 2f;

    /// <summary>Bound to the iron blade's boost button.</summary>
    public void ActivateIronBlade()
    {
        var missing = !weaponHolder.Exists() ? "weapon holder" : !bladeDamage.Exists() ? "iron blade contact" : null;
        if (!TryPayFor(CatapultAbility.IronBlade, ironBladeCost, bladeCooldown > 0f || isBladeActive, missing))
        {
            return;
        }

        isBladeActive = true;
        bladeTimer = bladeDuration;
        bladeCooldown = bladeCooldownTime;
        SetInteractable(bladeUIButton, false);
        OnIronBladeStart();
    }

    /// <summary>Every frame: moves the spin toward full or rest, turns the blade (or the variant's stand-in), gates its damage and pitches its sound.</summary>
    public virtual void UpdateIronBladeRotation()
    {
        var (target, rate) = isBladeActive ? (maxBladeSpeed, acceleration) : (0f, deceleration);
        currentBladeSpeed = MoveTowards(currentBladeSpeed, target, rate * Runtime.Time.DeltaTime);
        if (ironBlade is not null)
        {
            UpdateBladeVisuals(currentBladeSpeed);
        }

        if (bladeDamage is not null)
        {
            if (currentBladeSpeed > maxBladeSpeed * 0.5f)
            {
                bladeDamage.startApplyingDamage = true;
            }
            else if (currentBladeSpeed < maxBladeSpeed * 0.125f)
            {
                bladeDamage.startApplyingDamage = false;
            }
        }

        if (bladeAudioSource is null)
        {
            return;
        }

        if (currentBladeSpeed > BLADE_SOUND_SPEED)
        {
            if (!bladeAudioSource.IsPlaying)
            {
                bladeAudioSource.Play();
            }

            bladeAudioSource.Pitch = minPitch + (maxPitch - minPitch) * Math.Clamp(currentBladeSpeed / maxBladeSpeed, 0f, 1f);
        }
        else if (bladeAudioSource.IsPlaying)
        {
            bladeAudioSource.Stop();
        }
    }

    /// <summary>Turns the iron blade by <paramref name="speed"/> degrees per second for this frame.</summary>
    protected virtual void UpdateBladeVisuals(float speed)
    {
        if (ironBlade is not null)
        {
            ironBlade.LocalAngle += speed * Runtime.Time.DeltaTime;
        }
    }

    /// <summary>Called when a run of the iron blade starts.</summary>
    protected virtual void OnIronBladeStart()
    {
    }

    /// <summary>Called when a run of the iron blade ends, before its spin-down.</summary>
    protected virtual void OnIronBladeStop()
    {
    }

    private void UpdateIronBladeRun(float deltaTime)
    {
        if (isBladeActive)
        {
            bladeTimer -= deltaTime;
            if (bladeTimer <= 0f)
            {
                isBladeActive = false;
                OnIronBladeStop();
            }
        }

        bladeCooldown -= deltaTime;
        if (bladeCooldown <= 0f && !isBladeActive)
        {
            SetInteractable(bladeUIButton);
        }
    }

    private void UpdateWeaponHolderVibration()
    {
        if (weaponHolder is null)
        {
            return;
        }

        if (currentBladeSpeed <= VIBRATION_REST_SPEED)
        {
            weaponHolder.LocalRotation = originalWeaponHolderRotation;
            return;
        }

        var n = Math.Clamp(currentBladeSpeed / maxBladeSpeed, 0f, 1f);
        vibrationTimer += Runtime.Time.DeltaTime * (SLOW_VIBRATION_RATE + (vibrationSpeed - SLOW_VIBRATION_RATE) * n);
        var angle = n * maxVibrationAngle * MathF.Sin(vibrationTimer);
        weaponHolder.LocalRotation = originalWeaponHolderRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }

    private static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;
}
