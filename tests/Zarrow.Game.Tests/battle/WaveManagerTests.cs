/*
 * Checks how waves stop and restart the rolling backdrop. Starting a wave switches the scroll off
 * at once, and completing it schedules a resume that falls due about one second later in game
 * time. The tests call OnWaveStarted and OnWaveComplete by hand on a Backdrop in a headless scene,
 * then step to just before or just after that moment. Those that pause add a GameManager to the
 * same scene, since the pause goes through it.
 */
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Battle;

public class WaveManagerTests
{
    [Fact]
    public void WaveStart_StopsTheRollingAtOnce()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        runner.Step(1);
        var x = backdrop.Platform.Position.X;

        backdrop.Waves.OnWaveStarted();
        runner.StepSeconds(0.5f);

        Assert.True(backdrop.Waves.waveActive);
        Assert.False(backdrop.Scroll.Enabled);
        Assert.Equal(x, backdrop.Platform.Position.X);
    }

    [Fact]
    public void SecondCompletionWithoutAStart_SchedulesNoSecondResume()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        var waves = backdrop.Waves;
        waves.OnWaveStarted();
        waves.OnWaveComplete();
        runner.StepSeconds(0.5f);
        // This call comes 0.5 s after the first completion, so a second resume, if one were
        // scheduled, would fall due at about 1.5 s.
        waves.OnWaveComplete();

        runner.StepSeconds(0.6f);
        Assert.True(backdrop.Scroll.Enabled);
        waves.OnWaveStarted();
        // The new wave starts at 1.1 s and is watched until 2.1 s, which covers the moment a stray
        // second resume would switch the scroll on again.
        runner.StepSeconds(1f);

        Assert.False(backdrop.Scroll.Enabled);
    }

    [Fact]
    public void WaveStartingBeforeTheResume_IsFoughtRollingFromTheResumeOn()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        var waves = backdrop.Waves;
        waves.OnWaveStarted();
        waves.OnWaveComplete();
        runner.StepSeconds(0.2f);

        // Starting a wave does not cancel the resume already pending from the completion 0.2 s
        // earlier.
        waves.OnWaveStarted();
        var stoppedAt = backdrop.Platform.Position.X;
        // 0.2 + 0.7 = 0.9 s since the completion, just short of the resume; the next 0.2 s reach
        // 1.1 s and pass it.
        runner.StepSeconds(0.7f);
        Assert.Equal(stoppedAt, backdrop.Platform.Position.X);

        runner.StepSeconds(0.2f);
        Assert.True(waves.waveActive);
        Assert.True(backdrop.Scroll.Enabled);
        var resumedAt = backdrop.Platform.Position.X;
        runner.StepSeconds(1f);
        Assert.True(backdrop.Platform.Position.X > resumedAt);

        // With no resume pending any more, a further start stops the scroll as usual.
        waves.OnWaveStarted();
        Assert.False(backdrop.Scroll.Enabled);
    }

    [Fact]
    public void Pause_FreezesTheRollingTheWheelsTheBobAndTheSway()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        var manager = runner.Scene.CreateObject("game manager").AddComponent<GameManager>();
        backdrop.Camera.smoothSpeed = 1f;
        // Ten frames set everything moving first, so the values compared below are taken from
        // motion under way.
        runner.Step(10);
        var platform = backdrop.Platform.Position;
        var wheelAngle = backdrop.Wheel.Transform.LocalAngle;
        var body = backdrop.Bodies[0].Transform.LocalPosition;
        var camera = backdrop.Camera.Transform.Position;
        var swayPhase = backdrop.Camera.bumpTimer;

        manager.PauseGame();
        runner.StepSeconds(2f);

        Assert.Equal(platform, backdrop.Platform.Position);
        Assert.Equal(wheelAngle, backdrop.Wheel.Transform.LocalAngle);
        Assert.Equal(body, backdrop.Bodies[0].Transform.LocalPosition);
        Assert.Equal(camera, backdrop.Camera.Transform.Position);
        Assert.Equal(swayPhase, backdrop.Camera.bumpTimer);
    }

    [Fact]
    public void Pause_HoldsBackAPendingResume()
    {
        using var runner = new HeadlessRunner();
        var backdrop = new Backdrop(runner.Scene);
        var manager = runner.Scene.CreateObject("game manager").AddComponent<GameManager>();
        backdrop.Waves.OnWaveStarted();
        backdrop.Waves.OnWaveComplete();
        runner.StepSeconds(0.5f);

        manager.PauseGame();
        // The resume has about half a second left, so two paused seconds would release it if the
        // wait ignored the pause.
        runner.StepSeconds(2f);
        Assert.False(backdrop.Scroll.Enabled);

        manager.ResumeGame();
        // Only unpaused time counts: 0.5 + 0.6 = 1.1 s, just past the resume.
        runner.StepSeconds(0.6f);
        Assert.True(backdrop.Scroll.Enabled);
    }
}
