namespace Zarrow.Desktop.Windowing;

/// <summary>How the game window opens.</summary>
public sealed record WindowOptions
{
    public static readonly WindowSize DefaultSize = new(1280, 720);

    public WindowSize Size { get; init; } = DefaultSize;

    public string Title { get; init; } = "Zarrow";

    /// <summary>Frames per second the loop aims at; 0 or less runs as fast as the display allows.</summary>
    public int TargetFrameRate { get; init; } = 60;

    public bool VSync { get; init; } = true;

    /// <summary>A multisampled back buffer smooths the edges of untextured triangles (lines, trails, fills).</summary>
    public bool Multisample { get; init; } = true;

    public bool Fullscreen { get; init; }
}
