/*
 * Tests the mixer by rendering blocks of sound and inspecting the numbers, with no audio device
 * involved. Tests start voices under ids of their own choosing, call Render, and then check the
 * samples or the mixer's counters. Output is interleaved stereo, so frame n sits at n * 2 and n *
 * 2 + 1, and it lags the voices by LatencyFrames because of the limiter's look-ahead. Voices that
 * are stolen or stopped fade out first, so state is checked only after enough frames have been
 * rendered.
 */
using Zarrow.Platform.Audio;

namespace Zarrow.Platform.Tests.Audio;

public class AudioMixerTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Theory]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(0.8f, 0.25f, 1)]
    [InlineData(0.5f, 1f, 2)]
    public void AKnownClipAtAKnownVolume_GivesItsSamplesTimesTheVolumeOnBothSides(float level, float volume, int channels)
    {
        // One second of sound; a stereo clip needs twice the samples for that, as its channels are
        // interleaved too.
        var clip = new AudioClip("level", Enumerable.Repeat(level, Rate * channels).ToArray(), Rate, channels);
        var mixer = new AudioMixer();
        mixer.Start(1, clip, new VoiceSettings(volume, 1f, false), oneShot: true);

        var output = Render(mixer, Rate / 2);

        // Past the 1 ms fade-in every frame is the clip times the volume, the limiter's look-ahead later.
        for (var frame = AudioMixer.FadeInFrames + AudioMixer.LatencyFrames; frame < Rate / 2; frame++)
        {
            Assert.Equal(level * volume, output[frame * 2], 5);
            Assert.Equal(level * volume, output[frame * 2 + 1], 5);
        }

        // The last frame of the delay is still silent, and the next one already carries the first
        // step of the fade, 1 / FadeInFrames of the full level, not zero.
        Assert.Equal(0f, output[(AudioMixer.LatencyFrames - 1) * 2]);
        Assert.Equal(level * volume / AudioMixer.FadeInFrames, output[AudioMixer.LatencyFrames * 2], 6);
    }

    [Theory]
    [InlineData(Rate, 1f, 1.0)]
    [InlineData(Rate / 2, 1f, 1.0)]
    [InlineData(Rate, 2f, 0.5)]
    [InlineData(Rate, 0.5f, 2.0)]
    public void AClip_PlaysAtItsOwnRateTimesItsPitch(int clipRate, float pitch, double seconds)
    {
        // The clip has as many samples as its rate, so it lasts one second whatever the rate, and
        // only the pitch changes that: 1 / 2 = 0.5 s, 1 / 0.5 = 2 s.
        var clip = new AudioClip("second", Enumerable.Repeat(0.5f, clipRate).ToArray(), clipRate);
        var mixer = new AudioMixer();
        mixer.Start(1, clip, new VoiceSettings(1f, pitch, false), oneShot: true);

        // Three seconds outlast the longest case, so the voice must have ended by the check below.
        var output = Render(mixer, Rate * 3);

        var lastSounding = Enumerable.Range(0, Rate * 3).Last(frame => output[frame * 2] != 0f);
        // Up to two frames may be missing at the end, but the clip may not run on.
        Assert.InRange(lastSounding, seconds * Rate - 2 + AudioMixer.LatencyFrames, seconds * Rate + AudioMixer.LatencyFrames);
        Assert.False(mixer.IsPlaying(1));
    }

    [Fact]
    public void APitchedRamp_IsReadBetweenItsSamples()
    {
        var ramp = Enumerable.Range(0, Rate).Select(i => i / (float)Rate).ToArray();
        var mixer = new AudioMixer();
        mixer.Start(1, new AudioClip("ramp", ramp, Rate), new VoiceSettings(1f, 1.5f, false), oneShot: true);

        var output = Render(mixer, 1000 + AudioMixer.LatencyFrames);

        // Frame 999 at pitch 1.5 reads position 1498.5, halfway between two samples. On a ramp the
        // right answer is the value halfway between them, so picking the nearest sample would be
        // off by half a step.
        Assert.Equal(999 * 1.5f / Rate, output[(999 + AudioMixer.LatencyFrames) * 2], 6);
    }

    [Fact]
    public void AtMostFourVoicesOfOneClip_SoundAndTheOldestMakeRoom()
    {
        var clip = Tone("die", seconds: 1f);
        var other = Tone("coin", seconds: 1f);
        var mixer = new AudioMixer();
        for (var id = 1; id <= 6; id++)
        {
            mixer.Start(id, clip, new VoiceSettings(0.1f, 1f, false), oneShot: true);
        }

        mixer.Start(7, other, new VoiceSettings(0.1f, 1f, false), oneShot: true);
        // Gives the stolen voices time to finish their fade, after which they no longer count as
        // sounding.
        Render(mixer, AudioMixer.ReleaseFrames + 10);

        // Six voices of "die" leave four, so ids 1 and 2 have gone; the "coin" voice has a clip of
        // its own and takes nobody's place.
        Assert.Equal([false, false, true, true, true, true, true], Enumerable.Range(1, 7).Select(mixer.IsPlaying));
        Assert.Equal(5, mixer.SoundingCount);
        Assert.Equal(2, mixer.VoicesDropped);
        Assert.Equal(7, mixer.VoicesStarted);
        // The peak is 7 and not 5, as the two stolen voices were still fading when the last one
        // started.
        Assert.Equal(7, mixer.MostVoices);
    }

    [Fact]
    public void NoMoreThanTheVoiceLimit_SoundsAndALoopIsNeverTheOneStolen()
    {
        var mixer = new AudioMixer();
        // The loop is the oldest voice, so choosing by age alone would steal it first. The oldest
        // one-shot, id 2, has to go instead.
        mixer.Start(1, Tone("music", seconds: 1f), new VoiceSettings(0.1f, 1f, true), oneShot: false);
        for (var id = 2; id <= 60; id++)
        {
            // Every effect has its own clip, which keeps the limit per clip out of play and leaves
            // only the total limit.
            mixer.Start(id, Tone($"effect {id}", seconds: 1f), new VoiceSettings(0.01f, 1f, false), oneShot: true);
        }

        Render(mixer, AudioMixer.ReleaseFrames + 10);

        Assert.Equal(AudioMixer.MaxVoices, mixer.SoundingCount);
        Assert.True(mixer.IsPlaying(1));
        Assert.True(mixer.IsPlaying(60));
        Assert.False(mixer.IsPlaying(2));
    }

    [Theory]
    [InlineData("start")]
    [InlineData("natural end")]
    [InlineData("stop")]
    [InlineData("stolen")]
    [InlineData("volume change")]
    public void Nothing_ClicksAsAVoiceStartsEndsStopsOrChangesVolume(string moment)
    {
        // A clip that starts and ends at full level is the worst case: every edge must be faded by the mixer.
        var clip = new AudioClip("block", Enumerable.Repeat(0.8f, Rate / 10).ToArray(), Rate);
        var mixer = new AudioMixer();
        mixer.Start(1, clip, new VoiceSettings(1f, 1f, false), oneShot: true);
        // A fortieth of a second is a quarter of the clip, so the switch below acts on a voice at
        // full level. The "start" and "natural end" cases need no action there.
        var output = new List<float>(Render(mixer, Rate / 40));
        switch (moment)
        {
            case "stop":
                mixer.Stop(1);
                break;
            case "stolen":
                // With voice 1 these are one more than a clip may have, so voice 1 is stolen. The
                // newcomers have volume 0, so its fade is the only thing heard.
                for (var id = 2; id <= AudioMixer.MaxVoicesPerClip + 1; id++)
                {
                    mixer.Start(id, clip, new VoiceSettings(0f, 1f, false), oneShot: true);
                }

                break;
            case "volume change":
                mixer.Update(1, new VoiceSettings(0.1f, 1f, false));
                break;
        }

        // Runs past the clip's end, and joining both blocks in one list also checks the step
        // between two Render calls.
        output.AddRange(Render(mixer, Rate / 5));

        var largestStep = Enumerable.Range(1, output.Count / 2 - 1).Max(frame => MathF.Abs(output[frame * 2] - output[(frame - 1) * 2]));
        // A straight fade from 0.8 to silence over FadeInFrames moves by 0.8 / FadeInFrames a
        // frame. Nothing may move faster, apart from a small allowance for rounding.
        Assert.True(largestStep <= 0.8f / AudioMixer.FadeInFrames + 1e-4f, $"a step of {largestStep} at the {moment}");
        Assert.Equal(0f, output[^2]);
    }

    [Fact]
    public void ALoop_RunsOnAcrossItsSeamWithoutAStep()
    {
        // 100 Hz over 0.25 s: whole cycles, so the clip's end flows into its start.
        var loop = Enumerable.Range(0, Rate / 4).Select(i => 0.5f * MathF.Sin(2f * MathF.PI * 100f * i / Rate)).ToArray();
        var mixer = new AudioMixer();
        mixer.Start(1, new AudioClip("hum", loop, Rate), new VoiceSettings(1f, 1f, true), oneShot: false);

        // One second of output repeats the quarter-second loop, so its seam is crossed several
        // times.
        var output = Render(mixer, Rate);

        // The steepest slope of the sine, amplitude * 2 * pi * frequency / rate, is the largest
        // step a frame may take. A jump at the seam would exceed it.
        var sineStep = 0.5f * 2f * MathF.PI * 100f / Rate;
        // The extra frame is there because each frame is compared with the one before it.
        var first = AudioMixer.FadeInFrames + AudioMixer.LatencyFrames + 1;
        var afterFadeIn = Enumerable.Range(first, Rate - first);
        Assert.All(afterFadeIn, frame => Assert.True(MathF.Abs(output[frame * 2] - output[(frame - 1) * 2]) <= sineStep * 1.01f));
        Assert.True(mixer.IsPlaying(1));
    }

    [Fact]
    public void TheMix_NeverPassesTheCeilingAndQuietSoundIsLeftAlone()
    {
        var mixer = new AudioMixer(masterGain: 2.5f);
        for (var id = 1; id <= 12; id++)
        {
            // The tones run in phase, and a single one already peaks at 0.9 * 2.5 = 2.25, so the
            // limiter has real work to do. Separate clips avoid the limit per clip.
            mixer.Start(id, Tone($"boom {id}", seconds: 0.5f), new VoiceSettings(1f, 1f, false), oneShot: true);
        }

        var loud = Render(mixer, Rate / 2);
        var quietMixer = new AudioMixer();
        quietMixer.Start(1, new AudioClip("hush", Enumerable.Repeat(0.1f, Rate).ToArray(), Rate), new VoiceSettings(1f, 1f, false), oneShot: true);
        var quiet = Render(quietMixer, Rate / 2);

        Assert.True(loud.Max(MathF.Abs) <= PeakLimiter.Ceiling + 1e-6f);
        // The lower bound catches a limiter that turns the sound down much further than it must.
        Assert.True(loud.Max(MathF.Abs) > PeakLimiter.Ceiling * 0.95f);

        // A level below the ceiling must come through unchanged, checked a quarter of a second in,
        // well after the fade.
        Assert.Equal(0.1f, quiet[Rate / 4 * 2], 6);
    }

    /// <summary>
    /// A 440 Hz sine peaking at 0.9, made at the mixer's own rate so that pitch 1 needs no
    /// resampling. Each call makes a new clip.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) =>
        new(name, Enumerable.Range(0, (int)(seconds * Rate)).Select(i => 0.9f * MathF.Sin(2f * MathF.PI * 440f * i / Rate)).ToArray(), Rate);

    /// <summary>
    /// Two floats are needed for each frame. Calling it again on the same mixer carries on where
    /// the last block ended.
    /// </summary>
    private static float[] Render(AudioMixer mixer, int frames)
    {
        var output = new float[frames * 2];
        mixer.Render(output);
        return output;
    }
}
