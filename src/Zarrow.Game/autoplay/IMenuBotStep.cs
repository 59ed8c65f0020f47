using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// One thing the menu bot knows to do: looking at the active scene, the button it would press now, or none when
/// the step has nothing to do on this screen. Steps are asked in order and the first answer is pressed.
/// </summary>
public interface IMenuBotStep
{
    Button? Pick(Scene scene);
}
