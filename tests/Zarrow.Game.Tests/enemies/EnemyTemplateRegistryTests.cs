/*
 * Checks how EnemyTemplateRegistry resolves ids through a cache built from its list of entries.
 * The first lookup builds the cache, and later changes to the list stay unseen until BuildCache is
 * called. The tests start a HeadlessRunner before touching the registry, and those about messages
 * read its log.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

public class EnemyTemplateRegistryTests
{
    /// <summary>
    /// Templates with empty builders are enough, because the tests compare references and never
    /// spawn them.
    /// </summary>
    private static readonly Template First = new("First", _ => { });
    private static readonly Template Second = new("Second", _ => { });

    private static EnemyTemplateRegistry.EnemyEntry Entry(string id, Template template) => new() { enemyId = id, template = template };

    [Fact]
    public void ADuplicatedId_ResolvesToItsFirstEntry_Silently()
    {
        using var runner = new HeadlessRunner();
        // The second "A" points to another template, so a later entry overwriting the first would
        // be noticed.
        var registry = new EnemyTemplateRegistry { enemies = [Entry("A", First), Entry("B", Second), Entry("A", Second)] };

        Assert.Same(First, registry.GetTemplate("A"));
        Assert.Same(Second, registry.GetTemplate("B"));
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void TheFirstLookup_BuildsTheCache_AndLaterLookupsKeepIt()
    {
        using var runner = new HeadlessRunner();
        var registry = new EnemyTemplateRegistry { enemies = [Entry("A", First)] };
        Assert.Null(registry.cache);

        registry.GetTemplate("A");
        var cache = registry.cache;
        registry.enemies.Add(Entry("B", Second));

        // The entry was added after the cache was built, and a miss does not trigger a rebuild.
        Assert.Null(registry.GetTemplate("B"));
        Assert.Same(cache, registry.cache);
        Assert.Equal(["A"], cache!.Keys);
    }

    [Fact]
    public void BuildCache_ReplacesTheCacheWithTheCurrentList()
    {
        using var runner = new HeadlessRunner();
        var registry = new EnemyTemplateRegistry { enemies = [Entry("A", First)] };
        registry.GetTemplate("A");
        registry.enemies.Add(Entry("B", Second));

        registry.BuildCache();

        Assert.Same(Second, registry.GetTemplate("B"));
    }

    [Fact]
    public void AnUnknownId_IsLoggedAndGivesNone()
    {
        using var runner = new HeadlessRunner();
        var registry = new EnemyTemplateRegistry { enemies = [Entry("A", First)] };

        Assert.Null(registry.GetTemplate("Dragon"));

        Assert.Equal(["❌ Enemy ID not found in registry: Dragon"], runner.Runtime.Log.Lines(LogLevel.Error));
    }
}
