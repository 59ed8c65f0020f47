using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Audio;

/// <summary>
/// Plays sound from a scene object. <see cref="Play"/> runs the source's own clip on one voice (playing again
/// starts it over); <see cref="PlayOneShot"/> fires extra voices that overlap freely and run to their end.
/// The own clip stops when the source is switched off, its object deactivated or destroyed; one-shots already
/// playing finish. Sound runs on real time, so it goes on while the game is paused.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private int voice;
    private bool warnedInactive;

    /// <summary>The source's own clip; changing it stops what is playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            Stop();
            clip = value;
        }
    }

    /// <summary>
    /// Kept as set; what is heard is clamped to 0..1. A change reaches the playing clip at once; one-shots take
    /// the volume of the moment they start.
    /// </summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            UpdateVoice();
        }
    }

    /// <summary>Playback speed factor (2 is an octave up, twice as fast); a change reaches the playing clip at once.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            UpdateVoice();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            UpdateVoice();
        }
    }

    /// <summary>Starts the clip each time the source is activated; off unless set.</summary>
    public bool PlayOnActivation { get; set; }

    /// <summary>True while the source's own clip plays; one-shots do not count.</summary>
    public bool IsPlaying => voice != 0 && Runtime.Audio.IsPlaying(voice);

    /// <summary>Plays the clip from its start; ignored, with a warning, while the source is not active and enabled.</summary>
    public void Play()
    {
        Stop();
        if (clip is not null && CanPlay())
        {
            voice = Runtime.Audio.Start(clip, volume, pitch, loop, oneShot: false);
        }
    }

    /// <summary>Stops the source's own clip; one-shots play on.</summary>
    public void Stop()
    {
        if (voice == 0)
        {
            return;
        }

        Runtime.Audio.Stop(voice);
        voice = 0;
    }

    /// <summary>
    /// Plays a clip once over whatever the source is playing, at the source's current volume times
    /// <paramref name="volumeScale"/> and its current pitch. A missing clip plays nothing.
    /// </summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is not null && CanPlay())
        {
            Runtime.Audio.Start(oneShotClip, volume * volumeScale, pitch, loop: false, oneShot: true);
        }
    }

    protected internal override void OnActivate()
    {
        warnedInactive = false;
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected internal override void OnDeactivate() => Stop();

    private void UpdateVoice()
    {
        if (voice != 0)
        {
            Runtime.Audio.Update(voice, volume, pitch, loop);
        }
    }

    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        if (!warnedInactive)
        {
            warnedInactive = true;
            Runtime.Log.Warning($"The audio source on '{Name}' is not active; its sound is not played.");
        }

        return false;
    }
}
