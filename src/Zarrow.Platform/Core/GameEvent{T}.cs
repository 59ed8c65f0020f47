/*
 * Passes every call to one ListenerList, which keeps the order, drops listeners of destroyed
 * components and logs those that throw.
 */
namespace Zarrow.Platform.Core;

/// <summary>An event with one argument; same rules as <see cref="GameEvent"/>.</summary>
public sealed class GameEvent<T>
{
    private readonly ListenerList<Action<T>> listeners;

    public GameEvent(string name = "an event")
    {
        listeners = new ListenerList<Action<T>>(name);
    }

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>
    /// The value travels as Raise's argument, so the lambda captures nothing and needs no closure
    /// per call.
    /// </summary>
    public void Invoke(T value) => listeners.Raise(value, static (listener, argument) => listener(argument));
}
