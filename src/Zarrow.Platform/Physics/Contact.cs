namespace Zarrow.Platform.Physics;

/// <summary>A pair in contact: the colliders, their contact epochs when it began, and the last step that saw it.</summary>
internal struct Contact
{
    public ColliderPair Pair;
    public int FirstEpoch;
    public int SecondEpoch;
    public int LastStep;
}
