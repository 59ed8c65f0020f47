/*
 * Checks calls that a component schedules by method name: when they fire, what cancels them, and
 * what a missing method or an exception leads to. The tests schedule calls on a Bell, step a
 * headless runner by whole frames and read Bell.Calls, whose entries end in the frame number. A
 * step is 1/60 s of game time at normal time scale, so a delay of 0.1 s is due on frame 6 and one
 * of 0.5 s on frame 30.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tests.SceneGraph;

namespace Zarrow.Platform.Tests.Timing;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessRunner runner = new();
    private readonly Bell bell;

    public DelayedCallTests()
    {
        // The object's name matters: the error tests look for 'Bell Tower' in the log.
        bell = runner.Scene.CreateObject("Bell Tower").AddComponent<Bell>();
    }

    public void Dispose() => runner.Dispose();

    [Fact]
    public void Invoke_CallsTheMethodOnceWhenTheDelayHasPassedInGameTime()
    {
        bell.Invoke(nameof(Bell.Ring), 0.5f);
        Assert.True(bell.IsInvoking(nameof(Bell.Ring)));

        // 29 frames make about 0.483 s, just short of the delay; the next one reaches 0.5 s.
        runner.Step(29);
        Assert.Empty(bell.Calls);

        runner.Step(1);
        Assert.Equal(new[] { "Ring@30" }, bell.Calls);
        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));

        runner.Step(60);
        Assert.Single(bell.Calls);
    }

    [Fact]
    public void APrivateMethod_CanBeCalledLater()
    {
        // The name is a literal because Chime is private to Bell, out of reach of nameof here. A
        // zero delay set between frames fires on the next frame.
        bell.Invoke("Chime", 0f);

        runner.Step(1);

        Assert.Equal(new[] { "Chime@1" }, bell.Calls);
    }

    [Fact]
    public void CancelInvokeByName_CancelsOnlyThatMethod()
    {
        bell.Invoke(nameof(Bell.Ring), 0.1f);
        bell.Invoke(nameof(Bell.Ring), 0.2f);
        bell.Invoke("Chime", 0.1f);

        bell.CancelInvoke(nameof(Bell.Ring));
        // 30 frames go past both Ring calls, due on frames 6 and 12, so one that survived the
        // cancel would show up.
        runner.Step(30);

        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));
        Assert.Equal(new[] { "Chime@6" }, bell.Calls);
    }

    [Fact]
    public void CancelInvokeWithoutAName_CancelsEveryCallOfTheComponentOnly()
    {
        var other = runner.Scene.CreateObject("Other").AddComponent<Bell>();
        bell.Invoke(nameof(Bell.Ring), 0.1f);
        bell.Invoke("Chime", 0.1f);
        other.Invoke(nameof(Bell.Ring), 0.1f);

        bell.CancelInvoke();
        runner.Step(30);

        Assert.Empty(bell.Calls);
        Assert.Single(other.Calls);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Deactivation_DoesNotStopADelayedCall(bool deactivateObject, bool switchOffComponent)
    {
        bell.Invoke(nameof(Bell.Ring), 0.1f);

        bell.SceneObject.SetActive(!deactivateObject);
        bell.Enabled = !switchOffComponent;
        // Ten frames go past the due frame 6 while the object is inactive, the component disabled,
        // or both.
        runner.Step(10);

        Assert.Single(bell.Calls);
    }

    [Fact]
    public void ADestroyedComponentsCalls_AreDropped()
    {
        bell.Invoke(nameof(Bell.Ring), 0.1f);

        SceneObject.Destroy(bell.SceneObject);
        runner.Step(30);

        Assert.Empty(bell.Calls);
        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));
        // Destroying the object drops the call silently; it must not be reported as a failure.
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void AMissingMethod_IsLoggedAndNothingIsScheduled()
    {
        bell.Invoke("Toll", 0.1f);

        Assert.False(bell.IsInvoking("Toll"));
        // No frame has run yet, so the error comes from Invoke itself and not from the moment the
        // call would be due.
        var error = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("'Toll'", error);
        Assert.Contains("'Bell Tower'", error);
    }

    [Fact]
    public void AMethodWithParameters_CountsAsMissing()
    {
        // RingTimes exists but takes an int, and a delayed call has no argument to pass, so it is
        // treated like an unknown name.
        bell.Invoke(nameof(Bell.RingTimes), 0.1f);

        runner.Step(10);

        Assert.Empty(bell.Calls);
        Assert.Equal(1, runner.Runtime.Log.ErrorCount);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(0.001f)]
    public void ACallMadeDuringAFrame_NeverFiresInThatFrame(float delay)
    {
        // The flag limits scheduling to the first run of the action; otherwise later frames could
        // add more calls.
        var scheduled = false;
        bell.SceneObject.AddComponent(new FrameAction(() =>
        {
            if (!scheduled)
            {
                scheduled = true;
                bell.Invoke(nameof(Bell.Ring), delay);
            }
        }));

        // The call is made inside frame 1. Even a negative delay, or one shorter than a frame, has
        // to wait for frame 2.
        runner.Step(1);
        Assert.Empty(bell.Calls);

        runner.Step(1);
        Assert.Equal(new[] { "Ring@2" }, bell.Calls);
    }

    [Fact]
    public void DelayedCalls_StandStillWhileTheTimeScaleIsZero()
    {
        bell.Invoke(nameof(Bell.Ring), 0.1f);
        runner.Runtime.Time.TimeScale = 0f;

        // Frames are still counted while game time stands still, so the call fires on frame 60 + 6
        // = 66.
        runner.Step(60);
        Assert.Empty(bell.Calls);

        runner.Runtime.Time.TimeScale = 1f;
        runner.Step(6);
        Assert.Equal(new[] { "Ring@66" }, bell.Calls);
    }

    [Fact]
    public void ACallback_MayScheduleItsOwnMethodAgain()
    {
        bell.Invoke(nameof(Bell.Repeat), 0.25f);

        runner.Step(60);

        Assert.Equal(new[] { "Repeat@15", "Repeat@30", "Repeat@45", "Repeat@60" }, bell.Calls);
        // 0.25 s is 15 frames, and the call on frame 60 has already scheduled the next one.
        Assert.True(bell.IsInvoking(nameof(Bell.Repeat)));
    }

    [Fact]
    public void AnExceptionInADelayedCall_IsLoggedWithTheObjectAndTheOtherCallsStillFire()
    {
        bell.Invoke(nameof(Bell.Crack), 0.1f);
        bell.Invoke(nameof(Bell.Ring), 0.1f);

        runner.Step(6);

        // Both calls are due on frame 6. Crack was scheduled first and throws, yet Ring still runs
        // in the same frame.
        Assert.Equal(new[] { "Crack@6", "Ring@6" }, bell.Calls);
        var error = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("'Bell Tower'", error);
        Assert.Contains("Crack", error);
    }

    private sealed class Bell : Component
    {
        public List<string> Calls { get; } = new();

        public void Ring() => Write(nameof(Ring));

        public void RingTimes(int times) => Write($"{nameof(RingTimes)} {times}");

        public void Repeat()
        {
            Write(nameof(Repeat));
            Invoke(nameof(Repeat), 0.25f);
        }

        public void Crack()
        {
            // Recording comes before the throw, so the list shows that the call was made.
            Write(nameof(Crack));
            throw new InvalidOperationException("cracked");
        }

        private void Chime() => Write(nameof(Chime));

        private void Write(string call) => Calls.Add($"{call}@{Runtime.Time.FrameCount}");
    }
}
