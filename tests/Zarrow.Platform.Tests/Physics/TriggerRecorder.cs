using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.Physics;

/// <summary>Writes down every trigger call it gets, with the frame it came in.</summary>
public sealed class TriggerRecorder : Component, ITriggerListener
{
    public List<(string Kind, Collider2D Other, long Frame)> Calls { get; } = new();

    /// <summary>Runs after the call is written down, to let a test change the world mid-delivery.</summary>
    public Action<Collider2D>? OnBegin { get; set; }

    public IEnumerable<string> Kinds => Calls.Select(call => call.Kind);

    public int Count(string kind) => Calls.Count(call => call.Kind == kind);

    public void OnTriggerBegin(Collider2D other)
    {
        Record("begin", other);
        OnBegin?.Invoke(other);
    }

    public void OnTriggerStay(Collider2D other) => Record("stay", other);

    public void OnTriggerEnd(Collider2D other) => Record("end", other);

    private void Record(string kind, Collider2D other) => Calls.Add((kind, other, Runtime.Time.FrameCount));
}
