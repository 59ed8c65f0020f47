using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Keeps the battle backdrop behind the camera with a gentle parallax: the backdrop travels with most of the
/// camera's movement, so the scenery slides by slowly while the platform rolls, and its tiles are laid side by
/// side round the camera so the picture never runs out. The first tile's picture (the one the spawner sets) is
/// copied to the others. Above and below the tiles plain fills of the picture's edge colours stretch to the
/// view's edges, so a view taller than the picture shows more sky and more ground instead of the clear colour.
/// </summary>
public sealed class BackdropScroller : Component
{
    /// <summary>What the backdrop stays behind; usually the main camera.</summary>
    public Transform? view;

    /// <summary>The tiles, left to right; an even number n of them covers any view narrower than n - 1 tiles.</summary>
    public SpriteRenderer[] tiles = [];

    /// <summary>Share of the view's travel the backdrop keeps, 0..1; 1 pins it to the view.</summary>
    public float followFactor = 0.85f;

    /// <summary>The fill above the tiles, pivot at its bottom centre, one world unit square before scaling.</summary>
    public SpriteRenderer? skyFill;

    /// <summary>The fill below the tiles, pivot at its top centre, one world unit square before scaling.</summary>
    public SpriteRenderer? groundFill;

    /// <summary>The fill pictures that extend a backdrop picture up and down; none leaves the fill as it is.</summary>
    public Func<Picture, Picture?>? skyFor;

    public Func<Picture, Picture?>? groundFor;

    // Fills reach this far past the view's edges, so the camera's sway never shows their ends.
    private const float FILL_MARGIN = 1f;

    private Picture? filledFor;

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
        // Pivots at the bottom centre: n tiles laid from this many tiles left of the view's cell cover any view
        // narrower than n - 1 tiles, whatever the slide.
        var tilesLeftOfView = (tiles.Length - 2) / 2;
        var firstX = viewX - PositiveModulo(slid, tileWidth) - tilesLeftOfView * tileWidth;
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            tile.Picture = picture;
            var position = tile.Transform.Position;
            tile.Transform.Position = new Vector3(firstX + i * tileWidth, position.Y, position.Z);
        }

        StretchFills(picture, viewX);
    }

    private void StretchFills(Picture picture, float viewX)
    {
        if (view?.SceneObject.GetComponent<Camera>() is not { } camera)
        {
            return;
        }

        if (!ReferenceEquals(filledFor, picture))
        {
            filledFor = picture;
            SetPicture(skyFill, skyFor?.Invoke(picture));
            SetPicture(groundFill, groundFor?.Invoke(picture));
        }

        var viewSize = camera.ViewSize;
        var viewY = view.Position.Y;
        var bottom = tiles[0].Transform.Position.Y;
        var top = bottom + picture.WorldSize.Y * tiles[0].Transform.LossyScale.Y;
        var width = viewSize.X + 2f * FILL_MARGIN;
        Stretch(skyFill, new Vector2(viewX, top), width, viewY + viewSize.Y * 0.5f + FILL_MARGIN - top);
        Stretch(groundFill, new Vector2(viewX, bottom), width, bottom - (viewY - viewSize.Y * 0.5f - FILL_MARGIN));
    }

    private static void SetPicture(SpriteRenderer? fill, Picture? picture)
    {
        if (fill.Exists() && picture is not null)
        {
            fill.Picture = picture;
        }
    }

    private static void Stretch(SpriteRenderer? fill, Vector2 anchor, float width, float height)
    {
        if (!fill.Exists())
        {
            return;
        }

        fill.Enabled = height > 0f;
        var transform = fill.Transform;
        transform.Position = new Vector3(anchor, transform.Position.Z);
        transform.LocalScale = new Vector3(width, MathF.Max(height, 0f), 1f);
    }

    private static float PositiveModulo(float value, float modulus)
    {
        var remainder = value % modulus;
        return remainder < 0f ? remainder + modulus : remainder;
    }
}
