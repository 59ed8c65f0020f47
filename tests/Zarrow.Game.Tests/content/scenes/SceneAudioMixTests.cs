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
    public void TheMusicIsHeardAtTheStoredVolumeFromItsFirstFrame(float musicVolume)
    {
        using var runner = new HeadlessRunner();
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
        Assert.InRange(heardPeak, clipPeak * musicVolume * 0.9f - 1e-6f, clipPeak * musicVolume + 1e-6f);
    }

    [Fact]
    public void AnEffectFollowsTheEffectVolumeSetInTheOptionsAtOnce()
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
        sink.Samples.Clear();
        audio.SetSFXVolume(0.25f);
        audio.PlaySFX(audio.coinTrail);
        runner.Step(90);

        Assert.Equal(loud * 0.5f, sink.Samples.Max(MathF.Abs), 3);
        Assert.Equal(0.25f, PlayerPrefManager.GetSFXVolume());
    }

    private sealed class Recorder : IAudioSink
    {
        public List<float> Samples { get; } = new();

        public void Write(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo.ToArray());
    }
}
