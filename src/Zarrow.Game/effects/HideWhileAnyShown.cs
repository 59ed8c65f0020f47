using Zarrow.Platform.SceneGraph;

/// <summary>
/// Hides the parts of its own object while any of the covering objects is shown, and shows them again after:
/// the upgrade cards step aside for the pause, revive and end-of-level windows, which are narrower than the row.
/// </summary>
public sealed class HideWhileAnyShown : Component
{
    public List<SceneObject> parts = new();
    public List<SceneObject?> covers = new();

    protected override void OnLateUpdate()
    {
        var shown = true;
        foreach (var cover in covers)
        {
            if (cover.Exists() && cover.ActiveInHierarchy)
            {
                shown = false;
                break;
            }
        }

        foreach (var part in parts)
        {
            if (part.Exists() && part.ActiveSelf != shown)
            {
                part.SetActive(shown);
            }
        }
    }
}
