/*
 * Plays through the garage's walk mode in a real visit: the walk button is tapped, the driver is
 * moved by keys or by the on-screen joystick, and the state of menu, joystick and camera is
 * checked. GarageVisit.Open gives each test its own running game, and a short wait after each
 * switch lets the change settle before it is read. Tests end by requiring that the game reported
 * no problems.
 */
using System.Numerics;
using Zenvale.Content.Garage;
using Zenvale.Content.Screens.Garage;
using Zenvale.Engine.Input;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;
using Zenvale.Tests.Garage;

namespace Zenvale.Tests.Walking;

/// <summary>The garage's walk switch: out by the main menu's button, walked with the keys, back to the stand.</summary>
public sealed class GarageWalkTests
{
    /// <summary>
    /// Looked up afresh on each use, so it follows the spawner's current driver; it throws if none
    /// has been spawned.
    /// </summary>
    private static DriverControl Driver => DriverSpawner.instance!.SpawnedDriverControl!;

    /// <summary>
    /// The flag picks the way back: false taps the stand button, true presses Escape. Both must end
    /// in the same state.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWalkButtonGetsTheDriverOutToWalkAndTheStandButtonOrEscapeBringsItBack(bool escape)
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;

        Assert.True(game.Tap(WalkButton.WalkHandler));
        game.Wait(0.2);

        Assert.Equal(DriverControl.DriverAnim.FreeWalk, Driver.DriverStatus);
        Assert.True(menu.MenuCameraDragging);
        Assert.False(menu.MainMenuPanel!.ActiveInHierarchy);
        Assert.True(JoystickUI.instance!.Node.ActiveInHierarchy);
        Assert.True(CameraOrbitDrag.instance!.Node.ActiveInHierarchy);
        Assert.NotNull(game.FindVisible(WalkButton.StandHandler));
        // Taken after the switch has settled, so the distance below measures walking alone and not
        // the move off the stand.
        var start = Driver.Transform.Position;

        game.Key("W", 1);

        Assert.True(Vector3.Distance(start, Driver.Transform.Position) > 1f);
        if (escape)
        {
            // Down and up fall in separate frames, so the game sees a full key press.
            game.Engine.Input.KeyChanged(Key.Escape, true);
            game.Step();
            game.Engine.Input.KeyChanged(Key.Escape, false);
            game.Step();
        }
        else
        {
            Assert.True(game.Tap(WalkButton.StandHandler));
        }

        game.Wait(0.2);
        Assert.Equal(DriverControl.DriverAnim.GarageIdle, Driver.DriverStatus);
        // Besides returning to its idle pose, the driver must hang under the menu's own driver
        // node again, or it would not belong to the stand.
        Assert.Same(menu.Driver, Driver.Node.Parent);
        Assert.True(menu.MainMenuPanel.ActiveInHierarchy);
        Assert.False(JoystickUI.instance!.Node.ActiveInHierarchy);
        Assert.NotNull(game.FindVisible(WalkButton.WalkHandler));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void AWalkerStaysInsideTheGarageAndTheWalkCameraPullsInAgainstItsWalls()
    {
        using var game = GarageVisit.Open();
        Assert.True(game.Tap(WalkButton.WalkHandler));
        game.Wait(0.2);

        // Walking on towards the camera's back wall for long enough to cross the room several times over.
        game.Key("S", 6);

        var at = Driver.Transform.Position;
        Assert.InRange(at.X, -GarageRoom.HalfWidth, GarageRoom.HalfWidth);
        Assert.InRange(at.Z, GarageRoom.Back, GarageRoom.Front);
        // Single also asserts that the camera carries exactly one detector.
        var lens = Driver.CharacterCamera!.GetAllInChildren<FollowCameraColliderDetector>().Single();
        // Zero is the arm's rest position, so a positive Z means the camera has been pulled in by
        // the wall behind it.
        Assert.True(lens.CameraTargetPosition.Z > 0f);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void TheKeysPushTheJoystickFromWhereItRestsAndTheMouseOnItWalksTheDriver()
    {
        using var game = GarageVisit.Open();
        Assert.True(game.Tap(WalkButton.WalkHandler));
        game.Wait(0.2);
        var joystick = JoystickUI.instance!;
        var input = game.Engine.Input;

        // Before any touch, keys push the knob out from the ring's middle, where it is drawn, not from a corner.
        input.KeyChanged(Key.D, true);
        game.Step(2);
        var ring = joystick.joystickArkaplanImageTR!;
        var knob = joystick.joystickImageTR!;
        // Measuring from centre to centre in pixels makes the check independent of where the ring
        // sits on the screen. D alone must move the knob right with less than a pixel of vertical
        // drift.
        var offset = game.Ui.PixelCentre(knob.Node) - game.Ui.PixelCentre(ring.Node);
        input.KeyChanged(Key.D, false);
        game.Step();
        Assert.True(offset.X > 0f && MathF.Abs(offset.Y) < 1f, $"{offset}");

        // Window pixels run up from the bottom: the thumb lands low on the left and pushes up.
        var display = game.Engine.Display;
        var down = new Vector2(display.PixelWidth * 0.2f, display.PixelHeight * 0.25f);
        var start = Driver.Transform.Position;
        // The mouse is moved there first, so the press happens where the pointer already is.
        input.PointerMoved(InputState.MouseId, down);
        input.PointerPressed(InputState.MouseId, down);
        game.Step();
        // The radius is in canvas units and the pointer in pixels, hence the multiplication by the
        // UI scale. A push of one full radius should bring the output close to 1.
        input.PointerMoved(InputState.MouseId, down + new Vector2(0, joystick.hareketAlaniYaricap * game.Ui.Scale));
        game.Wait(1);

        Assert.True(joystick.joystickeDokunuluyor, $"{game.Ui.ControlAt(down)?.Name} at {down}");
        Assert.True(joystick.sonuc.Y > 0.9f, $"{joystick.sonuc}");
        Assert.True(Vector3.Distance(start, Driver.Transform.Position) > 1f);
        input.PointerReleased(InputState.MouseId, down);
        game.Step();
        // Letting go must zero the output at once, or the driver would walk on by itself.
        Assert.Equal(Vector2.Zero, joystick.sonuc);
        Assert.Empty(game.Problems);
    }
}
