using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// The pictures a scene is known to use before it draws: every picture on its sprites and images, and the run's
/// picture libraries but for their big pictures (the backgrounds of other levels), which would fill the atlas
/// with what the scene never shows; those are drawn when first shown.
/// </summary>
public static class ScenePictures
{
    /// <summary>Library pictures of more pixels than this are left until a scene shows them.</summary>
    public const int MaxLibraryPixels = 1024 * 1024;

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
            if (sprite.Picture is not null)
            {
                pictures.Add(sprite.Picture);
            }
        }

        var images = new List<Image>();
        runtime.ActiveScene.FindComponents(images, includeInactive: true);
        foreach (var image in images)
        {
            if (image.Picture is not null)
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
            if ((long)picture.PixelWidth * picture.PixelHeight <= MaxLibraryPixels)
            {
                pictures.Add(picture);
            }
        }
    }
}
