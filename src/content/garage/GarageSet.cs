using Zenvale.Engine;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Garage;

/// <summary>The 3D garage: room, lights, stand, the car's and driver's places and the cameras.</summary>
public static class GarageSet
{
    public static Node Build(Scene scene, MenuControl menu)
    {
        var root = scene.Add("GarageModels");
        GarageRoom.Build(root);
        GarageLights.Build(scene, root);
        GarageStand.Build(root);
        menu.GarageModels = root;

        // The car, the driver and the cameras live outside the set, which the race hub hides.
        var places = scene.Add("GaragePlaces");
        menu.CarPosition_Garage = GarageStand.Marker(places, "CarPosition_Garage", GarageStand.CarPosition,
            GarageStand.CarYaw);
        menu.DriverPosition_Garage = GarageStand.Marker(places, "DriverPosition_Garage", GarageStand.DriverPosition,
            GarageStand.DriverYaw);
        menu.DriverPosition_Profile = GarageStand.Marker(places, "DriverPosition_Profile",
            GarageStand.ProfilePosition, GarageStand.ProfileYaw);
        menu.Driver = GarageStand.Marker(places, "Driver", GarageStand.DriverPosition, GarageStand.DriverYaw);
        GarageCamera.Build(places, menu);
        return root;
    }
}
