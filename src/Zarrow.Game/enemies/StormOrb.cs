using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>
/// A crackling storm orb: it spins and flickers while it is shown. Given a lifetime, it fades over the last third
/// of it and then removes its object, so casts that fly off never pile up.
/// </summary>
public sealed class StormOrb : Component
{
    private const float FADE_SHARE = 1f / 3f;
    private const float FLICKER_RATE = 23f;
    private const float FLICKER_DEPTH = 0.12f;

    /// <summary>Seconds of game time before the orb is removed; 0 keeps it as long as it is shown.</summary>
    public float lifetime;

    /// <summary>Degrees a second.</summary>
    public float spinSpeed = -540f;

    public SpriteRenderer? picture;

    private float age;

    protected override void OnActivate() => age = 0f;

    protected override void OnUpdate()
    {
        var delta = Time.DeltaTime;
        age += delta;
        Transform.LocalAngle += spinSpeed * delta;
        var alpha = 1f - FLICKER_DEPTH * (0.5f + 0.5f * MathF.Sin(age * FLICKER_RATE));
        if (lifetime > 0f)
        {
            var fadeFrom = lifetime * (1f - FADE_SHARE);
            if (age >= lifetime)
            {
                SceneObject.Destroy(SceneObject);
                return;
            }

            if (age > fadeFrom)
            {
                alpha *= 1f - (age - fadeFrom) / (lifetime - fadeFrom);
            }
        }

        if (picture.Exists())
        {
            picture.Color = picture.Color.WithAlpha(alpha);
        }
    }
}
