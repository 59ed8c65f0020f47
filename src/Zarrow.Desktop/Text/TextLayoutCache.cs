using System.Runtime.CompilerServices;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Text;

/// <summary>
/// Keeps each label's laid-out text and lays it out again only when something that shapes it changes (text,
/// size, width, wrapping, weight, spacing), so drawing a label that stays the same allocates nothing.
/// </summary>
public sealed class TextLayoutCache(ITextMeasurer measurer)
{
    private const float AutoSizeStep = 0.92f;

    private readonly ConditionalWeakTable<TextLabel, Entry> entries = new();

    /// <summary>The label's text laid out in a rectangle of <paramref name="width"/> x <paramref name="height"/> label units.</summary>
    public TextBlock Get(TextLabel label, float width, float height)
    {
        var key = new Key(label.Text, label.FontSize, label.Bold, label.WordWrap, label.AutoSize, label.MinFontSize,
            label.LineSpacing, width, height);
        if (entries.TryGetValue(label, out var entry) && entry.Key.Equals(key))
        {
            return entry.Block;
        }

        var block = Lay(label, key);
        entries.AddOrUpdate(label, new Entry(key, block));
        return block;
    }

    private TextBlock Lay(TextLabel label, in Key key)
    {
        var runs = label.Runs;
        var size = key.FontSize;
        var block = TextLayout.Lay(runs, size, key.Bold, key.Wrap, key.Width, key.LineSpacing, measurer);
        if (!key.AutoSize)
        {
            return block;
        }

        var minimum = MathF.Max(1f, MathF.Min(key.MinFontSize, key.FontSize));
        while (size > minimum && (block.Height > key.Height || block.Width > key.Width))
        {
            size = MathF.Max(minimum, size * AutoSizeStep);
            block = TextLayout.Lay(runs, size, key.Bold, key.Wrap, key.Width, key.LineSpacing, measurer);
        }

        return block;
    }

    private readonly record struct Key(string Text, float FontSize, bool Bold, bool Wrap, bool AutoSize, float MinFontSize,
        float LineSpacing, float Width, float Height)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Text, other.Text) && FontSize == other.FontSize && Bold == other.Bold && Wrap == other.Wrap &&
            AutoSize == other.AutoSize && MinFontSize == other.MinFontSize && LineSpacing == other.LineSpacing &&
            Width == other.Width && Height == other.Height;

        public override int GetHashCode() => HashCode.Combine(Text, FontSize, Width, Height);
    }

    private sealed record Entry(Key Key, TextBlock Block);
}
