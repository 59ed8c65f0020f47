using System.Numerics;
using Raylib_cs;
using Zarrow.Platform.Input;

namespace Zarrow.Desktop.Input;

/// <summary>
/// Hands raylib's input to the engine once a frame: the left mouse button (or the first touch) as the pointer,
/// and every key that went down, read from the key queue so a tap shorter than a frame is not lost.
/// </summary>
public sealed class InputPump
{
    private readonly List<KeyboardKey> keysThisFrame = new(16);
    private readonly bool readsPointer;
    private bool held;

    /// <param name="readsPointer">False while the bot holds the pointer, so the mouse does not fight it.</param>
    public InputPump(bool readsPointer = true)
    {
        this.readsPointer = readsPointer;
    }

    /// <summary>Call once a frame after raylib has polled its events (the window's end of frame does).</summary>
    public void Poll(InputState input, int screenHeight)
    {
        if (readsPointer)
        {
            PollPointer(input, screenHeight);
        }

        keysThisFrame.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            var raylibKey = (KeyboardKey)key;
            keysThisFrame.Add(raylibKey);
            var mapped = KeyMapping.ToKey(raylibKey);
            if (mapped != Key.None)
            {
                input.PressKey(mapped);
            }
        }
    }

    public bool WentDown(KeyboardKey key) => keysThisFrame.Contains(key);

    private void PollPointer(InputState input, int screenHeight)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var position = PointerMapping.WindowToScreen(window, screenHeight);
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);

        // A click inside one frame shows as a press without hold, or only as a release: give the engine both edges.
        if (!down && !held && (pressed || released))
        {
            input.SetPointer(true, position);
        }

        input.SetPointer(down, position);
        held = down;
    }
}
