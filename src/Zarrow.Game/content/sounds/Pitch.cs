namespace Zarrow.Game.Content.Sounds;

/// <summary>Note names and numbers to frequencies (equal temperament, A4 = 440 Hz).</summary>
public static class Pitch
{
    private static readonly int[] NaturalSemitones = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The frequency of a MIDI note number (60 is middle C).</summary>
    public static double Midi(double note) => 440.0 * Math.Pow(2, (note - 69) / 12);

    /// <summary>The MIDI number of a name such as "C4", "F#3" or "Bb5"; a name it cannot read gives middle C.</summary>
    public static int Number(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            return 60;
        }

        var semitone = NaturalSemitones[name[0] - 'A'];
        var index = 1;
        if (name[index] == '#')
        {
            semitone++;
            index++;
        }
        else if (name[index] == 'b')
        {
            semitone--;
            index++;
        }

        return int.TryParse(name.AsSpan(index), out var octave) ? (octave + 1) * 12 + semitone : 60;
    }

    /// <summary>The frequency of a note name such as "A4".</summary>
    public static double Of(string name) => Midi(Number(name));
}
