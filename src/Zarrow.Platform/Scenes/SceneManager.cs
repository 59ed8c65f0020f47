using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Scenes;

/// <summary>
/// Loads scenes by name from registered builders. Loading takes at least one frame; activation tears the old
/// scene's objects down (deactivation, then destruction hooks) before the new scene's creation hooks run.
/// </summary>
public sealed class SceneManager
{
    private const float LoadedProgress = 0.9f;

    private readonly Runtime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> loads = new();

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public IEnumerable<string> SceneNames => builders.Keys;

    /// <summary>Raised after a scene has replaced the last one and its objects' creation hooks have run.</summary>
    public GameEvent<Scene> Activated { get; } = new("scene activation");

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Begins loading a scene; an unknown name is logged and gives none.</summary>
    public SceneLoadOperation? LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            runtime.Log.Error($"Scene '{name}' cannot be loaded: no such scene.");
            return null;
        }

        var load = new SceneLoadOperation(name);
        loads.Add(load);
        return load;
    }

    /// <summary>Replaces the active scene at once; for start-up and tests, outside the frame's own hooks.</summary>
    public bool Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            runtime.Log.Error($"Scene '{name}' cannot be loaded: no such scene.");
            return false;
        }

        runtime.ReplaceScene(name, build);
        Activated.Invoke(runtime.ActiveScene);
        return true;
    }

    /// <summary>Runs at the end of every frame: moves loads on and activates the ones that are allowed.</summary>
    internal void Update()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.Progress < LoadedProgress)
            {
                load.Progress = LoadedProgress;
                continue;
            }

            if (!load.AllowActivation)
            {
                continue;
            }

            loads.RemoveAt(i--);
            runtime.ReplaceScene(load.SceneName, builders[load.SceneName]);
            load.Progress = 1f;
            load.IsDone = true;
            Activated.Invoke(runtime.ActiveScene);
        }
    }
}
