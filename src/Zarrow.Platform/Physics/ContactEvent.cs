namespace Zarrow.Platform.Physics;

/// <summary>One contact change of a step, with the contact epochs of both colliders when it was found.</summary>
internal readonly record struct ContactEvent(ContactKind Kind, ColliderPair Pair, int FirstEpoch, int SecondEpoch)
    : IComparable<ContactEvent>
{
    /// <summary>Ends first, then begins, then stays; within each, by the pair's creation order.</summary>
    public int CompareTo(ContactEvent other)
    {
        var byKind = ((int)Kind).CompareTo((int)other.Kind);
        return byKind != 0 ? byKind : Pair.Key.CompareTo(other.Pair.Key);
    }
}
