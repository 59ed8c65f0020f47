namespace Zarrow.Platform.Physics;

/// <summary>Two colliders, the one first created as <see cref="First"/>.</summary>
internal readonly record struct ColliderPair(Collider2D First, Collider2D Second)
{
    public static ColliderPair Ordered(Collider2D a, Collider2D b) => a.Serial < b.Serial ? new(a, b) : new(b, a);

    /// <summary>A key unique to the pair that sorts pairs by their first, then their second collider.</summary>
    public long Key => ((long)First.Serial << 32) | (uint)Second.Serial;
}
