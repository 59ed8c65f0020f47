using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

/// <summary>A fresh headless runtime and a journal of hooks, shared by the lifecycle tests.</summary>
public abstract class HookTestBase : IDisposable
{
    protected HookTestBase()
    {
        Runner = new HeadlessRunner();
    }

    protected HeadlessRunner Runner { get; }

    protected List<string> Journal { get; } = new();

    protected Scene Scene => Runner.Scene;

    public void Dispose()
    {
        Runner.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Probe AddProbe(SceneObject sceneObject, string label) => sceneObject.AddComponent(new Probe(Journal, label));

    /// <summary>The hooks written since the last call, in order.</summary>
    protected string[] TakeJournal()
    {
        var hooks = Journal.ToArray();
        Journal.Clear();
        return hooks;
    }
}
