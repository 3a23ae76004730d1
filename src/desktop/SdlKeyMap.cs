/*
 * Translates SDL scancodes to the game's Key values, by offset for letters, digits 1 to 9 and
 * function keys and by table for the rest, without keeping any state.
 */
using SDL;
using Zenvale.Engine.Input;

namespace Zenvale.Desktop;

/// <summary>
/// Turns physical key positions into the game's keys, so driving keys stay where they are on any layout.
/// Typed text comes separately, after the layout.
/// </summary>
public static class SdlKeyMap
{
    /// <summary>
    /// An unmapped code gives Key.None, which SdlDisplay.HandleKey drops.
    /// </summary>
    public static Key FromScancode(SDL_Scancode code)
    {
        if (code >= SDL_Scancode.SDL_SCANCODE_A && code <= SDL_Scancode.SDL_SCANCODE_Z)
        {
            // Relies on both enums listing A to Z in the same unbroken order: the scancode for C
            // is 2 past A, so it gives Key.A + 2.
            return Key.A + (code - SDL_Scancode.SDL_SCANCODE_A);
        }

        // The scancodes run 1..9 then 0, the keys run 0..9.
        if (code >= SDL_Scancode.SDL_SCANCODE_1 && code <= SDL_Scancode.SDL_SCANCODE_9)
        {
            // Scancode 4 is 3 past 1 and gives Key.Digit1 + 3. Zero lies outside this range and is
            // left to the table.
            return Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1);
        }

        if (code >= SDL_Scancode.SDL_SCANCODE_F1 && code <= SDL_Scancode.SDL_SCANCODE_F12)
        {
            // F11 becomes Key.F1 + 10, the value the full-screen toggle compares with, so the
            // function keys must stay consecutive.
            return Key.F1 + (code - SDL_Scancode.SDL_SCANCODE_F1);
        }

        // Several codes may share a key, as the three Enter keys do.
        return code switch
        {
            SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_RETURN => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_RETURN2 => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
            _ => Key.None,
        };
    }
}
