using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Jumps a transform to a world position: the straight line follows the easing, and the height adds one
/// parabolic hop per jump on top of it, each reaching the jump height at its middle and touching down exactly.
/// </summary>
internal sealed class JumpTweener : EasedTweener
{
    private Transform? transform;
    private Vector3 end;
    private float height;
    private int jumps;
    private Vector3 from;

    public void Setup(Transform target, Vector3 endPosition, float jumpHeight, int jumpCount)
    {
        transform = target;
        end = endPosition;
        height = float.IsFinite(jumpHeight) ? jumpHeight : 0f;
        jumps = Math.Max(1, jumpCount);
    }

    protected override void Capture() => from = transform!.Position;

    protected override void Apply(float progress)
    {
        var position = TweenMath.Lerp(from, end, progress);
        var hops = progress * jumps;
        var withinHop = hops - MathF.Floor(hops);
        position.Y += height * 4f * withinHop * (1f - withinHop);
        transform!.Position = position;
    }

    protected override void Clear()
    {
        transform = null;
        end = default;
        from = default;
    }
}
