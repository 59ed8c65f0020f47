/*
 * Tweens colours, alpha and fill amounts in a TweenWorld and checks which values change, when they
 * arrive and what the tween counts as its target. Each test steps its own world at 60 frames a
 * second, compares halfway values within a tolerance and demands the exact value at the end.
 */
using Zarrow.Platform.Rendering;
using Zarrow.Platform.Tweening;

namespace Zarrow.Platform.Tests.Tweening;

public class ColorAndUiTweenTests
{
    private const float Tolerance = 1e-4f;

    [Fact]
    public void Colour_BlendsEveryChannelAndEndsExactlyOnTheColour()
    {
        using var world = new TweenWorld();
        var label = world.Create("Label").AddComponent<TweenWorld.Tint>();

        label.TweenColor(new Color(1f, 0f, 0f, 0.5f), 0.5f).SetEase(Ease.Linear);
        // 15 of 30 frames is halfway. From opaque white, green and blue reach 0.5 and alpha
        // reaches 0.75.
        world.Step(15);
        AssertClose(new Color(1f, 0.5f, 0.5f, 0.75f), label.Color);

        // Goes to frame 31, one past the nominal end, so rounding in the summed time can't leave
        // the tween unfinished.
        world.Step(16);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), label.Color);
    }

    [Fact]
    public void FadeOfAColouredThing_ChangesOnlyItsAlpha()
    {
        using var world = new TweenWorld();
        var picture = world.Create("Picture").AddComponent<TweenWorld.Tint>();
        picture.Color = new Color(0.2f, 0.4f, 0.6f, 0f);

        picture.TweenFade(1f, 0.4f).SetEase(Ease.OutCubic);
        world.Step(12);
        // Changes red while the fade is running. The change must survive the remaining steps, so
        // the fade may write alpha only and not a whole colour remembered from its start.
        picture.Color = picture.Color with { R = 1f };
        // After 12 of 24 frames OutCubic gives 1 - 0.5³ = 0.875 as alpha.
        AssertClose(new Color(1f, 0.4f, 0.6f, 1f - 0.125f), picture.Color);

        world.Step(13);
        Assert.Equal(new Color(1f, 0.4f, 0.6f, 1f), picture.Color);
    }

    [Fact]
    public void GroupAlphaAndFillAmount_ReachTheirValues()
    {
        using var world = new TweenWorld();
        var group = new TweenWorld.Group();
        var bar = new TweenWorld.Bar();

        group.TweenFade(0f, 1f).SetEase(Ease.Linear);
        bar.TweenFill(1f, 2f).SetEase(Ease.Linear);
        world.Step(30);
        Assert.Equal(0.5f, group.Alpha, Tolerance);
        Assert.Equal(0.25f, bar.FillAmount, Tolerance);
        Assert.True(Tween.IsTweening(bar));

        world.Step(91);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(1f, bar.FillAmount);
        Assert.False(Tween.IsTweening(bar));
    }

    [Fact]
    public void ColourTweens_AreOnTheColouredThingNotItsObject()
    {
        using var world = new TweenWorld();
        var counter = world.Create("Counter");
        var label = counter.AddComponent<TweenWorld.Tint>();
        label.TweenColor(Color.Red, 1f);

        // Kill returns the number of tweens it ended. The object gives 0 because the tween's
        // target is the component.
        Assert.Equal(0, Tween.Kill(counter));
        Assert.Equal(1, Tween.Kill(label));
    }

    private static void AssertClose(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, Tolerance);
        Assert.Equal(expected.G, actual.G, Tolerance);
        Assert.Equal(expected.B, actual.B, Tolerance);
        Assert.Equal(expected.A, actual.A, Tolerance);
    }
}
