/*
 * Covers tweens that drive a plain value through a getter and a setter: floats, integers, vectors
 * and colours. The getter supplies the start value when the tween begins to play, and the setter
 * receives the blended value as the world is stepped. Tests use local variables as the driven
 * value and compare them at chosen frames. Where no ease is set, the expected numbers follow
 * OutQuad.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class ValueTweenTests
{
    private const float Tolerance = 1e-4f;

    [Fact]
    public void FloatTween_FollowsItsEaseAndEndsExactly()
    {
        using var world = new TweenWorld();
        var progress = 0.1f;

        Tween.To(() => progress, value => progress = value, 0.995f, 1f);
        world.Step(30);
        // No ease is set, and the factor of 0.75 at half time is that of OutQuad.
        Assert.Equal(0.1f + (0.995f - 0.1f) * 0.75f, progress, Tolerance);

        world.Step(31);
        Assert.Equal(0.995f, progress);
    }

    /// <summary>
    /// After 15 of 60 frames OutQuad is at 1 - 0.75 * 0.75 = 0.4375, so 250 gives 109.375 and shows
    /// 109. Halfway it is at 0.75: from 300 to 250 that is 262.5, which shows as 262, while 187.5
    /// shows as 188.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 15, 109)]
    [InlineData(0, 250, 30, 188)]
    [InlineData(250, 300, 30, 288)]
    [InlineData(300, 250, 30, 262)]
    [InlineData(0, 2, 15, 1)]
    public void IntegerTween_ShowsRoundedWholeNumbersAndEndsOnTheTarget(int from, int to, int frames, int shownThen)
    {
        using var world = new TweenWorld();
        var shown = from;

        Tween.To(() => shown, value => shown = value, to, 1f);
        world.Step(frames);
        Assert.Equal(shownThen, shown);

        world.Step(61);
        Assert.Equal(to, shown);
    }

    /// <summary>
    /// The halves are 2.5, 1.5 and 3.5, which round to 2, 2 and 4. Rounding away from zero would
    /// show 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(3, 2)]
    [InlineData(7, 4)]
    public void IntegerTween_RoundsHalvesToEven(int to, int shownHalfway)
    {
        using var world = new TweenWorld();
        var shown = 0;

        // Half of 0.1 s is exact in binary, so the blend lands on a whole half.
        Tween.To(() => shown, value => shown = value, to, 0.1f).SetEase(Ease.Linear);
        // Steps the runtime directly with one delta, because three frames of 1/60 added up could
        // miss the half by a rounding error.
        world.Runtime.Step(0.05f);

        Assert.Equal(shownHalfway, shown);
    }

    [Fact]
    public void VectorAndColourValueTweens_BlendEveryComponent()
    {
        using var world = new TweenWorld();
        var anchored = new Vector2(10f, 20f);
        var offset = Vector3.Zero;
        var tint = Color.White;

        Tween.To(() => anchored, value => anchored = value, new Vector2(30f, 0f), 1f).SetEase(Ease.Linear);
        Tween.To(() => offset, value => offset = value, new Vector3(1f, 2f, 3f), 1f).SetEase(Ease.Linear);
        Tween.To(() => tint, value => tint = value, Color.Clear, 1f).SetEase(Ease.Linear);
        world.Step(30);

        Assert.True(Vector2.Distance(new Vector2(20f, 10f), anchored) < Tolerance);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1f, 1.5f), offset) < Tolerance);
        Assert.Equal(0.5f, tint.G, Tolerance);
        Assert.Equal(0.5f, tint.A, Tolerance);

        world.Step(31);
        Assert.Equal(new Vector2(30f, 0f), anchored);
        Assert.Equal(new Vector3(1f, 2f, 3f), offset);
        Assert.Equal(Color.Clear, tint);
    }

    [Fact]
    public void StartValue_IsReadWhenTheDelayIsOverNotWhenMade()
    {
        using var world = new TweenWorld();
        var value = 0f;
        var reads = 0;

        Tween.To(() => { reads++; return value; }, v => value = v, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        world.Step(20);
        Assert.Equal(0, reads);
        // Changed during the delay: starting from 6 gives 8 halfway to 10, whereas a start value
        // read when the tween was made would give 5.
        value = 6f;

        world.Step(40);
        // One read in total, so later changes to the source do not shift the start of a running
        // tween.
        Assert.Equal(1, reads);
        Assert.Equal(8f, value, 1e-3f);
    }

    [Fact]
    public void ZeroDuration_JumpsToTheEndAtTheFirstFrame()
    {
        using var world = new TweenWorld();
        var shown = 3;
        var completed = false;

        Tween.To(() => shown, value => shown = value, 250, 0f).OnComplete(() => completed = true);
        // Making the tween writes nothing, even with no duration; the jump comes with the next
        // step.
        Assert.Equal(3, shown);
        world.Step();

        Assert.Equal(250, shown);
        Assert.True(completed);
    }

    [Fact]
    public void ValueTween_BelongsToTheComponentWhoseMethodSetsIt()
    {
        using var world = new TweenWorld();
        var counter = world.Create("Counter").AddComponent<TweenWorld.Counter>();
        var loose = 0f;

        // The owner is the object the setter method is bound to. The lambda below is bound to no
        // component, so that tween has no target and cannot be found through one.
        var owned = Tween.To(() => counter.Value, counter.Set, 1f, 1f);
        var unowned = Tween.To(() => loose, value => loose = value, 1f, 1f);

        Assert.Same(counter, owned.Target);
        Assert.Null(unowned.Target);
        Assert.True(Tween.IsTweening(counter));
    }
}
