namespace Zarrow.Platform.Rendering;

/// <summary>
/// One shape of a picture recipe, in picture pixels (origin bottom left, y up). The fill is drawn first,
/// then the outline centred on the edge; the transform places the shape in the picture.
/// </summary>
public abstract record PictureShape
{
    /// <summary>What paints the inside; none leaves it empty.</summary>
    public PictureFill? Fill { get; init; }

    /// <summary>The stroke along the edge; none draws no edge.</summary>
    public ShapeOutline? Outline { get; init; }

    public ShapeTransform Transform { get; init; } = ShapeTransform.Identity;
}
