/*
 * Turns styled runs into positioned lines in a single pass. Lay cuts each run into tokens, either
 * all spaces or free of them, measures each and hands it to a Builder, which holds the state of
 * the line being built. The Builder gathers words of one run into a piece, closes the piece when
 * the run or line ends, and sets vertical positions only when the line is complete. Finish must
 * come last, as it flushes the open piece and line.
 */
using System.Text;
using Zarrow.Platform.UI.RichText;

namespace Zarrow.Desktop.Text;

/// <summary>
/// Breaks styled runs into lines: at every line break in the text, and, when wrapping, at the last space that
/// keeps a line within the width. A word wider than the width gets a line of its own. Spaces where a line was
/// broken are dropped. Runs of different sizes on one line share its baseline.
/// </summary>
public static class TextLayout
{
    public static TextBlock Lay(IReadOnlyList<TextRun> runs, float fontSize, bool bold, bool wrap, float maxWidth,
        float lineSpacing, ITextMeasurer measurer)
    {
        var builder = new Builder(fontSize, lineSpacing, measurer);
        foreach (var run in runs)
        {
            // A run can add bold to a regular label but cannot take it away from a bold one.
            var runBold = bold || run.Bold;
            var size = fontSize * run.SizeScale;
            var text = run.Text.AsSpan();
            builder.StartRun(size, runBold, run.Color);
            var i = 0;
            while (i < text.Length)
            {
                var c = text[i];
                if (c == '\n')
                {
                    builder.BreakLine();
                    i++;
                    continue;
                }

                // Skipping the carriage return makes "\r\n" break the line once, through its '\n'.
                if (c == '\r')
                {
                    i++;
                    continue;
                }

                var end = i;
                var isSpace = c == ' ';
                // Extends the token while characters stay of the same kind: "ab  cd" gives "ab",
                // two spaces, then "cd". Only ' ' counts as a space, so a tab is part of a word.
                while (end < text.Length && text[end] != '\n' && text[end] != '\r' && (text[end] == ' ') == isSpace)
                {
                    end++;
                }

                var token = text[i..end];
                var width = measurer.Width(token, size, runBold);
                if (isSpace)
                {
                    builder.AddSpace(token, width);
                }
                else
                {
                    // With a maximum of 100, a line of 60 and a pending space of 5, a word of 35
                    // still fits at exactly 100, while one of 40 moves to the next line. HasWords
                    // keeps an overlong word from leaving an empty line before it.
                    if (wrap && builder.HasWords && builder.WidthWithPendingSpace + width > maxWidth)
                    {
                        builder.BreakLine();
                    }

                    builder.AddWord(token, width);
                }

                i = end;
            }
        }

        return new TextBlock(builder.Finish(), fontSize);
    }

    private sealed class Builder(float fontSize, float lineSpacing, ITextMeasurer measurer)
    {
        private readonly List<TextLine> lines = new();
        private readonly List<TextPiece> pieces = new();
        private readonly StringBuilder pieceText = new();
        /// <summary>
        /// Spaces seen since the last word. They are not part of lineWidth until a word follows, so
        /// a line break can drop them without correcting the width.
        /// </summary>
        private readonly StringBuilder pendingSpace = new();
        private float pieceX;
        private float lineWidth;
        private float pendingSpaceWidth;
        private float size;
        private bool bold;
        private Zarrow.Platform.Rendering.Color? color;

        public bool HasWords { get; private set; }

        public float WidthWithPendingSpace => lineWidth + pendingSpaceWidth;

        public void StartRun(float runSize, bool runBold, Zarrow.Platform.Rendering.Color? runColor)
        {
            // Must run before the style fields change, because the open piece is measured and
            // stored with them.
            ClosePiece();
            size = runSize;
            bold = runBold;
            color = runColor;
        }

        public void AddSpace(ReadOnlySpan<char> spaces, float width)
        {
            // Spaces count only once a word follows them on the same line.
            if (HasWords)
            {
                pendingSpace.Append(spaces);
                pendingSpaceWidth += width;
            }
        }

        public void AddWord(ReadOnlySpan<char> word, float width)
        {
            if (pieceText.Length == 0)
            {
                // Spaces left over from an earlier run are drawn in this run's style, so measure them in it.
                pieceX = lineWidth;
                pendingSpaceWidth = pendingSpace.Length > 0 ? measurer.Width(pendingSpace.ToString(), size, bold) : 0f;
            }

            pieceText.Append(pendingSpace);
            pieceText.Append(word);
            lineWidth += pendingSpaceWidth + width;
            pendingSpace.Clear();
            pendingSpaceWidth = 0f;
            HasWords = true;
        }

        public void BreakLine()
        {
            ClosePiece();
            // Starting from the label's own size gives a line without pieces a normal height. At
            // size 20 and spacing 1.2 that is 24; a piece of size 30 raises it to 36.
            var height = fontSize * lineSpacing;
            var baseline = 0f;
            foreach (var piece in pieces)
            {
                height = MathF.Max(height, piece.Size * lineSpacing);
                baseline = MathF.Max(baseline, measurer.AscentRatio(piece.Bold) * piece.Size);
            }

            var placed = new TextPiece[pieces.Count];
            var width = 0f;
            for (var i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                // Lowers smaller pieces onto the shared baseline. With an ascent ratio of 0.8,
                // sizes 20 and 30 have ascents of 16 and 24, so their tops are 8 and 0.
                placed[i] = piece with { Top = baseline - measurer.AscentRatio(piece.Bold) * piece.Size };
                width = MathF.Max(width, piece.X + piece.Width);
            }

            lines.Add(new TextLine(placed, width, height));
            pieces.Clear();
            pendingSpace.Clear();
            pendingSpaceWidth = 0f;
            lineWidth = 0f;
            HasWords = false;
        }

        public IReadOnlyList<TextLine> Finish()
        {
            ClosePiece();
            // Text ending in '\n' gets a final empty line, while text that is empty or only spaces
            // gives no lines at all.
            if (pieces.Count > 0 || lines.Count > 0)
            {
                BreakLine();
            }

            return lines;
        }

        private void ClosePiece()
        {
            if (pieceText.Length == 0)
            {
                return;
            }

            var text = pieceText.ToString();
            // The joined text is measured as a whole instead of adding up token widths. Top stays
            // 0 until BreakLine knows the baseline.
            pieces.Add(new TextPiece(text, pieceX, 0f, measurer.Width(text, size, bold), size, bold, color));
            pieceText.Clear();
        }
    }
}
