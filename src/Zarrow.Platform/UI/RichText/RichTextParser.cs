/*
 * Turns label markup into styled runs, or into the same text with the tags removed. Both public
 * methods scan for '<' and ask TryReadTag whether a tag starts there, so they always agree on what
 * is markup and what is literal text. Parse keeps the open tags in locals and buffers text until
 * the style changes, while StripTags only copies the stretches between tags. Nothing is kept
 * between calls.
 */
using System.Globalization;
using System.Text;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.UI.RichText;

/// <summary>
/// Reads label markup: &lt;size=N%&gt;, &lt;b&gt; and &lt;color=#RRGGBB&gt; or #RRGGBBAA, nested freely.
/// A closing tag ends the innermost open tag of its own kind, an unclosed tag lasts to the end and a closing
/// tag with nothing open is dropped; anything else between angle brackets is kept as literal text. Never throws.
/// </summary>
public static class RichTextParser
{
    private enum TagKind
    {
        OpenSize,
        CloseSize,
        OpenBold,
        CloseBold,
        OpenColor,
        CloseColor,
    }

    /// <summary>
    /// Compared by value in AppendText to decide whether new text can join the buffered run.
    /// </summary>
    private readonly record struct RunStyle(float SizeScale, bool Bold, Color? Color);

    /// <summary>Splits the markup into styled runs; neighbouring text of the same style shares one run.</summary>
    public static IReadOnlyList<TextRun> Parse(string? markup)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(markup))
        {
            return runs;
        }

        // Stacks let a closing tag restore the enclosing value. The innermost value replaces the
        // outer one rather than multiplying it: 50% inside 200% gives 0.5, not 1. Bold has no
        // value, so a depth count is enough.
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        var boldDepth = 0;
        var pending = new StringBuilder(markup.Length);
        var pendingStyle = new RunStyle(1f, false, null);

        var position = 0;
        while (position < markup.Length)
        {
            var tagStart = markup.IndexOf('<', position);
            if (tagStart < 0)
            {
                AppendText(markup.Length - position);
                break;
            }

            if (tagStart > position)
            {
                AppendText(tagStart - position);
            }

            if (!TryReadTag(markup, tagStart, out var kind, out var tagEnd, out var sizeScale, out var color))
            {
                // Only the '<' becomes literal and the scan resumes right after it, so a valid tag
                // further on is still found: "<<b>x" gives a plain "<" and then a bold "x".
                AppendText(1);
                continue;
            }

            switch (kind)
            {
                case TagKind.OpenSize:
                    sizes.Push(sizeScale);
                    break;
                case TagKind.CloseSize:
                    sizes.TryPop(out _);
                    break;
                case TagKind.OpenBold:
                    boldDepth++;
                    break;
                case TagKind.CloseBold:
                    // The floor at 0 keeps a stray closing tag from cancelling a later opening
                    // one; at -1 the next <b> would only bring the depth back to 0.
                    boldDepth = Math.Max(0, boldDepth - 1);
                    break;
                case TagKind.OpenColor:
                    colors.Push(color);
                    break;
                case TagKind.CloseColor:
                    colors.TryPop(out _);
                    break;
            }

            position = tagEnd;
        }

        // The last run is still in the buffer when the loop ends.
        FlushPending();
        return runs;

        // Adds markup[position..position + length] in the style the open tags give, then moves past it.
        void AppendText(int length)
        {
            var style = new RunStyle(
                sizes.Count > 0 ? sizes.Peek() : 1f,
                boldDepth > 0,
                colors.Count > 0 ? colors.Peek() : null);
            // Styles are compared only when text arrives, so tags with nothing between them split
            // no run: "a<b></b>c" stays one run, "ac".
            if (style != pendingStyle)
            {
                // Must come before the new style is stored, because the buffered text is emitted
                // with pendingStyle.
                FlushPending();
                pendingStyle = style;
            }

            pending.Append(markup, position, length);
            position += length;
        }

        void FlushPending()
        {
            // The buffer is empty when markup opens with a tag; the check avoids an empty run
            // there.
            if (pending.Length > 0)
            {
                runs.Add(new TextRun(pending.ToString(), pendingStyle.SizeScale, pendingStyle.Bold, pendingStyle.Color));
                pending.Clear();
            }
        }
    }

    /// <summary>The text without its markup tags, as the label would show it unstyled.</summary>
    public static string StripTags(string? markup)
    {
        if (string.IsNullOrEmpty(markup))
        {
            return string.Empty;
        }

        // Stays null until a tag is found, so text without tags is returned as the same string,
        // uncopied.
        StringBuilder? plain = null;
        var copiedUpTo = 0;
        var position = markup.IndexOf('<');
        while (position >= 0)
        {
            if (TryReadTag(markup, position, out _, out var tagEnd, out _, out _))
            {
                plain ??= new StringBuilder(markup.Length);
                plain.Append(markup, copiedUpTo, position - copiedUpTo);
                copiedUpTo = tagEnd;
                position = tagEnd;
            }
            else
            {
                position++;
            }

            position = position < markup.Length ? markup.IndexOf('<', position) : -1;
        }

        if (plain is null)
        {
            return markup;
        }

        // Copies the text after the last tag, which the loop never reaches.
        plain.Append(markup, copiedUpTo, markup.Length - copiedUpTo);
        return plain.ToString();
    }

    // Reads the tag opening at markup[start] == '<'; end is the index just past its '>'.
    private static bool TryReadTag(
        string markup,
        int start,
        out TagKind kind,
        out int end,
        out float sizeScale,
        out Color color)
    {
        kind = default;
        end = start;
        sizeScale = 1f;
        color = default;

        // Whichever bracket comes next decides: another '<' before any '>' means this one opens no
        // tag, and the later one gets its own attempt.
        var bodyLength = markup.AsSpan(start + 1).IndexOfAny('<', '>');
        if (bodyLength < 0 || markup[start + 1 + bodyLength] != '>')
        {
            return false;
        }

        // Counts the body plus both brackets: "<b>" at 0 has a body of 1 and ends at 3.
        end = start + bodyLength + 2;
        var body = markup.AsSpan(start + 1, bodyLength);
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.OpenBold;
            return true;
        }

        if (body.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.CloseBold;
            return true;
        }

        if (body.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.CloseSize;
            return true;
        }

        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.CloseColor;
            return true;
        }

        if (TryReadValue(body, "size=", out var sizeText))
        {
            kind = TagKind.OpenSize;
            // A bad amount makes the whole tag literal text. Kind and end are already set by then,
            // so callers may use the outputs only when the result is true.
            return TryReadPercent(sizeText, out sizeScale);
        }

        if (TryReadValue(body, "color=", out var colorText))
        {
            kind = TagKind.OpenColor;
            return Color.TryFromHex(colorText, out color);
        }

        return false;
    }

    private static bool TryReadValue(ReadOnlySpan<char> body, string name, out ReadOnlySpan<char> value)
    {
        if (body.StartsWith(name, StringComparison.OrdinalIgnoreCase))
        {
            value = body[name.Length..];
            return true;
        }

        value = default;
        return false;
    }

    // "150%" gives 1.5; the amount must be a positive plain decimal number.
    private static bool TryReadPercent(ReadOnlySpan<char> text, out float scale)
    {
        scale = 1f;
        // Needs at least one character before the '%', which also rejects the empty value of
        // "size=".
        if (text.Length < 2 || text[^1] != '%')
        {
            return false;
        }

        // The style allows digits and a point but no sign, spaces or exponent, and the invariant
        // culture keeps '.' as the point on every system. The negated comparison also rejects NaN,
        // which a plain "percent <= 0" would let through.
        if (!float.TryParse(text[..^1], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var percent)
            || !(percent > 0f)
            || float.IsInfinity(percent))
        {
            return false;
        }

        scale = percent / 100f;
        return true;
    }
}
