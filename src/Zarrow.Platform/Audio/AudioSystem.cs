using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Audio;

/// <summary>
/// The runtime's sound: hands out voices to audio sources, loads each clip into the backend on its first play
/// and advances the backend once a frame on real time, so pausing the game does not pause sound. It starts on
/// a headless backend; the desktop swaps in its device with <see cref="UseBackend"/>.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>Lowest pitch sent to a backend: at 0 a voice would never move on.</summary>
    public const float MinimumPitch = 0.01f;

    private readonly Logger log;
    private readonly HashSet<AudioClip> loadedClips = new();
    private int lastVoice;
    private bool warnedNoDevice;

    internal AudioSystem(Logger log)
    {
        this.log = log;
        Backend = new HeadlessAudioBackend();
    }

    /// <summary>The backend in use; a silent headless one when the backend given had no device.</summary>
    public IAudioBackend Backend { get; private set; }

    /// <summary>
    /// Moves sound to another backend. Clips are unloaded from the old one, which stops what it plays. A backend
    /// without a device is replaced by a silent headless one that still keeps time, so the game behaves the
    /// same; that is logged once per runtime.
    /// </summary>
    public void UseBackend(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        UnloadAll();
        if (!backend.IsDeviceAvailable)
        {
            if (!warnedNoDevice)
            {
                warnedNoDevice = true;
                log.Warning("No sound device could be opened; the game runs without sound.");
            }

            backend = new HeadlessAudioBackend(recordsPlays: false);
        }

        Backend = backend;
    }

    /// <summary>Frees a clip's backend data and stops its voices; it loads again when next played.</summary>
    public void Unload(AudioClip clip)
    {
        if (loadedClips.Remove(clip))
        {
            Backend.UnloadClip(clip);
        }
    }

    /// <summary>Frees every loaded clip, stopping all sound (before the device closes, for one).</summary>
    public void UnloadAll()
    {
        foreach (var clip in loadedClips)
        {
            Backend.UnloadClip(clip);
        }

        loadedClips.Clear();
    }

    internal int Start(AudioClip clip, float volume, float pitch, bool loop, bool oneShot)
    {
        if (loadedClips.Add(clip))
        {
            Backend.LoadClip(clip);
        }

        var voice = ++lastVoice;
        Backend.StartVoice(voice, clip, Settings(volume, pitch, loop), oneShot);
        return voice;
    }

    internal void Update(int voice, float volume, float pitch, bool loop) => Backend.UpdateVoice(voice, Settings(volume, pitch, loop));

    internal void Stop(int voice) => Backend.StopVoice(voice);

    internal bool IsPlaying(int voice) => Backend.IsVoicePlaying(voice);

    internal void Advance(float realDelta) => Backend.Update(float.IsFinite(realDelta) && realDelta > 0f ? realDelta : 0f);

    private static VoiceSettings Settings(float volume, float pitch, bool loop) => new(
        float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f),
        float.IsFinite(pitch) ? MathF.Max(pitch, MinimumPitch) : 1f,
        loop);
}
