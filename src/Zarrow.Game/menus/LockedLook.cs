using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>Shows a button's lock parts while it is not interactable and its open parts once it is.</summary>
public sealed class LockedLook : Component
{
    public Button? button;
    public SceneObject?[] lockedParts = [];
    public SceneObject?[] openParts = [];

    private bool? shownOpen;

    protected override void OnLateUpdate()
    {
        if (!button.Exists())
        {
            return;
        }

        var open = button.Interactable;
        if (shownOpen == open)
        {
            return;
        }

        shownOpen = open;
        foreach (var part in lockedParts)
        {
            part?.SetActive(!open);
        }

        foreach (var part in openParts)
        {
            part?.SetActive(open);
        }
    }
}
