using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// Advances every running tween once a frame, after routines and delayed calls: game-time tweens by the frame's
/// delta (so they stand still while the time scale is 0), real-time ones by the unscaled delta. Tweens made
/// during the frame's tween step start advancing in the next frame; tweens made earlier in the frame advance in
/// this one. A tween whose target is destroyed ends without callbacks; deactivating the target does not stop it.
/// Finished tweens are pooled and reused.
/// </summary>
public sealed class TweenManager
{
    private static readonly Func<object, Color> ReadColor = static target => ((IColored)target).Color;
    private static readonly Action<object, Color> WriteColor = static (target, value) => ((IColored)target).Color = value;
    private static readonly Func<object, float> ReadAlpha = static target => ((IColored)target).Color.A;
    private static readonly Action<object, float> WriteAlpha = static (target, value) =>
    {
        var colored = (IColored)target;
        colored.Color = colored.Color.WithAlpha(value);
    };

    private readonly Runtime runtime;
    private readonly List<Tweener> running = new();
    private readonly List<Tweener> added = new();
    private readonly List<Tweener> retired = new();
    private readonly Dictionary<Type, Stack<Tweener>> pools = new();
    private readonly Dictionary<object, List<Tweener>> byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Tweener>> spareTargetLists = new();

    internal TweenManager(Runtime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>
    /// Kills every tween on the target (a scene object and its transform count as one target; a sequence counts
    /// when any of its items is on it), where it stands or, with <paramref name="complete"/>, at its end value
    /// with its completion callback. Returns how many tweens and sequences were killed.
    /// </summary>
    public int Kill(object? target, bool complete = false)
    {
        var key = Tweener.NormalizeTarget(target);
        return key is null ? 0 : KillWhere(key, complete);
    }

    /// <summary>True while any tween or sequence on the target is active, including one still in its start delay.</summary>
    public bool IsTweening(object? target)
    {
        var key = Tweener.NormalizeTarget(target);
        if (key is null || !byTarget.TryGetValue(key, out var tweeners))
        {
            return false;
        }

        // A tween is active while the outermost sequence it belongs to (or the tween itself) has not finished.
        foreach (var tweener in tweeners)
        {
            var root = tweener;
            while (root.Parent is { } parent)
            {
                root = parent;
            }

            if (!root.Finished)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills every tween of this runtime; returns how many.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, complete);

    internal TweenHandle To<T>(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> blend)
        where T : struct
    {
        if (getter is null || setter is null)
        {
            Warn("A value tween needs a getter and a setter; none was started.");
            return default;
        }

        var tweener = Create<ValueTweener<T>>(duration, setter.Target as Component);
        tweener.Setup(getter, setter, end, blend);
        return new TweenHandle(tweener);
    }

    internal TweenHandle TransformTo(Transform? transform, TransformChannel channel, Vector3 end, float duration)
    {
        if (!Exists(transform))
        {
            return default;
        }

        var tweener = Create<TransformTweener>(duration, transform);
        tweener.Setup(transform, channel, end);
        return new TweenHandle(tweener);
    }

    internal TweenHandle PunchScale(Transform? transform, Vector3 punch, float duration, int oscillations, float elasticity)
    {
        if (!Exists(transform))
        {
            return default;
        }

        var tweener = Create<ScalePunchTweener>(duration, transform);
        tweener.Setup(transform, punch, oscillations, elasticity);
        return new TweenHandle(tweener);
    }

    internal TweenHandle Jump(Transform? transform, Vector3 end, float height, int jumps, float duration)
    {
        if (!Exists(transform))
        {
            return default;
        }

        var tweener = Create<JumpTweener>(duration, transform);
        tweener.Setup(transform, end, height, jumps);
        return new TweenHandle(tweener);
    }

    internal TweenHandle ColorTo(IColored? colored, Color end, float duration)
    {
        if (colored is null)
        {
            Warn("A colour tween was asked for on nothing; none was started.");
            return default;
        }

        var tweener = Create<ValueTweener<Color>>(duration, colored);
        tweener.Setup(colored, ReadColor, WriteColor, end, TweenMath.Lerp);
        return new TweenHandle(tweener);
    }

    internal TweenHandle AlphaTo(IColored? colored, float alpha, float duration)
    {
        if (colored is null)
        {
            Warn("A fade was asked for on nothing; none was started.");
            return default;
        }

        var tweener = Create<ValueTweener<float>>(duration, colored);
        tweener.Setup(colored, ReadAlpha, WriteAlpha, alpha, TweenMath.Lerp);
        return new TweenHandle(tweener);
    }

    /// <summary>Tweens a float of <paramref name="target"/> through accessors shared by every such tween.</summary>
    internal TweenHandle FloatTo(object? target, Func<object, float> getter, Action<object, float> setter, float end, float duration)
    {
        if (target is null)
        {
            Warn("A tween was asked for on nothing; none was started.");
            return default;
        }

        var tweener = Create<ValueTweener<float>>(duration, target);
        tweener.Setup(target, getter, setter, end, TweenMath.Lerp);
        return new TweenHandle(tweener);
    }

    internal TweenHandle FloatTo(object? target, Func<float> getter, Action<float> setter, float end, float duration)
    {
        if (target is null)
        {
            Warn("A tween was asked for on nothing; none was started.");
            return default;
        }

        var tweener = Create<ValueTweener<float>>(duration, target);
        tweener.Setup(getter, setter, end, TweenMath.Lerp);
        return new TweenHandle(tweener);
    }

    internal SequenceHandle Sequence()
    {
        var tweener = Create<SequenceTweener>(0f, null);
        tweener.Ease = Ease.Linear;
        return new SequenceHandle(tweener);
    }

    internal TweenHandle DelayedCall(float delay, Action callback, bool realTime)
    {
        if (callback is null)
        {
            Warn("A delayed call needs something to call; none was scheduled.");
            return default;
        }

        var tweener = Create<DelayedCallTweener>(0f, callback.Target as Component);
        tweener.Delay = TweenMath.Seconds(delay);
        tweener.RealTime = realTime;
        tweener.CompleteCallback = callback;
        return new TweenHandle(tweener);
    }

    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        foreach (var tweener in added)
        {
            if (tweener.Parent is null && !tweener.InPool)
            {
                running.Add(tweener);
            }
        }

        added.Clear();

        // Retired last frame; no list holds them any more, so they can be reused.
        foreach (var tweener in retired)
        {
            Recycle(tweener);
        }

        retired.Clear();

        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tweener = running[i];
            if (tweener.Parent is null && !tweener.Finished)
            {
                tweener.Advance(tweener.RealTime ? unscaledDeltaTime : deltaTime);
            }
        }

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tweener = running[i];
            if (tweener.Parent is not null || tweener.InPool)
            {
                continue;
            }

            if (tweener.Finished)
            {
                retired.Add(tweener);
                continue;
            }

            running[kept++] = tweener;
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    internal void Recycle(Tweener tweener)
    {
        if (tweener.InPool)
        {
            return;
        }

        tweener.Recycle();
        if (!pools.TryGetValue(tweener.GetType(), out var pool))
        {
            pool = new Stack<Tweener>();
            pools.Add(tweener.GetType(), pool);
        }

        pool.Push(tweener);
    }

    /// <summary>Notes that a tween out of the pool is on the target, so <see cref="IsTweening"/> need not scan them all.</summary>
    internal void Track(Tweener tweener, object? target)
    {
        if (target is null)
        {
            return;
        }

        if (!byTarget.TryGetValue(target, out var tweeners))
        {
            tweeners = spareTargetLists.Count > 0 ? spareTargetLists.Pop() : new List<Tweener>();
            byTarget.Add(target, tweeners);
        }

        tweener.TargetSlot = tweeners.Count;
        tweeners.Add(tweener);
    }

    // The order on a target does not matter, so a removal may fill its gap with the last tween.
    internal void Untrack(Tweener tweener, object? target)
    {
        if (target is null || !byTarget.TryGetValue(target, out var tweeners))
        {
            return;
        }

        var slot = tweener.TargetSlot;
        tweeners.RemoveBySwap(slot).TargetSlot = slot;
        if (tweeners.Count == 0)
        {
            byTarget.Remove(target);
            spareTargetLists.Push(tweeners);
        }
    }

    internal void Invoke(Action? callback, Tweener tweener, string where)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Report(exception, tweener, where);
        }
    }

    internal void Report(Exception exception, Tweener tweener, string where) =>
        runtime.ReportException(exception, where, tweener.OwnerObject);

    internal void Warn(string message) => runtime.Log.Warning(message);

    private T Create<T>(float duration, object? target)
        where T : Tweener, new()
    {
        var tweener = pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : new T();
        tweener.Activate(this);
        tweener.Duration = TweenMath.Seconds(duration);
        tweener.Target = Tweener.NormalizeTarget(target);
        added.Add(tweener);
        return tweener;
    }

    private bool Exists([NotNullWhen(true)] Transform? transform)
    {
        if (transform.Exists())
        {
            return true;
        }

        Warn("A tween was asked for on a missing or destroyed transform; none was started.");
        return false;
    }

    private int KillWhere(object? target, bool complete)
    {
        var killed = KillIn(running, target, complete);
        return killed + KillIn(added, target, complete);
    }

    // Walks by index up to the count at the start: callbacks may add tweens, which are not killed by this call.
    private static int KillIn(List<Tweener> tweeners, object? target, bool complete)
    {
        var killed = 0;
        var count = tweeners.Count;
        for (var i = 0; i < count; i++)
        {
            var tweener = tweeners[i];
            if (tweener.Parent is null && !tweener.Finished && (target is null || tweener.IsOn(target)))
            {
                tweener.Kill(complete);
                killed++;
            }
        }

        return killed;
    }
}
