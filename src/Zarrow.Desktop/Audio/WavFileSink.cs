using System.Buffers.Binary;
using Zarrow.Platform.Audio;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// Writes the mix to a WAV file as it is made: 48 kHz, stereo, 16-bit PCM. The format is a 44-byte header and
/// the samples, so it is written here rather than through a library; the header's sizes are filled in when
/// the file is closed, and until then they say "unknown length", which players accept.
/// </summary>
public sealed class WavFileSink : IAudioSink, IDisposable
{
    private const int HeaderBytes = 44;
    private const short Channels = 2;
    private const short BitsPerSample = 16;

    private readonly FileStream stream;
    private byte[] buffer = new byte[8192];
    private long dataBytes;

    public WavFileSink(string path)
    {
        Path = path;
        stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16);
        stream.Write(Header(uint.MaxValue));
    }

    public string Path { get; }

    public void Write(ReadOnlySpan<float> stereo)
    {
        var bytes = stereo.Length * 2;
        if (buffer.Length < bytes)
        {
            buffer = new byte[bytes];
        }

        for (var i = 0; i < stereo.Length; i++)
        {
            var value = (short)Math.Clamp(MathF.Round(stereo[i] * short.MaxValue), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(buffer.AsSpan(i * 2), value);
        }

        stream.Write(buffer, 0, bytes);
        dataBytes += bytes;
    }

    public void Dispose()
    {
        stream.Position = 0;
        stream.Write(Header((uint)Math.Min(dataBytes, uint.MaxValue - HeaderBytes)));
        stream.Dispose();
    }

    private static byte[] Header(uint dataLength)
    {
        var header = new byte[HeaderBytes];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], dataLength == uint.MaxValue ? uint.MaxValue : dataLength + HeaderBytes - 8);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioMixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioMixer.SampleRate * Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(Channels * BitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], dataLength);
        return header;
    }
}
