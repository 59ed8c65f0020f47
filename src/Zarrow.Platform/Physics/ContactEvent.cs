namespace Zarrow.Platform.Physics;

/// <summary>One contact change of a step, with the contact epochs of both colliders when it was found.</summary>
internal readonly record struct ContactEvent(ContactKind Kind, ColliderPair Pair, int FirstEpoch, int SecondEpoch)
    : IComparable<ContactEvent>
{
    // The pair's key, read once: the sort compares it many times.
    private readonly long key = Pair.Key;

    /// <summary>Ends first, then begins, then stays; within each, by the pair's creation order.</summary>
    public int CompareTo(ContactEvent other) =>
        Kind != other.Kind ? ((int)Kind).CompareTo((int)other.Kind) : key.CompareTo(other.key);
}
