using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.UI;

/// <summary>
/// One graphic to draw this frame, with everything the backend needs worked out: where it lies, its final
/// colour and its clip. Draw a graphic's <see cref="Rect"/> through <see cref="ToCanvas"/>, then on a screen
/// canvas through <see cref="Scaler"/> to screen pixels (origin bottom left, y up), or on a world canvas through
/// <see cref="CanvasToWorld"/> to world units and on with the camera.
/// </summary>
public readonly record struct UIDrawItem
{
    public required Graphic Graphic { get; init; }

    public required Canvas Canvas { get; init; }

    /// <summary>The layout rectangle in canvas units.</summary>
    public required UIRect Rect { get; init; }

    /// <summary>Layout space to canvas units as drawn: the scales and angles of the element and its parents.</summary>
    public required Matrix3x2 ToCanvas { get; init; }

    /// <summary>The graphic's colour times its control's state tint, with alpha times every canvas group above.</summary>
    public required Color Color { get; init; }

    /// <summary>Whether a mask above clips this graphic to <see cref="Clip"/>.</summary>
    public required bool IsClipped { get; init; }

    /// <summary>The clip rectangle in canvas units, when <see cref="IsClipped"/>.</summary>
    public required UIRect Clip { get; init; }

    /// <summary>The fit of the graphic's canvas into the screen, for screen canvases.</summary>
    public required CanvasScaler Scaler { get; init; }

    /// <summary>Canvas units to world units, for world canvases; identity on screen canvases.</summary>
    public required Matrix3x2 CanvasToWorld { get; init; }

    public bool IsWorldSpace => Canvas.RenderMode == CanvasRenderMode.World;

    /// <summary>True when a canvas point falls on the graphic as drawn and inside its clip.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (IsClipped && !Clip.Contains(canvasPoint))
        {
            return false;
        }

        return Matrix3x2.Invert(ToCanvas, out var toLayout) && Rect.Contains(Vector2.Transform(canvasPoint, toLayout));
    }
}
