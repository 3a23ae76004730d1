/*
 * Passes SDL mouse, wheel and finger events to InputState as pointer calls. SdlDisplay sends it
 * the events it does not handle itself; SdlPointerMap converts each position to drawable pixels
 * and holds the finger ids between calls, so this class keeps no state.
 */
using SDL;
using Zenvale.Engine.Input;

namespace Zenvale.Desktop;

/// <summary>Mouse, wheel and finger events into pointers. Mouse events made up from touches are skipped.</summary>
public static class SdlPointerEvents
{
    public static void Handle(ref SDL_Event e, SdlPointerMap map, InputState input)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which != SDL3.SDL_TOUCH_MOUSEID)
                {
                    input.PointerMoved(InputState.MouseId, map.FromWindow(e.motion.x, e.motion.y));
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                var button = e.button;
                // Buttons other than the left are ignored on press and release alike, so they
                // cannot end a left-button drag.
                if (button.which == SDL3.SDL_TOUCH_MOUSEID || button.button != SDL3.SDL_BUTTON_LEFT)
                {
                    break;
                }

                // With a 1280 by 720 window and 2560 by 1440 pixels, (100, 50) becomes (200,
                // 1340).
                var at = map.FromWindow(button.x, button.y);
                if (button.down)
                {
                    input.PointerPressed(InputState.MouseId, at);
                }
                else
                {
                    input.PointerReleased(InputState.MouseId, at);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which != SDL3.SDL_TOUCH_MOUSEID)
                {
                    var flipped = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                    // A flipped wheel reports its amounts with the sign reversed, so -1 becomes 1
                    // and both kinds scroll alike.
                    input.Wheel(flipped ? -e.wheel.y : e.wheel.y);
                }

                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, (SDL_EventType)e.type, map, input);
                break;
        }
    }

    private static void HandleFinger(SDL_TouchFingerEvent finger, SDL_EventType type, SdlPointerMap map,
        InputState input)
    {
        // Touches that SDL makes up from the mouse are already handled as the mouse.
        if (finger.touchID == SDL3.SDL_MOUSE_TOUCHID)
        {
            return;
        }

        // Both numbers form the key, so equal finger ids on two touch devices stay apart.
        var touch = (ulong)finger.touchID;
        var id = (ulong)finger.fingerID;
        // Touch positions are fractions of the window: (0.25, 0.25) on 1280 by 720 pixels gives
        // (320, 540).
        var at = map.FromTouch(finger.x, finger.y);
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Registers the finger before the press, so later movements find the same id.
                input.PointerPressed(map.FingerDown(touch, id), at);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                var moving = map.FingerId(touch, id);
                // An unknown finger has id -1, for example after SdlDisplay.LetGo cleared the map.
                if (moving > 0)
                {
                    input.PointerMoved(moving, at);
                }

                break;
            default:
                // Handles lifted and cancelled fingers alike. FingerUp frees the id for reuse, and
                // gives -1 for a finger already forgotten, so it is not released twice.
                var lifted = map.FingerUp(touch, id);
                if (lifted > 0)
                {
                    input.PointerReleased(lifted, at);
                }

                break;
        }
    }
}
