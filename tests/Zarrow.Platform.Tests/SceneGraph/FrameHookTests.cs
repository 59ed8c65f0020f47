/*
 * Pins the order in which start-up and per-frame hooks run, and what happens to components that
 * are added, switched off or switched on along the way. Probes from the base class write their
 * hooks to the shared journal, and a probe's OnHook callback lets a test act in the middle of a
 * frame. Tests step the runner and compare the journal with the exact expected sequence.
 * TakeJournal also empties the journal, so a call whose result is ignored discards the hooks of
 * the set-up.
 */
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public class FrameHookTests : HookTestBase
{
    [Fact]
    public void StartUpHooks_AllRunBeforeTheFirstUpdatesAndOnlyOnce()
    {
        AddProbe(Scene.CreateObject("A"), "A");
        AddProbe(Scene.CreateObject("B"), "B");
        // Adding a probe to an active object runs Create and Activate at once; dropping them here
        // leaves only what the steps produce.
        TakeJournal();

        Runner.Step(1);
        Assert.Equal(
            new[] { "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" },
            TakeJournal());

        Runner.Step(1);
        Assert.Equal(new[] { "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, TakeJournal());
    }

    [Fact]
    public void AnObjectCreatedDuringAnUpdate_IsCreatedAtOnceAndFirstUpdatesInTheNextFrame()
    {
        var spawner = AddProbe(Scene.CreateObject("Spawner"), "spawner");
        spawner.OnHook = hook =>
        {
            // The frame check limits spawning to the first step; without it the second step would
            // spawn another object and spoil the expected order.
            if (hook == "Update" && Runner.Runtime.Time.FrameCount == 1)
            {
                var spawned = Scene.CreateObject("Spawned");
                AddProbe(spawned, "new");
                spawned.AddComponent(new Ticker(Journal, "ticker"));
            }
        };
        TakeJournal();

        Runner.Step(1);
        Assert.Equal(
            new[] { "spawner.Start", "spawner.Update", "new.Create", "new.Activate", "spawner.LateUpdate" },
            TakeJournal());

        Runner.Step(1);
        // Start comes ahead of the whole update pass, even ahead of the older spawner's Update.
        // The ticker has no start-up hook, so its first entry is an Update.
        Assert.Equal(
            new[]
            {
                "new.Start",
                "spawner.Update", "new.Update", "ticker.Update",
                "spawner.LateUpdate", "new.LateUpdate", "ticker.LateUpdate",
            },
            TakeJournal());
    }

    [Theory]
    [InlineData("LateUpdate")]
    [InlineData("Update")]
    public void AComponentAddedLateInAFrame_GetsNoAfterUpdateHookBeforeItsFirstUpdate(string addedIn)
    {
        var host = AddProbe(Scene.CreateObject("Host"), "host");
        host.OnHook = hook =>
        {
            if (hook == addedIn && Runner.Runtime.Time.FrameCount == 1)
            {
                host.SceneObject.AddComponent(new Ticker(Journal, "ticker"));
            }
        };
        Runner.Step(1);
        // Whichever hook added the ticker, a LateUpdate in this frame would come before its first
        // Update, so none may appear.
        Assert.DoesNotContain("ticker.LateUpdate", TakeJournal());

        Runner.Step(1);
        Assert.Equal(new[] { "host.Update", "ticker.Update", "host.LateUpdate", "ticker.LateUpdate" }, TakeJournal());
    }

    [Fact]
    public void AnObjectCreatedByAStartUpHook_StartsAndUpdatesInTheSameFrame()
    {
        var first = AddProbe(Scene.CreateObject("First"), "first");
        first.OnHook = hook =>
        {
            // The second probe gets no callback of its own, so the chain ends after one extra
            // object.
            if (hook == "Start")
            {
                AddProbe(Scene.CreateObject("Second"), "second");
            }
        };
        TakeJournal();

        Runner.Step(1);

        Assert.Equal(
            new[]
            {
                "first.Start", "second.Create", "second.Activate", "second.Start",
                "first.Update", "second.Update", "first.LateUpdate", "second.LateUpdate",
            },
            TakeJournal());
    }

    [Fact]
    public void SwitchingAComponentOff_StopsItsHooksAndSwitchingItOnActivatesItAgain()
    {
        var sceneObject = Scene.CreateObject("Archer");
        var archer = AddProbe(sceneObject, "archer");
        AddProbe(sceneObject, "other");
        Runner.Step(1);
        TakeJournal();

        archer.Enabled = false;
        Runner.Step(2);
        Assert.Equal(
            new[] { "archer.Deactivate", "other.Update", "other.LateUpdate", "other.Update", "other.LateUpdate" },
            TakeJournal());
        Assert.False(archer.IsActiveAndEnabled);
        Assert.True(sceneObject.ActiveInHierarchy);

        archer.Enabled = true;
        Runner.Step(1);
        // Switching on again runs Activate but not Start, and archer now updates after other
        // although it was added first: it rejoins at the end of the update order.
        Assert.Equal(
            new[] { "archer.Activate", "other.Update", "archer.Update", "other.LateUpdate", "archer.LateUpdate" },
            TakeJournal());
        Assert.True(archer.IsActiveAndEnabled);
    }

    [Fact]
    public void AComponentSwitchedOffBeforeItsFirstFrame_StartsOnlyOnceSwitchedOn()
    {
        var probe = AddProbe(Scene.CreateObject("Late"), "late");
        probe.Enabled = false;
        Runner.Step(1);
        // Create and Activate ran when the probe was added, before it was switched off. Start was
        // still outstanding and waits for the first frame in which the component is enabled.
        Assert.Equal(new[] { "late.Create", "late.Activate", "late.Deactivate" }, TakeJournal());

        probe.Enabled = true;
        Runner.Step(1);
        Assert.Equal(new[] { "late.Activate", "late.Start", "late.Update", "late.LateUpdate" }, TakeJournal());
    }

    [Fact]
    public void SwitchingAComponentOnAnInactiveObject_RunsNoHooks()
    {
        var sceneObject = Scene.CreateObject("Hidden");
        var probe = AddProbe(sceneObject, "hidden");
        sceneObject.SetActive(false);
        TakeJournal();

        probe.Enabled = false;
        probe.Enabled = true;
        // The last switch leaves the component off, so reactivating the object below must not
        // activate it either.
        probe.Enabled = false;
        Assert.Empty(TakeJournal());

        sceneObject.SetActive(true);
        Assert.Empty(TakeJournal());
    }
}
