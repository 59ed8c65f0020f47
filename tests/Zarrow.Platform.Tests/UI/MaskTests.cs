/*
 * Checks that a Mask limits both pointer hits and drawing of its children to its own rectangle.
 * The constructor builds a masked frame with a wider picture inside it, and the tests probe that
 * pair by raycast or through the collected draw items.
 */
using System.Numerics;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class MaskTests
{
    private readonly UIFixture ui = new();
    private readonly Mask mask;
    private readonly Image frame;
    private readonly Image picture;

    public MaskTests()
    {
        frame = ui.Image("frame", Vector2.Zero, new Vector2(200f, 200f));
        mask = frame.SceneObject.AddComponent<Mask>();
        // With the frame out of the hit test, a point where the picture is clipped gives null
        // instead of the frame.
        frame.RaycastTarget = false;
        // The picture spans x from -50 to 250 and the mask ends at 100, so 150 and 240 lie on the
        // picture but are cut off.
        picture = ui.Image("picture", new Vector2(100f, 0f), new Vector2(300f, 100f), frame.Transform);
    }

    [Theory]
    [InlineData(50f, 0f, true)]
    [InlineData(99f, 0f, true)]
    [InlineData(150f, 0f, false)]
    [InlineData(240f, 0f, false)]
    public void OnlyThePartInsideTheMask_IsHit(float x, float y, bool hit)
    {
        var found = ui.UI.Raycast(ui.Screen(new Vector2(x, y)));

        Assert.Equal(hit ? picture : null, found);
    }

    [Fact]
    public void ADisabledMask_ClipsNothing()
    {
        mask.Enabled = false;

        Assert.Same(picture, ui.UI.Raycast(ui.Screen(new Vector2(200f, 0f))));
    }

    [Fact]
    public void Children_AreDrawnWithTheMaskRectangleAsTheirClipButTheMaskItselfIsNot()
    {
        var inner = ui.Element("inner mask", new Vector2(50f, 0f), new Vector2(200f, 50f), frame.Transform);
        inner.SceneObject.AddComponent<Mask>();
        var deep = ui.Image("deep", Vector2.Zero, new Vector2(10f, 10f), inner.Transform);

        var items = ui.UI.CollectDrawItems();

        var frameItem = items.Single(item => item.Graphic == frame);
        var pictureItem = items.Single(item => item.Graphic == picture);
        var deepItem = items.Single(item => item.Graphic == deep);
        Assert.False(frameItem.IsClipped);
        Assert.True(pictureItem.IsClipped);
        Assert.Equal(new UIRect(860f, 440f, 200f, 200f), pictureItem.Clip);
        // Nested clips intersect: the inner mask spans x 910 to 1110 and the frame ends at 1060,
        // which leaves a width of 150.
        Assert.Equal(new UIRect(910f, 515f, 150f, 50f), deepItem.Clip);
    }
}
