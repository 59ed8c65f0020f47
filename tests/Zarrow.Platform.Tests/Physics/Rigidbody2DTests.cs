/*
 * Checks how 2D bodies turn gravity, forces, impulses and spin into motion. Each test sets up a
 * body, runs a known number of fixed steps of 0.02 seconds and compares velocity and position with
 * values worked out by hand. In a step the velocity changes first and the position then uses the
 * new velocity, which the expected positions depend on.
 */
using System.Numerics;
using Zarrow.Platform.Physics;

namespace Zarrow.Platform.Tests.Physics;

public class Rigidbody2DTests
{
    private const float Tolerance = 1e-4f;

    private readonly PhysicsScene scene = new();

    [Theory]
    [InlineData(0f, -9.81f, 1f)]
    [InlineData(0f, -9.81f, 0f)]
    [InlineData(0f, -9.81f, 2.5f)]
    [InlineData(3f, -20f, 1.3f)]
    public void GravityScaledByTheBody_AddsToVelocityBeforeItMoves(float gx, float gy, float gravityScale)
    {
        scene.World.Gravity = new Vector2(gx, gy);
        var body = scene.Runtime.ActiveScene.CreateObject("stone").AddComponent<Rigidbody2D>();
        body.GravityScale = gravityScale;

        scene.Frames(3);

        // Velocity after each step is g·s·dt·k, and the position takes the new velocity: Σk = 1 + 2 + 3.
        var acceleration = new Vector2(gx, gy) * gravityScale;
        AssertClose(acceleration * 0.06f, body.Velocity);
        // With gravity -9.81 and scale 1 this is -0.0235. Moving by the old velocity would sum 0 +
        // 1 + 2 and give half of that.
        AssertClose(acceleration * (0.02f * 0.02f * 6f), Position(body));
    }

    [Fact]
    public void AnImpulse_ChangesVelocityAtOnceAndAForceOverTheNextStepOnly()
    {
        var pushed = Weightless("pushed", mass: 2f);
        var forced = Weightless("forced", mass: 2f);

        pushed.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse);
        forced.AddForce(new Vector2(50f, 0f));

        // The impulse of 4 on mass 2 adds 2 straight away, while the force waits for a step.
        Assert.Equal(new Vector2(2f, 0f), pushed.Velocity);
        Assert.Equal(Vector2.Zero, forced.Velocity);

        scene.Frames(1);
        // 50 / 2 · 0.02 = 0.5, and the position moves by 0.5 · 0.02 = 0.01 in the same step.
        AssertClose(new Vector2(0.5f, 0f), forced.Velocity);
        AssertClose(new Vector2(0.01f, 0f), Position(forced));

        scene.Frames(1);
        // Unchanged after a second step, because the force was used up by the first.
        AssertClose(new Vector2(0.5f, 0f), forced.Velocity);
        AssertClose(new Vector2(2f, 0f), pushed.Velocity);
        AssertClose(new Vector2(0.08f, 0f), Position(pushed));
    }

    [Fact]
    public void AngularVelocity_TurnsTheObjectInDegreesPerSecond()
    {
        var body = Weightless("blade");
        body.AngularVelocity = 90f;

        scene.Frames(5);

        // 90 degrees per second over five steps of 0.02 seconds gives 9 degrees.
        Assert.Equal(9f, body.Transform.Angle, Tolerance);
    }

    [Fact]
    public void ABodyThatDoesNotSimulate_KeepsItsVelocityButStandsStill()
    {
        var body = scene.Runtime.ActiveScene.CreateObject("enemy").AddComponent<Rigidbody2D>();
        body.Velocity = new Vector2(1f, 0f);
        body.Simulated = false;

        scene.Frames(5);
        Assert.Equal(Vector2.Zero, Position(body));
        // The body has its default gravity, so an exact match also shows that gravity does not
        // build up while it is not simulated.
        Assert.Equal(new Vector2(1f, 0f), body.Velocity);

        body.Simulated = true;
        scene.Frames(1);
        Assert.True(Position(body).X > 0f);
    }

    [Fact]
    public void ABodyUnderATurnedAndScaledParent_MovesInWorldUnits()
    {
        var parent = scene.Runtime.ActiveScene.CreateObject("rig");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalAngle = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var body = scene.Runtime.ActiveScene.CreateObject("arrow", parent.Transform).AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(1f, 0f);

        scene.Frames(1);

        // One step at speed 1 is 0.02 along world x. Applied in the parent's space it would be
        // turned upwards and doubled to 0.04.
        AssertClose(new Vector2(10.02f, 0f), Position(body));
    }

    [Fact]
    public void MassBelowTheMinimum_IsRaisedToIt()
    {
        var body = Weightless("feather");

        // Impulses are divided by the mass, so zero must not be stored.
        body.Mass = 0f;

        Assert.Equal(Rigidbody2D.MinimumMass, body.Mass);
    }

    [Theory]
    [InlineData(0.1f, 1f, 1, 5)]
    [InlineData(0.5f, 1f, 1, 5)]
    [InlineData(0.05f, 2f, 1, 5)]
    [InlineData(1f / 60f, 1f, 60, 50)]
    [InlineData(0.02f, 0f, 10, 0)]
    public void Bodies_MoveOncePerFixedStepOfGameTime(float frameLength, float timeScale, int frames, int expectedSteps)
    {
        var body = scene.Runtime.ActiveScene.CreateObject("stone").AddComponent<Rigidbody2D>();
        scene.Runtime.Time.TimeScale = timeScale;

        scene.Frames(frames, frameLength);

        // Each step adds -0.1962 to the velocity, so the velocity counts the steps. A frame of 0.5
        // seconds would hold 25 steps but runs only 5, a frame of 0.05 at double speed also runs
        // 5, and a time scale of zero runs none.
        Assert.Equal(-9.81f * 0.02f * expectedSteps, body.Velocity.Y, Tolerance);
    }

    private Rigidbody2D Weightless(string name, float mass = 1f)
    {
        var body = scene.Runtime.ActiveScene.CreateObject(name).AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// Drops z so that world positions can be compared with 2D vectors.
    /// </summary>
    private static Vector2 Position(Rigidbody2D body) => new(body.Transform.Position.X, body.Transform.Position.Y);

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
    }
}
