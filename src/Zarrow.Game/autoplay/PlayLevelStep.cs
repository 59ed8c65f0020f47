using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>On the level panel, presses the pulsing next level; when the mode is all done, goes back to the modes.</summary>
public sealed class PlayLevelStep : IMenuBotStep
{
    public Button? Pick(Scene scene)
    {
        if (scene.FindComponent<LevelSelectionController>() is not { isSceneLoading: false } levels)
        {
            return null;
        }

        if (levels.selectedLevelBtn is { } next)
        {
            return next.levelButton;
        }

        return levels.SceneObject.Transform.Find($"{GamePlaySceneInterface.WINDOW_NAME}/{ModeSelectionPanel.BACK_NAME}")?.SceneObject.GetComponent<Button>();
    }
}
