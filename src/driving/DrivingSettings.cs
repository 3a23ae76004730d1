namespace Zenvale.Driving;

/// <summary>The driving layer's global settings, shared by every car in every scene.</summary>
public static class DrivingSettings
{
    /// <summary>Index of the selected driving-behaviour preset.</summary>
    public static int BehaviourPreset { get; set; } = 1;

    /// <summary>Forward stiffness of the ground under every car's tyres (scales the grip curve).</summary>
    public static float GroundForwardStiffness { get; set; } = 1f;

    /// <summary>Sideways stiffness of the ground under every car's tyres.</summary>
    public static float GroundSidewaysStiffness { get; set; } = 1.2f;

    /// <summary>Suppresses every particle effect of the cars (smoke, dust) while set.</summary>
    public static bool SuppressParticles { get; set; }

    /// <summary>Shows the on-screen driving controls.</summary>
    public static bool MobileControls { get; set; }

    /// <summary>How the on-screen controls steer.</summary>
    public static ControlStyle ControlStyle { get; set; }

    /// <summary>How the player's camera follows the car once a scene has one.</summary>
    public static CameraView CameraView { get; set; }

    /// <summary>A chase camera follows the player's car in the current scene.</summary>
    public static bool PlayerCameraActive { get; set; }

    /// <summary>The first-person view sits in the cockpit rather than on the hood.</summary>
    public static bool FirstPersonCockpit { get; set; }

    /// <summary>The gas pedal is a slider rather than a button.</summary>
    public static bool GasPedalSlider { get; set; }

    /// <summary>The braking assist is on.</summary>
    public static bool AutoBrake { get; set; } = true;

    /// <summary>Cars collide with each other; when clear they pass through one another.</summary>
    public static bool CarsCollide { get; set; } = true;
}
