using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// Draws a picture at its object's transform, tinted by <see cref="Color"/>. The material's "_FlashAmount"
/// mixes the picture toward white and "_Fade" scales its alpha.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    private Material? material;

    /// <summary>The picture drawn; none draws nothing.</summary>
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>This renderer's material; a renderer starts with a private one of its own.</summary>
    public Material Material
    {
        get => material ??= new Material();
        set => material = value;
    }

    /// <summary>The flash amount the backend applies, 0..1.</summary>
    public float FlashAmount => Math.Clamp(Material.Get(Material.FlashAmount), 0f, 1f);

    /// <summary>The colour the backend multiplies the picture by: <see cref="Color"/> with its alpha times the fade.</summary>
    public Color DrawColor => Color with { A = Color.A * Math.Clamp(Material.Get(Material.Fade, 1f), 0f, 1f) };

    /// <summary>The picture's size in world units before the transform's scale; zero without a picture.</summary>
    public Vector2 Size => Picture?.WorldSize ?? Vector2.Zero;
}
