/*
 * Uses reflection to find which of the start, update and after-update hooks a component type
 * overrides, and caches the answer per type so that Lifecycle can ask cheaply.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zarrow.Platform.SceneGraph;

/// <summary>Which per-frame hooks a component type overrides, so the frame loop calls only those.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasStart = Overrides(type, nameof(Component.OnStart));
        HasUpdate = Overrides(type, nameof(Component.OnUpdate));
        HasLateUpdate = Overrides(type, nameof(Component.OnLateUpdate));
    }

    public bool HasStart { get; }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public static ComponentTypeInfo For(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string methodName)
    {
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // The base definition test rejects a method that merely hides the hook with "new", since
        // calls through Component would not reach it. The second test rejects the inherited
        // Component body.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) &&
            method.DeclaringType != typeof(Component);
    }
}
