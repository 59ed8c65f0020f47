using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Core;

/// <summary>
/// The listeners of an event, called in the order they were added. Components often add listeners and never
/// remove them (events on data assets outlive scenes), so a listener that is a method of a component (or a lambda using
/// only that component's members) is skipped and dropped once the component is destroyed. A listener that
/// throws is logged and the others still run; listeners added or removed during a raise count from the next.
/// </summary>
public sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private static readonly Predicate<TDelegate> BelongsToDestroyedComponent = IsDestroyedListener;

    private readonly string eventName;
    private readonly List<TDelegate> listeners = new();
    private TDelegate[] snapshot = [];
    private bool changed;

    public int Count => listeners.Count;

    public ListenerList(string eventName)
    {
        this.eventName = eventName;
    }

    public void Add(TDelegate? listener)
    {
        if (listener is null)
        {
            return;
        }

        listeners.Add(listener);
        changed = true;
    }

    /// <summary>Removes the listener added last that equals <paramref name="listener"/>.</summary>
    public void Remove(TDelegate? listener)
    {
        if (listener is null)
        {
            return;
        }

        var index = listeners.LastIndexOf(listener);
        if (index >= 0)
        {
            listeners.RemoveAt(index);
            changed = true;
        }
    }

    public void Clear()
    {
        listeners.Clear();
        changed = true;
    }

    /// <summary>
    /// Calls every live listener through <paramref name="call"/> with <paramref name="argument"/>; pass a
    /// static lambda so that raising allocates nothing.
    /// </summary>
    public void Raise<TArgument>(TArgument argument, Action<TDelegate, TArgument> call)
    {
        if (listeners.RemoveAll(BelongsToDestroyedComponent) > 0)
        {
            changed = true;
        }

        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }

        foreach (var listener in snapshot)
        {
            // An earlier listener may have destroyed this one's component.
            if (IsDestroyedListener(listener))
            {
                continue;
            }

            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                var owner = listener.Target is Component { SceneObject: { } sceneObject } ? $" on '{sceneObject.Name}'" : string.Empty;
                Runtime.CurrentOrNone?.Log.Error($"{exception.GetType().Name} in a listener of {eventName}{owner}: {exception.Message}");
            }
        }
    }

    private static bool IsDestroyedListener(TDelegate listener) => listener.Target is Component { IsDestroyed: true };
}
