/*
 * Checks which targets Tween.IsTweening reports as busy when tweens are nested in sequences,
 * delayed, killed or given another target. Both tests build tweens in a shared kind of world,
 * advance it where needed and query the targets in between.
 */
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class IsTweeningTests
{
    private readonly TweenWorld world = new();

    [Fact]
    public void ATargetInsideNestedSequences_TweensUntilTheOutermostEndsThoughItsOwnTweenIsDone()
    {
        var walker = world.Create("Walker").Transform;
        var arm = world.Create("Arm").Transform;
        // The inner sequence starts at 0.5 seconds. The arm's own tween is over at 0.6, the inner
        // interval at 0.7 and the walker's move at 1.2.
        var inner = Tween.Sequence().Append(arm.TweenMoveY(1f, 0.1f)).AppendInterval(0.1f);
        Tween.Sequence().AppendInterval(0.5f).Append(inner).Append(walker.TweenMoveY(1f, 0.5f));

        Assert.True(Tween.IsTweening(arm));
        // At 0.8 seconds the arm no longer moves but still counts, because the outermost sequence
        // is running.
        world.StepSeconds(0.8f);
        Assert.True(Tween.IsTweening(arm));
        Assert.True(Tween.IsTweening(walker.SceneObject));
        world.StepSeconds(0.5f);

        Assert.False(Tween.IsTweening(arm));
        Assert.False(Tween.IsTweening(walker));
    }

    [Fact]
    public void KillingOrRetargeting_MovesWhatCountsAndAReusedTweenForgetsItsOldTarget()
    {
        var first = world.Create("First").Transform;
        var second = world.Create("Second").Transform;
        // The delay keeps the tween from starting during the test, and a waiting tween counts as
        // well.
        var bounce = first.TweenMoveY(1f, 1f).SetDelay(5f);
        Assert.True(Tween.IsTweening(first));

        bounce.SetTarget(second);
        Assert.False(Tween.IsTweening(first));
        Assert.True(Tween.IsTweening(second));

        bounce.Kill();
        world.Step(2);
        // If this tween reuses the killed one's object, it must count for its new target only.
        second.TweenScale(2f, 1f);
        Assert.True(Tween.IsTweening(second));
        Assert.False(Tween.IsTweening(first));
        Assert.Equal(1, Tween.Kill(second));
        Assert.False(Tween.IsTweening(second));
    }
}
