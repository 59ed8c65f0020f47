namespace Zarrow.Platform.Rendering;

/// <summary>How the inside of a shape is painted.</summary>
public abstract record PictureFill;
