namespace Zarrow.Platform.Audio;

/// <summary>One voice started on the headless backend, with the settings it started with.</summary>
/// <param name="Time">Real seconds since the backend was made.</param>
public sealed record PlayedSound(string ClipName, float Volume, float Pitch, bool Loop, bool IsOneShot, double Time);
