/*
 * Describes a circle within a picture as data, compared by value.
 */
using System.Numerics;

namespace Zarrow.Platform.Rendering;

public sealed record CircleShape(Vector2 Center, float Radius) : PictureShape;
