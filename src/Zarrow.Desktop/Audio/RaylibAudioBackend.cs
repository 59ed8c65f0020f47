/*
 * Maps each engine voice id to the object that sounds it: a shared SoundClip for one-shots, or a
 * ClipStream of its own for a voice that starts looping. StartVoice makes that choice and records
 * it, and the other voice calls look the id up and ignore unknown ones. Update has to run every
 * frame, since it refills the streams, restarts sounds switched to looping and drops voices that
 * have ended.
 */
using Zarrow.Platform.Audio;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// The engine's sound on raylib's device. A clip is loaded once as a sound with a few voices for overlapping
/// plays; a voice that starts looping plays as a seamless stream instead. Without a device it reports so, and
/// the engine runs silently on its own stand-in.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly AudioDevice device;
    /// <summary>
    /// Keyed by object identity, so two clips with equal contents still get separate sounds.
    /// </summary>
    private readonly Dictionary<AudioClip, SoundClip> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, VoiceEntry> voices = new();
    /// <summary>
    /// Scratch list shared by UnloadClip and Update: ids are gathered while voices is enumerated
    /// and stopped afterwards, so the loop does not change the dictionary it walks.
    /// </summary>
    private readonly List<int> finished = new();

    public RaylibAudioBackend(AudioDevice device)
    {
        this.device = device;
    }

    public bool IsDeviceAvailable => device.IsOpen;

    public void LoadClip(AudioClip clip)
    {
        if (device.IsOpen && !clips.ContainsKey(clip))
        {
            clips[clip] = new SoundClip(clip);
        }
    }

    public void UnloadClip(AudioClip clip)
    {
        finished.Clear();
        foreach (var (voice, entry) in voices)
        {
            if (ReferenceEquals(entry.Clip, clip))
            {
                finished.Add(voice);
            }
        }

        foreach (var voice in finished)
        {
            StopVoice(voice);
        }

        // The clip's voices are stopped before this point, so no entry is left holding a disposed
        // sound.
        if (clips.Remove(clip, out var sound))
        {
            sound.Dispose();
        }
    }

    public void StartVoice(int voice, AudioClip clip, VoiceSettings settings, bool oneShot)
    {
        if (!device.IsOpen || clip.FrameCount == 0)
        {
            return;
        }

        if (settings.Loop)
        {
            voices[voice] = new VoiceEntry(clip, settings, null, new ClipStream(clip, settings));
            return;
        }

        // A clip that was not loaded beforehand is loaded on its first play.
        if (!clips.TryGetValue(clip, out var sound))
        {
            sound = new SoundClip(clip);
            clips[clip] = sound;
        }

        sound.Start(voice, settings);
        voices[voice] = new VoiceEntry(clip, settings, sound, null);
    }

    public void UpdateVoice(int voice, VoiceSettings settings)
    {
        if (!voices.TryGetValue(voice, out var entry))
        {
            return;
        }

        entry.Sound?.Update(voice, settings);
        entry.Stream?.Apply(settings);
        // The settings are stored as well as applied, because Update reads Loop from the entry
        // when a sound reaches its end.
        voices[voice] = entry with { Settings = settings };
    }

    public void StopVoice(int voice)
    {
        if (!voices.Remove(voice, out var entry))
        {
            return;
        }

        entry.Sound?.Stop(voice);
        entry.Stream?.Dispose();
    }

    /// <summary>
    /// A voice that has ended still counts as playing until the next Update removes its entry.
    /// </summary>
    public bool IsVoicePlaying(int voice) => voices.ContainsKey(voice);

    public void Update(float realDelta)
    {
        finished.Clear();
        foreach (var (voice, entry) in voices)
        {
            if (entry.Stream is { } stream)
            {
                stream.Refill();
                if (!stream.IsPlaying)
                {
                    finished.Add(voice);
                }

                continue;
            }

            // Ownership is lost when a newer play took over this voice's slot in the SoundClip;
            // stopping the old id then leaves the newer sound alone.
            if (entry.Sound is not { } sound || !sound.Owns(voice))
            {
                finished.Add(voice);
            }
            else if (!sound.IsPlaying(voice))
            {
                if (entry.Settings.Loop)
                {
                    sound.Restart(voice);
                }
                else
                {
                    finished.Add(voice);
                }
            }
        }

        foreach (var voice in finished)
        {
            StopVoice(voice);
        }
    }

    /// <summary>Stops everything and frees the clips; the device itself is closed by its owner.</summary>
    public void Dispose()
    {
        foreach (var entry in voices.Values)
        {
            entry.Stream?.Dispose();
        }

        voices.Clear();
        foreach (var sound in clips.Values)
        {
            sound.Dispose();
        }

        clips.Clear();
    }

    private readonly record struct VoiceEntry(AudioClip Clip, VoiceSettings Settings, SoundClip? Sound, ClipStream? Stream);
}
