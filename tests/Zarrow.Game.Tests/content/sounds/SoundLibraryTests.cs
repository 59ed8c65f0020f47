/*
 * Checks the synthesised sound clips in SoundLibrary and their names in SoundNames. The theories
 * take their rows from the library itself, from the name constants and from the audio service's
 * fields by reflection, so a new sound is covered without editing the tests. One static library
 * serves the theories, while tests about laziness, repeatability and the current run make their
 * own. Loudness does the level measurements.
 */
using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Sounds;

public class SoundLibraryTests
{
    /// <summary>
    /// Shared by the theories so that a clip synthesised for one test can be reused by the next;
    /// tests must therefore only read from it.
    /// </summary>
    private static readonly SoundLibrary Library = new();

    public static TheoryData<string> AllNames => new(Library.Names);

    public static TheoryData<string> LoopNames => new(Library.Names.Where(Library.IsLoop));

    public static TheoryData<string> OneShotNames => new(Library.Names.Where(name => !Library.IsLoop(name)));

    /// <summary>Every name the game asks the library for.</summary>
    public static TheoryData<string> FieldNames => new(ConstantNames.Of(typeof(SoundNames)));

    /// <summary>The audio service's clip fields, which the scenes fill by their names.</summary>
    public static TheoryData<string> AudioServiceFields => new(
        typeof(AudioManager).GetFields().Where(member => member.FieldType == typeof(Zarrow.Platform.Audio.AudioClip)).Select(member => member.Name));

    [Theory]
    [MemberData(nameof(AudioServiceFields))]
    public void EveryClipFieldOfTheAudioService_HasItsNamedClip(string field)
    {
        Assert.Contains(field, ConstantNames.Of(typeof(SoundNames)));
        Assert.NotNull(Library.Get(field));
    }

    [Fact]
    public void EveryClipInTheLibrary_IsNamedInTheSoundNames()
    {
        // Compares both ways: a clip without a constant fails as surely as a constant without a
        // clip. Sorting removes the order of declaration.
        Assert.Equal(ConstantNames.Of(typeof(SoundNames)).Order(StringComparer.Ordinal), Library.Names.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(FieldNames))]
    public void EveryFieldName_FindsItsClip(string name)
    {
        var clip = Library.Get(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(SoundLibrary.SampleRate, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EveryClip_SynthesisesAudibleSamplesInsideFullScale(string name)
    {
        var clip = Library.Get(name)!;
        var samples = clip.Samples;

        Assert.True(clip.Length > 0f);
        // The finite check gives NaN and infinity a clear message beside the range check.
        Assert.All(samples.ToArray(), sample => Assert.True(float.IsFinite(sample) && sample is >= -1f and <= 1f, $"{name} has sample {sample}"));
        // Catches a clip that stays in range only because it is almost empty.
        Assert.True(Loudness.Rms(samples) > 0.02, $"{name} is nearly silent");
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    public void OneShots_AreShortSimilarlyLoudAndStartAndEndInSilence(string name)
    {
        var samples = Library.Get(name)!.Samples;

        Assert.True(samples.Length <= 2 * SoundLibrary.SampleRate, $"{name} lasts more than 2 s");
        // Spiky clips (a click) come out a little under the level: their peak is capped first.
        var loudest = Loudness.PeakWindowRms(samples, SoundLibrary.SampleRate / 20);
        // Measures the loudest stretch of 50 ms, not the whole clip, so a long quiet tail does not
        // make a sound count as soft.
        Assert.InRange(loudest, SoundCanvas.EffectLevel * 0.3, SoundCanvas.EffectLevel * 1.3);
        Assert.True(samples.ToArray().Max(MathF.Abs) <= SoundCanvas.OneShotPeak + 1e-6f, $"{name} peaks over the cap");
        // Both ends must be exactly zero, because a clip starting or stopping on a nonzero sample
        // would be heard as a click.
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Loops_JoinTheirEndToTheirStartWithoutAJump(string name)
    {
        var samples = Library.Get(name)!.Samples;

        double meanStep = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            meanStep += Math.Abs(samples[i] - samples[i - 1]);
        }

        meanStep /= samples.Length - 1;
        var seam = Math.Abs(samples[^1] - samples[0]);
        // The limit scales with the clip's own movement: with a mean step of 0.01 a seam of up to
        // 0.035 passes. The constant 0.005 leaves room for very smooth loops.
        Assert.True(seam <= 3 * meanStep + 0.005, $"{name} jumps by {seam} at its seam (typical step {meanStep})");
    }

    [Theory]
    [InlineData(SoundNames.BattleMusic)]
    [InlineData(SoundNames.MenuMusic)]
    public void MusicLoops_LastTwentyToThirtySeconds(string name)
    {
        Assert.True(Library.IsLoop(name));
        Assert.InRange(Library.Get(name)!.Length, 20f, 30f);
    }

    [Fact]
    public void MakingTheLibrary_SynthesisesNothing()
    {
        // Needs a fresh library, since the shared one may already hold samples made by other
        // tests.
        var library = new SoundLibrary();

        Assert.All(library.Names, name => Assert.False(library.Get(name)!.HasSamples, name));
    }

    [Fact]
    public void TheSameName_SoundsTheSameInEveryLibrary()
    {
        // Uses two libraries so that the samples are synthesised twice; comparing one clip with
        // itself would prove nothing about random noise.
        var first = new SoundLibrary().Get("acidThrow")!.Samples.ToArray();
        var second = new SoundLibrary().Get("acidThrow")!.Samples.ToArray();

        Assert.Equal(first, second);
    }

    [Fact]
    public void Current_IsOneLibraryPerRun()
    {
        using var firstRun = new HeadlessRunner();
        var library = SoundLibrary.Current;
        Assert.Same(library, SoundLibrary.Current);

        // Opened while the first run still exists, so Current must follow the newest run and not
        // keep the first library.
        using var secondRun = new HeadlessRunner();
        Assert.NotSame(library, SoundLibrary.Current);
    }

    [Fact]
    public void AnUnknownName_LogsAnErrorAndGivesNone()
    {
        using var run = new HeadlessRunner();

        Assert.Null(SoundLibrary.Current.Get("trumpetClip"));
        Assert.False(SoundLibrary.Current.TryGet("trumpetClip", out _));
        // An unknown name is reported in the run's log with the name in quotes, and the caller
        // gets null instead of an exception.
        Assert.Contains(run.Runtime.Log.Lines(LogLevel.Error), line => line.Contains("'trumpetClip'"));
    }
}
