/*
 * Builds scene audio on a headless runner and measures what comes out of the mixer, either as
 * samples caught by a Recorder or through the mixer's own loudness meter and statistics. The
 * volume that is not under test is set to 0, so music and effects do not blur each other's
 * readings. The mixing backend has to be in place before the audio is built, or the sound would
 * start on another one.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Content.Scenes;

/// <summary>What a scene's audio service sounds like through the mixer at the stored volumes.</summary>
public sealed class SceneAudioMixTests
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.05f)]
    [InlineData(0f)]
    public void TheMusic_IsHeardAtTheStoredVolumeFromItsFirstFrame(float musicVolume)
    {
        using var runner = new HeadlessRunner();
        // Stored before the scene is loaded, so the scene itself has to read it, from its first
        // frame on.
        PlayerPrefManager.SetMusicVolume(musicVolume);
        PlayerPrefManager.SetSFXVolume(0f);
        var sink = new Recorder();
        runner.Runtime.Audio.UseBackend(new MixingAudioBackend([sink]));
        runner.Runtime.Scenes.Register("Music", scene => SceneAudio.Build(scene, SoundNames.MenuMusic));
        runner.LoadScene("Music");

        runner.Step(60);

        var clip = SoundLibrary.Current.Get(SoundNames.MenuMusic)!;
        var heardPeak = sink.Samples.Max(MathF.Abs);
        var clipPeak = clip.Samples[..SoundLibrary.SampleRate].ToArray().Max(MathF.Abs);
        // The peak may lie up to a tenth below the exact product: a clip peak of 0.5 at volume 0.3
        // allows 0.135 to 0.15. The tiny margin keeps the range valid at volume 0, where both ends
        // would be 0.
        Assert.InRange(heardPeak, clipPeak * musicVolume * 0.9f - 1e-6f, clipPeak * musicVolume + 1e-6f);
    }

    [Theory]
    [InlineData(SoundNames.MenuMusic)]
    [InlineData(SoundNames.BattleMusic)]
    public void EachMusicLoop_AtTheDefaultVolume_SitsBetweenMinus18AndMinus16Lufs(string musicClip)
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetSFXVolume(0f);
        var mix = new MixingAudioBackend([], SoundLibrary.MixGain);
        runner.Runtime.Audio.UseBackend(mix);
        runner.Runtime.Scenes.Register("Music", scene => SceneAudio.Build(scene, musicClip));
        runner.LoadScene("Music");

        // 24 seconds of music, as integrated loudness is an average over the whole stretch.
        runner.Step(60 * 24);

        Assert.InRange(mix.Meter.IntegratedLufs(), -18.0, -16.0);
        Assert.True(mix.Statistics.PeakDbfs <= -3.0, $"{musicClip} alone peaks at {mix.Statistics.PeakDbfs:F1} dBFS");
    }

    [Fact]
    public void AnEffect_FollowsTheEffectVolumeSetInTheOptionsAtOnce()
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetMusicVolume(0f);
        var sink = new Recorder();
        runner.Runtime.Audio.UseBackend(new MixingAudioBackend([sink]));
        var audio = SceneAudio.Build(runner.Scene, SoundNames.MenuMusic);
        runner.Step(1);

        audio.SetSFXVolume(0.5f);
        audio.PlaySFX(audio.coinTrail);
        runner.Step(90);
        var loud = sink.Samples.Max(MathF.Abs);
        // Emptied so that the second peak is not taken from the louder first sound.
        sink.Samples.Clear();
        audio.SetSFXVolume(0.25f);
        audio.PlaySFX(audio.coinTrail);
        runner.Step(90);

        // Going from 0.5 to 0.25 has to halve the peak, compared to three decimals.
        Assert.Equal(loud * 0.5f, sink.Samples.Max(MathF.Abs), 3);
        Assert.Equal(0.25f, PlayerPrefManager.GetSFXVolume());
    }

    [Fact]
    public void FortyKillsInASecond_SoundLikeAFewNotLikeABuzz()
    {
        var one = LoudestMomentOfDeaths(1, out _);
        var forty = LoudestMomentOfDeaths(40, out var mix);

        // 7 dB is about five times the power of the reference, well short of forty times.
        Assert.True(forty - one < 7.0, $"forty deaths are {forty - one:F1} dB louder than one");
        // At least thirty voices dropped means that ten or fewer of the forty were heard.
        Assert.True(mix.Statistics.VoicesDropped >= 30);
        Assert.True(mix.Statistics.PeakDbfs <= -1.0);
    }

    // The loudest 400 ms of a second in which the given number of enemies die, evenly spread, effects only.
    private static double LoudestMomentOfDeaths(int deaths, out MixingAudioBackend mix)
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetMusicVolume(0f);
        mix = new MixingAudioBackend([], SoundLibrary.MixGain);
        runner.Runtime.Audio.UseBackend(mix);
        var audio = SceneAudio.Build(runner.Scene, SoundNames.MenuMusic);
        runner.Step(1);
        for (var frame = 0; frame < 60; frame++)
        {
            // Plays when the whole number of deaths so far steps up. For forty, frame 1 goes from
            // 40 / 60 = 0 to 80 / 60 = 1 and plays, while frame 3 stays at 2 (120 / 60 and 160 /
            // 60) and does not: two frames in three.
            if (frame * deaths / 60 != (frame + 1) * deaths / 60 || (deaths == 1 && frame == 0))
            {
                audio.PlaySFX(audio.enemyDieClip);
            }

            runner.Step(1);
        }

        // One more second lets the last sounds ring out into the meter.
        runner.Step(60);
        return mix.Meter.LoudestMomentLufs();
    }

    private sealed class Recorder : IAudioSink
    {
        public List<float> Samples { get; } = new();

        public void Write(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo.ToArray());
    }
}
