using System.Numerics;
using SDL;
using Zenvale.Engine.Input;

namespace Zenvale.Tests.Desktop;

/// <summary>Window events that take the player's hands off the game: they reach the display through the window
/// system's own event queue, as they do when the player clicks another window or minimises this one.</summary>
public partial class SdlDisplayTests
{
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, false)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, true)]
    public unsafe void LosingTheWindowLetsGoOfEveryKeyAndPointer(SDL_EventType lost, bool minimises)
    {
        using var display = OpenOrFail(320, 200);
        var input = new InputState();
        display.PumpEvents(input);
        input.KeyChanged(Key.W, true);
        input.KeyChanged(Key.Left, true);
        input.PointerPressed(InputState.MouseId, new Vector2(40, 40));
        input.PointerPressed(InputState.MouseId + 7, new Vector2(80, 40));
        input.EndFrame();

        Push(lost);
        display.PumpEvents(input);

        Assert.False(input.IsDown(Key.W));
        Assert.False(input.IsDown(Key.Left));
        Assert.True(input.WasReleased(Key.W), "the game sees the key come up, so whatever it drives stops");
        Assert.DoesNotContain(input.Pointers, p => p.Down);
        Assert.Equal(minimises, display.Minimized);

        input.EndFrame();
        Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        display.PumpEvents(input);
        Assert.False(display.Minimized);
        Assert.False(input.IsDown(Key.W));
    }

    private static unsafe void Push(SDL_EventType type)
    {
        var e = default(SDL_Event);
        e.window.type = type;
        Assert.True(SDL3.SDL_PushEvent(&e), SDL3.SDL_GetError());
    }
}
