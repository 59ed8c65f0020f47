/*
 * Guards the raycast result while the scene changes under it. Tests switch raycast targets,
 * objects, masks, groups and canvases on or off, then ask Raycast or Hover what lies at a point.
 * Several raycast again with no Step in between, so such changes must take effect at once.
 */
using System.Numerics;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

/// <summary>The pointer visits only the branches that lead to a live raycast target; what it finds must not change.</summary>
public class PointerTargetTests
{
    private readonly UIFixture ui = new();

    /// <summary>
    /// A label starts out as no target, so the first raycast finds nothing; the flag is then
    /// flipped both ways on the live object.
    /// </summary>
    [Fact]
    public void AGraphicMadeARaycastTargetWhileLive_IsHitAndOneTurnedOffIsNot()
    {
        var label = ui.Element("label", Vector2.Zero, new Vector2(200f, 100f)).SceneObject.AddComponent<TextLabel>();
        var point = ui.Screen(Vector2.Zero);
        Assert.Null(ui.UI.Raycast(point));

        label.RaycastTarget = true;
        Assert.Same(label, ui.UI.Raycast(point));

        label.RaycastTarget = false;
        Assert.Null(ui.UI.Raycast(point));
    }

    /// <summary>
    /// The panel is removed, not the image itself, so the change has to reach a target further down
    /// the tree.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATarget_LeavesThePointerWhenItsObjectGoesAndComesBackWithIt(bool destroy)
    {
        var panel = ui.Element("panel", Vector2.Zero, new Vector2(400f, 400f));
        var image = ui.Image("image", Vector2.Zero, new Vector2(200f, 200f), panel.Transform);
        var point = ui.Screen(Vector2.Zero);

        if (destroy)
        {
            Zarrow.Platform.SceneGraph.SceneObject.Destroy(panel.SceneObject);
            // Destruction is checked after a Step, whereas SetActive below is checked straight
            // away.
            ui.Runtime.Step(1f / 60);
            Assert.Null(ui.UI.Raycast(point));
            return;
        }

        panel.SceneObject.SetActive(false);
        Assert.Null(ui.UI.Raycast(point));
        panel.SceneObject.SetActive(true);
        Assert.Same(image, ui.UI.Raycast(point));
    }

    [Fact]
    public void ATargetInAGrid_KeepsItsCellThoughItsSiblingsAreNotTargets()
    {
        var row = ui.Element("row", Vector2.Zero, new Vector2(300f, 100f));
        var grid = row.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100f, 100f);
        grid.Columns = 3;
        for (var i = 0; i < 2; i++)
        {
            ui.Image($"picture {i}", Vector2.Zero, Vector2.One, row.Transform).RaycastTarget = false;
        }

        // Three cells of 100 fill the row, centred at -100, 0 and 100. The third image must be hit
        // at 100; if siblings that are no targets were skipped in the layout, it would slide to
        // -100.
        var third = ui.Image("third", Vector2.Zero, Vector2.One, row.Transform);

        Assert.Same(third, ui.UI.Raycast(ui.Screen(new Vector2(100f, 0f))));
        Assert.Null(ui.UI.Raycast(ui.Screen(new Vector2(-100f, 0f))));
    }

    [Fact]
    public void ATargetUnderAClippingMaskAndAGroupThatStopsRaycasts_IsJudgedByItsAncestors()
    {
        var window = ui.Element("window", Vector2.Zero, new Vector2(100f, 100f));
        window.SceneObject.AddComponent<Mask>();
        var content = ui.Image("content", Vector2.Zero, new Vector2(400f, 100f), window.Transform);
        // The content reaches 200 to the right but its masked window only 50, so x = 150 is on the
        // content and still clipped away.
        var outside = ui.Screen(new Vector2(150f, 0f));
        Assert.Same(content, ui.UI.Raycast(ui.Screen(Vector2.Zero)));
        Assert.Null(ui.UI.Raycast(outside));

        window.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Assert.Null(ui.UI.Raycast(ui.Screen(Vector2.Zero)));
    }

    [Fact]
    public void ACanvasOfPicturesAlone_DoesNotHideATargetOfAnotherCanvasNorIsOnTheInterface()
    {
        var button = ui.Button("button", Vector2.Zero, new Vector2(200f, 100f));
        var bars = ui.Runtime.ActiveScene.CreateObject("Bars").AddComponent<Canvas>();
        // This canvas lies above the button's and its picture fills it, but the picture is no
        // target: the button is still hovered, and an empty spot does not count as interface.
        bars.SortOrder = 10;
        var frame = ui.Runtime.ActiveScene.CreateObject("Frame", bars.Transform).AddComponent<Image>();
        frame.Layout.StretchToParent();
        frame.RaycastTarget = false;

        ui.Hover(Vector2.Zero);
        Assert.Same(button, ui.UI.HoveredControl);

        ui.Hover(new Vector2(500f, 300f));
        Assert.False(ui.UI.IsPointerOverUI);
    }

    [Fact]
    public void CanvasesThatComeAndGo_KeepTheirDrawOrderAndTheTopmostTakesThePointer()
    {
        var sheets = new List<Image>();
        foreach (var name in new[] { "first", "second", "third" })
        {
            var canvas = ui.Runtime.ActiveScene.CreateObject(name).AddComponent<Canvas>();
            var sheet = ui.Runtime.ActiveScene.CreateObject($"{name} sheet", canvas.Transform).AddComponent<Image>();
            sheet.Layout.StretchToParent();
            sheets.Add(sheet);
        }

        // Bringing the first canvas back after the second has stayed live must not put it on top.
        // The sort orders are left equal, so creation order decides: the second sheet is hit, then
        // the third once it returns.
        sheets[0].Canvas!.SceneObject.SetActive(false);
        sheets[2].Canvas!.SceneObject.SetActive(false);
        sheets[0].Canvas!.SceneObject.SetActive(true);
        Assert.Same(sheets[1], ui.UI.Raycast(ui.Screen(Vector2.Zero)));
        sheets[2].Canvas!.SceneObject.SetActive(true);

        Assert.Same(sheets[2], ui.UI.Raycast(ui.Screen(Vector2.Zero)));
        // Draw items run from back to front; the filter keeps only the three sheets and checks
        // that they are still in creation order.
        Assert.Equal<Graphic>(sheets, ui.UI.CollectDrawItems().Select(item => item.Graphic).Where(graphic => graphic is Image image && sheets.Contains(image)));
    }
}
