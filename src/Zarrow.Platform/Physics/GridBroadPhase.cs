namespace Zarrow.Platform.Physics;

/// <summary>
/// Broad phase: each step the colliders in it are split by layer and hashed into a uniform grid per layer.
/// Only layers that the collision matrix lets meet are searched against each other: the smaller side is
/// hashed and each member of the larger side looks itself up in it. A crowd on a layer that does not meet
/// itself forms no pairs and is never hashed, and the pairs that are formed grow with the real overlaps
/// rather than with the square of the crowd.
/// </summary>
internal sealed class GridBroadPhase
{
    /// <summary>Grid cells per world unit: about one cell to an enemy.</summary>
    private const float CellsPerUnit = 1f;

    private readonly LayerGrid?[] grids = new LayerGrid?[CollisionMatrix.LayerCount];
    private uint occupied;

    /// <summary>Every pair of colliders in this step on layers that meet whose bounds overlap, each pair once.</summary>
    public void CollectPairs(List<Collider2D> colliders, CollisionMatrix matrix, List<ColliderPair> pairs)
    {
        pairs.Clear();
        Fill(colliders);
        var built = 0u;
        for (var a = 0; a < grids.Length; a++)
        {
            if ((occupied & (1u << a)) == 0)
            {
                continue;
            }

            var first = grids[a]!;
            var meets = matrix.MaskOf(a) & occupied;
            if ((meets & (1u << a)) != 0)
            {
                EnsureBuilt(a, ref built);
                first.CollectOwnPairs(pairs);
            }

            for (var b = a + 1; b < grids.Length; b++)
            {
                if ((meets & (1u << b)) == 0)
                {
                    continue;
                }

                var second = grids[b]!;
                var (searched, searchedLayer, queries) = first.Count <= second.Count ? (first, a, second) : (second, b, first);
                EnsureBuilt(searchedLayer, ref built);
                searched.CollectPairsWith(queries, CellsPerUnit, pairs);
            }
        }
    }

    private void Fill(List<Collider2D> colliders)
    {
        for (var layer = 0; layer < grids.Length; layer++)
        {
            if ((occupied & (1u << layer)) != 0)
            {
                grids[layer]!.Clear();
            }
        }

        occupied = 0;
        foreach (var collider in colliders)
        {
            if (!collider.InStep)
            {
                continue;
            }

            var layer = collider.Layer;
            var grid = grids[layer] ??= new LayerGrid();
            grid.Add(collider);
            occupied |= 1u << layer;
        }
    }

    private void EnsureBuilt(int layer, ref uint built)
    {
        if ((built & (1u << layer)) == 0)
        {
            grids[layer]!.Build(CellsPerUnit);
            built |= 1u << layer;
        }
    }
}
