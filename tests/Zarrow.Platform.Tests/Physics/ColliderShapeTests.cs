/*
 * Checks box and circle colliders for point containment, enclosing bounds and the body they belong
 * to. The tests build shapes through PhysicsScene, change their transforms and then ask the
 * collider itself without running a frame, so the answers have to follow the transform as it
 * stands. Angles are in degrees, and positive ones turn counter-clockwise.
 */
using System.Numerics;
using Zarrow.Platform.Physics;

namespace Zarrow.Platform.Tests.Physics;

public class ColliderShapeTests
{
    private const float Tolerance = 1e-4f;

    private readonly PhysicsScene scene = new();

    [Theory]
    // A 4 x 2 box turned a quarter: it now spans 2 across and 4 up.
    [InlineData(90f, 10.9f, 5f, true)]
    [InlineData(90f, 10f, 6.9f, true)]
    [InlineData(90f, 11.1f, 5f, false)]
    [InlineData(90f, 12f, 5f, false)]
    [InlineData(90f, 10f, 7.1f, false)]
    // Turned by 45 degrees: the long axis runs along the diagonal.
    [InlineData(45f, 11.4f, 6.4f, true)]
    [InlineData(45f, 11.9f, 5f, false)]
    [InlineData(-45f, 11.4f, 3.6f, true)]
    [InlineData(-45f, 11.4f, 6.4f, false)]
    [InlineData(0f, 11.9f, 5.9f, true)]
    [InlineData(0f, 12f, 6f, true)]
    [InlineData(0f, 12.01f, 5f, false)]
    public void Points_AreTestedAgainstTheTurnedBox(float angle, float x, float y, bool inside)
    {
        var box = scene.Box("wall", 10f, 5f, width: 4f, height: 2f);
        box.Transform.LocalAngle = angle;

        // The half sizes are 2 and 1. At 45 degrees (11.4, 6.4) lies 1.98 along the long axis, so
        // it is inside, while (11.9, 5) lies 1.34 across the short axis, so it is outside. The
        // unturned corner (12, 6) shows that the edge itself counts as inside.
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void TheOffset_TurnsAndMirrorsWithTheObject()
    {
        var turned = scene.Box("turned", 0f, 0f, width: 0.5f, height: 0.5f);
        turned.Offset = new Vector2(2f, 0f);
        turned.Transform.LocalAngle = 90f;

        var parent = scene.Runtime.ActiveScene.CreateObject("mirror");
        parent.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var mirrored = scene.Circle("mirrored", 0f, 0f, radius: 0.25f);
        // Without keepWorld the parent's mirroring applies to the circle, which carries the offset
        // from x = 2 to x = -2.
        mirrored.Transform.SetParent(parent.Transform, keepWorld: false);
        mirrored.Offset = new Vector2(2f, 0f);

        Assert.True(turned.OverlapPoint(new Vector2(0f, 2f)));
        Assert.False(turned.OverlapPoint(new Vector2(2f, 0f)));
        Assert.True(mirrored.OverlapPoint(new Vector2(-2f, 0f)));
        Assert.False(mirrored.OverlapPoint(new Vector2(2f, 0f)));
    }

    [Fact]
    public void Bounds_EncloseATurnedAndStretchedBox()
    {
        var box = scene.Box("crate", 1f, 2f, width: 2f, height: 2f);
        box.Transform.LocalAngle = 45f;
        var stretched = scene.Box("plank", 0f, 0f);
        stretched.Transform.LocalScale = new Vector3(3f, -1f, 1f);
        stretched.Transform.LocalAngle = 90f;

        AssertClose(new Vector2(1f, 2f), box.Bounds.Center);
        // Turned by 45 degrees, the 2 x 2 box spans its own diagonal both ways: 2·√2, about 2.83.
        AssertClose(new Vector2(2f * MathF.Sqrt(2f), 2f * MathF.Sqrt(2f)), box.Bounds.Size);
        // The default 1 x 1 box becomes 3 x 1 by scale and 1 x 3 by the quarter turn; the negative
        // scale must not turn the size negative.
        AssertClose(new Vector2(1f, 3f), stretched.Bounds.Size);
    }

    [Fact]
    public void ACircle_GrowsWithTheLargestScaleAxisWhateverItsSign()
    {
        var parent = scene.Runtime.ActiveScene.CreateObject("giant");
        parent.Transform.LocalScale = new Vector3(-1.5f, 1f, 1f);
        var circle = scene.Circle("head", 0f, 0f, radius: 1f);
        circle.Transform.SetParent(parent.Transform, keepWorld: false);
        circle.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);

        // The scales multiply to -3 across and 0.5 up. The larger magnitude sets the radius to 3
        // in all directions, so a point 2.9 up is inside despite the small vertical scale.
        Assert.True(circle.OverlapPoint(new Vector2(0f, 2.9f)));
        Assert.False(circle.OverlapPoint(new Vector2(3.1f, 0f)));
        AssertClose(new Vector2(6f, 6f), circle.Bounds.Size);
    }

    [Fact]
    public void AttachedBody_IsTheNearestBodyUpTheHierarchy()
    {
        var enemy = scene.Runtime.ActiveScene.CreateObject("enemy");
        var body = enemy.AddComponent<Rigidbody2D>();
        var axe = scene.Box("axe", 0f, 0f);
        axe.Transform.SetParent(enemy.Transform, keepWorld: false);
        var rock = scene.Circle("rock", 5f, 0f);

        Assert.Same(body, axe.AttachedBody);
        // With no body on the object or above it, the result is null.
        Assert.Null(rock.AttachedBody);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
    }
}
