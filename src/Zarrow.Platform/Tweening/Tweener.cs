using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// One tween's timing: start delay, duration, loops, easing, clock, callbacks, and whether it runs on its own
/// or inside a sequence. Subclasses say what one point of the timeline looks like. Instances are pooled by the
/// manager; <see cref="Generation"/> changes on every reuse so old handles go stale.
/// </summary>
internal abstract class Tweener
{
    /// <summary>Slack on time comparisons, so sixty frames of 1/60 s reach one second.</summary>
    public const double TimeTolerance = 1e-6;

    private double elapsed;
    private object? target;

    public int Generation { get; private set; }

    public TweenManager Manager { get; private set; } = null!;

    /// <summary>What the tween animates or belongs to; a scene object is stored as its transform.</summary>
    public object? Target
    {
        get => target;
        set
        {
            if (ReferenceEquals(target, value))
            {
                return;
            }

            Manager.Untrack(this, target);
            target = value;
            Manager.Track(this, value);
        }
    }

    /// <summary>Where the tween sits among the manager's tweens on its target.</summary>
    public int TargetSlot { get; set; }

    /// <summary>The sequence that drives this tween, or null when the manager does.</summary>
    public SequenceTweener? Parent { get; set; }

    public float Delay { get; set; }

    /// <summary>Length of one loop.</summary>
    public float Duration { get; set; }

    /// <summary>Number of loops; negative loops forever.</summary>
    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public bool RealTime { get; set; }

    public Action? StartCallback { get; set; }

    public Action? UpdateCallback { get; set; }

    public Action? CompleteCallback { get; set; }

    public Action? KillCallback { get; set; }

    /// <summary>The start delay is over and the start values are taken.</summary>
    public bool Started { get; private set; }

    /// <summary>Completed or killed; it changes nothing any more.</summary>
    public bool Finished { get; private set; }

    public bool InPool { get; private set; }

    /// <summary>Time has been added to it, so it can no longer join a sequence.</summary>
    public bool HasAdvanced => Started || elapsed > 0;

    public bool IsEndless => Loops < 0 && Duration > 0f;

    /// <summary>Length of all loops, without the start delay.</summary>
    public double TotalDuration => IsEndless ? double.PositiveInfinity : (double)Duration * Math.Max(Loops, 1);

    public SceneObject? OwnerObject => Target switch
    {
        Transform transform => transform.SceneObject,
        Component component => component.SceneObject,
        _ => null,
    };

    public bool IsTargetDestroyed => Target switch
    {
        Transform transform => transform.SceneObject.IsDestroyed,
        Component component => component.IsDestroyed,
        _ => false,
    };

    /// <summary>A scene object and its transform are one target.</summary>
    public static object? NormalizeTarget(object? target) => target is SceneObject sceneObject ? sceneObject.Transform : target;

    public void Activate(TweenManager manager)
    {
        Manager = manager;
        InPool = false;
    }

    /// <summary>Clears everything for reuse; handles to the old run go stale.</summary>
    public void Recycle()
    {
        Generation++;
        InPool = true;
        elapsed = 0;
        Target = null;
        Parent = null;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        RealTime = false;
        StartCallback = null;
        UpdateCallback = null;
        CompleteCallback = null;
        KillCallback = null;
        Started = false;
        Finished = false;
        Clear();
    }

    /// <summary>True when the tween, or for a sequence one of its items, animates or belongs to the target.</summary>
    public virtual bool IsOn(object target) => ReferenceEquals(Target, target);

