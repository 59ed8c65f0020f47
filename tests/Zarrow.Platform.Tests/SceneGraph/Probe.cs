using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

/// <summary>
/// Writes every hook it receives into a shared journal as "label.Hook", then runs <see cref="OnHook"/>, so a
/// test can read the order of hooks across objects and make a hook do something.
/// </summary>
public sealed class Probe(List<string> journal, string label) : Component
{
    public string Label { get; } = label;

    /// <summary>Runs after the hook is written down, with the hook's name ("Create", "Update", ...).</summary>
    public Action<string>? OnHook { get; set; }

    protected internal override void OnCreate() => Record("Create");

    protected internal override void OnActivate() => Record("Activate");

    protected internal override void OnStart() => Record("Start");

    protected internal override void OnUpdate() => Record("Update");

    protected internal override void OnLateUpdate() => Record("LateUpdate");

    protected internal override void OnDeactivate() => Record("Deactivate");

    protected internal override void OnDestroyed() => Record("Destroyed");

    private void Record(string hook)
    {
        journal.Add($"{Label}.{hook}");
        OnHook?.Invoke(hook);
    }
}
