namespace Zarrow.Platform.Audio;

/// <summary>
/// How a voice plays: volume in 0..1, pitch as a playback-speed factor (2 plays an octave up in half the time),
/// and whether it starts over at its end.
/// </summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, bool Loop);
