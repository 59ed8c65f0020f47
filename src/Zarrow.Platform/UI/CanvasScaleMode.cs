namespace Zarrow.Platform.UI;

/// <summary>How a screen canvas meets a screen whose shape differs from its reference resolution.</summary>
public enum CanvasScaleMode
{
    /// <summary>The reference rectangle, scaled to fit and centred, with bars on the two sides left over.</summary>
    Fit,

    /// <summary>
    /// Scaled as <see cref="Fit"/> does, but the canvas grows to the whole screen in the direction left over, so
    /// elements anchored to an edge sit at the screen's edge and stretched elements cover it.
    /// </summary>
    Expand,
}
