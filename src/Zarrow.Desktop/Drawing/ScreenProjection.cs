using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// From world units to window pixels through the main camera: the engine's screen has its origin at the bottom
/// left with y up, raylib's window at the top left with y down, so y is flipped here once for all drawing.
/// </summary>
public readonly record struct ScreenProjection(Vector2 CameraPosition, float PixelsPerUnit, float ScreenWidth, float ScreenHeight)
{
    public static ScreenProjection Of(Camera camera, int screenWidth, int screenHeight)
    {
        var position = camera.Position;
        return new ScreenProjection(new Vector2(position.X, position.Y), screenHeight / (2f * camera.OrthographicSize), screenWidth, screenHeight);
    }

    public Vector2 WorldToWindow(Vector2 world) => new(
        (world.X - CameraPosition.X) * PixelsPerUnit + ScreenWidth * 0.5f,
        ScreenHeight * 0.5f - (world.Y - CameraPosition.Y) * PixelsPerUnit);

    /// <summary>An engine screen position (pixels, y up) as a window position (y down).</summary>
    public static Vector2 ScreenToWindow(Vector2 screen, float screenHeight) => new(screen.X, screenHeight - screen.Y);
}
