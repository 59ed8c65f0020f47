using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>A cubic curve to <paramref name="End"/> with two control points.</summary>
public sealed record PathCubicTo(Vector2 Control1, Vector2 Control2, Vector2 End) : PathCommand;
