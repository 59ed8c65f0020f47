namespace Zarrow.Desktop.Pictures;

/// <summary>A packing of blocks into pages: one placement per block, in the blocks' order, and each page's size.</summary>
public sealed record AtlasPlan(IReadOnlyList<AtlasPlacement> Placements, IReadOnlyList<(int Width, int Height)> PageSizes);
