/*
 * Checks that an exception thrown by one component's hook is logged and contained, so the frame,
 * the creation or the destruction it interrupts still completes. Each test adds a probe whose
 * OnHook callback throws at a chosen hook, then reads the journal for what still ran and the
 * runtime's log for the error. A probe writes its hook down before it calls OnHook, so a failing
 * hook still appears in the journal.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public class HookExceptionTests : HookTestBase
{
    [Theory]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("Start")]
    public void AnExceptionInOneComponentsHook_IsLoggedWithTheObjectAndTheOthersStillRun(string failingHook)
    {
        var broken = Scene.CreateObject("Broken Tower");
        AddProbe(broken, "broken").OnHook = hook =>
        {
            if (hook == failingHook)
            {
                throw new InvalidOperationException("the tower fell");
            }
        };
        // One probe shares the broken object and another sits on its own, so the test covers both
        // components next to the failure and other objects.
        AddProbe(broken, "sibling");
        AddProbe(Scene.CreateObject("Healthy"), "healthy");
        TakeJournal();

        Runner.Step(1);

        var journal = TakeJournal();
        Assert.Contains($"sibling.{failingHook}", journal);
        Assert.Contains($"healthy.{failingHook}", journal);
        Assert.Contains("healthy.LateUpdate", journal);
        // One step runs the failing hook once, so exactly one error line is due; it must name the
        // object, the exception type and the message.
        var error = Assert.Single(Runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("'Broken Tower'", error);
        Assert.Contains("InvalidOperationException", error);
        Assert.Contains("the tower fell", error);
    }

    [Fact]
    public void AComponentWhoseUpdateThrows_KeepsUpdating()
    {
        AddProbe(Scene.CreateObject("Broken"), "broken").OnHook = hook =>
        {
            if (hook == "Update")
            {
                throw new InvalidOperationException("again");
            }
        };

        Runner.Step(3);

        // Three steps give three errors: a throwing component is neither switched off nor are its
        // repeated errors merged.
        Assert.Equal(3, Runner.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void AnExceptionInACreationHook_StillActivatesTheComponentAndCreatesTheRest()
    {
        var template = new Template("Fragile", root =>
        {
            AddProbe(root, "first").OnHook = hook =>
            {
                if (hook == "Create")
                {
                    throw new InvalidOperationException("bad wiring");
                }
            };
            AddProbe(root, "second");
        });

        template.Instantiate(Scene);

        // The first probe is activated despite its failed Create, and the second goes through both
        // hooks as usual.
        Assert.Equal(new[] { "first.Create", "first.Activate", "second.Create", "second.Activate" }, TakeJournal());
        Assert.Contains("'Fragile'", Assert.Single(Runner.Runtime.Log.Lines(LogLevel.Error)));
    }

    [Fact]
    public void AnExceptionInADeactivationHook_DoesNotStopTheDestruction()
    {
        var doomed = Scene.CreateObject("Doomed");
        AddProbe(doomed, "doomed").OnHook = hook =>
        {
            if (hook == "Deactivate")
            {
                throw new InvalidOperationException("clinging on");
            }
        };
        TakeJournal();

        SceneObject.Destroy(doomed);
        Runner.Step(1);

        Assert.False(doomed.Exists());
        // Destroyed still follows the Deactivate that threw, so clean-up placed in the destruction
        // hook is reached.
        Assert.Equal(new[] { "doomed.Start", "doomed.Update", "doomed.LateUpdate", "doomed.Deactivate", "doomed.Destroyed" }, TakeJournal());
        Assert.Equal(1, Runner.Runtime.Log.ErrorCount);
    }
}
