using System.Text;
using System.Text.Json.Nodes;

namespace Zarrow.Game.Tests.Core;

/// <summary>
/// Damaged copies of a file the game wrote, as a hostile user or a failing disk makes them: cut at every length,
/// bits flipped, bytes that are not UTF-8, every value swapped for a value of another type, a huge or non-finite
/// number, null or a deep nest, and empty or blank files. Seeded, so a failure names a variant that comes back.
/// </summary>
internal static class HostileVariants
{
    private const string Marker = "\u0001hostile\u0001";

    private static readonly string[] Replacements =
    [
        "\"text\"", "\"\"", "1.5", "-1", "0", "true", "null", "[]", "{}", "[1, 2]", "{\"a\": 1}",
        "1e308", "-1e308", "1e39", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "2147483648", "-2147483649",
        Nest(100), Nest(100_000),
    ];

    /// <summary>Every variant of <paramref name="original"/> with a name that says how it was made.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Of(string original, int truncationStep, int flips, int invalidBytes, int seed = 1)
    {
        var bytes = Encoding.UTF8.GetBytes(original);
        for (var length = 0; length < bytes.Length; length += truncationStep)
        {
            yield return ($"cut at {length}", bytes[..length]);
        }

        var random = new Random(seed);
        for (var i = 0; i < flips; i++)
        {
            var flipped = (byte[])bytes.Clone();
            var count = 1 + (i % 3);
            var where = new List<string>();
            for (var f = 0; f < count; f++)
            {
                var position = random.Next(flipped.Length);
                var bit = random.Next(8);
                flipped[position] ^= (byte)(1 << bit);
                where.Add($"{position}.{bit}");
            }

            yield return ($"bits flipped at {string.Join(' ', where)}", flipped);
        }

        for (var i = 0; i < invalidBytes; i++)
        {
            var position = random.Next(bytes.Length + 1);
            var value = (byte)random.Next(0x80, 0x100);
            yield return ($"byte {value:X2} inserted at {position}", [.. bytes[..position], value, .. bytes[position..]]);
        }

        foreach (var (path, text) in ValueSwaps(original))
        {
            yield return (path, Encoding.UTF8.GetBytes(text));
        }

        foreach (var blank in new[] { "", " ", "\n", "\t\r\n  ", "null", "{}", "[]", "\"\"", "0", Nest(100_000) })
        {
            yield return ($"whole file {Shorten(blank)}", Encoding.UTF8.GetBytes(blank));
        }
    }

    // Each value and each container of the tree in turn, swapped for every replacement.
    private static IEnumerable<(string Path, string Text)> ValueSwaps(string original)
    {
        var paths = new List<string>();
        Collect(JsonNode.Parse(original)!, paths);
        foreach (var path in paths)
        {
            var root = JsonNode.Parse(original)!;
            var node = Find(root, path);
            node.ReplaceWith(JsonValue.Create(Marker));
            var marked = root.ToJsonString();
            var markerText = JsonValue.Create(Marker)!.ToJsonString();
            foreach (var replacement in Replacements)
            {
                yield return ($"{path} = {Shorten(replacement)}", marked.Replace(markerText, replacement, StringComparison.Ordinal));
            }
        }
    }

    private static void Collect(JsonNode node, List<string> paths)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (_, child) in obj)
                {
                    if (child is not null)
                    {
                        paths.Add(child.GetPath());
                        Collect(child, paths);
                    }
                }

                break;
            case JsonArray array:
                foreach (var child in array)
                {
                    if (child is not null)
                    {
                        paths.Add(child.GetPath());
                        Collect(child, paths);
                    }
                }

                break;
        }
    }

    private static JsonNode Find(JsonNode root, string path)
    {
        foreach (var candidate in Walk(root))
        {
            if (candidate.GetPath() == path)
            {
                return candidate;
            }
        }

        throw new ArgumentException(path);
    }

    private static IEnumerable<JsonNode> Walk(JsonNode node)
    {
        yield return node;
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject obj => obj.Select(pair => pair.Value),
            JsonArray array => array,
            _ => [],
        };
        foreach (var child in children)
        {
            if (child is not null)
            {
                foreach (var descendant in Walk(child))
                {
                    yield return descendant;
                }
            }
        }
    }

    private static string Nest(int depth) => new string('[', depth) + new string(']', depth);

    private static string Shorten(string text) => text.Length > 20 ? $"{text[..8]}... ({text.Length} chars)" : $"'{text}'";
}
