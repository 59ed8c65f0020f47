using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>An ellipse with its half width and half height in <paramref name="Radii"/>.</summary>
public sealed record EllipseShape(Vector2 Center, Vector2 Radii) : PictureShape;
