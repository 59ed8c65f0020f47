/*
 * Checks what the interface system draws and how it treats pointer presses, using elements placed
 * on the fixture's canvas. The drawing tests build a small tree, call CollectDrawItems and compare
 * the order, colour or transform of the returned items. The pointer tests go through the fixture's
 * Press, Drag and Release, each of which steps the runtime once, so state is read after a
 * processed frame. Label parsing is checked directly on the component.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class UISystemTests
{
    private readonly UIFixture ui = new();

    [Fact]
    public void Graphics_AreDrawnByCanvasOrderThenParentsBeforeChildrenInChildOrder()
    {
        var panel = ui.Image("panel", Vector2.Zero, new Vector2(500f, 500f));
        var first = ui.Image("first", Vector2.Zero, Vector2.One, panel.Transform);
        var second = ui.Image("second", Vector2.Zero, Vector2.One, panel.Transform);
        var nested = ui.Image("nested", Vector2.Zero, Vector2.One, first.Transform);
        var overlay = ui.Runtime.ActiveScene.CreateObject("Overlay").AddComponent<Canvas>();
        overlay.SortOrder = 5;
        var popup = ui.Image("popup", Vector2.Zero, Vector2.One, overlay.Transform);
        // This canvas sits under the panel in the hierarchy, yet its own sort order of -5 puts its
        // content before the panel's. Sort order is compared across canvases first, and tree order
        // only decides within one canvas.
        var underlay = ui.Runtime.ActiveScene.CreateObject("Underlay", panel.Transform).AddComponent<Canvas>();
        underlay.SortOrder = -5;
        var background = ui.Image("background", Vector2.Zero, Vector2.One, underlay.Transform);

        var drawn = ui.UI.CollectDrawItems().Select(item => item.Graphic).ToArray();

        // Within the fixture's canvas the walk is depth first: nested, a child of first, comes
        // before first's sibling second.
        Assert.Equal<Graphic>([background, panel, first, nested, second, popup], drawn);
    }

    [Fact]
    public void CanvasGroupAlpha_MultipliesDownAndTransparentGraphicsAreLeftOut()
    {
        var outer = ui.Element("outer", Vector2.Zero, new Vector2(500f, 500f));
        outer.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = ui.Element("inner", Vector2.Zero, new Vector2(500f, 500f), outer.Transform);
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = ui.Image("image", Vector2.Zero, Vector2.One, inner.Transform);
        image.Color = Color.Red.WithAlpha(0.8f);
        var invisible = ui.Image("invisible", Vector2.Zero, Vector2.One, inner.Transform);
        invisible.Color = Color.Clear;

        var items = ui.UI.CollectDrawItems();

        var item = Assert.Single(items);
        Assert.Same(image, item.Graphic);
        // Both group alphas and the image's own multiply: 0.5 * 0.5 * 0.8 = 0.2. Red stays at 1,
        // so the colour is not premultiplied by alpha.
        Assert.Equal(0.2f, item.Color.A, 0.0001f);
        Assert.Equal(1f, item.Color.R);
    }

    /// <summary>
    /// The button has to find its image in either order of creation. In the false case no image
    /// exists yet when the button is added, so a lookup made only at that moment would miss it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButton_TintsTheImageOnItsObjectWhicheverWasAddedFirst(bool imageFirst)
    {
        var sceneObject = ui.Element("play", Vector2.Zero, new Vector2(200f, 100f)).SceneObject;
        var image = imageFirst ? sceneObject.AddComponent<Image>() : null;
        var button = sceneObject.AddComponent<Button>();
        image ??= sceneObject.AddComponent<Image>();
        button.Interactable = false;

        var item = Assert.Single(ui.UI.CollectDrawItems());

        Assert.Same(image, item.Graphic);
        Assert.Equal(button.DisabledColor, item.Color);
    }

    [Fact]
    public void AControl_TintsATargetGraphicOnAnotherObject()
    {
        var track = ui.Image("track", Vector2.Zero, new Vector2(400f, 40f));
        var slider = track.SceneObject.AddComponent<Slider>();
        var handle = ui.Image("handle", Vector2.Zero, new Vector2(40f, 40f), track.Transform);
        // An explicit target replaces the image on the slider's own object, so the track keeps its
        // white while the handle takes the disabled colour.
        slider.TargetGraphic = handle;
        slider.Interactable = false;

        var items = ui.UI.CollectDrawItems();

        Assert.Equal(Color.White, items.Single(item => item.Graphic == track).Color);
        Assert.Equal(slider.DisabledColor, items.Single(item => item.Graphic == handle).Color);
    }

    [Fact]
    public void AScaleTransition_IsDrawnButNotHitTested()
    {
        var button = ui.Button("play", Vector2.Zero, new Vector2(200f, 100f));
        button.Transition = ControlTransition.Scale;

        // The button reaches 100 units from the centre, so 98 and 99 lie just inside its unscaled
        // edge. If hits were tested against the drawn size, a scale of 0.95, for example, would
        // put the edge at 95 and the pointer outside.
        ui.Press(new Vector2(98f, 0f));
        var item = Assert.Single(ui.UI.CollectDrawItems());
        ui.Drag(new Vector2(99f, 0f));

        Assert.Equal(ControlState.Pressed, button.State);
        // The canvas centre is (960, 540) on the 1920 by 1080 screen. Scaling about it leaves y =
        // 540 in place, so fixing Y there lets the comparison cover the right edge alone.
        Assert.Equal(new Vector2(960f + 100f * button.PressedScale, 540f), Vector2.Transform(item.Rect.Max with { Y = 540f }, item.ToCanvas));
    }

    [Fact]
    public void TextLabels_ParseTheirMarkupOnlyWhenTheTextChanges()
    {
        var label = ui.Element("label", Vector2.Zero, new Vector2(400f, 100f)).SceneObject.AddComponent<TextLabel>();
        label.Text = "<b>Wave</b> 1/4";
        var runs = label.Runs;

        label.Text = "<b>Wave</b> 1/4";
        // The same instance must come back, which shows that assigning equal text did not parse
        // again. The markup gives two runs, a bold one for "Wave" and one for the rest.
        Assert.Same(runs, label.Runs);
        Assert.Equal(2, runs.Count);
        Assert.True(runs[0].Bold);

        label.Text = "Wave 2/4";
        Assert.Equal("Wave 2/4", Assert.Single(label.Runs).Text);
        Assert.Equal("Wave 2/4", label.PlainText);
    }

    [Fact]
    public void APressThatBeganOnTheInterface_BelongsToItUntilReleasedEvenWhenDraggedOff()
    {
        var button = ui.Button("button", Vector2.Zero, new Vector2(200f, 100f));
        // A disabled button still claims the press, so a click on it does not pass through to the
        // game.
        button.Interactable = false;

        ui.Press(Vector2.Zero);
        Assert.True(ui.UI.PressBelongsToInterface);
        ui.Drag(new Vector2(600f, 300f));
        Assert.True(ui.UI.PressBelongsToInterface);
        ui.Release(new Vector2(600f, 300f));
        Assert.False(ui.UI.PressBelongsToInterface);

        // Ownership is settled where the press begins. This one starts outside the button, so
        // dragging onto it later does not hand it to the interface.
        ui.Press(new Vector2(600f, 300f));
        Assert.False(ui.UI.PressBelongsToInterface);
        ui.Drag(Vector2.Zero);
        Assert.False(ui.UI.PressBelongsToInterface);
    }
}
