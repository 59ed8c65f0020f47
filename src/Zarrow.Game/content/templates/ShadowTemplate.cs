using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates;

/// <summary>The soft ground shadow lent to walking enemies; the enemy that borrows it places it under its feet.</summary>
public static class ShadowTemplate
{
    /// <summary>Below the lowest enemy drawing order, above the backdrop and the castles.</summary>
    public const int SORTING_ORDER = -10;

    public static Template Create() => new("Shadow", root =>
    {
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Picture = GamePictures.Get(PictureNames.EffectShadow);
        sprite.Color = new Color(1f, 1f, 1f, 0.8f);
        sprite.SortingOrder = SORTING_ORDER;
    });
}
