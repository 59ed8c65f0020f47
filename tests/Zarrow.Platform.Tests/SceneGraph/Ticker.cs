using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

/// <summary>A component with per-frame hooks only (no start-up hook); writes "label.Update" and "label.LateUpdate".</summary>
public sealed class Ticker(List<string> journal, string label) : Component
{
    protected internal override void OnUpdate() => journal.Add($"{label}.Update");

    protected internal override void OnLateUpdate() => journal.Add($"{label}.LateUpdate");
}
