using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Keeps the battle backdrop behind the camera with a gentle parallax: the backdrop travels with most of the
/// camera's movement, so the scenery slides by slowly while the platform rolls, and its tiles are laid side by
/// side round the camera so the picture never runs out. The first tile's picture (the one the spawner sets) is
/// copied to the others.
/// </summary>
public sealed class BackdropScroller : Component
{
    /// <summary>What the backdrop stays behind; usually the main camera.</summary>
    public Transform? view;

    /// <summary>The tiles, left to right; two cover any view narrower than one tile.</summary>
    public SpriteRenderer[] tiles = [];

    /// <summary>Share of the view's travel the backdrop keeps, 0..1; 1 pins it to the view.</summary>
    public float followFactor = 0.85f;

    // After the camera has moved this frame.
    protected override void OnLateUpdate()
    {
        if (view is null || tiles.Length == 0 || tiles[0].Picture is not { } picture)
        {
            return;
        }

        var tileWidth = picture.WorldSize.X * tiles[0].Transform.LossyScale.X;
        if (tileWidth <= 0f)
        {
            return;
        }

        var viewX = view.Position.X;
        var slid = viewX * (1f - Math.Clamp(followFactor, 0f, 1f));
        var firstX = viewX - PositiveModulo(slid, tileWidth);
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            tile.Picture = picture;
            var position = tile.Transform.Position;
            tile.Transform.Position = new Vector3(firstX + i * tileWidth, position.Y, position.Z);
        }
    }

    private static float PositiveModulo(float value, float modulus)
    {
        var remainder = value % modulus;
        return remainder < 0f ? remainder + modulus : remainder;
    }
}
