using System.Text;

namespace Zarrow.Desktop.Text;

/// <summary>
/// A reused buffer holding one piece of text as null-terminated UTF-8, so per-frame text calls reach the native
/// library without the string overloads' allocation on every call.
/// </summary>
internal sealed class Utf8Scratch
{
    private byte[] bytes = new byte[256];

    /// <summary>The encoded text, valid until the next call.</summary>
    public byte[] Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (bytes.Length < needed)
        {
            bytes = new byte[needed * 2];
        }

        var length = Encoding.UTF8.GetBytes(text, bytes);
        bytes[length] = 0;
        return bytes;
    }
}
