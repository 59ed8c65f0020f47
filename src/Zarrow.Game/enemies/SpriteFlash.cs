using System.Collections;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>
/// Flashes an enemy's pictures white on a hit and fades them in and out, through the "_FlashAmount" and
/// "_Fade" parameters of a private material per picture.
/// </summary>
public sealed class SpriteFlash : Component
{
    /// <summary>Every picture of the enemy that flashes and fades.</summary>
    public SpriteRenderer[] spriteRenderers = [];

    /// <summary>One private material per renderer, in the same order.</summary>
    public Material[] materialInstances = [];

    /// <summary>Seconds of game time a flash lasts.</summary>
    public float flashDuration = 0.1f;

    /// <summary>Remaining flash time.</summary>
    public float flashTimer;

    /// <summary>Length of the current fade-out.</summary>
    public float fadeDuration = 1f;

    /// <summary>The running fade-out; it stops when the enemy is deactivated.</summary>
    public RoutineHandle fadeRoutine;

    private Material?[] copies = [];
    private Material[]? handedOut;

    /// <summary>
    /// Gives every renderer a private copy of its current material, shown normally: unflashed and fully
    /// visible. Runs on creation and again each time the enemy is activated.
    /// </summary>
    public void SetUpMaterials()
    {
        // A pooled enemy comes back to life often: the copies made before are refilled, not made again. Only
        // copies this component made and an array it handed out are reused, so nothing shared is ever written.
        var count = spriteRenderers.Length;
        if (copies.Length != count)
        {
            copies = new Material?[count];
        }

        if (!ReferenceEquals(materialInstances, handedOut) || materialInstances.Length != count)
        {
            materialInstances = new Material[count];
            handedOut = materialInstances;
        }

        for (var i = 0; i < count; i++)
        {
            var renderer = spriteRenderers[i];
            var own = copies[i];
            var material = own is not null && own.TryCopyFrom(renderer.Material) ? own : renderer.Material.Clone();
            copies[i] = material;
            renderer.Material = material;
            material.Set(Material.FlashAmount, 0f);
            material.Set(Material.Fade, 1f);
            materialInstances[i] = material;
        }
    }

    /// <summary>Shows the pictures fully white for <see cref="flashDuration"/>; a new flash restarts the time.</summary>
    public void Flash()
    {
        flashTimer = flashDuration;
        SetOnAll(Material.FlashAmount, 1f);
    }

    /// <summary>Shows the pictures fully and unflashed; a running fade-out goes on.</summary>
    public void FadeIn()
    {
        SetOnAll(Material.Fade, 1f);
        SetOnAll(Material.FlashAmount, 0f);
    }

    /// <summary>Fades the pictures out over <paramref name="duration"/> seconds of game time, replacing a running fade-out.</summary>
    public void FadeOut(float duration)
    {
        fadeDuration = duration;
        StopRoutine(fadeRoutine);
        fadeRoutine = StartRoutine(FadeOutRoutine());
    }

    protected override void OnCreate() => SetUpMaterials();

    protected override void OnUpdate()
    {
        if (flashTimer <= 0f)
        {
            return;
        }

        flashTimer -= Time.DeltaTime;
        if (flashTimer <= 0f)
        {
            SetOnAll(Material.FlashAmount, 0f);
        }
    }

    private IEnumerator FadeOutRoutine()
    {
        var elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            elapsed += Time.DeltaTime;
            SetOnAll(Material.Fade, 1f - Math.Clamp(elapsed / fadeDuration, 0f, 1f));
            yield return null;
        }

        SetOnAll(Material.Fade, 0f);
    }

    private void SetOnAll(string parameter, float value)
    {
        foreach (var material in materialInstances)
        {
            material.Set(parameter, value);
        }
    }
}
