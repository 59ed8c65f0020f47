using System.Collections;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>
/// Switches its own object off a fixed time of real time after each activation, also while the game is paused;
/// for toasts that hide themselves. Deactivating it earlier cancels the wait.
/// </summary>
public sealed class StateToggler : Component
{
    /// <summary>Seconds of real time the object stays active.</summary>
    public float stateToggleDelay = 2.2f;

    private RoutineHandle hideRoutine;

    protected override void OnActivate() => hideRoutine = StartRoutine(HideAfterDelay());

    protected override void OnDeactivate() => StopRoutine(hideRoutine);

    private IEnumerator HideAfterDelay()
    {
        yield return Wait.RealSeconds(stateToggleDelay);
        SceneObject.SetActive(false);
    }
}
