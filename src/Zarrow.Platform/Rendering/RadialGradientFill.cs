using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>Colours blended from the centre (offset 0) out to the radius (offset 1); clamped beyond.</summary>
public sealed record RadialGradientFill(Vector2 Center, float Radius, IReadOnlyList<GradientStop> Stops) : PictureFill;
