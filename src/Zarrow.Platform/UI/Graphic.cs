using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.UI;

/// <summary>Something a canvas draws in its rectangle: images and text labels.</summary>
public abstract class Graphic : UIElement, IColored
{
    private bool raycastTarget = true;
    private bool live;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic; a hit graphic hides everything under it from the pointer.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set
        {
            if (raycastTarget == value)
            {
                return;
            }

            raycastTarget = value;
            UpdatePointerTarget();
        }
    }

    /// <summary>The control whose state tints this graphic, if one took it as its target.</summary>
    internal Control? TintSource { get; set; }

    protected internal sealed override void OnActivate()
    {
        live = true;
        UpdatePointerTarget();
    }

    protected internal sealed override void OnDeactivate()
    {
        live = false;
        UpdatePointerTarget();
    }

    // The interface keeps the live raycast targets, so the pointer visits only the canvases and branches that hold one.
    private void UpdatePointerTarget()
    {
        if (SceneObject is not null)
        {
            UISystem.Of(Runtime).SetPointerTarget(this, live && raycastTarget);
        }
    }
}
