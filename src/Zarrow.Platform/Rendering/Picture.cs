using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// A named picture: its size in pixels, its pivot, how many pixels make one world unit, and the vector recipe
/// the backend rasterises once. Pictures are shared assets; compare them by reference.
/// </summary>
public sealed class Picture
{
    public Picture(string name, int pixelWidth, int pixelHeight, PictureRecipe recipe)
    {
        Name = name;
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        Recipe = recipe;
    }

    public string Name { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public PictureRecipe Recipe { get; }

    /// <summary>The point the picture is placed and turned about, 0..1 from its bottom-left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Pixels per world unit when drawn by a sprite renderer.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    public override string ToString() => Name;
}
