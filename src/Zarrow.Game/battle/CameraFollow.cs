using System.Numerics;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// Moves the camera toward its target after all per-frame updates, with a vertical sway on game time. The
/// smoothing covers a fixed fraction of the remaining distance each frame, so the lag depends on the frame rate.
/// </summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;

    /// <summary>Fraction of the remaining distance covered per frame, clamped to 0..1.</summary>
    public float smoothSpeed = 0.125f;

    /// <summary>Added to the target's position; z is not used, the camera keeps its own depth.</summary>
    public Vector3 offset;

    public float bumpAmplitude = 0.3f;

    /// <summary>Speed of the sway in radians per second of game time.</summary>
    public float bumpFrequency = 2f;

    /// <summary>Phase of the sway in radians.</summary>
    public float bumpTimer;

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            return;
        }

        bumpTimer += Runtime.Time.DeltaTime * bumpFrequency;
        var targetPosition = target.Transform.Position;
        var desiredX = targetPosition.X + offset.X;
        var desiredY = targetPosition.Y + offset.Y + MathF.Sin(bumpTimer) * bumpAmplitude;
        var smoothing = Math.Clamp(smoothSpeed, 0f, 1f);
        var position = Transform.Position;
        Transform.Position = new Vector3(
            position.X + (desiredX - position.X) * smoothing,
            position.Y + (desiredY - position.Y) * smoothing,
            position.Z);
    }
}
