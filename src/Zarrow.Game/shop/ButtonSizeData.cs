using System.Numerics;
using Zarrow.Platform.UI;

/// <summary>A shop tab's layout rectangle and the size it had when the shop first opened.</summary>
public sealed class ButtonSizeData
{
    public RectLayout? rect;

    /// <summary>Width and height at the first opening: the base the tab's sizes are set from.</summary>
    public Vector2 originalSize;
}
