namespace Zarrow.Game.Content.Sounds;

/// <summary>Sound-design building blocks shared by several recipes: thuds, whooshes, metal pings, wood creaks, string twangs.</summary>
internal static class Timbres
{
    private static readonly double[] MetalRatios = [1.0, 2.76, 5.40, 8.93];
    private static readonly float[] MetalGains = [1f, 0.5f, 0.25f, 0.12f];
    private static readonly double[] MetalDecays = [1.0, 0.6, 0.4, 0.25];

    /// <summary>A body blow: a falling low sine with a short dull burst of noise.</summary>
    public static void Thud(SoundCanvas canvas, double start, float gain, double pitch = 90)
    {
        canvas.Add(start, 0.02, new SynthNote { Frequency = pitch * 1.8, EndFrequency = pitch * 0.6, Gain = gain, Envelope = Envelope.Strike(0.18) });
        canvas.Add(start, 0.01, new NoiseBand { Gain = gain * 0.6f, Envelope = Envelope.Strike(0.08), LowPassHz = 900, EndLowPassHz = 200 });
    }

    /// <summary>Air rushing past: band-limited noise that swells and fades while its band slides from one cutoff to another.</summary>
    public static void Whoosh(SoundCanvas canvas, double start, double duration, float gain, double fromHz, double toHz, double highPassHz = 200)
    {
        canvas.Add(start, duration * 0.4, new NoiseBand
        {
            Gain = gain,
            Envelope = new Envelope(duration * 0.35, 0.05, 1, duration * 0.6),
            LowPassHz = fromHz,
            EndLowPassHz = toHz,
            HighPassHz = highPassHz,
            Resonance = 1.4,
        });
    }

    /// <summary>A struck piece of metal: inharmonic partials, the higher ones dying sooner.</summary>
    public static void Ping(SoundCanvas canvas, double start, double frequency, double decay, float gain)
    {
        for (var i = 0; i < MetalRatios.Length; i++)
        {
            var partial = frequency * MetalRatios[i];
            if (partial > canvas.SampleRate * 0.42)
            {
                break;
            }

            canvas.Add(start, 0.001, new SynthNote { Frequency = partial, Gain = gain * MetalGains[i], Envelope = Envelope.Strike(decay * MetalDecays[i], 0.001) });
        }
    }

    /// <summary>Wood under strain: a resonant buzz whose pitch climbs as the load grows.</summary>
    public static void Creak(SoundCanvas canvas, double start, double duration, float gain, double fromHz, double toHz)
    {
        canvas.Add(start, duration * 0.7, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = fromHz,
            EndFrequency = toHz,
            Gain = gain,
            Envelope = new Envelope(duration * 0.25, 0.05, 0.8, duration * 0.3),
            VibratoHz = 23,
            VibratoSemitones = 0.8,
            LowPassHz = 1300,
            EndLowPassHz = 900,
            Resonance = 3.5,
        });
    }

    /// <summary>A released bowstring: a plucked low string with a quick falling body tone.</summary>
    public static void Twang(SoundCanvas canvas, double start, double frequency, float gain)
    {
        canvas.Pluck(start, frequency, 0.35, gain, brightness: 0.75);
        canvas.Add(start, 0.01, new SynthNote
        {
            Waveform = Waveform.Triangle,
            Frequency = frequency * 1.04,
            EndFrequency = frequency * 0.96,
            Gain = gain * 0.5f,
            Envelope = Envelope.Strike(0.12),
        });
        canvas.Add(start, 0.001, new NoiseBand { Gain = gain * 0.4f, Envelope = Envelope.Strike(0.006, 0.0005), HighPassHz = 2000 });
    }

    /// <summary>A short knock of dry wood.</summary>
    public static void Knock(SoundCanvas canvas, double start, float gain, double pitch = 1800)
    {
        canvas.Add(start, 0.001, new SynthNote { Frequency = pitch, EndFrequency = pitch * 0.8, Gain = gain, Envelope = Envelope.Strike(0.015, 0.0005) });
        canvas.Add(start, 0.001, new NoiseBand { Gain = gain * 0.6f, Envelope = Envelope.Strike(0.01, 0.0005), HighPassHz = 1500 });
    }
}
