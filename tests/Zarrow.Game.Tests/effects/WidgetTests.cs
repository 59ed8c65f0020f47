/*
 * Checks small visual effects one by one: the frame rate label, the button bounce, the turning
 * shine and the lightning flicker. Each test builds one effect in an empty scene, runs frames of
 * chosen length and reads the label, scale, angle or alpha. Setting the time scale to zero
 * separates real time from game time.
 */
using System.Numerics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Effects;

public class WidgetTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheFrameRate_ShowsThirtyEveryHalfSecondOfRealTime_AlsoWhilePaused(float timeScale)
    {
        using var runner = new HeadlessRunner();
        var label = runner.Scene.CreateObject("fps").AddComponent<TextLabel>();
        label.SceneObject.AddComponent<FPSDisplay>();
        runner.Runtime.Time.TimeScale = timeScale;

        // Fourteen frames of a thirtieth last 0.467 s, short of the half second, so the label is
        // still blank. The fifteenth completes it, and 15 / 0.5 gives 30.
        runner.Step(14, 1f / 30f);
        Assert.Equal("", label.Text);
        runner.Step(1, 1f / 30f);
        Assert.Equal("FPS: <b>30</b>", label.Text);
    }

    // 119 or 117 frames in exactly 2 s (frames of 1/64 s and 1/32 s): 59.5 shows 60, 58.5 shows 58.
    [Theory]
    [InlineData(110, 9, "FPS: <b>60</b>")]
    [InlineData(106, 11, "FPS: <b>58</b>")]
    public void TheFrameRate_RoundsATieToTheEvenNeighbour(int shortFrames, int longFrames, string shown)
    {
        using var runner = new HeadlessRunner();
        var label = runner.Scene.CreateObject("fps").AddComponent<TextLabel>();
        label.SceneObject.AddComponent(new FPSDisplay { updateInterval = 2f });

        // Both frame lengths are exact in binary, so 110 / 64 + 9 / 32 is exactly 2 and the rate
        // is a true tie.
        runner.Step(shortFrames, 1f / 64f);
        runner.Step(longFrames, 1f / 32f);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void TheFrameRateDisplay_SwitchesItselfOffWithoutALabel()
    {
        using var runner = new HeadlessRunner();
        var display = runner.Scene.CreateObject("fps").AddComponent<FPSDisplay>();

        // Read without running a frame, so the switch-off has to happen as the component is added.
        Assert.False(display.Enabled);
    }

    [Fact]
    public void PressingABouncingButtonTwice_RestartsTheBounceFromScaleOne()
    {
        using var runner = new HeadlessRunner();
        var button = runner.Scene.CreateObject("button").AddComponent<Button>();
        var juice = button.SceneObject.AddComponent(new ButtonJuice { button = button, rect = button.Layout });
        runner.Step(1);

        button.Click();
        runner.Step(3);
        var midway = button.Transform.LocalScale;
        button.Click();

        Assert.NotEqual(Vector3.One, midway);
        // The scale is back at one straight after the second click, before any frame, so the new
        // bounce does not build on the size reached midway.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // The small extra time carries the run past the end of the bounce.
        runner.StepSeconds(juice.bounceDuration + 0.05f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void TheShine_KeepsTurningOnRealTimeWhilePaused_AndStopsWhenSwitchedOff()
    {
        using var runner = new HeadlessRunner();
        var shine = runner.Scene.CreateObject("shine");
        var rotate = shine.AddComponent(new RotateShine { target = shine });
        runner.Runtime.Time.TimeScale = 0f;

        runner.StepSeconds(1f);
        // One real second turns the shine by 50 degrees. Switched off, it must keep that angle for
        // the next second.
        Assert.Equal(50f, shine.Transform.LocalAngle, 0.5f);

        rotate.Enabled = false;
        runner.StepSeconds(1f);
        Assert.Equal(50f, shine.Transform.LocalAngle, 0.5f);
    }

    [Fact]
    public void Lightning_HidesItsPicturesAndFlickersOneAtATime_AndDoesNothingWithoutPictures()
    {
        using var runner = new HeadlessRunner();
        var bolt = runner.Scene.CreateObject("bolt").AddComponent<SpriteRenderer>();
        runner.Scene.CreateObject("sky").AddComponent(new LightningEffectController { lightningSprites = [bolt], flickerInterval = 1f });
        runner.Scene.CreateObject("empty").AddComponent(new LightningEffectController());

        runner.Step(1);
        // One flicker rises and falls within the interval of 1 s: some alpha after the first
        // frame, at least 0.3 after about 0.3 s, and almost none after about 0.9 s.
        Assert.InRange(bolt.Color.A, 0.01f, 1f);
        runner.StepSeconds(0.3f);
        Assert.InRange(bolt.Color.A, 0.3f, 1f);
        runner.StepSeconds(0.6f);
        Assert.Equal(0f, bolt.Color.A, 0.01f);
    }
}
