using System.Runtime.InteropServices;

namespace Zarrow.Platform.Physics;

/// <summary>
/// Broad phase: colliders kept sorted by the left edge of their bounds, re-sorted each step by insertion sort.
/// Objects move little between steps, so the list is nearly sorted and the sort costs about one pass; the
/// sweep then pairs each collider only with those whose left edge lies before its right edge. The battlefield
/// is a wide strip that crowds spread along, so x is the axis that separates them; unlike a grid it needs no
/// cell size for shapes that range from arrow heads to a blast of hundreds of units.
/// </summary>
internal sealed class SweepAndPrune
{
    private readonly List<Collider2D> sorted = new();

    public void Add(Collider2D collider) => sorted.Add(collider);

    public void Remove(Collider2D collider) => sorted.Remove(collider);

    /// <summary>
    /// Every pair of colliders in this step whose bounds overlap, each pair once. Colliders not in the step keep
    /// stale bounds; they stay in sort order by those and are skipped.
    /// </summary>
    public void CollectPairs(List<ColliderPair> pairs)
    {
        pairs.Clear();
        var span = CollectionsMarshal.AsSpan(sorted);
        SortByLeftEdge(span);
        for (var i = 0; i < span.Length; i++)
        {
            var a = span[i];
            if (!a.InStep)
            {
                continue;
            }

            var boundsA = a.StepPose.Bounds;
            for (var j = i + 1; j < span.Length; j++)
            {
                var b = span[j];
                var boundsB = b.StepPose.Bounds;
                if (boundsB.Min.X > boundsA.Max.X)
                {
                    break;
                }

                if (b.InStep && boundsA.Overlaps(boundsB))
                {
                    pairs.Add(new ColliderPair(a, b));
                }
            }
        }
    }

    private static void SortByLeftEdge(Span<Collider2D> span)
    {
        for (var i = 1; i < span.Length; i++)
        {
            var item = span[i];
            var key = item.StepPose.Bounds.Min.X;
            var j = i - 1;
            while (j >= 0 && span[j].StepPose.Bounds.Min.X > key)
            {
                span[j + 1] = span[j];
                j--;
            }

            span[j + 1] = item;
        }
    }
}
