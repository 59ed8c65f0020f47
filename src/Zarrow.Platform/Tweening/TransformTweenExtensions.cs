using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Tweens of a transform; the transform is their target. Each takes its start value when it starts (after its
/// delay). Angles are degrees about z; of Euler angles only z counts, the world being flat.
/// </summary>
public static class TransformTweenExtensions
{
    private static TweenManager Manager => Runtime.Current.Tweens;

    /// <summary>Moves to a world position.</summary>
    public static TweenHandle TweenMove(this Transform transform, Vector3 end, float duration) =>
        Manager.TransformTo(transform, TransformChannel.Position, end, duration);

    /// <summary>Moves to a position relative to the parent.</summary>
    public static TweenHandle TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Manager.TransformTo(transform, TransformChannel.LocalPosition, end, duration);

    /// <summary>Moves the world x only; y and z stay free for anything else moving them.</summary>
    public static TweenHandle TweenMoveX(this Transform transform, float x, float duration) =>
        Manager.TransformTo(transform, TransformChannel.PositionX, new Vector3(x, 0f, 0f), duration);

    /// <summary>Moves the world y only; x and z stay free for anything else moving them.</summary>
    public static TweenHandle TweenMoveY(this Transform transform, float y, float duration) =>
        Manager.TransformTo(transform, TransformChannel.PositionY, new Vector3(y, 0f, 0f), duration);

    /// <summary>Turns to world Euler angles the shorter way round.</summary>
    public static TweenHandle TweenRotate(this Transform transform, Vector3 eulerAngles, float duration) =>
        Manager.TransformTo(transform, TransformChannel.Angle, new Vector3(eulerAngles.Z, 0f, 0f), duration);

    /// <summary>Turns to a stored world rotation the shorter way round.</summary>
    public static TweenHandle TweenRotate(this Transform transform, Quaternion rotation, float duration) =>
        Manager.TransformTo(transform, TransformChannel.Angle, new Vector3(Transform.QuaternionToAngle(rotation), 0f, 0f), duration);

    /// <summary>Turns to local Euler angles the shorter way round.</summary>
    public static TweenHandle TweenLocalRotate(this Transform transform, Vector3 eulerAngles, float duration) =>
        Manager.TransformTo(transform, TransformChannel.LocalAngle, new Vector3(eulerAngles.Z, 0f, 0f), duration);

    /// <summary>
    /// Adds <paramref name="degrees"/> to the local angle, as far as given (several turns if asked). It adds its
    /// change every frame, so turns that overlap on one transform add up.
    /// </summary>
    public static TweenHandle TweenLocalRotateBy(this Transform transform, float degrees, float duration) =>
        Manager.TransformTo(transform, TransformChannel.LocalAngleBy, new Vector3(degrees, 0f, 0f), duration);

    /// <summary>Scales the local scale to <paramref name="end"/>.</summary>
    public static TweenHandle TweenScale(this Transform transform, Vector3 end, float duration) =>
        Manager.TransformTo(transform, TransformChannel.LocalScale, end, duration);

    /// <summary>Scales the local scale to <paramref name="end"/> in all three axes.</summary>
    public static TweenHandle TweenScale(this Transform transform, float end, float duration) =>
        Manager.TransformTo(transform, TransformChannel.LocalScale, new Vector3(end), duration);

    /// <summary>
    /// Punches the local scale by <paramref name="punch"/> and lets it swing <paramref name="oscillations"/> times
    /// back to where it started, exactly. <paramref name="elasticity"/> (0..1) is how far the swings go past the
    /// start scale, as a share of the punch.
    /// </summary>
    public static TweenHandle TweenPunchScale(this Transform transform, Vector3 punch, float duration, int oscillations = 10, float elasticity = 1f) =>
        Manager.PunchScale(transform, punch, duration, oscillations, elasticity);

    /// <summary>
    /// Jumps to a world position in <paramref name="jumps"/> hops of <paramref name="height"/> above the straight
    /// line, landing exactly on <paramref name="end"/>.
    /// </summary>
    public static TweenHandle TweenJump(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Manager.Jump(transform, end, height, jumps, duration);
}
