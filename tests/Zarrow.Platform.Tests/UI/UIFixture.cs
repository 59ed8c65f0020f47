using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

/// <summary>A fresh runtime with one canvas, helpers to place elements on it and to script the pointer.</summary>
internal sealed class UIFixture
{
    public UIFixture(int screenWidth = 1920, int screenHeight = 1080)
    {
        Runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        Runtime.Screen.Width = screenWidth;
        Runtime.Screen.Height = screenHeight;
        Canvas = Runtime.ActiveScene.CreateObject("Canvas").AddComponent<Canvas>();
    }

    public Runtime Runtime { get; }

    public Canvas Canvas { get; }

    public UISystem UI => UISystem.Of(Runtime);

    /// <summary>An element anchored at the canvas centre (or its parent's), of the given size and offset.</summary>
    public RectLayout Element(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var sceneObject = Runtime.ActiveScene.CreateObject(name, parent ?? Canvas.Transform);
        var layout = sceneObject.AddComponent<RectLayout>();
        layout.AnchoredPosition = position;
        layout.SizeDelta = size;
        return layout;
    }

    public Image Image(string name, Vector2 position, Vector2 size, Transform? parent = null) =>
        Element(name, position, size, parent).SceneObject.AddComponent<Image>();

    /// <summary>A button with an image, centred at a canvas point given from the canvas centre.</summary>
    public Button Button(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var image = Image(name, position, size, parent);
        return image.SceneObject.AddComponent<Button>();
    }

    /// <summary>The screen pixel of a canvas point given from the canvas centre.</summary>
    public Vector2 Screen(Vector2 fromCentre) =>
        Canvas.Scaler.CanvasToScreen(Canvas.Rect.Center + fromCentre);

    public void Press(Vector2 fromCentre)
    {
        Runtime.Input.SetPointer(true, Screen(fromCentre));
        Runtime.Step(1f / 60);
    }

    public void Drag(Vector2 fromCentre)
    {
        Runtime.Input.MovePointer(Screen(fromCentre));
        Runtime.Step(1f / 60);
    }

    public void Release(Vector2 fromCentre)
    {
        Runtime.Input.SetPointer(false, Screen(fromCentre));
        Runtime.Step(1f / 60);
    }

    public void Click(Vector2 fromCentre)
    {
        Press(fromCentre);
        Release(fromCentre);
    }

    public void Hover(Vector2 fromCentre)
    {
        Runtime.Input.MovePointer(Screen(fromCentre));
        Runtime.Step(1f / 60);
    }

    /// <summary>Counts a button's clicks.</summary>
    public static Func<int> CountClicks(Button button)
    {
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        return () => clicks;
    }
}
