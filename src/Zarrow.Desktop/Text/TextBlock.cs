namespace Zarrow.Desktop.Text;

/// <summary>A label's text broken into lines at the font size it was laid out with.</summary>
public sealed class TextBlock
{
    public TextBlock(IReadOnlyList<TextLine> lines, float fontSize)
    {
        Lines = lines;
        FontSize = fontSize;
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
            Height += line.Height;
        }
    }

    public IReadOnlyList<TextLine> Lines { get; }

    public float FontSize { get; }

    /// <summary>The widest line's width.</summary>
    public float Width { get; }

    /// <summary>All lines' heights together.</summary>
    public float Height { get; }
}
