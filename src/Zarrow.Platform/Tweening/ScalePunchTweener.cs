using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Punches a transform's local scale: out to the full punch within the first quarter oscillation, then
/// swinging back and forth with a linearly dying size, and exactly back at the start scale at the end.
/// Elasticity scales the swings past the start scale (0: none, 1: as far as the punch).
/// </summary>
internal sealed class ScalePunchTweener : EasedTweener
{
    private Transform? transform;
    private Vector3 punch;
    private int oscillations;
    private float elasticity;
    private Vector3 from;

    public void Setup(Transform target, Vector3 punchBy, int oscillationCount, float elasticityFactor)
    {
        transform = target;
        punch = punchBy;
        oscillations = Math.Max(1, oscillationCount);
        elasticity = float.IsFinite(elasticityFactor) ? Math.Clamp(elasticityFactor, 0f, 1f) : 1f;
    }

    protected override void Capture() => from = transform!.LocalScale;

    protected override void Apply(float progress) =>
        transform!.LocalScale = from + punch * Swing(progress, oscillations, elasticity);

    protected override void Clear()
    {
        transform = null;
        punch = default;
        from = default;
    }

    /// <summary>The punch's share at progress <paramref name="t"/>: 1 at the first peak, 0 at both ends.</summary>
    private static float Swing(float t, int oscillations, float elasticity)
    {
        var peak = 0.25f / oscillations;
        var size = t <= peak ? 1f : (1f - t) / (1f - peak);
        var wave = MathF.Sin(2f * MathF.PI * oscillations * t);
        return (wave < 0f ? wave * elasticity : wave) * size;
    }
}
