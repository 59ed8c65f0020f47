/*
 * Checks that StateToggler switches its own object off after a delay, measured in real time and
 * started afresh by each activation.
 */
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Effects;

public class StateTogglerTests
{
    [Fact]
    public void ActivatedDuringAPause_StillHidesItselfAfterTheDelayOfRealTime()
    {
        using var runner = new HeadlessRunner();
        var toast = runner.Scene.CreateObject("toast");
        toast.SetActive(false);
        // Added while the object is inactive, so the delay starts with the activation below, when
        // the time scale is already zero.
        toast.AddComponent<StateToggler>();
        runner.Runtime.Time.TimeScale = 0f;

        toast.SetActive(true);
        runner.StepSeconds(2f);
        Assert.True(toast.ActiveSelf);

        runner.StepSeconds(0.4f);
        Assert.False(toast.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchedOffEarly_TheNextActivationStartsAFreshDelay(bool viaComponent)
    {
        using var runner = new HeadlessRunner();
        var toast = runner.Scene.CreateObject("toast");
        var toggler = toast.AddComponent<StateToggler>();
        runner.StepSeconds(1f);

        if (viaComponent)
        {
            toggler.Enabled = false;
            toggler.Enabled = true;
        }
        else
        {
            toast.SetActive(false);
            toast.SetActive(true);
        }

        // Three seconds after creation the object is still on, though the first delay would have
        // ended before 2.4 seconds; only a restarted delay explains that.
        runner.StepSeconds(2f);
        Assert.True(toast.ActiveSelf);
        runner.StepSeconds(0.4f);
        Assert.False(toast.ActiveSelf);
    }
}
