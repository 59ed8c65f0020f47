namespace Zarrow.Game.Content.Sounds;

/// <summary>One oscillator note: waveform, pitch (optionally gliding), loudness curve, vibrato and tone filter.</summary>
public sealed record SynthNote
{
    public Waveform Waveform { get; init; } = Waveform.Sine;

    public double Frequency { get; init; } = 440;

    /// <summary>Pitch reached at the end of the note, gliding exponentially; null holds <see cref="Frequency"/>.</summary>
    public double? EndFrequency { get; init; }

    public float Gain { get; init; } = 0.5f;

    public Envelope Envelope { get; init; } = Envelope.Strike(0.3);

    public double VibratoHz { get; init; }

    /// <summary>Vibrato depth either side of the pitch, in semitones.</summary>
    public double VibratoSemitones { get; init; }

    /// <summary>Low-pass cutoff at the start of the note; null leaves the waveform unfiltered.</summary>
    public double? LowPassHz { get; init; }

    /// <summary>Low-pass cutoff at the end of the note, sweeping exponentially; null holds <see cref="LowPassHz"/>.</summary>
    public double? EndLowPassHz { get; init; }

    public double Resonance { get; init; } = 0.707;
}
