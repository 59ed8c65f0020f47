using System.Numerics;

namespace Zarrow.Desktop.Input;

/// <summary>Window pixels (origin top left, y down) to the engine's screen pixels (origin bottom left, y up).</summary>
public static class PointerMapping
{
    public static Vector2 WindowToScreen(Vector2 window, float screenHeight) => new(window.X, screenHeight - window.Y);
}
