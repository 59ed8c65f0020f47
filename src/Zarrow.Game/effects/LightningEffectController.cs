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

    // One set of callbacks per picture, made once, so a flicker allocates no closures.
    private readonly List<Action> holdThenFadeOut = new();

    protected override void OnStart()
    {
        foreach (var sprite in lightningSprites)
        {
            if (sprite.Exists())
            {
                sprite.Color = sprite.Color.WithAlpha(0f);
            }

            holdThenFadeOut.Add(HoldThenFadeOut(sprite));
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

        var index = Runtime.Random.Range(0, lightningSprites.Count);
        var sprite = lightningSprites[index];
        if (!sprite.Exists() || index >= holdThenFadeOut.Count)
        {
            return;
        }

        sprite.TweenFade(Runtime.Random.Range(minAlpha, maxAlpha), flickerInterval * 0.3f).OnComplete(holdThenFadeOut[index]);
        sprite.Transform.TweenPunchScale(new Vector3(punchScale), punchDuration, oscillations: 1, elasticity: 0.5f);
    }

    private Action HoldThenFadeOut(SpriteRenderer? sprite)
    {
        void FadeOut()
        {
            if (sprite.Exists())
            {
                sprite.TweenFade(0f, flickerInterval * 0.4f);
            }
        }

        Action fadeOut = FadeOut;
        return () => Tween.DelayedCall(holdDuration, fadeOut, realTime: true);
    }
}
