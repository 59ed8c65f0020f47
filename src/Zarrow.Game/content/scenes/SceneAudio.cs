using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Audio;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// A scene's audio service with its effect sources, every effect clip of the library and its own looping music
/// (none when <c>musicClip</c> is null).
/// </summary>
public static class SceneAudio
{
    /// <summary>Effect sources of the audio service; the first plays every effect.</summary>
    public const int EFFECT_SOURCES = 3;

    public static AudioManager Build(Scene scene, string? musicClip)
    {
        var library = SoundLibrary.Current;
        var root = scene.CreateObject("Audio");
        var effects = new AudioSource[EFFECT_SOURCES];
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i] = scene.CreateObject($"Effects {i + 1}", root.Transform).AddComponent<AudioSource>();
        }

        var music = scene.CreateObject("Music", root.Transform).AddComponent<AudioSource>();
        music.Clip = musicClip is null ? null : library.Get(musicClip);
        music.Loop = true;

        // The music starts as the scene is built, before the service applies the stored volumes: it starts at the
        // stored music volume, not at full volume for its first frame.
        music.Volume = PlayerPrefManager.GetMusicVolume();
        music.PlayOnActivation = musicClip is not null;
        return root.AddComponent(new AudioManager
        {
            sfxSource = effects,
            musicSource = music,
            shootClip = library.Get(SoundNames.ShootClip),
            hitClip = library.Get(SoundNames.HitClip),
            enemyDieClip = library.Get(SoundNames.EnemyDieClip),
            levelUpClip = library.Get(SoundNames.LevelUpClip),
            uiClickClip = library.Get(SoundNames.UiClickClip),
            catapultHitClip = library.Get(SoundNames.CatapultHitClip),
            playerHitClip = library.Get(SoundNames.PlayerHitClip),
            enemyArrowClip = library.Get(SoundNames.EnemyArrowClip),
            ArrowLoadClip = library.Get(SoundNames.ArrowLoadClip),
            stoneThrow = library.Get(SoundNames.StoneThrow),
            acidThrow = library.Get(SoundNames.AcidThrow),
            storm = library.Get(SoundNames.Storm),
            stormMage = library.Get(SoundNames.StormMage),
            coinTrail = library.Get(SoundNames.CoinTrail),
            warning = library.Get(SoundNames.Warning),
            enemyArrowLoad = library.Get(SoundNames.EnemyArrowLoad),
            levelComplete = library.Get(SoundNames.LevelComplete),
            levelFailClip = library.Get(SoundNames.LevelFailClip),
            explodeClip = library.Get(SoundNames.ExplodeClip),
            collectCoinClip = library.Get(SoundNames.CollectCoinClip),
            spendCoinClip = library.Get(SoundNames.SpendCoinClip),
            rollBarrelClip = library.Get(SoundNames.RollBarrelClip),
        });
    }
}
