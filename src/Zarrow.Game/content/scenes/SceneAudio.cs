using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Audio;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>A scene's audio service with its effect sources, every effect clip of the library and its own looping music.</summary>
public static class SceneAudio
{
    /// <summary>Effect sources of the audio service; the first plays every effect.</summary>
    public const int EFFECT_SOURCES = 3;

    public static AudioManager Build(Scene scene, string musicClip)
    {
        var library = SoundLibrary.Current;
        var root = scene.CreateObject("Audio");
        var effects = new AudioSource[EFFECT_SOURCES];
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i] = scene.CreateObject($"Effects {i + 1}", root.Transform).AddComponent<AudioSource>();
        }

        var music = scene.CreateObject("Music", root.Transform).AddComponent<AudioSource>();
        music.Clip = library.Get(musicClip);
        music.Loop = true;
        music.PlayOnActivation = true;
        return root.AddComponent(new AudioManager
        {
            sfxSource = effects,
            musicSource = music,
            shootClip = library.Get(nameof(AudioManager.shootClip)),
            hitClip = library.Get(nameof(AudioManager.hitClip)),
            enemyDieClip = library.Get(nameof(AudioManager.enemyDieClip)),
            levelUpClip = library.Get(nameof(AudioManager.levelUpClip)),
            uiClickClip = library.Get(nameof(AudioManager.uiClickClip)),
            catapultHitClip = library.Get(nameof(AudioManager.catapultHitClip)),
            playerHitClip = library.Get(nameof(AudioManager.playerHitClip)),
            enemyArrowClip = library.Get(nameof(AudioManager.enemyArrowClip)),
            ArrowLoadClip = library.Get(nameof(AudioManager.ArrowLoadClip)),
            stoneThrow = library.Get(nameof(AudioManager.stoneThrow)),
            acidThrow = library.Get(nameof(AudioManager.acidThrow)),
            storm = library.Get(nameof(AudioManager.storm)),
            stormMage = library.Get(nameof(AudioManager.stormMage)),
            coinTrail = library.Get(nameof(AudioManager.coinTrail)),
            warning = library.Get(nameof(AudioManager.warning)),
            enemyArrowLoad = library.Get(nameof(AudioManager.enemyArrowLoad)),
            levelComplete = library.Get(nameof(AudioManager.levelComplete)),
            levelFailClip = library.Get(nameof(AudioManager.levelFailClip)),
            explodeClip = library.Get(nameof(AudioManager.explodeClip)),
            collectCoinClip = library.Get(nameof(AudioManager.collectCoinClip)),
            spendCoinClip = library.Get(nameof(AudioManager.spendCoinClip)),
            rollBarrelClip = library.Get(nameof(AudioManager.rollBarrelClip)),
        });
    }
}
