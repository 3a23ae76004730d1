using Zenvale.Driving;
using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>The player's settings: graphics, camera, controls, driving aids, sound and language.</summary>
public sealed partial class GameSettings : Component
{
    public static GameSettings? instance;

    public enum ParticleQuality
    {
        Off = 0,
        Low = 1,
        Medium = 2,
        High = 3,
    }

    /// <summary>Read by the speed-based particle throttle and the particle controls.</summary>
    public ParticleQuality ParticleQualityStatus;

    protected override void OnCreate()
    {
        Singleton.Register(ref instance, this);
        DrivingSettings.BehaviourPreset = 1;
    }
}
