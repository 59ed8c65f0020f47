using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>Starts a new figure at the point.</summary>
public sealed record PathMoveTo(Vector2 Point) : PathCommand;
