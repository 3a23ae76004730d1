namespace Zenvale.Driving;

/// <summary>The driving layer's registry of the current scene: the car the player drives.</summary>
public static class DrivingScene
{
    public static CarController? ActivePlayerVehicle { get; set; }
}
