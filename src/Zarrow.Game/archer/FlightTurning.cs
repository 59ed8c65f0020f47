using System.Numerics;
using Zarrow.Platform.SceneGraph;

/// <summary>Turns a flying object's nose toward its direction of flight, a fraction of the way each frame.</summary>
public static class FlightTurning
{
    private const float MIN_SPEED_SQUARED = 0.01f;

    /// <summary>
    /// Rotates toward the velocity's angle by the normalised linear interpolation with the fraction (clamped to
    /// 0..1); a near-still velocity leaves the rotation as it is.
    /// </summary>
    public static void TurnTowardVelocity(Transform transform, Vector2 velocity, float fraction)
    {
        if (velocity.LengthSquared() <= MIN_SPEED_SQUARED)
        {
            return;
        }

        var target = Transform.AngleToQuaternion(AngleOf(velocity));
        transform.Rotation = Quaternion.Lerp(transform.Rotation, target, Math.Clamp(fraction, 0f, 1f));
    }

    /// <summary>The direction's angle about z, in degrees.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
}
