using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// Places interface nodes. A canvas is a root; any other node is placed in its parent: by its layout rectangle,
/// by its parent's grid, or, without a layout rectangle, over the whole parent rectangle. A node with no canvas
/// above it is placed in a default reference-sized rectangle.
/// </summary>
internal static class LayoutMath
{
    private const float DegreesToRadians = MathF.PI / 180f;

    private static readonly UIRect DefaultRootRect = new(0f, 0f, CanvasScaler.DefaultReferenceResolution.X, CanvasScaler.DefaultReferenceResolution.Y);

    /// <summary>Places a node from scratch, walking up to its canvas.</summary>
    public static LayoutNode Compute(Transform node, bool includeStateScale)
    {
        if (node.SceneObject.GetComponent<Canvas>() is { } canvas)
        {
            return LayoutNode.Root(canvas.Rect);
        }

        var parent = node.Parent;
        if (parent is null)
        {
            return Child(LayoutNode.Root(DefaultRootRect), node, null, -1, 0, includeStateScale);
        }

        var parentNode = Compute(parent, includeStateScale);
        var grid = EnabledGrid(parent.SceneObject);
        var slot = -1;
        var count = 0;
        if (grid is not null)
        {
            FindGridSlot(parent, node, out slot, out count);
        }

        return Child(parentNode, node, grid, slot, count, includeStateScale);
    }

    public static UIRect ParentRect(Transform node) => ParentNode(node).Rect;

    public static Matrix3x2 ParentToCanvas(Transform node) => ParentNode(node).ToCanvas;

    /// <summary>Places a node in its already placed parent; <paramref name="slot"/> is its grid cell, or -1.</summary>
    public static LayoutNode Child(in LayoutNode parent, Transform node, GridLayout? grid, int slot, int count, bool includeStateScale)
    {
        var sceneObject = node.SceneObject;
        var layout = sceneObject.GetComponent<RectLayout>();
        UIRect rect;
        Vector2 pivot;
        if (layout is null)
        {
            rect = parent.Rect;
            pivot = rect.Center;
        }
        else if (grid is not null && slot >= 0)
        {
            rect = grid.CellRect(parent.Rect, slot, count);
            pivot = rect.PointAt(layout.Pivot);
        }
        else
        {
            layout.Place(parent.Rect, out rect, out pivot);
        }

        var localScale = node.LocalScale;
        var scale = new Vector2(localScale.X, localScale.Y);
        if (includeStateScale && sceneObject.GetComponent<Control>() is { } control)
        {
            scale *= control.StateScale;
        }

        var angle = node.LocalAngle;
        var toCanvas = parent.ToCanvas;
        if (scale != Vector2.One || angle != 0f)
        {
            toCanvas = Matrix3x2.CreateScale(scale, pivot) * Matrix3x2.CreateRotation(angle * DegreesToRadians, pivot) * toCanvas;
        }

        return new LayoutNode(rect, pivot, toCanvas);
    }

    /// <summary>The grid laying out a node's children, if it has an enabled one.</summary>
    public static GridLayout? EnabledGrid(SceneObject sceneObject) =>
        sceneObject.GetComponent<GridLayout>() is { Enabled: true } grid ? grid : null;

    /// <summary>Whether a child takes a grid cell: active, with a layout rectangle.</summary>
    public static bool TakesGridCell(Transform child) =>
        child.SceneObject is { ActiveSelf: true, IsDestroyed: false } sceneObject && sceneObject.GetComponent<RectLayout>() is not null;

    private static LayoutNode ParentNode(Transform node)
    {
        if (node.SceneObject.GetComponent<Canvas>() is { } canvas)
        {
            return LayoutNode.Root(canvas.Rect);
        }

        return node.Parent is null ? LayoutNode.Root(DefaultRootRect) : Compute(node.Parent, includeStateScale: false);
    }

    private static void FindGridSlot(Transform parent, Transform node, out int slot, out int count)
    {
        slot = -1;
        count = 0;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!TakesGridCell(child))
            {
                continue;
            }

            if (child == node)
            {
                slot = count;
            }

            count++;
        }
    }
}
