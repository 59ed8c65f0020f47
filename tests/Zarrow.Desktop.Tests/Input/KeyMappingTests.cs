/*
 * Checks the translation from Raylib key codes to the engine's own keys, one pair per row.
 */
using Raylib_cs;
using Zarrow.Desktop.Input;
using Zarrow.Platform.Input;

namespace Zarrow.Desktop.Tests.Input;

public class KeyMappingTests
{
    /// <summary>
    /// Keypad keys share a target with their main-block twins, so Enter and KpEnter both give Enter
    /// and Kp5 gives Digit5. Shift and PrintScreen show that a key without a counterpart yields
    /// None.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.Enter, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Space, Key.Space)]
    [InlineData(KeyboardKey.Left, Key.Left)]
    [InlineData(KeyboardKey.Down, Key.Down)]
    [InlineData(KeyboardKey.F1, Key.F1)]
    [InlineData(KeyboardKey.F11, Key.F11)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.Kp5, Key.Digit5)]
    [InlineData(KeyboardKey.LeftShift, Key.None)]
    [InlineData(KeyboardKey.PrintScreen, Key.None)]
    public void RaylibKeys_MapToTheEnginesKeys(KeyboardKey key, Key expected)
    {
        Assert.Equal(expected, KeyMapping.ToKey(key));
    }
}
