namespace Zarrow.Desktop.Pictures;

/// <summary>
/// A picture made ready for the atlas: its pixels with the edge padding round them, the size of the picture
/// inside the padding, what went wrong drawing it, and how the cache served it.
/// </summary>
public sealed record BakedPicture(RasterPicture Block, int Width, int Height, IReadOnlyList<string> Problems)
{
    public bool FromCache { get; init; }

    /// <summary>A cache file was there but could not be used; the picture was drawn again.</summary>
    public bool CacheBroken { get; init; }

    public bool CacheWriteFailed { get; init; }
}
