using System.Numerics;

namespace Zarrow.Platform.UI;

/// <summary>
/// Where one interface node lies: its layout rectangle and pivot in canvas units, and the matrix from that
/// layout space to the canvas as drawn.
/// </summary>
internal readonly record struct LayoutNode(UIRect Rect, Vector2 Pivot, Matrix3x2 ToCanvas)
{
    public static LayoutNode Root(UIRect rect) => new(rect, rect.Center, Matrix3x2.Identity);
}
