using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Small builders for the battle screen's interface, in canvas units of the 1920 x 1080 reference screen. An
/// element is placed by an anchor in its parent (0..1 on each axis), the offset of its own pivot from that anchor
/// and its size; its pivot is the anchor point unless told otherwise.
/// </summary>
public static class GamePlaySceneWidgets
{
    public static readonly Color TextColor = Tone.Hex("#FFF6E0");
    public static readonly Color CaptionColor = Tone.Hex("#FFD66B");
    public static readonly Color OutlineColor = Tone.Ink;

    private const float TEXT_OUTLINE = 4f;

    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>An empty element placed at <paramref name="anchor"/> of its parent.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        var box = parent.Scene.CreateObject(name, parent.Transform);
        var layout = box.AddComponent<RectLayout>();
        layout.AnchorMin = anchor;
        layout.AnchorMax = anchor;
        layout.Pivot = pivot ?? anchor;
        layout.AnchoredPosition = offset;
        layout.SizeDelta = size;
        return box;
    }

    /// <summary>An empty element over the whole of its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var box = parent.Scene.CreateObject(name, parent.Transform);
        box.AddComponent<RectLayout>().StretchToParent();
        return box;
    }

    /// <summary>A picture that the pointer passes through.</summary>
    public static Image Picture(SceneObject parent, string name, string picture, Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        var image = Box(parent, name, anchor, offset, size, pivot).AddComponent<Image>();
        image.Picture = GamePictures.Get(picture);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture that keeps its own shape inside the box.</summary>
    public static Image Icon(SceneObject parent, string name, string picture, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var image = Picture(parent, name, picture, anchor, offset, size);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>Bold outlined text, readable over any backdrop.</summary>
    public static TextLabel Label(SceneObject parent, string name, string text, float fontSize, Vector2 anchor, Vector2 offset, Vector2 size, TextAlignment alignment = TextAlignment.Center, Color? color = null)
    {
        var label = Box(parent, name, anchor, offset, size).AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Alignment = alignment;
        label.Color = color ?? TextColor;
        label.OutlineWidth = TEXT_OUTLINE;
        label.OutlineColor = OutlineColor;
        label.WordWrap = false;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A button drawn as <paramref name="picture"/> that grows under the pointer and dips when pressed, with an optional icon and caption.</summary>
    public static Button Button(SceneObject parent, string name, string picture, Vector2 anchor, Vector2 offset, Vector2 size, string? icon = null, string? caption = null)
    {
        var root = Box(parent, name, anchor, offset, size);
        var face = root.AddComponent<Image>();
        face.Picture = GamePictures.Get(picture);
        var button = root.AddComponent<Button>();
        button.Transition = ControlTransition.Scale;
        var iconSize = size.Y * 0.56f;
        if (icon is not null)
        {
            var iconOffset = caption is null ? Vector2.Zero : new Vector2(-size.X * 0.5f + size.Y * 0.55f, 0f);
            Icon(root, "Icon", icon, Centre, iconOffset, new Vector2(iconSize, iconSize));
        }

        if (caption is not null)
        {
            var shift = icon is null ? 0f : size.Y * 0.3f;
            Label(root, "Caption", caption, size.Y * 0.36f, Centre, new Vector2(shift, size.Y * 0.03f), new Vector2(size.X - 2f * shift, size.Y));
        }

        return button;
    }

    /// <summary>A dark veil over the whole screen that catches the pointer, so nothing under a panel is clicked.</summary>
    public static Image Veil(SceneObject parent, string name, float alpha)
    {
        var veil = Fill(parent, name).AddComponent<Image>();
        veil.Picture = GamePictures.Get(PictureNames.UiOverlay);
        veil.Color = Color.White.WithAlpha(alpha);
        return veil;
    }

    /// <summary>A window in the middle of the screen with its title on a ribbon across the top.</summary>
    public static SceneObject Window(SceneObject parent, string name, string title, Vector2 size, Color ribbonTint)
    {
        var window = Box(parent, name, Centre, Vector2.Zero, size);
        var frame = window.AddComponent<Image>();
        frame.Picture = GamePictures.Get(PictureNames.UiPanel);
        frame.RaycastTarget = false;
        var ribbon = Picture(window, "Ribbon", PictureNames.UiRibbon, Top, new Vector2(0f, 60f), new Vector2(size.X * 0.86f, 150f), Centre);
        ribbon.Color = ribbonTint;
        Label(ribbon.SceneObject, "Title", title, 60f, Centre, new Vector2(0f, 12f), new Vector2(size.X * 0.8f, 100f));
        return window;
    }
}
