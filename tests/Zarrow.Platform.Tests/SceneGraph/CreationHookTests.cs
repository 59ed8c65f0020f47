/*
 * Checks when creation and activation hooks run and in what order, for objects built directly and
 * for clones of a template. Probes write their hooks to a journal from the base class, and a test
 * compares that journal with the exact sequence expected. TakeJournal also empties it, so a later
 * check sees just what happened since. Turret instead records its own state at creation, to show
 * what a creation hook can already see.
 */
using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public class CreationHookTests : HookTestBase
{
    [Fact]
    public void AddingComponentsToAnActiveObject_RunsCreateThenActivateForEachInTurn()
    {
        var tower = Scene.CreateObject("Tower");
        AddProbe(tower, "A");
        AddProbe(tower, "B");

        // A is fully active before B exists, since the hooks run while the component is being
        // added.
        Assert.Equal(new[] { "A.Create", "A.Activate", "B.Create", "B.Activate" }, TakeJournal());
    }

    [Fact]
    public void CloningATemplate_RunsHooksAfterTheBuildParentFirstComponentByComponent()
    {
        // Starts at -1, so that the 0 expected later also proves that the build code ran.
        var hooksDuringBuild = -1;
        var template = new Template("Tower", root =>
        {
            AddProbe(root, "root.1");
            var child = root.Scene.CreateObject("Child", root.Transform);
            AddProbe(child, "child.1");
            var grandchild = root.Scene.CreateObject("Grandchild", child.Transform);
            AddProbe(grandchild, "grandchild.1");
            // Added last but expected before the child's hooks: the order follows the hierarchy,
            // and adding order matters only within one object.
            AddProbe(root, "root.2");
            hooksDuringBuild = Journal.Count;
        });

        template.Instantiate(Scene, Vector3.Zero, 0f);

        Assert.Equal(0, hooksDuringBuild);
        Assert.Equal(
            new[]
            {
                "root.1.Create", "root.1.Activate", "root.2.Create", "root.2.Activate",
                "child.1.Create", "child.1.Activate", "grandchild.1.Create", "grandchild.1.Activate",
            },
            TakeJournal());
    }

    [Fact]
    public void CloneCreationHook_SeesDesignerValuesAndThePlacement()
    {
        // The stored position differs from the one given to Instantiate, so the test can tell
        // which of them the creation hook sees.
        var template = new Template("Turret", root =>
        {
            var turret = root.AddComponent<Turret>();
            turret.Range = 7;
            root.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        }, new Vector3(1f, 2f, 0f));

        var clone = template.Instantiate(Scene, new Vector3(5f, 6f, 0f), 30f);
        var turret = clone.GetComponent<Turret>()!;

        // The default range is 1, so 7 shows that the hook waited for the build code. The scale
        // set there also survives the placement.
        Assert.Equal(7, turret.RangeAtCreate);
        Assert.Equal(new Vector3(5f, 6f, 0f), turret.PositionAtCreate);
        Assert.Equal(30f, turret.AngleAtCreate);
        Assert.Equal(new Vector3(2f, 2f, 1f), turret.ScaleAtCreate);
        Assert.Same(template, clone.Template);
        Assert.Equal("Turret", clone.Name);
    }

    [Fact]
    public void CloningWithoutAPlacement_UsesTheTemplatesStoredPosition()
    {
        var template = new Template("Flag", _ => { }, new Vector3(-3f, 4f, 0f), 45f);

        var clone = template.Instantiate(Scene);

        Assert.Equal(new Vector3(-3f, 4f, 0f), clone.Transform.Position);
        Assert.Equal(45f, clone.Transform.Angle);
    }

    [Fact]
    public void Clones_DoNotShareDesignerValues()
    {
        // The build code runs anew for each clone, so a clone gets its own component and changing
        // one leaves the other at 3.
        var template = new Template("Turret", root => root.AddComponent<Turret>().Range = 3);

        var first = template.Instantiate(Scene).GetComponent<Turret>()!;
        var second = template.Instantiate(Scene).GetComponent<Turret>()!;
        first.Range = 99;

        Assert.NotSame(first, second);
        Assert.Equal(3, second.Range);
    }

    [Fact]
    public void ACloneInsideACloneCreationHook_GetsItsHooksAtOnce()
    {
        var inner = new Template("Inner", root => AddProbe(root, "inner"));
        var outer = new Template("Outer", root =>
        {
            var probe = AddProbe(root, "outer");
            probe.OnHook = hook =>
            {
                // The hook callback runs for other hooks as well, so without this check activation
                // would clone the inner template a second time.
                if (hook == "Create")
                {
                    inner.Instantiate(Scene);
                    Journal.Add("inner cloned");
                }
            };
        });

        outer.Instantiate(Scene);

        // The inner hooks finish before Instantiate returns, even though the outer object is still
        // between its own creation and activation.
        Assert.Equal(
            new[] { "outer.Create", "inner.Create", "inner.Activate", "inner cloned", "outer.Activate" },
            TakeJournal());
    }

    [Fact]
    public void ActivatingAnInactiveObject_RunsCreationHooksNotYetRunThenActivation()
    {
        var root = Scene.CreateObject("Root");
        root.SetActive(false);
        AddProbe(root, "root.1");
        AddProbe(root, "root.2");
        var child = Scene.CreateObject("Child", root.Transform);
        AddProbe(child, "child");
        // Neither adding to an inactive object nor adding a child below one runs a hook.
        Assert.Empty(TakeJournal());

        root.SetActive(true);
        Assert.Equal(
            new[] { "root.1.Create", "root.1.Activate", "root.2.Create", "root.2.Activate", "child.Create", "child.Activate" },
            TakeJournal());

        // Creation happens once in a component's life, so the second activation brings only
        // activation hooks. Deactivation goes parent first too.
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal(
            new[] { "root.1.Deactivate", "root.2.Deactivate", "child.Deactivate", "root.1.Activate", "root.2.Activate", "child.Activate" },
            TakeJournal());
    }

    [Fact]
    public void AnInactiveChild_StaysUncreatedWhenItsParentIsActivated()
    {
        var root = Scene.CreateObject("Root");
        root.SetActive(false);
        AddProbe(root, "root");
        var child = Scene.CreateObject("Child", root.Transform);
        // The child is switched off in its own right, so activating the parent doesn't reach it
        // and its creation waits for its own activation.
        child.SetActive(false);
        AddProbe(child, "child");

        root.SetActive(true);
        Assert.Equal(new[] { "root.Create", "root.Activate" }, TakeJournal());
        Assert.False(child.ActiveInHierarchy);

        child.SetActive(true);
        Assert.Equal(new[] { "child.Create", "child.Activate" }, TakeJournal());
    }

    [Fact]
    public void AnObjectDeactivatedDuringTheBuild_GetsNoHooksUntilActivated()
    {
        var template = new Template("Panel", root =>
        {
            AddProbe(root, "panel");
            // The object is switched off before the hooks held back by the build have run, so they
            // stay pending until SetActive(true).
            root.SetActive(false);
        });

        var panel = template.Instantiate(Scene);
        Assert.Empty(TakeJournal());

        panel.SetActive(true);
        Assert.Equal(new[] { "panel.Create", "panel.Activate" }, TakeJournal());
    }

    [Fact]
    public void ADisabledComponentOnANewObject_IsCreatedButNotActivated()
    {
        // Filled in by the build code, so it is null until the template is instantiated.
        Probe? off = null;
        var template = new Template("Spawner", root =>
        {
            AddProbe(root, "on");
            off = AddProbe(root, "off");
            off.Enabled = false;
        });

        template.Instantiate(Scene);
        Runner.Step(1);

        // Creation depends on the object being active, not on the component being enabled.
        // Activation, Start and the updates wait for Enabled.
        Assert.Equal(
            new[] { "on.Create", "on.Activate", "off.Create", "on.Start", "on.Update", "on.LateUpdate" },
            TakeJournal());
        Assert.False(off!.IsActiveAndEnabled);

        off.Enabled = true;
        Runner.Step(1);
        // Activation comes first, then the late component's Start runs before any update of that
        // frame, and the updates keep the order in which the components were added.
        Assert.Equal(
            new[] { "off.Activate", "off.Start", "on.Update", "off.Update", "on.LateUpdate", "off.LateUpdate" },
            TakeJournal());
    }

    [Fact]
    public void BuildCodeSwitchingOffAnExistingComponent_RunsItsDeactivationHook()
    {
        var existing = AddProbe(Scene.CreateObject("Existing"), "existing");
        var other = Scene.CreateObject("Other");
        AddProbe(other, "other");
        Runner.Step(1);
        // Drops the creation, start and update entries, so that the journal holds only what the
        // build code causes.
        TakeJournal();

        new Template("Switch", _ =>
        {
            // These objects are not part of the clone. They were already active, so the build must
            // not swallow their deactivation hooks as it holds back those of new objects.
            existing.Enabled = false;
            other.SetActive(false);
        }).Instantiate(Scene);
        // The extra frame shows that neither probe is updated any more.
        Runner.Step(1);

        Assert.Equal(new[] { "existing.Deactivate", "other.Deactivate" }, TakeJournal());
    }

    /// <summary>
    /// Copies its settings and placement in OnCreate, so a test can compare them after the clone is
    /// returned.
    /// </summary>
    private sealed class Turret : Component
    {
        public int Range { get; set; } = 1;

        public int RangeAtCreate { get; private set; }

        public Vector3 PositionAtCreate { get; private set; }

        public float AngleAtCreate { get; private set; }

        public Vector3 ScaleAtCreate { get; private set; }

        protected internal override void OnCreate()
        {
            RangeAtCreate = Range;
            PositionAtCreate = Transform.Position;
            AngleAtCreate = Transform.Angle;
            ScaleAtCreate = Transform.LocalScale;
        }
    }
}
