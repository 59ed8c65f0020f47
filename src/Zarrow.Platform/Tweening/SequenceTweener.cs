using System.Diagnostics.CodeAnalysis;

namespace Zarrow.Platform.Tweening;

/// <summary>
/// A timeline of tweens and callbacks, played as one tween. Its easing (linear unless set) bends the timeline,
/// and its loops repeat the whole timeline. Each loop is a pass: on a forward pass items start, complete and
/// call back as the playhead crosses them; a backward pass of a yoyo plays the values back without callbacks.
/// An item takes its start values the first time the playhead reaches it, so later loops repeat the same values.
/// Without a target of its own the sequence takes its first tween's, and ends silently when that is destroyed.
/// </summary>
internal sealed class SequenceTweener : Tweener
{
    private readonly List<Item> items = new();

    // Items of earlier uses of this pooled sequence, reused so that building a sequence again allocates nothing.
    private readonly Stack<Item> spareItems = new();
    private float lastAddedAt;
    private double playedTime;
    private long pass;

    /// <summary>Puts the tween after everything added so far.</summary>
    public void Append(Tweener? tween) => AddTween(tween, Duration);

    /// <summary>Starts the tween with the item added before it.</summary>
    public void Join(Tweener? tween) => AddTween(tween, lastAddedAt);

    public void Insert(float at, Tweener? tween) => AddTween(tween, TweenMath.Seconds(at));

    public void AppendInterval(float seconds)
    {
        if (CanChange())
        {
            lastAddedAt = Duration;
            Duration += TweenMath.Seconds(seconds);
        }
    }

    public void InsertCallback(float at, Action? callback)
    {
        if (callback is null)
        {
            Manager.Warn("A sequence callback was null; nothing was added.");
            return;
        }

        if (CanChange())
        {
            Add(RentItem(null, callback, TweenMath.Seconds(at)));
        }
    }

    public void AppendCallback(Action? callback) => InsertCallback(Duration, callback);

    public override bool IsOn(object target)
    {
        if (base.IsOn(target))
        {
            return true;
        }

        foreach (var item in items)
        {
            if (item.Tween is { } tween && tween.IsOn(target))
            {
                return true;
            }
        }

        return false;
    }

    protected override void Render(double time)
    {
        var progress = LoopProgress(time, out var loop);
        if (time < playedTime)
        {
            Play(Easing.Evaluate(Ease, progress) * (double)Duration, forward: false, callsBack: false);
            playedTime = time;
            return;
        }

        while (pass < loop)
        {
            Play(IsBackward(pass) ? 0 : Duration, !IsBackward(pass), callsBack: !IsBackward(pass));
            if (Finished)
            {
                return;
            }

            pass++;
            foreach (var item in items)
            {
                item.DoneInPass = false;
            }
        }

        var forward = !IsBackward(loop);
        Play(Easing.Evaluate(Ease, progress) * (double)Duration, forward, callsBack: forward);
        playedTime = time;
    }

    protected override void EndItems(bool silently)
    {
        foreach (var item in items)
        {
            if (item.Tween is not { } tween)
            {
                continue;
            }

            if (silently)
            {
                tween.FinishSilently();
            }
            else
            {
                tween.Finish(completed: false);
            }
        }
    }

    protected override void Clear()
    {
        foreach (var item in items)
        {
            if (item.Tween is { } tween)
            {
                Manager.Recycle(tween);
            }

            item.Reset(null, null, 0);
            spareItems.Push(item);
        }

        items.Clear();
        lastAddedAt = 0f;
        playedTime = 0;
        pass = 0;
    }

    private void AddTween(Tweener? tween, float at)
    {
        if (!CanChange() || !CanAdopt(tween))
        {
            return;
        }

        if (tween.Loops < 0)
        {
            Manager.Warn("An endless tween cannot be part of a sequence; it plays one loop.");
            tween.Loops = 1;
        }

        tween.Parent = this;
        Target ??= tween.Target;
        Add(RentItem(tween, null, at + tween.Delay));
        lastAddedAt = at;
    }

    private bool CanChange()
    {
        if (HasAdvanced || Finished)
        {
            Manager.Warn("A sequence cannot change once it has started or ended.");
            return false;
        }

        return true;
    }

    private bool CanAdopt([NotNullWhen(true)] Tweener? tween)
    {
        if (tween is null || tween.Finished)
        {
            Manager.Warn("Only an active tween can be added to a sequence.");
            return false;
        }

        if (tween.Parent is not null)
        {
            Manager.Warn("A tween already in a sequence cannot be added to another.");
            return false;
        }

        if (tween.HasAdvanced)
        {
            Manager.Warn("A tween that has already started cannot be added to a sequence.");
            return false;
        }

        for (Tweener? node = this; node is not null; node = node.Parent)
        {
            if (node == tween)
            {
                Manager.Warn("A sequence cannot contain itself.");
                return false;
            }
        }

        return true;
    }

    // Items stay sorted by start time (ties in the order added), so a later item takes its start values after
    // the earlier ones have shown their ends.
    private void Add(Item item)
    {
        var index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start)
        {
            index--;
        }

        items.Insert(index, item);
        var end = item.Start + (item.Tween?.TotalDuration ?? 0);
        if (end > Duration)
        {
            Duration = (float)end;
        }
    }

    private void Play(double position, bool forward, bool callsBack)
    {
        foreach (var item in items)
        {
            var local = position - item.Start;
            if (item.Tween is not { } tween)
            {
                if (callsBack && !item.DoneInPass && local + TimeTolerance >= 0)
                {
                    item.DoneInPass = true;
                    Manager.Invoke(item.Callback, this, "a sequence callback");
                }
            }
            else
            {
                PlayTween(item, tween, local, forward && callsBack);
            }

            if (Finished)
            {
                return;
            }
        }
    }

    private void PlayTween(Item item, Tweener tween, double local, bool completes)
    {
        if (tween.Finished)
        {
            return;
        }

        if (tween.IsTargetDestroyed)
        {
            tween.FinishSilently();
            return;
        }

        if (!tween.Started)
        {
            if (local + TimeTolerance < 0)
            {
                return;
            }

            tween.Begin();
            if (tween.Finished)
            {
                return;
            }
        }

        var total = tween.TotalDuration;
        var time = local + TimeTolerance >= total ? total : Math.Max(0, local);
        if (time == item.ShownTime)
        {
            return;
        }

        item.ShownTime = time;
        tween.RenderSafely(time);
        if (tween.Finished)
        {
            return;
        }

        Manager.Invoke(tween.UpdateCallback, tween, "a tween's update callback");
        if (completes && !item.DoneInPass && time >= total)
        {
            item.DoneInPass = true;
            Manager.Invoke(tween.CompleteCallback, tween, "a tween's completion callback");
        }
    }

    private Item RentItem(Tweener? tween, Action? callback, double start)
    {
        var item = spareItems.Count > 0 ? spareItems.Pop() : new Item();
        item.Reset(tween, callback, start);
        return item;
    }

    private sealed class Item
    {
        public Tweener? Tween { get; private set; }

        public Action? Callback { get; private set; }

        public double Start { get; private set; }

        /// <summary>The tween has completed, or the callback has run, in the current pass.</summary>
        public bool DoneInPass { get; set; }

        public double ShownTime { get; set; } = -1;

        public void Reset(Tweener? tween, Action? callback, double start)
        {
            Tween = tween;
            Callback = callback;
            Start = start;
            DoneInPass = false;
            ShownTime = -1;
        }
    }
}
