using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Scenes;

/// <summary>Static view of the current runtime's scenes.</summary>
public static class Scenes
{
    public static Scene Active => Runtime.Current.ActiveScene;

    public static SceneLoadOperation? LoadAsync(string name) => Runtime.Current.Scenes.LoadAsync(name);
}
