using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The world behind the menus' canvases: a camera and one tinted battle backdrop standing on the view's bottom
/// edge, filling it from top to bottom and grown to cover any window's width.
/// </summary>
public static class MenuBackdrop
{
    /// <summary>Half the camera's view height: the backdrop picture's whole height.</summary>
    public const float CAMERA_SIZE = BackgroundPictures.Height / BackgroundPictures.PixelsPerUnit / 2f;

    private const int BACKDROP_ORDER = -1000;

    public static void Build(Scene scene, string theme, Color tint)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CAMERA_SIZE;

        var backdrop = scene.CreateObject("Backdrop");
        var tile = backdrop.AddComponent<SpriteRenderer>();
        tile.Picture = GamePictures.Get(BackgroundPictures.Name(theme));
        tile.SortingOrder = BACKDROP_ORDER;
        tile.Color = tint;
        backdrop.Transform.Position = new Vector3(0f, -CAMERA_SIZE, 0f);
        backdrop.AddComponent(new BackdropCover { view = camera, width = BackgroundPictures.Width / BackgroundPictures.PixelsPerUnit });
    }
}
