using Raylib_cs;
using Zarrow.Platform.Audio;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// A looping voice (music, engine hums) played as a stream refilled from the clip in fixed chunks, so the loop
/// is seamless. Switched off looping, it plays to the clip's end and stops.
/// </summary>
public sealed class ClipStream : IDisposable
{
    private const int ChunkFrames = 4096;

    private readonly float[] chunk;
    private readonly AudioClip clip;
    private AudioStream stream;
    private int cursor;
    private bool loop = true;
    private bool ended;

    public ClipStream(AudioClip clip, VoiceSettings settings)
    {
        this.clip = clip;
        chunk = new float[ChunkFrames * clip.Channels];
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, (uint)clip.Channels);
        Apply(settings);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    public bool IsPlaying => !ended && Raylib.IsAudioStreamValid(stream) && Raylib.IsAudioStreamPlaying(stream);

    public void Apply(VoiceSettings settings)
    {
        loop = settings.Loop;
        Raylib.SetAudioStreamVolume(stream, settings.Volume);
        Raylib.SetAudioStreamPitch(stream, settings.Pitch);
    }

    /// <summary>Call once a frame: tops up every chunk the device has finished with.</summary>
    public unsafe void Refill()
    {
        var samples = clip.Samples;
        while (!ended && Raylib.IsAudioStreamProcessed(stream))
        {
            for (var i = 0; i < chunk.Length; i++)
            {
                if (cursor >= samples.Length)
                {
                    if (!loop || samples.Length == 0)
                    {
                        Array.Clear(chunk, i, chunk.Length - i);
                        ended = true;
                        break;
                    }

                    cursor = 0;
                }

                chunk[i] = samples[cursor++];
            }

            fixed (float* data = chunk)
            {
                Raylib.UpdateAudioStream(stream, data, ChunkFrames);
            }
        }
    }

    public void Dispose()
    {
        if (Raylib.IsAudioStreamValid(stream))
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }

        stream = default;
    }
}
