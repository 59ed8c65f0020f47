/*
 * Drives scene loading through a headless runtime and checks when a load makes progress, when the
 * old scene is torn down and when the new one comes alive. The constructor registers two scenes,
 * makes "Main Menu" active and settles it for one frame, so a test starts with a running scene and
 * an empty journal. Probe components write lines such as "menu.Update" into that shared journal,
 * and the tests compare its order. Frames are advanced with runner.Step, so the step counts in the
 * tests are part of what they check.
 */
using System.Collections;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tests.SceneGraph;
using ScenesFacade = Zarrow.Platform.Scenes.Scenes;

namespace Zarrow.Platform.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessRunner runner = new();
    private readonly List<string> journal = new();

    public SceneManagerTests()
    {
        runner.Runtime.Scenes.Register("Main Menu", scene =>
        {
            var menu = scene.CreateObject("Menu");
            menu.AddComponent(new Probe(journal, "menu"));
            var title = scene.CreateObject("Title", menu.Transform);
            title.AddComponent(new Probe(journal, "title"));
            // The singleton lives on a scene object, which lets a later test check that it
            // disappears together with its scene.
            scene.TryRegisterSingleton(menu.AddComponent<Marker>());
        });
        runner.Runtime.Scenes.Register("Battle", scene =>
        {
            scene.CreateObject("Field").AddComponent(new Probe(journal, "field"));
            scene.CreateObject("Castle").AddComponent(new Probe(journal, "castle"));
        });
        runner.LoadScene("Main Menu");
        // This frame gets the Start hooks of the menu out of the way, so that they do not turn up
        // in the journals the tests compare.
        runner.Step(1);
        journal.Clear();
    }

    public void Dispose() => runner.Dispose();

    [Fact]
    public void ALoad_ReachesNinetyPercentAndWaitsWhileActivationIsHeldBack()
    {
        var load = runner.Runtime.Scenes.LoadAsync("Battle")!;
        load.AllowActivation = false;
        Assert.Equal(0f, load.Progress);

        runner.Step(1);
        Assert.Equal(0.9f, load.Progress);

        // Thirty more frames show that 0.9 is a hold and not a slow climb: without permission the
        // load neither finishes nor replaces the active scene.
        runner.Step(30);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Main Menu", runner.Scene.Name);

        load.AllowActivation = true;
        runner.Step(1);
        Assert.Equal(1f, load.Progress);
        Assert.True(load.IsDone);
        Assert.Equal("Battle", runner.Scene.Name);
        Assert.Equal("Battle", load.SceneName);
    }

    [Fact]
    public void ALoadAllowedFromTheStart_ActivatesAtTheEndOfItsSecondFrame()
    {
        var load = ScenesFacade.LoadAsync("Battle")!;

        // The first frame only brings the load to the point where it may activate; the scene
        // changes at the end of the second.
        runner.Step(1);
        Assert.False(load.IsDone);

        runner.Step(1);
        Assert.True(load.IsDone);
        Assert.Equal("Battle", ScenesFacade.Active.Name);
    }

    [Fact]
    public void TheOldScene_IsTornDownBeforeTheNewSceneIsCreated()
    {
        var load = runner.Runtime.Scenes.LoadAsync("Battle")!;
        runner.Step(1);
        // Dropping the first loading frame leaves exactly the activation frame in the journal.
        journal.Clear();

        runner.Step(1);
        Assert.True(load.IsDone);
        // The old scene still gets a full Update and LateUpdate in its last frame. Then all its
        // objects are deactivated before the first is destroyed, and only after that does the new
        // builder run. Each new object is created and activated before the next one, because a
        // probe's hooks run as it is added.
        Assert.Equal(
            new[]
            {
                "menu.Update", "title.Update", "menu.LateUpdate", "title.LateUpdate",
                "menu.Deactivate", "title.Deactivate", "menu.Destroyed", "title.Destroyed",
                "field.Create", "field.Activate", "castle.Create", "castle.Activate",
            },
            journal);

        journal.Clear();
        // Start is held back until the first frame after activation, where all Start hooks run
        // before any Update.
        runner.Step(1);
        Assert.Equal(
            new[] { "field.Start", "castle.Start", "field.Update", "castle.Update", "field.LateUpdate", "castle.LateUpdate" },
            journal);
    }

    [Fact]
    public void ActivationIsAnnouncedOnceAfterTheNewScenesCreationHooks_ForAsyncAndImmediateLoads()
    {
        var announced = new List<string>();
        // Noting the latest journal line at the moment of the announcement shows which hooks had
        // already run. "Battle after castle.Activate" means that the last object of the builder
        // was already active.
        runner.Runtime.Scenes.Activated.AddListener(scene => announced.Add($"{scene.Name} after {journal.LastOrDefault()}"));

        runner.Runtime.Scenes.LoadAsync("Battle");
        // Two frames complete the load; the third would reveal a repeated announcement.
        runner.Step(3);
        runner.LoadScene("Main Menu");

        Assert.Equal(new[] { "Battle after castle.Activate", "Main Menu after title.Activate" }, announced);
    }

    [Fact]
    public void TheOldScenesObjectsSingletonsRoutinesAndDelayedCalls_AreGone()
    {
        var oldScene = runner.Scene;
        // The references are taken before the load, since the old scene no longer hands them out
        // afterwards.
        var marker = oldScene.GetSingleton<Marker>()!;
        var routine = marker.StartRoutine(Forever());
        marker.Invoke(nameof(Marker.Ring), 0.5f);

        runner.Runtime.Scenes.LoadAsync("Battle");
        runner.Step(60);

        Assert.False(oldScene.IsLoaded);
        Assert.Empty(oldScene.Roots);
        // The C# reference is still set here; Exists tells that the component behind it has been
        // destroyed.
        Assert.False(marker.Exists());
        Assert.Null(oldScene.GetSingleton<Marker>());
        Assert.Null(runner.Scene.GetSingleton<Marker>());
        Assert.False(routine.IsRunning);
        Assert.Equal(0, marker.Rings);
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void AnObjectMadeWhileTheOldSceneIsTornDown_GoesWithIt()
    {
        var menu = runner.Scene.Find("Menu")!;
        SceneObject? debris = null;
        // The callback gets the bare hook name, without the probe's name. It adds an object to the
        // old scene while that scene is already being destroyed, the moment at which a teardown
        // working from a fixed list would miss it.
        menu.GetComponent<Probe>()!.OnHook = hook =>
        {
            if (hook == "Destroyed")
            {
                debris = menu.Scene.CreateObject("Debris");
                debris.AddComponent(new Probe(journal, "debris"));
            }
        };

        runner.Runtime.Scenes.LoadAsync("Battle");
        runner.Step(2);
        journal.Clear();
        // The new scene is active by now, so debris that had survived would write its Start or
        // Update in this frame.
        runner.Step(1);

        Assert.False(debris.Exists());
        Assert.DoesNotContain(journal, hook => hook.StartsWith("debris", StringComparison.Ordinal));
        Assert.Null(runner.Scene.Find("Debris"));
    }

    [Fact]
    public void AnUnknownScene_IsLoggedAndNothingLoads()
    {
        var load = runner.Runtime.Scenes.LoadAsync("Credits");
        runner.Step(3);

        Assert.Null(load);
        Assert.Equal("Main Menu", runner.Scene.Name);
        Assert.Contains("'Credits'", Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error)));
    }

    [Fact]
    public void AFailingSceneBuilder_IsLoggedAndKeepsWhatItBuilt()
    {
        runner.Runtime.Scenes.Register("Broken", scene =>
        {
            scene.CreateObject("Built").AddComponent(new Probe(journal, "built"));
            throw new InvalidOperationException("missing picture");
        });

        // The load counts as successful although the builder throws: the new scene becomes active
        // with the object made before the exception, and the exception text goes to the error log.
        Assert.True(runner.LoadScene("Broken"));

        Assert.Equal("Broken", runner.Scene.Name);
        Assert.Contains("built.Create", journal);
        var error = Assert.Single(runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Contains("'Broken'", error);
        Assert.Contains("missing picture", error);
    }

    private static IEnumerator Forever()
    {
        // The routine never ends by itself, so it can only stop running because something stopped
        // it.
        while (true)
        {
            yield return null;
        }
    }

    private sealed class Marker : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
