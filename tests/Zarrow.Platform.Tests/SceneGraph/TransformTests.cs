/*
 * Tests the 2D transform hierarchy: how local position, angle and scale combine into world values,
 * how world setters and SetParent convert back, and how children are found by name. Angles are in
 * degrees and turn counter-clockwise, with mirroring expressed as a negative scale. NewObject and
 * NewChain build parents from five-number poses, and the theories run the same checks over several
 * of them. Comparisons go through a tolerance, because the values pass through float rotations.
 */
using System.Numerics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public sealed class TransformTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    private readonly HeadlessRunner runner = new();

    public void Dispose() => runner.Dispose();

    /// <summary>Parent chains: grandparent and parent as (x, y, angle, scale x, scale y).</summary>
    public static TheoryData<float[], float[]> Chains() => new()
    {
        { [0f, 0f, 0f, 1f, 1f], [0f, 0f, 0f, 1f, 1f] },
        { [10f, 0f, 90f, 1f, 1f], [2f, 0f, 0f, 2f, 2f] },
        { [0f, 0f, 0f, -1f, 1f], [3f, 1f, 30f, 1f, 1f] },
        { [5f, 5f, 40f, -1f, 1f], [1f, -2f, -25f, 1.5f, 1.5f] },
        { [0f, 0f, 0f, -1f, 1f], [0f, 0f, 0f, 1f, -1f] },
        { [-3f, 2f, 120f, 2f, 2f], [4f, 0f, 200f, -0.5f, 0.5f] },
    };

    /// <summary>
    /// The order is scale, then rotation, then position. In the fourth row the local point (2, 1)
    /// is scaled by (-1, 1) to (-2, 1) and moved by (5, 5) to (3, 6). In the fifth, (1, 0) is
    /// mirrored to (-1, 0) and then turned by 90 degrees to (0, -1); turning first would give (0,
    /// 1).
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0f, 1f, 1f, 1f, 2f, 11f, 2f)]
    [InlineData(10f, 0f, 90f, 1f, 1f, 1f, 0f, 10f, 1f)]
    [InlineData(0f, 0f, 0f, 2f, 2f, 1f, 2f, 2f, 4f)]
    [InlineData(5f, 5f, 0f, -1f, 1f, 2f, 1f, 3f, 6f)]
    [InlineData(0f, 0f, 90f, -1f, 1f, 1f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 180f, 1f, -1f, 1f, 1f, -1f, 1f)]
    public void AChildsWorldPosition_GoesThroughItsParentsScaleRotationAndPosition(
        float parentX, float parentY, float parentAngle, float parentScaleX, float parentScaleY,
        float localX, float localY, float worldX, float worldY)
    {
        var parent = NewObject("Parent", null, [parentX, parentY, parentAngle, parentScaleX, parentScaleY]);
        var child = runner.Scene.CreateObject("Child", parent).Transform;

        child.LocalPosition = new Vector3(localX, localY, 0f);

        AssertNear(new Vector3(worldX, worldY, 0f), child.Position);
    }

    [Fact]
    public void AGrandchildsPosition_GoesThroughTheWholeChain()
    {
        var grandparent = NewObject("Grandparent", null, [1f, 1f, 90f, 1f, 1f]);
        var parent = NewObject("Parent", grandparent, [2f, 0f, 0f, 2f, 2f]);
        var child = runner.Scene.CreateObject("Child", parent).Transform;

        child.LocalPosition = new Vector3(1f, 0f, 0f);

        // The parent's offset (2, 0) turns by 90 degrees to (0, 2) and lands on (1, 3). The
        // child's (1, 0) is doubled by the parent, turned by the grandparent to (0, 2) and added
        // to that, giving (1, 5).
        AssertNear(new Vector3(1f, 3f, 0f), parent.Position);
        AssertNear(new Vector3(1f, 5f, 0f), child.Position);
        AssertNear(new Vector3(2f, 2f, 1f), child.LossyScale);
    }

    /// <summary>
    /// A parent mirrored in X reverses the local angle before its own is added: 40 with a local 30
    /// gives 40 - 30 = 10, and with a local -30 gives 70.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 30f, 30f)]
    [InlineData(90f, 1f, 30f, 120f)]
    [InlineData(0f, -1f, 30f, -30f)]
    [InlineData(40f, -1f, 30f, 10f)]
    [InlineData(40f, -1f, -30f, 70f)]
    [InlineData(200f, 1f, 200f, 400f)]
    public void AChildsWorldAngle_AddsItsParentsAndAMirroredParentReversesIt(
        float parentAngle, float parentScaleX, float localAngle, float worldAngle)
    {
        var parent = NewObject("Parent", null, [0f, 0f, parentAngle, parentScaleX, 1f]);
        var child = runner.Scene.CreateObject("Child", parent).Transform;

        child.LocalAngle = localAngle;

        // Angle is the plain sum and may pass a full turn, as in 200 + 200 = 400, while
        // EulerAngles reports the same direction wrapped, here 40.
        Assert.Equal(worldAngle, child.Angle, Tolerance);
        Assert.Equal(Transform.WrapAngle(worldAngle), child.EulerAngles.Z, Tolerance);
    }

    /// <summary>
    /// In all the chains used here the X and Y scales of a pose have the same size and differ at
    /// most in sign. That keeps the chain free of shear, so a world position, one angle and one
    /// scale can describe it completely, which the expected value below relies on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chains))]
    public void WorldPoints_FollowTheWorldPositionAngleAndScale(float[] grandparentPose, float[] parentPose)
    {
        var child = NewChain(grandparentPose, parentPose);
        var local = new Vector3(1.5f, -0.5f, 0f);

        var scaled = new Vector3(local.X * child.LossyScale.X, local.Y * child.LossyScale.Y, 0f);
        // Rebuilds the world point from the child's own world values, independently of
        // TransformPoint, so the two routes have to agree, mirrored chains included.
        var expected = child.Position + Vector3.Transform(scaled, Transform.AngleToQuaternion(child.Angle));

        AssertNear(expected, child.TransformPoint(local));
        AssertNear(local, child.InverseTransformPoint(child.TransformPoint(local)));
        // Right and Up are compared with where the local unit axes really end up, so under a
        // mirrored chain they must point along the mirrored axis.
        AssertNear(Vector3.Normalize(child.TransformPoint(Vector3.UnitX) - child.Position), child.Right);
        AssertNear(Vector3.Normalize(child.TransformPoint(Vector3.UnitY) - child.Position), child.Up);
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void SettingWorldPositionAndAngleUnderAParentChain_ReadsBackTheSame(float[] grandparentPose, float[] parentPose)
    {
        var child = NewChain(grandparentPose, parentPose);

        child.Position = new Vector3(-7f, 3f, 0f);
        // The angle is set after the position, so the checks also show that turning the child
        // leaves its world position alone.
        child.Angle = 65f;

        AssertNear(new Vector3(-7f, 3f, 0f), child.Position);
        // The angle may read back with whole turns added or taken away, depending on the parents'
        // angles, so it is compared after wrapping.
        Assert.Equal(65f, Transform.WrapAngle(child.Angle), Tolerance);
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void SetParent_KeepsTheWorldPositionAngleAndScale(float[] grandparentPose, float[] parentPose)
    {
        var newParent = NewChain(grandparentPose, parentPose);
        var moved = NewObject("Moved", null, [3f, 4f, 30f, 1f, 1f]);
        // A point away from the origin also moves if angle or scale go wrong, which comparing
        // positions alone would miss.
        var pointBefore = moved.TransformPoint(new Vector3(1f, 1f, 0f));

        moved.SetParent(newParent);

        Assert.Same(newParent, moved.Parent);
        AssertNear(new Vector3(3f, 4f, 0f), moved.Position);
        Assert.Equal(30f, Transform.WrapAngle(moved.Angle), Tolerance);
        // The world scale stays (1, 1, 1) even under scaled or mirrored parents, so the local
        // scale has to take up the inverse.
        AssertNear(Vector3.One, moved.LossyScale);
        AssertNear(pointBefore, moved.TransformPoint(new Vector3(1f, 1f, 0f)));

        moved.SetParent(null);

        Assert.Null(moved.Parent);
        Assert.Contains(moved.SceneObject, runner.Scene.Roots);
        // Without a parent, local and world values are the same, so the local values must be back
        // at the starting pose after the round trip.
        AssertNear(new Vector3(3f, 4f, 0f), moved.LocalPosition);
        Assert.Equal(30f, Transform.WrapAngle(moved.LocalAngle), Tolerance);
        AssertNear(Vector3.One, moved.LocalScale);
    }

    [Fact]
    public void SetParentWithoutKeepingTheWorld_KeepsTheLocalValues()
    {
        var parent = NewObject("Parent", null, [10f, 0f, 90f, 2f, 2f]);
        var moved = NewObject("Moved", null, [1f, 0f, 15f, 1f, 1f]);

        moved.SetParent(parent, keepWorld: false);

        AssertNear(new Vector3(1f, 0f, 0f), moved.LocalPosition);
        Assert.Equal(15f, moved.LocalAngle);
        // With the local values kept, the object jumps: (1, 0) doubled and turned by 90 degrees is
        // (0, 2), plus (10, 0) gives (10, 2), and the angle becomes 90 + 15 = 105.
        AssertNear(new Vector3(10f, 2f, 0f), moved.Position);
        Assert.Equal(105f, moved.Angle, Tolerance);
    }

    [Fact]
    public void Find_LooksUpDirectChildrenByNameAndWalksAPath()
    {
        var castle = runner.Scene.CreateObject("Castle").Transform;
        var tower = runner.Scene.CreateObject("Tower", castle).Transform;
        var flag = runner.Scene.CreateObject("Flag", tower).Transform;
        runner.Scene.CreateObject("Gate", castle);

        Assert.Same(tower, castle.Find("Tower"));
        Assert.Same(flag, castle.Find("Tower/Flag"));
        // A bare name is matched against direct children only; the flag lies two levels down and
        // needs the path "Tower/Flag". A path given to the scene starts with the name of a root.
        Assert.Null(castle.Find("Flag"));
        Assert.Null(castle.Find("Moat"));
        Assert.Null(castle.Find("Tower/Moat"));
        Assert.Same(flag.SceneObject, runner.Scene.Find("Castle/Tower/Flag"));
        Assert.Same(castle.SceneObject, runner.Scene.Find("Castle"));
        Assert.Equal(2, castle.ChildCount);
        Assert.Equal("Gate", castle.GetChild(1).SceneObject.Name);
    }

    [Fact]
    public void Find_SkipsDestroyedChildren()
    {
        var castle = runner.Scene.CreateObject("Castle").Transform;
        var oldTower = runner.Scene.CreateObject("Tower", castle);
        var newTower = runner.Scene.CreateObject("Tower", castle);

        SceneObject.Destroy(oldTower);
        // Of two children with the same name the earlier one wins, and it keeps winning until the
        // frame in which it was destroyed has ended.
        Assert.Same(oldTower.Transform, castle.Find("Tower"));

        runner.Step(1);
        Assert.Same(newTower.Transform, castle.Find("Tower"));
    }

    /// <summary>
    /// Wrapping adds or removes whole turns: 725 - 720 = 5 and -90 + 360 = 270. The last row is the
    /// delicate one: -0.00001 + 360 rounds to exactly 360 in float, which lies outside the range
    /// and has to become 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(45f, 45f)]
    [InlineData(359.5f, 359.5f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(-90f, 270f)]
    [InlineData(-720f, 0f)]
    [InlineData(-0.00001f, 0f)]
    public void LocalEulerAngles_WrapIntoTheTurnWhileTheAngleStaysAsSet(float angle, float wrapped)
    {
        var transform = runner.Scene.CreateObject("Vane").Transform;

        transform.LocalEulerAngles = new Vector3(0f, 0f, angle);

        // The angle is stored unwrapped, so 725 reads back as 725 here and only the Euler view
        // shows 5.
        Assert.Equal(angle, transform.LocalAngle);
        Assert.Equal(wrapped, transform.LocalEulerAngles.Z, Tolerance);
        Assert.InRange(transform.LocalEulerAngles.Z, 0f, 359.9999f);
        Assert.Equal(0f, transform.LocalEulerAngles.X);
        Assert.Equal(0f, transform.LocalEulerAngles.Y);
    }

    [Theory]
    [InlineData(75f)]
    [InlineData(-100f)]
    [InlineData(270f)]
    public void RotationViews_RoundTripThroughTheAngle(float angle)
    {
        var parent = NewObject("Parent", null, [0f, 0f, 30f, 1f, 1f]);
        var child = runner.Scene.CreateObject("Child", parent).Transform;

        child.Rotation = Transform.AngleToQuaternion(angle);
        // A quaternion carries no count of turns, so -100 comes back as 260 and the comparison
        // needs the wrapped value. The parent's 30 degrees make sure that the world and the local
        // setter cannot be mistaken for each other.
        Assert.Equal(Transform.WrapAngle(angle), child.EulerAngles.Z, Tolerance);

        child.LocalRotation = Transform.AngleToQuaternion(angle);
        Assert.Equal(Transform.WrapAngle(angle), child.LocalEulerAngles.Z, Tolerance);
    }

    [Fact]
    public void AnObject_CannotBecomeAChildOfItsOwnDescendant()
    {
        var root = runner.Scene.CreateObject("Root").Transform;
        var child = runner.Scene.CreateObject("Child", root).Transform;

        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
        // The refused call must leave the hierarchy unchanged; a cycle would give walks up the
        // parents no end.
        Assert.Null(root.Parent);
    }

    /// <summary>
    /// The allowed distance grows with the length of the expected vector, since float error does
    /// too: for (1, 5, 0), about 5.1 long, it is about 0.00051. Vectors shorter than 1 get the
    /// plain tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(
            Vector3.Distance(expected, actual) <= Tolerance * MathF.Max(1f, expected.Length()),
            $"Expected {expected}, got {actual}.");
    }

    /// <summary>
    /// The child gets an offset and an angle of its own, so a chain of neutral poses still tests
    /// more than the identity.
    /// </summary>
    private Transform NewChain(float[] grandparentPose, float[] parentPose)
    {
        var grandparent = NewObject("Grandparent", null, grandparentPose);
        var parent = NewObject("Parent", grandparent, parentPose);
        var child = runner.Scene.CreateObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(2f, 1f, 0f);
        child.LocalAngle = 20f;
        return child;
    }

    /// <summary>
    /// The pose holds x, y, angle, scale x and scale y in that order and needs all five. They are
    /// set as local values, so they equal the world pose only when no parent is given.
    /// </summary>
    private Transform NewObject(string name, Transform? parent, float[] pose)
    {
        var transform = runner.Scene.CreateObject(name, parent).Transform;
        transform.LocalPosition = new Vector3(pose[0], pose[1], 0f);
        transform.LocalAngle = pose[2];
        transform.LocalScale = new Vector3(pose[3], pose[4], 1f);
        return transform;
    }
}
