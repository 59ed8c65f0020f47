/*
 * Drives one channel of a transform from the value it has at the start to a requested end. Setup
 * stores the request, Capture then reads the start value and fixes the range, and Apply writes the
 * value for a given progress, so they must run in that order. Most channels write a value blended
 * between the captured ends; LocalAngleBy instead adds increments to whatever angle it finds.
 */
using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Moves, turns or scales a transform. Single numbers (one coordinate, an angle) travel in the x of the vectors.
/// Turns to an angle take the shorter way round; a turn by an angle adds its change each frame, so turns by
/// that overlap add up.
/// </summary>
internal sealed class TransformTweener : EasedTweener
{
    private Transform? transform;
    private TransformChannel channel;
    private Vector3 end;
    private Vector3 from;
    /// <summary>
    /// Differs from end only for Angle and LocalAngle, where the goal depends on the start angle
    /// read in Capture.
    /// </summary>
    private Vector3 to;
    private float appliedProgress;

    public void Setup(Transform target, TransformChannel drives, Vector3 endValue)
    {
        transform = target;
        channel = drives;
        end = endValue;
    }

    protected override void Capture()
    {
        var t = transform!;
        to = end;
        switch (channel)
        {
            case TransformChannel.Position:
                from = t.Position;
                break;
            case TransformChannel.LocalPosition:
                from = t.LocalPosition;
                break;
            case TransformChannel.PositionX:
                from = new Vector3(t.Position.X, 0f, 0f);
                break;
            case TransformChannel.PositionY:
                from = new Vector3(t.Position.Y, 0f, 0f);
                break;
            case TransformChannel.LocalScale:
                from = t.LocalScale;
                break;
            case TransformChannel.Angle:
                from = new Vector3(t.Angle, 0f, 0f);
                // Keeps the goal on the near side of the start, even outside one turn: from 350 to
                // 10 degrees gives 370, so the blend passes through 360 and not back through 180.
                to = new Vector3(from.X + TweenMath.ShortestTurn(from.X, end.X), 0f, 0f);
                break;
            case TransformChannel.LocalAngle:
                from = new Vector3(t.LocalAngle, 0f, 0f);
                to = new Vector3(from.X + TweenMath.ShortestTurn(from.X, end.X), 0f, 0f);
                break;
            case TransformChannel.LocalAngleBy:
                appliedProgress = 0f;
                break;
        }
    }

    protected override void Apply(float progress)
    {
        var t = transform!;
        switch (channel)
        {
            case TransformChannel.Position:
                t.Position = TweenMath.Lerp(from, to, progress);
                break;
            case TransformChannel.LocalPosition:
                t.LocalPosition = TweenMath.Lerp(from, to, progress);
                break;
            case TransformChannel.PositionX:
                // Rereads the position on each call, so changes others make to y and z survive.
                t.Position = t.Position with { X = TweenMath.Lerp(from.X, to.X, progress) };
                break;
            case TransformChannel.PositionY:
                // The y coordinate travels in the x of both vectors.
                t.Position = t.Position with { Y = TweenMath.Lerp(from.X, to.X, progress) };
                break;
            case TransformChannel.LocalScale:
                t.LocalScale = TweenMath.Lerp(from, to, progress);
                break;
            case TransformChannel.Angle:
                t.Angle = TweenMath.Lerp(from.X, to.X, progress);
                break;
            case TransformChannel.LocalAngle:
                t.LocalAngle = TweenMath.Lerp(from.X, to.X, progress);
                break;
            case TransformChannel.LocalAngleBy:
                // Adds only the share gained since the last call: for 90 degrees, going from 0.25
                // to 0.5 adds 22.5. When progress falls, the difference is negative and takes the
                // turn back.
                t.LocalAngle += end.X * (progress - appliedProgress);
                appliedProgress = progress;
                break;
        }
    }

    protected override void Clear()
    {
        transform = null;
        end = default;
        from = default;
        to = default;
        appliedProgress = 0f;
    }
}
