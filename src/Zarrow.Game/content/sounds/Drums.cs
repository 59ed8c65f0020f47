/*
 * Builds each drum hit from short synthesised layers added to the caller's canvas at a time in
 * seconds. The hits keep no state, so they may be added in any order and overlap freely.
 */
namespace Zarrow.Game.Content.Sounds;

/// <summary>A small drum kit for the music loops.</summary>
internal static class Drums
{
    public static void Kick(SoundCanvas canvas, double at, float gain)
    {
        // The fast fall from 150 to 45 Hz gives the punch; the noise below adds the beater's click
        // at a quarter of the gain.
        canvas.Add(at, 0.01, new SynthNote { Frequency = 150, EndFrequency = 45, Gain = gain, Envelope = Envelope.Strike(0.25) });
        canvas.Add(at, 0.001, new NoiseBand { Gain = gain * 0.25f, Envelope = Envelope.Strike(0.008, 0.0005), LowPassHz = 3000 });
    }

    public static void Snare(SoundCanvas canvas, double at, float gain)
    {
        canvas.Add(at, 0.005, new NoiseBand { Gain = gain, Envelope = Envelope.Strike(0.15), HighPassHz = 1200, LowPassHz = 8000 });
        // A short tone gives the noise a drum body: gain 0.35 yields a tone of 0.21.
        canvas.Add(at, 0.005, new SynthNote { Waveform = Waveform.Triangle, Frequency = 190, EndFrequency = 160, Gain = gain * 0.6f, Envelope = Envelope.Strike(0.08) });
    }

    public static void HiHat(SoundCanvas canvas, double at, float gain, double ring = 0.035)
    {
        // A larger ring makes the hit last longer, as an opened hat does.
        canvas.Add(at, 0.001, new NoiseBand { Gain = gain, Envelope = Envelope.Strike(ring, 0.0005), HighPassHz = 7000 });
    }

    /// <summary>A soft shaker: a brief swell of high noise.</summary>
    public static void Shaker(SoundCanvas canvas, double at, float gain)
    {
        canvas.Add(at, 0.01, new NoiseBand { Gain = gain, Envelope = new Envelope(0.015, 0.04, 0, 0.01), HighPassHz = 6000 });
    }
}
