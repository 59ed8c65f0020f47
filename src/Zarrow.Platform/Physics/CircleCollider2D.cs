using System.Numerics;

namespace Zarrow.Platform.Physics;

/// <summary>A circle; its radius grows with the largest of the object's world scale factors (sign ignored).</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>Radius in the object's local units; negative or invalid values count as 0.</summary>
    public float Radius
    {
        get => radius;
        set => radius = value > 0f ? value : 0f;
    }

    internal override ShapePose ComputePose()
    {
        var scale = Transform.LossyScale;
        return ShapePose.Circle(WorldCenter(), radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
