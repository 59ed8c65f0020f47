using System.Collections.Concurrent;

namespace Zarrow.Platform.Timing;

/// <summary>
/// What a routine yields to pause. <c>yield return null</c> waits one frame; a nested routine
/// (<c>yield return OtherRoutine()</c>) runs to its end first; a <see cref="RoutineHandle"/> waits for that routine.
/// No wait resumes before the next frame.
/// </summary>
public sealed class Wait
{
    // Timed waits are kept by length, so a routine that waits the same time again allocates nothing; the cap
    // keeps lengths drawn at random from filling memory.
    private const int MaxCachedLengths = 512;

    private static readonly Wait OneFrame = new(WaitKind.Frames, 0f, 1, null);
    private static readonly ConcurrentDictionary<float, Wait> GameTimeWaits = new();
    private static readonly ConcurrentDictionary<float, Wait> RealTimeWaits = new();

    private Wait(WaitKind kind, float seconds, int frames, Func<bool>? condition)
    {
        Kind = kind;
        Duration = seconds;
        FrameCount = frames;
        Condition = condition;
    }

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal int FrameCount { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Waits this long in game time: stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => Timed(GameTimeWaits, WaitKind.Seconds, seconds);

    /// <summary>Waits this long in real time: goes on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => Timed(RealTimeWaits, WaitKind.RealSeconds, seconds);

    /// <summary>Waits this many frames (at least one).</summary>
    public static Wait Frames(int frames) => frames <= 1 ? OneFrame : new(WaitKind.Frames, 0f, frames, null);

    /// <summary>Checks once a frame, from the next frame on, until the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0f, 0, condition);

    /// <summary>Checks once a frame, from the next frame on, until the condition fails.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, 0f, 0, condition);

    private static Wait Timed(ConcurrentDictionary<float, Wait> cache, WaitKind kind, float seconds)
    {
        if (cache.TryGetValue(seconds, out var wait))
        {
            return wait;
        }

        wait = new Wait(kind, seconds, 0, null);
        if (cache.Count < MaxCachedLengths)
        {
            cache.TryAdd(seconds, wait);
        }

        return wait;
    }
}
