namespace Zarrow.Platform.Core;

/// <summary>Removal from a list whose order does not matter, in constant time.</summary>
internal static class SwapRemoval
{
    /// <summary>
    /// Removes the item at <paramref name="index"/> by moving the last item into its place, and returns the item
    /// that now stands at <paramref name="index"/> (the removed one itself when it was the last), so the caller
    /// can update the index it keeps.
    /// </summary>
    public static T RemoveBySwap<T>(this List<T> list, int index)
    {
        var last = list[^1];
        list[index] = last;
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
