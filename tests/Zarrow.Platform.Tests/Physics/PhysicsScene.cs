/*
 * Sets up the runtime that the physics tests share as a harness, and shortens creating colliders,
 * bodies and recorders. Shapes go into the runtime's active scene, and nothing moves or makes
 * contact until Frames steps the runtime.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.Physics;

/// <summary>A fresh runtime with helpers to drop shapes into its scene.</summary>
public sealed class PhysicsScene
{
    /// <summary>One frame of exactly one fixed step.</summary>
    public const float OneStep = 0.02f;

    public Runtime Runtime { get; } = new(new RuntimeOptions { RandomSeed = 1 });

    public PhysicsWorld World => Runtime.Physics;

    /// <summary>
    /// Triggers are the default because a pair forms a contact only if at least one side is a
    /// trigger; pass false for a solid shape.
    /// </summary>
    public CircleCollider2D Circle(string name, float x, float y, float radius = 0.5f, bool trigger = true)
    {
        var collider = Runtime.ActiveScene.CreateObject(name).AddComponent<CircleCollider2D>();
        collider.Transform.Position = new Vector3(x, y, 0f);
        collider.Radius = radius;
        collider.IsTrigger = trigger;
        return collider;
    }

    public BoxCollider2D Box(string name, float x, float y, float width = 1f, float height = 1f, bool trigger = true)
    {
        var collider = Runtime.ActiveScene.CreateObject(name).AddComponent<BoxCollider2D>();
        collider.Transform.Position = new Vector3(x, y, 0f);
        collider.Size = new Vector2(width, height);
        collider.IsTrigger = trigger;
        return collider;
    }

    /// <summary>Gives the collider's object a weightless body moving at the given velocity.</summary>
    public static Rigidbody2D Drift(Collider2D collider, float vx = 0f, float vy = 0f)
    {
        var body = collider.SceneObject.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(vx, vy);
        return body;
    }

    /// <summary>
    /// Adds a further recorder on each call, so one object can carry several. Attach it before the
    /// step whose contacts it should hear.
    /// </summary>
    public static TriggerRecorder Listen(Collider2D collider) => collider.SceneObject.AddComponent<TriggerRecorder>();

    /// <summary>
    /// The length is frame time, not step time: 0.1 runs five fixed steps of 0.02 within one frame,
    /// while the default runs exactly one.
    /// </summary>
    public void Frames(int count, float length = OneStep)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(length);
        }
    }
}
