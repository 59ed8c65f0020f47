using Zarrow.Platform.Audio;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// The space mode's catapult: a lower, faster swing; while the iron blade spins a plasma glow shows and the
/// plasma circuit flickers in front of and behind its neighbours; arcs, plasma and a warp dress the abilities.
/// </summary>
public sealed class SpaceCatapult : CatapultCombat
{
    /// <summary>The flickering plasma circuit.</summary>
    public SpriteRenderer? plasmaCircuit;

    /// <summary>Shown while the iron blade spins.</summary>
    public Transform? powerUpPlasma;

    /// <summary>The swing's start angle in degrees.</summary>
    public float spaceStoneStartAngle = 45f;

    /// <summary>Factor on the swing speed.</summary>
    public float spaceRotationSpeedMultiplier = 1.5f;

    /// <summary>A setting; nothing reads it.</summary>
    public float spaceBladeChargeTime = 0.5f;

    /// <summary>A setting; nothing reads it.</summary>
    public float spaceBladeSpeedMultiplier = 1.3f;

    /// <summary>A setting; nothing reads it.</summary>
    public float rocketBoostMultiplier = 1.5f;

    public ParticleEffect? plasmaTrailVFX;
    public ParticleEffect? electricArcVFX;
    public ParticleEffect? warpEffectVFX;
    public AudioClip? laserChargeSFX;
    public AudioClip? warpSFX;

    /// <summary>The circuit's sorting order taken at start-up.</summary>
    public int initialSortingOrder;

    /// <summary>Flicker phase; kept across runs.</summary>
    public float accumulatedPhase;

    protected override void OnStart()
    {
        base.OnStart();
        if (plasmaCircuit is not null)
        {
            initialSortingOrder = plasmaCircuit.SortingOrder;
        }
    }

    /// <summary>Shows the plasma while the blade spins and flickers the circuit's drawing order with the spin.</summary>
    protected override void UpdateBladeVisuals(float speed)
    {
        if (plasmaCircuit is null)
        {
            return;
        }

        if (speed <= 0f)
        {
            if (powerUpPlasma is not null && powerUpPlasma.SceneObject.ActiveSelf)
            {
                powerUpPlasma.SceneObject.SetActive(false);
            }

            plasmaCircuit.SortingOrder = initialSortingOrder;
            return;
        }

        if (powerUpPlasma is not null && !powerUpPlasma.SceneObject.ActiveSelf)
        {
            powerUpPlasma.SceneObject.SetActive(true);
        }

        accumulatedPhase += Runtime.Time.DeltaTime * speed;
        plasmaCircuit.SortingOrder = MathF.Sin(accumulatedPhase * 0.1f) > 0f ? initialSortingOrder + 1 : initialSortingOrder;
    }

    protected override float GetStoneThrowStartAngle() => spaceStoneStartAngle;

    protected override float GetStoneArmRotationSpeed() => rotationSpeed * spaceRotationSpeedMultiplier;

    protected override void OnThrowBladeStart()
    {
        electricArcVFX?.Play();
        PlayIfSet(laserChargeSFX);
    }

    protected override void OnFireballLaunched() => plasmaTrailVFX?.Play();

    protected override void OnBarrelExplosion()
    {
        if (warpEffectVFX is not null)
        {
            if (barrelObject is not null)
            {
                warpEffectVFX.Transform.Position = barrelObject.Transform.Position;
            }

            warpEffectVFX.Play();
        }

        PlayIfSet(warpSFX);
    }

    private static void PlayIfSet(AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.Instance?.PlaySFX(clip);
        }
    }
}
