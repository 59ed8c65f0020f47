/*
 * Checks the arithmetic that places interface rectangles, from canvas units to screen pixels.
 * CanvasScaler fits a 1920 x 1080 canvas to the screen, and each element's rectangle follows from
 * its anchors, pivot, position and size delta within its parent. Further tests cover rotation and
 * scale, setting a size or canvas position, and grid cells. Canvas y grows upwards, and the
 * default canvas centre is (960, 540).
 */
using System.Numerics;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the offset is half of what
    /// is left over. For 1280 x 1024 that is 2/3, giving a height of 720 and bars of (1024 - 720) /
    /// 2 = 152.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(3840, 2160, 2f, 0f, 0f)]
    [InlineData(1280, 1024, 2f / 3f, 0f, 152f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]
    public void TheCanvas_FitsTheScreenCentredWithBars(int width, int height, float scale, float offsetX, float offsetY)
    {
        var scaler = CanvasScaler.Fit(width, height, CanvasScaler.DefaultReferenceResolution);

        Assert.Equal(scale, scaler.Scale, 0.0001f);
        Assert.Equal(offsetX, scaler.Offset.X, 0.01f);
        Assert.Equal(offsetY, scaler.Offset.Y, 0.01f);
        Assert.Equal(new Vector2(width * 0.5f, height * 0.5f), scaler.CanvasToScreen(new Vector2(960f, 540f)));
    }

    /// <summary>
    /// The size is the span between the anchors plus the size delta, and the pivot sits at the
    /// anchor point plus the position. Second row: 1920 - 20 - 200 = 1700 and 1080 - 10 - 100 =
    /// 970. Fourth row, stretched: 1920 - 40 = 1880.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta, expected min, expected size
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200f, 100f), new(860f, 490f), new(200f, 100f) },
        { new(1f, 1f), new(1f, 1f), new(1f, 1f), new(-20f, -10f), new(200f, 100f), new(1700f, 970f), new(200f, 100f) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(58f, 25f), new(350f, 300f), new(58f, 25f), new(350f, 300f) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-40f, -40f), new(20f, 20f), new(1880f, 1040f) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 120f), new(0f, 960f), new(1920f, 120f) },
        { new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f), new(0f, 30f), new(400f, 80f), new(760f, 30f), new(400f, 80f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsPivotAndSize_PlaceTheRectangleInItsParent(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2 min, Vector2 size)
    {
        // The screen is deliberately not 16:9: the expected values are in canvas units, so its
        // shape must not affect them.
        var ui = new UIFixture(1280, 1024);
        var layout = ui.Element("element", anchoredPosition, sizeDelta);
        layout.AnchorMin = anchorMin;
        layout.AnchorMax = anchorMax;
        layout.Pivot = pivot;

        AssertVector(min, layout.Rect.Min);
        AssertVector(size, layout.Rect.Size);
    }

    [Fact]
    public void UnderALetterbox_TheRectangleLandsOnScreenScaledAndOffset()
    {
        var ui = new UIFixture(1280, 1024);
        var layout = ui.Element("top right", new Vector2(-20f, -10f), new Vector2(200f, 100f));
        layout.AnchorMin = layout.AnchorMax = layout.Pivot = Vector2.One;

        var onScreen = ui.Canvas.Scaler.CanvasToScreen(layout.Rect);

        // The canvas minimum (1700, 970) is scaled by 2/3 and then raised by the 152 pixel bar;
        // the size is scaled only.
        AssertVector(new Vector2(1700f * 2f / 3f, 152f + 970f * 2f / 3f), onScreen.Min);
        AssertVector(new Vector2(200f * 2f / 3f, 100f * 2f / 3f), onScreen.Size);
    }

    [Fact]
    public void AChild_IsPlacedInItsParentsRectangle()
    {
        var ui = new UIFixture();
        var panel = ui.Element("panel", new Vector2(100f, 50f), new Vector2(400f, 300f));
        var child = ui.Element("child", Vector2.Zero, new Vector2(50f, 50f), panel.Transform);
        child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.Zero;

        // The panel's centre is (1060, 590); taking off half its size, 200 and 150, gives its
        // lower left corner, where the child's anchor and pivot sit.
        AssertVector(new Vector2(860f, 440f), child.Rect.Min);
    }

    [Fact]
    public void SettingTheSizeOfAStretchedElement_KeepsItsAnchors()
    {
        var ui = new UIFixture();
        var panel = ui.Element("panel", Vector2.Zero, new Vector2(400f, 300f));
        var child = ui.Element("child", Vector2.Zero, Vector2.Zero, panel.Transform);
        child.AnchorMin = new Vector2(0f, 0.5f);
        child.AnchorMax = new Vector2(1f, 0.5f);

        // Horizontally the anchors already span the parent's 400, so a width of 430 is stored as a
        // delta of 30. Vertically they coincide, so the delta is the full 60.
        child.Size = new Vector2(430f, 60f);

        AssertVector(new Vector2(430f, 60f), child.Rect.Size);
        AssertVector(new Vector2(30f, 60f), child.SizeDelta);
    }

    [Fact]
    public void ScaleAndAngle_TurnTheElementAboutItsPivotAndCarryToChildren()
    {
        var ui = new UIFixture();
        var wheel = ui.Element("wheel", Vector2.Zero, new Vector2(200f, 200f));
        var marker = ui.Element("marker", new Vector2(100f, 0f), new Vector2(10f, 10f), wheel.Transform);

        // A positive angle turns counterclockwise: the marker 100 to the right of the centre moves
        // to 100 above it.
        wheel.Transform.LocalAngle = 90f;
        AssertVector(new Vector2(960f, 640f), marker.CanvasPosition);

        wheel.Transform.LocalScale = new System.Numerics.Vector3(-1f, 1f, 1f);
        wheel.Transform.LocalAngle = 0f;
        AssertVector(new Vector2(860f, 540f), marker.CanvasPosition);
        // The mirrored marker covers 855 to 865 by 535 to 545. The point refused next is where it
        // would be without mirroring.
        Assert.True(marker.ContainsCanvasPoint(new Vector2(862f, 538f)));
        Assert.False(marker.ContainsCanvasPoint(new Vector2(1060f, 540f)));
    }

    [Fact]
    public void SettingTheCanvasPosition_MovesThePivotThereUnderAnyParent()
    {
        var ui = new UIFixture();
        var firingPoint = ui.Element("firing point", new Vector2(-300f, -200f), new Vector2(10f, 10f));
        var holder = ui.Element("holder", new Vector2(250f, 100f), new Vector2(500f, 500f));
        holder.Transform.LocalScale = new System.Numerics.Vector3(2f, 2f, 1f);
        var arrow = ui.Element("arrow", Vector2.Zero, new Vector2(80f, 20f), holder.Transform);

        // The holder is shifted and doubled in scale, so the setter has to undo both to land on
        // 960 - 300 = 660 and 540 - 200 = 340.
        arrow.CanvasPosition = firingPoint.CanvasPosition;

        AssertVector(new Vector2(660f, 340f), arrow.CanvasPosition);
    }

    [Fact]
    public void AGrid_PlacesActiveChildrenLeftToRightThenDown()
    {
        var ui = new UIFixture();
        var container = ui.Element("levels", Vector2.Zero, new Vector2(400f, 400f));
        var grid = container.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100f, 100f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Columns = 3;
        // The odd positions and unit sizes show that the grid overrides what its children ask for.
        var cells = Enumerable.Range(0, 5)
            .Select(i => ui.Element($"level {i}", new Vector2(999f, 999f), Vector2.One, container.Transform))
            .ToArray();
        cells[1].SceneObject.SetActive(false);

        // Four active cells in rows of three: a 320 x 220 block at the top centre of the 400 x 400 container.
        AssertVector(new Vector2(800f, 640f), cells[0].Rect.Min);
        // The inactive child takes no cell, so the third child moves up into the second column:
        // 800 + 100 + 10 = 910.
        AssertVector(new Vector2(910f, 640f), cells[2].Rect.Min);
        AssertVector(new Vector2(1020f, 640f), cells[3].Rect.Min);
        // The container's top is at 740, so the second row starts at 740 - 100 - 20 - 100 = 520.
        AssertVector(new Vector2(800f, 520f), cells[4].Rect.Min);
        AssertVector(new Vector2(100f, 100f), cells[4].Rect.Size);
    }

    /// <summary>
    /// Compares with a tolerance because scaling and rotation leave small float errors.
    /// </summary>
    private static void AssertVector(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
    }
}
