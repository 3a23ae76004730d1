using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// Everything car assembly needs from a built model, in the car's own space (+z forward, ground at y 0): the seat,
/// the driver's turn, wheel centres front-left, front-right, rear-left, rear-right and their scale, the lamps, the
/// centre of mass, the bonnet camera, the renderers and the slot that glows when braking.
/// </summary>
public sealed record CarGeometry(
    Vector3 SeatPosition,
    float DriverSpinAngle,
    IReadOnlyList<Vector3> WheelPositions,
    float WheelScale,
    IReadOnlyList<Vector3> HeadLights,
    IReadOnlyList<Vector3> BrakeLights,
    IReadOnlyList<Vector3> ReverseLights,
    Vector3 CenterOfMass,
    Vector3 HoodCameraPosition,
    MeshRenderer BodyRenderer,
    MeshRenderer? SpoilerRenderer,
    Material GhostMaterial,
    int EmissionSlot,
    int HeadLampSlot);
