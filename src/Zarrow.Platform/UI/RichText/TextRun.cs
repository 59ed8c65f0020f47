using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.UI.RichText;

/// <summary>
/// A stretch of label text drawn in one style.
/// <paramref name="SizeScale"/> multiplies the label's font size (1 = 100 %);
/// a null <paramref name="Color"/> means the label's own colour.
/// </summary>
public readonly record struct TextRun(string Text, float SizeScale, bool Bold, Color? Color);
