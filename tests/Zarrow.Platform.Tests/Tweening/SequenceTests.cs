/*
 * Builds sequences of tweens, intervals and callbacks and checks at chosen frames where the
 * targets stand and which callbacks have run. The world advances 60 frames a second, so 0.5
 * seconds are 30 frames, and values in mid-motion are compared within a tolerance. Several tests
 * step one frame beyond the nominal end so that rounding can't leave a tween unfinished. The later
 * tests cover ownership: an item belongs to its sequence, which is killed, completed or counted as
 * a whole.
 */
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class SequenceTests
{
    private const float Tolerance = 1e-4f;

    [Fact]
    public void Append_WaitsForEverythingBeforeItAndJoinStartsWithThePreviousItem()
    {
        using var world = new TweenWorld();
        var enemy = world.Create("Enemy").Transform;
        enemy.Position = new Vector3(5f, 0f, 0f);
        var p = enemy.Position;
        // Stays at -1 until the completion callback stores the frame in which it ran.
        var completedAt = -1L;

        // The jump and the turn run from 0 to 0.4 seconds and the delayed scale from 0.1 to 0.8.
        // The appended move waits for the longest of them and runs from 0.8 to 1.1 seconds, which
        // makes 66 frames in all.
        Tween.Sequence()
            .Append(enemy.TweenJump(p, 0.7f, 1, 0.4f))
            .Join(enemy.TweenRotate(new Vector3(0f, 0f, -85f), 0.4f))
            .Join(enemy.TweenScale(0.6f, 0.7f).SetDelay(0.1f))
            .Append(enemy.TweenMove(p + new Vector3(0f, -1f, 0f), 0.3f).SetEase(Ease.Linear))
            .OnComplete(() => completedAt = world.Runtime.Time.FrameCount);

        // Five frames are about 0.083 seconds, less than the scale's delay of 0.1, so the size is
        // still untouched while the jump is under way.
        world.Step(5);
        Assert.Equal(Vector3.One, enemy.LocalScale);
        Assert.True(enemy.Position.Y > 0.3f);

        world.Step(25);
        // The turn to -85 degrees reads back as 275, because the angle is reported in the range of
        // a full positive turn.
        Assert.Equal(275f, enemy.EulerAngles.Z, Tolerance);
        Assert.Equal(p, enemy.Position);
        Assert.True(enemy.LocalScale.X < 1f && enemy.LocalScale.X > 0.6f);

        // 0.8 s: the scale has ended and the move back down is just starting.
        world.Step(18);
        Assert.Equal(new Vector3(0.6f), enemy.LocalScale);
        Assert.True(Vector3.Distance(p, enemy.Position) < Tolerance);

        // Frame 57 is 0.95 seconds, the middle of the linear move down.
        world.Step(9);
        Assert.Equal(-0.5f, enemy.Position.Y, 1e-2f);

        world.Step(9);
        Assert.Equal(p + new Vector3(0f, -1f, 0f), enemy.Position);
        Assert.Equal(66, completedAt);
    }

    [Fact]
    public void Insert_PlacesATweenAtAGivenTimeAndIntervalsPushLaterItemsBack()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var calls = new List<string>();

        // The interval puts the first callback and the move at 0.5 seconds. Insert and
        // InsertCallback use times counted from the start of the sequence, so the scale runs from
        // 0.25 to 0.5 and the last callback comes at 0.75, without shifting the appended items.
        Tween.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add($"after interval {world.Runtime.Time.FrameCount}"))
            .Append(box.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, box.TweenScale(2f, 0.25f).SetEase(Ease.Linear))
            .InsertCallback(0.75f, () => calls.Add($"at 0.75 {world.Runtime.Time.FrameCount}"));

        world.Step(15);
        // Frame 15 is the moment at which the inserted scale begins, so nothing has changed yet.
        Assert.Equal(1f, box.LocalScale.X, Tolerance);
        world.Step(15);
        Assert.Equal(2f, box.LocalScale.X);
        Assert.Equal(0f, box.Position.X, Tolerance);

        world.Step(15);
        Assert.Equal(0.5f, box.Position.X, Tolerance);
        world.Step(16);
        Assert.Equal(1f, box.Position.X);
        Assert.Equal(new[] { "after interval 30", "at 0.75 45" }, calls);
    }

    [Fact]
    public void NestedTweens_RunTheirOwnCallbacksOnTheSequenceClock()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var events = new List<string>();

        Tween.Sequence()
            .Append(box.TweenScale(2f, 0.25f)
                .OnStart(() => events.Add("grow starts"))
                .OnComplete(() => events.Add("grow ends")))
            .Append(box.TweenScale(1f, 0.25f)
                .OnStart(() => events.Add("shrink starts"))
                .OnComplete(() => events.Add("shrink ends")))
            .OnComplete(() => events.Add("sequence ends"))
            .SetUpdate(realTime: true);
        // Only the sequence was set to real time. With game time stopped, its items can finish
        // only if they follow the sequence's clock and not their own.
        world.Runtime.Time.TimeScale = 0f;
        world.Step(31);

        Assert.Equal(new[] { "grow starts", "grow ends", "shrink starts", "shrink ends", "sequence ends" }, events);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void Sequence_LoopsAsAWholeAndRestartsItsItemsFromTheirFirstStartValues()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var ticks = 0;

        Tween.Sequence()
            .Append(box.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => ticks++)
            .SetLoops(3);

        // Frame 45 is the middle of the second round. An x of 0.5 shows that the move began again
        // from 0 and not from the 1 it had reached.
        world.Step(45);
        Assert.Equal(0.5f, box.Position.X, Tolerance);
        Assert.Equal(1, ticks);

        world.Step(46);
        Assert.Equal(1f, box.Position.X);
        Assert.Equal(3, ticks);
        Assert.False(Tween.IsTweening(box));
    }

    [Fact]
    public void YoyoSequence_PlaysBackwardWithoutCallbacks()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var ticks = 0;

        Tween.Sequence()
            .Append(box.TweenMoveX(2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => ticks++)
            .SetLoops(2, LoopType.Yoyo);

        // Halfway through the backward pass, x has come from 2 down to 1.
        world.Step(45);
        Assert.Equal(1f, box.Position.X, Tolerance);
        world.Step(16);
        Assert.Equal(0f, box.Position.X);
        // The callback at the end of the forward pass ran once. The backward pass goes over the
        // same point and must not call it again.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Sequence_CanHoldASequence()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;

        var inner = Tween.Sequence()
            .Append(box.TweenMoveY(1f, 0.25f))
            .Append(box.TweenMoveY(0f, 0.25f));
        // The inner sequence takes up the first 0.5 seconds as one item, so the sideways move
        // starts at frame 30 and is halfway at frame 45.
        Tween.Sequence().Append(inner).Append(box.TweenMoveX(3f, 0.5f).SetEase(Ease.Linear));

        world.Step(15);
        Assert.Equal(1f, box.Position.Y, Tolerance);
        world.Step(30);
        Assert.Equal(0f, box.Position.Y);
        Assert.Equal(1.5f, box.Position.X, Tolerance);
    }

    [Fact]
    public void ASequenceWithoutATarget_TakesItsFirstTweensAndCountsForEveryItemsTarget()
    {
        using var world = new TweenWorld();
        var first = world.Create("First");
        var second = world.Create("Second");

        var sequence = Tween.Sequence()
            .Append(first.Transform.TweenScale(2f, 0.5f))
            .Append(second.Transform.TweenScale(2f, 0.5f));

        // The sequence was given no target of its own and reports that of the first tween appended
        // to it.
        Assert.Same(first.Transform, sequence.Target);
        Assert.True(Tween.IsTweening(first));
        Assert.True(Tween.IsTweening(second));
        // The kill finds the sequence through its second item and counts it as one. The whole
        // sequence ends, so the first object stops tweening too.
        Assert.Equal(1, Tween.Kill(second));
        Assert.False(sequence.IsActive);
        Assert.False(Tween.IsTweening(first));
    }

    [Fact]
    public void KillingASequence_StopsItsItemsWhereTheyStand()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var grow = box.TweenScale(3f, 1f).SetEase(Ease.Linear);
        var sequence = Tween.Sequence().Append(grow);

        world.Step(30);
        sequence.Kill();
        world.Step(30);

        // Halfway from 1 to 3 is 2. The 30 frames after the kill change nothing, so the item
        // neither jumps to its end nor goes on by itself.
        Assert.Equal(2f, box.LocalScale.X, Tolerance);
        Assert.False(grow.IsActive);
    }

    [Fact]
    public void CompletingASequence_PlaysItThroughWithEveryCallback()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var calls = new List<string>();

        var sequence = Tween.Sequence()
            .Append(box.TweenMoveX(4f, 1f).OnComplete(() => calls.Add("moved")))
            .AppendCallback(() => calls.Add("callback"))
            .Append(box.TweenScale(0.5f, 1f))
            .OnComplete(() => calls.Add("done"));
        world.Step(10);
        // Only 10 of 120 frames have passed and the scale hasn't begun. Complete must still bring
        // it to its end value and run the callbacks in timeline order.
        sequence.Complete();

        Assert.Equal(new Vector3(4f, 0f, 0f), box.Position);
        Assert.Equal(new Vector3(0.5f), box.LocalScale);
        Assert.Equal(new[] { "moved", "callback", "done" }, calls);
    }

    [Fact]
    public void ATweenInASequence_IsControlledOnlyThroughTheSequence()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var grow = box.TweenScale(2f, 0.5f);
        Tween.Sequence().Append(grow);

        // The sequence owns the tween, so this call has no effect beyond a warning and the scale
        // still reaches 2.
        grow.Kill();
        world.Step(31);

        Assert.Equal(new Vector3(2f), box.LocalScale);
        Assert.Contains(world.Runtime.Log.Lines(Zarrow.Platform.Diagnostics.LogLevel.Warning), line => line.Contains("sequence"));
    }

    [Fact]
    public void AStartedTweenOrSequence_RefusesNewItems()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var started = box.TweenMoveX(1f, 1f);
        var sequence = Tween.Sequence().AppendInterval(1f);
        // One frame is enough for both the tween and the sequence to count as started.
        world.Step();

        Tween.Sequence().Append(started);
        // The running sequence refuses the tween, which then plays by itself and finishes its 0.1
        // seconds within the 10 frames below. The two refusals account for the two warnings.
        sequence.Append(box.TweenScale(2f, 0.1f));
        world.Step(10);

        Assert.True(started.IsActive);
        Assert.Equal(new Vector3(2f), box.LocalScale);
        Assert.Equal(2, world.Runtime.Log.WarningCount);
    }

    [Fact]
    public void AnItemWhoseTargetIsDestroyed_DropsOutAndTheSequenceGoesOn()
    {
        using var world = new TweenWorld();
        var keeper = world.Create("Keeper").Transform;
        var goner = world.Create("Goner");
        var completed = false;

        Tween.Sequence()
            .Append(keeper.TweenMoveX(1f, 0.5f))
            .Join(goner.Transform.TweenMoveX(1f, 0.5f).OnComplete(() => throw new InvalidOperationException("not called")))
            .OnComplete(() => completed = true);
        world.Step(5);
        SceneObject.Destroy(goner);
        // Reaches frame 35, past the keeper's 30, so the sequence has to complete although one of
        // its items is gone.
        world.Step(30);

        Assert.True(completed);
        Assert.Equal(1f, keeper.Position.X);
        Assert.Equal(0, world.Runtime.Log.ErrorCount);
    }
}
