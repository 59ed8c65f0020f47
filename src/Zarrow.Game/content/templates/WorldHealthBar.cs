using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// A health bar hanging in the world over what it belongs to: a small world canvas of the frame picture's size
/// with the fill picture inset in it, cut from the left as hit points go, and the <see cref="HealthBarUI"/> that
/// drives it. One canvas unit is one picture pixel, a hundredth of a world unit before <paramref name="scale"/>.
/// </summary>
public static class WorldHealthBar
{
    public const string FRAME_NAME = "Frame";
    public const string FILL_NAME = "Fill";

    /// <summary>The bar under <paramref name="parent"/> at <paramref name="position"/>; the frame's pixel size sets the canvas.</summary>
    public static HealthBarUI Build(SceneObject parent, string name, Vector3 position, float scale, string framePicture, string fillPicture, Vector2 inset)
    {
        var scene = parent.Scene;
        var bar = scene.CreateObject(name, parent.Transform);
        bar.Transform.LocalPosition = position;
        bar.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var framePixels = GamePictures.Get(framePicture);
        var size = new Vector2(framePixels.PixelWidth, framePixels.PixelHeight);
        var canvas = bar.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.ReferenceResolution = size;

        var frame = scene.CreateObject(FRAME_NAME, bar.Transform).AddComponent<Image>();
        frame.Layout.StretchToParent();
        frame.Picture = framePixels;
        frame.RaycastTarget = false;

        var fill = scene.CreateObject(FILL_NAME, bar.Transform).AddComponent<Image>();
        fill.Layout.AnchorMin = Vector2.Zero;
        fill.Layout.AnchorMax = Vector2.Zero;
        fill.Layout.Pivot = Vector2.Zero;
        fill.Layout.AnchoredPosition = inset;
        fill.Layout.SizeDelta = size - 2f * inset;
        fill.Picture = GamePictures.Get(fillPicture);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RaycastTarget = false;

        var ui = bar.AddComponent<HealthBarUI>();
        ui.fillImage = fill;
        return ui;
    }
}
