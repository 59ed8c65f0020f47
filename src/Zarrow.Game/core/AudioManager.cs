using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The scene's sound effects and music: its sources, its library of effect clips and the two stored volumes.
/// Each scene has its own; the first live one created in a scene is <see cref="Instance"/>.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>The active scene's registered service, or none.</summary>
    public static AudioManager? Instance => Runtime.Current.ActiveScene.GetSingleton<AudioManager>();

    /// <summary>Effect sources: the first plays every effect, all follow the effect volume.</summary>
    public AudioSource[]? sfxSource;
    public AudioSource? musicSource;

    public AudioClip? shootClip;
    public AudioClip? hitClip;
    public AudioClip? enemyDieClip;
    public AudioClip? levelUpClip;
    public AudioClip? uiClickClip;
    public AudioClip? catapultHitClip;
    public AudioClip? playerHitClip;
    public AudioClip? enemyArrowClip;
    public AudioClip? ArrowLoadClip;
    public AudioClip? stoneThrow;
    public AudioClip? acidThrow;
    public AudioClip? storm;
    public AudioClip? stormMage;
    public AudioClip? coinTrail;
    public AudioClip? warning;
    public AudioClip? enemyArrowLoad;
    public AudioClip? levelComplete;
    public AudioClip? levelFailClip;
    public AudioClip? explodeClip;
    public AudioClip? collectCoinClip;
    public AudioClip? spendCoinClip;
    public AudioClip? rollBarrelClip;

    /// <summary>Optional effect-volume slider, bound on start-up.</summary>
    public Slider? sfxSlider;

    /// <summary>Optional music-volume slider, bound on start-up.</summary>
    public Slider? musicSlider;

    /// <summary>Plays the button click of the active scene's service, if there is one.</summary>
    public static void PlayClick()
    {
        var audio = Instance;
        audio?.PlaySFX(audio.uiClickClip);
    }

    /// <summary>Plays the clip once on the first effect source, over whatever it is playing.</summary>
    public void PlaySFX(AudioClip? clip)
    {
        if (clip is null || sfxSource is null || sfxSource.Length == 0)
        {
            return;
        }

        var source = sfxSource[0];
        if (source.Exists())
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>Plays the clip on the music source, looping, from its start.</summary>
    public void PlayMusic(AudioClip? music)
    {
        if (music is null || !musicSource.Exists())
        {
            return;
        }

        musicSource.Clip = music;
        musicSource.Loop = true;
        musicSource.Play();
    }

    /// <summary>Applies the volume to every effect source as given and stores it clamped to 0..1.</summary>
    public void SetSFXVolume(float value)
    {
        if (sfxSource is not null)
        {
            foreach (var source in sfxSource)
            {
                if (source.Exists())
                {
                    source.Volume = value;
                }
            }
        }

        PlayerPrefManager.SetSFXVolume(value);
    }

    /// <summary>Applies the volume to the music source as given and stores it clamped to 0..1.</summary>
    public void SetMusicVolume(float value)
    {
        if (musicSource.Exists())
        {
            musicSource.Volume = value;
        }

        PlayerPrefManager.SetMusicVolume(value);
    }

    protected override void OnCreate() => SceneObject.Scene.TryRegisterSingleton(this);

    protected override void OnStart()
    {
        var sfxVolume = PlayerPrefManager.GetSFXVolume();
        var musicVolume = PlayerPrefManager.GetMusicVolume();
        SetSFXVolume(sfxVolume);
        SetMusicVolume(musicVolume);

        VolumeSlider.Bind(sfxSlider, sfxVolume, SetSFXVolume);
        VolumeSlider.Bind(musicSlider, musicVolume, SetMusicVolume);
    }
}
