/*
 * Checks how repeated tweens behave: where they stand in mid-loop, where they end and how often
 * they report completion. One loop is a single pass over the duration, so a yoyo's way out and its
 * way back count as two. Tests step a TweenWorld to points whose position in the loop is known and
 * read the transform there. A loop count of -1 runs until something ends it.
 */
using System.Numerics;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class TweenLoopTests
{
    private const float Tolerance = 1e-3f;

    [Fact]
    public void EndlessYoyo_GoesBackAndForthAcrossManyPeriods()
    {
        using var world = new TweenWorld();
        var tile = world.Create("Tile").Transform;

        var pulse = tile.TweenScale(1.1f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        // 0.7 s out, 0.7 s back: a period of 1.4 s, sampled at its quarter points for three periods.
        var samples = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            // 0.35 s is 21 frames and half of a pass, where InOutSine is at 0.5, so the samples
            // alternate between the middle, 1.05, and the two ends.
            world.StepSeconds(0.35f);
            samples.Add(tile.LocalScale.X);
        }

        var expected = new[] { 1.05f, 1.1f, 1.05f, 1f, 1.05f, 1.1f, 1.05f, 1f, 1.05f, 1.1f, 1.05f, 1f };
        Assert.Equal(expected.Length, samples.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], samples[i], Tolerance);
        }

        Assert.True(pulse.IsActive);
    }

    [Fact]
    public void RestartLoops_JumpBackToTheStartEachLoopAndEndAtTheEnd()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        var completions = 0;

        box.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completions++);
        world.Step(45);
        // 45 frames are one and a half loops, so the box is halfway through its second pass.
        Assert.Equal(0.5f, box.Position.X, Tolerance);

        world.Step(46);
        // The last loop stays at the end instead of jumping back, and completion is reported once
        // for all three loops.
        Assert.Equal(1f, box.Position.X);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AnEvenNumberOfYoyoLoops_EndsBackAtTheStart()
    {
        using var world = new TweenWorld();
        var box = world.Create().Transform;
        box.Position = new Vector3(2f, 0f, 0f);

        var bob = box.TweenMoveY(0.5f, 0.25f).SetLoops(2, LoopType.Yoyo);
        world.Step(15);
        Assert.Equal(0.5f, box.Position.Y, Tolerance);
        world.Step(16);

        Assert.Equal(0f, box.Position.Y);
        Assert.False(bob.IsActive);
    }

    /// <summary>
    /// A pass takes 30 frames, so 20 frames are in the first pass and 40 are on a yoyo's way back.
    /// Completing gives the end value either way, although an endless tween has no last loop to end
    /// on.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 20)]
    [InlineData(LoopType.Yoyo, 20)]
    [InlineData(LoopType.Yoyo, 40)]
    public void CompletingAnEndlessTween_EndsItOnItsEndValue(LoopType loopType, int frames)
    {
        using var world = new TweenWorld();
        var tile = world.Create("Tile").Transform;
        var completed = false;

        var pulse = tile.TweenScale(1.1f, 0.5f).SetLoops(-1, loopType).OnComplete(() => completed = true);
        world.Step(frames);
        pulse.Complete();

        Assert.Equal(new Vector3(1.1f), tile.LocalScale);
        Assert.True(completed);
        Assert.False(pulse.IsActive);
    }
}
