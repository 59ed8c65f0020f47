using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// One live particle. Its position is in world units, relative to the effect's object when the effect
/// simulates in local space.
/// </summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>Age as a fraction of the lifetime, 0..1.</summary>
    public readonly float AgeFraction => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
