/*
 * Checks that the peak limiter holds loud sound at its ceiling without sudden gain changes, and
 * only delays quiet sound. Process works in place on interleaved stereo and returns the sound late
 * by its look-ahead, which gives the gain time to fall before a peak comes out.
 */
using Zarrow.Platform.Audio;

namespace Zarrow.Platform.Tests.Audio;

public class PeakLimiterTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Theory]
    [InlineData(1.2f)]
    [InlineData(4f)]
    [InlineData(40f)]
    public void ABurstAfterSilence_IsTurnedDownByAGlideThatEndsAsItsFirstPeakComesOut(float amplitude)
    {
        var limiter = new PeakLimiter(Rate);
        var gains = new List<float>();
        var output = new List<float>();
        var frame = new float[2];
        for (var i = 0; i < Rate / 2; i++)
        {
            var value = i < 1000 ? 0f : amplitude * MathF.Sin(2f * MathF.PI * 440f * i / Rate);
            frame[0] = value;
            frame[1] = -value;
            // Feeding one frame at a time lets the gain be read after each; the call also replaces
            // the frame's contents with the output.
            limiter.Process(frame);
            gains.Add(limiter.Gain);
            output.Add(frame[0]);
        }

        Assert.True(output.Max(MathF.Abs) <= PeakLimiter.Ceiling + 1e-5f);
        // The lower bound catches a limiter that turns the burst down further than needed.
        Assert.True(output.Max(MathF.Abs) > PeakLimiter.Ceiling * 0.98f);

        // Never a jump: the gain falls over the look-ahead at most by its whole drop spread over it.
        var drop = 1f - PeakLimiter.Ceiling / amplitude;
        // Falls are positive and rises negative here, so the maximum is the largest fall between
        // neighbouring frames.
        var steepest = Enumerable.Range(1, gains.Count - 1).Max(i => gains[i - 1] - gains[i]);
        Assert.True(steepest <= drop / PeakLimiter.LookaheadFrames * 1.01f + 1e-6f, $"the gain fell by {steepest} in one frame");
    }

    [Fact]
    public void SoundUnderTheCeiling_ComesOutUntouchedOnlyLater()
    {
        var limiter = new PeakLimiter(Rate);
        var input = Enumerable.Range(0, 4000).Select(i => 0.8f * MathF.Sin(i * 0.05f)).SelectMany(v => new[] { v, v * 0.5f }).ToArray();
        // Process overwrites its buffer, so the input is kept apart for comparison.
        var output = (float[])input.Clone();

        limiter.Process(output);

        for (var i = PeakLimiter.LookaheadFrames; i < 4000; i++)
        {
            // The equality is exact, so the gain must have been 1 throughout. The first look-ahead
            // frames are skipped, as they come out before any input does.
            Assert.Equal(input[(i - PeakLimiter.LookaheadFrames) * 2], output[i * 2]);
            Assert.Equal(input[(i - PeakLimiter.LookaheadFrames) * 2 + 1], output[i * 2 + 1]);
        }

        Assert.Equal(1f, limiter.Gain);
    }
}
