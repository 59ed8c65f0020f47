using System.Diagnostics.CodeAnalysis;

namespace Zarrow.Platform.SceneGraph;

/// <summary>"A destroyed object counts as none": use these in place of null checks on scene references.</summary>
public static class ObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is not null && !sceneObject.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Transform? transform) =>
        transform is not null && !transform.SceneObject.IsDestroyed;
}
