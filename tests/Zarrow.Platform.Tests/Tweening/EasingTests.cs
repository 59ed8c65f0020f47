/*
 * Checks Easing.Evaluate for the values of the Ease enum: exact ends, clamping, known points on
 * the curves, and the symmetry between the in, out and in-out forms of a family. The theories draw
 * their cases from AllEases, from MirroredFamilies or from inline lists, depending on which curves
 * a rule holds for. Elastic and back curves leave the range from 0 to 1 and bounce curves fall
 * back on their way, so they are kept out of the rules that would forbid this.
 */
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class EasingTests
{
    private const double Tolerance = 1e-5;

    /// <summary>
    /// Reads the cases from the enum itself, so an ease added later is covered by the tests for the
    /// ends and the clamping without further work.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    // Families whose in-out curve is the in curve squeezed into the first half and mirrored.
    public static TheoryData<Ease, Ease, Ease> MirroredFamilies() => new()
    {
        { Ease.InSine, Ease.OutSine, Ease.InOutSine },
        { Ease.InQuad, Ease.OutQuad, Ease.InOutQuad },
        { Ease.InCubic, Ease.OutCubic, Ease.InOutCubic },
        { Ease.InQuart, Ease.OutQuart, Ease.InOutQuart },
        { Ease.InQuint, Ease.OutQuint, Ease.InOutQuint },
        { Ease.InExpo, Ease.OutExpo, Ease.InOutExpo },
        { Ease.InCirc, Ease.OutCirc, Ease.InOutCirc },
        { Ease.InBounce, Ease.OutBounce, Ease.InOutBounce },
    };

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEase_StartsAtExactlyZeroAndEndsAtExactlyOne(Ease ease)
    {
        // Compared without a tolerance, because a tween can only land exactly on its end value if
        // the curve gives exactly 1 there.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void TimeOutsideTheRange_IsClamped(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NegativeInfinity));
        // NaN fails every ordered comparison, so a plain pair of checks for below 0 and above 1
        // would let it through. The expected result is 0, the start of the curve.
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, float.PositiveInfinity));
    }

    /// <summary>
    /// Expected values come from the usual formulas. InExpo at 0.5 is 2^-5 = 0.03125, and OutBounce
    /// at 0.5 is 7.5625 · (0.5 - 1.5/2.75)² + 0.75 = 0.765625. Values below 0 or above 1 in the
    /// elastic and back rows are intended overshoot.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466)]
    [InlineData(Ease.InQuad, 0.5f, 0.25)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875)]
    [InlineData(Ease.InCubic, 0.5f, 0.125)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875)]
    [InlineData(Ease.OutExpo, 0.65f, 0.9889515)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.0669873)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625)]
    [InlineData(Ease.InOutElastic, 0.25f, 0.0119694)]
    [InlineData(Ease.InOutElastic, 0.75f, 0.9880306)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818)]
    [InlineData(Ease.InOutBack, 0.75f, 1.0996818)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375)]
    [InlineData(Ease.OutBounce, 0.25f, 0.47265625)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875)]
    public void InteriorPoints_MatchTheStandardCurves(Ease ease, float t, double expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), Tolerance);
    }

    [Theory]
    [MemberData(nameof(MirroredFamilies))]
    public void OutCurve_IsTheInCurveTurnedAround(Ease easeIn, Ease easeOut, Ease easeInOut)
    {
        // Samples 0.05 to 0.95 and leaves out both ends, which have their own exact test.
        for (var i = 1; i < 20; i++)
        {
            var t = i / 20f;
            // The out curve is the in curve rotated by half a turn. For the quad family at 0.25, 1
            // - 0.75² = 0.4375 must equal OutQuad(0.25).
            Assert.Equal(1.0 - Easing.Evaluate(easeIn, 1f - t), Easing.Evaluate(easeOut, t), Tolerance);
        }

        Assert.Equal(0.5, Easing.Evaluate(easeInOut, 0.5f), Tolerance);
    }

    [Theory]
    [MemberData(nameof(MirroredFamilies))]
    public void InOutCurve_RunsTheInCurveAtDoubleSpeedThenMirrorsIt(Ease easeIn, Ease easeOut, Ease easeInOut)
    {
        // Stops at 0.45, so the doubled time stays within the in and out curves and 0.5 + t stays
        // below 1.
        for (var i = 1; i < 10; i++)
        {
            var t = i / 20f;
            // For the quad family at t = 0.25 this is InQuad(0.5) / 2 = 0.125.
            Assert.Equal(Easing.Evaluate(easeIn, 2f * t) / 2.0, Easing.Evaluate(easeInOut, t), Tolerance);
            // The second half is the out curve at half height, lifted by 0.5. For the quad family
            // at t = 0.25 this is 0.5 + 0.75 / 2 = 0.875, the value at 0.75.
            Assert.Equal(0.5 + Easing.Evaluate(easeOut, 2f * t) / 2.0, Easing.Evaluate(easeInOut, 0.5f + t), Tolerance);
        }
    }

    /// <summary>
    /// Elastic and back appear here but not in MirroredFamilies, since their in-out form isn't the
    /// in curve at half size: InBack(0.5) / 2 is about -0.044, while InOutBack(0.25) is about
    /// -0.100. They are still symmetric about the middle.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutBounce)]
    public void InOutCurves_AreSymmetricAboutTheMiddle(Ease ease)
    {
        for (var i = 0; i <= 40; i++)
        {
            var t = i / 40f;
            Assert.Equal(1.0 - Easing.Evaluate(ease, 1f - t), Easing.Evaluate(ease, t), Tolerance);
        }
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InQuart)]
    [InlineData(Ease.OutQuart)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InQuint)]
    [InlineData(Ease.OutQuint)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InExpo)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InCirc)]
    [InlineData(Ease.OutCirc)]
    [InlineData(Ease.InOutCirc)]
    public void CurvesWithoutOvershoot_RiseSteadilyWithinTheRange(Ease ease)
    {
        var previous = 0f;
        for (var i = 1; i <= 200; i++)
        {
            var value = Easing.Evaluate(ease, i / 200f);
            // The last value serves as the lower bound for the next one, so a single check covers
            // both a dip and a value above 1. InRange includes its bounds, so equal neighbours
            // pass.
            Assert.InRange(value, previous, 1f);
            previous = value;
        }
    }

    [Fact]
    public void BackCurves_OvershootByTenPercent()
    {
        var outPeak = float.MinValue;
        var inDip = float.MaxValue;
        // Steps of 0.001 are fine enough to find the peak and the dip within the 1e-3 allowed
        // below.
        for (var i = 0; i <= 1000; i++)
        {
            var t = i / 1000f;
            outPeak = MathF.Max(outPeak, Easing.Evaluate(Ease.OutBack, t));
            inDip = MathF.Min(inDip, Easing.Evaluate(Ease.InBack, t));
        }

        Assert.Equal(1.1, outPeak, 1e-3);
        Assert.Equal(-0.1, inDip, 1e-3);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
    }

    /// <summary>
    /// These times are where one arc of the bounce meets the next. In the first arc, 7.5625 · t²
    /// reaches 1 at t = 1 / 2.75, because 7.5625 is 2.75².
    /// </summary>
    [Theory]
    [InlineData(1f / 2.75f)]
    [InlineData(2f / 2.75f)]
    [InlineData(2.5f / 2.75f)]
    public void OutBounce_TouchesOneBetweenItsBounces(float t)
    {
        Assert.Equal(1.0, Easing.Evaluate(Ease.OutBounce, t), Tolerance);
    }

    [Theory]
    [InlineData(Ease.InBounce)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutBounce)]
    public void BounceCurves_StayWithinTheRange(Ease ease)
    {
        // Checks the range only, because a bounce falls back between its arcs and so doesn't rise
        // steadily.
        for (var i = 0; i <= 1000; i++)
        {
            Assert.InRange(Easing.Evaluate(ease, i / 1000f), 0f, 1f);
        }
    }

    [Fact]
    public void UnknownEaseValue_EasesLinearly()
    {
        // 999 is no member of the enum. The time has to come back unchanged, without an exception.
        Assert.Equal(0.3f, Easing.Evaluate((Ease)999, 0.3f));
    }
}
