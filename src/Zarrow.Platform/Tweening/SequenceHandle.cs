namespace Zarrow.Platform.Tweening;

/// <summary>
/// Builds and controls a sequence: a timeline of tweens, intervals and callbacks played as one tween. Add its
/// items right after making it: once it has advanced it takes no more. An added tween belongs to the sequence.
/// Set a tween's own delay, loops and easing before adding it, since its place is worked out when it is added.
/// Converts to a <see cref="TweenHandle"/> to be stored, nested in another sequence or controlled.
/// </summary>
public readonly struct SequenceHandle
{
    private readonly TweenHandle handle;

    internal SequenceHandle(SequenceTweener sequence)
    {
        handle = new TweenHandle(sequence);
    }

    public bool IsActive => handle.IsActive;

    public bool IsPlaying => handle.IsPlaying;

    public object? Target => handle.Target;

    private SequenceTweener? Live => handle.Live as SequenceTweener;

    public static implicit operator TweenHandle(SequenceHandle sequence) => sequence.handle;

    /// <summary>Starts the tween when everything added so far has ended.</summary>
    public SequenceHandle Append(TweenHandle tween)
    {
        Live?.Append(tween.Live);
        return this;
    }

    /// <summary>Starts the tween together with the item added just before it.</summary>
    public SequenceHandle Join(TweenHandle tween)
    {
        Live?.Join(tween.Live);
        return this;
    }

    /// <summary>Starts the tween <paramref name="at"/> seconds into the sequence.</summary>
    public SequenceHandle Insert(float at, TweenHandle tween)
    {
        Live?.Insert(at, tween.Live);
        return this;
    }

    /// <summary>Adds a pause at the end.</summary>
    public SequenceHandle AppendInterval(float seconds)
    {
        Live?.AppendInterval(seconds);
        return this;
    }

    /// <summary>Calls back when everything added so far has ended.</summary>
    public SequenceHandle AppendCallback(Action callback)
    {
        Live?.AppendCallback(callback);
        return this;
    }

    /// <summary>Calls back <paramref name="at"/> seconds into the sequence.</summary>
    public SequenceHandle InsertCallback(float at, Action callback)
    {
        Live?.InsertCallback(at, callback);
        return this;
    }

    /// <summary>Bends the whole timeline; linear unless set.</summary>
    public SequenceHandle SetEase(Ease ease) => Chain(handle.SetEase(ease));

    public SequenceHandle SetDelay(float seconds) => Chain(handle.SetDelay(seconds));

    /// <summary>Repeats the whole timeline (−1: forever).</summary>
    public SequenceHandle SetLoops(int loops, LoopType loopType = LoopType.Restart) => Chain(handle.SetLoops(loops, loopType));

    public SequenceHandle SetUpdate(bool realTime) => Chain(handle.SetUpdate(realTime));

    /// <summary>Files the sequence under a target of its own (by default its first tween's), besides those of its items.</summary>
    public SequenceHandle SetTarget(object? target) => Chain(handle.SetTarget(target));

    public SequenceHandle OnStart(Action? callback) => Chain(handle.OnStart(callback));

    public SequenceHandle OnUpdate(Action? callback) => Chain(handle.OnUpdate(callback));

    public SequenceHandle OnComplete(Action? callback) => Chain(handle.OnComplete(callback));

    public SequenceHandle OnKill(Action? callback) => Chain(handle.OnKill(callback));

    public void Kill(bool complete = false) => handle.Kill(complete);

    public void Complete() => handle.Complete();

    // The settings live on the underlying tween; this keeps the sequence type for chaining.
    private SequenceHandle Chain(TweenHandle _) => this;
}
