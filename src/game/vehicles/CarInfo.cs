using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.Vehicles;

/// <summary>The geometry record every car body carries: where the driver sits, the wheels, the lamps and the camera.</summary>
public sealed class CarInfo : Component
{
    /// <summary>Where the driver character sits.</summary>
    public Node? SeatPosition;

    /// <summary>The driver's turn in the seat, in degrees.</summary>
    public float DriverSpinAngle;

    public MeshRenderer? BodyRenderer;

    /// <summary>The spoiler; absent on cars without one.</summary>
    public MeshRenderer? SpoilerRenderer;

    /// <summary>The body's soft shadow on the ground.</summary>
    public Node? ShadowProjectorObject;

    /// <summary>Index of the body material slot that carries the lamps and is swapped for the ghost look.</summary>
    public int EmissionIndex;

    /// <summary>Local position of the body on the base car.</summary>
    public Vector3 BodyPosition;

    /// <summary>Centre of mass, in the car's space.</summary>
    public Vector3 ComPosition;

    public Vector3 WheelScale = Vector3.One;
    public Vector3 FLWheelPosition;
    public Vector3 FRWheelPosition;
    public Vector3 RLWheelPosition;
    public Vector3 RRWheelPosition;

    public Vector3[] HeadLightPosition = [];
    public Vector3[] BrakeLightPosition = [];
    public Vector3[] ReverseLightPosition = [];

    /// <summary>The see-through look of a replayed or ghost car.</summary>
    public Material? GhostMaterial;

    public Vector3 HoodCameraPosition;
}
