using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// Shows a button's grey face while it cannot be pressed (a spin under way), and its own face again once it can:
/// buttons that bounce when pressed have no tint of their own for that state.
/// </summary>
public sealed class DisabledLook : Component
{
    public Button? button;
    public Image? face;
    public Picture? enabledPicture;
    public Picture? disabledPicture;

    private bool? shownEnabled;

    protected override void OnLateUpdate()
    {
        if (!button.Exists() || !face.Exists())
        {
            return;
        }

        var enabled = button.Interactable;
        if (shownEnabled == enabled)
        {
            return;
        }

        shownEnabled = enabled;
        face.Picture = enabled ? enabledPicture : disabledPicture;
    }
}
