namespace Zarrow.Platform.Timing;

/// <summary>
/// The clocks of the frame. Only the frame loop advances them; everything else reads them or is handed a delta.
/// </summary>
public sealed class FrameTime
{
    /// <summary>Length of one physics step in game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    private float timeScale = 1f;
    private double fixedAccumulator;

    /// <summary>Real frame time above this is cut, so a hitch never teleports objects.</summary>
    public float MaxDeltaTime { get; set; } = 0.1f;

    /// <summary>Scale of game time against real time; 0 stops game time, physics and game-time waits.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Game-time length of the current frame (unscaled delta times the time scale).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real length of the current frame, capped at <see cref="MaxDeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time since the runtime started.</summary>
    public double GameTime { get; private set; }

    /// <summary>Real time since the runtime started, summed from capped frame times.</summary>
    public double RealTime { get; private set; }

    public float Time => (float)GameTime;

    public float UnscaledTime => (float)RealTime;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        var unscaled = float.IsFinite(realDelta) && realDelta > 0f ? MathF.Min(realDelta, MaxDeltaTime) : 0f;
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * timeScale;
        RealTime += unscaled;
        GameTime += DeltaTime;
        fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step from the accumulated game time if enough has built up.</summary>
    internal bool TryTakeFixedStep()
    {
        // A small tolerance keeps 60 Hz frames from losing a step to rounding.
        if (fixedAccumulator + 1e-7 < FixedDeltaTime)
        {
            return false;
        }

        fixedAccumulator -= FixedDeltaTime;
        if (fixedAccumulator < 0)
        {
            fixedAccumulator = 0;
        }

        return true;
    }
}
