using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Physics;

/// <summary>
/// Moves its object on every fixed step: velocity += gravity × gravity scale × step, then world position +=
/// velocity × step and world angle += angular velocity × step. Colliders on the object and its children
/// belong to the body. There is no solid collision response: bodies pass through each other.
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>The lightest mass a body can have; smaller values are raised to it.</summary>
    public const float MinimumMass = 0.0001f;

    private float mass = 1f;
    private bool simulated = true;
    private Vector2 pendingForce;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second about z, counter-clockwise positive.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Factor on the world gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;

    public float Mass
    {
        get => mass;
        set => mass = value > MinimumMass ? value : MinimumMass;
    }

    /// <summary>
    /// A body that does not simulate keeps its velocity but does not move, and its colliders leave all contacts
    /// and queries until it simulates again.
    /// </summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated && !value)
            {
                StopCount++;
            }

            simulated = value;
        }
    }

    /// <summary>Times the body stopped simulating; contacts made before a stop are over.</summary>
    internal int StopCount { get; private set; }

    /// <summary>Where the body sits in its world's list of moving bodies; -1 while it is not there.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>
    /// A force changes the velocity on the next fixed step that moves the body (by force ÷ mass × step length);
    /// an impulse changes it at once (by impulse ÷ mass).
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse)
        {
            Velocity += force / mass;
        }
        else
        {
            pendingForce += force;
        }
    }

    internal void Integrate(Vector2 gravity, float deltaTime)
    {
        if (!simulated)
        {
            return;
        }

        var velocity = Velocity + (pendingForce / mass + gravity * GravityScale) * deltaTime;
        pendingForce = Vector2.Zero;
        Velocity = velocity;

        var transform = Transform;
        if (velocity != Vector2.Zero)
        {
            var position = transform.Position;
            transform.Position = new Vector3(position.X + velocity.X * deltaTime, position.Y + velocity.Y * deltaTime, position.Z);
        }

        if (AngularVelocity != 0f)
        {
            transform.Angle += AngularVelocity * deltaTime;
        }
    }

    protected internal override void OnCreate() => Runtime.Physics.NoteBodiesChanged();

    protected internal override void OnActivate() => Runtime.Physics.AddBody(this);

    protected internal override void OnDeactivate() => Runtime.Physics.RemoveBody(this);

    protected internal override void OnDestroyed() => Runtime.Physics.NoteBodiesChanged();
}
