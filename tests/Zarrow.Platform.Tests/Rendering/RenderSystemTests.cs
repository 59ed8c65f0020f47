/*
 * Checks which renderers are collected for drawing and in what order. Sprite and Add create
 * renderers in the active scene, and the tests then ask the runtime's RenderSystem for the list
 * and compare it whole. Lines and sprites are sorted together in one list.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class RenderSystemTests
{
    private readonly Runtime runtime = new(new RuntimeOptions { RandomSeed = 1 });

    [Fact]
    public void Renderers_ComeInSortingOrderThenFarthestFirstThenCreationOrder()
    {
        // Creation order differs from the expected order on purpose: front is made first but drawn
        // last for its order of 5, and the line is made last but drawn first for its -1. Within
        // order 0, z = 10 comes before z = 0, and equal depths keep creation order.
        var front = Sprite("front", order: 5, z: 0f);
        var farBack = Sprite("far back", order: 0, z: 10f);
        var olderNear = Sprite("older near", order: 0, z: 0f);
        var newerNear = Sprite("newer near", order: 0, z: 0f);
        var line = Add<LineRenderer>("line", order: -1, z: 0f);

        var drawn = RenderSystem.Of(runtime).CollectInDrawOrder();

        Assert.Equal<Renderer>([line, farBack, olderNear, newerNear, front], drawn);
    }

    [Fact]
    public void OnlyLiveRenderers_AreDrawn()
    {
        var shown = Sprite("shown", 0, 0f);
        var hidden = Sprite("hidden", 0, 0f);
        var switchedOff = Sprite("off", 0, 0f);
        var destroyed = Sprite("destroyed", 0, 0f);

        hidden.SceneObject.SetActive(false);
        switchedOff.Enabled = false;
        Zarrow.Platform.SceneGraph.SceneObject.Destroy(destroyed.SceneObject);
        // The list is read after a full step, so the test says nothing about the moment right
        // after Destroy.
        runtime.Step(1f / 60);

        Assert.Equal<Renderer>([shown], RenderSystem.Of(runtime).CollectInDrawOrder());
    }

    [Fact]
    public void Reordering_TakesEffectAtTheNextCollection()
    {
        var first = Sprite("first", 0, 0f);
        var second = Sprite("second", 0, 0f);
        var system = RenderSystem.Of(runtime);
        // Collecting once before the change would expose a sorted list that is kept and not
        // refreshed.
        Assert.Equal<Renderer>([first, second], system.CollectInDrawOrder());

        first.SortingOrder = 1;

        Assert.Equal<Renderer>([second, first], system.CollectInDrawOrder());
    }

    private SpriteRenderer Sprite(string name, int order, float z) => Add<SpriteRenderer>(name, order, z);

    private T Add<T>(string name, int order, float z) where T : Renderer, new()
    {
        var sceneObject = runtime.ActiveScene.CreateObject(name);
        sceneObject.Transform.Position = new Vector3(0f, 0f, z);
        var renderer = sceneObject.AddComponent<T>();
        renderer.SortingOrder = order;
        return renderer;
    }
}
