using System.Collections;
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// A burst of small pictures (coins, stars) flying out from the middle of its box on real time, so it plays over
/// a paused battle: each piece pops up, flies outward on its own ray and fades. It plays each time it is switched
/// on and switches itself off at the end, ready for the next time.
/// </summary>
public sealed class RewardBurst : Component
{
    private const float POP_SHARE = 0.2f;
    private const float FADE_START = 0.45f;

    /// <summary>The pieces, each placed by its layout at the burst's centre.</summary>
    public Image?[] pieces = [];

    /// <summary>Canvas units the farthest piece travels.</summary>
    public float spread = 160f;

    /// <summary>Seconds of real time the burst lasts.</summary>
    public float duration = 0.8f;

    /// <summary>Degrees of the first piece's ray; the others share the circle evenly.</summary>
    public float firstAngle = 90f;

    protected override void OnActivate()
    {
        Place(0f);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Runtime.Time.UnscaledDeltaTime;
            Place(duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f);
            yield return null;
        }

        SceneObject.SetActive(false);
    }

    // Every piece at share t of the burst: out along its ray with an ease-out, popping in, then fading out.
    private void Place(float t)
    {
        var travel = 1f - (1f - t) * (1f - t) * (1f - t);
        var size = t < POP_SHARE ? t / POP_SHARE : 1f;
        var alpha = t < FADE_START ? 1f : 1f - (t - FADE_START) / (1f - FADE_START);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (!piece.Exists())
            {
                continue;
            }

            var angle = (firstAngle + 360f * i / pieces.Length) * MathF.PI / 180f;
            // Alternate pieces fly shorter, so the burst reads as a scatter rather than a ring.
            var reach = spread * (i % 2 == 0 ? 1f : 0.65f);
            piece.Layout.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (reach * travel);
            piece.Transform.LocalScale = new Vector3(size, size, 1f);
            piece.Color = piece.Color.WithAlpha(alpha);
        }
    }
}
