/*
 * Tests the two ways to make an AudioClip: from finished samples, and from a generator that fills
 * them on demand. A generated clip works out its frame count and length from the arguments alone
 * and runs its generator at the first use of Samples, once. A generator that throws must not break
 * playback, so the clip turns silent and the error goes to the current runtime's log. Impossible
 * shapes are refused when the clip is made.
 */
using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Frames are samples divided by channels, and seconds are frames divided by rate: 1000 samples
    /// in 2 channels give 500 frames, at 1000 a second 0.5 s. An empty clip is allowed and still
    /// counts as having samples.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 1, 500, 0.5f)]
    [InlineData(1000, 1000, 2, 500, 0.5f)]
    [InlineData(44100, 22050, 1, 44100, 2f)]
    [InlineData(0, 8000, 1, 0, 0f)]
    public void Length_FollowsFramesAndRate(int sampleCount, int sampleRate, int channels, int frames, float seconds)
    {
        var clip = new AudioClip("tone", new float[sampleCount], sampleRate, channels);

        Assert.Equal(frames, clip.FrameCount);
        Assert.Equal(seconds, clip.Length, 5);
        Assert.True(clip.HasSamples);
    }

    [Fact]
    public void GeneratedClip_KnowsItsLengthBeforeSynthesising()
    {
        var calls = 0;
        var clip = AudioClip.FromGenerator("hum", 0.25f, 8000, samples =>
        {
            calls++;
            samples.AsSpan().Fill(0.5f);
        }, channels: 2);

        // 0.25 s at 8000 a second is 2000 frames; the two channels make that 4000 samples below.
        Assert.Equal(2000, clip.FrameCount);
        Assert.Equal(0.25f, clip.Length, 5);
        Assert.False(clip.HasSamples);
        Assert.Equal(0, calls);

        // This first read of Samples runs the generator, and the later reads must reuse its
        // result.
        Assert.Equal(4000, clip.Samples.Length);
        Assert.Equal(0.5f, clip.Samples[3999]);
        Assert.True(clip.HasSamples);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void FailingGenerator_GivesSilenceAndAnError()
    {
        var runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        // Makes this runtime the current one, so the clip's error lands in the log read below.
        using var scope = runtime.Enter();
        var clip = AudioClip.FromGenerator("broken", 0.01f, 1000, samples =>
        {
            // One sample is written before the failure, so the all-zero check shows that half-made
            // sound is discarded.
            samples[0] = 1f;
            throw new InvalidOperationException("no oscillator");
        });

        var samples = clip.Samples.ToArray();

        Assert.Equal(10, samples.Length);
        Assert.All(samples, sample => Assert.Equal(0f, sample));
        var error = Assert.Single(runtime.Log.Lines(Diagnostics.LogLevel.Error));
        Assert.Contains("'broken'", error);
        Assert.Contains("no oscillator", error);
    }

    [Theory]
    [InlineData(1f, 0, 1)]
    [InlineData(1f, 1000, 0)]
    [InlineData(-0.5f, 1000, 1)]
    [InlineData(float.NaN, 1000, 1)]
    [InlineData(float.PositiveInfinity, 1000, 1)]
    public void ImpossibleGeneratedShapes_AreRefused(float seconds, int sampleRate, int channels)
    {
        // The generator does nothing and Samples is never read, so the exception has to come from
        // FromGenerator itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.FromGenerator("bad", seconds, sampleRate, _ => { }, channels));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-8000, 1)]
    [InlineData(1000, 0)]
    public void ImpossibleSampleShapes_AreRefused(int sampleRate, int channels)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("bad", new float[10], sampleRate, channels));
    }
}
