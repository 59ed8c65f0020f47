namespace Zarrow.Platform.Audio;

/// <summary>Where the mix goes: a sound device, a file. Frames arrive as interleaved stereo at the mixer's rate, in order.</summary>
public interface IAudioSink
{
    void Write(ReadOnlySpan<float> stereo);
}
