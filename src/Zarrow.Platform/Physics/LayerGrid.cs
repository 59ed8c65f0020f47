using System.Numerics;

namespace Zarrow.Platform.Physics;

/// <summary>
/// The colliders of one layer in one fixed step, hashed into square cells by a counting sort: every cell a
/// collider's bounds cover holds an entry for it. A pair of overlapping colliders shares several cells when
/// both are big; it is reported only from the cell holding the lower left corner of where their bounds
/// overlap, so each pair comes out once. The box round all members lets a search from far away stop at once.
/// After warm-up nothing is allocated: the arrays keep their size.
/// </summary>
internal sealed class LayerGrid
{
    private const int MinBuckets = 64;

    private static readonly Bounds2D NoExtent = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    private readonly List<Collider2D> members = new();
    private readonly List<int> large = new();
    private Bounds2D[] bounds = new Bounds2D[16];
    private CellSpan[] spans = new CellSpan[16];
    private Entry[] entries = new Entry[MinBuckets];
    private int[] bucketStart = new int[MinBuckets + 1];
    private int bucketMask = MinBuckets - 1;
    private int entryCount;
    private Bounds2D extent = NoExtent;

    public int Count => members.Count;

    public void Clear()
    {
        members.Clear();
        large.Clear();
        entryCount = 0;
        extent = NoExtent;
    }

    public void Add(Collider2D collider)
    {
        var index = members.Count;
        if (index == bounds.Length)
        {
            Array.Resize(ref bounds, index * 2);
            Array.Resize(ref spans, index * 2);
        }

        members.Add(collider);
        var box = collider.StepPose.Bounds;
        bounds[index] = box;
        extent = new Bounds2D(Vector2.Min(extent.Min, box.Min), Vector2.Max(extent.Max, box.Max));
    }

    /// <summary>Sorts the members into their cells; needed before this layer is searched.</summary>
    public void Build(float cellsPerUnit)
    {
        for (var i = 0; i < members.Count; i++)
        {
            spans[i] = CellSpan.Of(bounds[i], cellsPerUnit);
            if (spans[i].IsLarge)
            {
                large.Add(i);
            }
            else
            {
                entryCount += spans[i].CellCount;
            }
        }

        var buckets = MinBuckets;
        while (buckets < entryCount * 2)
        {
            buckets *= 2;
        }

        if (bucketStart.Length < buckets + 1)
        {
            bucketStart = new int[buckets + 1];
        }

        if (entries.Length < entryCount)
        {
            entries = new Entry[Math.Max(entryCount, entries.Length * 2)];
        }

        bucketMask = buckets - 1;
        Array.Clear(bucketStart, 0, buckets + 1);
        for (var i = 0; i < members.Count; i++)
        {
            var span = spans[i];
            if (span.IsLarge)
            {
                continue;
            }

            for (var y = span.Y0; y <= span.Y1; y++)
            {
                for (var x = span.X0; x <= span.X1; x++)
                {
                    bucketStart[Bucket(x, y)]++;
                }
            }
        }

        for (var b = 1; b <= buckets; b++)
        {
            bucketStart[b] += bucketStart[b - 1];
        }

        for (var i = 0; i < members.Count; i++)
        {
            var span = spans[i];
            if (span.IsLarge)
            {
                continue;
            }

            for (var y = span.Y0; y <= span.Y1; y++)
            {
                for (var x = span.X0; x <= span.X1; x++)
                {
                    entries[--bucketStart[Bucket(x, y)]] = new Entry(i, x, y);
                }
            }
        }
    }

    /// <summary>Every pair of this layer's colliders whose bounds overlap, each once.</summary>
    public void CollectOwnPairs(List<ColliderPair> pairs)
    {
        for (var b = 0; b <= bucketMask; b++)
        {
            var end = bucketStart[b + 1];
            for (var p = bucketStart[b]; p < end; p++)
            {
                var first = entries[p];
                for (var q = p + 1; q < end; q++)
                {
                    var second = entries[q];
                    if (second.X == first.X && second.Y == first.Y &&
                        IsReportedIn(spans[first.Member], spans[second.Member], first.X, first.Y) &&
                        bounds[first.Member].Overlaps(bounds[second.Member]))
                    {
                        pairs.Add(new ColliderPair(members[first.Member], members[second.Member]));
                    }
                }
            }
        }

        for (var l = 0; l < large.Count; l++)
        {
            var index = large[l];
            for (var other = 0; other < members.Count; other++)
            {
                // Two large ones meet once: from the one added first.
                if (other == index || (spans[other].IsLarge && other < index))
                {
                    continue;
                }

                if (bounds[index].Overlaps(bounds[other]))
                {
                    pairs.Add(new ColliderPair(members[index], members[other]));
                }
            }
        }
    }

    /// <summary>
    /// Every pair of one of <paramref name="queries"/> and one of this layer whose bounds overlap, each once. Only
    /// this layer needs building: a query far from all of it costs one box test.
    /// </summary>
    public void CollectPairsWith(LayerGrid queries, float cellsPerUnit, List<ColliderPair> pairs)
    {
        for (var i = 0; i < queries.members.Count; i++)
        {
            var queryBounds = queries.bounds[i];
            if (!queryBounds.Overlaps(extent))
            {
                continue;
            }

            var query = queries.members[i];
            var querySpan = CellSpan.Of(queryBounds, cellsPerUnit);
            if (querySpan.IsLarge)
            {
                for (var other = 0; other < members.Count; other++)
                {
                    if (queryBounds.Overlaps(bounds[other]))
                    {
                        pairs.Add(new ColliderPair(query, members[other]));
                    }
                }

                continue;
            }

            for (var y = querySpan.Y0; y <= querySpan.Y1; y++)
            {
                for (var x = querySpan.X0; x <= querySpan.X1; x++)
                {
                    var bucket = Bucket(x, y);
                    var end = bucketStart[bucket + 1];
                    for (var p = bucketStart[bucket]; p < end; p++)
                    {
                        var entry = entries[p];
                        if (entry.X == x && entry.Y == y && IsReportedIn(querySpan, spans[entry.Member], x, y) &&
                            queryBounds.Overlaps(bounds[entry.Member]))
                        {
                            pairs.Add(new ColliderPair(query, members[entry.Member]));
                        }
                    }
                }
            }

            foreach (var index in large)
            {
                if (queryBounds.Overlaps(bounds[index]))
                {
                    pairs.Add(new ColliderPair(query, members[index]));
                }
            }
        }
    }

    // The lower left corner of the overlap of two boxes lies in the cell of their larger lower left cells.
    private static bool IsReportedIn(in CellSpan a, in CellSpan b, int x, int y) =>
        Math.Max(a.X0, b.X0) == x && Math.Max(a.Y0, b.Y0) == y;

    private int Bucket(int x, int y) => ((x * 73856093) ^ (y * 19349663)) & bucketMask;

    private readonly record struct Entry(int Member, int X, int Y);
}
