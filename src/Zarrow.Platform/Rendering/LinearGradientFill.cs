using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>Colours blended along the line from <paramref name="Start"/> to <paramref name="End"/> (picture pixels, before the shape's transform); clamped beyond the ends.</summary>
public sealed record LinearGradientFill(Vector2 Start, Vector2 End, IReadOnlyList<GradientStop> Stops) : PictureFill;
