using Zarrow.Platform.Core;

namespace Zarrow.Platform.SceneGraph;

/// <summary>
/// The objects of one loaded scene. Searches skip destroyed objects; searches that do not take
/// <c>includeInactive</c> see only objects active in the hierarchy.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly Dictionary<string, List<SceneObject>> byTag = new();
    private static int singletonTypes;
    private Component?[] singletons = new Component?[8];

    internal Scene(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public string Name { get; }

    public Runtime Runtime { get; }

    /// <summary>False once the scene has been torn down by a scene change.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Creates an active object at the scene root or under <paramref name="parent"/>.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var sceneObject = new SceneObject(this, name);
        sceneObject.Transform.AttachAtCreation(parent);
        Runtime.Lifecycle.OnObjectCreated(sceneObject);
        return sceneObject;
    }

    /// <summary>The first active object with the tag, in creation order; none if there is none.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            return null;
        }

        foreach (var sceneObject in list)
        {
            if (sceneObject.ActiveInHierarchy && !sceneObject.IsDestroyed)
            {
                return sceneObject;
            }
        }

        return null;
    }

    /// <summary>Every active object with the tag, in creation order.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            return;
        }

        foreach (var sceneObject in list)
        {
            if (sceneObject.ActiveInHierarchy && !sceneObject.IsDestroyed)
            {
                results.Add(sceneObject);
            }
        }
    }

    /// <summary>The first component of the type in the scene, roots in order, each depth first.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Finds a root object by name; a path "root/child" walks down.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != rootName || root.IsDestroyed)
            {
                continue;
            }

            if (slash < 0)
            {
                return root;
            }

            var found = root.Transform.Find(path[(slash + 1)..]);
            if (found is not null)
            {
                return found.SceneObject;
            }
        }

        return null;
    }

    /// <summary>
    /// The live instance registered for a singleton type in this scene, or none. A destroyed instance counts
    /// as none and is forgotten.
    /// </summary>
    public T? GetSingleton<T>() where T : Component
    {
        var slot = SingletonSlot<T>.Index;
        if (slot < singletons.Length && singletons[slot] is { } component)
        {
            if (component.Exists())
            {
                return (T)component;
            }

            singletons[slot] = null;
        }

        return null;
    }

    /// <summary>Registers the instance unless a live one is already registered; returns whether it was taken.</summary>
    public bool TryRegisterSingleton<T>(T instance) where T : Component
    {
        if (GetSingleton<T>() is not null)
        {
            return false;
        }

        SetSingleton(instance);
        return true;
    }

    /// <summary>Registers the instance, replacing any earlier one.</summary>
    public void SetSingleton<T>(T instance) where T : Component
    {
        var slot = SingletonSlot<T>.Index;
        if (slot >= singletons.Length)
        {
            Array.Resize(ref singletons, Math.Max(slot + 1, singletons.Length * 2));
        }

        singletons[slot] = instance;
    }

    internal void ClearSingletons() => Array.Clear(singletons);

    internal void AddRoot(SceneObject sceneObject) => roots.Add(sceneObject);

    internal void RemoveRoot(SceneObject sceneObject) => roots.Remove(sceneObject);

    internal void RetagObject(SceneObject sceneObject, string oldTag, string newTag)
    {
        if (byTag.TryGetValue(oldTag, out var oldList))
        {
            oldList.Remove(sceneObject);
        }

        if (newTag == SceneObject.Untagged)
        {
            return;
        }

        if (!byTag.TryGetValue(newTag, out var list))
        {
            list = new List<SceneObject>();
            byTag[newTag] = list;
        }

        var index = list.Count;
        while (index > 0 && list[index - 1].Id > sceneObject.Id)
        {
            index--;
        }

        list.Insert(index, sceneObject);
    }

    internal void ForgetTag(SceneObject sceneObject)
    {
        if (byTag.TryGetValue(sceneObject.Tag, out var list))
        {
            list.Remove(sceneObject);
        }
    }

    // Each singleton type's place in every scene's table, so a look-up is one array read.
    private static class SingletonSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref singletonTypes) - 1;
    }
}
