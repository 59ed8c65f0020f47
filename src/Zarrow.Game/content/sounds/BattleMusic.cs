/*
 * Writes the battle's background loop onto a sound canvas as timed synth notes and drum hits. Draw
 * walks the chord table bar by bar, layering bass, pad and kit from each bar's start, then lays
 * the whole melody over them in one pass. The chord table alone sets the loop's length, while the
 * melody keeps its own running clock, so the two tables must cover the same time: twelve bars
 * against 48 beats.
 */
namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// Battle loop in A minor at 120 beats a minute: twelve bars (Am F C G, Am F C G, Dm Am F E), a pulsing eighth
/// bass, a soft pad, a lead melody and a steady kit. The last bar leads back into the first.
/// </summary>
internal static class BattleMusic
{
    /// <summary>
    /// Seconds in one beat: 60 / 120 = 0.5, which makes a bar 2 seconds.
    /// </summary>
    private const double Beat = 0.5;
    private const double Bar = Beat * 4;

    /// <summary>Chord of each bar as MIDI notes, root first.</summary>
    private static readonly int[][] Chords =
    [
        [57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62],
        [57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62],
        [50, 53, 57], [57, 60, 64], [53, 57, 60], [52, 56, 59],
    ];

    /// <summary>The lead: note names and lengths in beats, four beats to a bar.</summary>
    private static readonly (string Note, double Beats)[] Lead =
    [
        ("E5", 1), ("A4", 0.5), ("C5", 0.5), ("E5", 1), ("D5", 0.5), ("C5", 0.5),
        ("F5", 1.5), ("E5", 0.5), ("C5", 1), ("A4", 1),
        ("G5", 1), ("E5", 0.5), ("C5", 0.5), ("E5", 1), ("G5", 1),
        ("D5", 2), ("B4", 1), ("D5", 1),
        ("E5", 1), ("A4", 0.5), ("C5", 0.5), ("E5", 1), ("A5", 1),
        ("A5", 1.5), ("G5", 0.5), ("F5", 1), ("C5", 1),
        ("E5", 1), ("G5", 0.5), ("E5", 0.5), ("C5", 1), ("E5", 1),
        ("D5", 1.5), ("E5", 0.5), ("D5", 1), ("B4", 1),
        ("F5", 1), ("D5", 0.5), ("F5", 0.5), ("A5", 1), ("F5", 1),
        ("E5", 1), ("C5", 0.5), ("E5", 0.5), ("A5", 2),
        ("C6", 1), ("A5", 0.5), ("F5", 0.5), ("A5", 1), ("C6", 1),
        ("B5", 1.5), ("A5", 0.5), ("G#5", 1), ("E5", 1),
    ];

    /// <summary>Bass pattern over a bar in eighths: semitones above the chord's root.</summary>
    private static readonly int[] BassSteps = [0, 0, 12, 0, 0, 7, 12, 7];

    /// <summary>
    /// Seconds in the loop, 12 bars * 2 = 24. A chord added to the table lengthens this and the
    /// backing, but the lead needs four more beats written by hand to fill the new bar.
    /// </summary>
    public static double Length => Chords.Length * Bar;

    public static void Draw(SoundCanvas canvas)
    {
        // The bass takes the chord's root an octave down, so bar 0 passes 57 - 12 = 45. The fill
        // falls on bars 3, 7 and 11, the last of each group of four.
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var barStart = bar * Bar;
            DrawBass(canvas, barStart, Chords[bar][0] - 12);
            DrawPad(canvas, barStart, Chords[bar]);
            DrawKit(canvas, barStart, fill: bar % 4 == 3);
        }

        DrawLead(canvas);
    }

    private static void DrawBass(SoundCanvas canvas, double barStart, int root)
    {
        // Eight steps of 0.25 s fill the 2 s bar. Each is held for 0.2 s so repeated roots stay
        // separate, and even steps, which land on the beat, are louder.
        for (var step = 0; step < BassSteps.Length; step++)
        {
            canvas.Add(barStart + step * Beat / 2, Beat / 2 * 0.8, new SynthNote
            {
                Waveform = Waveform.Saw,
                Frequency = Pitch.Midi(root + BassSteps[step]),
                Gain = step % 2 == 0 ? 0.32f : 0.26f,
                Envelope = new Envelope(0.005, 0.15, 0.5, 0.04),
                LowPassHz = 700,
                EndLowPassHz = 350,
            });
        }
    }

    private static void DrawPad(SoundCanvas canvas, double barStart, int[] chord)
    {
        foreach (var note in chord)
        {
            // Each chord note sounds twice, 0.06 semitone below and above its pitch; the slight
            // mismatch thickens the pad. A three-note chord thus stacks six voices, hence the
            // small gain of each.
            foreach (var detune in new[] { -0.06, 0.06 })
            {
                canvas.Add(barStart, Bar - 0.15, new SynthNote
                {
                    Waveform = Waveform.Saw,
                    Frequency = Pitch.Midi(note + detune),
                    Gain = 0.05f,
                    Envelope = Envelope.Swell(0.08, 0.25, 0.8),
                    LowPassHz = 1100,
                });
            }
        }
    }

    private static void DrawKit(SoundCanvas canvas, double barStart, bool fill)
    {
        // Within the bar the kicks land at 0, 1 and 1.25 s and the snares at 0.5 and 1.5 s.
        Drums.Kick(canvas, barStart, 0.8f);
        Drums.Kick(canvas, barStart + 2 * Beat, 0.8f);
        Drums.Kick(canvas, barStart + 2.5 * Beat, 0.5f);
        Drums.Snare(canvas, barStart + Beat, 0.35f);
        Drums.Snare(canvas, barStart + 3 * Beat, 0.35f);
        // Two quick snares at 1.75 and 1.875 s, the second louder, push into the next group of
        // bars or back to the loop's start.
        if (fill)
        {
            Drums.Snare(canvas, barStart + 3.5 * Beat, 0.2f);
            Drums.Snare(canvas, barStart + 3.75 * Beat, 0.25f);
        }

        for (var eighth = 0; eighth < 8; eighth++)
        {
            // Odd eighths, those between the beats, are the louder ones.
            Drums.HiHat(canvas, barStart + eighth * Beat / 2, eighth % 2 == 1 ? 0.14f : 0.08f);
        }
    }

    private static void DrawLead(SoundCanvas canvas)
    {
        // Notes follow one another with no rests, each starting where the last one's full length
        // ends, so changing one length shifts the rest of the melody against the chords.
        var at = 0.0;
        foreach (var (note, beats) in Lead)
        {
            var length = beats * Beat;
            var frequency = Pitch.Of(note);
            var envelope = new Envelope(0.01, 0.1, 0.7, 0.08);
            // Only 85% of the length is held, which separates repeated notes; a one-beat note
            // holds for 0.425 s of its 0.5.
            canvas.Add(at, length * 0.85, new SynthNote { Waveform = Waveform.Triangle, Frequency = frequency, Gain = 0.22f, Envelope = envelope, VibratoHz = 5, VibratoSemitones = 0.08 });
            canvas.Add(at, length * 0.85, new SynthNote { Waveform = Waveform.Square, Frequency = frequency, Gain = 0.06f, Envelope = envelope, LowPassHz = 2500 });
            at += length;
        }
    }
}
