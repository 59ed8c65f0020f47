/*
 * Checks which runtime the static facades such as Prefs, Log and Time reach. Entering a runtime
 * makes it current until its scope is disposed, which gives back the one entered before; a frame
 * enters its runtime by itself. Several tests dispose runtimes and scopes out of order, since a
 * disposed runtime must never become current again. The last test covers a runtime without a data
 * folder.
 */
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;
using Zarrow.Platform.Timing;

namespace Zarrow.Platform.Tests.Core;

public sealed class RuntimeScopeTests
{
    [Fact]
    public void OutsideEveryRuntime_TheFacadesThrow_AndAMadeRuntimeIsNotEnteredByItself()
    {
        using var runtime = new Runtime();

        Assert.Null(Runtime.CurrentOrNone);
        Assert.Throws<InvalidOperationException>(() => Prefs.GetInt("coins"));
        Assert.Throws<InvalidOperationException>(() => Log.Info("hello"));
        Assert.Throws<InvalidOperationException>(() => Time.DeltaTime);
    }

    [Fact]
    public void AScope_ReachesItsRuntime_AndLeavingGivesBackTheOuterOne()
    {
        using var outer = new Runtime();
        using var inner = new Runtime();

        using (outer.Enter())
        {
            Prefs.SetInt("coins", 1);
            using (inner.Enter())
            {
                Prefs.SetInt("coins", 2);
            }

            Assert.Same(outer, Runtime.Current);
        }

        Assert.Null(Runtime.CurrentOrNone);
        // Both stores are read directly, without a scope, to show that the inner write didn't
        // touch the outer runtime's coins.
        Assert.Equal(1, outer.Prefs.GetInt("coins"));
        Assert.Equal(2, inner.Prefs.GetInt("coins"));
    }

    [Fact]
    public void AFrame_RunsInsideItsRuntime_AndLeavesNothingEnteredAfterwards()
    {
        using var runtime = new Runtime();
        Runtime? duringFrame = null;
        // The probe records the current runtime from within the frame, as no scope is opened in
        // the test itself.
        runtime.ActiveScene.CreateObject("probe").AddComponent<Probe>().OnFrame = () => duringFrame = Runtime.CurrentOrNone;

        runtime.Step(1f / 60);

        Assert.Same(runtime, duringFrame);
        Assert.Null(Runtime.CurrentOrNone);
    }

    [Fact]
    public void ADisposedRuntime_IsNoLongerReached_AndCannotBeEnteredAgain()
    {
        var runtime = new Runtime();
        var scope = runtime.Enter();

        // The runtime is disposed while its scope is still open. That alone must clear the current
        // runtime, and disposing the leftover scope afterwards must neither throw nor bring it
        // back.
        runtime.Dispose();

        Assert.Null(Runtime.CurrentOrNone);
        Assert.Throws<InvalidOperationException>(() => Prefs.SetInt("coins", 5));
        Assert.Throws<ObjectDisposedException>(() => runtime.Enter());
        scope.Dispose();
        Assert.Null(Runtime.CurrentOrNone);
    }

    [Fact]
    public void LeavingAScope_DoesNotGiveBackAnOuterRuntimeThatWasDisposedMeanwhile()
    {
        var outer = new Runtime();
        using var inner = new Runtime();
        using var outerScope = outer.Enter();
        var innerScope = inner.Enter();

        outer.Dispose();
        // The inner scope would normally give back the outer runtime, but that one is gone, so
        // nothing is current.
        innerScope.Dispose();

        Assert.Null(Runtime.CurrentOrNone);
    }

    [Fact]
    public void ARuntimeWithoutADataFolder_KeepsItsStoresInMemory()
    {
        using var runtime = new Runtime(new RuntimeOptions { Log = new Logger() });
        runtime.Prefs.SetInt("coins", 7);
        runtime.PersistentFiles.WriteAllText("shop_save.json", "{}");

        Assert.True(runtime.Prefs.Save());

        Assert.True(runtime.Folders.IsInMemory);
        Assert.False(Directory.Exists(runtime.Folders.PersistentDataPath));
        // A second store reads the same files, which shows that Save wrote the value out and that
        // it isn't merely held by the first store.
        Assert.Equal(7, new PreferenceStore(runtime.PersistentFiles).GetInt("coins"));
        Assert.Equal("{}", runtime.PersistentFiles.ReadAllText("shop_save.json"));
    }

    private sealed class Probe : Zarrow.Platform.SceneGraph.Component
    {
        public Action? OnFrame { get; set; }

        /// <summary>
        /// Does nothing while no action is set.
        /// </summary>
        protected internal override void OnUpdate() => OnFrame?.Invoke();
    }
}
