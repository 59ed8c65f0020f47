/*
 * Runs coroutines on scene objects under a headless runner and checks in which frame each step
 * happens and what ends a routine. A test starts an iterator on a Holder component, advances the
 * runner by whole frames and compares the journal, whose entries read "text@frame", so order and
 * timing are checked together. StartRoutine runs the first step inside the call itself, which is
 * why many tests clear the journal before they start stepping. xUnit builds a new instance of the
 * class for each test case, so the runner, its scene and the journal are never shared between
 * cases.
 */
using System.Collections;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tests.SceneGraph;
using Zarrow.Platform.Timing;

namespace Zarrow.Platform.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessRunner runner = new();
    private readonly List<string> journal = new();

    public void Dispose() => runner.Dispose();

    [Fact]
    public void TheFirstStep_RunsAtOnceAndEachNullWaitsOneFrame()
    {
        var owner = NewOwner("Owner");

        var handle = owner.StartRoutine(Steps("a", 3));
        // The entry exists before any frame was stepped and carries frame 0, which proves that
        // StartRoutine itself ran the code up to the first yield.
        Assert.Equal(new[] { "a0@0" }, journal);
        Assert.True(handle.IsRunning);

        runner.Step(3);

        // Three yields need three resumptions. The third one leaves the loop and writes the end
        // line, so the routine is over in frame 3 and not in frame 2, where the last numbered step
        // ran.
        Assert.Equal(new[] { "a0@0", "a1@1", "a2@2", "a end@3" }, journal);
        Assert.False(handle.IsRunning);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void DeactivatingTheObjectOrAnAncestor_StopsItsRoutinesForGood(int levelsUp)
    {
        var grandparent = runner.Scene.CreateObject("Grandparent");
        var parent = runner.Scene.CreateObject("Parent", grandparent.Transform);
        var owner = NewOwner("Owner", parent.Transform);
        var handle = owner.StartRoutine(Forever("tick"));
        runner.Step(1);

        // Picks the object to switch off: 0 is the owner's own object, 1 its parent, 2 the
        // grandparent. In the last two cases the owner is only inactive through its ancestor.
        var switchedOff = levelsUp switch
        {
            0 => owner.SceneObject,
            1 => parent,
            _ => grandparent,
        };
        // Switching off and on again with no frame in between shows that the routine is dropped at
        // the moment of deactivation. If it were only paused, it would tick again in the steps
        // below.
        switchedOff.SetActive(false);
        switchedOff.SetActive(true);
        // Removes the ticks of frames 0 and 1, so the empty journal below speaks only about the
        // time after reactivation.
        journal.Clear();
        runner.Step(3);

        Assert.False(handle.IsRunning);
        Assert.Empty(journal);
    }

    [Fact]
    public void DeactivatingAnObject_LeavesTheRoutinesOfOtherObjectsRunning()
    {
        var stopped = NewOwner("Stopped");
        var running = NewOwner("Running");
        stopped.StartRoutine(Forever("stopped"));
        running.StartRoutine(Forever("running"));
        journal.Clear();

        stopped.SceneObject.SetActive(false);
        runner.Step(2);

        Assert.Equal(new[] { "running@1", "running@2" }, journal);
    }

    [Fact]
    public void SwitchingTheComponentOff_LeavesItsRoutinesRunning()
    {
        var owner = NewOwner("Owner");
        var handle = owner.StartRoutine(Forever("tick"));
        journal.Clear();

        // Only the component is disabled here while its object stays active. A routine depends on
        // the object's active state, so the ticks must go on.
        owner.Enabled = false;
        runner.Step(2);

        Assert.True(handle.IsRunning);
        Assert.Equal(new[] { "tick@1", "tick@2" }, journal);
    }

    [Fact]
    public void ARoutine_RunsUntilItsObjectIsRemovedAtTheEndOfTheFrame()
    {
        var owner = NewOwner("Owner");
        var handle = owner.StartRoutine(Forever("tick"));
        journal.Clear();

        // Destroy takes effect at the end of a frame. The routine therefore still ticks in frame 1
        // and is gone before frame 2, which leaves one entry from two steps.
        SceneObject.Destroy(owner.SceneObject);
        runner.Step(2);

        Assert.Equal(new[] { "tick@1" }, journal);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void StopRoutine_StopsOnlyThatRoutine()
    {
        var owner = NewOwner("Owner");
        var first = owner.StartRoutine(Forever("first"));
        var second = owner.StartRoutine(Forever("second"));
        journal.Clear();

        owner.StopRoutine(first);
        runner.Step(1);

        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
        Assert.Equal(new[] { "second@1" }, journal);
    }

    [Fact]
    public void AStaleHandle_StopsNothingAfterItsSlotIsReused()
    {
        var owner = NewOwner("Owner");
        var stale = owner.StartRoutine(Forever("old"));
        owner.StopRoutine(stale);
        var fresh = owner.StartRoutine(Forever("new"));
        // The second start takes over the Routine object that the stop had freed, yet the two
        // handles compare as unequal. A handle must therefore identify one particular run and not
        // just the object it points to.
        Assert.Same(stale.Routine, fresh.Routine);
        Assert.NotEqual(stale, fresh);
        journal.Clear();

        // Stopping through the old handle has to do nothing, or it would end the unrelated routine
        // that now lives in the same object.
        owner.StopRoutine(stale);
        runner.Step(1);

        Assert.False(stale.IsRunning);
        Assert.True(fresh.IsRunning);
        Assert.Equal(new[] { "new@1" }, journal);
    }

    [Fact]
    public void AHandleOfARoutineThatEndedByItself_GoesStaleToo()
    {
        var owner = NewOwner("Owner");
        // With a count of 0 the iterator never yields, so it writes its end line and finishes
        // inside StartRoutine. Its Routine object is already free when the next line starts
        // another one.
        var finished = owner.StartRoutine(Steps("short", 0));
        var fresh = owner.StartRoutine(Forever("long"));
        Assert.Same(finished.Routine, fresh.Routine);

        owner.StopRoutine(finished);

        Assert.True(fresh.IsRunning);
        Assert.False(default(RoutineHandle).IsRunning);
        // A default handle refers to no routine. Stopping it must simply return, and an exception
        // here would fail the test.
        owner.StopRoutine(default);
    }

    [Fact]
    public void StopAllRoutines_StopsOnlyTheRoutinesThisComponentStarted()
    {
        var owner = NewOwner("Owner");
        // The second Holder sits on the same object, so this test separates ownership by component
        // from ownership by object.
        var neighbour = owner.SceneObject.AddComponent<Holder>();
        var mine = owner.StartRoutine(Forever("mine"));
        owner.StartRoutine(Forever("mine too"));
        var theirs = neighbour.StartRoutine(Forever("theirs"));
        journal.Clear();

        owner.StopAllRoutines();
        runner.Step(1);

        Assert.False(mine.IsRunning);
        Assert.True(theirs.IsRunning);
        Assert.Equal(new[] { "theirs@1" }, journal);
    }

    [Fact]
    public void ANestedRoutine_RunsToItsEndAndTheOuterGoesOnInTheSameStep()
    {
        var owner = NewOwner("Owner");

        IEnumerator Outer()
        {
            Write("outer begins");
            // Yielding an iterator runs it as a nested routine. Its first step happens in the same
            // frame as the yield, hence inner0@0 right after the outer's first entry.
            yield return Steps("inner", 2);
            Write("outer goes on");
            yield return null;
            Write("outer ends");
        }

        owner.StartRoutine(Outer());
        runner.Step(3);

        // The inner routine ends in frame 2 and the outer continues in that same frame, so nesting
        // costs no extra frame. Only the outer's own yield of null moves its last entry to frame
        // 3.
        Assert.Equal(
            new[] { "outer begins@0", "inner0@0", "inner1@1", "inner end@2", "outer goes on@2", "outer ends@3" },
            journal);
    }

    [Fact]
    public void ARoutine_CanWaitForAnotherRoutineByItsHandle()
    {
        var owner = NewOwner("Owner");
        var other = owner.StartRoutine(Steps("other", 2));

        IEnumerator Waiter()
        {
            // Yielding a handle waits for a routine that is already running on its own, without
            // starting it again or taking over its stepping.
            yield return other;
            Write("waiter goes on");
        }

        owner.StartRoutine(Waiter());
        runner.Step(1);
        Assert.Equal(new[] { "other0@0", "other1@1" }, journal);

        runner.Step(1);
        // The waiter goes on in frame 2, the very frame in which the other routine ends, and its
        // entry comes after that routine's last one.
        Assert.Equal(new[] { "other0@0", "other1@1", "other end@2", "waiter goes on@2" }, journal);
    }

    [Theory]
    [InlineData("seconds", false)]
    [InlineData("real seconds", true)]
    [InlineData("frames", true)]
    [InlineData("null", true)]
    public void UnderTimeScaleZero_GameTimeWaitsStandStillAndTheOthersGoOn(string kind, bool resumes)
    {
        var owner = NewOwner("Owner");
        // Game time stands still at scale 0, while frames and real time keep advancing with each
        // step.
        runner.Runtime.Time.TimeScale = 0f;

        IEnumerator Waiting()
        {
            yield return MakeWait(kind);
            Write("resumed");
        }

        var handle = owner.StartRoutine(Waiting());
        // The runner makes 60 frames a second, so 30 frames cover the 0.5 seconds of the real-time
        // wait and far exceed the 3 frames of the frame wait.
        runner.Step(30);

        Assert.Equal(resumes, journal.Count == 1);
        Assert.Equal(!resumes, handle.IsRunning);

        // With the clock moving again, the game-time wait gets its 0.5 seconds and resumes now.
        // The other kinds have already finished, so the journal holds a single entry in either
        // case.
        runner.Runtime.Time.TimeScale = 1f;
        runner.Step(30);
        Assert.Single(journal);
    }

    /// <summary>
    /// The frame numbers follow from 60 frames a second. At scale 0.5 a frame adds 1/120 second of
    /// game time, so 0.5 seconds take 60 frames, and at scale 2 they take 15. Real seconds and
    /// frame counts ignore the scale.
    /// </summary>
    [Theory]
    [InlineData("seconds", 1f, 30)]
    [InlineData("seconds", 0.5f, 60)]
    [InlineData("seconds", 2f, 15)]
    [InlineData("real seconds", 1f, 30)]
    [InlineData("real seconds", 0.5f, 30)]
    [InlineData("real seconds", 2f, 30)]
    [InlineData("frames", 0.5f, 5)]
    public void AWait_ResumesInTheFrameItsTimeIsReached(string kind, float timeScale, int frames)
    {
        var owner = NewOwner("Owner");
        runner.Runtime.Time.TimeScale = timeScale;

        IEnumerator Waiting()
        {
            yield return kind == "frames" ? Wait.Frames(5) : MakeWait(kind);
            Write("resumed");
        }

        owner.StartRoutine(Waiting());
        // Stops one frame short to prove that the wait doesn't end early. The single step after it
        // proves that it doesn't end late.
        runner.Step(frames - 1);
        Assert.Empty(journal);

        runner.Step(1);
        Assert.Equal(new[] { $"resumed@{frames}" }, journal);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("zero seconds")]
    [InlineData("zero real seconds")]
    [InlineData("zero frames")]
    [InlineData("until true")]
    [InlineData("while false")]
    public void AWait_NeverResumesInTheFrameItBegan(string kind)
    {
        var owner = NewOwner("Owner");
        var started = false;
        // Starts the routine from inside a frame instead of before the first one. This is the case
        // where a wait that is already satisfied could be checked again in the frame it began. The
        // flag keeps later calls of the action from starting a second routine.
        owner.SceneObject.AddComponent(new FrameAction(() =>
        {
            if (!started)
            {
                started = true;
                owner.StartRoutine(WaitOnce(kind));
            }
        }));

        runner.Step(1);
        Assert.Equal(new[] { "before@1" }, journal);

        runner.Step(1);
        // Even waits with nothing left to wait for, such as zero seconds or a condition that is
        // already true, cost one full frame.
        Assert.Equal(new[] { "before@1", "after@2" }, journal);
    }

    [Fact]
    public void WaitUntilAndWaitWhile_CheckOncePerFrameFromTheNextFrameOn()
    {
        var owner = NewOwner("Owner");
        var gateOpen = false;
        var checks = 0;

        IEnumerator Until()
        {
            yield return Wait.Until(() =>
            {
                checks++;
                return gateOpen;
            });
            Write("until");
        }

        IEnumerator While()
        {
            yield return Wait.While(() => !gateOpen);
            Write("while");
        }

        owner.StartRoutine(Until());
        owner.StartRoutine(While());
        // Yielding the wait doesn't evaluate its condition. The first check comes with the first
        // frame after that.
        Assert.Equal(0, checks);

        runner.Step(3);
        Assert.Equal(3, checks);
        Assert.Empty(journal);

        gateOpen = true;
        // The gate opens after frame 3, so the check in frame 4 sees it and both routines resume
        // there. The second step adds no fifth check because the routine has ended.
        runner.Step(2);
        Assert.Equal(new[] { "until@4", "while@4" }, journal);
        Assert.Equal(4, checks);
    }

    [Fact]
    public void AnExceptionInARoutine_IsLoggedWithTheObjectEndsItAndTheOthersGoOn()
    {
        var broken = NewOwner("Broken Gate");
        var healthy = NewOwner("Healthy");

        IEnumerator Failing()
        {
            // Moves the throw out of StartRoutine and into frame 1, where the runner is stepping
            // the routine.
            yield return null;
            throw new InvalidOperationException("hinge snapped");
        }

        var failing = broken.StartRoutine(Failing());
        healthy.StartRoutine(Forever("healthy"));
        journal.Clear();
        runner.Step(2);

        Assert.False(failing.IsRunning);
        Assert.Equal(new[] { "healthy@1", "healthy@2" }, journal);
        // Exactly one error line must appear, and it has to carry both the object's name and the
        // exception's message. The healthy routine ticks in the same frame as the failure and in
        // the next one.
        var error = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("'Broken Gate'", error);
        Assert.Contains("hinge snapped", error);
    }

    [Fact]
    public void AnExceptionInAWaitCondition_IsLoggedAndEndsTheRoutine()
    {
        var owner = NewOwner("Watcher");

        IEnumerator Watching()
        {
            // Here the exception comes from the condition, which is called while the routine is
            // waiting, and not from the iterator's own body. Three steps still log one error,
            // since the routine ends with the first.
            yield return Wait.Until(() => throw new InvalidOperationException("blind"));
            Write("never");
        }

        var handle = owner.StartRoutine(Watching());
        runner.Step(3);

        Assert.False(handle.IsRunning);
        Assert.Empty(journal);
        Assert.Contains("'Watcher'", Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error)));
    }

    [Fact]
    public void ARoutine_CannotStartOnAnInactiveObject()
    {
        var owner = NewOwner("Sleeper");
        owner.SceneObject.SetActive(false);

        // The refused start hands back a handle that isn't running. Not even the first step is
        // executed, so the journal stays empty, and a warning names the object.
        var handle = owner.StartRoutine(Forever("tick"));
        runner.Step(2);

        Assert.False(handle.IsRunning);
        Assert.Empty(journal);
        Assert.Contains("'Sleeper'", Assert.Single(runner.Runtime.Log.Lines(LogLevel.Warning)));
    }

    [Fact]
    public void ARoutineThatStopsItself_RunsNoFurther()
    {
        var owner = NewOwner("Owner");
        var handle = default(RoutineHandle);

        IEnumerator SelfStopping()
        {
            // The iterator captures the variable, which is only assigned once StartRoutine has
            // returned. Without this yield the stop would run during that call and see the default
            // handle.
            yield return null;
            // A routine can't be interrupted in the middle of a step. It runs on to its next
            // yield, so "after stop" is still written, and it is then never resumed.
            owner.StopRoutine(handle);
            Write("after stop");
            yield return null;
            Write("never");
        }

        handle = owner.StartRoutine(SelfStopping());
        runner.Step(3);

        Assert.Equal(new[] { "after stop@1" }, journal);
        Assert.False(handle.IsRunning);
    }

    /// <summary>
    /// Turns a test case's word into the value to yield. A kind that isn't listed, "null" among
    /// them, gives null, which waits for one frame like a bare yield return null.
    /// </summary>
    private static Wait? MakeWait(string kind) => kind switch
    {
        "seconds" => Wait.Seconds(0.5f),
        "real seconds" => Wait.RealSeconds(0.5f),
        "frames" => Wait.Frames(3),
        "zero seconds" => Wait.Seconds(0f),
        "zero real seconds" => Wait.RealSeconds(0f),
        "zero frames" => Wait.Frames(0),
        "until true" => Wait.Until(() => true),
        "while false" => Wait.While(() => false),
        _ => null,
    };

    private Holder NewOwner(string name, Transform? parent = null) =>
        runner.Scene.CreateObject(name, parent).AddComponent<Holder>();

    /// <summary>
    /// Reads the frame number at the moment of the call, so a routine started before the first step
    /// records frame 0.
    /// </summary>
    private void Write(string step) => journal.Add($"{step}@{runner.Runtime.Time.FrameCount}");

    /// <summary>
    /// Yields once per count and writes its end line on the resumption after the last yield.
    /// Started in frame 0 with a count of 2, it writes in frames 0 and 1 and ends in frame 2.
    /// </summary>
    private IEnumerator Steps(string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Write($"{name}{i}");
            yield return null;
        }

        Write($"{name} end");
    }

    /// <summary>
    /// Has no exit of its own, so a handle that stops running proves that something outside ended
    /// the routine.
    /// </summary>
    private IEnumerator Forever(string name)
    {
        while (true)
        {
            Write(name);
            yield return null;
        }
    }

    private IEnumerator WaitOnce(string kind)
    {
        Write("before");
        yield return MakeWait(kind);
        Write("after");
    }

    /// <summary>
    /// Adds nothing to Component. It only gives the tests something that can own routines.
    /// </summary>
    private sealed class Holder : Component
    {
    }
}
