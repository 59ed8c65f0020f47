/*
 * Checks that pointer positions and drawn UI agree, although window pixels count down from the top
 * and screen pixels count up from the bottom. One test takes the whole round trip: it lays out a
 * button headlessly, projects it to the window as drawing would, and feeds that point back as
 * pointer input.
 */
using System.Numerics;
using Zarrow.Desktop.Drawing;
using Zarrow.Desktop.Input;
using Zarrow.Platform.Headless;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Tests.Input;

public class PointerMappingTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 720f)]
    [InlineData(100f, 720f, 100f, 0f)]
    [InlineData(640f, 200f, 640f, 520f)]
    public void WindowPixels_FlipToScreenPixelsWithYUp(float x, float y, float screenX, float screenY)
    {
        // Only Y changes, as height minus y: 720 - 200 = 520.
        Assert.Equal(new Vector2(screenX, screenY), PointerMapping.WindowToScreen(new Vector2(x, y), 720f));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1600, 720)]
    [InlineData(1920, 1080)]
    public void APointerWhereAButtonIsDrawn_HoversThatButtonAtAnyWindowShape(int width, int height)
    {
        using var runner = new HeadlessRunner();
        var runtime = runner.Runtime;
        // The size has to be set before the first step, which lays the button out for it.
        runtime.Screen.Width = width;
        runtime.Screen.Height = height;
        var button = MakeButton(runner);
        runner.Step(1);

        var item = UISystem.Of(runtime).CollectDrawItems().Single(drawItem => drawItem.Graphic.SceneObject == button.SceneObject);
        var projection = new UIProjection(item, new ScreenProjection(Vector2.Zero, 1f, width, height), hasCamera: false);
        // Ten units inside the rectangle's corner, clear of rounding at the border.
        var window = projection.LayoutToWindow(item.Rect.Min + new Vector2(10f, 10f));
        runner.Input.SetPointer(false, PointerMapping.WindowToScreen(window, height));
        // Hover is worked out during a step, so the new pointer position needs one more.
        runner.Step(1);

        Assert.Same(button, UISystem.Of(runtime).HoveredControl);
    }

    [Fact]
    public void TheLetterboxBars_LieOutsideTheCanvas()
    {
        var scaler = CanvasScaler.Fit(1280f, 800f, CanvasScaler.DefaultReferenceResolution);
        var projectedTop = ScreenProjection.ScreenToWindow(scaler.CanvasToScreen(new Vector2(0f, 1080f)), 800f);

        // 1280 / 1920 gives a scale of 2/3, so the 1080 high canvas fills 720 of 800 pixels and
        // leaves a bar of 40 above and below.
        Assert.Equal(40f, projectedTop.Y, 3);
        // Window y 20 is screen y 780, and (780 - 40) / (2/3) = 1110, which is above the canvas
        // top.
        var inBar = scaler.ScreenToCanvas(PointerMapping.WindowToScreen(new Vector2(640f, 20f), 800f));
        Assert.True(inBar.Y > 1080f);
    }

    private static Button MakeButton(HeadlessRunner runner)
    {
        var canvas = runner.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var buttonObject = runner.Scene.CreateObject("Button", canvas.Transform);
        var layout = buttonObject.AddComponent<RectLayout>();
        // Anchored to the bottom right corner, so its place moves with the window's shape and a
        // wrong scale or offset would miss it.
        layout.AnchorMin = layout.AnchorMax = new Vector2(1f, 0f);
        layout.Pivot = new Vector2(1f, 0f);
        layout.AnchoredPosition = new Vector2(-50f, 40f);
        layout.SizeDelta = new Vector2(120f, 60f);
        buttonObject.AddComponent<Image>();
        return buttonObject.AddComponent<Button>();
    }
}
