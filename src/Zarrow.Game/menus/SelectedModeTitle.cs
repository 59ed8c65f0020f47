using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>Titles the level panel with the selected mode's name each time it is shown ("CLASSIC LEVELS").</summary>
public sealed class SelectedModeTitle : Component
{
    public TextLabel? title;

    /// <summary>The titles in mode order; a stored mode outside them shows the first.</summary>
    public string[] titles = [];

    protected override void OnActivate()
    {
        if (!title.Exists() || titles.Length == 0)
        {
            return;
        }

        var mode = PlayerPrefManager.GetSelectedModeIndex();
        title.Text = titles[mode >= 0 && mode < titles.Length ? mode : 0];
    }
}
