/*
 * Checks that 3D bodies treat forces, impulses and gravity as the 2D ones do, by stepping a body
 * of mass 2 and comparing velocity and position with hand-worked values.
 */
using System.Numerics;
using Zarrow.Platform.Physics;

namespace Zarrow.Platform.Tests.Physics;

public class Rigidbody3DTests
{
    private const float Tolerance = 1e-4f;

    private readonly PhysicsScene scene = new();

    [Fact]
    public void AForce_ActsOverOneStepAndGravityPullsDown()
    {
        var cast = scene.Runtime.ActiveScene.CreateObject("cast").AddComponent<Rigidbody3D>();
        cast.Mass = 2f;
        cast.AddForce(new Vector3(0f, 0f, 500f));

        scene.Frames(2);

        // 500 / 2 · 0.02 = 5. Two steps have run, so a force that lasted beyond the first would
        // give 10.
        Assert.Equal(5f, cast.Velocity.Z, Tolerance);
        Assert.Equal(-9.81f * 0.04f, cast.Velocity.Y, Tolerance);
        Assert.Equal(0.2f, cast.Transform.Position.Z, Tolerance);
        // Position uses the velocity just updated, so the two steps add 1 + 2 = 3 parts; the mass
        // does not affect the fall.
        Assert.Equal(-9.81f * 0.02f * 0.02f * 3f, cast.Transform.Position.Y, Tolerance);
    }

    [Fact]
    public void AnImpulse_ActsAtOnceAndABodyWithoutGravityFliesStraight()
    {
        var cast = scene.Runtime.ActiveScene.CreateObject("cast").AddComponent<Rigidbody3D>();
        cast.Mass = 2f;
        cast.UseGravity = false;

        cast.AddForce(new Vector3(10f, 0f, 0f), ForceMode.Impulse);
        Assert.Equal(new Vector3(5f, 0f, 0f), cast.Velocity);

        scene.Frames(1);
        Assert.Equal(0.1f, cast.Transform.Position.X, Tolerance);
        // Compared without a tolerance, as no gravity at all may reach the body.
        Assert.Equal(0f, cast.Transform.Position.Y);
    }
}
