using Zenvale.Engine;

namespace Zenvale.Game.Vehicles;

/// <summary>Brings a crashed or overturned car back onto the road.</summary>
public sealed partial class CarRespawner : Component
{
    /// <summary>Ends a running crash rewind and hands the car back to its driver.</summary>
    public void PlayTransform_Finish()
    {
    }
}
