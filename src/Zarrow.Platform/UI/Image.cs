using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.UI;

/// <summary>
/// Draws a picture stretched over its rectangle, tinted by its colour; without a picture, a plain rectangle of
/// its colour. A fill amount below 1 shows only part of it, by <see cref="FillMethod"/> from <see cref="FillOrigin"/>.
/// </summary>
public sealed class Image : Graphic, IFillable
{
    private float fillAmount = 1f;

    public Picture? Picture { get; set; }

    /// <summary>How much of the image shows, 0..1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Direction of a radial fill's sweep.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Draws the picture at its own aspect, as large as fits, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The part of the picture that shows for a horizontal or vertical fill, normalised 0..1 within the
    /// rectangle (and the picture); the whole for radial fills, which the backend sweeps itself.
    /// </summary>
    public UIRect FillRegion
    {
        get
        {
            var amount = fillAmount;
            return FillMethod switch
            {
                FillMethod.Horizontal when FillOrigin == FillOrigin.Right => new UIRect(1f - amount, 0f, amount, 1f),
                FillMethod.Horizontal => new UIRect(0f, 0f, amount, 1f),
                FillMethod.Vertical when FillOrigin == FillOrigin.Top => new UIRect(0f, 1f - amount, 1f, amount),
                FillMethod.Vertical => new UIRect(0f, 0f, 1f, amount),
                _ => new UIRect(0f, 0f, 1f, 1f),
            };
        }
    }

    /// <summary>Angle in degrees, counter-clockwise from +x, where a radial fill starts.</summary>
    public float RadialStartAngle => FillOrigin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Top => 90f,
        FillOrigin.Left => 180f,
        _ => 270f,
    };

    /// <summary>The rectangle the picture is drawn in within <paramref name="rect"/>, honouring <see cref="PreserveAspect"/>.</summary>
    public UIRect ContentRect(UIRect rect)
    {
        if (!PreserveAspect || Picture is null || rect.Width <= 0f || rect.Height <= 0f)
        {
            return rect;
        }

        var aspect = Picture.PixelWidth / (float)Picture.PixelHeight;
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        return UIRect.FromPositionSize(rect.Center - size * 0.5f, size);
    }
}
