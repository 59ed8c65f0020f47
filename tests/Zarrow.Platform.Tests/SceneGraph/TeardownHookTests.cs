/*
 * Pins the hooks that run when objects are deactivated, moved under an inactive parent or
 * destroyed, and the order between parent and child. Probes write to the journal of the base
 * class, and the tests compare it with exact sequences after clearing the set-up hooks. Activity
 * changes run their hooks inside the call itself, while destruction waits for the end of the
 * frame, so the destruction tests need a step of the runner.
 */
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public class TeardownHookTests : HookTestBase
{
    [Fact]
    public void Deactivating_RunsDeactivationHooksParentFirstAndStopsTheUpdates()
    {
        var root = Scene.CreateObject("Root");
        AddProbe(root, "root.1");
        AddProbe(root, "root.2");
        var child = Scene.CreateObject("Child", root.Transform);
        AddProbe(child, "child");
        Runner.Step(1);
        TakeJournal();

        root.SetActive(false);
        Runner.Step(1);

        Assert.Equal(new[] { "root.1.Deactivate", "root.2.Deactivate", "child.Deactivate" }, TakeJournal());
        // The child's own flag is untouched; it is inactive only through its parent, which is what
        // lets it come back when the parent does.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void ADeactivatedChild_IsNotDeactivatedAgainWithItsParent()
    {
        var root = Scene.CreateObject("Root");
        AddProbe(root, "root");
        var child = Scene.CreateObject("Child", root.Transform);
        AddProbe(child, "child");
        child.SetActive(false);
        TakeJournal();

        root.SetActive(false);
        root.SetActive(true);

        // The child was switched off on its own beforehand, so neither change of the root alters
        // its state in the hierarchy and no child hook may appear.
        Assert.Equal(new[] { "root.Deactivate", "root.Activate" }, TakeJournal());
    }

    [Fact]
    public void MovingAnObjectUnderAnInactiveParent_DeactivatesIt()
    {
        var shelf = Scene.CreateObject("Shelf");
        shelf.SetActive(false);
        var item = Scene.CreateObject("Item");
        AddProbe(item, "item");
        TakeJournal();

        // The item's own flag is never changed: the new parent alone makes it inactive, and going
        // back to the root makes it active again. Both hooks run without a step.
        item.Transform.SetParent(shelf.Transform);
        Assert.Equal(new[] { "item.Deactivate" }, TakeJournal());

        item.Transform.SetParent(null);
        Assert.Equal(new[] { "item.Activate" }, TakeJournal());
    }

    [Fact]
    public void Destroy_TakesEffectAtTheEndOfTheFrameDeactivationThenDestruction()
    {
        var root = Scene.CreateObject("Root");
        var rootProbe = AddProbe(root, "root");
        var child = Scene.CreateObject("Child", root.Transform);
        var childProbe = AddProbe(child, "child");
        Runner.Step(1);
        TakeJournal();

        var existedInLateUpdate = false;
        rootProbe.OnHook = hook =>
        {
            if (hook == "Update")
            {
                SceneObject.Destroy(root);
            }
            else if (hook == "LateUpdate")
            {
                // LateUpdate runs after Destroy was called in the same frame; the object must
                // still exist then, with the pending flag as the only sign.
                existedInLateUpdate = root.Exists() && rootProbe.Exists() && root.IsDestroyPending;
            }
        };
        Runner.Step(1);

        // The whole tree is deactivated before any of it is destroyed, parent first in both
        // passes. A Destroyed hook therefore runs when the complete tree has already been
        // deactivated.
        Assert.Equal(
            new[]
            {
                "root.Update", "child.Update", "root.LateUpdate", "child.LateUpdate",
                "root.Deactivate", "child.Deactivate", "root.Destroyed", "child.Destroyed",
            },
            TakeJournal());
        Assert.True(existedInLateUpdate);
        Assert.False(root.Exists());
        Assert.False(child.Exists());
        Assert.False(rootProbe.Exists());
        Assert.False(childProbe.Exists());
        Assert.False(child.Transform.Exists());
        Assert.DoesNotContain(root, Scene.Roots);

        Runner.Step(1);
        Assert.Empty(TakeJournal());
    }

    [Fact]
    public void DestroyingAChild_LeavesTheParent()
    {
        var root = Scene.CreateObject("Root");
        AddProbe(root, "root");
        var child = Scene.CreateObject("Child", root.Transform);
        AddProbe(child, "child");
        TakeJournal();

        SceneObject.Destroy(child);
        // The second call on the same object must have no effect, which the single Deactivate and
        // Destroyed in the journal confirm.
        SceneObject.Destroy(child);
        Runner.Step(1);

        // Destruction was requested before the first step, yet the child still starts and updates
        // in that frame, because it is removed at the end.
        Assert.Equal(
            new[] { "root.Start", "child.Start", "root.Update", "child.Update", "root.LateUpdate", "child.LateUpdate", "child.Deactivate", "child.Destroyed" },
            TakeJournal());
        Assert.Equal(0, root.Transform.ChildCount);
        Assert.True(root.Exists());
    }

    [Fact]
    public void DestroyingAnInactiveObject_RunsDestructionHooksOnlyWhereCreationRan()
    {
        var root = Scene.CreateObject("Root");
        AddProbe(root, "root");
        var neverActive = Scene.CreateObject("NeverActive", root.Transform);
        neverActive.SetActive(false);
        // The object is switched off before the probe is added, so Create never runs for it.
        // Swapping these two steps would give the probe a Create and defeat the test.
        AddProbe(neverActive, "never");
        root.SetActive(false);
        TakeJournal();

        SceneObject.Destroy(root);
        Runner.Step(1);

        // The root had its Deactivate when it was switched off above, so only Destroyed is left.
        // The other probe gets no Destroyed to match its missing Create, but its object is removed
        // all the same.
        Assert.Equal(new[] { "root.Destroyed" }, TakeJournal());
        Assert.False(neverActive.Exists());
    }

    [Fact]
    public void ADestructionHook_MayDestroyAnotherObjectInTheSameFrame()
    {
        var first = Scene.CreateObject("First");
        var other = Scene.CreateObject("Other");
        AddProbe(first, "first").OnHook = hook =>
        {
            if (hook == "Destroyed")
            {
                // This runs while the frame's destructions are being carried out, so the newly
                // requested one has to be picked up in the same pass and not left for the next
                // frame.
                SceneObject.Destroy(other);
            }
        };
        AddProbe(other, "other");
        Runner.Step(1);
        TakeJournal();

        SceneObject.Destroy(first);
        Runner.Step(1);

        Assert.False(other.Exists());
        // Other still updates in this frame, since it is doomed only at its end, and its two
        // teardown hooks follow First's complete teardown.
        Assert.Equal(
            new[] { "first.Update", "other.Update", "first.LateUpdate", "other.LateUpdate", "first.Deactivate", "first.Destroyed", "other.Deactivate", "other.Destroyed" },
            TakeJournal());
    }
}
