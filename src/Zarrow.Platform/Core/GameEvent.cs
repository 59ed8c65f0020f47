using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Core;

/// <summary>
/// A list of listeners called in the order they were added. A listener that throws is logged and the others
/// still run; listeners added or removed while the event runs take effect from the next call. A listener that
/// belongs to a destroyed component counts as none and is skipped.
/// </summary>
public sealed class GameEvent
{
    private readonly List<Action> listeners = new();
    private Action[] snapshot = [];
    private bool changed;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action listener)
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

    public void Invoke()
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
                listener();
            }
            catch (Exception exception)
            {
                Runtime.CurrentOrNone?.ReportException(exception, "an event listener", null);
            }
        }
    }
}
