using System.Numerics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Core;

public class PoolManagerTests
{
    private static readonly Vector3 TemplatePosition = new(-50, 0, 0);
    private static readonly Vector3 SpawnPoint = new(12, 3, 0);

    private static Template Goblin() => new("Goblin", root => root.AddComponent<ActivationRecorder>(), TemplatePosition);

    private static PoolManager AddManager(Scene scene, params Pool[] pools) =>
        scene.CreateObject("Pools").AddComponent(new PoolManager { pools = [.. pools] });

    private static List<SceneObject> ClonesOf(Scene scene, Template template) =>
        scene.Roots.Where(root => root.Template == template && !root.IsDestroyed).ToList();

    [Fact]
    public void FirstSpawnOfAnUnpooledTemplate_MakesFiveAndHandsOutTheFirst()
    {
        using var runner = new HeadlessRunner();
        var manager = AddManager(runner.Scene);
        var goblin = Goblin();

        var spawned = manager.SpawnFromPool(goblin, SpawnPoint, 30f)!;

        var clones = ClonesOf(runner.Scene, goblin);
        Assert.Equal(5, clones.Count);
        Assert.Same(clones[0], spawned);
        Assert.True(spawned.ActiveSelf);
        Assert.Equal(SpawnPoint, spawned.Transform.Position);
        Assert.Equal(30f, spawned.Transform.Angle, 3);
        Assert.Same(goblin, spawned.GetComponent<PooledObject>()!.template);
        Assert.Equal(4, manager.poolDictionary[goblin].Count);
        Assert.All(manager.poolDictionary[goblin], waiting =>
        {
            Assert.False(waiting.ActiveSelf);
            Assert.Same(goblin, waiting.GetComponent<PooledObject>()!.template);
        });
    }

    [Fact]
    public void PresizedPools_AreMadeOnCreationInListOrder_ATemplateListedTwiceKeepingTheFirstSize()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var spear = new Template("Spear", _ => { });

        var manager = AddManager(
            runner.Scene,
            new Pool { template = goblin, size = 2 },
            new Pool { template = spear, size = 3 },
            new Pool { template = goblin, size = 7 });

