using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// The pictures a scene is known to use before it draws: every picture on its sprites and images, and the run's
/// picture libraries. Big pictures (backgrounds) are taken only when they are on a sprite or image that is
/// showing: the other levels' backgrounds and the shop's previews on closed panels would fill the atlas with
/// what the scene may never show; those are drawn when first shown.
/// </summary>
public static class ScenePictures
{
    /// <summary>Pictures of more pixels than this are left until they are shown, unless they are showing now.</summary>
    public const int MaxUnshownPixels = 1024 * 1024;

    public static List<Picture> Collect(Runtime runtime)
    {
        var pictures = new List<Picture>();
        if (runtime.Assets.Get<PictureLibrary>() is { } library)
        {
            AddSmall(pictures, library.Pictures);
        }

        if (runtime.Assets.Get<GamePictures>() is { } game)
        {
            AddSmall(pictures, game.Library.Pictures);
        }

        var sprites = new List<SpriteRenderer>();
        runtime.ActiveScene.FindComponents(sprites, includeInactive: true);
        foreach (var sprite in sprites)
        {
            if (sprite.Picture is not null && (sprite.IsActiveAndEnabled || IsSmall(sprite.Picture)))
            {
                pictures.Add(sprite.Picture);
            }
        }

        var images = new List<Image>();
        runtime.ActiveScene.FindComponents(images, includeInactive: true);
        foreach (var image in images)
        {
            if (image.Picture is not null && (image.IsActiveAndEnabled || IsSmall(image.Picture)))
            {
                pictures.Add(image.Picture);
            }
        }

        return pictures;
    }

    private static void AddSmall(List<Picture> pictures, IEnumerable<Picture> library)
    {
        foreach (var picture in library)
        {
            if (IsSmall(picture))
            {
                pictures.Add(picture);
            }
        }
    }

    private static bool IsSmall(Picture picture) => (long)picture.PixelWidth * picture.PixelHeight <= MaxUnshownPixels;
}
