using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>A rectangle from its bottom-left corner <paramref name="Min"/>; a corner radius of 0 gives sharp corners.</summary>
public sealed record RoundedRectShape(Vector2 Min, Vector2 Size, float CornerRadius = 0f) : PictureShape;
