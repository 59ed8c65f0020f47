using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

/// <summary>
/// Flickers one of its pictures at random every <see cref="flickerInterval"/> seconds: a quick fade up to a random
/// peak with a small scale punch, a short hold, then a fade back out. Flickers overlap freely.
/// </summary>
public sealed class LightningEffectController : Component
{
    public List<SpriteRenderer?> lightningSprites = new();
    public float flickerInterval = 0.1f;
    public float minAlpha = 0.3f;
    public float maxAlpha = 1f;
    public float holdDuration = 0.05f;
    public float punchScale = 0.1f;
    public float punchDuration = 0.15f;

    /// <summary>Seconds to the next flicker.</summary>
    public float timer;

    protected override void OnStart()
    {
        foreach (var sprite in lightningSprites)
        {
            if (sprite.Exists())
            {
                sprite.Color = sprite.Color.WithAlpha(0f);
            }
        }
    }

    protected override void OnUpdate()
    {
        timer -= Runtime.Time.DeltaTime;
        if (timer <= 0f)
        {
            Flicker();
            timer = flickerInterval;
        }
    }

    private void Flicker()
    {
        if (lightningSprites.Count == 0)
        {
            return;
        }

        var sprite = lightningSprites[Runtime.Random.Range(0, lightningSprites.Count)];
        if (!sprite.Exists())
        {
            return;
        }

        var peak = Runtime.Random.Range(minAlpha, maxAlpha);
        var fadeOut = flickerInterval * 0.4f;
        sprite.TweenFade(peak, flickerInterval * 0.3f)
            .OnComplete(() => Tween.DelayedCall(holdDuration, () => sprite.TweenFade(0f, fadeOut), realTime: true));
        sprite.Transform.TweenPunchScale(new Vector3(punchScale), punchDuration, oscillations: 1, elasticity: 0.5f);
    }
}
