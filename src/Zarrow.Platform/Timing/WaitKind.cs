/*
 * Selects which clock, frame count or condition ends a wait.
 */
namespace Zarrow.Platform.Timing;

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Until,
    While,
}
