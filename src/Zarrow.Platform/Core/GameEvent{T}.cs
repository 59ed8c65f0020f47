using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Core;

/// <summary>An event with one argument; same rules as <see cref="GameEvent"/>.</summary>
public sealed class GameEvent<T>
{
    private readonly List<Action<T>> listeners = new();
    private Action<T>[] snapshot = [];
    private bool changed;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (listeners.Remove(listener))
        {
            changed = true;
        }
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }

        foreach (var listener in snapshot)
        {
            if (listener.Target is Component { IsDestroyed: true })
            {
                continue;
            }

            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Runtime.CurrentOrNone?.ReportException(exception, "an event listener", null);
            }
        }
    }
}
