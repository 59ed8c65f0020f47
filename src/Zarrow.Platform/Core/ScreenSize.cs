namespace Zarrow.Platform.Core;

/// <summary>The size in pixels of the area the game is drawn into; the backend keeps it current.</summary>
public sealed class ScreenSize
{
    public int Width { get; set; } = 1920;

    public int Height { get; set; } = 1080;
}
