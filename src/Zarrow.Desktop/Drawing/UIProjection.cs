using System.Numerics;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Takes a point of a graphic's layout space to window pixels the way the engine places it: through the
/// graphic's own transform to its canvas, then either through the canvas scaler to the screen (screen
/// canvases) or through the canvas's place in the world and the camera (world canvases), then y flipped.
/// Hit-testing uses the same chain backwards, so what is drawn is what is clicked.
/// </summary>
public readonly struct UIProjection
{
    private readonly Matrix3x2 toCanvas;
    private readonly Matrix3x2 canvasToWorld;
    private readonly CanvasScaler scaler;
    private readonly ScreenProjection camera;
    private readonly bool world;
    private readonly bool hasCamera;

    public UIProjection(in UIDrawItem item, ScreenProjection camera, bool hasCamera)
    {
        toCanvas = item.ToCanvas;
        canvasToWorld = item.CanvasToWorld;
        scaler = item.Scaler;
        world = item.IsWorldSpace;
        this.camera = camera;
        this.hasCamera = hasCamera;
    }

    /// <summary>False for a world canvas while there is no camera to see it through.</summary>
    public bool IsVisible => !world || hasCamera;

    public Vector2 LayoutToWindow(Vector2 layoutPoint) => CanvasToWindow(Vector2.Transform(layoutPoint, toCanvas));

    public Vector2 CanvasToWindow(Vector2 canvasPoint)
    {
        if (world)
        {
            return camera.WorldToWindow(Vector2.Transform(canvasPoint, canvasToWorld));
        }

        return ScreenProjection.ScreenToWindow(scaler.CanvasToScreen(canvasPoint), camera.ScreenHeight);
    }
}
