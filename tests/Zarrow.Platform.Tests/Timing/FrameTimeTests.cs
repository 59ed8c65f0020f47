/*
 * Checks the frame clock: how a real frame time becomes unscaled and scaled deltas, running totals
 * and fixed steps. BeginFrame advances the clock by one frame, after which TryTakeFixedStep is
 * called until it returns false to use up the game time gathered so far. The last test reads the
 * same values through the static Time, which follows the runner's runtime.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Timing;

namespace Zarrow.Platform.Tests.Timing;

public class FrameTimeTests
{
    /// <summary>
    /// Long frames are cut to 0.1 s. Negative, NaN and infinite times count as no time, so infinity
    /// gives 0 and not the cap.
    /// </summary>
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.25f, 0.1f)]
    [InlineData(30f, 0.1f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void TheRealFrameTime_IsCappedSoAHitchDoesNotTeleport(float realDelta, float unscaled)
    {
        var time = new FrameTime();

        time.BeginFrame(realDelta);

        Assert.Equal(unscaled, time.UnscaledDeltaTime);
        Assert.Equal(unscaled, time.DeltaTime);
        Assert.Equal(unscaled, time.RealTime, 1e-6);
        Assert.Equal(unscaled, time.GameTime, 1e-6);
    }

    [Fact]
    public void TheCap_CanBeChanged()
    {
        var time = new FrameTime { MaxDeltaTime = 0.25f };

        time.BeginFrame(1f);

        Assert.Equal(0.25f, time.UnscaledDeltaTime);
    }

    /// <summary>
    /// A negative or NaN scale reads back as 0, so game time stops instead of running backwards,
    /// while real time goes on.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 2f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void GameTime_AdvancesByTheScaledDeltaAndRealTimeByTheUnscaled(float timeScale, float expectedScale)
    {
        var time = new FrameTime { TimeScale = timeScale };

        for (var i = 0; i < 60; i++)
        {
            time.BeginFrame(1f / 60);
        }

        Assert.Equal(expectedScale, time.TimeScale);
        Assert.Equal(expectedScale / 60f, time.DeltaTime, 1e-6f);
        Assert.Equal(1f / 60, time.UnscaledDeltaTime);
        Assert.Equal(expectedScale, time.GameTime, 1e-5);
        Assert.Equal(1.0, time.RealTime, 1e-5);
        Assert.Equal(60, time.FrameCount);
    }

    /// <summary>
    /// The step count is game time divided by 0.02 s: 120 frames of 1/60 s at scale 0.5 make 1 s,
    /// hence 50 steps. In the last row the 1 s frame is capped to 0.1 s, hence 5. The row with
    /// 216,000 frames covers an hour, where accumulated rounding would show.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1f, 60, 50)]
    [InlineData(1f / 60, 1f, 6_000, 5_000)]
    [InlineData(1f / 60, 1f, 216_000, 180_000)]
    [InlineData(1f / 30, 1f, 30, 50)]
    [InlineData(1f / 50, 1f, 50, 50)]
    [InlineData(1f / 120, 1f, 1_200, 500)]
    [InlineData(1f / 60, 2f, 60, 100)]
    [InlineData(1f / 60, 0.5f, 120, 50)]
    [InlineData(1f / 60, 0f, 600, 0)]
    [InlineData(1f, 1f, 1, 5)]
    public void FixedSteps_FollowTheAccumulatedGameTime(float realDelta, float timeScale, int frames, int steps)
    {
        var time = new FrameTime { TimeScale = timeScale };
        var taken = 0;

        for (var i = 0; i < frames; i++)
        {
            time.BeginFrame(realDelta);
            while (time.TryTakeFixedStep())
            {
                taken++;
            }

            // Checked after each frame: the steps may lag game time by at most one step and lead
            // it only by a rounding margin.
            Assert.InRange(taken * (double)FrameTime.FixedDeltaTime, time.GameTime - FrameTime.FixedDeltaTime, time.GameTime + 1e-4);
        }

        Assert.Equal(steps, taken);
    }

    [Fact]
    public void SixtyHertzFrames_TakeAStepInFiveFramesOfEverySix()
    {
        var time = new FrameTime();
        var perFrame = new List<int>();

        for (var i = 0; i < 6; i++)
        {
            time.BeginFrame(1f / 60);
            var steps = 0;
            while (time.TryTakeFixedStep())
            {
                steps++;
            }

            perFrame.Add(steps);
        }

        // One frame, 0.0167 s, is short of a 0.02 s step. Two make 0.0333 s, enough for one, and
        // the remainder carries on until six frames make 0.1 s, exactly five steps.
        Assert.Equal(new[] { 0, 1, 1, 1, 1, 1 }, perFrame);
    }

    [Fact]
    public void TheFacade_ReadsTheCurrentRuntime()
    {
        using var runner = new HeadlessRunner();
        runner.Step(2);

        Time.TimeScale = 0.5f;
        runner.Step(1);

        Assert.Equal(0.5f, runner.Runtime.Time.TimeScale);
        Assert.Equal(3, Time.FrameCount);
        Assert.Equal(1f / 120, Time.DeltaTime, 1e-6f);
        Assert.Equal(1f / 60, Time.UnscaledDeltaTime);
        // Two frames at full scale and one at half make 2.5 frames of game time, against 3
        // unscaled.
        Assert.Equal(2.5f / 60, Time.GameTime, 1e-6f);
        Assert.Equal(3f / 60, Time.UnscaledTime, 1e-6f);
    }
}
