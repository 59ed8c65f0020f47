using System.Numerics;

namespace Zarrow.Desktop.Pictures;

/// <summary>Where one picture sits in an atlas page: the page's texture, its texture coordinates (v down) and the picture's pivot.</summary>
public readonly record struct AtlasRegion(uint TextureId, float U0, float V0, float U1, float V1, Vector2 Pivot)
{
    /// <summary>The texture coordinate at a normalised point of the picture, (0, 0) its bottom-left corner.</summary>
    public Vector2 UvAt(float x, float y) => new(U0 + (U1 - U0) * x, V1 + (V0 - V1) * y);
}
