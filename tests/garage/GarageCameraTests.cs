/*
 * Checks the garage's orbit camera: its field of view by distance, its offset from the car, and
 * the switch between it and the animated menu camera. A drag enables the orbit camera and ending
 * it starts a one-second return, which a new drag cancels.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class GarageCameraTests
{
    /// <summary>
    /// The angle is held at 46 up to 3.5 and at 36 from 6 on. Between them it falls by 4 per unit,
    /// so 5 gives 46 - 1.5 * 4 = 40.
    /// </summary>
    [Theory]
    [InlineData(5f, 40f)]
    [InlineData(8f, 36f)]
    [InlineData(6f, 36f)]
    [InlineData(2f, 46f)]
    [InlineData(3.5f, 46f)]
    public void TheOrbitWidensAsTheCameraNearsTheCar(float distance, float fieldOfView) =>
        Assert.Equal(fieldOfView, MenuControl.OrbitFieldOfView(distance), 3);

    [Fact]
    public void ADragOrbitsAndTheAnimatedViewReturnsOneSecondAfterItUnlessANewDragStarts()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        var orbit = menu.OrbitCamera!;
        menu.MenuCameraDrag();
        Assert.True(menu.MenuCameraDragging);
        Assert.False(menu.MenuCamera!.Node.Get<Camera>()!.Enabled);
        Assert.True(orbit.Node.Get<Camera>()!.Enabled);
        orbit.Orbit(200, 0);
        game.Wait(0.5);
        Assert.Equal(orbit.Transform.Position, menu.MenuCamera.Transform.Position);
        var car = Zenvale.Game.Core.GeneralManager.instance!.MainCarController!.Transform.Position;
        Assert.Equal(orbit.Distance, Vector3.Distance(orbit.Transform.Position, car + Vector3.UnitY * orbit.LookHeight),
            1);

        menu.MenuCameraDragEnd();
        game.Wait(0.5);
        menu.MenuCameraDrag();
        // This is 1.3 seconds after the first release, so a return still pending from it would
        // already have ended the new drag.
        game.Wait(0.8);
        Assert.True(menu.MenuCameraDragging);
        menu.MenuCameraDragEnd();
        game.Wait(1.1);
        Assert.False(menu.MenuCameraDragging);
        Assert.True(menu.MenuCamera.Node.Get<Camera>()!.Enabled);
        Assert.False(orbit.Node.Get<Camera>()!.Enabled);
        Assert.Null(menu.MenuCamera.Node.Parent);
    }

    [Fact]
    public void TheOrbitStandsAtItsDistanceBehindTheYawItIsGiven()
    {
        var behind = OrbitCamera.Offset(0, 0, 5);
        Assert.Equal(new Vector3(0, 0, -5), behind);
        var above = OrbitCamera.Offset(90, 90, 2);
        Assert.Equal(2, above.Y, 3);
    }
}
