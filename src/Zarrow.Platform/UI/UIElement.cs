using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>A part of a screen interface; it lays out by the <see cref="RectLayout"/> on its object, added when missing.</summary>
public abstract class UIElement : Component
{
    private RectLayout? layout;

    public RectLayout Layout
    {
        get
        {
            if (!layout.Exists())
            {
                layout = SceneObject.GetComponent<RectLayout>() ?? SceneObject.AddComponent<RectLayout>();
            }

            return layout;
        }
    }

    /// <summary>The nearest canvas at or above this element; none when it is not on a canvas.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    protected internal override void OnCreate() => _ = Layout;
}
