using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>The art and interface check: every picture, the fonts and every control in each state.</summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    public static void Build(Scene scene)
    {
    }
}
