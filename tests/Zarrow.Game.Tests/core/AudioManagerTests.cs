/*
 * Checks AudioManager inside a HeadlessRunner by reading back source volumes, slider values,
 * stored preferences and the sounds the audio backend recorded. The runner is created first,
 * because PlayerPrefManager and AudioManager.Instance are static and work on the runtime it sets
 * up. TestAudio.AddService then builds a wired service, and one step lets its start-up apply the
 * stored volumes. Tests that change scenes register a builder for each scene, so every load
 * creates a new service that can only learn the earlier volumes from the preferences.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Core;

public class AudioManagerTests
{
    [Fact]
    public void AFreshInstall_StartsWithTheDefaultVolumes()
    {
        using var runner = new HeadlessRunner();
        var audio = TestAudio.AddService(runner.Scene, effectSources: 2);

        runner.Step(1);

        Assert.All(audio.sfxSource!, source => Assert.Equal(0.4f, source.Volume));
        Assert.Equal(0.3f, audio.musicSource!.Volume);
    }

    [Fact]
    public void StoredVolumes_AreAppliedOnStartUp()
    {
        using var runner = new HeadlessRunner();
        // Both volumes are stored before the service exists, as it reads them when it starts.
        PlayerPrefManager.SetSFXVolume(0.8f);
        PlayerPrefManager.SetMusicVolume(0.1f);
        var audio = TestAudio.AddService(runner.Scene, effectSources: 2);

        runner.Step(1);

        Assert.All(audio.sfxSource!, source => Assert.Equal(0.8f, source.Volume));
        Assert.Equal(0.1f, audio.musicSource!.Volume);
    }

    [Fact]
    public void Sliders_ShowTheStoredVolumesOnStartUp()
    {
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetSFXVolume(0.8f);
        var audio = TestAudio.AddService(runner.Scene, withSliders: true);

        runner.Step(1);

        Assert.Equal(0.8f, audio.sfxSlider!.Value);
        // No music volume was stored, so its slider shows the default of 0.3 beside the stored 0.8
        // for effects.
        Assert.Equal(0.3f, audio.musicSlider!.Value);
    }

    [Fact]
    public void MovingTheSliders_SetsEverySourceAndStoresTheVolumesForTheNextScene()
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.Scenes.Register(SceneNames.MainMenu, scene => TestAudio.AddService(scene, effectSources: 2, withSliders: true));
        // This scene has no sliders, so the volumes checked after the change can't have come from
        // a slider.
        runner.Runtime.Scenes.Register(SceneNames.GamePlay, scene => TestAudio.AddService(scene, effectSources: 2));
        runner.LoadScene(SceneNames.MainMenu);
        runner.Step(1);
        var menuAudio = AudioManager.Instance!;

        // Assigning Value is enough to reach the service: the slider's change sets the sources and
        // stores the volume, with no further step.
        menuAudio.sfxSlider!.Value = 0.9f;
        menuAudio.musicSlider!.Value = 0.15f;

        Assert.All(menuAudio.sfxSource!, source => Assert.Equal(0.9f, source.Volume));
        Assert.Equal(0.15f, menuAudio.musicSource!.Volume);
        // A second store opened over the same files shows that the volume was written out and not
        // just held in memory.
        Assert.Equal(0.9f, runner.ReopenPrefs().GetFloat("SFXVolume"));
        Assert.Equal(0.15f, runner.ReopenPrefs().GetFloat("MusicVolume"));

        runner.LoadScene(SceneNames.GamePlay);
        runner.Step(1);

        var battleAudio = AudioManager.Instance!;
        Assert.All(battleAudio.sfxSource!, source => Assert.Equal(0.9f, source.Volume));
        Assert.Equal(0.15f, battleAudio.musicSource!.Volume);
    }

    /// <summary>
    /// The range limit applies to storage alone: 1.5 reaches the sources as 1.5 but is stored as 1,
    /// and -0.5 is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    public void Volumes_ReachTheSourcesAsGivenAndAreStoredClamped(float value, float stored)
    {
        using var runner = new HeadlessRunner();
        var audio = TestAudio.AddService(runner.Scene, effectSources: 3);
        runner.Step(1);

        // Set after the start-up step, which would otherwise put the stored volumes back over
        // these values.
        audio.SetSFXVolume(value);
        audio.SetMusicVolume(value);

        Assert.All(audio.sfxSource!, source => Assert.Equal(value, source.Volume));
        Assert.Equal(value, audio.musicSource!.Volume);
        var reopened = runner.ReopenPrefs();
        // The fallback of -1 lies outside the stored range of 0 to 1, so a key that was never
        // written can't pass for a stored value.
        Assert.Equal(stored, reopened.GetFloat("SFXVolume", -1f));
        Assert.Equal(stored, reopened.GetFloat("MusicVolume", -1f));
    }

    [Fact]
    public void PlaySFX_PlaysOnTheFirstSourceAndQuickCallsOverlap()
    {
        using var runner = new HeadlessRunner();
        var audio = TestAudio.AddService(runner.Scene, effectSources: 2);
        runner.Step(1);
        // Giving the second source another volume makes the source visible in the record: a sound
        // played at 0.4 came from the first one.
        audio.sfxSource![1].Volume = 0.9f;

        audio.PlaySFX(audio.collectCoinClip);
        audio.PlaySFX(audio.spendCoinClip);

        var backend = TestAudio.Backend(runner.Runtime);
        Assert.Equal(
            [("collect", 0.4f, true), ("spend", 0.4f, true)],
            backend.Played.Select(sound => (sound.ClipName, sound.Volume, sound.IsOneShot)));
        // Two voices still playing mean that the second call did not cut off the first sound.
        Assert.Equal(2, backend.PlayingVoiceCount);
    }

    [Fact]
    public void PlaySFX_WithoutAClipOrSources_DoesNothing()
    {
        using var runner = new HeadlessRunner();
        var audio = TestAudio.AddService(runner.Scene);
        // One service has an empty source array and the other leaves the field as constructed, so
        // both ways of having no source are covered.
        var silent = runner.Scene.CreateObject("silent").AddComponent(new AudioManager { sfxSource = [] });
        var unwired = runner.Scene.CreateObject("unwired").AddComponent<AudioManager>();
        runner.Step(1);

        audio.PlaySFX(null);
        silent.PlaySFX(audio.collectCoinClip);
        unwired.PlaySFX(audio.collectCoinClip);

        Assert.Empty(TestAudio.Backend(runner.Runtime).Played);
        // Problems that the runtime logs instead of throwing would show up here.
        Assert.Equal(0, runner.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void PlayMusic_LoopsTheClipOnTheMusicSourceFromItsStart()
    {
        using var runner = new HeadlessRunner();
        var audio = TestAudio.AddService(runner.Scene);
        var theme = TestAudio.Clip("theme");
        runner.Step(1);

        audio.PlayMusic(theme);

        Assert.Same(theme, audio.musicSource!.Clip);
        Assert.True(audio.musicSource.Loop);
        Assert.True(audio.musicSource.IsPlaying);
        var played = Assert.Single(TestAudio.Backend(runner.Runtime).Played);
        // Music has to play as a looping sound, not as a one-shot like the effects.
        Assert.Equal(("theme", true, false), (played.ClipName, played.Loop, played.IsOneShot));
    }

    [Fact]
    public void PlayMusic_WithoutAMusicSource_DoesNothing()
    {
        using var runner = new HeadlessRunner();
        var audio = runner.Scene.CreateObject("audio").AddComponent<AudioManager>();

        // Called before any step, so PlayMusic must cope even when the service has not been
        // through start-up.
        audio.PlayMusic(TestAudio.Clip("theme"));

        Assert.Empty(TestAudio.Backend(runner.Runtime).Played);
    }

    [Fact]
    public void ASecondService_StaysUnregisteredAndAlive()
    {
        using var runner = new HeadlessRunner();
        var first = TestAudio.AddService(runner.Scene, name: "first");

        var second = TestAudio.AddService(runner.Scene, name: "second");
        runner.Step(1);

        // The first service keeps the registration, and the later one is neither promoted nor
        // destroyed.
        Assert.Same(first, AudioManager.Instance);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void AServiceCreatedAfterTheRegisteredOneWasDestroyed_TakesItsPlace()
    {
        using var runner = new HeadlessRunner();
        var first = TestAudio.AddService(runner.Scene, name: "first");
        SceneObject.Destroy(first.SceneObject);
        // The step carries out the destruction, after which Instance must be null and the place
        // free for another service.
        runner.Step(1);
        Assert.Null(AudioManager.Instance);

        var second = TestAudio.AddService(runner.Scene, name: "second");

        // No step has run since the second service was added, so registration happens on creation
        // and not at start-up.
        Assert.Same(second, AudioManager.Instance);
    }

    [Fact]
    public void AfterASceneChange_InstanceIsTheNewScenesService()
    {
        using var runner = new HeadlessRunner();
        // The builders collect their services here, so the first one can still be examined once
        // its scene is gone.
        var services = new List<AudioManager>();
        runner.Runtime.Scenes.Register(SceneNames.MainMenu, scene => services.Add(TestAudio.AddService(scene)));
        runner.Runtime.Scenes.Register(SceneNames.GamePlay, scene => services.Add(TestAudio.AddService(scene)));
        runner.LoadScene(SceneNames.MainMenu);
        runner.Step(1);

        runner.LoadScene(SceneNames.GamePlay);

        // Checked straight after the load without a step: the change of scene itself destroys the
        // old service and registers the new one.
        Assert.True(services[0].IsDestroyed);
        Assert.Same(services[1], AudioManager.Instance);
    }

    [Fact]
    public void VolumesSetInOneScene_CarryOverToTheNextScenesService()
    {
        using var runner = new HeadlessRunner();
        runner.Runtime.Scenes.Register(SceneNames.MainMenu, scene => TestAudio.AddService(scene));
        runner.Runtime.Scenes.Register(SceneNames.GamePlay, scene => TestAudio.AddService(scene));
        runner.LoadScene(SceneNames.MainMenu);
        runner.Step(1);
        // Uses the service's own setters where the slider test goes through the UI, so storing
        // must not depend on sliders being present.
        AudioManager.Instance!.SetSFXVolume(0.7f);
        AudioManager.Instance.SetMusicVolume(0.05f);

        runner.LoadScene(SceneNames.GamePlay);
        // The new service exists after the load, but its sources take the stored volumes only in
        // this step.
        runner.Step(1);

        var battleAudio = AudioManager.Instance!;
        Assert.Equal(0.7f, battleAudio.sfxSource![0].Volume);
        Assert.Equal(0.05f, battleAudio.musicSource!.Volume);
    }
}
