/*
 * Reads the values latched at frame start by the runtime entered on this thread; throws when none
 * is entered.
 */
using System.Numerics;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Input;

/// <summary>Static view of the current frame's input.</summary>
public static class GameInput
{
    public static bool PointerHeld => Runtime.Current.Input.PointerHeld;

    /// <summary>
    /// Can be true while PointerHeld is false, when press and release both fell between two
    /// latches.
    /// </summary>
    public static bool PointerDown => Runtime.Current.Input.PointerDown;

    public static bool PointerUp => Runtime.Current.Input.PointerUp;

    public static Vector2 PointerPosition => Runtime.Current.Input.PointerPosition;

    public static bool KeyDown(Key key) => Runtime.Current.Input.KeyDown(key);
}
