using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The mode panel: the second and third modes open once fourteen levels of the mode before them are done;
/// picking a mode stores it and shows the level panel.
/// </summary>
public sealed class ModeSelectionController : Component
{
    /// <summary>Chapter progress a mode needs beyond which the next mode opens: 14 levels of 15 done.</summary>
    private const int UNLOCK_PROGRESS = 13;

    public SceneObject? levelSelectionPanel;

    /// <summary>The mode buttons in mode order; the second and third are laid out non-interactable.</summary>
    public Button?[] modeButtons = [];

    public void SelectMode(int ModeIndex)
    {
        AudioManager.PlayClick();
        PlayerPrefManager.SetSelectedModeIndex(ModeIndex);
        if (levelSelectionPanel.Exists())
        {
            levelSelectionPanel.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        for (var mode = 1; mode < modeButtons.Length && mode <= 2; mode++)
        {
            var button = modeButtons[mode];
            if (button.Exists() && ModeProgress.Read(mode - 1, GameModesCatalogue.MODE_LEVELS) > UNLOCK_PROGRESS)
            {
                button.Interactable = true;
            }
        }
    }
}
