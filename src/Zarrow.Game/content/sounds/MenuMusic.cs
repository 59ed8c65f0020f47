namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// Menu loop in C major at 80 beats a minute: eight bars of gentle seventh chords on a soft pad, a plucked
/// arpeggio, a round bass and a light shaker.
/// </summary>
internal static class MenuMusic
{
    private const double Beat = 0.75;
    private const double Bar = Beat * 4;

    /// <summary>Chord tones of each bar (root, third, fifth, seventh) as MIDI notes around middle C.</summary>
    private static readonly int[][] Chords =
    [
        [48, 52, 55, 59], [45, 48, 52, 55], [53, 57, 60, 64], [55, 59, 62, 65],
        [48, 52, 55, 59], [52, 55, 59, 62], [53, 57, 60, 64], [55, 59, 62, 67],
    ];

    /// <summary>Which chord tone each eighth of the arpeggio plays (4 is the root an octave up).</summary>
    private static readonly int[] ArpeggioSteps = [0, 1, 2, 3, 4, 3, 2, 1];

    /// <summary>A sparse top line: two notes a bar, on beats 1 and 3.</summary>
    private static readonly string[] Melody =
    [
        "E5", "G5", "E5", "C5", "A5", "F5", "D5", "B4",
        "G5", "E5", "B4", "D5", "C5", "A4", "B4", "D5",
    ];

    public static double Length => Chords.Length * Bar;

    public static void Draw(SoundCanvas canvas)
    {
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var barStart = bar * Bar;
            var chord = Chords[bar];
            DrawPad(canvas, barStart, chord);
            DrawArpeggio(canvas, barStart, chord);
            DrawBass(canvas, barStart, chord);
            DrawMelody(canvas, barStart, bar);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                Drums.Shaker(canvas, barStart + eighth * Beat / 2, eighth % 2 == 1 ? 0.05f : 0.03f);
            }

            Drums.Kick(canvas, barStart, 0.25f);
        }
    }

    private static void DrawPad(SoundCanvas canvas, double barStart, int[] chord)
    {
        foreach (var note in chord)
        {
            canvas.Add(barStart, Bar - 0.4, new SynthNote { Frequency = Pitch.Midi(note), Gain = 0.07f, Envelope = Envelope.Swell(0.6, 0.9) });
            canvas.Add(barStart, Bar - 0.4, new SynthNote { Waveform = Waveform.Triangle, Frequency = Pitch.Midi(note + 12.05), Gain = 0.025f, Envelope = Envelope.Swell(0.8, 0.9) });
        }
    }

    private static void DrawArpeggio(SoundCanvas canvas, double barStart, int[] chord)
    {
        for (var eighth = 0; eighth < ArpeggioSteps.Length; eighth++)
        {
            var step = ArpeggioSteps[eighth];
            var note = (step < chord.Length ? chord[step] : chord[0] + 12) + 12;
            canvas.Pluck(barStart + eighth * Beat / 2, Pitch.Midi(note), 1.2, eighth == 0 ? 0.22f : 0.16f, brightness: 0.4);
        }
    }

    private static void DrawBass(SoundCanvas canvas, double barStart, int[] chord)
    {
        var root = chord[0] - 12;
        canvas.Add(barStart, 2 * Beat, new SynthNote { Frequency = Pitch.Midi(root), Gain = 0.3f, Envelope = new Envelope(0.02, 0.4, 0.6, 0.4) });
        canvas.Add(barStart + 2 * Beat, 1.5 * Beat, new SynthNote { Frequency = Pitch.Midi(root + 7), Gain = 0.22f, Envelope = new Envelope(0.02, 0.4, 0.6, 0.4) });
        canvas.Add(barStart, 2 * Beat, new SynthNote { Waveform = Waveform.Triangle, Frequency = Pitch.Midi(root), Gain = 0.08f, Envelope = new Envelope(0.02, 0.4, 0.5, 0.4) });
    }

    private static void DrawMelody(SoundCanvas canvas, double barStart, int bar)
    {
        for (var half = 0; half < 2; half++)
        {
            var frequency = Pitch.Of(Melody[bar * 2 + half]);
            var at = barStart + half * 2 * Beat;
            canvas.Pluck(at, frequency, 1.6, 0.2f, brightness: 0.6);
            canvas.Add(at, 1.2, new SynthNote { Frequency = frequency, Gain = 0.06f, Envelope = Envelope.Swell(0.05, 0.5, 0.5) });
        }
    }
}
