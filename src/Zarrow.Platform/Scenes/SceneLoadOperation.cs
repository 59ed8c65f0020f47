namespace Zarrow.Platform.Scenes;

/// <summary>
/// A scene load under way. Progress runs 0..0.9 while loading; 0.9 means loaded and waiting for activation,
/// which happens once <see cref="AllowActivation"/> is set; then progress is 1 and the load is done.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowActivation { get; set; } = true;
}
