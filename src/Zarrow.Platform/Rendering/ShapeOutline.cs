namespace Zarrow.Platform.Rendering;

/// <summary>A stroke of <paramref name="Width"/> picture pixels along a shape's edge, with round joins.</summary>
public sealed record ShapeOutline(Color Color, float Width);
