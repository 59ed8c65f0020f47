namespace Zarrow.Desktop.Text;

/// <summary>One laid-out line: its pieces left to right, its width and its height (the line spacing included).</summary>
public sealed record TextLine(IReadOnlyList<TextPiece> Pieces, float Width, float Height);
