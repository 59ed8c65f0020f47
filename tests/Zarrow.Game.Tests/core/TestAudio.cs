using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Core;

/// <summary>Silent clips and a scene audio service for tests on the recording headless backend.</summary>
internal static class TestAudio
{
    /// <summary>A silent clip of a second at 1000 samples a second.</summary>
    public static AudioClip Clip(string name) => new(name, new float[1000], 1000);

    public static HeadlessAudioBackend Backend(Runtime runtime) => (HeadlessAudioBackend)runtime.Audio.Backend;

    /// <summary>
    /// An active audio service with <paramref name="effectSources"/> effect sources, a music source, the wallet
    /// clips and, when asked, the two volume sliders.
    /// </summary>
    public static AudioManager AddService(Scene scene, int effectSources = 1, string name = "audio", bool withSliders = false)
    {
        var root = scene.CreateObject(name);
        var sources = new AudioSource[effectSources];
        for (var i = 0; i < effectSources; i++)
        {
            sources[i] = scene.CreateObject($"sfx{i}", root.Transform).AddComponent<AudioSource>();
        }

        return root.AddComponent(new AudioManager
        {
            sfxSource = sources,
            musicSource = scene.CreateObject("music", root.Transform).AddComponent<AudioSource>(),
            collectCoinClip = Clip("collect"),
            spendCoinClip = Clip("spend"),
            sfxSlider = withSliders ? scene.CreateObject("effects slider").AddComponent<Slider>() : null,
            musicSlider = withSliders ? scene.CreateObject("music slider").AddComponent<Slider>() : null,
        });
    }
}
