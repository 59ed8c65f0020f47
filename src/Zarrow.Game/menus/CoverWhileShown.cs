using Zarrow.Platform.SceneGraph;

/// <summary>Hides another object while its own object is shown, and shows it again after: a panel over a window.</summary>
public sealed class CoverWhileShown : Component
{
    public SceneObject? covered;

    protected override void OnActivate() => SetCovered(false);

    protected override void OnDeactivate() => SetCovered(true);

    private void SetCovered(bool shown)
    {
        if (covered.Exists())
        {
            covered.SetActive(shown);
        }
    }
}
