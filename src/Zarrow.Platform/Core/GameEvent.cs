namespace Zarrow.Platform.Core;

/// <summary>
/// An event without arguments: listeners are called in the order they were added, a throwing listener is logged
/// and the others still run, and a listener that belongs to a destroyed component counts as none.
/// </summary>
public sealed class GameEvent
{
    private readonly ListenerList<Action> listeners;

    public GameEvent(string name = "an event")
    {
        listeners = new ListenerList<Action>(name);
    }

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke() => listeners.Raise(0, static (listener, _) => listener());
}
