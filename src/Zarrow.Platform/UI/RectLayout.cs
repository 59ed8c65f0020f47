using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// The layout rectangle of an interface element, placed in its parent's rectangle. The anchors are points of
/// the parent rectangle, 0..1 from its bottom-left corner; when both anchors are equal the element keeps its size,
/// when they differ it stretches with the parent by the anchors' span plus <see cref="SizeDelta"/>. The pivot
/// (0..1 within the element) sits at <see cref="AnchoredPosition"/> from the anchors' reference point. The object's
/// local scale and angle turn and scale the element about its pivot when drawn and hit-tested; its transform
/// position is not used.
/// </summary>
public sealed class RectLayout : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset in canvas units from the anchors' reference point, y up.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the anchors' span; with equal anchors, the size itself.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle's width and height; setting it keeps the anchors and changes <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan(LayoutMath.ParentRect(Transform));
    }

    /// <summary>The layout rectangle in canvas units, before the scale and angle of this object and its parents.</summary>
    public UIRect Rect => LayoutMath.Compute(Transform, includeStateScale: false).Rect;

    /// <summary>Maps this element's layout space to the canvas as drawn (scales and angles up the chain applied).</summary>
    public Matrix3x2 LocalToCanvas => LayoutMath.Compute(Transform, includeStateScale: false).ToCanvas;

    /// <summary>Where the pivot is drawn on the canvas. Setting it moves the element there by its anchored position.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var node = LayoutMath.Compute(Transform, includeStateScale: false);
            return Vector2.Transform(node.Pivot, node.ToCanvas);
        }
        set
        {
            var node = LayoutMath.Compute(Transform, includeStateScale: false);
            var parentToCanvas = LayoutMath.ParentToCanvas(Transform);
            if (Matrix3x2.Invert(parentToCanvas, out var canvasToParent))
            {
                AnchoredPosition += Vector2.Transform(value, canvasToParent) - node.Pivot;
            }
        }
    }

    /// <summary>True when a canvas point falls on the element as drawn.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        var node = LayoutMath.Compute(Transform, includeStateScale: false);
        return Matrix3x2.Invert(node.ToCanvas, out var toLocal) && node.Rect.Contains(Vector2.Transform(canvasPoint, toLocal));
    }

    /// <summary>Anchors to the parent's corners with no margin, so the element fills its parent.</summary>
    public void StretchToParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>Places this element in a parent rectangle; <paramref name="pivot"/> is the pivot's layout position.</summary>
    internal void Place(UIRect parent, out UIRect rect, out Vector2 pivot)
    {
        var anchorMinPoint = parent.PointAt(AnchorMin);
        var anchorMaxPoint = parent.PointAt(AnchorMax);
        var size = anchorMaxPoint - anchorMinPoint + SizeDelta;
        pivot = anchorMinPoint + (anchorMaxPoint - anchorMinPoint) * Pivot + AnchoredPosition;
        rect = UIRect.FromPositionSize(pivot - size * Pivot, size);
    }

    private Vector2 AnchorSpan(UIRect parent) => parent.Size * (AnchorMax - AnchorMin);
}
