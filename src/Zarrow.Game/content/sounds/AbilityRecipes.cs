namespace Zarrow.Game.Content.Sounds;

/// <summary>The catapult's ability sounds: one-shots for the throw blade, fireball, health boost and space variant, loops for the iron blade and the flame.</summary>
internal static class AbilityRecipes
{
    /// <summary>Length of the iron blade's loop; its tones fit it a whole number of cycles.</summary>
    private const float BladeLoopLength = 1f;

    private const float FlameLoopLength = 2f;

    public static IEnumerable<SoundRecipe> All =>
    [
        new(SoundNames.ThrowBladeLaunch, 0.45f, ThrowBladeLaunch),
        new(SoundNames.ThrowBladeHit, 0.25f, ThrowBladeHit, Loudness: 0.85f),
        new(SoundNames.ThrowBladeReturn, 0.55f, ThrowBladeReturn, Loudness: 0.85f),
        new(SoundNames.FireballLaunch, 0.7f, FireballLaunch),
        new(SoundNames.FireballExplosion, 1.1f, FireballExplosion, Loudness: 1.15f),
        new(SoundNames.IronBladeLoop, BladeLoopLength, IronBladeLoop, Loudness: 0.8f, Loops: true),
        new(SoundNames.FlameLoop, FlameLoopLength, FlameLoop, Loudness: 0.9f, Loops: true),
        new(SoundNames.HealthBoost, 0.9f, HealthBoost, Loudness: 0.85f),
        new(SoundNames.LaserCharge, 0.8f, LaserCharge, Loudness: 0.85f),
        new(SoundNames.Warp, 0.9f, Warp),
    ];

    /// <summary>The blade leaves: a metal ring and a sharp swish.</summary>
    private static void ThrowBladeLaunch(SoundCanvas canvas)
    {
        Timbres.Ping(canvas, 0, 1250, 0.35, 0.35f);
        canvas.Add(0, 0.12, new NoiseBand { Gain = 0.5f, Envelope = new Envelope(0.05, 0.05, 1, 0.2), HighPassHz = 1800, EndHighPassHz = 3500, LowPassHz = 7000 });
    }

    /// <summary>The blade bites: a short clang over a slice of noise.</summary>
    private static void ThrowBladeHit(SoundCanvas canvas)
    {
        Timbres.Ping(canvas, 0, 1650, 0.15, 0.45f);
        Timbres.Ping(canvas, 0, 2320, 0.1, 0.25f);
        canvas.Add(0, 0.003, new NoiseBand { Gain = 0.55f, Envelope = Envelope.Strike(0.05), HighPassHz = 2500 });
        Timbres.Thud(canvas, 0, 0.3f, 110);
    }

    /// <summary>The blade turns back: a whoosh rising toward the player.</summary>
    private static void ThrowBladeReturn(SoundCanvas canvas)
    {
        Timbres.Whoosh(canvas, 0, 0.5, 0.8f, 900, 3500, highPassHz: 400);
        canvas.Add(0, 0.3, new SynthNote { Frequency = 600, EndFrequency = 900, Gain = 0.12f, Envelope = new Envelope(0.1, 0.05, 1, 0.15) });
    }

    /// <summary>A fireball leaves: a soft whoomp of flame with a crackle.</summary>
    private static void FireballLaunch(SoundCanvas canvas)
    {
        canvas.Add(0, 0.2, new NoiseBand { Gain = 0.8f, Envelope = new Envelope(0.08, 0.1, 0.8, 0.35), LowPassHz = 300, EndLowPassHz = 1800 });
        canvas.Add(0, 0.01, new SynthNote { Frequency = 60, EndFrequency = 140, Gain = 0.5f, Envelope = Envelope.Strike(0.3) });
        canvas.Crackle(0.05, 0.5, 40, 0.3f);
    }

    /// <summary>A fireball bursts: a boom brighter and shorter than the barrel's, full of crackle.</summary>
    private static void FireballExplosion(SoundCanvas canvas)
    {
        canvas.Add(0, 0.01, new SynthNote { Frequency = 110, EndFrequency = 35, Gain = 0.9f, Envelope = Envelope.Strike(0.6) });
        canvas.Add(0, 0.01, new NoiseBand { Gain = 0.8f, Envelope = Envelope.Strike(0.7), LowPassHz = 6000, EndLowPassHz = 300 });
        canvas.Crackle(0.02, 0.8, 90, 0.5f);
    }

