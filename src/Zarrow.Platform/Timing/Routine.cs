/*
 * Holds the state of one run of a routine and is reused for later runs. Begin raises the
 * generation and End leaves it alone, so a holder of an older number can tell that its run is
 * over.
 */
using System.Collections;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Timing;

/// <summary>One running timed routine: a stack of iterators (nested routines) and what it waits for.</summary>
internal sealed class Routine
{
    public readonly Stack<IEnumerator> Frames = new();

    public int Generation { get; private set; }

    public bool IsRunning { get; private set; }

    public SceneObject? Owner { get; private set; }

    public Component? StartedBy { get; private set; }

    public object? Waiting { get; set; }

    public long YieldFrame { get; set; }

    /// <summary>
    /// Game or real time, depending on the kind of wait. Begin does not reset it, so it means
    /// something only while Waiting is a timed wait.
    /// </summary>
    public double ResumeAt { get; set; }

    public long ResumeFrame { get; set; }

    /// <summary>Index in the scheduler's list, -1 when not scheduled.</summary>
    public int Slot { get; set; } = -1;

    public void Begin(Component startedBy, IEnumerator body)
    {
        Generation++;
        IsRunning = true;
        StartedBy = startedBy;
        Owner = startedBy.SceneObject;
        Frames.Clear();
        Frames.Push(body);
        Waiting = null;
    }

    public void End()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Frames.Clear();
        Waiting = null;
        StartedBy = null;
        Owner = null;
    }
}
