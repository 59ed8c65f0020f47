using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>On the main menu with nothing open, presses play.</summary>
public sealed class OpenModesStep : IMenuBotStep
{
    public Button? Pick(Scene scene) => scene.FindComponent<MenuController>()?.levelSelectionButton;
}
