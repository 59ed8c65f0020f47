using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Text;

/// <summary>
/// Text of one style on one line: <paramref name="X"/> from the line's left edge and <paramref name="Top"/> down
/// from the line's top, in the label's units; a null colour means the label's own.
/// </summary>
public sealed record TextPiece(string Text, float X, float Top, float Width, float Size, bool Bold, Color? Color);
