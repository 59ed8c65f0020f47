namespace Zarrow.Platform.Tweening;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Every loop plays from the start value to the end value.</summary>
    Restart,

    /// <summary>Back and forth: odd loops play forward, even loops play the same way backward.</summary>
    Yoyo,
}
