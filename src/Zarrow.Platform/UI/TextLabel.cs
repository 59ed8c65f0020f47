using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI.RichText;

namespace Zarrow.Platform.UI;

/// <summary>
/// Text in a rectangle. The text may carry rich-text markup (size in percent, bold, #RRGGBB colour); its styled
/// runs are parsed again only when the text changes. Runs without a colour of their own use the label's colour.
/// Wrapping and auto-sizing are done by the backend, which measures the font.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string text = string.Empty;
    private IReadOnlyList<TextRun>? runs;
    private string? plainText;

    public TextLabel()
    {
        RaycastTarget = false;
    }

    /// <summary>The text with its markup.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= string.Empty;
            if (string.Equals(text, value, StringComparison.Ordinal))
            {
                return;
            }

            text = value;
            runs = null;
            plainText = null;
        }
    }

    /// <summary>The styled runs of <see cref="Text"/>, in order; line breaks stay inside the runs' text.</summary>
    public IReadOnlyList<TextRun> Runs => runs ??= RichTextParser.Parse(text);

    /// <summary>The text without its markup.</summary>
    public string PlainText => plainText ??= RichTextParser.StripTags(text);

    /// <summary>Font size in canvas units; a run's size scale multiplies it.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Draws the whole label bold, on top of any bold markup.</summary>
    public bool Bold { get; set; }

    /// <summary>Breaks lines at spaces to keep within the rectangle's width.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 12f;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Width of an outline around the letters, in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
}
