/*
 * Runs a whole race inside a real SDL window. A generated save takes the game through the garage
 * to the track, W goes down through SDL's event queue, and the window is resized three times while
 * the throttle, picture size and draw calls are checked. W then comes up and the pause button is
 * tapped, which must bring the menu button within five seconds.
 */
using SDL;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Desktop;

/// <summary>Resizing the window in the middle of a race, as a player dragging its corner does: the race goes on
/// drawing at each new size, a key held through it still drives, and once let go nothing stays held.</summary>
public partial class SdlDisplayTests
{
    [Fact]
    public unsafe void ResizingTheWindowInARaceKeepsItDrawingAndLeavesNoKeyHeld()
    {
        var save = Path.GetTempFileName();
        File.WriteAllText(save, SaveFuzzSave.Build());
        try
        {
            using var display = OpenOrFail(640, 360);
            using var game = new GameDriver(new DriverOptions
            {
                SaveFile = save,
                Display = display,
                Width = 640,
                Height = 360,
                ClockStart = SaveFuzzSave.Clock,
            });
            // The race has to be running before MainCarController is read below; a failure here
            // prints the problems the driver gathered on the way.
            Assert.True(SaveFuzzRun.Garage(game) && SaveFuzzRun.Race(game), string.Join("; ", game.Problems));
            var window = OnlyWindow();
            var car = GeneralManager.instance!.MainCarController!;
            PushKey(window, SDL_Scancode.SDL_SCANCODE_W, true);
            game.Wait(1);
            Assert.True(car.Inputs.Throttle > 0, "the held key drives");

            game.Engine.DrawEnabled = true;
            foreach (var (width, height) in new[] { (960, 540), (320, 240), (700, 300) })
            {
                Assert.True(SDL3.SDL_SetWindowSize(window, width, height), SDL3.SDL_GetError());
                // SDL_SetWindowSize only asks the window system for a size. Waiting for it to be
                // applied keeps the size check below from reading the old one.
                SDL3.SDL_SyncWindow(window);
                game.Step(5);
                Assert.Equal((width, height), (display.PixelWidth, display.PixelHeight));
                Assert.True(game.Engine.Input.IsDown(Key.W), "a resize lets go of nothing the player holds");
                Assert.True(car.Inputs.Throttle > 0);
                Assert.True(game.Engine.GetSystem<Renderer3D>()!.Stats.DrawCalls > 0, "the race still draws");
            }

            PushKey(window, SDL_Scancode.SDL_SCANCODE_W, false);
            game.Wait(0.5);
            Assert.False(game.Engine.Input.IsDown(Key.W));
            Assert.Equal(0f, car.Inputs.Throttle);

            // The controls are laid out for the last size: the pause button is where a tap finds it.
            Assert.True(game.Tap(nameof(GameControl.UI_PauseButton)) && game.Until(nameof(GameControl.UI_MenuButton), 5));
            Assert.Empty(game.Problems);
        }
        finally
        {
            File.Delete(save);
        }
    }

    /// <summary>
    /// Finds the window through SDL itself. It demands exactly one, so a display left open by
    /// another test fails here instead of receiving the keys.
    /// </summary>
    private static unsafe SDL_Window* OnlyWindow()
    {
        int count;
        var windows = SDL3.SDL_GetWindows(&count);
        Assert.Equal(1, count);
        var window = windows[0];
        // This frees only the array of pointers; the window belongs to the display and stays
        // valid.
        SDL3.SDL_free(windows);
        return window;
    }

    /// <summary>
    /// Queues a key event as the keyboard would, so it reaches the game only when the display next
    /// pumps its events.
    /// </summary>
    private static unsafe void PushKey(SDL_Window* window, SDL_Scancode key, bool down)
    {
        var e = default(SDL_Event);
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.windowID = SDL3.SDL_GetWindowID(window);
        e.key.scancode = key;
        e.key.down = down;
        Assert.True(SDL3.SDL_PushEvent(&e), SDL3.SDL_GetError());
    }
}
