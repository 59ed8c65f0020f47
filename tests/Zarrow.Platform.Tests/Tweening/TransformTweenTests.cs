/*
 * Checks tweens that move, scale, rotate, punch and jump a transform, by comparing its pose at
 * chosen frames with values worked out by hand. Each test opens its own TweenWorld, sets a
 * starting pose, makes its tweens and then steps the world at 60 frames a second. The world has to
 * exist before a tween is made, because the tween calls take no runtime argument and rely on the
 * one it entered. Poses in mid-flight are compared within a tolerance, while many end poses must
 * match exactly. Runs meant to finish usually step a frame beyond the duration, so that rounding
 * in the summed frame times cannot leave a tween just short.
 */
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class TransformTweenTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Progress after half the duration: linear gives 0.5, OutQuad 1 - 0.5 * 0.5 = 0.75 and InQuad
    /// 0.5 * 0.5 = 0.25.
    /// </summary>
    public static TheoryData<string, Ease, float> MovesAtHalfTime() => new()
    {
        { "world", Ease.Linear, 0.5f },
        { "world", Ease.OutQuad, 0.75f },
        { "world", Ease.InQuad, 0.25f },
        { "local", Ease.Linear, 0.5f },
        { "local", Ease.OutQuad, 0.75f },
    };

    [Theory]
    [MemberData(nameof(MovesAtHalfTime))]
    public void Move_IsAtItsEasedPointHalfwayAndExactlyAtTheEndAfterwards(string space, Ease ease, float progressAtHalf)
    {
        using var world = new TweenWorld();
        var parent = world.Create("Parent").Transform;
        // The offset parent sets world and local coordinates 100 apart on X, so a tween that
        // worked in the wrong space would miss by far more than the tolerance.
        parent.LocalPosition = new Vector3(100f, 0f, 0f);
        var box = world.Create().Transform;
        box.SetParent(parent, keepWorld: false);
        box.LocalPosition = new Vector3(1f, 2f, 0f);
        var start = space == "world" ? box.Position : box.LocalPosition;
        // In world space the box goes from (101, 2, 0) to (105, -6, 2), so the linear case is at
        // (103, -2, 1) halfway.
        var end = start + new Vector3(4f, -8f, 2f);

        var tween = (space == "world" ? box.TweenMove(end, 1f) : box.TweenLocalMove(end, 1f)).SetEase(ease);
        world.Step(30);
        var halfway = space == "world" ? box.Position : box.LocalPosition;
        AssertClose(Vector3.Lerp(start, end, progressAtHalf), halfway);
        Assert.True(tween.IsActive);

        world.Step(31);
        // Exact equality: the last write has to be the end value itself, not a blend that comes
        // close to it.
        Assert.Equal(end, space == "world" ? box.Position : box.LocalPosition);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void MoveXAndMoveY_EachDriveOneCoordinateAndCombine()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        box.Position = new Vector3(1f, 1f, 5f);

        box.TweenMoveX(9f, 1f).SetEase(Ease.Linear);
        box.TweenMoveY(-3f, 0.5f).SetEase(Ease.Linear);
        world.Step(15);
        // After 0.25 s X is a quarter of the way from 1 to 9, at 3, and Y is half of the way from
        // 1 to -3, at -1. Z keeps its 5, so neither tween may write back a whole stored position.
        AssertClose(new Vector3(3f, -1f, 5f), box.Position);

        world.Step(46);
        Assert.Equal(new Vector3(9f, -3f, 5f), box.Position);
    }

    [Fact]
    public void Scale_ReachesAVectorOrAUniformSize()
    {
        using var world = new TweenWorld();
        var wide = world.Create("Wide").Transform;
        var uniform = world.Create("Uniform").Transform;

        wide.TweenScale(new Vector3(-1.15f, 1.15f, 1f), 0.5f).SetEase(Ease.Linear);
        uniform.TweenScale(0.6f, 0.5f).SetEase(Ease.Linear);
        world.Step(15);
        // Halfway from the starting scale of 1: X is (1 - 1.15) / 2 = -0.075, passing through zero
        // on its way to a mirrored size, and Y is (1 + 1.15) / 2 = 1.075.
        AssertClose(new Vector3(-0.075f, 1.075f, 1f), wide.LocalScale);
        AssertClose(new Vector3(0.8f), uniform.LocalScale);

        world.Step(16);
        Assert.Equal(new Vector3(-1.15f, 1.15f, 1f), wide.LocalScale);
        Assert.Equal(new Vector3(0.6f), uniform.LocalScale);
    }

    /// <summary>
    /// Angle runs on past 360 or below zero, while EulerAngles.Z is read back within one turn. From
    /// 350 to 30 the short way is +40, so halfway is 370 and the end, 390, reads as 30. From -65 to
    /// 295 is a whole turn, which leaves nothing to travel, so the arm stays at -65.
    /// </summary>
    [Theory]
    [InlineData(0f, -85f, -42.5f, 275f)]
    [InlineData(350f, 30f, 370f, 30f)]
    [InlineData(-65f, 360f, -32.5f, 0f)]
    [InlineData(-65f, 295f, -65f, 295f)]
    [InlineData(10f, 100f, 55f, 100f)]
    public void RotateToEulerAngles_TakesTheShorterWayRound(float startAngle, float targetZ, float angleAtHalf, float endEulerZ)
    {
        using var world = new TweenWorld();
        var arm = world.Create("Arm").Transform;
        arm.Angle = startAngle;

        arm.TweenRotate(new Vector3(0f, 0f, targetZ), 1f).SetEase(Ease.Linear);
        world.Step(30);
        Assert.Equal(angleAtHalf, arm.Angle, Tolerance);

        world.Step(31);
        Assert.Equal(endEulerZ, arm.EulerAngles.Z, Tolerance);
    }

    [Fact]
    public void WorldRotationUnderATurnedParent_EndsAtTheWorldAngle()
    {
        using var world = new TweenWorld();
        var parent = world.Create("Parent").Transform;
        parent.Angle = 30f;
        var weapon = world.Create("Weapon").Transform;
        weapon.SetParent(parent, keepWorld: false);

        weapon.TweenRotate(new Vector3(0f, 0f, 60f), 0.25f);
        world.Step(16);

        // The target is a world angle: with the parent at 30 the weapon needs a local angle of 30
        // to stand at 60. Writing 60 as the local angle would leave it at 90.
        Assert.Equal(60f, weapon.Angle, Tolerance);
        Assert.Equal(30f, weapon.LocalAngle, Tolerance);
    }

    [Fact]
    public void LocalRotateAndRotateToAStoredRotation_EndOnTheirAngles()
    {
        using var world = new TweenWorld();
        var parent = world.Create("Parent").Transform;
        parent.Angle = 90f;
        var arm = world.Create("Arm").Transform;
        arm.SetParent(parent, keepWorld: false);
        var stored = Transform.AngleToQuaternion(-20f);
        var other = world.Create("Other").Transform;

        // OutBack overshoots before it settles, so this also shows that the overshoot is gone at
        // the end.
        arm.TweenLocalRotate(new Vector3(0f, 0f, -65f), 0.35f).SetEase(Ease.OutBack);
        other.TweenRotate(stored, 0.35f);
        world.Step(22);

        Assert.Equal(-65f, arm.LocalAngle, Tolerance);
        // The parent's 90 plus the local -65 gives 25 in the world.
        Assert.Equal(25f, arm.Angle, Tolerance);
        // The stored -20 degrees reads back as 340.
        Assert.Equal(340f, other.EulerAngles.Z, Tolerance);
    }

    [Fact]
    public void RotateBy_AddsItsAngleAndOverlappingTurnsAddUp()
    {
        using var world = new TweenWorld();
        var arm = world.Create("Arm").Transform;
        arm.LocalAngle = 10f;

        arm.TweenLocalRotateBy(-40f, 0.5f);
        // The first turn takes 30 frames, so the second begins while it is still running. Both
        // must add their own change to the current angle; if they wrote absolute angles, one would
        // overwrite the other and the sum would not return to 10.
        world.Step(12);
        arm.TweenLocalRotateBy(40f, 0.5f).SetEase(Ease.OutExpo);
        world.Step(60);

        Assert.Equal(10f, arm.LocalAngle, 1e-3f);
    }

    [Fact]
    public void RotateBy_GoesAsFarAsGivenEvenPastAFullTurn()
    {
        using var world = new TweenWorld();
        var wheel = world.Create("Wheel").Transform;

        // Two full turns backwards. Taking the shorter way round, as the rotation to a target
        // angle does, would find no distance to cover here.
        wheel.TweenLocalRotateBy(-720f, 1f).SetEase(Ease.Linear);
        world.Step(30);
        Assert.Equal(-360f, wheel.LocalAngle, 1e-2f);

        world.Step(31);
        Assert.Equal(-720f, wheel.LocalAngle, 1e-2f);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(1, 1f)]
    [InlineData(6, 0.5f)]
    [InlineData(10, 1f)]
    public void ScalePunch_EndsExactlyWhereItStarted(int oscillations, float elasticity)
    {
        using var world = new TweenWorld();
        var counter = world.Create("Counter").Transform;
        counter.LocalScale = new Vector3(1f, 1.5f, 1f);
        // Sizes are recorded during the run so that the last assertion can prove the punch moved
        // at all; a tween that did nothing would also end where it started.
        var sizes = new List<Vector3>();

        counter.TweenPunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.5f, oscillations, elasticity)
            .OnUpdate(() => sizes.Add(counter.LocalScale));
        world.Step(40);

        Assert.Equal(new Vector3(1f, 1.5f, 1f), counter.LocalScale);
        Assert.Contains(sizes, size => MathF.Abs(size.X - 1f) > 0.02f);
    }

    [Fact]
    public void ScalePunch_PeaksAtTheFullPunchAndSwingsBackByItsElasticity()
    {
        using var world = new TweenWorld();
        var sprite = world.Create("Sprite").Transform;

        sprite.TweenPunchScale(new Vector3(0.2f, 0.2f, 0f), 1f, oscillations: 1, elasticity: 0.5f).SetEase(Ease.Linear);
        // With one oscillation the outward peak comes a quarter of the way through, at the full
        // 0.2.
        world.Step(15);
        AssertClose(new Vector3(1.2f, 1.2f, 1f), sprite.LocalScale);

        // Three quarters through: the swing back, a third of the way down its dying size, halved by the elasticity.
        world.Step(30);
        // The expected X and Y are 1 - 0.2 * 0.5 / 3, about 0.967.
        AssertClose(new Vector3(1f - 0.2f * 0.5f / 3f, 1f - 0.2f * 0.5f / 3f, 1f), sprite.LocalScale);
    }

    [Fact]
    public void ScalePunchWithoutElasticity_NeverGoesBelowItsStart()
    {
        using var world = new TweenWorld();
        var sprite = world.Create("Sprite").Transform;
        var smallest = float.MaxValue;

        sprite.TweenPunchScale(new Vector3(0.3f), 0.5f, oscillations: 4, elasticity: 0f)
            .OnUpdate(() => smallest = MathF.Min(smallest, sprite.LocalScale.X));
        world.Step(31);

        // The small allowance is for float rounding around 1; a real swing back would be far
        // larger.
        Assert.True(smallest >= 1f - 1e-6f, $"smallest scale {smallest}");
    }

    [Fact]
    public void SingleJump_IsAtItsHeightHalfwayAndLandsExactlyOnTheEnd()
    {
        using var world = new TweenWorld();
        var body = world.Create("Body").Transform;
        body.Position = new Vector3(2f, 1f, 0f);
        var end = new Vector3(1.5f, 1.5f, 0f);

        body.TweenJump(end, 0.5f, 1, 0.5f).SetEase(Ease.Linear);
        world.Step(15);
        // Halfway along the straight line is (1.75, 1.25), and the hop adds its full height of 0.5
        // on top of that.
        AssertClose(new Vector3(1.75f, 1.25f + 0.5f, 0f), body.Position);

        world.Step(16);
        Assert.Equal(end, body.Position);
    }

    [Fact]
    public void JumpInPlace_ReturnsExactlyToItsStart()
    {
        using var world = new TweenWorld();
        var body = world.Create("Body").Transform;
        body.Position = new Vector3(3.3f, -1.7f, 0.25f);
        var highest = float.MinValue;

        body.TweenJump(body.Position, 0.7f, 1, 0.4f).OnUpdate(() => highest = MathF.Max(highest, body.Position.Y));
        world.Step(25);

        Assert.Equal(new Vector3(3.3f, -1.7f, 0.25f), body.Position);
        // The tolerance is wide because the height is sampled once a frame, and no frame need fall
        // exactly on the top of the arc.
        Assert.Equal(-1.7f + 0.7f, highest, 1e-2f);
    }

    [Fact]
    public void SeveralJumps_TouchDownBetweenHops()
    {
        using var world = new TweenWorld();
        var body = world.Create("Body").Transform;

        // Three hops in 1.5 s take 30 frames and one unit of X each, so a multiple of 30 frames is
        // a landing and 15 frames later is the top of a hop.
        body.TweenJump(new Vector3(3f, 0f, 0f), 1f, 3, 1.5f).SetEase(Ease.Linear);
        world.Step(15);
        AssertClose(new Vector3(0.5f, 1f, 0f), body.Position);
        world.Step(15);
        AssertClose(new Vector3(1f, 0f, 0f), body.Position);
        world.Step(15);
        AssertClose(new Vector3(1.5f, 1f, 0f), body.Position);
    }

    [Fact]
    public void TransformTweens_AreOnTheTransformAndItsSceneObject()
    {
        using var world = new TweenWorld();
        var box = world.Create();

        var tween = box.Transform.TweenScale(2f, 1f);

        Assert.Same(box.Transform, tween.Target);
        // The tween's target is the transform, yet asking about the scene object that holds it
        // must find the tween as well.
        Assert.True(Tween.IsTweening(box));
        Assert.True(Tween.IsTweening(box.Transform));
    }

    [Fact]
    public void TweenOnAMissingTransform_StartsNothingAndSaysSo()
    {
        using var world = new TweenWorld();
        Transform? missing = null;

        // The call on null has to return normally, with a dead handle and one logged warning,
        // instead of throwing.
        var tween = missing!.TweenMove(Vector3.One, 1f);
        world.Step();

        Assert.False(tween.IsActive);
        Assert.Single(world.Runtime.Log.Lines(Zarrow.Platform.Diagnostics.LogLevel.Warning));
    }

    /// <summary>
    /// Measures the straight-line distance between the two points, so errors on several axes count
    /// together, and shows both vectors on failure.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }
}
