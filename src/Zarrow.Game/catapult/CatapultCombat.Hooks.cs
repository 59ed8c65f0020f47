using System.Collections;
using System.Numerics;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// The operations a variant may override to change the swing and the look of the abilities without touching
/// their rules, in the order of their slots.
/// </summary>
public abstract partial class CatapultCombat
{
    /// <summary>
    /// Takes the equipped stone, remembers the weapon holder's rest, makes the stone, fireball and throw blade
    /// pools and readies the flame's loop at its idle pitch and volume.
    /// </summary>
    protected override void OnStart()
    {
        InitializeSelectedStone();
        ReportMissingParts();
        if (weaponHolder.Exists())
        {
            originalWeaponHolderRotation = weaponHolder.LocalRotation;
        }

        FillStonePool();
        FillPool(fireballPool, fireballTemplate, fireballLaunchPoint, fireballPoolSize);
        FillPool(throwBladePool, throwBladeTemplate, throwBladeLaunchPoint, throwBladePoolSize);
        if (flameAudio.Exists() && flameClip is not null)
        {
            flameAudio.Clip = flameClip;
            flameAudio.Loop = true;
            flameAudio.PlayOnActivation = false;
            flameAudio.Pitch = minFlamePitch;
            flameAudio.Volume = minFlameVolume;
        }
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

    /// <summary>The arm's angle at the start and end of a swing, in degrees; read once per swing.</summary>
    protected virtual float GetStoneThrowStartAngle() => BASE_THROW_START_ANGLE;

    /// <summary>The arm's swing speed in degrees per second; read once per swing.</summary>
    protected virtual float GetStoneArmRotationSpeed() => rotationSpeed;

    /// <summary>Runs a throw blade's whole flight; for variants that play it as their own routine.</summary>
    protected virtual IEnumerator PlayThrowBladeAnimation(SceneObject blade, Vector2 targetDir, Transform launchPoint)
    {
        yield return ThrowBoomerangRoutine();
    }

    /// <summary>Runs a fireball from launch to blast; for variants that play it as their own routine.</summary>
    protected virtual IEnumerator PlayFireballAnimation(SceneObject fireball, SceneObject target)
    {
        yield return FireFireballRoutine();
    }

    /// <summary>Runs the barrel's roll; for variants that play it as their own routine.</summary>
    protected virtual IEnumerator PlayBarrelRollAnimation()
    {
        yield return MoveBarrelToTarget();
    }

    /// <summary>Called when a throw blade is taken out at its launch point, before its hover.</summary>
    protected virtual void OnThrowBladeStart()
    {
    }

    /// <summary>Called when a fireball leaves on its arc.</summary>
    protected virtual void OnFireballLaunched()
    {
    }

    /// <summary>Called with the barrel's explosion flash, half a second before its blast lands.</summary>
    protected virtual void OnBarrelExplosion()
    {
    }

    /// <summary>Called when a run of the iron blade starts.</summary>
    protected virtual void OnIronBladeStart()
    {
    }

    /// <summary>Called when a run of the iron blade ends, before its spin-down.</summary>
    protected virtual void OnIronBladeStop()
    {
    }
}
