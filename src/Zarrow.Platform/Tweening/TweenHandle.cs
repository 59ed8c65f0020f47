namespace Zarrow.Platform.Tweening;

/// <summary>
/// Refers to one run of a tween. Settings return the same handle so they chain. The handle carries a generation
/// number: once its tween has ended, every call on it does nothing, even after the tween object was reused.
/// The default handle refers to no tween.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tweener? tweener;
    private readonly int generation;

    internal TweenHandle(Tweener tweener)
    {
        this.tweener = tweener;
        generation = tweener.Generation;
    }

    /// <summary>True from creation until the tween completes or is killed.</summary>
    public bool IsActive => Live is not null;

    /// <summary>True while active and past its start delay.</summary>
    public bool IsPlaying => Live is { Started: true };

    /// <summary>What the tween animates or belongs to; a scene object reads as its transform.</summary>
    public object? Target => Live?.Target;

    internal Tweener? Live => tweener is not null && tweener.Generation == generation && !tweener.Finished ? tweener : null;

    /// <summary>The easing curve (ease-out quadratic unless set; linear for sequences).</summary>
    public TweenHandle SetEase(Ease ease) => With(static (t, value) => t.Ease = value, ease);

    /// <summary>Waits this long on the tween's clock before it takes its start values and starts.</summary>
    public TweenHandle SetDelay(float seconds) => With(static (t, value) => t.Delay = TweenMath.Seconds(value), seconds);

    /// <summary>Plays <paramref name="loops"/> times (−1: forever), each loop restarting or going back the way it came.</summary>
    public TweenHandle SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        if (Live is { } t)
        {
            t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            t.LoopType = loopType;
        }

        return this;
    }

    /// <summary>Real time goes on while the game is paused; game time (the default) stands still with it.
    /// Inside a sequence the sequence's clock counts.</summary>
    public TweenHandle SetUpdate(bool realTime) => With(static (t, value) => t.RealTime = value, realTime);

    /// <summary>Files the tween under another target for kills, queries and the destroyed-target check.</summary>
    public TweenHandle SetTarget(object? target) => With(static (t, value) => t.Target = Tweener.NormalizeTarget(value), target);

    /// <summary>Runs once, when the start delay is over, right after the start values are taken.</summary>
    public TweenHandle OnStart(Action? callback) => With(static (t, value) => t.StartCallback = value, callback);

    /// <summary>Runs every frame the tween advances, after its value is set.</summary>
    public TweenHandle OnUpdate(Action? callback) => With(static (t, value) => t.UpdateCallback = value, callback);

    /// <summary>Runs when the tween reaches its end, or is completed or killed with completion.</summary>
    public TweenHandle OnComplete(Action? callback) => With(static (t, value) => t.CompleteCallback = value, callback);

    /// <summary>Runs once when the tween ends for any reason, after its completion callback, unless its target
    /// was destroyed.</summary>
    public TweenHandle OnKill(Action? callback) => With(static (t, value) => t.KillCallback = value, callback);

    /// <summary>Ends the tween where it stands, or with <paramref name="complete"/> at its end value with its
    /// completion callback. Does nothing on an ended tween or on one inside a sequence.</summary>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Jumps to the end value and runs the completion callback.</summary>
    public void Complete() => Kill(complete: true);

    private TweenHandle With<T>(Action<Tweener, T> set, T value)
    {
        if (Live is { } t)
        {
            set(t, value);
        }

        return this;
    }
}
