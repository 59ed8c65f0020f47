namespace Zarrow.Platform.UI;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum FillMethod
{
    /// <summary>The image is cut from left or right.</summary>
    Horizontal,

    /// <summary>The image is cut from bottom or top.</summary>
    Vertical,

    /// <summary>A wedge of the full circle round the centre, like a clock hand sweeping.</summary>
    Radial,
}
