using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Battle;

/// <summary>
/// Stands in for the level result on the level-complete panel: on each activation it reads the selected level
/// and stores the stars it is given for it, as the real result does.
/// </summary>
internal sealed class SelectedLevelProbe : Component
{
    public int StarsToStore { get; set; } = 2;

    public List<int> SelectedLevelsSeen { get; } = new();

    protected override void OnActivate()
    {
        var level = PlayerPrefManager.GetSelectedLevelIndex();
        SelectedLevelsSeen.Add(level);
        PlayerPrefManager.SetLevelStars(PlayerPrefManager.GetSelectedModeIndex(), level, StarsToStore);
    }
}
