using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

/// <summary>Runs an action in every update, so a test can do something in the middle of a frame.</summary>
public sealed class FrameAction(Action action) : Component
{
    protected internal override void OnUpdate() => action();
}
