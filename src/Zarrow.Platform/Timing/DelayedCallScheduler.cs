/*
 * Keeps a list of methods to be called by name at a later game time. Schedule finds the method by
 * reflection, binds it to a delegate stored on the component, and appends an entry with its due
 * time and the current frame. FireDue walks the list and invokes what is due. Cancelling and
 * firing only mark an entry, and the sweep at the end of FireDue removes marked ones, so indexes
 * hold while called methods schedule or cancel others.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Timing;

/// <summary>
/// Delayed calls of a component's own parameterless method, by name, on game time. They are not stopped by
/// deactivation; a destroyed component's calls are dropped. A call never fires in the frame it was made.
/// </summary>
internal sealed class DelayedCallScheduler
{
    /// <summary>
    /// Absorbs rounding in the summed game time: a call due at 1.0 fires when the clock reads
    /// 0.9999995.
    /// </summary>
    private const double TimeTolerance = 1e-6;
    /// <summary>
    /// Static, so lookups are shared by all schedulers. A failed lookup is stored as null, so a
    /// wrong name is not searched for again, though Schedule still logs it each time.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly Runtime runtime;
    private readonly List<DelayedCall> calls = new();
    private bool anyCancelled;

    public DelayedCallScheduler(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public int PendingCount => calls.Count;

    public void Schedule(Component component, string methodName, float delay)
    {
        var method = Methods.GetOrAdd((component.GetType(), methodName), static key => Find(key.Item1, key.Item2));
        if (method is null)
        {
            runtime.Log.Error($"{component.GetType().Name} on '{component.SceneObject.Name}' has no parameterless method '{methodName}' to call later.");
            return;
        }

        var actions = component.DelayedActions ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        if (!actions.TryGetValue(methodName, out var action))
        {
            action = method.CreateDelegate<Action>(component);
            actions[methodName] = action;
        }

        // A negative delay counts as 0. The stored frame holds back even that call: made in frame
        // 7, it fires in frame 8 at the earliest.
        var due = runtime.Time.GameTime + Math.Max(0f, delay);
        calls.Add(new DelayedCall(component, methodName, action, due, runtime.Time.FrameCount));
    }

    public void Cancel(Component component, string? methodName)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.Component == component && (methodName is null || call.MethodName == methodName))
            {
                // Marked rather than removed, because a method that FireDue is calling may cancel,
                // and a removal would shift the entries still to be visited.
                calls[i] = call with { Cancelled = true };
                anyCancelled = true;
            }
        }
    }

    public bool IsPending(Component component, string methodName)
    {
        foreach (var call in calls)
        {
            if (!call.Cancelled && call.Component == component && call.MethodName == methodName)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fires the calls that are due; calls made while firing wait for a later frame.</summary>
    public void FireDue()
    {
        var time = runtime.Time;
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Cancelled)
            {
                continue;
            }

            if (call.Component.IsDestroyed)
            {
                calls[i] = call with { Cancelled = true };
                anyCancelled = true;
                continue;
            }

            if (time.FrameCount <= call.Frame || time.GameTime + TimeTolerance < call.Due)
            {
                continue;
            }

            // Marked before the call, so IsPending is already false inside the method, the method
            // can schedule itself again, and one that throws is not repeated.
            calls[i] = call with { Cancelled = true };
            anyCancelled = true;
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                runtime.ReportException(exception, $"{call.Component.GetType().Name}.{call.MethodName}", call.Component.SceneObject);
            }
        }

        if (anyCancelled)
        {
            calls.RemoveAll(static call => call.Cancelled);
            anyCancelled = false;
        }
    }

    private static MethodInfo? Find(Type type, string name)
    {
        // Climbs from the most derived type, since reflection on a derived type does not return a
        // base type's private methods. A match that returns a value is passed over and the climb
        // goes on.
        for (var current = type; current is not null; current = current.BaseType)
        {
            var method = current.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void))
            {
                return method;
            }
        }

        return null;
    }

    // A value in the list, so that scheduling a call allocates nothing.
    private readonly record struct DelayedCall(Component Component, string MethodName, Action Action, double Due, long Frame, bool Cancelled = false);
}
