namespace Zarrow.Platform.Rendering;

public enum GradientMode
{
    /// <summary>Blends linearly between neighbouring keys.</summary>
    Blend,

    /// <summary>Holds each key's value up to and including its time.</summary>
    Fixed,
}