        Assert.Equal([goblin, spear], manager.poolDictionary.Keys);
        Assert.Equal(2, manager.poolDictionary[goblin].Count);
        Assert.Equal(3, manager.poolDictionary[spear].Count);
        Assert.True(manager.poolDictionary[goblin].First().Id < manager.poolDictionary[spear].First().Id);
    }

    [Fact]
    public void AnEmptyQueue_IsServedByAFreshClone_AndReturnsGrowThePool()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var manager = AddManager(runner.Scene, new Pool { template = goblin, size = 2 });

        var live = Enumerable.Range(0, 3).Select(_ => manager.SpawnFromPool(goblin, SpawnPoint, 0f)!).ToList();

        Assert.Equal(3, ClonesOf(runner.Scene, goblin).Count);
        Assert.Empty(manager.poolDictionary[goblin]);
        Assert.Same(goblin, live[2].GetComponent<PooledObject>()!.template);
        live.ForEach(manager.DespawnToPool);
        Assert.Equal(3, manager.poolDictionary[goblin].Count);
        Assert.All(live, instance => Assert.False(instance.ActiveSelf));
    }

    [Fact]
    public void TheInstanceReturnedEarliest_IsHandedOutNext()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var manager = AddManager(runner.Scene, new Pool { template = goblin, size = 2 });
        var a = manager.SpawnFromPool(goblin, SpawnPoint, 0f)!;
        var b = manager.SpawnFromPool(goblin, SpawnPoint, 0f)!;

        manager.DespawnToPool(b);
        manager.DespawnToPool(a);

        Assert.Same(b, manager.SpawnFromPool(goblin, SpawnPoint, 0f));
        Assert.Same(a, manager.SpawnFromPool(goblin, SpawnPoint, 0f));
    }

    [Fact]
    public void AReusedInstance_IsPlacedBeforeItsActivationHooksRun()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var manager = AddManager(runner.Scene, new Pool { template = goblin, size = 1 });

        var reused = manager.SpawnFromPool(goblin, SpawnPoint, 0f)!;
        var fresh = manager.SpawnFromPool(goblin, SpawnPoint, 0f)!;

        // Made in advance: activated once at the template's position, then reactivated where it was spawned.
        Assert.Equal([TemplatePosition, SpawnPoint], reused.GetComponent<ActivationRecorder>()!.ActivatedAt);
        // A fresh clone comes to life where the template stands and is placed afterwards.
        Assert.Equal([TemplatePosition], fresh.GetComponent<ActivationRecorder>()!.ActivatedAt);
        Assert.Equal(SpawnPoint, fresh.Transform.Position);
    }

    [Fact]
    public void AMarkerOnTheTemplate_IsReusedNotDoubled()
    {
        using var runner = new HeadlessRunner();
        var marked = new Template("Marked", root => root.AddComponent<PooledObject>());
        var manager = AddManager(runner.Scene, new Pool { template = marked, size = 1 });

        var instance = manager.SpawnFromPool(marked, SpawnPoint, 0f)!;

        var markers = new List<PooledObject>();
        instance.GetComponents(markers);
        Assert.Same(marked, Assert.Single(markers).template);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReturningAnObjectWithoutATemplateMarker_DestroysIt(bool markerWithoutTemplate)
    {
        using var runner = new HeadlessRunner();
        var manager = AddManager(runner.Scene);
        var stray = runner.Scene.CreateObject("Stray");
        if (markerWithoutTemplate)
        {
            stray.AddComponent<PooledObject>();
        }

        manager.DespawnToPool(stray);
        runner.Step(1);

        Assert.True(stray.IsDestroyed);
        Assert.Empty(manager.poolDictionary);
    }

    [Fact]
    public void ReturningAnInstanceOfATemplateWithoutAPool_MakesItsPool()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var manager = AddManager(runner.Scene);
        var outsider = goblin.Instantiate(runner.Scene, SpawnPoint, 0f);
        outsider.AddComponent<PooledObject>().template = goblin;

        manager.DespawnToPool(outsider);

        Assert.False(outsider.ActiveSelf);
        Assert.Same(outsider, Assert.Single(manager.poolDictionary[goblin]));
        Assert.Same(outsider, manager.SpawnFromPool(goblin, SpawnPoint, 0f));
    }

    [Fact]
    public void CreatePool_ForATemplateThatHasOne_DoesNothing()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var manager = AddManager(runner.Scene, new Pool { template = goblin, size = 2 });

        manager.CreatePool(goblin, 6);

        Assert.Equal(2, manager.poolDictionary[goblin].Count);
        Assert.Equal(2, ClonesOf(runner.Scene, goblin).Count);
    }

    [Fact]
    public void ASecondManager_RemovesItself_AndTheFirstStaysTheInstance()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var first = AddManager(runner.Scene);

        var second = AddManager(runner.Scene, new Pool { template = goblin, size = 3 });
        runner.Step(1);

        Assert.Same(first, PoolManager.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Empty(ClonesOf(runner.Scene, goblin));
    }

    [Fact]
    public void Instance_IsTheNewScenesManagerAfterASceneChange()
    {
        using var runner = new HeadlessRunner();
        var goblin = Goblin();
        var managers = new List<PoolManager>();
        runner.Runtime.Scenes.Register(SceneNames.GamePlay, scene => managers.Add(AddManager(scene)));
        runner.Runtime.Scenes.Load(SceneNames.GamePlay);
        var pooled = PoolManager.Instance!.SpawnFromPool(goblin, SpawnPoint, 0f)!;

        runner.Runtime.Scenes.Load(SceneNames.GamePlay);

        Assert.True(managers[0].IsDestroyed);
        Assert.True(pooled.IsDestroyed);
        Assert.Same(managers[1], PoolManager.Instance);
    }

    [Fact]
    public void AMissingTemplate_IsLoggedAndSpawnsNothing()
    {
        using var runner = new HeadlessRunner();
        var manager = AddManager(runner.Scene, new Pool { template = null, size = 2 });

        Assert.Null(manager.SpawnFromPool(null, SpawnPoint, 0f));

        Assert.Equal(2, runner.Runtime.Log.ErrorCount);
        Assert.Empty(manager.poolDictionary);
    }
}
