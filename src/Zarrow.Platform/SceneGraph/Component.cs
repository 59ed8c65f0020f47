using System.Collections;
using Zarrow.Platform.Core;
using Zarrow.Platform.Timing;

namespace Zarrow.Platform.SceneGraph;

/// <summary>
/// A behaviour or piece of data attached to a scene object. Hooks are called by the runtime at fixed points
/// of the frame; an exception escaping a hook is logged with the object's name and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public Runtime Runtime => SceneObject.Scene.Runtime;

    /// <summary>True once the object has been destroyed (or this component removed): it counts as none.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool Created { get; set; }

    internal bool Live { get; set; }

    internal bool Started { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    internal bool StartQueued { get; set; }

    /// <summary>This component's methods called later by name, bound once each, so a repeated call allocates nothing.</summary>
    internal Dictionary<string, Action>? DelayedActions { get; set; }

    /// <summary>
    /// Switching a component off runs its deactivation hook and stops its update hooks; its routines keep running.
    /// Switching it on runs its activation hook again.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            SceneObject?.Scene.Runtime.Lifecycle.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>True when the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    public string Tag => SceneObject.Tag;

    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Starts a timed routine owned by this component's object; its first step runs at once.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle handle) => Runtime.Routines.Stop(handle);

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines() => Runtime.Routines.StopAllStartedBy(this);

    /// <summary>Calls this component's own parameterless method after a delay in game time.</summary>
    public void Invoke(string methodName, float delay) => Runtime.DelayedCalls.Schedule(this, methodName, delay);

    /// <summary>Cancels every pending delayed call of the named method on this component.</summary>
    public void CancelInvoke(string methodName) => Runtime.DelayedCalls.Cancel(this, methodName);

    /// <summary>Cancels every pending delayed call on this component.</summary>
    public void CancelInvoke() => Runtime.DelayedCalls.Cancel(this, null);

    public bool IsInvoking(string methodName) => Runtime.DelayedCalls.IsPending(this, methodName);

    /// <summary>Runs once, when the object is first active with this component on it (enabled or not).</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnActivate()
    {
    }

    /// <summary>Runs once before the component's first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs every frame on game time while enabled on an active object.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs every frame after all updates, routines, delayed calls and tweens.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs each time the component stops being enabled on an active object.</summary>
    protected internal virtual void OnDeactivate()
    {
    }

    /// <summary>Runs once when the object is destroyed, if the creation hook ran.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    public override string ToString() => SceneObject is null ? GetType().Name : $"{GetType().Name} on '{SceneObject.Name}'";
}
