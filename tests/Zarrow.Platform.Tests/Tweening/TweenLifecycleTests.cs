/*
 * Covers how a tween lives and ends: kills, completion, delays, pausing, destroyed targets,
 * failing callbacks and handles that outlive their tween. Each test steps its own TweenWorld by
 * whole frames, then reads the tween's handle, the value it drives, the callbacks that ran or the
 * runtime's log. Tweens are reached either through their handle or through static calls that look
 * them up by target, and the two routes must agree. Several tests step well past the natural end,
 * so that a tween which should have stopped would show itself.
 */
using System.Numerics;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class TweenLifecycleTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Linear growth from 1 to 3 stands at 2 after 30 of 60 frames. A plain kill leaves it there
    /// and raises the kill callback alone; a kill with complete jumps to 3 and raises completion
    /// before the kill.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, "killed")]
    [InlineData(true, 3f, "completed killed")]
    public void Kill_StopsWhereItStandsAndKillWithCompleteJumpsToTheEnd(bool complete, float scaleAfter, string callbacks)
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var calls = new List<string>();

        var grow = box.TweenScale(3f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => calls.Add("completed"))
            .OnKill(() => calls.Add("killed"));
        world.Step(30);
        grow.Kill(complete);
        // The steps after the kill would carry a surviving tween on to 3 and raise its completion.
        world.Step(40);

        Assert.Equal(scaleAfter, box.LocalScale.X, Tolerance);
        Assert.Equal(callbacks, string.Join(' ', calls));
        Assert.False(grow.IsActive);
    }

    [Fact]
    public void CompletingATweenStillInItsDelay_StartsItAndEndsIt()
    {
        using var world = new TweenWorld();
        var value = 1f;
        var calls = new List<string>();

        var tween = Tween.To(() => value, v => value = v, 5f, 1f).SetDelay(2f)
            .OnStart(() => calls.Add("started"))
            .OnComplete(() => calls.Add("completed"));
        // Ten frames are well inside the delay of two seconds, so the tween is active but not yet
        // playing.
        world.Step(10);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        // Nothing is stepped after this: the end value and both callbacks must arrive within the
        // call itself, with the start callback still raised, and first.
        tween.Complete();

        Assert.Equal(5f, value);
        Assert.Equal(new[] { "started", "completed" }, calls);
    }

    [Fact]
    public void KillByTarget_KillsEveryTweenOnItAndCountsThem()
    {
        using var world = new TweenWorld();
        var counter = world.Create("Counter");
        var other = world.Create("Other");
        counter.Transform.TweenPunchScale(new Vector3(0.2f), 1f, 6, 0.5f);
        counter.Transform.TweenMoveY(1f, 1f);
        var untouched = other.Transform.TweenMoveY(1f, 1f);
        world.Step(10);

        Assert.True(Tween.IsTweening(counter.Transform));
        // The kill is given the scene object although both tweens target its transform. The count
        // is of tweens ended by this call, so the repeat below returns 0.
        Assert.Equal(2, Tween.Kill(counter));
        Assert.False(Tween.IsTweening(counter));
        Assert.True(untouched.IsActive);
        Assert.Equal(0, Tween.Kill(counter));
    }

    [Fact]
    public void KillByTargetWithComplete_LeavesTheEndValues()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        box.TweenMove(new Vector3(1f, 2f, 0f), 1f);
        box.TweenScale(2f, 1f);
        world.Step(5);

        Tween.Kill(box, complete: true);

        // Only 5 of 60 frames have run, so these values can come from the completing kill alone.
        Assert.Equal(new Vector3(1f, 2f, 0f), box.Position);
        Assert.Equal(new Vector3(2f), box.LocalScale);
    }

    [Fact]
    public void ATweenWaitingOutItsDelay_CountsAsTweening()
    {
        using var world = new TweenWorld();
        var box = world.Create();
        var tween = box.Transform.TweenMoveX(1f, 1f).SetDelay(1f);

        world.Step(10);

        Assert.True(Tween.IsTweening(box));
        Assert.True(tween.IsActive);
        // A delayed tween is active but not playing, so IsPlaying cannot stand in for a check that
        // a target still has tweens.
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void KillAll_EndsEveryTween()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var loose = 0f;
        box.TweenMoveX(1f, 1f);
        Tween.To(() => loose, v => loose = v, 1f, 1f);
        Tween.Sequence().Append(box.TweenScale(2f, 1f));
        world.Step();

        // The move, the tween without a target and the sequence make three; the scale inside the
        // sequence is not counted on its own.
        Assert.Equal(3, Tween.KillAll());
        Assert.False(Tween.IsTweening(box));
    }

    [Fact]
    public void RealTimeTweens_GoOnWhileTheGameIsPausedAndGameTimeOnesStandStill()
    {
        using var world = new TweenWorld();
        var progress = 0f;
        var box = world.Create().Transform;
        world.Runtime.Time.TimeScale = 0f;

        Tween.To(() => progress, v => progress = v, 1f, 0.5f).SetUpdate(realTime: true).SetEase(Ease.Linear);
        // The delay runs on game time too: with the time scale at 0 this tween does not even get
        // past its 0.1 s.
        var frozen = box.TweenMoveX(1f, 0.5f).SetDelay(0.1f);
        world.Step(15);

        Assert.Equal(0.5f, progress, Tolerance);
        Assert.Equal(0f, box.Position.X);
        Assert.False(frozen.IsPlaying);

        world.Runtime.Time.TimeScale = 1f;
        // The delay takes 6 frames and the move 30, so 37 frames at normal speed see it to its
        // end. Nothing from the paused frames may count towards it.
        world.Step(37);
        Assert.Equal(1f, progress);
        Assert.Equal(1f, box.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhilePaused_OnlyARealTimeDelayedCallFires(bool realTime)
    {
        using var world = new TweenWorld();
        world.Runtime.Time.TimeScale = 0f;
        var fired = false;

        Tween.DelayedCall(4f, () => fired = true, realTime);
        world.StepSeconds(3.9f);
        Assert.False(fired);
        // This brings the real time to 4.1 s, past the 4 s delay, so the real-time call has fired
        // and the game-time one has not begun to count.
        world.StepSeconds(0.2f);
        Assert.Equal(realTime, fired);

        world.Runtime.Time.TimeScale = 1f;
        world.StepSeconds(4f);
        Assert.True(fired);
    }

    [Fact]
    public void DelayedCall_FiresOnceAtItsTime()
    {
        using var world = new TweenWorld();
        var counter = world.Create("Counter").AddComponent<TweenWorld.Counter>();

        var call = Tween.DelayedCall(0.5f, counter.Call, realTime: true);
        // A call made from a component's method takes that component as its target, which is what
        // lets it be found or dropped along with it.
        Assert.Same(counter, call.Target);
        // Half a second is 30 frames: nothing may happen on the 29th, and the call must come on
        // the next.
        world.Step(29);
        Assert.Equal(0, counter.Calls);
        world.Step();
        Assert.Equal(1, counter.Calls);
        world.Step(60);

        Assert.Equal(1, counter.Calls);
        Assert.False(call.IsActive);
    }

    [Fact]
    public void ATweenOnADestroyedTarget_EndsSilently()
    {
        using var world = new TweenWorld();
        var enemy = world.Create("Enemy");
        var calls = 0;
        // The three callbacks share one counter, so the check at the end allows just one call
        // after the destruction. That leaves room for the kill callback, but not for a further
        // update or a completion as well.
        var tween = enemy.Transform.TweenScale(2f, 1f).OnComplete(() => calls++).OnKill(() => calls++).OnUpdate(() => calls++);
        world.Step(10);
        var updatesBefore = calls;

        SceneObject.Destroy(enemy);
        world.Step(70);

        Assert.False(tween.IsActive);
        Assert.False(Tween.IsTweening(enemy));
        Assert.Equal(updatesBefore + 1, calls);
        Assert.Equal(0, world.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void DelayedCallOfADestroyedComponent_IsDropped()
    {
        using var world = new TweenWorld();
        var holder = world.Create("Holder");
        var counter = holder.AddComponent<TweenWorld.Counter>();

        Tween.DelayedCall(0.2f, counter.Call);
        // Destroying the holder takes its component with it before the 12 frames of delay have
        // passed, so the call must not be made on it.
        SceneObject.Destroy(holder);
        world.Step(30);

        Assert.Equal(0, counter.Calls);
    }

    [Fact]
    public void DeactivatingTheTarget_DoesNotStopItsTween()
    {
        using var world = new TweenWorld();
        var chunk = world.Create("Chunk");
        var completed = false;

        chunk.Transform.TweenLocalMove(new Vector3(-0.6f, 0.48f, 0f), 0.5f).SetEase(Ease.InExpo).OnComplete(() => completed = true);
        world.Step(5);
        chunk.SetActive(false);
        // Together with the 5 frames before, this passes the tween's 30 frames, all but the first
        // few with the object inactive.
        world.Step(30);

        Assert.True(completed);
        Assert.Equal(new Vector3(-0.6f, 0.48f, 0f), chunk.Transform.LocalPosition);
    }

    [Fact]
    public void AThrowingCallback_IsLoggedWithItsObjectAndTheTweenGoesOn()
    {
        using var world = new TweenWorld();
        var box = world.Create("Crate").Transform;
        var completed = false;

        box.TweenMoveX(2f, 0.25f)
            .OnStart(() => throw new InvalidOperationException("start broke"))
            .OnComplete(() => completed = true);
        world.Step(20);

        Assert.True(completed);
        Assert.Equal(2f, box.Position.X);
        // Exactly one error, carrying both the exception's message and the name of the object the
        // tween belongs to, so that the log leads back to its source.
        var error = Assert.Single(world.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("start broke", error);
        Assert.Contains("'Crate'", error);
    }

    [Fact]
    public void AThrowingSetter_EndsTheTweenAndIsLoggedOnce()
    {
        using var world = new TweenWorld();
        var killed = false;

        var tween = Tween.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f)
            .OnKill(() => killed = true);
        world.Step(10);

        Assert.False(tween.IsActive);
        Assert.True(killed);
        // A throwing setter ends the tween, unlike a throwing callback. If the tween went on, ten
        // frames would log the error again and again.
        Assert.Equal(1, world.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void ATweenMadeInACallback_StartsAdvancingInTheNextFrame()
    {
        using var world = new TweenWorld();
        var updates = new List<long>();

        // The call fires in frame 1 and makes the inner tween while tweens are being advanced.
        // That tween must wait for frame 2, so no update is seen after the first step.
        Tween.DelayedCall(0f, () =>
            Tween.To(() => 0f, _ => updates.Add(world.Runtime.Time.FrameCount), 1f, 1f));
        world.Step();
        Assert.Empty(updates);
        world.Step(2);

        Assert.Equal(new[] { 2L, 3L }, updates);
    }

    [Fact]
    public void ATweenMadeBeforeTheFrame_AdvancesByThatFramesDelta()
    {
        using var world = new TweenWorld();
        var value = 0f;

        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        world.Step();

        // The first frame already counts in full: a linear tween from 0 to 1 over one second
        // stands at 1/60 after it.
        Assert.Equal(TweenWorld.Frame, value, 1e-6f);
    }

    [Fact]
    public void KillingATweenInsideItsOwnUpdate_IsSafe()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var updates = 0;
        var completed = false;
        // Assigned before the tween is made because the callback captures the variable; by the
        // time the callback runs it holds the real handle.
        TweenHandle move = default;

        move = box.TweenMoveX(1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() =>
            {
                updates++;
                if (updates == 3)
                {
                    move.Kill();
                }
            })
            .OnComplete(() => completed = true);
        world.Step(10);

        Assert.Equal(3, updates);
        Assert.False(completed);
        // The value is written before the update callback runs, so the kill in the third update
        // leaves the box at 3/60 and not at 2/60.
        Assert.Equal(3f / 60f, box.Position.X, Tolerance);
        Assert.Equal(0, world.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void AStaleHandle_DoesNothingToTheTweenThatReusedItsSlot()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;

        var first = box.TweenMoveX(1f, 0.1f);
        world.Step(10);
        Assert.False(first.IsActive);
        world.Step(2);

        var second = box.TweenMoveX(5f, 1f).SetEase(Ease.Linear);
        first.Kill();
        // If the old handle still reached a live tween, the endless loops and the delay would keep
        // the second one from ending in 61 frames, and its completion would log an error.
        first.SetLoops(-1).SetDelay(3f).OnComplete(() => throw new InvalidOperationException("stale"));
        world.Step(61);

        Assert.False(second.IsActive);
        Assert.Equal(5f, box.Position.X);
        Assert.Equal(0, world.Runtime.Log.ErrorCount);
        Assert.False(first.IsActive);
    }

    [Fact]
    public void TheDefaultHandle_RefersToNothing()
    {
        using var world = new TweenWorld();
        TweenHandle none = default;

        // Calls on an empty handle must pass quietly, so code can hold a handle field that has not
        // been set yet and kill it without a check.
        none.Kill(complete: true);
        none.SetEase(Ease.InBack);

        Assert.False(none.IsActive);
        Assert.Null(none.Target);
    }

    [Fact]
    public void RunningTweens_AllocateNothingPerFrame()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var value = 0f;
        box.TweenMove(new Vector3(5f, 5f, 0f), 10f);
        box.TweenLocalRotateBy(720f, 10f).SetLoops(-1, LoopType.Yoyo);
        box.TweenPunchScale(new Vector3(0.2f), 10f, 6, 0.5f);
        Tween.To(() => value, v => value = v, 1f, 10f).SetUpdate(realTime: true);
        Tween.Sequence().Append(box.TweenJump(Vector3.Zero, 1f, 3, 5f)).AppendInterval(1f).SetLoops(-1);
        // Warms up first, so that one-time allocations at the start of the tweens stay out of the
        // measurement.
        world.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The 150 frames in total last 2.5 s, less than any duration here, so the measurement
        // covers steady running and no tween ends or loops within it.
        world.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
