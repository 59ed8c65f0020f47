using System.Buffers.Binary;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// A hash of everything that decides a picture's pixels: its size and the whole recipe, every shape, fill,
/// outline, transform and path command, read from their public properties whatever their kind, so a kind of
/// shape added later is covered without being named here. Two pictures with one fingerprint look the same.
/// </summary>
public static class PictureFingerprint
{
    // Recipes nest a few levels; the limit stops a computed property that makes a new value of its own kind.
    private const int MaxDepth = 16;

    private static readonly ConcurrentDictionary<Type, Func<object, object?>[]> MembersByType = new();

    public static UInt128 Of(Picture picture)
    {
        var writer = new ContentWriter();
        writer.Write(picture.PixelWidth);
        writer.Write(picture.PixelHeight);
        WriteValue(writer, picture.Recipe, 0);
        return writer.Hash();
    }

    private static void WriteValue(ContentWriter writer, object? value, int depth)
    {
        if (depth > MaxDepth)
        {
            writer.Write(-1);
            return;
        }

        switch (value)
        {
            case null:
                writer.Write(0);
                break;
            case float number:
                writer.Write(BitConverter.SingleToInt32Bits(number));
                break;
            case double number:
                writer.Write(BitConverter.DoubleToInt64Bits(number));
                break;
            case int number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag ? 1 : 0);
                break;
            case Enum choice:
                writer.Write(Convert.ToInt64(choice, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case string text:
                writer.Write(text);
                break;
            case IEnumerable items:
                var count = 0;
                foreach (var item in items)
                {
                    WriteValue(writer, item, depth + 1);
                    count++;
                }

                writer.Write(count);
                break;
            default:
                var type = value.GetType();
                writer.Write(type.FullName ?? type.Name);
                foreach (var read in MembersByType.GetOrAdd(type, MembersOf))
                {
                    WriteValue(writer, read(value), depth + 1);
                }

                break;
        }
    }

    // Public instance fields (vectors keep their numbers in fields) and properties, in name order; a record's
    // compiler-made EqualityContract is not content.
    private static Func<object, object?>[] MembersOf(Type type)
    {
        const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(Instance).Select(field => (field.Name, Read: (Func<object, object?>)field.GetValue));
        var properties = type.GetProperties(Instance)
            .Where(property => property.GetIndexParameters().Length == 0 && property.Name != "EqualityContract")
            .Select(property => (property.Name, Read: (Func<object, object?>)property.GetValue));
        return fields.Concat(properties).OrderBy(member => member.Name, StringComparer.Ordinal).Select(member => member.Read).ToArray();
    }

    /// <summary>Gathers the content as bytes and hashes them once at the end.</summary>
    private sealed class ContentWriter
    {
        private byte[] buffer = new byte[4096];
        private int length;

        public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);

        public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);

        public void Write(string text)
        {
            var count = Encoding.UTF8.GetByteCount(text);
            Write(count);
            Encoding.UTF8.GetBytes(text, Reserve(count));
        }

        public UInt128 Hash()
        {
            Span<byte> digest = stackalloc byte[32];
            SHA256.HashData(buffer.AsSpan(0, length), digest);
            return BinaryPrimitives.ReadUInt128LittleEndian(digest);
        }

        private Span<byte> Reserve(int count)
        {
            if (length + count > buffer.Length)
            {
                Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + count));
            }

            var span = buffer.AsSpan(length, count);
            length += count;
            return span;
        }
    }
}
