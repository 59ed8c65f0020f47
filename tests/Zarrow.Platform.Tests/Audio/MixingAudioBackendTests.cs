/*
 * Checks the backend that mixes voices into samples, by capturing what it hands to its sink. One
 * test drives the backend directly to count frames; the other goes through a whole runtime and
 * reads the volume back from the captured samples.
 */
using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Tests.Audio;

public class MixingAudioBackendTests
{
    [Theory]
    [InlineData(1f / 60f, 60, 48_000)]
    [InlineData(1f / 60f, 61, 48_800)]
    [InlineData(0.1f, 3, 14_400)]
    public void TheMix_KeepsStepWithTheFramesRealTime(float frameSeconds, int frames, int expectedFrames)
    {
        var sink = new CapturingSink();
        var backend = new MixingAudioBackend([sink]);

        for (var i = 0; i < frames; i++)
        {
            backend.Update(frameSeconds);
        }

        // The samples are interleaved stereo, hence the halving. At 48,000 a second, 61 frames of
        // 1/60 s make 48,800; one less is allowed for rounding.
        Assert.InRange(sink.Samples.Count / 2, expectedFrames - 1, expectedFrames);
        Assert.Equal(sink.Samples.Count / 2, backend.Meter.Frames);
    }

    [Fact]
    public void AVolumeChangeOnASource_IsHeardAtOnce()
    {
        var sink = new CapturingSink();
        using var runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        runtime.Audio.UseBackend(new MixingAudioBackend([sink]));
        var source = runtime.ActiveScene.CreateObject("Music").AddComponent<AudioSource>();
        // Every sample is 0.5, so a captured value is simply 0.5 times the volume, wherever in the
        // clip it falls.
        source.Clip = new AudioClip("drone", Enumerable.Repeat(0.5f, AudioMixer.SampleRate).ToArray(), AudioMixer.SampleRate);
        source.Loop = true;
        source.Volume = 0.6f;
        source.Play();
        runtime.Step(0.1f);
        runtime.Step(0.1f);

        source.Volume = 0.2f;
        runtime.Step(0.1f);
        runtime.Step(0.1f);

        var heard = sink.Samples;
        Assert.Equal(0.3f, heard[(int)(AudioMixer.SampleRate * 0.15) * 2], 5);
        // The volume changes at 0.2 s. The sample at 0.15 s holds 0.5 × 0.6 = 0.3, and 10 ms after
        // the change it must already be 0.5 × 0.2 = 0.1.
        Assert.Equal(0.1f, heard[(int)(AudioMixer.SampleRate * 0.21) * 2], 5);
    }

    private sealed class CapturingSink : IAudioSink
    {
        public List<float> Samples { get; } = new();

        /// <summary>
        /// A span can't be kept beyond the call, so its samples are copied into the list.
        /// </summary>
        public void Write(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo.ToArray());
    }
}
