/*
 * Holds one loaded sound and its aliases as a fixed pool of slots, with parallel arrays for each
 * slot's owner and start order. Start picks a slot and overwrites its owner, so an earlier voice
 * id can silently lose its place; callers detect that through Owns. The other voice methods find
 * the slot by id and do nothing when it is gone.
 */
using Raylib_cs;
using Zarrow.Platform.Audio;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// A clip in device memory with a few voices (aliases sharing its samples), so one-shots overlap instead of
/// restarting each other. Each voice remembers which engine voice id plays on it.
/// </summary>
public sealed class SoundClip : IDisposable
{
    private const int VoiceCount = 6;

    private readonly Sound[] sounds;
    private readonly int[] owners;
    private readonly long[] startedAt;
    /// <summary>
    /// Counts plays and only rises, so a smaller startedAt means an older play.
    /// </summary>
    private long starts;

    public unsafe SoundClip(AudioClip clip)
    {
        Clip = clip;
        var samples = clip.Samples;
        // An empty clip gets empty arrays, which makes Start return early and the id lookups find
        // nothing.
        if (samples.IsEmpty)
        {
            sounds = [];
            owners = [];
            startedAt = [];
            return;
        }

        Sound main;
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            // The samples need pinning only for this call, which copies them into the sound's own
            // buffer.
            main = Raylib.LoadSoundFromWave(wave);
        }

        sounds = new Sound[VoiceCount];
        owners = new int[VoiceCount];
        startedAt = new long[VoiceCount];
        sounds[0] = main;
        for (var i = 1; i < sounds.Length; i++)
        {
            sounds[i] = Raylib.LoadSoundAlias(main);
        }
    }

    public AudioClip Clip { get; }

    /// <summary>Plays on a free voice, or takes over the one that started longest ago.</summary>
    public void Start(int voice, VoiceSettings settings)
    {
        if (sounds.Length == 0)
        {
            return;
        }

        var chosen = 0;
        for (var i = 0; i < sounds.Length; i++)
        {
            // The first idle slot wins at once, whatever chosen held so far. With all six playing
            // and startedAt at 7, 3, 9, 4, 8, 5, slot 1 is taken and stamped 10.
            if (!Raylib.IsSoundPlaying(sounds[i]))
            {
                chosen = i;
                break;
            }

            if (startedAt[i] < startedAt[chosen])
            {
                chosen = i;
            }
        }

        owners[chosen] = voice;
        startedAt[chosen] = ++starts;
        Apply(sounds[chosen], settings);
        Raylib.PlaySound(sounds[chosen]);
    }

    public bool Owns(int voice) => IndexOf(voice) >= 0;

    public bool IsPlaying(int voice) => IndexOf(voice) is var index and >= 0 && Raylib.IsSoundPlaying(sounds[index]);

    public void Update(int voice, VoiceSettings settings)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            Apply(sounds[index], settings);
        }
    }

    public void Stop(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            Raylib.StopSound(sounds[index]);
            // Zero marks a slot without an owner, so the stopped id is no longer found.
            owners[index] = 0;
        }
    }

    /// <summary>Starts the voice again from the beginning, for a voice that was switched to looping after it started.</summary>
    public void Restart(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            Raylib.PlaySound(sounds[index]);
        }
    }

    public void Dispose()
    {
        // Aliases go first, because they share the sample data that unloading slot 0 frees.
        for (var i = sounds.Length - 1; i >= 1; i--)
        {
            Raylib.UnloadSoundAlias(sounds[i]);
        }

        if (sounds.Length > 0)
        {
            Raylib.UnloadSound(sounds[0]);
        }

        Array.Clear(owners);
    }

    /// <summary>
    /// Id 0 is refused here, as it would otherwise match the first unowned slot.
    /// </summary>
    private int IndexOf(int voice) => voice == 0 ? -1 : Array.IndexOf(owners, voice);

    private static void Apply(Sound sound, VoiceSettings settings)
    {
        Raylib.SetSoundVolume(sound, settings.Volume);
        Raylib.SetSoundPitch(sound, settings.Pitch);
    }
}
