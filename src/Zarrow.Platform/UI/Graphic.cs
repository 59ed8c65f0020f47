using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.UI;

/// <summary>Something a canvas draws in its rectangle: images and text labels.</summary>
public abstract class Graphic : UIElement, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic; a hit graphic hides everything under it from the pointer.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The control whose state tints this graphic, if one took it as its target.</summary>
    internal Control? TintSource { get; set; }
}
