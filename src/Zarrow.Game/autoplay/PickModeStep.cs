using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>On the mode panel, picks the first open mode that still has levels to win.</summary>
public sealed class PickModeStep : IMenuBotStep
{
    private const int MODE_LEVELS = 15;

    public Button? Pick(Scene scene)
    {
        if (scene.FindComponent<ModeSelectionController>() is not { } modes)
        {
            return null;
        }

        for (var mode = 0; mode < modes.modeButtons.Length; mode++)
        {
            var button = modes.modeButtons[mode];
            if (MenuBot.CanPress(button) && PlayerPrefManager.GetChapterIndex(mode) < MODE_LEVELS)
            {
                return button;
            }
        }

        return null;
    }
}
