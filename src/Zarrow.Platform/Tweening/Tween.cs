using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Starts and queries tweens of the current runtime. A value tween reads its start value when it starts (after
/// its delay) and calls its setter every frame; when the setter is a method of a component, that component is
/// its target. Shape tweens of transforms, colours, alphas and fills are extension methods on those types.
/// </summary>
public static class Tween
{
    private static TweenManager Manager => Runtime.Current.Tweens;

    public static TweenHandle To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Manager.To(getter, setter, end, duration, TweenMath.Lerp);

    /// <summary>Tweens a whole number, rounded to the nearest (ties to even) every frame.</summary>
    public static TweenHandle To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Manager.To(getter, setter, end, duration, TweenMath.Lerp);

    public static TweenHandle To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Manager.To(getter, setter, end, duration, TweenMath.Lerp);

    public static TweenHandle To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Manager.To(getter, setter, end, duration, TweenMath.Lerp);

    public static TweenHandle To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Manager.To(getter, setter, end, duration, TweenMath.Lerp);

    /// <summary>An empty sequence, linear, to be filled before its first frame.</summary>
    public static SequenceHandle Sequence() => Manager.Sequence();

    /// <summary>
    /// Calls back after <paramref name="delay"/> seconds of game time, or of real time (going on while the game is
    /// paused) with <paramref name="realTime"/>, at the tween step of the frame. When the callback is a method of a
    /// component, the call belongs to it and is dropped if that is destroyed.
    /// </summary>
    public static TweenHandle DelayedCall(float delay, Action callback, bool realTime = false) =>
        Manager.DelayedCall(delay, callback, realTime);

    /// <inheritdoc cref="TweenManager.Kill"/>
    public static int Kill(object? target, bool complete = false) => Manager.Kill(target, complete);

    /// <inheritdoc cref="TweenManager.IsTweening"/>
    public static bool IsTweening(object? target) => Manager.IsTweening(target);

    /// <inheritdoc cref="TweenManager.KillAll"/>
    public static int KillAll(bool complete = false) => Manager.KillAll(complete);
}
