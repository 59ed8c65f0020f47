using System.Numerics;

namespace Zarrow.Platform.UI;

/// <summary>
/// How a canvas of a reference size sits on the screen: scaled uniformly to fit and centred, with bars on the
/// two sides that do not fill. Screen and canvas positions both have their origin at the bottom left, y up.
/// Hit-testing and the backend use the same numbers, so what is drawn is what is clicked.
/// </summary>
public readonly record struct CanvasScaler(float Scale, Vector2 Offset)
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920f, 1080f);

    /// <summary>Fits <paramref name="reference"/> into a screen of the given pixel size.</summary>
    public static CanvasScaler Fit(float screenWidth, float screenHeight, Vector2 reference)
    {
        if (reference.X <= 0f || reference.Y <= 0f || screenWidth <= 0f || screenHeight <= 0f)
        {
            return new CanvasScaler(1f, Vector2.Zero);
        }

        var scale = MathF.Min(screenWidth / reference.X, screenHeight / reference.Y);
        var offset = new Vector2((screenWidth - reference.X * scale) * 0.5f, (screenHeight - reference.Y * scale) * 0.5f);
        return new CanvasScaler(scale, offset);
    }

    /// <summary>Screen pixels to canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - Offset) / Scale;

    /// <summary>Canvas units to screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * Scale + Offset;

    /// <summary>A canvas rectangle as a screen rectangle in pixels.</summary>
    public UIRect CanvasToScreen(UIRect canvas) =>
        UIRect.FromPositionSize(CanvasToScreen(canvas.Min), canvas.Size * Scale);
}
