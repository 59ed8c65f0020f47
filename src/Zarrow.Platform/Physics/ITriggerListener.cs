namespace Zarrow.Platform.Physics;

/// <summary>
/// Implemented by components that want trigger contacts of the colliders on their own object. Called on the
/// fixed step, after bodies have moved; only enabled components on active objects are called.
/// </summary>
public interface ITriggerListener
{
    /// <summary>A collider of this object started overlapping <paramref name="other"/> on this step.</summary>
    void OnTriggerBegin(Collider2D other)
    {
    }

    /// <summary>The contact with <paramref name="other"/> persists; called on every step after the one it began.</summary>
    void OnTriggerStay(Collider2D other)
    {
    }

    /// <summary>
    /// The contact with <paramref name="other"/> is over: the two stopped overlapping, or one of them left the
    /// world (switched off, deactivated, destroyed, its body stopped simulating, or the pair is ignored).
    /// </summary>
    void OnTriggerEnd(Collider2D other)
    {
    }
}
