/*
 * Checks the loudness meter against signals whose loudness can be worked out by hand. Sine builds
 * interleaved stereo tones, which are fed to a meter on their own or with silence between them,
 * before the integrated loudness and the peak are read.
 */
using Zarrow.Platform.Audio;

namespace Zarrow.Platform.Tests.Audio;

public class LoudnessMeterTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Theory]
    [InlineData(-20.0, true, -20.0)]
    [InlineData(-20.0, false, -23.01)]
    [InlineData(-6.0, true, -6.0)]
    public void ASineOfAKilohertz_ReadsItsLevelInLufs(double dbfs, bool bothSides, double lufs)
    {
        // The reference of the loudness standard: 1 kHz at a level reads that level, 3 dB less on one side only.
        var meter = new LoudnessMeter();
        // Turns decibels into a linear factor: -20 gives 0.1. A tone on one side has half the
        // power, which is 3.01 dB less, but the same peak.
        var amplitude = (float)Math.Pow(10, dbfs / 20);

        meter.Add(Sine(amplitude, bothSides, seconds: 5));

        Assert.Equal(lufs, meter.IntegratedLufs(), 1);
        Assert.Equal(dbfs, meter.PeakDbfs, 1);
    }

    [Fact]
    public void SilenceBetweenSounds_IsGatedOutAndSilenceAloneHasNoLoudness()
    {
        var gapped = new LoudnessMeter();
        gapped.Add(Sine(0.1f, true, seconds: 3));
        gapped.Add(new float[Rate * 2 * 6]);
        gapped.Add(Sine(0.1f, true, seconds: 3));
        var silent = new LoudnessMeter();
        silent.Add(new float[Rate * 2 * 2]);

        // Silence fills 6 of the 12 seconds. Averaged in, it would halve the power and read about
        // -23, which rounding to whole units still tells apart from -20.
        Assert.Equal(-20.0, gapped.IntegratedLufs(), 0);
        Assert.Equal(double.NegativeInfinity, silent.IntegratedLufs());
        Assert.Equal(double.NegativeInfinity, silent.PeakDbfs);
    }

    private static float[] Sine(float amplitude, bool bothSides, int seconds)
    {
        var stereo = new float[Rate * seconds * 2];
        for (var i = 0; i < Rate * seconds; i++)
        {
            var value = amplitude * MathF.Sin(2f * MathF.PI * 1000f * i / Rate);
            stereo[i * 2] = value;
            stereo[i * 2 + 1] = bothSides ? value : 0f;
        }

        return stereo;
    }
}
