namespace Zarrow.Platform.Rendering;

/// <summary>Closes the current figure with a line back to its start.</summary>
public sealed record PathClose : PathCommand;
