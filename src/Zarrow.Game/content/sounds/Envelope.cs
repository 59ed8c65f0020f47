namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// Attack, decay, sustain, release loudness curve. The attack rises in a line, the decay and release fall
/// along curves that drop fast first, as struck and plucked sounds do.
/// </summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Decay">Seconds from full level down to <paramref name="Sustain"/>.</param>
/// <param name="Sustain">Level held, 0..1, until the note is let go.</param>
/// <param name="Release">Seconds from the level at let-go to silence.</param>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound: near-instant attack, then a fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Strike(double decay, double attack = 0.002) => new(attack, decay, 0, 0.01);

    /// <summary>A held sound that swells in and fades out.</summary>
    public static Envelope Swell(double attack, double release, double sustain = 1) => new(attack, 0.05, sustain, release);

    /// <summary>The level <paramref name="time"/> seconds into a note let go after <paramref name="held"/> seconds.</summary>
    public double Level(double time, double held)
    {
        if (time < 0)
        {
            return 0;
        }

        if (time < held)
        {
            return HeldLevel(time);
        }

        var sinceRelease = time - held;
        if (Release <= 0 || sinceRelease >= Release)
        {
            return 0;
        }

        var remaining = 1 - sinceRelease / Release;
        return HeldLevel(held) * remaining * remaining;
    }

    private double HeldLevel(double time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        var sinceAttack = time - Attack;
        if (Decay <= 0 || sinceAttack >= Decay)
        {
            return Sustain;
        }

        var remaining = 1 - sinceAttack / Decay;
        return Sustain + (1 - Sustain) * remaining * remaining * remaining;
    }
}
