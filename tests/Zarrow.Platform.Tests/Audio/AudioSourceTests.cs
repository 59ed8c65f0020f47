/*
 * Checks how an audio source starts, changes and ends its own clip and its one-shots, as seen by a
 * backend that records plays instead of making sound. Each test sets up a source in the fixture's
 * runtime, plays it, moves time on with the fixture's Run, and then compares the source's
 * IsPlaying with the voices and plays the backend reports. The two views differ on purpose:
 * one-shots count as voices in the backend but not in IsPlaying. Run times stay a little short of
 * or beyond a clip's end, so the checks don't hang on the exact frame in which it ends.
 */
using Zarrow.Platform.Audio;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so no voice, log
    /// line or recorded play carries over between them.
    /// </summary>
    private readonly AudioFixture fixture = new();

    [Fact]
    public void Clip_PlaysForItsLengthThenEnds()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("horn", 0.5f);

        source.Play();
        Assert.True(source.IsPlaying);
        fixture.Run(0.4f);
        Assert.True(source.IsPlaying);
        fixture.Run(0.2f);
        Assert.False(source.IsPlaying);

        // A source left at its defaults plays at volume 1 and pitch 1 without looping, and running
        // time on adds no further play.
        Assert.Equal(new PlayedSound("horn", 1f, 1f, false, false, 0), Assert.Single(fixture.Backend.Played));
    }

    [Fact]
    public void Stop_EndsTheClipAtOnce()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("horn", 0.5f);
        source.Play();
        fixture.Run(0.1f);

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0, fixture.Backend.PlayingVoiceCount);
    }

    [Fact]
    public void PlayingAgain_StartsOverOnTheSameVoice()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("horn", 0.5f);
        source.Play();
        fixture.Run(0.4f);

        source.Play();
        // By now 0.8 s have passed since the first Play, more than the 0.5 s clip lasts, so it can
        // still be playing only because the second Play at 0.4 s began it afresh; it then ends at
        // 0.9 s.
        fixture.Run(0.4f);

        Assert.True(source.IsPlaying);
        Assert.Equal(1, fixture.Backend.PlayingVoiceCount);
        // Played counts starts, while PlayingVoiceCount counts what sounds now, so a restart
        // raises the first and leaves the second at 1.
        Assert.Equal(2, fixture.Backend.Played.Count);
        fixture.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The length heard is the clip's length divided by the pitch: 0.5 s at pitch 2 lasts 0.25 s.
    /// The checks fall at 90% and 110% of that, here 0.225 s and 0.275 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void Pitch_ScalesHowLongTheClipLasts(float pitch, float seconds)
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("horn", 0.5f);
        source.Pitch = pitch;

        source.Play();
        fixture.Run(seconds * 0.9f);
        Assert.True(source.IsPlaying);
        fixture.Run(seconds * 0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Changes_ReachThePlayingClipAtOnce()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("flame", 1f);
        source.Play();
        fixture.Run(0.5f);

        source.Volume = 0.3f;
        source.Pitch = 2f;

        Assert.True(fixture.Backend.TryGetPlaying("flame", out var settings));
        Assert.Equal(new VoiceSettings(0.3f, 2f, false), settings);
        // Half of the 1 s clip is left when the pitch doubles, so it lasts another 0.25 s: still
        // playing after 0.2 s, over after 0.3 s.
        fixture.Run(0.2f);
        Assert.True(source.IsPlaying);
        fixture.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopingClip_NeverEndsUntilLoopingIsTurnedOff()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("wheel", 0.5f);
        source.Loop = true;

        source.Play();
        fixture.Run(10f);
        Assert.True(source.IsPlaying);

        // Turning looping off lets the current pass finish instead of cutting it. At most one pass
        // of 0.5 s can be left, so 0.6 s is enough from any position.
        source.Loop = false;
        fixture.Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShots_OverlapOnOneSourceWithoutCountingAsItsClip()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("music", 5f);
        var hit = AudioFixture.Clip("hit", 0.5f);
        source.Play();

        source.PlayOneShot(hit);
        fixture.Run(0.1f);
        source.PlayOneShot(hit);

        Assert.Equal(3, fixture.Backend.PlayingVoiceCount);
        Assert.Equal([false, true, true], fixture.Backend.Played.Select(sound => sound.IsOneShot));
        // At 0.55 s the first hit, which ended at 0.5 s, is gone, while the second, started at 0.1
        // s, lasts until 0.6 s and sounds beside the music.
        fixture.Run(0.45f);
        Assert.Equal(2, fixture.Backend.PlayingVoiceCount);
        // Stop ends the source's own clip only, so the voice left over is the second hit.
        source.Stop();
        Assert.Equal(1, fixture.Backend.PlayingVoiceCount);
        Assert.False(source.IsPlaying);
        fixture.Run(0.1f);
        Assert.Equal(0, fixture.Backend.PlayingVoiceCount);
    }

    [Fact]
    public void OneShots_PlayWithoutAClipOfTheSource()
    {
        var source = fixture.AddSource();

        source.PlayOneShot(AudioFixture.Clip("click", 0.1f));

        Assert.False(source.IsPlaying);
        Assert.True(fixture.Backend.TryGetPlaying("click", out _));
    }

    /// <summary>
    /// The product is clamped to 0 to 1 before it reaches the backend: 0.5 times 4 gives 2 and is
    /// heard as 1, and 0.5 times -1 is heard as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0.8f, 1f, 0.8f)]
    [InlineData(1.5f, 1f, 1f)]
    [InlineData(0.5f, 4f, 1f)]
    [InlineData(0.5f, -1f, 0f)]
    public void OneShotVolume_IsTheSourceVolumeTimesItsScale(float volume, float scale, float heard)
    {
        var source = fixture.AddSource();
        source.Volume = volume;

        source.PlayOneShot(AudioFixture.Clip("hit", 0.5f), scale);

        Assert.Equal(heard, Assert.Single(fixture.Backend.Played).Volume, 5);
    }

    [Fact]
    public void OneShot_KeepsTheVolumeOfTheMomentItStarted()
    {
        var source = fixture.AddSource();
        var hit = AudioFixture.Clip("hit", 0.5f);
        source.Volume = 0.4f;
        source.PlayOneShot(hit);

        source.Volume = 0.9f;
        source.PlayOneShot(hit);

        Assert.Equal([0.4f, 0.9f], fixture.Backend.Played.Select(sound => sound.Volume));
        // Two voices of the same clip are playing here, and the lookup by name is expected to give
        // the older one, whose volume must still be 0.4 after the source's change.
        Assert.True(fixture.Backend.TryGetPlaying("hit", out var first));
        Assert.Equal(0.4f, first.Volume);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    public void Volume_IsKeptAsSetAndHeardWithinRange(float volume, float heard)
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("horn", 0.5f);

        source.Volume = volume;
        source.Play();

        // The property returns the raw value, so 1.5 reads back as 1.5 though the backend gets 1.
        // Clamping in the setter would break this check.
        Assert.Equal(volume, source.Volume);
        Assert.Equal(heard, Assert.Single(fixture.Backend.Played).Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASource_PlaysOnEachActivationOnlyWhenAsked(bool playOnActivation)
    {
        var speaker = fixture.Runtime.ActiveScene.CreateObject("speaker");
        // The object is switched off before the component is added, so that the clip and the flag
        // are in place when the first activation comes.
        speaker.SetActive(false);
        var source = speaker.AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("music", 5f);
        source.PlayOnActivation = playOnActivation;

        speaker.SetActive(true);
        Assert.Equal(playOnActivation, source.IsPlaying);
        speaker.SetActive(false);
        speaker.SetActive(true);

        Assert.Equal(playOnActivation, source.IsPlaying);
        // The 5 s clip can't have ended by itself, so two plays mean that deactivating stopped it
        // and the second activation started it again.
        Assert.Equal(playOnActivation ? 2 : 0, fixture.Backend.Played.Count);
    }

    [Fact]
    public void TemplateBuiltSource_PlaysOnActivation()
    {
        // The flag is set while the template is being built, yet the source must play as soon as
        // Instantiate returns, with no frame run in between.
        var template = new Template("jukebox", root =>
        {
            var source = root.AddComponent<AudioSource>();
            source.Clip = AudioFixture.Clip("music", 5f);
            source.Loop = true;
            source.PlayOnActivation = true;
        });

        var source = template.Instantiate(fixture.Runtime.ActiveScene).GetComponent<AudioSource>()!;

        Assert.True(source.IsPlaying);
        Assert.True(Assert.Single(fixture.Backend.Played).Loop);
    }

    [Theory]
    [InlineData("object deactivated")]
    [InlineData("parent deactivated")]
    [InlineData("source switched off")]
    [InlineData("object destroyed")]
    public void ASource_StopsWhenItGoesAwayButOneShotsFinish(string how)
    {
        var parent = fixture.Runtime.ActiveScene.CreateObject("cart");
        var speaker = fixture.Runtime.ActiveScene.CreateObject("speaker", parent.Transform);
        var source = speaker.AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("music", 5f);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioFixture.Clip("hit", 0.5f));

        // There is no default case: a row with an unknown name would leave the source playing and
        // fail at the first check below.
        switch (how)
        {
            case "object deactivated":
                speaker.SetActive(false);
                break;
            case "parent deactivated":
                parent.SetActive(false);
                break;
            case "source switched off":
                source.Enabled = false;
                break;
            case "object destroyed":
                SceneObject.Destroy(speaker);
                // Destroying is followed by one frame before the checks, unlike the other ways,
                // which must take effect without a frame.
                fixture.Runtime.Step(AudioFixture.Frame);
                break;
        }

        Assert.False(source.IsPlaying);
        Assert.False(fixture.Backend.TryGetPlaying("music", out _));
        Assert.True(fixture.Backend.TryGetPlaying("hit", out _));
        fixture.Run(0.5f);
        Assert.Equal(0, fixture.Backend.PlayingVoiceCount);
    }

    [Fact]
    public void InactiveSource_PlaysNothingAndWarnsOnce()
    {
        var speaker = fixture.Runtime.ActiveScene.CreateObject("speaker");
        var source = speaker.AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("horn", 0.5f);
        speaker.SetActive(false);

        source.Play();
        source.Play();
        source.PlayOneShot(AudioFixture.Clip("hit", 0.5f));

        Assert.False(source.IsPlaying);
        Assert.Empty(fixture.Backend.Played);
        // Three refused calls, two Play and one PlayOneShot, give a single warning between them,
        // and it names the object so that it can be found in the scene.
        var warning = Assert.Single(fixture.Runtime.Log.Lines(Diagnostics.LogLevel.Warning));
        Assert.Contains("'speaker'", warning);

        speaker.SetActive(true);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Unlike playing on an inactive object, a missing clip isn't worth a warning, so the log must
    /// stay empty for both kinds of play.
    /// </summary>
    [Fact]
    public void MissingClip_PlaysNothingQuietly()
    {
        var source = fixture.AddSource();

        source.Play();
        source.PlayOneShot(null);

        Assert.False(source.IsPlaying);
        Assert.Empty(fixture.Backend.Played);
        Assert.Empty(fixture.Runtime.Log.Entries);
    }

    [Fact]
    public void ChangingTheClip_StopsThePlayingOne()
    {
        var source = fixture.AddSource();
        var horn = AudioFixture.Clip("horn", 0.5f);
        source.Clip = horn;
        source.Play();

        // Setting the same clip again must not interrupt it. A different clip stops the voice and
        // waits for a new Play.
        source.Clip = horn;
        Assert.True(source.IsPlaying);
        source.Clip = AudioFixture.Clip("bell", 0.5f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, fixture.Backend.PlayingVoiceCount);
    }

    [Fact]
    public void Sound_GoesOnWhileTheGameIsPaused()
    {
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("fanfare", 0.5f);
        // A time scale of 0 stops game time, so the clip can reach its end only if voices advance
        // by real time.
        fixture.Runtime.Time.TimeScale = 0f;

        source.Play();
        fixture.Run(0.6f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void HeadlessPlayback_NeverSynthesises()
    {
        var calls = 0;
        // The length is given up front as 0.3 s, so the backend can time the end without asking
        // for samples. The generator counts its calls to prove that it is never run.
        var clip = AudioClip.FromGenerator("swoosh", 0.3f, 44100, _ => calls++);
        var source = fixture.AddSource();
        source.Clip = clip;

        source.Play();
        fixture.Run(0.25f);
        Assert.True(source.IsPlaying);
        fixture.Run(0.1f);

        Assert.False(source.IsPlaying);
        Assert.False(clip.HasSamples);
        Assert.Equal(0, calls);
    }
}
