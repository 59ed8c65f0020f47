using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// Lays the active children that have a layout rectangle out in a grid of equal cells, left to right and top
/// to bottom in child order, overriding their anchors, anchored positions and sizes. The block of cells sits in
/// the padded rectangle by <see cref="Alignment"/>.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row; 0 or less fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public float PaddingLeft { get; set; }

    public float PaddingRight { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    /// <summary>Where the block of cells sits in the padded rectangle, 0..1; (0.5, 1) is top centre.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 1f);

    /// <summary>The rectangle of cell <paramref name="slot"/> of <paramref name="count"/> in a parent rectangle.</summary>
    public UIRect CellRect(UIRect parent, int slot, int count)
    {
        var area = new UIRect(
            parent.X + PaddingLeft,
            parent.Y + PaddingBottom,
            parent.Width - PaddingLeft - PaddingRight,
            parent.Height - PaddingTop - PaddingBottom);
        var step = CellSize + Spacing;
        var columns = Columns > 0
            ? Columns
            : Math.Max(1, step.X > 0f ? (int)MathF.Floor((area.Width + Spacing.X) / step.X) : 1);
        count = Math.Max(count, 1);
        var usedColumns = Math.Min(columns, count);
        var rows = (count + columns - 1) / columns;
        var block = new Vector2(usedColumns * step.X - Spacing.X, rows * step.Y - Spacing.Y);
        var blockMin = area.Min + (area.Size - block) * Alignment;

        var column = slot % columns;
        var row = slot / columns;
        var x = blockMin.X + column * step.X;
        var y = blockMin.Y + block.Y - row * step.Y - CellSize.Y;
        return new UIRect(x, y, CellSize.X, CellSize.Y);
    }
}
