using System.Numerics;

namespace Zarrow.Platform.Physics;

/// <summary>A rectangle that turns with the object's world angle and stretches with its world scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's local units (sign ignored).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override ShapePose ComputePose()
    {
        var transform = Transform;
        var scale = transform.LossyScale;
        var halfSize = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) * 0.5f;
        return ShapePose.Box(WorldCenter(), transform.Angle, halfSize);
    }
}
