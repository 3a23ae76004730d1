namespace Zenvale.Driving;

/// <summary>The driving layer's registry of the current scene: the car the player drives and the camera on it.</summary>
public static class DrivingScene
{
    public static CarController? ActivePlayerVehicle { get; set; }

    /// <summary>The chase camera enabled last, which the car's assists steer; none when it is off.</summary>
    public static ChaseCamera? ActivePlayerCamera { get; set; }
}
