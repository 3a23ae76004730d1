/*
 * Pins the table that turns SDL scancodes into the game's keys, one row per key, with Key.None as
 * the answer for a key the game has no use for.
 */
using SDL;
using Zenvale.Desktop;
using Zenvale.Engine.Input;

namespace Zenvale.Tests.Desktop;

/// <summary>
/// Scancodes name a key's place on the board and not the letter printed on it, so these pairs hold
/// whatever keyboard layout the player uses.
/// </summary>
public class SdlKeyMapTests
{
    /// <summary>
    /// Several rows guard edges. SDL numbers 0 after 9, so a plain offset from 1 would get it
    /// wrong. Both Return and the keypad's Enter give Key.Enter, yet keypad 1 is not Digit1. Left
    /// and right modifiers stay apart, and F12 is the last function key mapped: F13 gives None.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, Key.A)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, Key.W)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, Key.Digit9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, Key.Up)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_DOWN, Key.Down)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LEFT, Key.Left)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RIGHT, Key.Right)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.Backspace)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_DELETE, Key.Delete)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_TAB, Key.Tab)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_HOME, Key.Home)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_END, Key.End)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LCTRL, Key.LeftControl)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RCTRL, Key.RightControl)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RALT, Key.RightAlt)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F1, Key.F1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, Key.F11)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F13, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_1, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UNKNOWN, Key.None)]
    public void MapsPhysicalKeys(SDL_Scancode code, Key expected)
    {
        Assert.Equal(expected, SdlKeyMap.FromScancode(code));
    }
}
