namespace Zarrow.Desktop.Pictures;

/// <summary>
/// Pictures being made ready for the atlas together: their packing, the pages' pixels being filled on worker
/// threads, and the work itself. Only the atlas that began it may finish it.
/// </summary>
public sealed class PictureBatch
{
    internal PictureBatch(IReadOnlyList<Zarrow.Platform.Rendering.Picture> pictures, AtlasPlan plan, PagePixels[] pagePixels, int whiteBlock, Task<BakedPicture[]> work)
    {
        Pictures = pictures;
        Plan = plan;
        PagePixels = pagePixels;
        WhiteBlock = whiteBlock;
        Work = work;
    }

    internal IReadOnlyList<Zarrow.Platform.Rendering.Picture> Pictures { get; }

    internal AtlasPlan Plan { get; }

    internal PagePixels[] PagePixels { get; }

    /// <summary>Index of the white block in the plan, or -1 when the batch has none.</summary>
    internal int WhiteBlock { get; }

    internal Task<BakedPicture[]> Work { get; }
}
