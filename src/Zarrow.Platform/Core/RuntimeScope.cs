namespace Zarrow.Platform.Core;

/// <summary>
/// A runtime entered on this thread for as long as the scope lasts (a test, a tool, a game session). Leaving
/// gives back the runtime entered before it, unless that one was disposed meanwhile.
/// </summary>
public readonly struct RuntimeScope : IDisposable
{
    private readonly Runtime? runtime;
    private readonly Runtime? previous;

    internal RuntimeScope(Runtime runtime, Runtime? previous)
    {
        this.runtime = runtime;
        this.previous = previous;
    }

    public void Dispose()
    {
        if (runtime is not null)
        {
            Runtime.Leave(runtime, previous);
        }
    }
}
