using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>One point of a racing line, a child of a <see cref="WaypointContainer"/>.</summary>
public sealed class Waypoint : Component
{
    /// <summary>Speed in km/h a computer driver holds here at most; 0 leaves it to the bend ahead.</summary>
    public float TargetSpeed;

    /// <summary>Width of the road here in metres, which bounds how far a driver moves aside to pass.</summary>
    public float Width = 10f;

    /// <summary>The waypoint lies inside a tunnel.</summary>
    public bool WaypointInTunnel;

    public Vector3 Position => Transform.Position;
}
