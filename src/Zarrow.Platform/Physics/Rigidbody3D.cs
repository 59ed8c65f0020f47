using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Physics;

/// <summary>
/// A body that flies in three dimensions: on every fixed step velocity += 3D gravity × step (when it uses
/// gravity), then world position += velocity × step. It has no colliders and no rotation.
/// </summary>
public sealed class Rigidbody3D : Component
{
    private float mass = 1f;
    private Vector3 pendingForce;

    /// <summary>World units per second.</summary>
    public Vector3 Velocity { get; set; }

    public bool UseGravity { get; set; } = true;

    public float Mass
    {
        get => mass;
        set => mass = value > Rigidbody2D.MinimumMass ? value : Rigidbody2D.MinimumMass;
    }

    /// <summary>
    /// A force changes the velocity on the next fixed step (by force ÷ mass × step length); an impulse changes
    /// it at once (by impulse ÷ mass).
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
        {
            Velocity += force / mass;
        }
        else
        {
            pendingForce += force;
        }
    }

    internal void Integrate(Vector3 gravity, float deltaTime)
    {
        var acceleration = pendingForce / mass + (UseGravity ? gravity : Vector3.Zero);
        pendingForce = Vector3.Zero;
        Velocity += acceleration * deltaTime;
        Transform.Position += Velocity * deltaTime;
    }

    protected internal override void OnActivate() => Runtime.Physics.AddBody(this);

    protected internal override void OnDeactivate() => Runtime.Physics.RemoveBody(this);
}
