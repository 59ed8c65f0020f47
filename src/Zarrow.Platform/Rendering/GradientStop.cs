namespace Zarrow.Platform.Rendering;

/// <summary>A colour at a position 0..1 along a gradient fill.</summary>
public readonly record struct GradientStop(float Offset, Color Color);
