/*
 * Holds only a straight line's end; the line starts where the preceding command ended.
 */
using System.Numerics;

namespace Zarrow.Platform.Rendering;

public sealed record PathLineTo(Vector2 Point) : PathCommand;
