namespace Zarrow.Platform.Rendering;

/// <summary>One step of a <see cref="PathShape"/>.</summary>
public abstract record PathCommand;
