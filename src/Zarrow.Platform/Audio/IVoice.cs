namespace Zarrow.Platform.Audio;

/// <summary>What <see cref="VoiceCap"/> needs to know of a sounding voice.</summary>
internal interface IVoice
{
    AudioClip Clip { get; }

    bool IsOneShot { get; }

    /// <summary>When it started, among all voices: lower is older.</summary>
    long Order { get; }

    /// <summary>Still the game's: not stopped, stolen or fading out.</summary>
    bool IsLive { get; }
}
