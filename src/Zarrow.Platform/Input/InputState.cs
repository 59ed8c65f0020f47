using System.Numerics;

namespace Zarrow.Platform.Input;

/// <summary>
/// The input of the current frame. A backend (or a test script) writes the raw state at any time; the frame
/// loop latches it once at the start of each frame, so every reader in a frame sees the same values.
/// Pointer positions are in screen pixels, origin at the bottom left, y up.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> pendingKeys = new();
    private readonly HashSet<Key> keysDown = new();
    private bool rawHeld;
    private bool rawPressedSinceLatch;
    private bool rawReleasedSinceLatch;
    private Vector2 rawPosition;

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer was released in this frame.</summary>
    public bool PointerUp { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// Sets the raw pointer state. A press and release between two frames still counts as a press, and as a
    /// release in the same frame, so code waiting for the release after a press sees it.
    /// </summary>
    public void SetPointer(bool held, Vector2 position)
    {
        if (held && !rawHeld)
        {
            rawPressedSinceLatch = true;
        }
        else if (!held && rawHeld)
        {
            rawReleasedSinceLatch = true;
        }

        rawHeld = held;
        rawPosition = position;
    }

    public void MovePointer(Vector2 position) => rawPosition = position;

    /// <summary>Reports a key that went down; it is seen as down during the next frame.</summary>
    public void PressKey(Key key) => pendingKeys.Add(key);

    public bool KeyDown(Key key) => keysDown.Contains(key);

    internal void Latch()
    {
        PointerDown = rawPressedSinceLatch;
        PointerUp = rawReleasedSinceLatch;
        PointerHeld = rawHeld;
        PointerPosition = rawPosition;
        rawPressedSinceLatch = false;
        rawReleasedSinceLatch = false;

        keysDown.Clear();
        foreach (var key in pendingKeys)
        {
            keysDown.Add(key);
        }

        pendingKeys.Clear();
    }
}
