using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>A quadratic curve to <paramref name="End"/> bent toward <paramref name="Control"/>.</summary>
public sealed record PathQuadTo(Vector2 Control, Vector2 End) : PathCommand;
