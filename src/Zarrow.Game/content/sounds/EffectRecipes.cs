/*
 * Describes each effect clip as a recipe: a name, a length in seconds, a method that draws the
 * sound and, for some, a loudness. The drawing methods share one pattern: they layer tones,
 * filtered noise and ready-made timbres on the canvas they are given, at start times in seconds
 * from the clip's beginning. They keep no state between calls, and variation comes from the
 * canvas's own noise source. Start times and holds are tuned to the length listed in the table, so
 * the two need changing together.
 */
namespace Zarrow.Game.Content.Sounds;

/// <summary>The battle's and menus' shared effect library, one recipe per clip of the audio service, in its field order.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// Each read builds a new set of recipes, and nothing is drawn by reading it: the entries only
    /// carry the methods. When a sound gets longer, raise its length here too; StoneThrow, for
    /// example, has a whoosh running until 0.65 s in a clip of 0.7 s.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new(SoundNames.ShootClip, 0.45f, Shoot),
        new(SoundNames.HitClip, 0.3f, Hit),
        new(SoundNames.EnemyDieClip, 0.8f, EnemyDie),
        new(SoundNames.LevelUpClip, 0.8f, LevelUp),
        new(SoundNames.UiClickClip, 0.07f, UiClick, Loudness: 0.55f),
        new(SoundNames.CatapultHitClip, 0.4f, CatapultHit),
        new(SoundNames.PlayerHitClip, 0.35f, PlayerHit),
        new(SoundNames.EnemyArrowClip, 0.4f, EnemyArrow, Loudness: 0.85f),
        new(SoundNames.ArrowLoadClip, 0.25f, ArrowLoad, Loudness: 0.6f),
        new(SoundNames.StoneThrow, 0.7f, StoneThrow),
        new(SoundNames.AcidThrow, 0.7f, AcidThrow, Loudness: 0.9f),
        new(SoundNames.Storm, 0.7f, Storm, Loudness: 0.9f),
        new(SoundNames.StormMage, 1.3f, StormMage),
        new(SoundNames.CoinTrail, 0.9f, CoinTrail, Loudness: 0.7f),
        new(SoundNames.Warning, 0.5f, Warning, Loudness: 0.9f),
        new(SoundNames.EnemyArrowLoad, 0.3f, EnemyArrowLoad, Loudness: 0.6f),
        new(SoundNames.LevelComplete, 1.8f, LevelComplete),
        new(SoundNames.LevelFailClip, 1.6f, LevelFail),
        new(SoundNames.ExplodeClip, 1.4f, Explode, Loudness: 1.2f),
        new(SoundNames.CollectCoinClip, 0.35f, CollectCoin, Loudness: 0.8f),
        new(SoundNames.SpendCoinClip, 0.35f, SpendCoin, Loudness: 0.7f),
        new(SoundNames.RollBarrelClip, 1.0f, RollBarrel),
    ];

    /// <summary>The archer's bow: a string twang and the arrow's hiss.</summary>
    private static void Shoot(SoundCanvas canvas)
    {
        // EnemyArrow uses the same two layers with a string a fourth lower and a duller whoosh, so
        // the two bows stay related but distinguishable. Change them as a pair.
        Timbres.Twang(canvas, 0, Pitch.Of("G3"), 1f);
        Timbres.Whoosh(canvas, 0.01, 0.25, 0.35f, 6000, 3000, highPassHz: 1500);
    }

    /// <summary>A meaty blow on an enemy.</summary>
    private static void Hit(SoundCanvas canvas)
    {
        Timbres.Thud(canvas, 0, 1f, 85);
        // Cutting the noise above 2500 Hz keeps the impact dull, so it reads as a body blow and
        // not as a metallic one.
        canvas.Add(0, 0.005, new NoiseBand { Gain = 0.4f, Envelope = Envelope.Strike(0.04), LowPassHz = 2500 });
    }

    /// <summary>A descending groan, then the body hits the ground.</summary>
    private static void EnemyDie(SoundCanvas canvas)
    {
        // Two nearly equal voices roughen the groan: they start 4 Hz apart (210 and 214) and end
        // 1.5 Hz apart (80 and 81.5), so they beat against each other, more slowly as the pitch
        // falls.
        foreach (var (start, end, gain) in new[] { (210.0, 80.0, 0.5f), (214.0, 81.5, 0.3f) })
        {
            canvas.Add(0, 0.45, new SynthNote
            {
                Waveform = Waveform.Saw,
                Frequency = start,
                EndFrequency = end,
                Gain = gain,
                Envelope = new Envelope(0.03, 0.1, 0.8, 0.3),
                VibratoHz = 6,
                VibratoSemitones = 0.6,
                LowPassHz = 1100,
                EndLowPassHz = 400,
                Resonance = 2,
            });
        }

        // The thud starts at 0.45 s, exactly when the groans' hold ends; move both together.
        Timbres.Thud(canvas, 0.45, 0.6f, 70);
    }

    /// <summary>A bright rising major arpeggio with a sparkle on top.</summary>
    private static void LevelUp(SoundCanvas canvas)
    {
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < notes.Length; i++)
        {
            var frequency = Pitch.Of(notes[i]);
            // The top note rings longer, 0.45 s against 0.25, so the run comes to rest on it.
            var ring = i == notes.Length - 1 ? 0.45 : 0.25;
            canvas.Add(i * 0.07, 0.01, new SynthNote { Waveform = Waveform.Square, Frequency = frequency, Gain = 0.25f, Envelope = Envelope.Strike(ring), LowPassHz = 3500 });
            // A quieter voice an octave up brightens each note and fades sooner: 0.2 s for the
            // first three, 0.36 s for the last.
            canvas.Add(i * 0.07, 0.01, new SynthNote { Waveform = Waveform.Triangle, Frequency = frequency * 2, Gain = 0.15f, Envelope = Envelope.Strike(ring * 0.8) });
        }

        // The sparkle waits until the last note, at 0.21 s, has been struck.
        Timbres.Ping(canvas, 0.3, Pitch.Of("E6"), 0.3, 0.12f);
        Timbres.Ping(canvas, 0.36, Pitch.Of("G6"), 0.3, 0.1f);
    }

    /// <summary>A soft, short click.</summary>
    private static void UiClick(SoundCanvas canvas)
    {
        // Both layers are tiny because the whole clip is only 0.07 s long.
        canvas.Add(0, 0.001, new SynthNote { Frequency = 1400, EndFrequency = 900, Gain = 0.6f, Envelope = Envelope.Strike(0.025, 0.0005) });
        canvas.Add(0, 0.001, new NoiseBand { Gain = 0.3f, Envelope = Envelope.Strike(0.006, 0.0005), HighPassHz = 3000 });
    }

    /// <summary>A blow on the wooden platform: a hollow knock over a low thud.</summary>
    private static void CatapultHit(SoundCanvas canvas)
    {
        // The three tones at 240, 520 and 860 Hz are not whole multiples of one another, so they
        // sound like struck wood and not like a musical note. Higher ones die sooner (0.12, 0.07,
        // 0.04 s), leaving the low one last.
        canvas.Add(0, 0.002, new SynthNote { Frequency = 240, EndFrequency = 200, Gain = 0.7f, Envelope = Envelope.Strike(0.12) });
        canvas.Add(0, 0.002, new SynthNote { Frequency = 520, Gain = 0.35f, Envelope = Envelope.Strike(0.07) });
        canvas.Add(0, 0.002, new SynthNote { Waveform = Waveform.Triangle, Frequency = 860, Gain = 0.2f, Envelope = Envelope.Strike(0.04) });
        canvas.Add(0, 0.002, new NoiseBand { Gain = 0.5f, Envelope = Envelope.Strike(0.05), LowPassHz = 1800 });
        Timbres.Thud(canvas, 0, 0.6f, 60);
    }

    /// <summary>A blow on the archer: a thud with a clank of armour.</summary>
    private static void PlayerHit(SoundCanvas canvas)
    {
        Timbres.Thud(canvas, 0, 1f, 100);
        // The clank comes 5 ms after the thud, too close to be heard as a second blow.
        Timbres.Ping(canvas, 0.005, 820, 0.18, 0.3f);
        canvas.Add(0, 0.003, new NoiseBand { Gain = 0.35f, Envelope = Envelope.Strike(0.05), LowPassHz = 3000 });
    }

    /// <summary>An enemy's bow: lower and darker than the archer's.</summary>
    private static void EnemyArrow(SoundCanvas canvas)
    {
        // D3 lies five semitones under the archer's G3, and the whoosh starts at 3500 Hz where the
        // archer's starts at 6000.
        Timbres.Twang(canvas, 0, Pitch.Of("D3"), 0.9f);
        Timbres.Whoosh(canvas, 0.01, 0.25, 0.3f, 3500, 2000, highPassHz: 1000);
    }

    /// <summary>An arrow nocked: two little wooden clicks and a short string creak.</summary>
    private static void ArrowLoad(SoundCanvas canvas)
    {
        Timbres.Knock(canvas, 0, 0.5f);
        Timbres.Knock(canvas, 0.09, 0.4f, 1500);
        // The creak runs from 0.02 to 0.14 s, bridging the two knocks at 0 and 0.09 s so they are
        // heard as one movement.
        canvas.Add(0.02, 0.12, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = 300,
            EndFrequency = 420,
            Gain = 0.15f,
            Envelope = new Envelope(0.03, 0.02, 1, 0.05),
            LowPassHz = 1500,
        });
    }

    /// <summary>A throwing arm: wood creaks under load, the arm thunks and the stone whooshes away.</summary>
    private static void StoneThrow(SoundCanvas canvas)
    {
        Timbres.Creak(canvas, 0, 0.28, 0.5f, 75, 120);
        // The arm's thunk and knock share the release time of 0.22 s, and the whoosh starts just
        // before it, at 0.2. The creak carries on to 0.28 s, so it overlaps the release; shift all
        // of these together to retime the throw.
        canvas.Add(0.22, 0.002, new SynthNote { Frequency = 140, EndFrequency = 70, Gain = 0.5f, Envelope = Envelope.Strike(0.1) });
        Timbres.Knock(canvas, 0.22, 0.25f, 900);
        Timbres.Whoosh(canvas, 0.2, 0.45, 0.8f, 500, 1800, highPassHz: 120);
    }

    /// <summary>A lobbed flask of acid: a bubbly hiss.</summary>
    private static void AcidThrow(SoundCanvas canvas)
    {
        canvas.Add(0, 0.2, new NoiseBand { Gain = 0.3f, Envelope = new Envelope(0.03, 0.1, 0.6, 0.4), HighPassHz = 2500, LowPassHz = 8000 });
        // Fourteen bubbles at random times make an irregular fizz. The latest start is 0.55 s,
        // which leaves room in the 0.7 s clip for the longest strike of 0.06 s.
        for (var i = 0; i < 14; i++)
        {
            // Kept in a variable because the end pitch depends on it: a bubble drawn at 500 Hz
            // rises to 900, the upward chirp that makes it sound like liquid.
            var frequency = canvas.Noise.Range(350, 900);
            canvas.Add(canvas.Noise.Range(0, 0.55), 0.01, new SynthNote
            {
                Frequency = frequency,
                EndFrequency = frequency * 1.8,
                Gain = (float)canvas.Noise.Range(0.2, 0.4),
                Envelope = Envelope.Strike(canvas.Noise.Range(0.03, 0.06)),
            });
        }

        Timbres.Whoosh(canvas, 0, 0.3, 0.3f, 800, 2500);
    }

    /// <summary>A storm wisp's bolt: a buzzing zap falling in pitch over electric crackle.</summary>
    private static void Storm(SoundCanvas canvas)
    {
        // A vibrato of 37 Hz is too fast to follow as a wobble and is heard as buzz. The low-pass
        // falls along with the pitch, so the zap darkens as it drops.
        canvas.Add(0, 0.01, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = 1400,
            EndFrequency = 180,
            Gain = 0.35f,
            Envelope = Envelope.Strike(0.35),
            VibratoHz = 37,
            VibratoSemitones = 2,
            LowPassHz = 4000,
            EndLowPassHz = 800,
        });
        canvas.Crackle(0, 0.5, 120, 0.8f);
        canvas.Add(0, 0.002, new NoiseBand { Gain = 0.4f, Envelope = Envelope.Strike(0.08), HighPassHz = 1000 });
    }

    /// <summary>A storm mage's cast: a humming charge, a crackling discharge and a far rumble of thunder.</summary>
    private static void StormMage(SoundCanvas canvas)
    {
        // The low-pass opens from 300 to 900 Hz while the pitch stays put, so the charge seems to
        // grow without rising.
        canvas.Add(0, 1.0, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = 90,
            Gain = 0.35f,
            Envelope = new Envelope(0.3, 0.1, 0.8, 0.25),
            VibratoHz = 9,
            VibratoSemitones = 0.7,
            LowPassHz = 300,
            EndLowPassHz = 900,
        });
        // Tuned 0.6 Hz above the first hum, so the two drift slowly against each other.
        canvas.Add(0, 1.0, new SynthNote { Waveform = Waveform.Square, Frequency = 90.6, Gain = 0.12f, Envelope = new Envelope(0.3, 0.1, 0.8, 0.25), LowPassHz = 500 });
        canvas.Crackle(0.15, 1.0, 90, 0.7f);
        // The discharge and the rumble below both start at 0.25 s, while the hum is still
        // sounding; noise held under 250 Hz is what makes the thunder seem distant.
        canvas.Add(0.25, 0.01, new SynthNote { Waveform = Waveform.Saw, Frequency = 2000, EndFrequency = 200, Gain = 0.3f, Envelope = Envelope.Strike(0.25), LowPassHz = 3000 });
        canvas.Add(0.25, 0.6, new NoiseBand { Gain = 0.6f, Envelope = new Envelope(0.05, 0.3, 0.5, 0.4), LowPassHz = 250 });
    }

    /// <summary>A stream of coins: a rising cascade of bright metal pings.</summary>
    private static void CoinTrail(SoundCanvas canvas)
    {
        string[] ladder = ["E6", "G6", "A6", "B6", "D7", "E7"];
        for (var i = 0; i < 10; i++)
        {
            // Integer division climbs the ladder slowly, and the odd-step bonus makes it zigzag:
            // the indexes run 0, 1, 1, 2, 2, 4, 3, 5, 4, 5. The last would be 5 + 1 = 6, past the
            // end of the six notes, so Math.Min holds it at 5.
            var frequency = Pitch.Of(ladder[Math.Min(ladder.Length - 1, i * ladder.Length / 10 + (i % 2))]);
            // Random shifts keep the stream from sounding mechanical. A delay of at most 0.015 s
            // is well below the 0.06 s spacing, so pings cannot swap places, and pitch strays by
            // no more than 1%.
            Timbres.Ping(canvas, i * 0.06 + canvas.Noise.Range(0, 0.015), frequency * canvas.Noise.Range(0.99, 1.01), 0.25, 0.4f);
        }

        canvas.Add(0, 0.5, new NoiseBand { Gain = 0.03f, Envelope = Envelope.Swell(0.2, 0.3), HighPassHz = 5000 });
    }

    /// <summary>Refused: two low buzzes.</summary>
    private static void Warning(SoundCanvas canvas)
    {
        // The second buzz starts 0.08 s after the first one's hold ends, which keeps them apart as
        // two.
        foreach (var start in new[] { 0.0, 0.22 })
        {
            canvas.Add(start, 0.14, new SynthNote { Waveform = Waveform.Square, Frequency = 110, Gain = 0.5f, Envelope = new Envelope(0.005, 0.02, 0.9, 0.04), LowPassHz = 1200 });
            // About a semitone above the 110 Hz square; the clash beats 6.5 times a second and
            // gives the buzz its harshness.
            canvas.Add(start, 0.14, new SynthNote { Waveform = Waveform.Saw, Frequency = 116.5, Gain = 0.3f, Envelope = new Envelope(0.005, 0.02, 0.9, 0.04), LowPassHz = 900 });
        }
    }

    /// <summary>An enemy draws its bow: a creaking rise.</summary>
    private static void EnemyArrowLoad(SoundCanvas canvas)
    {
        Timbres.Knock(canvas, 0, 0.3f, 1300);
        // The slide starts lower than the one in ArrowLoad (180 Hz against 300), and the 31 Hz
        // vibrato adds a rasp, so an enemy's draw is not mistaken for the archer's.
        canvas.Add(0.01, 0.18, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = 180,
            EndFrequency = 260,
            Gain = 0.35f,
            Envelope = new Envelope(0.05, 0.05, 0.9, 0.06),
            VibratoHz = 31,
            VibratoSemitones = 0.5,
            LowPassHz = 900,
            Resonance = 3,
        });
    }

    /// <summary>Victory fanfare: a brass call up the major chord, held over a full chord, a drum and a cymbal.</summary>
    private static void LevelComplete(SoundCanvas canvas)
    {
        (string Note, double Start, double Held)[] call = [("G4", 0, 0.12), ("C5", 0.14, 0.12), ("E5", 0.28, 0.12), ("G5", 0.42, 0.9)];
        foreach (var (note, start, held) in call)
        {
            // Vibrato is picked by hold time: only G5, held for 0.9 s, passes 0.5. The three short
            // notes stay straight.
            Brass(canvas, start, held, Pitch.Of(note), 0.4f, vibrato: held > 0.5);
        }

        // These start and hold exactly as the call's G5 does, completing a C major chord beneath
        // it. Their gain of 0.15 against 0.4 keeps the melody in front. The start of 0.42 s is
        // repeated in the bass, drum and cymbal lines below, so a change to the call's timing has
        // to reach them all.
        foreach (var note in new[] { "C4", "E4", "C5" })
        {
            Brass(canvas, 0.42, 0.9, Pitch.Of(note), 0.15f, vibrato: false);
        }

        canvas.Add(0.42, 0.9, new SynthNote { Waveform = Waveform.Triangle, Frequency = Pitch.Of("C3"), Gain = 0.35f, Envelope = new Envelope(0.02, 0.2, 0.6, 0.3) });
        Timbres.Thud(canvas, 0.42, 0.5f, 70);
        canvas.Add(0.42, 0.01, new NoiseBand { Gain = 0.12f, Envelope = Envelope.Strike(0.8), HighPassHz = 5000 });
    }

    /// <summary>Defeat: four notes stepping down a semitone at a time, the last one wobbling.</summary>
    private static void LevelFail(SoundCanvas canvas)
    {
        (string Note, double Start, double Held)[] steps = [("G4", 0, 0.26), ("F#4", 0.32, 0.26), ("F4", 0.64, 0.26), ("E4", 0.96, 0.45)];
        foreach (var (note, start, held) in steps)
        {
            // The hold time marks the final note: 0.45 s passes, 0.26 does not. Lengthening an
            // earlier note beyond 0.3 s would give it the wobble and the longer fade as well.
            var last = held > 0.3;
            var envelope = new Envelope(0.02, 0.1, 0.8, last ? 0.2 : 0.05);
            var frequency = Pitch.Of(note);
            canvas.Add(start, held, new SynthNote
            {
                Waveform = Waveform.Square,
                Frequency = frequency,
                Gain = 0.25f,
                Envelope = envelope,
                VibratoHz = last ? 5 : 0,
                VibratoSemitones = last ? 0.35 : 0,
                LowPassHz = 1400,
                EndLowPassHz = 500,
            });
            canvas.Add(start, held, new SynthNote { Waveform = Waveform.Triangle, Frequency = frequency, Gain = 0.3f, Envelope = envelope, VibratoHz = last ? 5 : 0, VibratoSemitones = last ? 0.35 : 0 });
            // The voice an octave down has no vibrato even on the last note, so it stays steady
            // beneath the wobble.
            canvas.Add(start, held, new SynthNote { Waveform = Waveform.Triangle, Frequency = frequency / 2, Gain = 0.2f, Envelope = envelope });
        }
    }

    /// <summary>The barrel goes up: a sharp crack, a deep boom and falling debris.</summary>
    private static void Explode(SoundCanvas canvas)
    {
        // Three layers split the blast by pitch and duration: a very short crack above 1500 Hz, a
        // tone sinking to 28 Hz, and noise whose low-pass closes from 4000 to 150 Hz so the blast
        // dulls as it fades.
        canvas.Add(0, 0.003, new NoiseBand { Gain = 0.6f, Envelope = Envelope.Strike(0.03), HighPassHz = 1500 });
        canvas.Add(0, 0.01, new SynthNote { Frequency = 90, EndFrequency = 28, Gain = 1f, Envelope = Envelope.Strike(0.9) });
        canvas.Add(0, 1.0, new NoiseBand { Gain = 0.9f, Envelope = new Envelope(0.002, 1.0, 0, 0.1), LowPassHz = 4000, EndLowPassHz = 150 });
        // Debris starts 0.05 s late so that it does not blur the opening crack.
        canvas.Crackle(0.05, 0.85, 60, 0.35f, 800);
    }

    /// <summary>A coin: two quick bright notes, up a fourth.</summary>
    private static void CollectCoin(SoundCanvas canvas)
    {
        // B5 is held for 0.06 s and E6 enters at 0.07, so the first note is cut short and the
        // second one rings.
        canvas.Add(0, 0.06, new SynthNote { Waveform = Waveform.Square, Frequency = Pitch.Of("B5"), Gain = 0.3f, Envelope = new Envelope(0.002, 0.02, 0.8, 0.01), LowPassHz = 5000 });
        canvas.Add(0.07, 0.01, new SynthNote { Waveform = Waveform.Square, Frequency = Pitch.Of("E6"), Gain = 0.3f, Envelope = Envelope.Strike(0.25), LowPassHz = 5000 });
        // Same pitch and start as the second note, adding a metallic edge to it.
        Timbres.Ping(canvas, 0.07, Pitch.Of("E6"), 0.2, 0.12f);
    }

    /// <summary>Coins handed over: a short falling clink with a rattle.</summary>
    private static void SpendCoin(SoundCanvas canvas)
    {
        string[] notes = ["E6", "C6", "A5"];
        for (var i = 0; i < notes.Length; i++)
        {
            // The pings start at 0, 0.06 and 0.12 s and fall in pitch, the reverse of
            // CollectCoin's rise, so spending and earning are told apart by ear.
            Timbres.Ping(canvas, i * 0.06, Pitch.Of(notes[i]), 0.15, 0.35f);
        }

        canvas.Add(0, 0.01, new NoiseBand { Gain = 0.2f, Envelope = Envelope.Strike(0.04), LowPassHz = 3000, HighPassHz = 800 });
    }

    /// <summary>A barrel rolling off: a low rumble with the bumps of its staves.</summary>
    private static void RollBarrel(SoundCanvas canvas)
    {
        canvas.Add(0, 0.6, new NoiseBand { Gain = 1f, Envelope = new Envelope(0.08, 0.1, 0.9, 0.3), LowPassHz = 220 });
        // A quieter resonant layer with the same envelope gives the rumble a hollow tone without
        // changing its shape.
        canvas.Add(0, 0.6, new NoiseBand { Gain = 0.25f, Envelope = new Envelope(0.08, 0.1, 0.9, 0.3), LowPassHz = 500, Resonance = 4 });
        // Ten bumps, 0.08 s apart, end at 0.72 s, while the rumble is fading. Their spacing is
        // even, as for a barrel turning steadily; only the loudness varies, between 0.25 and 0.45.
        for (var i = 0; i < 10; i++)
        {
            canvas.Add(i * 0.08, 0.002, new SynthNote { Frequency = 70, EndFrequency = 50, Gain = (float)canvas.Noise.Range(0.25, 0.45), Envelope = Envelope.Strike(0.06) });
        }
    }

    /// <summary>
    /// One brass voice for LevelComplete's call and chord. The low-pass opens from 900 to 2600 Hz,
    /// so a note brightens as it sounds, which is what makes a plain saw wave resemble brass.
    /// Without vibrato both its rate and its depth are zero.
    /// </summary>
    private static void Brass(SoundCanvas canvas, double start, double held, double frequency, float gain, bool vibrato)
    {
        canvas.Add(start, held, new SynthNote
        {
            Waveform = Waveform.Saw,
            Frequency = frequency,
            Gain = gain,
            Envelope = new Envelope(0.02, 0.1, 0.8, 0.25),
            VibratoHz = vibrato ? 5.5 : 0,
            VibratoSemitones = vibrato ? 0.15 : 0,
            LowPassHz = 900,
            EndLowPassHz = 2600,
        });
    }
}
