/*
 * Forwards to the clocks of Runtime.Current on each access and stores nothing, so values follow
 * whichever runtime is current.
 */
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Timing;

/// <summary>Static view of the current runtime's clocks.</summary>
public static class Time
{
    public static float DeltaTime => Runtime.Current.Time.DeltaTime;

    public static float UnscaledDeltaTime => Runtime.Current.Time.UnscaledDeltaTime;

    /// <summary>
    /// The double-precision clock narrowed to float, so its steps get coarser as game time grows.
    /// </summary>
    public static float GameTime => Runtime.Current.Time.Time;

    public static float UnscaledTime => Runtime.Current.Time.UnscaledTime;

    public static long FrameCount => Runtime.Current.Time.FrameCount;

    public static float FixedDeltaTime => FrameTime.FixedDeltaTime;

    public static float TimeScale
    {
        get => Runtime.Current.Time.TimeScale;
        // Negative, NaN and infinite values become 0.
        set => Runtime.Current.Time.TimeScale = value;
    }
}
