/*
 * Steps a Backdrop frame by frame and compares its AutoScroll with values worked out by hand. The
 * platform's travel gives the wheel angle, and the total wheel angle in turn drives the bob of the
 * bodies. The remaining tests take away the bodies or disable the component to show which parts
 * still move.
 */
using System.Numerics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Battle;

public class AutoScrollTests
{
    private const float FrameDelta = HeadlessRunner.DefaultFrameDelta;

    /// <summary>Wheel turning of one frame with the default speed and radius, in degrees.</summary>
    private static readonly float FrameWheelAngle = FrameDelta * 2f / (2f * MathF.PI * 0.3f) * 360f;

    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    public void OneFrame_RollsForwardTurnsTheWheelsAndBobsTheBodies(bool clockwise, float wheelTurnSign)
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        backdrop.Scroll.rotateClockwise = clockwise;

        runner.Step(1);

        Assert.Equal(2f * FrameDelta, backdrop.Platform.Position.X, 1e-6f);
        Assert.Equal(0f, backdrop.Platform.Position.Y);
        // Wraps the signed turn into 0 to 360, as LocalAngle reports it: a turn of -6 degrees
        // becomes -6 + 360 = 354.
        var wheelAngle = ((wheelTurnSign * FrameWheelAngle) % 360f + 360f) % 360f;
        Assert.Equal(wheelAngle, backdrop.Wheel.Transform.LocalAngle, 1e-3f);
        // The running total stays positive in both directions; only the wheel's own angle takes
        // the sign.
        Assert.Equal(FrameWheelAngle, backdrop.Scroll.wheelRotationAngle, 1e-4f);
        var bob = 0.1f * MathF.Sin(FrameWheelAngle * MathF.PI / 180f);
        // Both bodies end at the first one's start (1, 2, 0.5) plus the bob, though the second was
        // created at (4, 5, 0).
        Assert.All(backdrop.Bodies, body =>
        {
            Assert.Equal(1f, body.Transform.LocalPosition.X);
            Assert.Equal(2f + bob, body.Transform.LocalPosition.Y, 1e-6f);
            Assert.Equal(0.5f, body.Transform.LocalPosition.Z);
        });
    }

    [Fact]
    public void Bob_FollowsTheTotalTurningWithItsFrequency()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        backdrop.Scroll.bounceAmplitude = 0.5f;
        backdrop.Scroll.bounceFrequency = 3f;

        runner.Step(20);

        var turned = backdrop.Scroll.wheelRotationAngle;
        Assert.Equal(20 * FrameWheelAngle, turned, 1e-2f);
        // The frequency multiplies the angle in degrees before the conversion to radians, so 3
        // gives three bobs per wheel turn.
        var expected = 2f + 0.5f * MathF.Sin(turned * 3f * MathF.PI / 180f);
        Assert.Equal(expected, backdrop.Bodies[1].Transform.LocalPosition.Y, 1e-5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoBodies_ThePlatformStillRollsAndTheWheelsStillTurn(bool emptyArray)
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene, withBodies: false);
        // A null array and an empty one must behave alike, without an error in the log.
        backdrop.Scroll.allCatapultsBody = emptyArray ? [] : null;

        runner.Step(30);

        Assert.Equal(30 * 2f * FrameDelta, backdrop.Platform.Position.X, 1e-4f);
        Assert.NotEqual(0f, backdrop.Wheel.Transform.LocalAngle);
        // With no first body to read, the stored start position keeps its zero value.
        Assert.Equal(Vector3.Zero, backdrop.Scroll.initialBodyPosition);
        Assert.Empty(runner.Runtime.Log.Lines(LogLevel.Error));
    }

    [Fact]
    public void Disabled_NothingMoves()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        // Disabled before the first step, so not even one frame of scrolling can slip in.
        backdrop.Scroll.Enabled = false;

        runner.Step(30);

        Assert.Equal(Vector3.Zero, backdrop.Platform.Position);
        Assert.Equal(0f, backdrop.Wheel.Transform.LocalAngle);
        Assert.Equal(0f, backdrop.Scroll.wheelRotationAngle);
    }
}
