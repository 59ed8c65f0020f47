/*
 * Keeps one 32-bit mask per layer, bit b of row a saying whether they meet, so the broad phase can
 * skip whole layers.
 */
namespace Zarrow.Platform.Physics;

/// <summary>Which collider layers meet: symmetric, every pair of layers meeting until told otherwise.</summary>
internal sealed class CollisionMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] masks = Enumerable.Repeat(uint.MaxValue, LayerCount).ToArray();

    public uint MaskOf(int layer) => masks[layer];

    public bool Meets(int a, int b) => (masks[a] & (1u << b)) != 0;

    /// <summary>
    /// Writes both rows, because the broad phase reads only the lower layer's mask for a pair.
    /// </summary>
    public void Set(int a, int b, bool meet)
    {
        if (meet)
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        else
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
    }

    public static void CheckLayer(int layer, string argument)
    {
        // The cast turns -1 into 4294967295, so one comparison rejects both ends.
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(argument, layer, $"A collider layer lies in 0..{LayerCount - 1}.");
        }
    }
}
