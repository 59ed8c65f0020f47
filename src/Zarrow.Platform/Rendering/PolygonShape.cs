using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>A closed polygon through the points in order.</summary>
public sealed record PolygonShape(IReadOnlyList<Vector2> Points) : PictureShape;
