namespace Zarrow.Desktop.Text;

/// <summary>Measures text in one of the two faces; layout asks it, so line breaking can be tested without a font.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of <paramref name="text"/> drawn at <paramref name="size"/> units.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold);

    /// <summary>Distance from the top of a line to its baseline, as a fraction of the size.</summary>
    float AscentRatio(bool bold);
}
