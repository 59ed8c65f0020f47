using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>The main menu's buttons that the bot finds by their place: side buttons, a panel's close button, a named child.</summary>
public static class MenuButtons
{
    /// <summary>The side column's button of that name.</summary>
    public static Button? Side(Scene scene, string name) =>
        scene.Find($"{MainMenuScene.SCREEN_NAME}/{MainMenuScene.SIDE_BUTTONS_NAME}/{name}")?.GetComponent<Button>();

    /// <summary>The close button on the window of a menu panel.</summary>
    public static Button? Close(SceneObject panel) =>
        panel.Transform.Find($"{GamePlaySceneInterface.WINDOW_NAME}/{MenuWidgets.CLOSE_NAME}")?.SceneObject.GetComponent<Button>();

    /// <summary>The button of that name right under <paramref name="parent"/>.</summary>
    public static Button? Child(SceneObject parent, string name) => parent.Transform.Find(name)?.SceneObject.GetComponent<Button>();
}
