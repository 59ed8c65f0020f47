/*
 * Tests what remains visible of a component or object once it is destroyed: the Exists check, the
 * scene's singleton slot and the listener lists of game events. xUnit builds a new instance of the
 * class per test and disposes it afterwards, so the runner and its scene are not shared between
 * tests. Destroy takes effect at the end of a frame, which is why the tests step the runner once
 * before they expect anything to be gone.
 */
using Zarrow.Platform.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.SceneGraph;

public sealed class DestroyedObjectTests : IDisposable
{
    private readonly HeadlessRunner runner = new();

    private Scene Scene => runner.Scene;

    public void Dispose() => runner.Dispose();

    [Fact]
    public void Exists_IsFalseForNoneAndForWhatIsDestroyed()
    {
        var keeper = Scene.CreateObject("Keeper").AddComponent<Listener>();
        var goner = Scene.CreateObject("Goner").AddComponent<Listener>();
        Component? noComponent = null;
        SceneObject? noObject = null;
        Transform? noTransform = null;

        SceneObject.Destroy(goner.SceneObject);
        runner.Step(1);

        // Exists is called on null references here and must answer false instead of throwing, so
        // callers need no separate null check.
        Assert.False(noComponent.Exists());
        Assert.False(noObject.Exists());
        Assert.False(noTransform.Exists());
        Assert.True(keeper.Exists() && keeper.SceneObject.Exists() && keeper.Transform.Exists());
        Assert.False(goner.Exists());
        Assert.False(goner.SceneObject.Exists());
        Assert.False(goner.Transform.Exists());
    }

    [Fact]
    public void ASingleton_IsTakenOnlyWhileNoLiveInstanceIsRegistered()
    {
        var first = Scene.CreateObject("First").AddComponent<Listener>();
        var second = Scene.CreateObject("Second").AddComponent<Listener>();

        Assert.True(Scene.TryRegisterSingleton(first));
        Assert.False(Scene.TryRegisterSingleton(second));
        Assert.Same(first, Scene.GetSingleton<Listener>());

        SceneObject.Destroy(first.SceneObject);
        // The destroyed instance keeps its slot until the frame ends; the step below is what frees
        // it for the second listener.
        Assert.Same(first, Scene.GetSingleton<Listener>());
        runner.Step(1);

        Assert.Null(Scene.GetSingleton<Listener>());
        Assert.True(Scene.TryRegisterSingleton(second));
        Assert.Same(second, Scene.GetSingleton<Listener>());
    }

    [Fact]
    public void SetSingleton_ReplacesALiveInstance()
    {
        var first = Scene.CreateObject("First").AddComponent<Listener>();
        var second = Scene.CreateObject("Second").AddComponent<Listener>();
        Scene.TryRegisterSingleton(first);

        Scene.SetSingleton(second);

        Assert.Same(second, Scene.GetSingleton<Listener>());
    }

    [Fact]
    public void EventListenersOfADestroyedComponent_AreSkippedAndDropped()
    {
        var calls = new List<string>();
        var changed = new GameEvent();
        var counted = new GameEvent<int>();
        var keeper = Scene.CreateObject("Keeper").AddComponent(new Listener(calls, "keeper"));
        var goner = Scene.CreateObject("Goner").AddComponent(new Listener(calls, "goner"));
        changed.AddListener(goner.OnChanged);
        changed.AddListener(keeper.OnChanged);
        counted.AddListener(goner.OnCounted);
        goner.ListenWithLambda(counted);
        counted.AddListener(keeper.OnCounted);

        changed.Invoke();
        counted.Invoke(1);
        // Up to here both events reach both components. After the step, goner's method listeners
        // and its lambda must stay silent, so the second round adds just "keeper changed" and
        // "keeper 2".
        SceneObject.Destroy(goner.SceneObject);
        runner.Step(1);
        changed.Invoke();
        counted.Invoke(2);

        Assert.Equal(
            new[] { "goner changed", "keeper changed", "goner 1", "goner lambda 1", "keeper 1", "keeper changed", "keeper 2" },
            calls);
        // Two listeners were added to this event. A count of 1 shows that goner's entry was
        // removed from the list, not merely passed over.
        Assert.Equal(1, changed.ListenerCount);
    }

    private sealed class Listener(List<string> calls, string label) : Component
    {
        public Listener()
            : this(new List<string>(), string.Empty)
        {
        }

        public void OnChanged() => calls.Add($"{label} changed");

        public void OnCounted(int value) => calls.Add($"{label} {value}");

        /// <summary>
        /// The lambda reads label and calls, which belong to the instance, so it captures this
        /// Listener; that ties it to the component although it is not one of its named methods.
        /// </summary>
        public void ListenWithLambda(GameEvent<int> counted) => counted.AddListener(value => calls.Add($"{label} lambda {value}"));
    }
}
