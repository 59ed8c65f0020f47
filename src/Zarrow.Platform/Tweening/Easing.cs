namespace Zarrow.Platform.Tweening;

/// <summary>
/// Maps a tween's normalised time to its eased progress.
/// Back curves overshoot by 1.70158 (1.70158 × 1.525 for in-out); elastic curves use amplitude 1
/// and a period of 0.3 for in and out, 0.45 for in-out (measured on each half's own time).
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticFrequency = 2f * MathF.PI / 3f;
    private const float InOutElasticFrequency = 2f * MathF.PI / 4.5f;
    private const float BounceScale = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>
    /// Eased progress at time <paramref name="t"/>, clamped to [0, 1] (NaN counts as 0).
    /// Every curve gives exactly 0 at t = 0 and exactly 1 at t = 1; an unknown value eases linearly.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (!(t > 0f))
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => Power(t, 2),
            Ease.OutQuad => 1f - Power(1f - t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => Power(t, 3),
            Ease.OutCubic => 1f - Power(1f - t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => Power(t, 4),
            Ease.OutQuart => 1f - Power(1f - t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => Power(t, 5),
            Ease.OutQuint => 1f - Power(1f - t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f
                ? MathF.Pow(2f, 20f * t - 10f) / 2f
                : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - Power(t, 2)),
            Ease.OutCirc => MathF.Sqrt(1f - Power(t - 1f, 2)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - Power(2f * t, 2))) / 2f
                : (MathF.Sqrt(1f - Power(2f - 2f * t, 2)) + 1f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticFrequency),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticFrequency) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * InOutElasticFrequency)) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * InOutElasticFrequency) / 2f + 1f,
            Ease.InBack => (BackOvershoot + 1f) * Power(t, 3) - BackOvershoot * Power(t, 2),
            Ease.OutBack => 1f + (BackOvershoot + 1f) * Power(t - 1f, 3) + BackOvershoot * Power(t - 1f, 2),
            Ease.InOutBack => t < 0.5f
                ? Power(2f * t, 2) * ((InOutBackOvershoot + 1f) * 2f * t - InOutBackOvershoot) / 2f
                : (Power(2f * t - 2f, 2) * ((InOutBackOvershoot + 1f) * (2f * t - 2f) + InOutBackOvershoot) + 2f) / 2f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f
                ? (1f - OutBounce(1f - 2f * t)) / 2f
                : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float Power(float value, int exponent)
    {
        var result = value;
        for (var i = 1; i < exponent; i++)
        {
            result *= value;
        }

        return result;
    }

    // Accelerates with t^n up to the middle, then mirrors it to decelerate into 1.
    private static float InOutPower(float t, int exponent) =>
        t < 0.5f
            ? Power(2f, exponent - 1) * Power(t, exponent)
            : 1f - Power(2f - 2f * t, exponent) / 2f;

    // Four parabolic arcs whose heights shrink toward 1; the first touches 1 at t = 1 / 2.75.
    private static float OutBounce(float t)
    {
        if (t < 1f / BounceSpan)
        {
            return BounceScale * t * t;
        }

        if (t < 2f / BounceSpan)
        {
            t -= 1.5f / BounceSpan;
            return BounceScale * t * t + 0.75f;
        }

        if (t < 2.5f / BounceSpan)
        {
            t -= 2.25f / BounceSpan;
            return BounceScale * t * t + 0.9375f;
        }

        t -= 2.625f / BounceSpan;
        return BounceScale * t * t + 0.984375f;
    }
}