    /// <summary>One frame on the tween's own clock, for a tween the manager drives. A frame in which the clock
    /// stands still changes nothing.</summary>
    public void Advance(float delta)
    {
        if (Finished)
        {
            return;
        }

        if (IsTargetDestroyed)
        {
            FinishSilently();
            return;
        }

        if (!(delta > 0f))
        {
            return;
        }

        elapsed += delta;
        if (!Started)
        {
            if (elapsed + TimeTolerance < Delay)
            {
                return;
            }

            Begin();
            if (Finished)
            {
                return;
            }
        }

        var time = elapsed - Delay;
        var total = TotalDuration;
        var done = time + TimeTolerance >= total;
        RenderSafely(done ? total : time);
        if (Finished)
        {
            return;
        }

        Manager.Invoke(UpdateCallback, this, "a tween's update callback");
        if (done)
        {
            Finish(completed: true);
        }
    }

    /// <summary>Ends the tween where it stands, or at its end value with its completion callback.</summary>
    public void Kill(bool complete)
    {
        if (Finished)
        {
            return;
        }

        if (Parent is not null)
        {
            Manager.Warn("A tween inside a sequence is controlled by its sequence; kill or complete the sequence instead.");
            return;
        }

        if (!complete)
        {
            Finish(completed: false);
            return;
        }

        if (!Started)
        {
            Begin();
            if (Finished)
            {
                return;
            }
        }

        RenderSafely(EndTime());
        if (!Finished)
        {
            Finish(completed: true);
        }
    }

    /// <summary>Takes the start values and runs the start callback.</summary>
    public void Begin()
    {
        Started = true;
        try
        {
            Capture();
        }
        catch (Exception exception)
        {
            Manager.Report(exception, this, "a tween's start value");
            Finish(completed: false);
            return;
        }

        Manager.Invoke(StartCallback, this, "a tween's start callback");
    }

    /// <summary>Shows the point <paramref name="time"/> seconds after the start; a throwing setter kills the tween.</summary>
    public void RenderSafely(double time)
    {
        try
        {
            Render(time);
        }
        catch (Exception exception)
        {
            Manager.Report(exception, this, "a tween's value");
            Finish(completed: false);
        }
    }

    public void Finish(bool completed)
    {
        if (Finished)
        {
            return;
        }

        Finished = true;
        EndItems(silently: false);
        if (completed)
        {
            Manager.Invoke(CompleteCallback, this, "a tween's completion callback");
        }

        Manager.Invoke(KillCallback, this, "a tween's kill callback");
    }

    /// <summary>Ends without any callback: its target is gone, so there is nothing left to call back.</summary>
    public void FinishSilently()
    {
        if (Finished)
        {
            return;
        }

        Finished = true;
        EndItems(silently: true);
    }

    protected virtual void Capture()
    {
    }

    /// <summary>Shows the point <paramref name="time"/> seconds after the start, within [0, total duration].</summary>
    protected abstract void Render(double time);

    protected virtual void Clear()
    {
    }

    protected virtual void EndItems(bool silently)
    {
    }

    /// <summary>
    /// Progress within the loop that <paramref name="time"/> falls in, already turned around on the backward
    /// loops of a yoyo. The exact end of a loop belongs to that loop, so it shows the loop's end value.
    /// </summary>
    protected float LoopProgress(double time, out long loop)
    {
        if (Duration <= 0f)
        {
            loop = Math.Max(Loops, 1) - 1;
            return IsBackward(loop) ? 0f : 1f;
        }

        loop = time <= 0 ? 0 : (long)Math.Ceiling(time / Duration) - 1;
        if (Loops > 0 && loop > Loops - 1)
        {
            loop = Loops - 1;
        }

        var within = Math.Clamp((time - loop * (double)Duration) / Duration, 0.0, 1.0);
        return (float)(IsBackward(loop) ? 1.0 - within : within);
    }

    protected bool IsBackward(long loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    // An endless tween completes at the end of the next loop that plays forward.
    private double EndTime()
    {
        if (!IsEndless)
        {
            return TotalDuration;
        }

        var time = Math.Max(0, elapsed - Delay);
        var loop = time <= 0 ? 0 : (long)Math.Ceiling(time / Duration) - 1;
        if (IsBackward(loop))
        {
            loop++;
        }

        return (loop + 1) * (double)Duration;
    }
}
