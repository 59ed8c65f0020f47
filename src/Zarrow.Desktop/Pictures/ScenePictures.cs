using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Pictures;

/// <summary>The pictures a scene is known to use before it draws: the run's picture libraries and every picture on its sprites and images.</summary>
public static class ScenePictures
{
    public static List<Picture> Collect(Runtime runtime)
    {
        var pictures = new List<Picture>();
        if (runtime.Assets.Get<PictureLibrary>() is { } library)
        {
            pictures.AddRange(library.Pictures);
        }

        if (runtime.Assets.Get<GamePictures>() is { } game)
        {
            pictures.AddRange(game.Library.Pictures);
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
}
