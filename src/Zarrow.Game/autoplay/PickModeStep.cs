using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>On the mode panel, picks the first open mode that still has levels to win.</summary>
public sealed class PickModeStep : IMenuBotStep
{
    public Button? Pick(Scene scene)
    {
        if (scene.FindComponent<ModeSelectionController>() is not { } modes)
        {
            return null;
        }

        for (var mode = 0; mode < modes.modeButtons.Length; mode++)
        {
            var button = modes.modeButtons[mode];
            if (MenuBot.CanPress(button) && PlayerPrefManager.GetChapterIndex(mode) < GameModesCatalogue.MODE_LEVELS)
            {
                return button;
            }
        }

        return null;
    }
}
