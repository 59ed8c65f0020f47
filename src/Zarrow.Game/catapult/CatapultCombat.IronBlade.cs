/*
 * Starts and times a run of the iron blade and shakes the weapon holder to match its spin.
 * ActivateIronBlade only sets state; on each unpaused frame OnUpdate then calls
 * UpdateIronBladeRun, UpdateIronBladeRotation and UpdateWeaponHolderVibration in that order. The
 * shake reads currentBladeSpeed, not isBladeActive, so it outlasts the run and fades with the
 * spin-down.
 */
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
        // Both conditions count: with a bladeDuration longer than bladeCooldownTime, the button
        // stays off until the run has ended.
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
        // The phase is summed frame by frame, so a change of rate bends the sine without a jump.
        // At half spin with the defaults, n = 0.5 gives 2 + 13 * 0.5 = 8.5 radians per second and
        // a swing of 1 degree.
        vibrationTimer += Runtime.Time.DeltaTime * (SLOW_VIBRATION_RATE + (vibrationSpeed - SLOW_VIBRATION_RATE) * n);
        var angle = n * maxVibrationAngle * MathF.Sin(vibrationTimer);
        weaponHolder.LocalRotation = originalWeaponHolderRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }

    private static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;
}
