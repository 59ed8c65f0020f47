/*
 * Tests the pool that lends shadow objects and takes them back. The pool fills its queue with 20
 * inactive clones as soon as its component is added, so the tests use it without stepping the
 * scene. GetShadow activates and hands out the front of the queue, or a new clone when it is
 * empty, and ReturnShadow deactivates a shadow and puts it at the back.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

public class ShadowPoolTests
{
    private static readonly Template Shadow = new("Shadow", _ => { });

    private static ShadowPool AddPool(Scene scene) => scene.CreateObject("Shadows").AddComponent(new ShadowPool { shadowTemplate = Shadow });

    /// <summary>
    /// Counts scene roots made from the shared template, whether lent or waiting, so it reveals how
    /// many clones exist in total.
    /// </summary>
    private static int ShadowCount(Scene scene) => scene.Roots.Count(root => root.Template == Shadow);

    [Fact]
    public void TwentyShadowsWaitInactive_TheTwentyFirstIsAFreshClone_AndAllComeBackToTheQueue()
    {
        using var runner = new HeadlessRunner();
        var pool = AddPool(runner.Scene);
        Assert.Equal(20, pool.pool.Count);
        Assert.All(pool.pool, shadow => Assert.False(shadow.ActiveSelf));
        // A snapshot is needed because lending empties the queue itself.
        var waiting = pool.pool.ToList();

        var lent = Enumerable.Range(0, 21).Select(_ => pool.GetShadow()!).ToList();

        Assert.Equal(waiting, lent.Take(20));
        Assert.DoesNotContain(lent[20], waiting);
        Assert.Equal(21, ShadowCount(runner.Scene));
        Assert.All(lent, shadow => Assert.True(shadow.ActiveSelf));
        Assert.Empty(pool.pool);
        lent.ForEach(pool.ReturnShadow);
        Assert.Equal(21, pool.pool.Count);
        Assert.All(lent, shadow => Assert.False(shadow.ActiveSelf));
    }

    [Fact]
    public void TheShadowReturnedEarliest_IsLentNext()
    {
        using var runner = new HeadlessRunner();
        var pool = AddPool(runner.Scene);
        var a = pool.GetShadow()!;
        var b = pool.GetShadow()!;
        // Lends the other 18 of the 20, so the queue is empty and the next loans can only be the
        // two returned shadows, b before a.
        Enumerable.Range(0, 18).ToList().ForEach(_ => pool.GetShadow());

        pool.ReturnShadow(b);
        pool.ReturnShadow(a);

        Assert.Same(b, pool.GetShadow());
        Assert.Same(a, pool.GetShadow());
    }

    [Fact]
    public void ALaterPool_BecomesTheInstance()
    {
        using var runner = new HeadlessRunner();
        AddPool(runner.Scene);

        var later = AddPool(runner.Scene);

        Assert.Same(later, ShadowPool.Instance);
    }
}
