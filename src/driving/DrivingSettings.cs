namespace Zenvale.Driving;

/// <summary>The driving layer's global settings, shared by every car in every scene.</summary>
public static class DrivingSettings
{
    /// <summary>Index of the selected driving-behaviour preset.</summary>
    public static int BehaviourPreset { get; set; }

    /// <summary>Suppresses every particle effect of the cars (smoke, dust) while set.</summary>
    public static bool SuppressParticles { get; set; }

    /// <summary>Shows the on-screen driving controls.</summary>
    public static bool MobileControls { get; set; }
}
