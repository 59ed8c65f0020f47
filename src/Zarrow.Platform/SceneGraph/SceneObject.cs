using Zarrow.Platform.Physics;

namespace Zarrow.Platform.SceneGraph;

/// <summary>A node of the scene graph: a name, a tag, an active flag, a transform and components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new(4);
    private string tag = Untagged;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        Id = scene.Runtime.NextObjectId();
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public Transform Transform { get; }

    /// <summary>Creation order across the runtime; a stable tie-break for sorting and queries.</summary>
    public long Id { get; }

    /// <summary>The template this object was cloned from, when it is a clone's root.</summary>
    public Template? Template { get; internal set; }

    public bool ActiveSelf { get; internal set; } = true;

    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroy was requested; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Made inside a build that has not ended: its hooks wait for the end of the build.</summary>
    internal bool AwaitingBuild { get; set; }

    internal List<Component> ComponentList => components;

    /// <summary>Trigger listeners among the components, enabled or not; the physics forms no pair that none would hear.</summary>
    internal int TriggerListenerCount { get; private set; }

    /// <summary>Routines owned by this object, created on first use.</summary>
    internal List<Timing.Routine>? Routines { get; set; }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
            {
                return;
            }

            Scene.RetagObject(this, tag, value);
            tag = value;
        }
    }

    public bool CompareTag(string value) => tag == value;

    /// <summary>Activating runs creation hooks not yet run, then activation hooks; deactivating runs deactivation
    /// hooks and stops every routine of this object and its children.</summary>
    public void SetActive(bool active) => Scene.Runtime.Lifecycle.SetActive(this, active);

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Attaches a component made elsewhere (for example with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Searches this object, then its descendants depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var found = node.SceneObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject is null || sceneObject.IsDestroyed)
        {
            return;
        }

        sceneObject.Scene.Runtime.Lifecycle.RequestDestroy(sceneObject);
    }

    public override string ToString() => Name;

    private void AttachComponent(Component component)
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.SceneObject.Name}'.");
        }

        component.SceneObject = this;
        components.Add(component);
        if (component is ITriggerListener)
        {
            TriggerListenerCount++;
        }

        Scene.Runtime.Lifecycle.OnComponentAdded(component);
    }
}
