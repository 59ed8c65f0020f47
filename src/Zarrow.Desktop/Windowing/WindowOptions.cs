namespace Zarrow.Desktop.Windowing;

/// <summary>How the game window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Zarrow";

    /// <summary>Frames per second the loop aims at; 0 or less runs as fast as the display allows.</summary>
    public int TargetFrameRate { get; init; } = 60;

    public bool VSync { get; init; } = true;

    /// <summary>A multisampled back buffer smooths the edges of untextured triangles (lines, trails, fills).</summary>
    public bool Multisample { get; init; } = true;

    public bool Fullscreen { get; init; }
}
