/*
 * Runs iterators as routines that pause at each yield. Start takes a Routine from the pool, lists
 * it in active and on its owner object, and runs it to its first yield at once. ResumeAll later
 * asks IsReady about each one and hands the ready ones to Advance. Finish empties the slot and
 * returns the Routine to the pool, and Compact closes the gaps after the pass. A body may stop or
 * start routines while it runs, so the generation shows whether a Routine still holds the same
 * run.
 */
using System.Collections;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Timing;

/// <summary>
/// Resumes timed routines once a frame. A routine belongs to the object of the component that started it and
/// ends when that object is deactivated or destroyed; switching the component off leaves it running.
/// </summary>
internal sealed class RoutineScheduler
{
    private const double TimeTolerance = 1e-6;

    private readonly Runtime runtime;
    private readonly List<Routine?> active = new();
    private readonly Stack<Routine> pool = new();
    /// <summary>
    /// Number of null entries in active, so that Compact can return early when there are none.
    /// </summary>
    private int holes;

    public RoutineScheduler(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public RoutineHandle Start(Component startedBy, IEnumerator body)
    {
        if (startedBy.IsDestroyed || !startedBy.SceneObject.ActiveInHierarchy)
        {
            runtime.Log.Warning($"A routine of {startedBy.GetType().Name} could not start: '{startedBy.SceneObject.Name}' is inactive.");
            // The default handle refers to no routine and reads as not running, so Stop ignores it
            // and a routine waiting on it goes on in the next frame.
            return default;
        }

        var routine = pool.Count > 0 ? pool.Pop() : new Routine();
        routine.Begin(startedBy, body);
        routine.Slot = active.Count;
        active.Add(routine);
        var owner = startedBy.SceneObject;
        owner.Routines ??= new List<Routine>(2);
        owner.Routines.Add(routine);

        // Made before Advance, because the body may end in its first step and the pooled Routine
        // may already serve another run with a higher generation.
        var handle = new RoutineHandle(routine, routine.Generation);
        Advance(routine);
        return handle;
    }

    public void Stop(RoutineHandle handle)
    {
        if (handle.IsRunning)
        {
            Finish(handle.Routine!);
        }
    }

    public void StopAllOwnedBy(SceneObject owner)
    {
        var routines = owner.Routines;
        if (routines is null)
        {
            return;
        }

        // Goes backwards because Finish removes the routine from this same list, which shifts
        // whatever lies behind it.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (i < routines.Count)
            {
                Finish(routines[i]);
            }
        }
    }

    public void StopAllStartedBy(Component component)
    {
        var routines = component.SceneObject.Routines;
        if (routines is null)
        {
            return;
        }

        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (i < routines.Count && routines[i].StartedBy == component)
            {
                Finish(routines[i]);
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over; routines started meanwhile wait for the next frame.</summary>
    public void ResumeAll()
    {
        // Routines started during the pass land beyond this count. Slots stay put until Compact,
        // so the index remains valid even when a body stops other routines.
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = active[i];
            if (routine is not null && routine.IsRunning && IsReady(routine))
            {
                Advance(routine);
            }
        }

        Compact();
    }

    private bool IsReady(Routine routine)
    {
        var time = runtime.Time;
        // Holds back zero-length waits too: a routine that yields in frame 10 is first considered
        // in frame 11.
        if (time.FrameCount <= routine.YieldFrame)
        {
            return false;
        }

        switch (routine.Waiting)
        {
            case null:
                return true;
            case Wait wait:
                switch (wait.Kind)
                {
                    case WaitKind.Frames:
                        // Frames(3) yielded in frame 10 sets ResumeFrame to 13.
                        return time.FrameCount >= routine.ResumeFrame;
                    case WaitKind.Seconds:
                        return time.GameTime + TimeTolerance >= routine.ResumeAt;
                    case WaitKind.RealSeconds:
                        return time.RealTime + TimeTolerance >= routine.ResumeAt;
                    case WaitKind.Until:
                    case WaitKind.While:
                        return CheckCondition(routine, wait);
                }

                return true;
            case RoutineHandle handle:
                // True as well when the awaited routine was stopped early or its Routine now
                // serves another run.
                return !handle.IsRunning;
            // Any other yielded object acts like null and waits one frame.
            default:
                return true;
        }
    }

    private bool CheckCondition(Routine routine, Wait wait)
    {
        try
        {
            var holds = wait.Condition!();
            return wait.Kind == WaitKind.Until ? holds : !holds;
        }
        catch (Exception exception)
        {
            runtime.ReportException(exception, "a routine's wait condition", routine.Owner);
            // Ends the routine, as its condition would otherwise be evaluated again in the next
            // frame.
            Finish(routine);
            return false;
        }
    }

    private void Advance(Routine routine)
    {
        var generation = routine.Generation;
        var time = runtime.Time;
        while (routine.IsRunning && routine.Generation == generation)
        {
            var top = routine.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                runtime.ReportException(exception, $"a routine of {routine.StartedBy?.GetType().Name}", routine.Owner);
                // The body may have stopped its own routine before throwing. The Routine could
                // then already hold another run, which must not be ended here.
                if (routine.Generation == generation)
                {
                    Finish(routine);
                }

                return;
            }

            // The step may have stopped this routine, which clears its frames, so the Pop below
            // would hit an empty stack or another run's iterator.
            if (!routine.IsRunning || routine.Generation != generation)
            {
                return;
            }

            if (!moved)
            {
                routine.Frames.Pop();
                if (routine.Frames.Count == 0)
                {
                    Finish(routine);
                    return;
                }

                // A nested iterator has ended, so the one that yielded it continues in the same
                // frame.
                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                // The nested iterator takes its first step right away, without costing a frame.
                routine.Frames.Push(nested);
                continue;
            }

            routine.Waiting = yielded;
            routine.YieldFrame = time.FrameCount;
            if (yielded is Wait wait)
            {
                // Until and While store nothing here, as IsReady evaluates their condition
                // directly.
                switch (wait.Kind)
                {
                    case WaitKind.Seconds:
                        routine.ResumeAt = time.GameTime + wait.Duration;
                        break;
                    case WaitKind.RealSeconds:
                        routine.ResumeAt = time.RealTime + wait.Duration;
                        break;
                    case WaitKind.Frames:
                        routine.ResumeFrame = time.FrameCount + wait.FrameCount;
                        break;
                }
            }

            return;
        }
    }

    private void Finish(Routine routine)
    {
        if (!routine.IsRunning)
        {
            return;
        }

        // Must come before End, which clears Owner.
        routine.Owner?.Routines?.Remove(routine);
        if (routine.Slot >= 0)
        {
            // Leaves a gap instead of removing the entry, so the slots of other routines and the
            // index in ResumeAll stay correct.
            active[routine.Slot] = null;
            routine.Slot = -1;
            holes++;
        }

        routine.End();
        pool.Push(routine);
    }

    private void Compact()
    {
        if (holes == 0)
        {
            return;
        }

        // Moves survivors down in order and updates their slots, which Finish relies on: [A, null,
        // B] becomes [A, B] with B's slot going from 2 to 1.
        var write = 0;
        for (var read = 0; read < active.Count; read++)
        {
            var routine = active[read];
            if (routine is null)
            {
                continue;
            }

            routine.Slot = write;
            active[write++] = routine;
        }

        active.RemoveRange(write, active.Count - write);
        holes = 0;
    }
}
