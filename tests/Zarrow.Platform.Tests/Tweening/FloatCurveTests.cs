/*
 * Checks curves built from keys with tangents, and the damped approach of a value to a target. The
 * curve tests compare values at and between keys, beyond the ends and with no keys, while the
 * smoothing test feeds each result into the next call.
 */
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class FloatCurveTests
{
    /// <summary>
    /// Both keys have slope 0, which gives t² · (3 - 2t) between them. At 0.25 this is 0.0625 · 2.5
    /// = 0.15625.
    /// </summary>
    private static readonly FloatCurve Rise = FloatCurve.Flat((0f, 0f), (1f, 1f));

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void FlatTangents_GiveTheSmoothStepBetweenTwoKeys_AndHoldTheEndsOutside(float time, float value)
    {
        Assert.Equal(value, Rise.Evaluate(time), 5);
    }

    [Fact]
    public void Tangents_ShapeThePiece_AndKeysAreSortedByTime()
    {
        // The keys are passed in reverse order. The slope of 2 equals the rise of 4 over a time of
        // 2, so the piece is a straight line.
        var linear = new FloatCurve(new CurveKey(2f, 4f, 2f, 2f), new CurveKey(0f, 0f, 2f, 2f));

        Assert.Equal(1f, linear.Evaluate(0.5f), 5);
        Assert.Equal(3f, linear.Evaluate(1.5f), 5);
        Assert.Equal(0f, linear.Keys[0].Time);
    }

    [Fact]
    public void ACurveThroughSeveralKeys_PassesThroughEachOfThem()
    {
        var curve = FloatCurve.Flat((0f, 0f), (0.15f, 0.5f), (0.4f, 1f), (0.7f, 0.5f), (1f, 0f));

        Assert.Equal([0f, 0.5f, 1f, 0.5f, 0f], new[] { 0f, 0.15f, 0.4f, 0.7f, 1f }.Select(curve.Evaluate));
        Assert.Equal(0f, new FloatCurve().Evaluate(0.5f));
    }

    [Fact]
    public void SmoothDamp_ApproachesTheTargetWithoutOvershoot_AndKeepsItsVelocity()
    {
        var value = 0f;
        var velocity = 0f;
        var values = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            // The velocity goes in and comes out by reference, and has to be kept between calls
            // for the motion to stay smooth.
            value = Smoothing.SmoothDamp(value, 1f, ref velocity, 0.15f, 1f / 60);
            values.Add(value);
        }

        Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        // Index 8 is the ninth step, 0.15 seconds in, which equals the smoothing time. The value
        // should be well on its way there but not yet at the target.
        Assert.InRange(values[8], 0.4f, 0.75f);
        Assert.InRange(value, 0.999f, 1.0001f);
        Assert.Equal(0f, velocity, 2);
    }
}
