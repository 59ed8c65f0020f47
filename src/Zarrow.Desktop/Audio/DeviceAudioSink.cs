using Raylib_cs;
using Zarrow.Platform.Audio;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// Plays the mix on raylib's sound device through one stream. The mix is made frame by frame and queued; the
/// device takes it in chunks as it needs them, after a short head start so that an uneven frame does not run
/// it dry. Should it run dry all the same, it is given silence until the queue fills again.
/// </summary>
public sealed class DeviceAudioSink : IAudioSink, IDisposable
{
    private const int ChunkFrames = 1024;
    private const int HeadStartFrames = ChunkFrames * 2;
    private const int MaxQueuedFrames = AudioMixer.SampleRate / 4;

    private readonly Queue<float> queued = new();
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private AudioStream stream;
    private bool playing;

    public DeviceAudioSink(AudioDevice device)
    {
        if (!device.IsOpen)
        {
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, 2);
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (!Raylib.IsAudioStreamValid(stream))
        {
            return;
        }

        foreach (var sample in stereo)
        {
            queued.Enqueue(sample);
        }

        // A device that stalled is not caught up by a growing backlog: the oldest sound is let go.
        while (queued.Count > MaxQueuedFrames * 2)
        {
            queued.Dequeue();
        }

        if (!playing)
        {
            if (queued.Count < HeadStartFrames * 2)
            {
                return;
            }

            Feed();
            Raylib.PlayAudioStream(stream);
            playing = true;
        }

        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Feed();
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

    private unsafe void Feed()
    {
        for (var i = 0; i < chunk.Length; i++)
        {
            chunk[i] = queued.Count > 0 ? queued.Dequeue() : 0f;
        }

        fixed (float* data = chunk)
        {
            Raylib.UpdateAudioStream(stream, data, ChunkFrames);
        }
    }
}
