/*
 * Builds the gallery's interface elements on top of each other: Box makes the placed rectangle,
 * Picture and Label put an image or text on it, and Panel, Button and Slider combine those. Art is
 * asked for in whole units, so fractions of a size are cut off for the drawing but kept in the
 * layout. The builders keep no state; what they return is left to the caller to adjust.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Small builders for the gallery's interface. Every element is placed by its bottom-left corner and size in
/// its parent's rectangle, in canvas units.
/// </summary>
public static class GalleryWidgets
{
    public static readonly Color ButtonNormal = new(0.86f, 0.88f, 0.92f);
    /// <summary>
    /// Public along with the pressed tint, because the gallery passes them as normal colours to
    /// show those states standing still.
    /// </summary>
    public static readonly Color ButtonHover = Color.White;
    public static readonly Color ButtonPressed = new(0.62f, 0.67f, 0.78f);
    public static readonly Color ButtonDisabled = new(0.5f, 0.52f, 0.58f, 0.55f);

    private static readonly Color ButtonTop = new(0.42f, 0.66f, 1f);
    private static readonly Color ButtonBottom = new(0.2f, 0.42f, 0.86f);

    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var box = parent.Scene.CreateObject(name, parent.Transform);
        var layout = box.AddComponent<RectLayout>();
        // With both anchors and the pivot at zero, the position is the distance between the two
        // bottom-left corners and SizeDelta is the plain size, whatever the parent's size.
        layout.AnchorMin = Vector2.Zero;
        layout.AnchorMax = Vector2.Zero;
        layout.Pivot = Vector2.Zero;
        layout.AnchoredPosition = new Vector2(x, y);
        layout.SizeDelta = new Vector2(width, height);
        return box;
    }

    public static Image Picture(SceneObject parent, string name, Picture? picture, float x, float y, float width, float height)
    {
        var image = Box(parent, name, x, y, width, height).AddComponent<Image>();
        image.Picture = picture;
        // Decoration must not catch the pointer in front of a control; Button and Slider switch
        // this back on for the parts that are to be hit.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A panel of the given size with its title along the top edge.</summary>
    public static SceneObject Panel(SceneObject parent, string title, float x, float y, float width, float height, bool frameOnly = false)
    {
        var art = frameOnly ? GalleryArt.Frame((int)width, (int)height) : GalleryArt.Panel((int)width, (int)height);
        var panel = Picture(parent, title, art, x, y, width, height).SceneObject;
        // The title's box ends 12 below the panel's top edge: a panel 408 high has it from 356 to
        // 396.
        Label(panel, "Title", title, 24f, height - 52f, width - 48f, 40f, 30f, TextAlignment.Left, GalleryArt.Ink, bold: true);
        return panel;
    }

    public static TextLabel Label(SceneObject parent, string name, string text, float x, float y, float width, float height,
        float size, TextAlignment alignment, Color color, bool bold = false)
    {
        var label = Box(parent, name, x, y, width, height).AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = color;
        label.Bold = bold;
        return label;
    }

    /// <summary>A button with a glossy face and a centred caption; <paramref name="normal"/> replaces the normal tint.</summary>
    public static Button Button(SceneObject parent, string caption, float x, float y, float width, float height, Color? normal = null)
    {
        var face = Picture(parent, caption, GalleryArt.Button((int)width, (int)height, ButtonTop, ButtonBottom), x, y, width, height);
        face.RaycastTarget = true;
        var button = face.SceneObject.AddComponent<Button>();
        // Only the resting tint can be replaced; the hover, pressed and disabled tints are the
        // same for the buttons made here.
        button.NormalColor = normal ?? ButtonNormal;
        button.HoverColor = ButtonHover;
        button.PressedColor = ButtonPressed;
        button.DisabledColor = ButtonDisabled;
        // The type grows with the button: a height of 56 gives a size of 23.52.
        Label(face.SceneObject, "Caption", caption, 8f, 4f, width - 16f, height - 8f, height * 0.42f, TextAlignment.Center,
            Color.White, bold: true);
        return button;
    }

    /// <summary>A horizontal slider: a track, a fill up to the value and a round handle.</summary>
    public static Slider Slider(SceneObject parent, string name, float x, float y, float width, float value)
    {
        const float trackHeight = 18f;
        const float handleSize = 44f;
        var track = Picture(parent, name, GalleryArt.Track((int)width, (int)trackHeight), x, y, width, trackHeight);
        track.RaycastTarget = true;
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.NormalColor = Color.White;
        slider.HoverColor = Color.White;
        slider.PressedColor = new Color(0.9f, 0.92f, 1f);
        slider.DisabledColor = ButtonDisabled;

        var fill = Picture(track.SceneObject, "Fill", GalleryArt.TrackFill((int)width, (int)trackHeight), 0f, 0f, width, trackHeight);
        // Drops the fixed size Box has set, so that the fill is as large as the span of its
        // anchors and nothing is added to it.
        fill.Layout.SizeDelta = Vector2.Zero;
        var handle = Picture(track.SceneObject, "Handle", GalleryArt.Handle((int)handleSize), 0f, 0f, handleSize, handleSize);
        handle.RaycastTarget = true;
        handle.Layout.Pivot = new Vector2(0.5f, 0.5f);
        handle.Layout.AnchoredPosition = Vector2.Zero;
        // The height is what the handle adds to the track: 44 - 18 = 26, so anchors spanning the
        // track's height make it 44 high, as tall as it is wide.
        handle.Layout.SizeDelta = new Vector2(handleSize, handleSize - trackHeight);

        slider.FillRect = fill.Layout;
        slider.HandleRect = handle.Layout;
        // Set after both rectangles are assigned, so the slider has its fill and handle when it
        // receives the starting value.
        slider.Value = value;
        return slider;
    }
}
