namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// The buffer a recipe draws one clip into: notes, noise, plucks and crackle are added on top of each other
/// at times in seconds. On a looping canvas whatever runs past the end wraps round to the start, so a loop's
/// tails flow into its beginning without a seam.
/// </summary>
public sealed class SoundCanvas
{
    /// <summary>Loudness of the loudest moment of a one-shot at loudness 1 (RMS over 50 ms).</summary>
    public const double EffectLevel = 0.12;

    /// <summary>Overall loudness of a loop at loudness 1 (RMS over the whole loop).</summary>
    public const double LoopLevel = 0.13;

    /// <summary>
    /// The highest a one-shot may peak: spiky clips (coins, blasts) are turned down to it, so that at the default
    /// effect volume and the mix gain a single effect stays about 7 dB under the mix's limiter.
    /// </summary>
    public const float OneShotPeak = 0.38f;

    private readonly float[] samples;

    public SoundCanvas(float[] samples, int sampleRate, bool loops, uint seed)
    {
        this.samples = samples;
        SampleRate = sampleRate;
        Loops = loops;
        Noise = new NoiseSource(seed);
    }

    public int SampleRate { get; }

    public bool Loops { get; }

    public double Duration => (double)samples.Length / SampleRate;

    /// <summary>The canvas's own seeded randomness, for noise and for scattering grains.</summary>
    public NoiseSource Noise { get; }

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Adds a note that starts at <paramref name="start"/>, is held for <paramref name="held"/> seconds and then released.</summary>
    public void Add(double start, double held, SynthNote tone)
    {
        var length = held + tone.Envelope.Release;
        var count = (int)(length * SampleRate);
        var first = (int)Math.Round(start * SampleRate);
        var filter = tone.LowPassHz is { } cutoff ? new Filter(FilterMode.LowPass, cutoff, SampleRate, tone.Resonance) : (Filter?)null;
        var endFrequency = tone.EndFrequency ?? tone.Frequency;
        var endCutoff = tone.EndLowPassHz ?? tone.LowPassHz ?? 0;
        double phase = 0;
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / SampleRate;
            var progress = length > 0 ? time / length : 0;
            var frequency = tone.Frequency * Math.Pow(endFrequency / tone.Frequency, progress);
            if (tone.VibratoSemitones != 0)
            {
                frequency *= Math.Pow(2, tone.VibratoSemitones * Math.Sin(2 * Math.PI * tone.VibratoHz * time) / 12);
            }

            var step = frequency / SampleRate;
            var value = Oscillator.Sample(tone.Waveform, phase, step);
            phase += step;
            if (filter is { } active)
            {
                active.SetCutoff(tone.LowPassHz!.Value * Math.Pow(endCutoff / tone.LowPassHz.Value, progress));
                value = active.Process(value);
                filter = active;
            }

            Write(first + i, value * tone.Gain * (float)tone.Envelope.Level(time, held));
        }
    }

    /// <summary>Adds noise that starts at <paramref name="start"/>, is held for <paramref name="held"/> seconds and then released.</summary>
    public void Add(double start, double held, NoiseBand band)
    {
        var length = held + band.Envelope.Release;
        var count = (int)(length * SampleRate);
        var first = (int)Math.Round(start * SampleRate);
        var lowPass = band.LowPassHz is { } low ? new Filter(FilterMode.LowPass, low, SampleRate, band.Resonance) : (Filter?)null;
        var highPass = band.HighPassHz is { } high ? new Filter(FilterMode.HighPass, high, SampleRate) : (Filter?)null;
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / SampleRate;
            var progress = length > 0 ? time / length : 0;
            var value = Noise.Next();
            if (lowPass is { } lowFilter)
            {
                lowFilter.SetCutoff(Sweep(band.LowPassHz!.Value, band.EndLowPassHz, progress));
                value = lowFilter.Process(value);
                lowPass = lowFilter;
            }

            if (highPass is { } highFilter)
            {
                highFilter.SetCutoff(Sweep(band.HighPassHz!.Value, band.EndHighPassHz, progress));
                value = highFilter.Process(value);
                highPass = highFilter;
            }

            Write(first + i, value * band.Gain * (float)band.Envelope.Level(time, held));
        }
    }

    /// <summary>
    /// Adds a plucked string: harmonics that start bright and fade, the higher ones faster, so it rings like a
    /// string or a bell-less harp. <paramref name="brightness"/> 0..1 sets how strong the upper harmonics start.
    /// </summary>
    public void Pluck(double start, double frequency, double ring, float gain, double brightness = 0.5)
    {
        var count = (int)(ring * SampleRate);
        var first = (int)Math.Round(start * SampleRate);
        var harmonics = Math.Min(12, (int)(SampleRate * 0.45 / frequency));
        var baseDamping = 3.0 / ring;
        var attackSamples = 0.002 * SampleRate;
        var tailSamples = 0.01 * SampleRate;
        var weight = 1.0;
        for (var k = 1; k <= harmonics; k++)
        {
            // Each harmonic is a decaying rotation, advanced by one complex multiplication per sample.
            var angle = 2 * Math.PI * frequency * k / SampleRate;
            var decay = Math.Exp(-baseDamping * (1 + 0.35 * (k - 1) * (k - 1)) / SampleRate);
            var stepCos = Math.Cos(angle) * decay;
            var stepSin = Math.Sin(angle) * decay;
            var re = weight / k;
            var im = 0.0;
            for (var i = 0; i < count; i++)
            {
                var shape = Math.Min(1.0, i / attackSamples) * Math.Min(1.0, (count - i) / tailSamples);
                Write(first + i, (float)(im * shape) * gain);
                var nextRe = re * stepCos - im * stepSin;
                im = re * stepSin + im * stepCos;
                re = nextRe;
            }

            weight *= brightness;
        }
    }

    /// <summary>Scatters short clicks of noise, <paramref name="perSecond"/> on average, each of random strength: crackle of fire or sparks.</summary>
    public void Crackle(double start, double duration, double perSecond, float gain, double highPassHz = 1500)
    {
        var clicks = (int)Math.Max(1, perSecond * duration);
        for (var i = 0; i < clicks; i++)
        {
            var at = start + Noise.NextUnit() * duration;
            var strength = (float)(0.3 + 0.7 * Noise.NextUnit());
            Add(at, 0.0005, new NoiseBand
            {
                Gain = gain * strength,
                Envelope = Envelope.Strike(Noise.Range(0.002, 0.008), 0.0003),
                HighPassHz = highPassHz,
            });
        }
    }

    /// <summary>
    /// Adds steady filtered noise across the whole canvas. On a loop the filter runs round the buffer twice, so
    /// the noise at the end flows into the noise at the start.
    /// </summary>
    public void NoiseBed(float gain, double? lowPassHz, double? highPassHz = null, double resonance = 0.707)
    {
        var bed = new float[samples.Length];
        for (var i = 0; i < bed.Length; i++)
        {
            bed[i] = Noise.Next();
        }

        var passes = Loops ? 2 : 1;
        if (lowPassHz is { } low)
        {
            FilterInPlace(bed, new Filter(FilterMode.LowPass, low, SampleRate, resonance), passes);
        }

        if (highPassHz is { } high)
        {
            FilterInPlace(bed, new Filter(FilterMode.HighPass, high, SampleRate), passes);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += bed[i] * gain;
        }
    }

    /// <summary>
    /// Swings the loudness of everything drawn so far between 1 and 1 − <paramref name="depth"/>,
    /// <paramref name="rateHz"/> times a second. A loop stays seamless when the rate fits a whole number of times.
    /// </summary>
    public void Tremolo(double rateHz, double depth)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var swing = 0.5 + 0.5 * Math.Sin(2 * Math.PI * rateHz * i / SampleRate);
            samples[i] *= (float)(1 - depth * swing);
        }
    }

    /// <summary>Runs the whole canvas through a filter (a loop is run round twice so the filter has settled at its seam).</summary>
    public void ApplyFilter(FilterMode mode, double cutoffHz, double resonance = 0.707)
    {
        FilterInPlace(samples, new Filter(mode, cutoffHz, SampleRate, resonance), Loops ? 2 : 1);
    }

    /// <summary>
    /// Brings the clip to the shared loudness times <paramref name="loudness"/>, limits it softly into -1..1 and,
    /// for a one-shot, fades its very edges so it neither starts nor stops with a click.
    /// </summary>
    public void Finish(float loudness)
    {
        var measured = Loops ? Loudness.Rms(samples) : Loudness.PeakWindowRms(samples, SampleRate / 20);
        if (measured > 1e-6)
        {
            var gain = (float)((Loops ? LoopLevel : EffectLevel) * loudness / measured);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }

        Loudness.SoftLimit(samples);
        if (!Loops)
        {
            CapPeak();
            FadeEdges();
        }
    }

    /// <summary>Filters a buffer; with two passes the first only settles the filter on the buffer's end, for loops.</summary>
    private static void FilterInPlace(float[] buffer, Filter filter, int passes)
    {
        for (var pass = 1; pass < passes; pass++)
        {
            foreach (var sample in buffer)
            {
                filter.Process(sample);
            }
        }

        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = filter.Process(buffer[i]);
        }
    }

    private static double Sweep(double from, double? to, double progress) => to is { } end ? from * Math.Pow(end / from, progress) : from;

    private void CapPeak()
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        if (peak > OneShotPeak)
        {
            var gain = OneShotPeak / peak;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }
    }

    private void FadeEdges()
    {
        var fadeIn = Math.Min(samples.Length, SampleRate / 1000);
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= (float)i / fadeIn;
        }

        var fadeOut = Math.Min(samples.Length, SampleRate / 100);
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= (float)i / fadeOut;
        }
    }

    private void Write(int index, float value)
    {
        if (index < 0 || index >= samples.Length)
        {
            if (!Loops || samples.Length == 0)
            {
                return;
            }

            index = ((index % samples.Length) + samples.Length) % samples.Length;
        }

        samples[index] += value;
    }
}
