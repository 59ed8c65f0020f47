/*
 * Tests the building blocks of sound synthesis one by one: envelope, filter, limiter, note names
 * and canvas. Inputs are small arrays or pure tones with known results, and Loudness measures what
 * comes out. The canvas is used in order: make it over a sample array, add notes, then finish it
 * to set the level.
 */
using Zarrow.Game.Content.Sounds;

namespace Zarrow.Game.Tests.Content.Sounds;

public class SynthesisToolkitTests
{
    private const int Rate = 22050;

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1.0)]
    [InlineData(0.3, 0.5)]
    [InlineData(0.5, 0.5)]
    [InlineData(0.75, 0.125)]
    [InlineData(1.0, 0.0)]
    [InlineData(2.0, 0.0)]
    public void TheEnvelope_RisesDecaysHoldsAndReleases(double time, double expected)
    {
        // Rises to 1 at 0.1 s, decays to 0.5 at 0.3 s and holds until 0.5 s. The release is
        // curved: halfway through, at 0.75 s, the level is 0.5 × 0.5² = 0.125, where a straight
        // fall would give 0.25.
        var envelope = new Envelope(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.5);

        Assert.Equal(expected, envelope.Level(time, held: 0.5), 6);
    }

    [Fact]
    public void AnEnvelopeLetGoDuringItsAttack_FallsFromWhereItReached()
    {
        var envelope = new Envelope(Attack: 0.2, Decay: 0.1, Sustain: 1, Release: 0.2);

        // Let go halfway through the attack, so the release starts from 0.5 and not from the peak;
        // halfway down it reaches 0.5 × 0.5² = 0.125.
        Assert.Equal(0.5, envelope.Level(0.1, held: 0.1), 6);
        Assert.Equal(0.125, envelope.Level(0.2, held: 0.1), 6);
    }

    [Theory]
    [InlineData(FilterMode.LowPass, 200, true)]
    [InlineData(FilterMode.LowPass, 6000, false)]
    [InlineData(FilterMode.HighPass, 200, false)]
    [InlineData(FilterMode.HighPass, 6000, true)]
    public void Filters_PassTheirBandAndCutTheOther(FilterMode mode, double toneHz, bool passes)
    {
        var filter = new Filter(mode, 1000, Rate);
        var input = Sine(toneHz, Rate / 2);
        var output = input.Select(filter.Process).ToArray();

        // Skips the first quarter second, where the filter is still settling from silence, and
        // compares the rest of input and output.
        var settled = Rate / 4;
        var gain = Loudness.Rms(output.AsSpan(settled)) / Loudness.Rms(input.AsSpan(settled));
        if (passes)
        {
            Assert.InRange(gain, 0.9, 1.1);
        }
        else
        {
            // At most 6% may remain of a tone five or six times away from the cutoff, which a
            // filter of the gentlest slope would not reach.
            Assert.InRange(gain, 0, 0.06);
        }
    }

    [Fact]
    public void SoftLimit_LeavesQuietSamplesAndBendsLoudOnesInsideFullScale()
    {
        float[] samples = [0.2f, -0.45f, 0.7f, -1.5f, 8f, -40f];

        Loudness.SoftLimit(samples);

        // Quiet samples must come through bit for bit, while louder ones are bent but keep their
        // sign and order.
        Assert.Equal(0.2f, samples[0]);
        Assert.Equal(-0.45f, samples[1]);
        Assert.InRange(samples[2], 0.6f, 0.7f);
        Assert.InRange(samples[3], -1f, -0.9f);
        Assert.InRange(samples[4], 0.99f, 1f);
        Assert.InRange(samples[5], -1f, -0.99f);
        Assert.True(samples[4] > samples[2]);
    }

    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#3", 184.997)]
    [InlineData("Bb5", 932.328)]
    [InlineData("H2", 261.626)]
    [InlineData("C", 261.626)]
    public void NoteNames_GiveEqualTemperedFrequencies(string name, double hz)
    {
        // Names that cannot be read as a note with an octave, such as "H2" and "C", give middle C
        // instead of failing.
        Assert.Equal(hz, Pitch.Of(name), 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyALoopingCanvas_WrapsATailPastItsEndToItsStart(bool loops, bool expectWrapped)
    {
        var samples = new float[Rate / 10];
        var canvas = new SoundCanvas(samples, Rate, loops, seed: 1);

        // The canvas lasts 0.1 s and the note runs from 0.08 s for 0.04 s, so about 0.02 s falls
        // past the end. A loop mixes it into the start, where the first 10 ms are measured;
        // otherwise it is dropped.
        canvas.Add(0.08, 0.04, new SynthNote { Frequency = 500, Envelope = new Envelope(0.001, 0, 1, 0.01) });

        var head = Loudness.Rms(samples.AsSpan(0, Rate / 100));
        Assert.Equal(expectWrapped, head > 0.1);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(3f)]
    public void Finish_BringsAOneShotToTheSharedLoudness(float gain)
    {
        var samples = new float[Rate / 2];
        var canvas = new SoundCanvas(samples, Rate, loops: false, seed: 1);
        canvas.Add(0, 0.4, new SynthNote { Frequency = 300, Gain = gain, Envelope = new Envelope(0.01, 0, 1, 0.05) });

        canvas.Finish(1f);

        // Gains of 0.01 and 3 must end at the same level, so Finish has to scale up as well as
        // down.
        Assert.Equal(SoundCanvas.EffectLevel, Loudness.PeakWindowRms(samples, Rate / 20), 2);
    }

    private static float[] Sine(double hz, int count) =>
        Enumerable.Range(0, count).Select(i => (float)Math.Sin(2 * Math.PI * hz * i / Rate)).ToArray();
}
