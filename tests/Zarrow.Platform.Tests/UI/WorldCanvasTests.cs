/*
 * Covers a canvas placed in the world, here a health bar parented to an enemy: its mapping to
 * world space, pointer hits through a camera, and its place in the draw order. The constructor
 * builds the bar for every test, with a fill image stretched over the whole canvas as the graphic
 * to hit or draw. No camera exists until a test creates one.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class WorldCanvasTests
{
    private readonly UIFixture ui = new();
    private readonly Canvas bar;
    private readonly Image fill;

    public WorldCanvasTests()
    {
        var enemy = ui.Runtime.ActiveScene.CreateObject("enemy");
        enemy.Transform.Position = new Vector3(2f, 0f, 0f);
        var barObject = ui.Runtime.ActiveScene.CreateObject("health bar", enemy.Transform);
        // Relative to the enemy at (2, 0), so the bar's centre lies at world (2, 1).
        barObject.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        bar = barObject.AddComponent<Canvas>();
        bar.RenderMode = CanvasRenderMode.World;
        bar.ReferenceResolution = new Vector2(200f, 40f);
        fill = ui.Image("fill", Vector2.Zero, Vector2.Zero, bar.Transform);
        fill.Layout.StretchToParent();
    }

    [Fact]
    public void TheCanvasCentre_SitsOnItsObjectAndFollowsIt()
    {
        AssertPoint(new Vector2(2f, 1f), Vector2.Transform(new Vector2(100f, 20f), bar.CanvasToWorld));
        // From the centre (100, 20) to this corner is 100 by 20 canvas units, which becomes 1 by
        // 0.2 in the world: 0.01 world units per canvas unit.
        AssertPoint(new Vector2(3f, 1.2f), Vector2.Transform(new Vector2(200f, 40f), bar.CanvasToWorld));

        // Only the parent moves, so the matrix must reflect the whole transform chain when read
        // again.
        bar.Transform.Parent!.Position = new Vector3(-4f, 0f, 0f);

        AssertPoint(new Vector2(-4f, 1f), Vector2.Transform(new Vector2(100f, 20f), bar.CanvasToWorld));
    }

    [Fact]
    public void ThePointer_HitsItThroughTheMainCamera()
    {
        using var scope = ui.Runtime.Enter();
        ui.Runtime.ActiveScene.CreateObject("camera").AddComponent<Camera>();
        var camera = Camera.Main!;

        // The bar covers x from 1 to 3 and y from 0.8 to 1.2, so this point is inside and x = 3.5
        // is beyond its right end.
        Assert.Same(fill, ui.UI.Raycast(camera.WorldToScreen(new Vector3(2.5f, 1.1f, 0f))));
        Assert.Null(ui.UI.Raycast(camera.WorldToScreen(new Vector3(3.5f, 1f, 0f))));
    }

    [Fact]
    public void WithoutACamera_NothingOnItIsHit()
    {
        Assert.Null(ui.UI.Raycast(new Vector2(1230f, 658f)));
    }

    [Fact]
    public void WorldCanvases_DrawBeforeScreenCanvasesWhateverTheirOrder()
    {
        // A high sort order must not lift the bar above the screen canvas holding the hud.
        bar.SortOrder = 100;
        var hud = ui.Image("hud", Vector2.Zero, new Vector2(10f, 10f));

        var drawn = ui.UI.CollectDrawItems();

        Assert.Equal<Graphic>([fill, hud], drawn.Select(item => item.Graphic));
        Assert.True(drawn[0].IsWorldSpace);
        Assert.False(drawn[1].IsWorldSpace);
    }

    private static void AssertPoint(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.0001f);
        Assert.Equal(expected.Y, actual.Y, 0.0001f);
    }
}
