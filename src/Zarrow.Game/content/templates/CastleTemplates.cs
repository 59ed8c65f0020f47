using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The castles that roll into view when a level is won, one per band of five levels, each standing on the
/// ground line (the y the spawner keeps) behind the enemies.
/// </summary>
public static class CastleTemplates
{
    /// <summary>Behind every enemy, in front of the backdrop.</summary>
    public const int SORTING_ORDER = -50;

    /// <summary>Fresh castle templates, band 0 (levels 1 to 5) first, standing on the ground at <paramref name="groundY"/>.</summary>
    public static Template?[] Create(float groundY)
    {
        var templates = new Template?[CastlePictures.Bands];
        for (var band = 0; band < templates.Length; band++)
        {
            var picture = CastlePictures.Name(band);
            templates[band] = new Template($"Castle {band + 1}", root => Build(root, picture), new Vector3(0f, groundY, 0f));
        }

        return templates;
    }

    private static void Build(SceneObject root, string picture)
    {
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Picture = GamePictures.Get(picture);
        sprite.SortingOrder = SORTING_ORDER;
    }
}
