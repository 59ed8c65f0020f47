namespace Zarrow.Platform.Physics;

/// <summary>What happened to a contact on a step, in the order a step reports them.</summary>
internal enum ContactKind
{
    End,
    Begin,
    Stay,
}