    /// <summary>The iron blade spinning: a metallic whirr chopped by the passing edges; its pitch is raised with the spin.</summary>
    private static void IronBladeLoop(SoundCanvas canvas)
    {
        canvas.Add(0, BladeLoopLength, new SynthNote { Waveform = Waveform.Saw, Frequency = 110, Gain = 0.3f, Envelope = new Envelope(0, 0, 1, 0) });
        canvas.Add(0, BladeLoopLength, new SynthNote { Waveform = Waveform.Square, Frequency = 55, Gain = 0.12f, Envelope = new Envelope(0, 0, 1, 0) });
        canvas.Add(0, BladeLoopLength, new SynthNote { Frequency = 880, Gain = 0.06f, Envelope = new Envelope(0, 0, 1, 0) });
        canvas.NoiseBed(0.5f, lowPassHz: 1500, highPassHz: 400);
        canvas.Tremolo(20, 0.6);
        canvas.ApplyFilter(FilterMode.LowPass, 2500);
    }

    /// <summary>The flamethrower: a low roar with flickering loudness and crackle.</summary>
    private static void FlameLoop(SoundCanvas canvas)
    {
        canvas.NoiseBed(1f, lowPassHz: 700, resonance: 1);
        canvas.NoiseBed(0.2f, lowPassHz: 3000, highPassHz: 1200);
        canvas.Tremolo(3, 0.25);
        canvas.Tremolo(7, 0.15);
        canvas.Crackle(0, FlameLoopLength, 45, 0.5f);
    }

    /// <summary>Healing: a warm rising chime over a soft swell and shimmer.</summary>
    private static void HealthBoost(SoundCanvas canvas)
    {
        string[] notes = ["F5", "A5", "C6", "F6"];
        for (var i = 0; i < notes.Length; i++)
        {
            var frequency = Pitch.Of(notes[i]);
            canvas.Add(i * 0.06, 0.01, new SynthNote { Frequency = frequency, Gain = 0.3f, Envelope = new Envelope(0.01, 0.4, 0, 0.05) });
            canvas.Add(i * 0.06, 0.01, new SynthNote { Waveform = Waveform.Triangle, Frequency = frequency * 2, Gain = 0.08f, Envelope = new Envelope(0.01, 0.3, 0, 0.05) });
        }

        canvas.Add(0, 0.3, new SynthNote { Frequency = Pitch.Of("F4"), Gain = 0.25f, Envelope = Envelope.Swell(0.15, 0.45) });
        canvas.Add(0, 0.3, new NoiseBand { Gain = 0.06f, Envelope = Envelope.Swell(0.2, 0.45), HighPassHz = 4000 });
    }

    /// <summary>The space catapult charges its blade: a resonant rising sweep ending in a ping.</summary>
    private static void LaserCharge(SoundCanvas canvas)
    {
        var envelope = new Envelope(0.1, 0.1, 0.9, 0.1);
        canvas.Add(0, 0.6, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = 180,
            EndFrequency = 1500,
            Gain = 0.3f,
            Envelope = envelope,
            VibratoHz = 14,
            VibratoSemitones = 0.5,
            LowPassHz = 800,
            EndLowPassHz = 5000,
            Resonance = 4,
        });
        canvas.Add(0, 0.6, new SynthNote { Waveform = Waveform.Square, Frequency = 181, EndFrequency = 1510, Gain = 0.1f, Envelope = envelope, LowPassHz = 3000 });
        canvas.Add(0.62, 0.005, new SynthNote { Frequency = 1500, Gain = 0.3f, Envelope = Envelope.Strike(0.15) });
    }

    /// <summary>The space catapult's warp: a wobbling fall and rise with a swirling band of noise.</summary>
    private static void Warp(SoundCanvas canvas)
    {
        canvas.Add(0, 0.5, new SynthNote { Frequency = 900, EndFrequency = 120, Gain = 0.45f, Envelope = new Envelope(0.02, 0.1, 0.9, 0.3), VibratoHz = 18, VibratoSemitones = 3 });
        canvas.Add(0.35, 0.3, new SynthNote { Waveform = Waveform.Triangle, Frequency = 120, EndFrequency = 700, Gain = 0.3f, Envelope = new Envelope(0.05, 0.05, 1, 0.2), VibratoHz = 25, VibratoSemitones = 2 });
        canvas.Add(0, 0.5, new NoiseBand { Gain = 0.3f, Envelope = Envelope.Swell(0.15, 0.35), LowPassHz = 2000, EndLowPassHz = 300, Resonance = 3 });
    }
}
