/*
 * Translates a raylib key code in one switch, matching single keys by name and runs of keys by
 * their offset from the run's first key.
 */
using Raylib_cs;
using Zarrow.Platform.Input;

namespace Zarrow.Desktop.Input;

/// <summary>Raylib's key codes as the engine's keys; keys the game does not read map to <see cref="Key.None"/>.</summary>
public static class KeyMapping
{
    /// <summary>
    /// The range arms need Key to number each run consecutively in raylib's order: KeyboardKey.C
    /// lies 2 past A, so it becomes Key.A + 2. Kp7 and Seven both give Digit0 + 7.
    /// </summary>
    public static Key ToKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        _ => Key.None,
    };
}
