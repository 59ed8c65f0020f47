/*
 * Tests the ways to look things up in a scene: by tag, by component type across the scene, and by
 * component among an object's children or parents. The tests build small hierarchies in which
 * objects are inactive, destroyed or nested, and check both what is found and in which order.
 * Set-up order matters, because several expectations rest on which object was created first.
 * Destroyed objects drop out of the results only after the runner has stepped to the end of a
 * frame.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public sealed class SceneSearchTests : IDisposable
{
    private readonly HeadlessRunner runner = new();

    private Scene Scene => runner.Scene;

    public void Dispose() => runner.Dispose();

    [Fact]
    public void FindWithTag_GivesTheFirstActiveLiveObjectInCreationOrder()
    {
        var inactive = Tagged("Inactive", "Enemy");
        inactive.SetActive(false);
        var destroyed = Tagged("Destroyed", "Enemy");
        // This object is active itself but sits under a parent that is switched off next, so the
        // search has to judge activity by the hierarchy and not by the object's own flag.
        var underInactiveParent = Tagged("Hidden", "Enemy", Scene.CreateObject("Hidden Parent"));
        underInactiveParent.Transform.Parent!.SceneObject.SetActive(false);
        var first = Tagged("First", "Enemy");
        var retaggedLater = Scene.CreateObject("Retagged Later");
        Tagged("Other Tag", "Player");

        SceneObject.Destroy(destroyed);
        // Destroy is still pending, so the object counts as live and, being created before First,
        // wins. The inactive object created even earlier is passed over.
        Assert.Same(destroyed, Scene.FindWithTag("Enemy"));
        runner.Step(1);

        retaggedLater.Tag = "Enemy";
        Assert.Same(first, Scene.FindWithTag("Enemy"));
        var all = new List<SceneObject>();
        Scene.FindAllWithTag("Enemy", all);
        // The list must follow creation order and leave out the inactive, the hidden and the by
        // now destroyed object, though all of them carry the tag.
        Assert.Equal(new[] { first, retaggedLater }, all);

        // Changing a tag takes effect at once, in both directions: First drops out here just as
        // the retagged object came in above, with no step between.
        first.Tag = SceneObject.Untagged;
        Assert.Same(retaggedLater, Scene.FindWithTag("Enemy"));
        Assert.Null(Scene.FindWithTag("Catapult"));
    }

    [Fact]
    public void FindWithTag_SeesAnObjectAgainWhenItIsReactivated()
    {
        var enemy = Tagged("Enemy", "Enemy");

        enemy.SetActive(false);
        Assert.Null(Scene.FindWithTag("Enemy"));

        enemy.SetActive(true);
        Assert.Same(enemy, Scene.FindWithTag("Enemy"));
        Assert.True(enemy.CompareTag("Enemy"));
    }

    [Theory]
    [InlineData(false, "active")]
    [InlineData(true, "inactive")]
    public void FindComponent_LooksAtActiveObjectsUnlessAskedForInactiveOnesToo(bool includeInactive, string expected)
    {
        // The inactive branch is created first, so a search that includes it returns "inactive";
        // one that skips it has to go on to the second root.
        var inactiveRoot = Scene.CreateObject("Inactive Root");
        Scene.CreateObject("Hidden", inactiveRoot.Transform).AddComponent<Marker>().Label = "inactive";
        inactiveRoot.SetActive(false);
        Scene.CreateObject("Active").AddComponent<Marker>().Label = "active";

        Assert.Equal(expected, Scene.FindComponent<Marker>(includeInactive)!.Label);
    }

    [Fact]
    public void FindComponents_ListsEveryMatchDepthFirst()
    {
        var castle = Scene.CreateObject("Castle");
        castle.AddComponent<Marker>().Label = "castle";
        var tower = Scene.CreateObject("Tower", castle.Transform);
        tower.AddComponent<Marker>().Label = "tower";
        var hidden = Scene.CreateObject("Hidden", tower.Transform);
        hidden.AddComponent<Marker>().Label = "hidden";
        hidden.SetActive(false);
        Scene.CreateObject("Gate", castle.Transform).AddComponent<Marker>().Label = "gate";
        Scene.CreateObject("Field").AddComponent<Marker>().Label = "field";

        var active = new List<Marker>();
        Scene.FindComponents(active);
        var everything = new List<Marker>();
        Scene.FindComponents(everything, includeInactive: true);

        // Depth first means Tower's subtree is finished before its sibling Gate, and Castle's
        // before the next root, Field. Including inactive objects puts "hidden" in its place right
        // after "tower" rather than at the end.
        Assert.Equal(new[] { "castle", "tower", "gate", "field" }, active.Select(marker => marker.Label));
        Assert.Equal(new[] { "castle", "tower", "hidden", "gate", "field" }, everything.Select(marker => marker.Label));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void GetComponentInChildren_SkipsInactiveChildrenUnlessAsked(bool childActive, bool includeInactive, bool found)
    {
        var root = Scene.CreateObject("Root");
        var child = Scene.CreateObject("Child", root.Transform);
        var grandchild = Scene.CreateObject("Grandchild", child.Transform);
        var marker = grandchild.AddComponent<Marker>();
        // The marker sits one level below the switched-off child, so the search must skip the
        // whole branch and not just the inactive object.
        child.SetActive(childActive);

        Assert.Equal(found ? marker : null, root.GetComponentInChildren<Marker>(includeInactive));
    }

    [Fact]
    public void GetComponentInChildren_FindsAComponentThatIsSwitchedOff()
    {
        var root = Scene.CreateObject("Root");
        var marker = Scene.CreateObject("Child", root.Transform).AddComponent<Marker>();
        // A disabled component on an active object is still found: the searches filter on the
        // object's activity, not on the component's Enabled flag.
        marker.Enabled = false;

        Assert.Same(marker, root.GetComponentInChildren<Marker>());
    }

    [Fact]
    public void GetComponent_PrefersTheObjectItself_AndGetComponentInParentWalksUp()
    {
        var root = Scene.CreateObject("Root");
        var rootMarker = root.AddComponent<Marker>();
        var child = Scene.CreateObject("Child", root.Transform);
        var childMarker = child.AddComponent<Marker>();
        var grandchild = Scene.CreateObject("Grandchild", child.Transform);

        Assert.Same(rootMarker, root.GetComponentInChildren<Marker>());
        // The grandchild has no marker, so the walk upwards stops at the nearest one, the child's,
        // and does not go on to the root's.
        Assert.Same(childMarker, grandchild.GetComponentInParent<Marker>());
        // The upward search starts with the object itself, so a root without a parent can still
        // give a result.
        Assert.Same(rootMarker, root.GetComponentInParent<Marker>());
        Assert.Null(grandchild.GetComponent<Marker>());
        Assert.True(child.TryGetComponent<Marker>(out var viaTry));
        Assert.Same(childMarker, viaTry);
    }

    [Fact]
    public void Searches_SkipDestroyedObjectsOnceTheFrameHasEnded()
    {
        var doomed = Scene.CreateObject("Doomed");
        doomed.AddComponent<Marker>();

        SceneObject.Destroy(doomed);
        Assert.NotNull(Scene.FindComponent<Marker>());

        runner.Step(1);
        // Even the search that includes inactive objects must miss it: destroyed is a different
        // state from inactive.
        Assert.Null(Scene.FindComponent<Marker>(includeInactive: true));
        Assert.Null(Scene.Find("Doomed"));
        // A reference kept past the destruction can still be queried and gives null instead of
        // throwing.
        Assert.Null(doomed.GetComponent<Marker>());
    }

    /// <summary>
    /// Creates an object, at the root if no parent is given, and then sets its tag, so these
    /// objects enter the tag search through the Tag setter.
    /// </summary>
    private SceneObject Tagged(string name, string tag, SceneObject? parent = null)
    {
        var sceneObject = Scene.CreateObject(name, parent?.Transform);
        sceneObject.Tag = tag;
        return sceneObject;
    }

    private sealed class Marker : Component
    {
        public string Label { get; set; } = string.Empty;
    }
}
