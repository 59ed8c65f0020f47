namespace Zarrow.Platform.Audio;

/// <summary>
/// The sound output the audio system drives: the desktop's sound device, or the headless stand-in. Voice ids
/// are chosen by the system and never reused, so a backend only maps them to its own playing sounds; an id it
/// does not know (stopped, finished or never started) is ignored. Settings arrive already clamped. A backend
/// does not throw.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when no sound device could be opened; the audio system then runs silently instead.</summary>
    bool IsDeviceAvailable { get; }

    /// <summary>Prepares a clip for playing; called once before the clip's first voice.</summary>
    void LoadClip(AudioClip clip);

    /// <summary>Frees a clip's data, stopping every voice that plays it.</summary>
    void UnloadClip(AudioClip clip);

    /// <summary>Starts a voice of a loaded clip from its beginning; one-shots never change after the start.</summary>
    void StartVoice(int voice, AudioClip clip, VoiceSettings settings, bool oneShot);

    /// <summary>Changes volume, pitch or looping of a playing voice.</summary>
    void UpdateVoice(int voice, VoiceSettings settings);

    void StopVoice(int voice);

    /// <summary>False once the voice has been stopped or has run to its end.</summary>
    bool IsVoicePlaying(int voice);

    /// <summary>Called once a frame with the real seconds since the previous frame.</summary>
    void Update(float realDelta);
}
